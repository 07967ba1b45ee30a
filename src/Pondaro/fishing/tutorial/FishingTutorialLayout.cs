/*
 * Creates the objects of two popups and stores in the tutorial popup's fields the ones it works
 * with; nothing is kept here between calls. BuildTutorial makes the popup, moves its item root
 * down to the box's place and hangs the box, two picture sets and paging controls from that root.
 * Frame runs a list of drawing callbacks at once, one per picture, and Arrowed draws the three
 * hook pictures. Frames, pictures and paging controls start inactive, so at first only the speech
 * box with its tap mark can show.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing tutorial's layout, in one place: the speech box low on the screen with its tap mark, the two
/// picture frames above it (the gift of gold rods and the cast button; the hook sinking and rising), the hidden page
/// view and the hint popup.</summary>
public static class FishingTutorialLayout
{
    /// <summary>
    /// Places inside the box are measured from its centre, so its edges lie at x ±280 and y ±90.
    /// </summary>
    private static readonly Vector2 BoxSize = new(560f, 180f);
    private static readonly Vector2 BoxAt = new(0f, -250f);
    private static readonly Vector2 FrameSize = new(400f, 280f);
    /// <summary>
    /// Given in the same space as BoxAt, not relative to the box; Frame does the conversion.
    /// </summary>
    private static readonly Vector2 FrameAt = new(0f, 90f);

    /// <summary>
    /// Without gear its sprites are null, but each picture object is still made, so the picture
    /// indexes stay the same.
    /// </summary>
    public static FishingTutorialPop BuildTutorial(Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<FishingTutorialPop>(canvas, "FishingTutorialPop", ui, "", BoxSize, closeButton: false);
        // Moves all that hangs from the items along with the box, so every place below is relative
        // to BoxAt.
        var items = pop.PopItems!.Transform;
        ((RectTransform)items).AnchoredPosition = BoxAt;
        var box = Passive(UiBuild.Picture("Message", items, ui.GetSprite(UiNames.ListCell), Vector2.Zero, BoxSize)).SceneObject;
        pop.Message = box;
        // Centred at y 96 and 44 high, the band runs from 74 to 118 and so straddles the box's top
        // edge at 90.
        Passive(UiBuild.Picture("Speaker", box.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(-170f, BoxSize.Y / 2f + 6f), new Vector2(170f, 44f)));
        Passive(UiBuild.Text("SpeakerName", box.Transform, "钓场向导", new Vector2(-170f, BoxSize.Y / 2f + 9f), new Vector2(160f, 36f), 24f, Color.White));
        // Leaves 500 by 140 for the text: 30 free at each side, about 20 above and below.
        pop.MessageText = PopupLayout.Text(box.Transform, "MessageText", "", new Vector2(0f, 2f), BoxSize - new Vector2(60f, 40f), 30f);
        pop.MessageText.LineSpacing = 1.25f;
        var mark = Passive(UiBuild.Picture("TapMark", box.Transform, ui.GetSprite(UiNames.TapMark), new Vector2(BoxSize.X / 2f - 34f, -BoxSize.Y / 2f + 30f),
            new Vector2(44f, 44f))).SceneObject;
        mark.AddComponent<CanvasGroup>();
        pop.TapMark = mark;

        // Both frames over the field, above the box; the first set's pictures are also the page view's six pages.
        var hook = gear?.GetSprite(FishingArt.Hook);
        // List order is picture order: the callback at index 0 fills Images[0], so inserting or
        // moving one renumbers those after it.
        pop.Images1 = Frame(items, "ImageBase", ui,
        [
            p => Passive(UiBuild.Picture("Hand", p, ui.GetSprite(UiNames.GuideHand), new Vector2(0f, -10f))),
            p => Arrowed(p, ui, hook, UiNames.ArrowDown),
            p => Arrowed(p, ui, hook, UiNames.ArrowDown),
            p => Arrowed(p, ui, hook, UiNames.ArrowUp),
            p => Passive(UiBuild.Picture("Fish", p, gear?.GetSprite(FishingArt.FishGlow), Vector2.Zero, new Vector2(200f, 120f))),
            p => Passive(UiBuild.Picture("End", p, ui.GetSprite(UiNames.Button("小", "桃")), Vector2.Zero)),
        ]);
        var gold = gear?.GetSprite(FishingArt.RodPictureGold);
        pop.Images2 = Frame(items, "ImageBase2", ui,
        [
            p =>
            {
                // Centres fall at x -90, 0 and 90; at 72 wide, the rods stand 18 apart.
                for (var i = 0; i < 3; i++)
                    Passive(UiBuild.Picture("Gold" + i, p, gold, new Vector2(-90f + 90f * i, 0f), new Vector2(72f, 103f)));
                Passive(UiBuild.Text("Count", p, "×3", new Vector2(130f, -90f), new Vector2(100f, 50f), 40f, UiBuild.Ink));
            },
            p =>
            {
                Passive(UiBuild.Picture("Cast", p, ui.GetSprite(UiNames.Button("大", "橙")), Vector2.Zero));
                Passive(UiBuild.Text("CastText", p, "钓鱼", new Vector2(0f, 3f), new Vector2(200f, 60f), 36f, Color.White));
                Passive(UiBuild.Picture("Hand", p, ui.GetSprite(UiNames.GuideHand), new Vector2(70f, -50f)));
            },
        ]);

        PageView(pop, items, ui);
        // Hung from the popup's root rather than the items, so it fills that root and not just the
        // box. The clear image draws nothing but gives taps something to land on.
        var tap = UiBuild.Fill("TapArea", pop.Pop!.Transform).SceneObject;
        tap.AddComponent<Image>().Color = Color.Clear;
        pop.TapArea = tap;
        return pop;
    }

    /// <summary>The small hint that ends the tutorial, with its close button.</summary>
    public static FishingHintPop BuildHint(Transform canvas, SpriteAtlas ui)
    {
        // Closing this popup sets FishingTutorialFlg to 4 and saves, so its close button must
        // stay.
        var pop = PopupLayout.Create<FishingHintPop>(canvas, "FishingHintPop", ui, PopupSize.Small, "提示");
        PopupLayout.Text(pop.PopItems!.Transform, "Text", "钓术等级越高\n就越容易钓到生物！", new Vector2(0f, 10f), new Vector2(440f, 120f), 28f);
        return pop;
    }

    private static PictureSet Frame(Transform parent, string name, SpriteAtlas ui, IReadOnlyList<Action<Transform>> pictures)
    {
        // The parent already stands at BoxAt, so that is taken off again: (0, 90) - (0, -250) =
        // (0, 340) above the box's centre.
        var frame = UiBuild.Rect(name, parent, FrameSize, FrameAt - BoxAt).SceneObject;
        var set = new PictureSet { ImageBase = frame.AddComponent<CanvasGroup>() };
        Passive(UiBuild.Picture("Back", frame.Transform, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, FrameSize));
        var inner = UiBuild.Fill("Images", frame.Transform).SceneObject;
        // A second group inside the frame's own lets the pictures fade while the back and border
        // stay.
        set.ImageCG = inner.AddComponent<CanvasGroup>();
        var list = new SceneObject[pictures.Count];
        for (var i = 0; i < pictures.Count; i++)
        {
            // Each picture gets its own holder, so one drawn from several graphics is switched on
            // or off as one object.
            var picture = UiBuild.Fill("Image" + i, inner.Transform).SceneObject;
            pictures[i](picture.Transform);
            picture.SetActive(false);
            list[i] = picture;
        }

        set.Images = list;
        // Added after the pictures so that the border lies over their edges.
        Passive(UiBuild.Picture("Frame", frame.Transform, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, FrameSize));
        // To show a picture, both this frame and the picture's holder must be activated.
        frame.SetActive(false);
        return set;
    }

    private static void Arrowed(Transform parent, SpriteAtlas ui, Sprite? hook, string arrow)
    {
        Passive(UiBuild.Picture("Line", parent, null, new Vector2(-40f, 40f), new Vector2(3f, 120f))).Color = UiBuild.Ink;
        var h = Passive(UiBuild.Picture("Hook", parent, hook, new Vector2(-40f, -40f), new Vector2(40f, 70f)));
        // Replaces the 40 by 70 given above with the sprite's own size, which the next line
        // enlarges 2.4 times.
        h.SetNativeSize();
        h.Transform.LocalScale = new Vector3(2.4f, 2.4f, 1f);
        Passive(UiBuild.Picture("Arrow", parent, ui.GetSprite(arrow), new Vector2(70f, 0f), new Vector2(80f, 80f)));
    }

    /// <summary>The paged picture view's buttons and texts; the message passages keep it hidden.</summary>
    private static void PageView(FishingTutorialPop pop, Transform parent, SpriteAtlas ui)
    {
        // Sits at y -130, 40 below the box's lower edge and level with the two arrow buttons.
        var page = UiBuild.Rect("PageObj", parent, new Vector2(BoxSize.X, 60f), new Vector2(0f, -BoxSize.Y / 2f - 40f)).SceneObject;
        pop.PageObj = page;
        pop.PageNumText = Passive(UiBuild.Text("PageNumText", page.Transform, "", Vector2.Zero, new Vector2(120f, 40f), 24f, UiBuild.Ink));
        pop.LeftButton = UiBuild.Button("LeftButton", parent, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-BoxSize.X / 2f + 10f, -BoxSize.Y / 2f - 40f),
            size: new Vector2(54f, 54f)).SceneObject;
        pop.RightButton = UiBuild.Button("RightButton", parent, ui.GetSprite(UiNames.ArrowRight), new Vector2(BoxSize.X / 2f - 10f, -BoxSize.Y / 2f - 40f),
            size: new Vector2(54f, 54f)).SceneObject;
        pop.CloseButton = UiBuild.Button("CloseButton", parent, ui.GetSprite(UiNames.CloseButton), new Vector2(BoxSize.X / 2f - 10f, BoxSize.Y / 2f - 10f))
            .SceneObject;
        pop.Line = Passive(UiBuild.Picture("Line", parent, null, new Vector2(0f, -171.51f), new Vector2(BoxSize.X - 40f, 2f))).SceneObject;
        pop.ExpText = PopupLayout.Text(parent, "ExpText", "", new Vector2(0f, -120f), new Vector2(BoxSize.X - 40f, 60f), 24f);
        // The buttons, line and text are siblings of the page object, not its children, so hiding
        // that alone would leave them showing. Anything added to this view belongs in this list
        // too.
        foreach (var obj in new[] { page, pop.LeftButton, pop.RightButton, pop.CloseButton, pop.Line, pop.ExpText.SceneObject })
            obj.SetActive(false);
    }

    private static T Passive<T>(T graphic) where T : Graphic => FishingSelectBuilder.Passive(graphic);
}
