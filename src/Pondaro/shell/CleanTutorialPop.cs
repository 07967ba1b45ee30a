using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The one-time introduction of the cleaner, the one-tap heart-coin collection: seven messages, from the
/// fourth on with a picture of the function and a copy of the bar's cleaner button with a bouncing arrow. Closing it
/// records that it was shown.</summary>
/// <remarks>The aquarium's popup queue shows it once the cleaner may be used and waits for its <see cref="PopupShape.Closed"/>,
/// raised when the fade ends while the popup still counts as animating.</remarks>
public sealed class CleanTutorialPop : PointingTutorialPop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "馆长！\n水族馆热闹起来了呢！",
        "但是，这么大的水族馆\n回收心形币是不是很麻烦呀？",
        "特此为馆长准备！",
        "可以一键回收馆内\n所有心形币的特殊功能！！",
        "但是可能要稍微要花一点点时间・・・",
        "似乎比起手动捡要可以\n回收到更多的心形币呢！",
        "一定要好好的利用起来呀！",
    ];

    /// <summary>The message that brings the picture, the button copy and the arrow.</summary>
    public const int FUNCTION_INDEX = 3;

    /// <summary>The bar's cleaner button, only for its place.</summary>
    public SceneObject? CleanButton;

    /// <summary>The copy of the cleaner button laid over it.</summary>
    public SceneObject? ButtonImg;

    /// <summary>The picture of the collection function.</summary>
    public CanvasGroup? CleanImage;

    public stage1? st1Obj;

    protected override IReadOnlyList<string> Messages => messages;

    protected override SceneObject? Copy => ButtonImg;

    protected override SceneObject? Original => CleanButton;

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        Arrow?.SetActive(false);
        CleanImage?.SceneObject.SetActive(false);
    }

    protected override void OnShowEnded() => InitMessageText(0);

    /// <summary>From the fourth message the picture fades in, the button copy shows and the arrow bounces on it, all
    /// until the close.</summary>
    protected override void OnMessageShown(int index)
    {
        if (index != FUNCTION_INDEX)
            return;
        PlaySE("FstageSE");
        if (CleanImage is not null)
        {
            CleanImage.SceneObject.SetActive(true);
            CleanImage.Alpha = 0f;
            CleanImage.TweenFade(1f, 0.25f).SetEase(Ease.Linear).SetTarget(this);
        }

        ButtonImg?.SetActive(true);
        SetArrowDispAnime(false);
    }

    protected override string RecordSeen(StatusManager state)
    {
        state.CleanTutFlg = 1;
        return "掃除チュートリアル終了";
    }

    /// <summary>Builds the tutorial, hidden, under <paramref name="canvas"/>: the function's picture over the message
    /// box in the middle, the tap catcher over the whole screen, and the button copy with its arrow at the bar's
    /// <paramref name="cleanButton"/>.</summary>
    public static CleanTutorialPop Build(Transform canvas, SpriteAtlas ui, stage1 st, SceneObject? cleanButton)
    {
        var pop = PopupLayout.Create<CleanTutorialPop>(canvas, "CleanTutorialPop", ui, "", new Vector2(560f, 470f), closeButton: false);
        var window = (RectTransform)pop.PopItems!.Transform;
        // Above the middle: the arrow comes down onto the cleaner button at the left, over the level-up strip.
        window.AnchoredPosition = new Vector2(0f, 100f);
        var frame = UiBuild.Rect("CleanImage", window, new Vector2(420f, 260f), new Vector2(0f, 100f)).SceneObject;
        TutorialLayout.Passive(UiBuild.Picture("Picture", frame.Transform, ui.GetSprite(UiNames.CleanFunction), Vector2.Zero));
        TutorialLayout.Passive(UiBuild.Picture("Frame", frame.Transform, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, new Vector2(420f, 260f)));
        pop.CleanImage = frame.AddComponent<CanvasGroup>();
        frame.SetActive(false);
        TutorialLayout.MessageBox(pop, window, ui, new Vector2(0f, -140f), new Vector2(560f, 170f));

        pop.ButtonImg = TutorialLayout.CleanButtonCopy(pop.Pop!.Transform, ui);
        TutorialLayout.Arrow(pop, pop.ButtonImg.Transform, ui, new Vector2(0f, 40f));
        pop.TapArea = TutorialLayout.TapArea(pop.Pop.Transform);
        pop.CleanButton = cleanButton;
        pop.st1Obj = st;
        return pop;
    }
}
