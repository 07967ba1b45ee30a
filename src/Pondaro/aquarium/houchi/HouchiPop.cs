using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The away-income popup: the income earned while the player was away, the time away against the two-hour
/// limit, a creature of the aquarium, the next fishing stage's cost; a rewarded video doubles the income, and closing
/// pays it with a coin shower.</summary>
/// <remarks>The income waits in the player state (<see cref="StatusManager.houchi_pending_money"/>) until this popup
/// pays it, so that a quit while it is open loses nothing; the doubling is kept there too.</remarks>
public sealed class HouchiPop : PopupShape
{
    /// <summary>The rewarded-video placement of the doubling.</summary>
    public const string Placement = "Sales";

    /// <summary>The time gauge's moving part slides this far left for no time away.</summary>
    public const float GaugeTravel = 402f;

    /// <summary>The creature picture fits this box, never enlarged.</summary>
    public static readonly Vector2 FavSize = new(130f, 90f);

    public SceneObject? AdButton;

    /// <summary>The amount.</summary>
    public Label? MMonyeText;

    /// <summary>A cosmetic count of visitors.</summary>
    public Label? KyakuNumText;

    public SceneObject? MMoneyMark;

    /// <summary>The time gauge's moving part.</summary>
    public SceneObject? Guage_MovableItem;

    public Label? HouchiTimeText;

    /// <summary>The groups of the normal and of the doubled layout.</summary>
    public SceneObject? NormalItems;

    public SceneObject? TwiceBase;
    public SceneObject? Mark;
    public SceneObject? Title;
    public SceneObject? Uriage;
    public SceneObject? TwiceMark;

    public Image? FavImg;

    /// <summary>The next fishing stage's release cost, and the mark that the doubled amount makes it affordable.</summary>
    public SceneObject? RelCostItem;

    public SceneObject? AbleItem;
    public Label? CostText;

    public CoinGetAnime? CoinAnime;
    public stage1? st1Obj;

    /// <summary>The amount to pay.</summary>
    public double mBonus;

    /// <summary>The amount has been doubled.</summary>
    public bool isTwice;

    private readonly List<int> _owned = new();
    private Action? _doubled;

    // The two layouts: the doubled one shows the doubled group and lifts the amount and the button.
    private static readonly float[] MarkY = [333.48f, 307.4f];
    private static readonly float[] TitleY = [419.5f, 389.17f];
    private static readonly Vector2[] UriagePlace = [new(-95.1f, 68.53f), new(0f, 139.4f)];
    private static readonly Vector2[] ClosePlace = [new(-170f, -215.2f), new(0f, -95.68f)];

    // Closing pays, silently; the buttons stay registered from the start on.
    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool RegistersButtonsOnce => true;

    protected override void OnWake() => _doubled = Doubled;

    protected override void AddButtons() => AddButton(AdButton, OnAdButton);

    private static StatusManager State => Singleton<StatusManager>.Instance;

    /// <summary>Fills the popup with the amount <paramref name="mBonusIn"/> of <paramref name="houchiSec"/> seconds away.</summary>
    public void SetInfo(double mBonusIn, long houchiSec)
    {
        mBonus = mBonusIn;
        ShowAmount(isTwice && Pop is { ActiveSelf: true });
        var rnd = RandomSource.Shared;
        if (KyakuNumText is not null)
            KyakuNumText.Text = rnd.Range(1, 101).ToString(CultureInfo.InvariantCulture);
        var state = State;
        var limit = state.LIMIT_HOUCHI_MILLSEC;
        Guage_MovableItem?.Transform.SetLocalPositionX(GaugeX(houchiSec, limit));
        if (HouchiTimeText is not null)
            HouchiTimeText.Text = TimeText(houchiSec, limit);
        ShowCreature(state, rnd);
        ShowNextStage(state);
    }

    /// <summary>The gauge's moving part: -402 for no time, 0 at the full two hours.</summary>
    public static float GaugeX(long houchiSec, long limitMsec) => -GaugeTravel * (1f - houchiSec / (float)(limitMsec / 1000));

    /// <summary>The minutes away against the limit's, as "45/120分".</summary>
    public static string TimeText(long houchiSec, long limitMsec) =>
        (houchiSec / 60).ToString(CultureInfo.InvariantCulture) + "/" + (limitMsec / 60000).ToString(CultureInfo.InvariantCulture) + "分";

    /// <summary>One of the player's creature kinds, drawn alike, fitted into its box.</summary>
    private void ShowCreature(StatusManager state, RandomSource rnd)
    {
        _owned.Clear();
        for (var i = 1; i <= Pro.FISH_NUM; i++)
            if (state.getCharStock(i) > 0)
                _owned.Add(i);
        if (FavImg is null || _owned.Count == 0)
            return;
        var id = _owned[rnd.Range(0, _owned.Count)];
        var sprite = SpriteSourcesManager.Instance?.FishSa?.GetSprite(Singleton<Pro>.Instance.GetFishSpriteNames(id)[0]);
        FavImg.Sprite = sprite;
        var size = sprite?.Size ?? FavSize;
        FavImg.RectTransform!.SizeDelta = size;
        var k = FitScale(size);
        FavImg.Transform.LocalScale = new Vector3(k, k, 1f);
    }

    /// <summary>The uniform scale that fits a picture into <see cref="FavSize"/> without enlarging it.</summary>
    public static float FitScale(Vector2 size)
    {
        var k = MathF.Min(1f, FavSize.X / size.X);
        var h = FavSize.Y / (k * size.Y);
        if (h < 1f)
            k *= h;
        return k;
    }

    /// <summary>The first fishing stage not yet released: its cost, marked when only the doubled amount reaches it.</summary>
    private void ShowNextStage(StatusManager state)
    {
        var cost = 0.0;
        for (var n = 1; n <= Pro.FISHING_STAGE_NUM; n++)
        {
            if (state.GetFishingStageStat(n) == Pro.FSTAGE_STAT.UNRELEASED)
            {
                cost = Singleton<Pro>.Instance.fStageDataList[n]?.releaseCost ?? 0.0;
                break;
            }
        }

        if (cost == 0.0)
        {
            RelCostItem?.SetActive(false);
            return;
        }

        RelCostItem?.SetActive(true);
        if (CostText is not null)
            CostText.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(cost), TankManager.UnitColor);
        AbleItem?.SetActive(OnlyDoubledAffords(state.money, mBonus, cost));
    }

    /// <summary>True when the amount alone does not reach <paramref name="cost"/> but the doubled amount does.</summary>
    public static bool OnlyDoubledAffords(double money, double bonus, double cost) => money + bonus < cost && cost <= money + 2 * bonus;

    protected override void OnShowWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        // Doubled before a quit, it opens doubled again: the video pays once.
        isTwice = State.houchi_pending_twice;
        SetPop(isTwice);
        AdButton?.SetActive(true);
        MMoneyMark?.SetActive(true);
        CoinAnime?.SceneObject.SetActive(false);
        ShowAmount(isTwice);
    }

    /// <summary>The amount: its unit coloured, or plain once doubled.</summary>
    private void ShowAmount(bool twice)
    {
        if (MMonyeText is null)
            return;
        var text = MyUtil.getMoneyFormatL5(mBonus);
        MMonyeText.Text = twice ? text : Pro.GetRichTextWithUnit(text, TankManager.UnitColor);
    }

    /// <summary>The normal or the doubled layout.</summary>
    public void SetPop(bool twice)
    {
        var i = twice ? 1 : 0;
        NormalItems?.SetActive(!twice);
        TwiceBase?.SetActive(twice);
        TwiceMark?.SetActive(twice);
        Mark?.Transform.SetLocalPositionY(MarkY[i]);
        Title?.Transform.SetLocalPositionY(TitleY[i]);
        Place(Uriage, UriagePlace[i]);
        Place(CloseButton, ClosePlace[i]);
    }

    private static void Place(SceneObject? obj, Vector2 at)
    {
        if (obj?.Transform is RectTransform rt)
            rt.AnchoredPosition = at;
        else if (obj is not null)
            obj.Transform.LocalPosition = new Vector3(at, obj.Transform.LocalPosition.Z);
    }

    /// <summary>The doubling video; a video not watched to the end changes nothing.</summary>
    public void OnAdButton(MouseEvent e)
    {
        if (isPopAnimationNow || isTwice)
            return;
        VTRewardAd.Instance.ShowRV(Placement, _doubled!, null);
    }

    private void Doubled()
    {
        // A reward that comes when the popup is no longer open pays nothing twice.
        if (isTwice || Pop is not { ActiveSelf: true } || isPopAnimationNow)
            return;
        SetPop(true);
        isTwice = true;
        mBonus *= 2;
        ShowAmount(true);
        var state = State;
        state.houchi_pending_money = mBonus;
        state.houchi_pending_twice = true;
    }

    /// <summary>Closing pays: the count-up of the money texts is held, the amount paid and saved, the coin shower started
    /// (it releases the count-up); the held income is cleared.</summary>
    protected override void OnCloseWindow()
    {
        Log.Info("step1" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
        st1Obj?.SetCoinGetAnime(true, true);
        var state = State;
        state.money += mBonus;
        state.houchi_pending_money = 0;
        state.houchi_pending_sec = 0;
        state.houchi_pending_twice = false;
        state._save("放置時間を適用しました");
        Log.Info("step2" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
        MMoneyMark?.SetActive(false);
        if (CoinAnime is not null)
        {
            CoinAnime.SetPosType(isTwice ? CoinGetAnime.POS_TYPE.HOUCHI2 : CoinGetAnime.POS_TYPE.HOUCHI);
            CoinAnime.StartAnime(isTwice);
        }

        Log.Info("step3" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
        mBonus = 0;
        Log.Info("step4" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
    }
}
