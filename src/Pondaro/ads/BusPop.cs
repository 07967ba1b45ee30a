using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tour bus's one-off money bonus: a rewarded video pays the offered money, counts the bus achievements
/// and starts the bus cool-down; its close tells whether the video was watched.</summary>
public sealed class BusPop : PopupShape
{
    public SceneObject? ADButton;

    /// <summary>The bonus before the video, and after it.</summary>
    public Label? MMonyeText;

    public Label? MMonyeText_2;

    /// <summary>The contents before the video (the offer) and after it (the thanks).</summary>
    public SceneObject? PreAD;

    public SceneObject? PostAD;

    /// <summary>The money offered.</summary>
    public double mBonus;

    /// <summary>The video was watched in this opening.</summary>
    public bool isAd;

    private Action<bool>? _closed;

    /// <summary>Raised after the close, the root already inactive: true when the video was watched.</summary>
    public new event Action<bool> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    protected override bool HidesGameClubButton => true;

    // The close always sounds: a thank-you when the bonus was paid, else the usual one.
    protected override PopupCloseSound CloseSound => PopupCloseSound.Close(isAd ? "OKSE" : "NGSE");

    protected override void RaiseClosed()
    {
        base.RaiseClosed();
        _closed?.Invoke(isAd);
    }

    protected override void AddButtons() => AddButton(ADButton, OnADButton);

    /// <summary>Opens the popup, refused while it animates or after debug time skips.</summary>
    public new void ShowWindow()
    {
        if (isPopAnimationNow || OfferGate.RefusedAfterTimeSkips())
            return;
        BeginShow();
    }

    /// <summary>Stores the bonus and shows it in both money texts.</summary>
    public void SetMoney(double bonus)
    {
        mBonus = bonus;
        var text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(bonus), "#F42867");
        if (MMonyeText is not null)
            MMonyeText.Text = text;
        if (MMonyeText_2 is not null)
            MMonyeText_2.Text = text;
    }

    protected override void OnShowWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        isAd = false;
        SetPostAD(false);
    }

    /// <summary>The video: "Fishing_bus" in the fishing scene, "Bus" elsewhere.</summary>
    public void OnADButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV(Placement, Rewarded, null);
    }

    private static string Placement => World.Current.Scenes.ActiveName.Contains("Fish", StringComparison.Ordinal) ? "Fishing_bus" : "Bus";

    private void Rewarded()
    {
        var sm = Singleton<StatusManager>.Instance;
        sm.money += mBonus;
        sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD);
        sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.BUS_REWARD);
        sm.BusCoolTime = Pro.BUS_COOL_TIME;
        isAd = true;
        SetPostAD(true);
    }

    private void SetPostAD(bool post)
    {
        PreAD?.SetActive(!post);
        PostAD?.SetActive(post);
        CloseButton?.Transform.SetLocalPositionX(post ? 0f : -159f);
    }

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>: the bus and the bonus, the video button
    /// beside the close button, and after the video the thanks with the close button alone.</summary>
    public static BusPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<BusPop>(canvas, "BusPop", ui, PopupSize.Small, "观光巴士", closeButton: false);
        var window = pop.PopItems!.Transform;
        UiBuild.Picture("Bus", window, ui.GetSprite(UiNames.IconBus), new Vector2(0f, 82f), new Vector2(96f, 96f)).RaycastTarget = false;
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "青", new Vector2(-159f, -130f), "关闭");

        var pre = UiBuild.Rect("PreAD", window, new Vector2(520f, 400f)).SceneObject;
        PopupLayout.Text(pre.Transform, "Text", "观光巴士来了！\n看视频可以获得", new Vector2(0f, -4f), new Vector2(440f, 80f), 26f);
        pop.MMonyeText = PopupLayout.Text(pre.Transform, "MMonyeText", "", new Vector2(0f, -62f), new Vector2(440f, 44f), 34f);
        var ad = PopupLayout.Button(window, "ADButton", ui, "大", "桃", new Vector2(118f, -130f), "");
        ad.Transform.SetParent(pre.Transform);
        UiBuild.Picture("Icon", ad.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-66f, 3f), new Vector2(44f, 44f)).RaycastTarget = false;
        UiBuild.Text("Text", ad.Transform, "领取", new Vector2(18f, 3f), new Vector2(120f, 60f), 30f, Color.White).RaycastTarget = false;
        pop.ADButton = ad;
        pop.PreAD = pre;

        var post = UiBuild.Rect("PostAD", window, new Vector2(520f, 400f)).SceneObject;
        PopupLayout.Text(post.Transform, "Text", "感谢光临！\n获得了", new Vector2(0f, -4f), new Vector2(440f, 80f), 26f);
        pop.MMonyeText_2 = PopupLayout.Text(post.Transform, "MMonyeText_2", "", new Vector2(0f, -62f), new Vector2(440f, 44f), 34f);
        post.SetActive(false);
        pop.PostAD = post;
        return pop;
    }
}
