namespace Pondaro.Engine;

/// <summary>Anything that shows a text: world texts and UI labels.</summary>
public interface ITextTarget
{
    string Text { get; set; }
}
