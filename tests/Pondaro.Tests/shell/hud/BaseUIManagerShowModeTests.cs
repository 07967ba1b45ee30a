/*
 * Checks the display's fades by starting one, running the host for part of its time, and reading
 * active flags and canvas alphas. SetShowMode moves between the two layouts, SetMainUIOff fades
 * the money away, and SetShowUpAnime plays the income factor. Checks on finished fades wait a
 * little over half a second, and those on running ones a quarter.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fades between the normal and the show layout, the show's income factor and the money's fade when the
/// show time is up.</summary>
public class BaseUIManagerShowModeTests
{
    /// <summary>
    /// The theory data carries names because the scene objects exist only after a game has booted.
    /// A name outside the first four gives the money object.
    /// </summary>
    private static SceneObject Part(BaseUIManager hud, string name) => name switch
    {
        nameof(BaseUIManager.TouchCover) => hud.TouchCover!,
        nameof(BaseUIManager.ShowOffObj) => hud.ShowOffObj!,
        nameof(BaseUIManager.LowerUI) => hud.LowerUI!,
        nameof(BaseUIManager.ShowOnObj) => hud.ShowOnObj!,
        _ => hud.MainMoneyObj!,
    };

    /// <summary>
    /// A part without a CanvasGroup has nothing that fades it, so it counts as fully opaque.
    /// </summary>
    private static float Alpha(SceneObject obj) => obj.GetComponent<CanvasGroup>()?.Alpha ?? 1f;

    /// <summary>
    /// The touch cover ends switched off in both directions, and the money ends visible in both.
    /// The other three parts trade places.
    /// </summary>
    public static TheoryData<bool, string, bool, float> Fades => new()
    {
        // to the show, the part, shown once the fades are done, its alpha then
        { true, nameof(BaseUIManager.TouchCover), false, 1f },
        { true, nameof(BaseUIManager.ShowOffObj), false, 0f },
        { true, nameof(BaseUIManager.LowerUI), false, 0f },
        { true, nameof(BaseUIManager.ShowOnObj), true, 1f },
        { true, nameof(BaseUIManager.MainMoneyObj), true, 1f },
        { false, nameof(BaseUIManager.TouchCover), false, 1f },
        { false, nameof(BaseUIManager.ShowOffObj), true, 1f },
        { false, nameof(BaseUIManager.LowerUI), true, 1f },
        { false, nameof(BaseUIManager.ShowOnObj), false, 0f },
        { false, nameof(BaseUIManager.MainMoneyObj), true, 1f },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void The_show_mode_fades_each_part_in_half_a_second(bool toShow, string part, bool shown, float alpha)
    {
        using var game = new HudGame();
        var hud = game.Hud;
        // The way back starts with the money at alpha 0, so the rows for the normal layout also
        // show that SetShowMode(false) restores it.
        if (!toShow)
        {
            // Back from a show whose time ran out: the money had faded too.
            hud.SetShowMode(true);
            game.Host.RunSeconds(0.6);
            hud.SetMainUIOff();
            game.Host.RunSeconds(0.6);
        }

        hud.SetShowMode(toShow);
        game.Host.RunSeconds(0.25);
        // Half way: the cover keeps taps off while it fades to the show.
        Assert.Equal(toShow, hud.TouchCover!.ActiveSelf);
        // Together with the first quarter second this makes 0.6, just past the end of the fades.
        game.Host.RunSeconds(0.35);

        var obj = Part(hud, part);
        Assert.Equal(shown, obj.ActiveSelf);
        Assert.Equal(alpha, Alpha(obj), 3);
    }

    [Fact]
    public void The_factor_floats_up_and_fades_showing_the_shows_bonus_as_a_whole_number()
    {
        using var game = new HudGame();
        var hud = game.Hud;
        var fiver = hud.fiverAnime!;
        Assert.False(fiver.SceneObject.ActiveSelf);
        // The bonus is cut, not rounded: 20.96 shows as 20, where rounding would give 21. The
        // second bonus, 21.92, shows as 21 in the same way.
        game.Sm.curShowBonus = 20.96;
        hud.SetShowUpAnime();
        Assert.True(fiver.SceneObject.ActiveSelf);
        Assert.Equal("×20", fiver.PerText!.Text);
        game.Host.RunSeconds(0.6);
        Assert.Equal(35f, fiver.AnimeObj!.Transform.LocalPosition.Y, 2);
        Assert.Equal(0f, Alpha(fiver.AnimeObj), 3);

        game.Sm.curShowBonus = 21.92;
        hud.SetShowUpAnime();
        Assert.Equal("×21", fiver.PerText.Text);
    }

    [Fact]
    public void When_the_show_time_is_up_the_money_fades_out_and_the_factor_goes()
    {
        using var game = new HudGame();
        var hud = game.Hud;
        hud.SetShowUpAnime();
        hud.SetMainUIOff();
        Assert.False(hud.fiverAnime!.SceneObject.ActiveSelf);
        game.Host.RunSeconds(0.25);
        // About half of the fade has run, so the alpha is near 0.5; the wide range allows for
        // frame steps and the curve of the fade.
        Assert.InRange(Alpha(hud.MainMoneyObj!), 0.3f, 0.7f);
        game.Host.RunSeconds(0.3);
        Assert.Equal(0f, Alpha(hud.MainMoneyObj!), 3);
    }
}
