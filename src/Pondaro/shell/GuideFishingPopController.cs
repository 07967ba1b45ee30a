using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing scene's guide: one message that points the hand at a stage card, lifted above the guide's
/// dimmer; a tap on any stage card closes it at once.</summary>
public sealed class GuideFishingPopController : MessageCyclePop
{
    public static readonly IReadOnlyList<string> messages = ["去钓鱼场钓鱼\n收集新的鱼类"];

    public SceneObject? Hand;

    /// <summary>The card's usual parent, to which it returns.</summary>
    public SceneObject? ParentObj;

    /// <summary>The card the hand points at.</summary>
    public SceneObject? FishingButton;

    public Transform? handPos1;

    /// <summary>True once a stage tap has closed the guide.</summary>
    public bool isClose;

    static GuideFishingPopController() => SingletonResets.Register(() => OnGotoFishingClick = null);

    /// <summary>The fishing scene raises it at each stage card tapped, for the guide to move on.</summary>
    public static event Action? OnGotoFishingClick;

    /// <summary>Raises <see cref="OnGotoFishingClick"/> when it has listeners.</summary>
    public static void RaiseOnGotoFishingClick() => OnGotoFishingClick?.Invoke();

    protected override IReadOnlyList<string> Messages => messages;

    protected override PopupStyle Style => PopupStyle.ImmediateClose;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnGotoFishingClick += OnGotoFishing;
    }

    protected override void OnDisable()
    {
        OnGotoFishingClick -= OnGotoFishing;
        base.OnDisable();
    }

    protected override void OnShowWindow()
    {
        BG?.SetActive(true);
        PopItems?.SetActive(true);
        Message?.SetActive(true);
        Hand?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
        InitMessageText(0);
    }

    // It has no tap area: only a stage tap moves this guide on.
    protected override void AddButtons()
    {
    }

    protected override void OnWaitPassed()
    {
        if (Hand is not null && handPos1 is not null)
        {
            Hand.Transform.Position = handPos1.Position;
            Hand.SetActive(true);
        }

        if (FishingButton is not null && PopItems is not null)
            FishingButton.Transform.SetParent(PopItems.Transform);
        Hand?.Transform.SetAsLastSibling();
    }

    /// <summary>A stage was tapped: the card goes back, and the guide disappears at once, also mid-opening.</summary>
    public void OnGotoFishing()
    {
        isClose = true;
        if (FishingButton is not null && ParentObj is not null && FishingButton.Transform.Parent != ParentObj.Transform)
            FishingButton.Transform.SetParent(ParentObj.Transform);
        Tween.KillTweensOf(this);
        isPopAnimationNow = false;
        CloseWindow();
    }

    /// <summary>Builds the guide, hidden, under <paramref name="canvas"/>: the dimmer, the message box over the lower
    /// cards and the hand, pointing at <paramref name="card"/> (of <paramref name="cardParent"/>) from below.</summary>
    public static GuideFishingPopController Build(Transform canvas, SpriteAtlas ui, SceneObject card, SceneObject cardParent)
    {
        var guide = PopupLayout.Create<GuideFishingPopController>(canvas, "GuideFishingPop", ui, "", new Vector2(MainEngine.stageWidth, MainEngine.stageHeight),
            closeButton: false);
        var items = guide.PopItems!.Transform;
        var box = UiBuild.Picture("Message", items, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -190f), new Vector2(520f, 120f));
        box.RaycastTarget = false;
        guide.Message = box.SceneObject;
        guide.MessageText = UiBuild.Text("MessageText", box.Transform, "", Vector2.Zero, new Vector2(480f, 110f), 30f, UiBuild.Ink);
        guide.MessageText.RaycastTarget = false;
        var hand = UiBuild.Picture("Hand", items, ui.GetSprite(UiNames.GuideHand), Vector2.Zero);
        hand.RaycastTarget = false;
        guide.Hand = hand.SceneObject;
        guide.Hand.SetActive(false);
        var at = UiBuild.Rect("handPos1", card.Transform, Vector2.Zero, new Vector2(40f, -120f));
        guide.handPos1 = at;
        guide.FishingButton = card;
        guide.ParentObj = cardParent;
        return guide;
    }
}
