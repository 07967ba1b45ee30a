using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heart-coin hint's layout, in one place: a card under its ribbon with a glowing heart coin, covered from
/// the second message on by the picture frame (a visitor dropping a coin, then coins training a creature), over the
/// message box, the blinking tap mark at the box's corner,
/// and a tap catcher over the whole screen.</summary>
public static class SMoneyHintPopLayout
{
    private static readonly Vector2 FrameSize = new(400f, 260f);
    private static readonly Vector2 FrameAt = new(0f, 100f);
    private static readonly Vector2 MessageSize = new(500f, 150f);
    private static readonly Vector2 MessageAt = new(0f, -170f);

    public static SMoneyHintPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SMoneyHintPop>(canvas, "SMoneyHintPop", ui, PopupSize.Medium, "爱心币", closeButton: false);
        var window = pop.PopItems!.Transform;

        // The coin just picked up, glowing where the pictures come up from the second message on.
        UiBuild.Picture("Glow", window, ui.GetSprite(UiNames.EffectGlow), FrameAt, new Vector2(320f, 260f));
        UiBuild.Picture("Coin", window, ui.GetSprite(UiNames.HeartCoinIcon), FrameAt, new Vector2(120f, 120f));
        UiBuild.Picture("Sparkle", window, ui.GetSprite(UiNames.EffectSparkle), FrameAt + new Vector2(56f, 48f), new Vector2(44f, 44f));

        var frame = UiBuild.Rect("ImageBase", window, FrameSize, FrameAt).SceneObject;
        pop.ImageBase = frame.AddComponent<CanvasGroup>();
        var pictures = UiBuild.Fill("Images", frame.Transform).SceneObject;
        pop.ImageCG = pictures.AddComponent<CanvasGroup>();
        pop.Images =
        [
            UiBuild.Picture("Image0", pictures.Transform, ui.GetSprite(UiNames.HeartCoinHint1), Vector2.Zero).SceneObject,
            UiBuild.Picture("Image1", pictures.Transform, ui.GetSprite(UiNames.HeartCoinHint2), Vector2.Zero).SceneObject,
        ];
        pop.Images[1].SetActive(false);
        UiBuild.Picture("Frame", frame.Transform, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, FrameSize);
        frame.SetActive(false);

        var message = UiBuild.Picture("Message", window, ui.GetSprite(UiNames.ListCell), MessageAt, MessageSize).SceneObject;
        pop.Message = message;
        pop.MessageText = PopupLayout.Text(message.Transform, "MessageText", "", new Vector2(0f, 4f), MessageSize - new Vector2(56f, 36f), 30f);
        pop.MessageText.LineSpacing = 1.25f;
        var mark = UiBuild.Picture("TapMark", message.Transform, ui.GetSprite(UiNames.TapMark),
            new Vector2(MessageSize.X / 2f - 32f, -MessageSize.Y / 2f + 28f), new Vector2(44f, 44f)).SceneObject;
        mark.AddComponent<CanvasGroup>();
        pop.TapMark = mark;

        // In front of the whole popup: a tap anywhere moves the hint on.
        var tap = UiBuild.Fill("TapArea", pop.Pop!.Transform).SceneObject;
        tap.AddComponent<Image>().Color = Color.Clear;
        pop.TapArea = tap;
        return pop;
    }
}
