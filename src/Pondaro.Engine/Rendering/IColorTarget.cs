namespace Pondaro.Engine;

/// <summary>Anything with a colour and alpha that tweens can fade: sprites, images, texts, canvas groups.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
