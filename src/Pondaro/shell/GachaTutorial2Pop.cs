using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The second gacha tutorial, after the first deluxe creature has been presented: it opens three seconds
/// late, brings the big tank's floor to its tutorial place, congratulates, and points with the arrow through a hole in
/// its dimmer at the big tank, where shows raise the income.</summary>
/// <remarks>The gacha screen opens it; the aquarium's popup queue holds its later rows while it is open. It sets no
/// flag, so it comes each time the gacha screen decides that a first deluxe creature was received.</remarks>
public sealed class GachaTutorial2Pop : PointingTutorialPop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "恭喜你！\n获得了这么可爱的生物！",
        "在大水族箱里开表演秀的话\n也可以增加收益哦！",
        "来试试吧！",
    ];

    /// <summary>Seconds before the show's timeline starts.</summary>
    public const float OPEN_DELAY = 3f;

    /// <summary>Seconds into the show's timeline at which the window body has faded in.</summary>
    public const float BODY_SHOWN = 0.35f;

    /// <summary>Seconds between the end of the show and the message box's fade-in.</summary>
    public const float MESSAGE_WAIT = 0.5f;

    public const float MESSAGE_FADE = 0.2f;

    /// <summary>The message that brings the arrow and the hole.</summary>
    public const int TANK_INDEX = 1;

    public BigTankManager? btMnger;

    /// <summary>The hole in the dimmer over the big tank.</summary>
    public SceneObject? UnMask;

    /// <summary>The count-down to the message box's fade-in; -1 when none runs.</summary>
    public float messageWaitTime = -1f;

    public stage1? st1Obj;

    protected override IReadOnlyList<string> Messages => messages;

    protected override PopupStyle Style => new(PopupVariant.StandardPlusOwn, Delay: OPEN_DELAY);

    /// <summary>The root shows at once, its dimmer and window transparent until the delayed show; the message box
    /// waits for the show's end.</summary>
    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        Message?.SetActive(false);
        // A second showing starts without the last one's arrow and hole.
        Arrow?.SetActive(false);
        UnMask?.SetActive(false);
    }

    // When the window body has faded in, the big tank comes into view under the hole-to-be.
    protected override void AddOwnTweens(Sequence s) => s.InsertCallback(BODY_SHOWN, () => btMnger?.SetGachaTutorialPosition());

    protected override void OnShowEnded() => messageWaitTime = MESSAGE_WAIT;

    protected override void OnUpdate()
    {
        if (messageWaitTime != -1f)
        {
            messageWaitTime -= Time.DeltaTime;
            if (messageWaitTime <= 0f)
            {
                messageWaitTime = -1f;
                ShowMessageBox();
            }
        }

        base.OnUpdate();
    }

    /// <summary>The arrow and the hole come with the second message and stay until the close.</summary>
    protected override void OnMessageShown(int index)
    {
        if (index != TANK_INDEX)
            return;
        SetArrowDispAnime(false);
        UnMask?.SetActive(true);
    }

    private void ShowMessageBox()
    {
        if (Message is null)
        {
            InitMessageText(0);
            return;
        }

        Message.SetActive(true);
        var box = Group(Message);
        box.Alpha = 0f;
        box.TweenFade(1f, MESSAGE_FADE).SetEase(Ease.Linear).SetTarget(this).OnComplete(() => InitMessageText(0));
    }

    /// <summary>Builds the tutorial, hidden, under <paramref name="canvas"/>: the message box low over the tank rows,
    /// the hole over the big tank's window as it stands at the tutorial place and the arrow above the hole.</summary>
    public static GachaTutorial2Pop Build(Transform canvas, SpriteAtlas ui, stage1 st, BigTankManager? btm, Vector2 holeAt, Vector2 holeSize)
    {
        var pop = PopupLayout.Create<GachaTutorial2Pop>(canvas, "GachaTutorial2Pop", ui, "", new Vector2(MainEngine.stageWidth, MainEngine.stageHeight),
            closeButton: false);
        var window = pop.PopItems!.Transform;
        pop.UnMask = DimmerCutOut.Build("UnMask", window, pop.BG!, ui.GetSprite(UiNames.Dimmer), holeSize, holeAt);
        pop.Message = TutorialLayout.MessageBox(pop, window, ui, new Vector2(0f, -150f), new Vector2(560f, 170f));
        pop.Message.AddComponent<CanvasGroup>();
        TutorialLayout.Arrow(pop, window, ui, holeAt + new Vector2(0f, holeSize.Y / 2f - 70f));
        pop.TapArea = TutorialLayout.TapArea(pop.Pop!.Transform);
        pop.btMnger = btm;
        pop.st1Obj = st;
        return pop;
    }
}
