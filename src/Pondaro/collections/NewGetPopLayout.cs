/*
 * Builds the popup's whole object tree in one call and hands the finished popup back. Build
 * creates the shell through PopupLayout.Create, hangs the parts under PopItems and stores each
 * part the popup works with later in a field of NewGetPop. Parts that depend on the creature start
 * without a sprite or text and are filled in later. Creation order matters: a sibling made later
 * lies over the earlier ones, so the focus lines come first and the share card last.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The new-species popup's layout, in one place: over the whole display, the focus lines behind the print
/// with the creature on it, its ripple and stamp; under them the title, the details panel (rank, name, sub-name,
/// income and description) and the buttons; the share card over it all.</summary>
public static class NewGetPopLayout
{
    /// <summary>
    /// Positions here count from the centre with y upwards, so the stage's top edge is at 560 and
    /// the title's centre, at 505, lies 55 below it.
    /// </summary>
    private static readonly Vector2 Stage = new(640f, 1120f);
    private static readonly Vector2 TitleAt = new(0f, 505f);
    private static readonly Vector2 DetailsAt = new(0f, -95f);
    private static readonly Vector2 SubUIAt = new(0f, -345f);
    private static readonly Color SubInk = new(0.45f, 0.38f, 0.36f);

    /// <summary>The creature's print in the paper's ink.</summary>
    public static readonly Color PrintInk = new(0.16f, 0.14f, 0.22f, 0.88f);

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>; its pictures come from <paramref name="art"/>
    /// at its first show, the share card's from <paramref name="shellArt"/>.</summary>
    public static NewGetPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, SpriteAtlas? shellArt, FishingScene fs)
    {
        // The standard close button is turned off because this layout makes its own CloseButton
        // among the buttons below.
        var pop = PopupLayout.Create<NewGetPop>(canvas, "NewGetPop", ui, "", Stage, closeButton: false);
        pop.fs = fs;
        // Deeper than the common dimmer: the field's fish would swim through the reveal.
        var shade = UiBuild.Fill("Shade", pop.BG!.Transform).SceneObject.AddComponent<Image>();
        shade.Color = new Color(0.04f, 0.07f, 0.2f, 0.55f);
        // The local and pop.art are the same object, so a picture added below also belongs to the
        // set the popup holds. A frame made with UiBuild.Picture instead would not be in that set.
        var pictures = pop.art = new PopupPictures(art);
        var w = pop.PopItems!.Transform;

        // The height is NewGetPop.RiseTo, not a number of this layout, so changing that constant
        // moves the lines too.
        pop.Shuchusen = pictures.Add("Shuchusen", w, EncyclopediaNames.Shuchusen, new Vector2(0f, NewGetPop.RiseTo),
            new Vector2(EncyclopediaNames.ShuchusenSize, EncyclopediaNames.ShuchusenSize)).SceneObject;
        pop.Shuchusen.AddComponent<CanvasGroup>();

        // The common parent of print, ripple, creature and stamp: moving or scaling it carries all
        // four together.
        var set = UiBuild.Rect("ItemSet", w, new Vector2(EncyclopediaNames.GyotakuWidth, EncyclopediaNames.GyotakuHeight)).SceneObject;
        pop.ItemSet = set;
        var paper = pictures.Add("Gyotaku", set.Transform, EncyclopediaNames.Gyotaku, Vector2.Zero,
            new Vector2(EncyclopediaNames.GyotakuWidth, EncyclopediaNames.GyotakuHeight));
        pop.Gyotaku = paper.SceneObject;
        // A child of the paper, so it follows the paper's motion and scale. The sprite is null
        // because the creature is not known yet.
        pop.NewItem_B = UiBuild.Passive(UiBuild.Picture("NewItem_B", paper.Transform, null));
        pop.NewItem_B.Color = PrintInk;
        var ripple = UiBuild.Passive(UiBuild.Picture("Hamon", set.Transform, ui.GetSprite(UiNames.ArrivalRipple), new Vector2(0f, -40f)));
        ripple.SceneObject.AddComponent<CanvasGroup>();
        pop.Hamon = ripple.SceneObject;
        // Two small holders around the creature's image. They have no picture of their own; being
        // nested, each gives a separate transform, so motions on the holders and on the image can
        // add up without overwriting one another.
        var item = UiBuild.Rect("NewItem", set.Transform, new Vector2(10f, 10f)).SceneObject;
        pop.NewItem = item;
        var sub = UiBuild.Rect("NewItem_Sub", item.Transform, new Vector2(10f, 10f)).SceneObject;
        pop.NewItem_Sub = sub;
        pop.NewItem_Img = UiBuild.Passive(UiBuild.Picture("NewItem_Img", sub.Transform, null));
        // Measured from the paper's lower right corner: 52 in from the right edge and 40 up from
        // the bottom, so the stamp keeps to the corner if the paper's size changes.
        var stamp = pictures.Add("Hanko", set.Transform, EncyclopediaNames.Hanko,
            new Vector2(EncyclopediaNames.GyotakuWidth / 2f - 52f, -EncyclopediaNames.GyotakuHeight / 2f + 40f),
            new Vector2(EncyclopediaNames.HankoSize, EncyclopediaNames.HankoSize));
        stamp.SceneObject.AddComponent<CanvasGroup>();
        pop.Hanko = stamp.SceneObject;

        var title = pictures.Add("Title", w, EncyclopediaNames.TitleBand, TitleAt,
            new Vector2(EncyclopediaNames.TitleBandWidth, EncyclopediaNames.TitleBandHeight));
        // The caption is a child of the band, so this group's alpha covers both.
        title.SceneObject.AddComponent<CanvasGroup>();
        UiBuild.Passive(UiBuild.Text("TitleText", title.Transform, "发现新生物!", new Vector2(0f, 4f), new Vector2(360f, 60f), 38f, Color.White));
        pop.Title = title.SceneObject;

        var details = pictures.Add("Details", w, EncyclopediaNames.DetailsPanel, DetailsAt,
            new Vector2(EncyclopediaNames.DetailsWidth, EncyclopediaNames.DetailsHeight));
        pop.Details = details.SceneObject;
        var d = details.Transform;
        pop.RankMark = UiBuild.Passive(UiBuild.Picture("RankMark", d, null, new Vector2(-208f, 112f)));
        pop.Details_NameText = UiBuild.Passive(UiBuild.Text("Details_NameText", d, "", new Vector2(10f, 120f), new Vector2(380f, 52f), 36f, UiBuild.Ink));
        pop.EngNameText = UiBuild.Passive(UiBuild.Text("EngNameText", d, "", new Vector2(0f, 84f), new Vector2(480f, 30f), 20f, SubInk));
        UiBuild.Passive(UiBuild.Text("PerSCaption", d, "每只收益", new Vector2(-150f, 28f), new Vector2(140f, 36f), 22f, SubInk));
        pop.Details_PerSText = UiBuild.Passive(UiBuild.Text("Details_PerSText", d, "", new Vector2(60f, 28f), new Vector2(280f, 40f), 28f, UiBuild.Ink));
        // Lets the income text carry markup for part of its line.
        pop.Details_PerSText.RichText = true;
        pop.DetailText = UiBuild.Passive(UiBuild.Text("DetailText", d, "", new Vector2(0f, -68f), new Vector2(500f, 140f), 22f, UiBuild.Ink));
        pop.DetailText.LineSpacing = 1.2f;

        // One parent and one CanvasGroup for the three buttons, whose positions are relative to
        // it: CloseButton at -72 ends up at -345 - 72 = -417 in the window.
        var subUi = UiBuild.Rect("SubUI", w, new Vector2(560f, 200f), SubUIAt).SceneObject;
        subUi.AddComponent<CanvasGroup>();
        pop.SubUI = subUi;
        pop.GyotakuButton = PopupLayout.Button(subUi.Transform, "GyotakuButton", ui, "小", "青", new Vector2(-150f, 10f), "翻看鱼拓");
        pop.ShareButton = PopupLayout.Button(subUi.Transform, "ShareButton", ui, "小", "緑", new Vector2(150f, 10f), "分享");
        pop.CloseButton = PopupLayout.Button(subUi.Transform, "CloseButton", ui, "大", "橙", new Vector2(0f, -72f), "好的");

        // Built under the canvas and not under the popup's items, so the card lies over the popup
        // and does not move with its contents.
        pop.sharePop = NewSharePop.Build(canvas, ui, shellArt);
        return pop;
    }
}
