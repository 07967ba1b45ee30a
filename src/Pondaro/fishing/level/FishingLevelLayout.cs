/*
 * Builds the object trees of the fishing level's two panels and its level-up popup, and fills the
 * fields through which FishingLevelItem and LevelUpPop drive them. BuildPopup has to run first,
 * because Build takes its result and hands it to the panels' component. Only the starting look is
 * set here: the number labels stay empty until RefreshTexts writes them, and the popup's digits
 * wait for SetLevel.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing level's layout, in one place: the stage select's panel in the footer beside the bus, the play
/// screen's panel at the top between the back and rank buttons, and the level-up popup with its glow, ribbon, digits,
/// captions and tap mark.</summary>
public static class FishingLevelLayout
{
    public static readonly Vector2 SelectPanelPlace = new(70f, -514f);
    public static readonly Vector2 SelectPanelSize = new(430f, 84f);
    public static readonly Vector2 PlayPanelPlace = new(0f, 522f);
    public static readonly Vector2 PlayPanelSize = new(320f, 76f);

    /// <summary>The panels' shared component on its own object, the stage select's panel under
    /// <paramref name="selectParent"/> and the play panel under <paramref name="playParent"/>.</summary>
    public static FishingLevelItem Build(Transform selectParent, Transform playParent, SpriteAtlas ui, LevelUpPop pop)
    {
        // The component sits on neither panel, so SetType can switch both panels on and off
        // without touching the object that runs the count.
        var item = new SceneObject("FishingLevelItem", playParent).AddComponent<FishingLevelItem>();
        item.levelUpPop = pop;

        var select = UiBuild.Picture("StageSelectItem", selectParent, ui.GetSprite(UiNames.ListCell), SelectPanelPlace, SelectPanelSize);
        select.RaycastTarget = false;
        var st = select.Transform;
        Passive(UiBuild.Text("Caption", st, "钓术等级", new Vector2(-150f, 16f), new Vector2(120f, 30f), 22f, UiBuild.Ink));
        item.SSI_LevelText = Passive(UiBuild.Text("SSI_LevelText", st, "", new Vector2(-150f, -16f), new Vector2(120f, 38f), 32f, UiBuild.Ink));
        item.SSI_GC = Gauge(st, ui, new Vector2(58f, 14f), new Vector2(260f, 24f));
        Passive(UiBuild.Text("NextCaption", st, "距下一级", new Vector2(-20f, -18f), new Vector2(110f, 28f), 20f, UiBuild.Ink));
        // Right-aligned in a box from x 35 to 185, so the EXP ending stays in place as the number
        // gets shorter. The caption's box ends at 35 too (-20 + 110 / 2).
        item.SSI_NextExpText = Passive(UiBuild.Text("SSI_NextExpText", st, "", new Vector2(110f, -18f), new Vector2(150f, 30f), 24f, UiBuild.Ink,
            TextAlignment.Right));
        item.StageSelectItem = select.SceneObject;

        // A bare rect, not a picture: the backing is a child of its own, so SetIsBlack can hide it
        // while the texts and gauge stay.
        var play = UiBuild.Rect("PlayItem", playParent, PlayPanelSize, PlayPanelPlace);
        var pt = play.Transform;
        var backing = UiBuild.Picture("SubBase", pt, ui.GetSprite(UiNames.CurrencySlot), Vector2.Zero, PlayPanelSize);
        backing.RaycastTarget = false;
        item.SubBase = backing.SceneObject;
        // Kept in a field, unlike the select panel's caption, because SetIsBlack recolours it with
        // the other play texts.
        item.PI_Text1 = Passive(UiBuild.Text("PI_Text1", pt, "钓术等级", new Vector2(-104f, 14f), new Vector2(100f, 28f), 20f, Pro.TEXT_COLER_DEF));
        item.PI_LevelText = Passive(UiBuild.Text("PI_LevelText", pt, "", new Vector2(-104f, -16f), new Vector2(100f, 34f), 30f, Pro.TEXT_COLER_DEF));
        item.PI_GC = Gauge(pt, ui, new Vector2(48f, 14f), new Vector2(190f, 20f));
        item.PI_NextText = Passive(UiBuild.Text("PI_NextText", pt, "距下一级", new Vector2(-8f, -16f), new Vector2(90f, 26f), 18f, Pro.TEXT_COLER_DEF));
        item.PI_NextExpText = Passive(UiBuild.Text("PI_NextExpText", pt, "", new Vector2(90f, -16f), new Vector2(120f, 28f), 20f, Pro.TEXT_COLER_DEF,
            TextAlignment.Right));
        item.PlayItem = play.SceneObject;
        return item;
    }

    /// <summary>The level-up popup: a tap anywhere closes it once its show has ended.</summary>
    public static LevelUpPop BuildPopup(Transform canvas, SpriteAtlas ui, SpriteAtlas? digits)
    {
        var pop = PopupLayout.Create<LevelUpPop>(canvas, "LevelUpPop", ui, "", new Vector2(520f, 420f), closeButton: false);
        var w = pop.PopItems!.Transform;
        pop.Light = Passive(UiBuild.Picture("Light", w, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 40f), new Vector2(560f, 460f))).SceneObject;
        pop.Base = Passive(UiBuild.Picture("Base", w, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, new Vector2(480f, 330f))).SceneObject;
        var title = Passive(UiBuild.Picture("Title", w, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 160f), new Vector2(400f, 76f)));
        // A child of the band, so it fades and turns with it during the show.
        Passive(UiBuild.Text("Text", title.Transform, "钓术等级提升!", new Vector2(0f, 4f), new Vector2(400f, 60f), 36f, Color.White));
        pop.Title = title.SceneObject;
        Passive(UiBuild.Text("LevelCaption", w, "Lv.", new Vector2(-160f, 40f), new Vector2(80f, 40f), 30f, UiBuild.Ink));
        var levels = new Image[3];
        for (var k = 0; k < levels.Length; k++)
        {
            // 45.5 is the height to which AddOwnTweens returns a digit after lifting it to 56.5; x
            // is set later by SetLevel from the number of digits.
            levels[k] = Passive(UiBuild.Picture("Level" + k, w, digits?.GetSprite(LevelUpPop.DigitPrefix + "0"), new Vector2(0f, 45.5f)));
            // SetLevel switches on one image per digit, two for level 12; AddOwnTweens skips the
            // inactive ones and times the captions by the rest.
            levels[k].SceneObject.SetActive(false);
        }

        pop.Levels = levels;
        // This y of -60, like the -137 of the next caption, equals the end of the caption's slide
        // in AddOwnTweens, so the two places must change together.
        pop.Terop = Passive(PopupLayout.Text(w, "Terop", "钓术等级提升了!", new Vector2(0f, -60f), new Vector2(440f, 40f), 28f)).SceneObject;
        pop.Terop2 = Passive(PopupLayout.Text(w, "Terop2", "能钓到的生物更多了", new Vector2(0f, -137f), new Vector2(440f, 34f), 24f)).SceneObject;
        var mark = Passive(UiBuild.Picture("TapMark", w, ui.GetSprite(UiNames.TapMark), new Vector2(190f, -150f), new Vector2(48f, 48f)));
        pop.TapMark = mark.SceneObject;

        // Hangs on Pop, not on the PopItems window, to take taps outside the panel as well;
        // OnTapArea ignores them while the show or close runs.
        var tap = UiBuild.Fill("TapArea", pop.Pop!.Transform).SceneObject;
        tap.AddComponent<Image>().Color = Color.Clear;
        pop.TapArea = tap;
        return pop;
    }

    private static GuageController Gauge(Transform parent, SpriteAtlas ui, Vector2 at, Vector2 size)
    {
        var frame = Passive(UiBuild.Picture("GaugeFrame", parent, ui.GetSprite(UiNames.GaugeFrame), at, size)).Transform;
        // Centred in the frame and smaller by 14 by 10, which leaves 7 at each side and 5 above
        // and below: a 260 by 24 frame gets a 246 by 14 fill.
        var fill = Passive(UiBuild.Picture("GaugeFill", frame, ui.GetSprite(UiNames.GaugeFill), Vector2.Zero, size - new Vector2(14f, 10f)));
        var gauge = fill.SceneObject.AddComponent<GuageController>();
        gauge.GuageImage = fill;
        return gauge;
    }

    private static T Passive<T>(T graphic) where T : Graphic => FishingSelectBuilder.Passive(graphic);
}
