using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The aquarium's guide after the story: first the upgrade guide (the hand on the level-up strip, lifted above
/// the dimmer, until a level is bought), then the fishing guide, which ends with the hand on the fishing button.</summary>
/// <remarks>It sets no flag: the aquarium shows it, once a visit, while tutorial progress is 1 and the fishing
/// tutorial is not through. It never closes itself; the player leaves for the fishing scene through the button it
/// points at. Its tap area is a button of the UI toolkit, not a <see cref="MyClickManager"/> target.</remarks>
public sealed class GuideListPopController : MessageCyclePop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "通过这里\n可以升级当前馆内的鱼",
        "干的漂亮！\n水族馆的收益又增加了",
        "钓鱼场可以增加鱼的种类",
        "鱼的种类增多\n可以增加水族馆的收益",
    ];

    /// <summary>The message that waits for a level-up, and the one that points at the fishing button.</summary>
    public const int UPGRADE_INDEX = 0;
    public const int FISHING_INDEX = 3;

    public SceneObject? Hand;

    /// <summary>The usual parent of the objects the guide lifts above its dimmer.</summary>
    public SceneObject? ParentObj;

    /// <summary>The level-up strip, lifted for the upgrade half.</summary>
    public SceneObject? UpGradeUI;

    /// <summary>The bar's fishing button, lifted at the end.</summary>
    public SceneObject? FishingButton;

    /// <summary>Where the hand points for the level-up and for fishing.</summary>
    public Transform? handPos1;
    public Transform? handPos2;

    /// <summary>Which half of the guide runs.</summary>
    public bool isUpgradeGuide;
    public bool isFishingGuide;

    private readonly Action _upgraded;
    private readonly Action _tapped;

    static GuideListPopController() => SingletonResets.Register(() =>
    {
        OnUpdateClick = null;
        _onGotoFishingClick = null;
    });

    public GuideListPopController()
    {
        messageState = 0;
        _upgraded = UpgradeCallBack;
        _tapped = OnTapAreaClick;
    }

    /// <summary>Raised at each purchase step of the level-up strip's held button.</summary>
    public static event Action? OnUpdateClick;

    private static Action? _onGotoFishingClick;

    /// <summary>Declared for the way to the fishing scene; nothing raises it, the fishing scene has a guide's event
    /// of its own.</summary>
    public static event Action? OnGotoFishingClick
    {
        add => _onGotoFishingClick += value;
        remove => _onGotoFishingClick -= value;
    }

    /// <summary>Raises <see cref="OnUpdateClick"/> when it has listeners.</summary>
    public static void RaiseOnUpdateClick() => OnUpdateClick?.Invoke();

    protected override IReadOnlyList<string> Messages => messages;

    protected override PopupStyle Style => PopupStyle.ImmediateClose;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool HidesGameClubButton => true;

    // The tap area is a toolkit button (see OnEnable).
    protected override void AddButtons()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TapArea?.GetComponent<Button>() is { } button)
            button.Clicked += _tapped;
        OnUpdateClick += _upgraded;
    }

    protected override void OnDisable()
    {
        if (TapArea?.GetComponent<Button>() is { } button)
            button.Clicked -= _tapped;
        OnUpdateClick -= _upgraded;
        base.OnDisable();
    }

    /// <summary>The first message starts with the show, not at its end.</summary>
    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        BG?.SetActive(true);
        PopItems?.SetActive(true);
        Message?.SetActive(true);
        Hand?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
        InitMessageText(0);
        isUpgradeGuide = true;
        isFishingGuide = false;
    }

    /// <summary>Does nothing: the guide stays until the scene is left.</summary>
    public new void CloseWindow()
    {
    }

    /// <summary>The first level-up: the guide moves on, the strip goes back and the hand hides; later level-ups are
    /// not listened to.</summary>
    public void UpgradeCallBack()
    {
        OnUpdateClick -= _upgraded;
        InitMessageText(1);
        Return(UpGradeUI);
        Hand?.SetActive(false);
    }

    /// <summary>The tap area's click: in the upgrade half on to the fishing half, in the fishing half on to its last
    /// message.</summary>
    public void OnTapAreaClick()
    {
        TapArea?.SetActive(false);
        TapMark?.SetActive(false);
        if (isUpgradeGuide)
            StartRoutine(ChangeHalf());
        else
            InitMessageText(FISHING_INDEX);
    }

    /// <summary>No blink: the tap mark simply shows.</summary>
    protected override void OnWaitPassed()
    {
        if (isUpgradeGuide)
        {
            if (textIndex == UPGRADE_INDEX)
                Point(handPos1, UpGradeUI);
            else
                ShowTap();
            return;
        }

        if (textIndex == FISHING_INDEX)
        {
            Point(handPos2, FishingButton);
            return;
        }

        // The fishing half waits with its tap shown, looking again on every tick.
        ShowTap();
        messageState = 1;
    }

    /// <summary>The change of half: the window and the hand go and the strip returns; a frame later the window is
    /// back with the fishing half's first message.</summary>
    private IEnumerator ChangeHalf()
    {
        PopItems?.SetActive(false);
        Hand?.SetActive(false);
        Return(UpGradeUI);
        yield return null;
        PopItems?.SetActive(true);
        BG?.SetActive(true);
        isUpgradeGuide = false;
        isFishingGuide = true;
        InitMessageText(2);
    }

    private void ShowTap()
    {
        TapArea?.SetActive(true);
        TapMark?.SetActive(true);
    }

    /// <summary>The hand at <paramref name="at"/>, above <paramref name="target"/>, which is lifted above the dimmer.</summary>
    private void Point(Transform? at, SceneObject? target)
    {
        if (target is not null && PopItems is not null)
            target.Transform.SetParent(PopItems.Transform);
        if (Hand is null)
            return;
        if (at is not null)
        {
            Hand.Transform.Position = at.Position;
            Hand.Transform.Rotation = at.Rotation;
        }

        Hand.SetActive(true);
        Hand.Transform.SetAsLastSibling();
    }

    /// <summary>A lifted object goes back under its usual parent.</summary>
    private void Return(SceneObject? target)
    {
        if (target is not null && ParentObj is not null && target.Transform.Parent != ParentObj.Transform)
            target.Transform.SetParent(ParentObj.Transform);
    }

    /// <summary>Builds the guide, hidden, under <paramref name="canvas"/>: the dimmer, the message box above the
    /// lower bar with its tap mark, the hand and the tap area over the whole screen; the hand's two
    /// places ride on the strip's button and on <paramref name="fishingButton"/>.</summary>
    public static GuideListPopController Build(Transform canvas, SpriteAtlas ui, BaseUIManager mng, SceneObject? fishingButton)
    {
        var guide = PopupLayout.Create<GuideListPopController>(canvas, "GetListPop", ui, "", new Vector2(MainEngine.stageWidth, MainEngine.stageHeight),
            closeButton: false);
        var items = guide.PopItems!.Transform;
        guide.Message = TutorialLayout.MessageBox(guide, items, ui, new Vector2(0f, -150f), new Vector2(540f, 150f));
        var hand = TutorialLayout.Passive(UiBuild.Picture("Hand", items, ui.GetSprite(UiNames.GuideHand), Vector2.Zero));
        guide.Hand = hand.SceneObject;
        guide.Hand.SetActive(false);
        var tap = TutorialLayout.TapArea(guide.Pop!.Transform);
        tap.AddComponent<Button>();
        guide.TapArea = tap;

        var strip = mng.upGradeUI?.SceneObject;
        guide.UpGradeUI = strip;
        guide.FishingButton = fishingButton;
        guide.ParentObj = strip?.Transform.Parent?.SceneObject;
        // The hand turns as its place does: down onto the strip's button from above, and onto the fishing button from
        // its right, clear of the price bubble over it.
        if (mng.upGradeUI?.LevelUpButton is { } levelUp)
            guide.handPos1 = HandPlace("handPos1", levelUp.Transform, new Vector2(0f, 64f), 180f);
        if (fishingButton is not null)
            guide.handPos2 = HandPlace("handPos2", fishingButton.Transform, new Vector2(70f, 8f), 90f);
        return guide;
    }

    private static Transform HandPlace(string name, Transform target, Vector2 at, float degrees)
    {
        var place = UiBuild.Rect(name, target, Vector2.Zero, at);
        place.SetLocalEulerZ(degrees);
        return place;
    }
}
