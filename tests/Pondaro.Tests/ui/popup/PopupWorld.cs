using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A small probe popup with the generated interface art, over frames of 1/64 s unless told otherwise.</summary>
internal sealed class PopupWorld : IDisposable
{
    private static readonly Lazy<SpriteAtlas> UiArt = new(() => GameAssets.Art.GetAtlas(InterfaceAtlases.UiSa)!.AsSpriteAtlas());

    public PopupWorld(PopupStyle? style = null, float step = 1f / 64f)
    {
        Ui = new UiWorld();
        Ui.Host.Step = step;
        Pop = PopupLayout.Create<ProbePop>(Ui.Canvas.Transform, "ProbePop", Art, PopupSize.Small, "标题");
        Pop.style = style ?? PopupStyle.Standard;
        Pop.OkButton = PopupLayout.Button(Pop.PopItems!.Transform, "OkButton", Art, "小", "緑", new Vector2(0, -120), "好");
    }

    public static SpriteAtlas Art => UiArt.Value;

    public UiWorld Ui { get; }

    public ProbePop Pop { get; }

    public List<string> Journal => Pop.Journal;

    /// <summary>Where the close button is, from the display's centre (the window is 520 by 400).</summary>
    public static Vector2 CloseAt => new(260 - 22, 200 - 22);

    public CanvasGroup Group(SceneObject? obj) => obj!.GetComponent<CanvasGroup>()!;

    public void Seconds(double s) => Ui.Host.RunSeconds(s);

    /// <summary>Frames until the popup stops animating; the seconds that took.</summary>
    public float UntilStill()
    {
        var frames = 0;
        while (Pop.isPopAnimationNow && frames < 1000)
        {
            Ui.Host.Frame();
            frames++;
        }

        return frames * Ui.Host.Step;
    }

    public void Dispose() => Ui.Dispose();
}
