using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The accessory detail pop: for a locked accessory, how many kinds unlock it; for an open one, the offer of
/// a video that buys it. A watched video owns the accessory, saves, and the obtained pop follows on the next frame.</summary>
/// <remarks>A reward is granted only to an accessory still open and not owned when it comes; while the pop animates,
/// while a video is up and once the accessory is bought the video button asks for nothing.</remarks>
public sealed class AcceSubPop : PopupShape
{
    public const string Placement = "Decoration";
    public const string SaveReason = "アクセ買った";

    public SceneObject? CloseButton2;
    public SceneObject? ADButton;

    /// <summary>Shown for a locked accessory.</summary>
    public SceneObject? LockItem;

    /// <summary>Shown for an open accessory: the creature's line and the video button.</summary>
    public SceneObject? ADItem;

    public Image? ItemImage;
    public Label? NameText;
    public Label? LockText1;
    public Label? LockText2;
    public Image? CharaImage;
    public Label? SerifText;

    public AcceGetPop? getPop;
    public SpriteAtlas? acceAtlas;
    public SpriteAtlas? fishAtlas;
    public StatusManager? sm;

    /// <summary>What the creature beside an offer says, one drawn at random.</summary>
    public static readonly IReadOnlyList<string> serifs =
    [
        "真好呀~", "好像要~", "好像不错~", "好像还行~", "咔嚓咔嚓~", "超值哦~", "嗯嗯嗯~", "买啦买啦~", "真有眼光~", "快给我~", "不错嘛~",
        "太时髦了~", "真棒哎~",
    ];

    public int index_;

    /// <summary>The picture's height limit.</summary>
    public float maxHeight = 200f;

    /// <summary>Set by the reward until the obtained pop opens.</summary>
    public bool getPopFlg;

    private Action? _rewarded;

    protected override PopupMoment ClosedMoment => PopupMoment.CloseBegins;

    protected override void OnWake() => _rewarded = RewordCallback;

    protected override void AddButtons()
    {
        AddButton(CloseButton2, OnCloseButton);
        AddButton(ADButton, _ => PlayReword());
    }

    /// <summary>Fills the pop for accessory <paramref name="indexIn"/>, as a locked notice or as an offer.</summary>
    public void SetData(bool isLock, int indexIn)
    {
        index_ = indexIn;
        if (AcceLook.Data(indexIn, nameof(AcceSubPop)) is not { } data)
            return;
        if (NameText is not null)
            NameText.Text = AcceLook.OneLineName(data);
        acceAtlas ??= SpriteSourcesManager.FindAtlas(BigTankLayout.AcceAtlas);
        AcceLook.DrawFitted(ItemImage, AcceLook.Picture(acceAtlas, data), maxHeight);
        LockItem?.SetActive(isLock);
        ADItem?.SetActive(!isLock);
        if (isLock)
        {
            if (ItemImage is not null)
                ItemImage.Color = AcceLook.LockedTint;
            if (LockText1 is not null)
                LockText1.Text = "获取" + data.condi.ToString(CultureInfo.InvariantCulture) + "种水族后";
            if (LockText2 is not null)
                LockText2.Text = (data.condi - (State?.GetFishFindNum() ?? 0)).ToString(CultureInfo.InvariantCulture);
            return;
        }

        if (ItemImage is not null)
            ItemImage.Color = AcceLook.OfferTint;
        var pro = Singleton<Pro>.Instance;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        if (CharaImage is not null)
        {
            CharaImage.Sprite = fishAtlas?.GetSprite(pro.GetFishSpriteNames(data.fishIndex)[0]);
            CharaImage.SetNativeSize();
        }

        if (SerifText is not null)
            SerifText.Text = serifs[RandomSource.Shared.Range(0, serifs.Count)];
    }

    protected override void OnShowWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        getPopFlg = false;
    }

    /// <summary>Asks for the video that buys the accessory shown.</summary>
    public void PlayReword()
    {
        if (isPopAnimationNow || getPopFlg || VantrelAdManager.Instance.IsVideoUp)
            return;
        if (!Buyable(index_))
        {
            Log.Warn("AcceSubPop: accessory " + index_.ToString(CultureInfo.InvariantCulture) + " is not open to buy; no video is asked");
            return;
        }

        VTRewardAd.Instance.ShowRV(Placement, _rewarded!, null);
    }

    /// <summary>The video was watched to the end: the accessory is owned and saved, unless it stopped being open to
    /// buy meanwhile (bought already, say, by an earlier reward).</summary>
    public void RewordCallback()
    {
        if (!Buyable(index_) || State is not { } state)
        {
            Log.Warn("AcceSubPop: accessory " + index_.ToString(CultureInfo.InvariantCulture) + " is no longer open to buy; the reward grants nothing");
            return;
        }

        state.SetAcceStat(index_, 1);
        state._save(SaveReason);
        getPopFlg = true;
    }

    protected override void OnUpdate()
    {
        if (!getPopFlg || Singleton<VideoRewards>.Instance.isRewardAdPlaying)
            return;
        getPopFlg = false;
        getPop?.SetData(index_);
        getPop?.ShowWindow();
        CloseWindow();
    }

    /// <summary>Open and not owned: the state a catalogue cell stores when it first shows the accessory open.</summary>
    private bool Buyable(int index) => index is >= 1 and <= Pro.ACCE_NUM && State?.GetAcceStat(index) == 0;

    /// <summary>Builds the detail pop, hidden, under <paramref name="canvas"/>.</summary>
    public static AcceSubPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = PopupLayout.Create<AcceSubPop>(canvas, "AcceSubPop", ui, PopupSize.Medium, "饰品");
        var w = pop.PopItems!.Transform;
        pop.NameText = UiBuild.Text("NameText", w, "", new Vector2(0f, 225f), new Vector2(480f, 40f), 28f, UiBuild.Ink);
        var stand = UiBuild.Picture("ItemBase", w, art?.GetSprite(AcceNames.ItemBase), new Vector2(0f, 90f), new Vector2(240f, 240f));
        stand.RaycastTarget = false;
        pop.ItemImage = UiBuild.Picture("ItemImage", w, null, new Vector2(0f, 90f));
        pop.ItemImage.RaycastTarget = false;

        var locked = UiBuild.Rect("LockItem", w, new Vector2(500f, 160f), new Vector2(0f, -110f)).SceneObject;
        pop.LockItem = locked;
        pop.LockText1 = UiBuild.Text("LockText1", locked.Transform, "", new Vector2(0f, 40f), new Vector2(480f, 36f), 26f, UiBuild.Ink);
        UiBuild.Text("Rest", locked.Transform, "解锁，还差", new Vector2(-50f, -15f), new Vector2(160f, 40f), 24f, UiBuild.Ink, TextAlignment.Right);
        pop.LockText2 = UiBuild.Text("LockText2", locked.Transform, "", new Vector2(65f, -15f), new Vector2(70f, 50f), 38f, new Color(0.96f, 0.16f, 0.4f));
        UiBuild.Text("Unit", locked.Transform, "种", new Vector2(115f, -15f), new Vector2(40f, 40f), 24f, UiBuild.Ink, TextAlignment.Left);

        var offer = UiBuild.Rect("ADItem", w, new Vector2(540f, 240f), new Vector2(0f, -150f)).SceneObject;
        pop.ADItem = offer;
        pop.CharaImage = UiBuild.Picture("CharaImage", offer.Transform, null, new Vector2(-170f, 20f));
        pop.CharaImage.RaycastTarget = false;
        var bubble = UiBuild.Picture("Bubble", offer.Transform, ui.GetSprite(UiNames.ListCell), new Vector2(60f, 30f), new Vector2(260f, 64f));
        bubble.RaycastTarget = false;
        pop.SerifText = UiBuild.Text("SerifText", bubble.Transform, "", Vector2.Zero, new Vector2(250f, 50f), 24f, UiBuild.Ink);
        pop.ADButton = PopupLayout.Button(offer.Transform, "ADButton", ui, "大", "桃", new Vector2(120f, -80f), "看视频获得");
        UiBuild.Picture("Icon", pop.ADButton.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-86f, 3f), new Vector2(36f, 36f)).RaycastTarget = false;
        pop.CloseButton2 = PopupLayout.Button(w, "CloseButton2", ui, "小", "青", new Vector2(-150f, -230f), "关闭");
        return pop;
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
