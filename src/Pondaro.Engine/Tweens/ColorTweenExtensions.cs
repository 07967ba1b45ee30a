using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Tweens of the colour and alpha of anything with a colour (sprite renderers, images, texts, canvas
/// groups); each belongs to its target and, when that is a component, dies with it.</summary>
public static class ColorTweenExtensions
{
    /// <summary>Changes the whole colour, alpha included, to <paramref name="to"/>.</summary>
    public static Tween TweenColor(this IColorTarget target, Color to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        var core = Tween.Create(TweenProperty.Color, seconds, target);
        core.ColorTarget = target;
        core.To = new Vector4(to.R, to.G, to.B, to.A);
        return new Tween(core);
    }

    /// <summary>Fades the alpha to <paramref name="alpha"/>; red, green and blue keep whatever they are.</summary>
    public static Tween TweenFade(this IColorTarget target, float alpha, float seconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        var core = Tween.Create(TweenProperty.Alpha, seconds, target);
        core.ColorTarget = target;
        core.To = new Vector4(alpha, 0f, 0f, 0f);
        return new Tween(core);
    }

    /// <summary>Kills the tweens of this target, completing them first when asked; returns how many.</summary>
    public static int KillTweens(this IColorTarget target, bool complete = false) => Tween.KillTweensOf(target, complete);
}
