using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The video stand-in's layout: a dimmed screen, a small panel with a title, a line telling the player what
/// the wait is for, the countdown and a close button.</summary>
public static class DesktopVideoAdLayout
{
    /// <summary>Over the loading cover (1000): a video can start while nothing else may cover it.</summary>
    public const int SortingOrder = 1100;

    public static DesktopVideoAd Build()
    {
        var ui = PopupLayout.InterfaceArt();
        var root = SceneObject.Create<RectTransform>("DesktopVideoAd");
        // Built hidden: the stand-in registers its close button when it is shown, with its references set.
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = SortingOrder;
        // The dimmer takes every press, so that nothing behind the video is touched while it plays.
        UiBuild.Cover("BG", root.Transform, ui.GetSprite(UiNames.Dimmer));
        var size = PopupLayout.Size(PopupSize.Small);
        var window = UiBuild.Rect("PopItems", root.Transform, size);
        UiBuild.Picture("Panel", window, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, size);
        var band = UiBuild.Picture("Title", window, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, size.Y / 2f - 8f));
        UiBuild.Text("TitleText", band.Transform, "奖励视频", new Vector2(0f, 4f), band.RectTransform!.Size, 34f, PopupLayout.TitleColor);
        PopupLayout.Text(window, "Info", "看完视频即可领取奖励", new Vector2(0f, 70f), new Vector2(440f, 50f), 28f);
        UiBuild.Picture("Clock", window, ui.GetSprite(UiNames.EffectRing), new Vector2(0f, -50f), new Vector2(120f, 120f));
        var count = UiBuild.Text("CountText", window, "", new Vector2(0f, -50f), new Vector2(120f, 120f), 60f, UiBuild.Ink);
        var corner = size / 2f - new Vector2(22f, 22f);
        var close = UiBuild.Button("CloseButton", window, ui.GetSprite(UiNames.CloseButton), corner).SceneObject;

        var ad = root.AddComponent<DesktopVideoAd>();
        ad.CountText = count;
        ad.CloseButton = close;
        root.SetActive(true);
        return ad;
    }
}
