using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The first gacha tutorial, once the big tank is open: three messages that send the player to the deluxe
/// gacha, the arrow on a copy of the bar's gacha button for the first two. Closing it records that it was shown, which
/// lets the income quest come.</summary>
/// <remarks>The aquarium's popup queue shows it when the visit started with the big tank open and the tutorial unseen,
/// and waits for its <see cref="PopupShape.Closed"/>, raised when the fade ends while the popup still counts as animating.</remarks>
public sealed class GachaTutorialPop : PointingTutorialPop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "大水族箱已经解锁了，\n可以尝试去转取豪华扭蛋啦！",
        "从豪华扭蛋中可能会获得\n大水族箱专属生物哦！",
        "现在就试试吧！",
    ];

    /// <summary>The bar's gacha button, only for its place.</summary>
    public SceneObject? GachaButton;

    /// <summary>The copy of the gacha button laid over it.</summary>
    public SceneObject? GachImg;

    public stage1? st1Obj;

    protected override IReadOnlyList<string> Messages => messages;

    protected override SceneObject? Copy => GachImg;

    protected override SceneObject? Original => GachaButton;

    protected override void OnShowEnded()
    {
        InitMessageText(0);
        GachImg?.SetActive(true);
    }

    /// <summary>The arrow fades in with the first message and out with the last; the button copy stays to the close.</summary>
    protected override void OnMessageShown(int index)
    {
        if (index == 0)
            SetArrowDispAnime(false);
        else if (index == 2)
            SetArrowHideAnime(false);
    }

    // The income quest waits for this flag.
    protected override string RecordSeen(StatusManager state)
    {
        state.DXGachaTutorialFlg = 1;
        return "ガチャチュートリアル終了";
    }

    /// <summary>Builds the tutorial, hidden, under <paramref name="canvas"/>: the message box above the middle, the tap
    /// catcher over the whole screen, and the button copy with its arrow at the bar's <paramref name="gachaButton"/>.</summary>
    public static GachaTutorialPop Build(Transform canvas, SpriteAtlas ui, stage1 st, SceneObject? gachaButton)
    {
        var pop = PopupLayout.Create<GachaTutorialPop>(canvas, "GachaTutorialPop", ui, "", new Vector2(560f, 170f), closeButton: false);
        ((RectTransform)pop.PopItems!.Transform).AnchoredPosition = new Vector2(0f, 60f);
        TutorialLayout.MessageBox(pop, pop.PopItems.Transform, ui, Vector2.Zero, new Vector2(560f, 170f));
        pop.GachImg = TutorialLayout.GachaButtonCopy(pop.Pop!.Transform, ui);
        // Its tip just over the tile's corner tags.
        TutorialLayout.Arrow(pop, pop.GachImg.Transform, ui, new Vector2(0f, 60f));
        pop.TapArea = TutorialLayout.TapArea(pop.Pop.Transform);
        pop.GachaButton = gachaButton;
        pop.st1Obj = st;
        return pop;
    }
}
