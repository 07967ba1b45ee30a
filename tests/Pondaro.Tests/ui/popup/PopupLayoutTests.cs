/*
 * Checks what `PopupLayout` delivers before a popup is shown: where its art comes from, and which
 * parts a new popup has. The art test needs just a `HeadlessHost`, with or without registered
 * assets, while the other uses a `UiWorld`, whose canvas is the popup's parent.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class PopupLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layouts_take_the_interface_art_from_the_host_or_go_on_with_blank_pictures(bool registered)
    {
        using var host = new HeadlessHost();
        // The atlases are registered at once; the sounds it also starts making are not waited for.
        if (registered)
            _ = GameAssets.Register(host.World);
        var art = PopupLayout.InterfaceArt();
        // Without registration an atlas still comes back under the same name, but its dimmer
        // sprite is null and a log line tells of it.
        Assert.Equal(UiNames.Atlas, art.Name);
        Assert.Equal(registered, art.GetSprite(UiNames.Dimmer) is not null);
        Assert.Equal(!registered, host.LogSink.Lines.Any(l => l.Contains("no interface art")));
    }

    [Fact]
    public void A_popup_is_built_hidden_with_its_three_parts_each_with_a_canvas_group()
    {
        using var ui = new UiWorld();
        var pop = PopupLayout.Create<ProbePop>(ui.Canvas.Transform, "ProbePop", PopupWorld.Art, PopupSize.Large, "标题");
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.Same(pop.Pop, pop.SceneObject);
        Assert.All(new[] { pop.Pop, pop.BG!, pop.PopItems! }, o => Assert.NotNull(o.GetComponent<CanvasGroup>()));
        Assert.Equal(new System.Numerics.Vector2(600, 860), ((RectTransform)pop.PopItems!.Transform).Size);
        Assert.NotNull(pop.CloseButton);
        // Without a background `BG` is null, not an empty object.
        Assert.Null(PopupLayout.Create<ProbePop>(ui.Canvas.Transform, "Bare", PopupWorld.Art, PopupSize.Small, background: false).BG);
    }
}
