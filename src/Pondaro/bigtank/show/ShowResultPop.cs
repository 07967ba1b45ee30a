using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's result: its grade by points, the bubbles burst, the money the show brought (the part of the
/// factor 20, the part the bubbles added, the total counted up), a video that pays the total once more, and a share
/// card. Closing it ends the show.</summary>
/// <remarks>The money was already paid by the income tick while the show ran; the popup only shows it, and the video
/// pays it a second time. Button requests are carried out on the next frame, one at a time.</remarks>
public sealed class ShowResultPop : PopupShape
{
    public const string Placement = "Show_gold";

    /// <summary>The save that books the cool-down, the achievement counts and the show's money.</summary>
    public const string SAVE_REASON = "ショー終了";

    /// <summary>The save that books the doubled money at once, so that a quit right after the video keeps it.</summary>
    public const string DOUBLE_SAVE_REASON = "ショー倍額";

    public const float CLOSE_Y = -337.46f;
    public const float CLOSE_Y_TWICED = -233.2f;

    // Button requests, carried out on the next frame.
    public const int BUTTON_NONE = 0;
    public const int BUTTON_CLOSE = 1;
    public const int BUTTON_VIDEO = 2;
    public const int BUTTON_SHARE = 3;

    public SceneObject? ShareButton;
    public SceneObject? AdButton;

    /// <summary>The four grade pictures, best first; only the grade's own is on.</summary>
    public SceneObject?[] ResultImages = new SceneObject?[4];

    public Label? Bubble1Cnt;
    public Label? Bubble2Cnt;
    public SceneObject? BubbleItem1;
    public SceneObject? BubbleItem2;

    /// <summary>The grade stamp that lands once the total has counted up.</summary>
    public SceneObject? ResultImage;

    public Label? BaseMoneyText;
    public Label? AddMoneyText;
    public Label? TotalMoneyText;
    public ShowSharePop? sharePop;

    /// <summary>Seconds of the total's count-up.</summary>
    public float ANIME_TIME = 1f;

    public readonly int[] pointThres = [5000, 10000, 15000];

    public static readonly string[] resultTexts = ["气氛相当热烈啦！", "气氛很热烈啦！", "气氛高涨了！", "稍微有点兴奋了！"];

    /// <summary>Grade 0 (best) to 3.</summary>
    public int resultType;

    /// <summary>The money shown as the total; doubled by the video.</summary>
    public double bonusResult;

    /// <summary>No bubble changed the factor.</summary>
    public bool isNoAdd;

    /// <summary>What the factor 20 alone brought.</summary>
    public double baseMoney;

    /// <summary>Seconds of the count-up; -1 when none runs.</summary>
    public float moneyAnimeTime = -1f;

    public Sequence loopSeq;
    public Sequence stampSeq;

    public int buttonStat;

    /// <summary>The video has doubled the bonus.</summary>
    public bool isTwiced;

    private Action? _rewarded;
    private Action? _closeAsked;

    protected override PopupStyle Style => PopupStyle.OwnEntrance;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void OnWake()
    {
        _rewarded = RewordCallback;
        _closeAsked = () =>
        {
            if (buttonStat == BUTTON_NONE)
                buttonStat = BUTTON_CLOSE;
        };
    }

    protected override void AddButtons()
    {
        AddButton(AdButton, OnAdButton);
        AddButton(ShareButton, OnShareButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
    }

    protected override void OnDestroy()
    {
        loopSeq.Kill();
        stampSeq.Kill();
    }

    /// <summary>The grade of a point total: 0 from 15,000, 1 from 10,000, 2 from 5,000, else 3.</summary>
    public static int GradeOf(int point) => point >= 15000 ? 0 : point >= 10000 ? 1 : point < 5000 ? 3 : 2;

    /// <summary>Fills the result of a show that burst <paramref name="bubbleNum1"/> normal and
    /// <paramref name="bubbleNum2"/> rainbow bubbles for <paramref name="pointIn"/> points and ended at factor
    /// <paramref name="showPer"/>; the 30 minutes of cool-down start again here.</summary>
    public void SetShowData(int bubbleNum1, int bubbleNum2, int pointIn, double showPer)
    {
        resultType = GradeOf(pointIn);
        for (var i = 0; i < ResultImages.Length; i++)
            ResultImages[i]?.SetActive(i == resultType);
        if (Bubble1Cnt is not null)
            Bubble1Cnt.Text = "×" + bubbleNum1.ToString(CultureInfo.InvariantCulture);
        if (Bubble2Cnt is not null)
            Bubble2Cnt.Text = "×" + bubbleNum2.ToString(CultureInfo.InvariantCulture);
        var sm = MainEngine.PlayerState();
        if (sm is null)
            return;
        sm.showCoolTime = Pro.SHOW_COOL_TIME;
        sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW);
        sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.SHOW);
        bonusResult = sm.showEffect;
        if (showPer != Pro.SHOW_PER_DEF)
        {
            baseMoney = sm.showEffectBase;
            Money(BaseMoneyText, baseMoney);
            Money(AddMoneyText, sm.showEffect - baseMoney);
            isNoAdd = false;
        }
        else
        {
            baseMoney = sm.showEffect;
            Money(BaseMoneyText, sm.showEffect);
            Money(AddMoneyText, 0);
            isNoAdd = true;
        }

        if (TotalMoneyText is not null)
            TotalMoneyText.Text = BaseMoneyText?.Text ?? "";
    }

    protected override void OnShowWindow()
    {
        moneyAnimeTime = -1f;
        buttonStat = BUTTON_NONE;
        if (ResultImage is not null)
            Group(ResultImage).Alpha = 0f;
        if (TotalMoneyText is not null)
            TotalMoneyText.Color = Pro.TEXT_COLER_WHITE;
        AdButton?.SetActive(true);
        CloseButton?.Transform.SetLocalPositionY(CLOSE_Y);
        MainEngine.PlayerState()?._save(SAVE_REASON);
        isTwiced = false;
    }

    protected override void AddOwnTweens(Sequence s)
    {
        if (BG is not null)
            s.Insert(0f, FadeFrom0(BG, 0.4f));
        if (PopItems is not null)
        {
            var t = PopItems.Transform;
            t.SetLocalPositionY(-257f);
            s.Insert(0f, t.TweenLocalMoveY(0f, 0.5f).SetEase(Ease.Linear));
            s.Insert(0f, FadeFrom0(PopItems, 0.3f));
        }

        Fade(s, BaseMoneyText?.SceneObject, 0.8f, 0.2f);
        Fade(s, TotalMoneyText?.SceneObject, 0.8f, 0.2f);
        Fade(s, BubbleItem1, 1.5f, 0.01f);
        s.InsertCallback(1.51f, () => PlaySE("StampSE"));
        Fade(s, BubbleItem2, 2.3f, 0.01f);
        s.InsertCallback(2.31f, () => PlaySE("StampSE"));
        Fade(s, AddMoneyText?.SceneObject, 3.2f, 0.2f);
    }

    /// <summary>The opening is over: the total counts up, and buttons wait for the stamp.</summary>
    protected override void OnShowEnded()
    {
        isPopAnimationNow = true;
        moneyAnimeTime = 0f;
        if (!isNoAdd && TotalMoneyText is not null)
            TotalMoneyText.Color = Pro.TEXT_COLER_YELLOW;
    }

    protected override void OnUpdate()
    {
        var asked = buttonStat;
        buttonStat = BUTTON_NONE;
        switch (asked)
        {
            case BUTTON_CLOSE:
                CloseWindow();
                break;
            case BUTTON_VIDEO:
                PlayReword();
                break;
            case BUTTON_SHARE:
                if (sharePop is not null)
                {
                    sharePop.SetResult(resultType, 0);
                    sharePop.ShowWindow();
                }

                break;
        }

        if (moneyAnimeTime == -1f)
            return;
        moneyAnimeTime += Time.DeltaTime;
        if (moneyAnimeTime < ANIME_TIME)
        {
            if (!isNoAdd)
                Money(TotalMoneyText, baseMoney + (bonusResult - baseMoney) * moneyAnimeTime / ANIME_TIME);
            return;
        }

        moneyAnimeTime = -1f;
        Money(TotalMoneyText, bonusResult);
        SetShowAnime2();
    }

    /// <summary>The stamp lands; then the buttons take taps and the stamp breathes.</summary>
    private void SetShowAnime2()
    {
        stampSeq.Kill();
        if (ResultImage is null)
        {
            StampLanded();
            return;
        }

        var t = ResultImage.Transform;
        t.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var group = Group(ResultImage);
        group.Alpha = 0f;
        stampSeq = Tween.Sequence().SetTarget(this)
            .Insert(1f, group.TweenFade(1f, 0.3f).SetEase(Ease.Linear))
            .Insert(1f, t.TweenScale(Vector3.One, 0.3f).SetEase(Ease.Linear))
            .OnComplete(StampLanded);
    }

    private void StampLanded()
    {
        isPopAnimationNow = false;
        loopSeq.Kill();
        if (ResultImage is not null)
        {
            var t = ResultImage.Transform;
            loopSeq = Tween.Sequence().SetTarget(this)
                .Append(t.TweenScale(new Vector3(1.05f, 1.05f, 1f), 0.3f).SetEase(Ease.Linear))
                .Append(t.TweenScale(Vector3.One, 0.7f).SetEase(Ease.Linear))
                .SetLoops(-1);
        }

        PlaySE("ShowSE2");
    }

    /// <summary>Asks for the close: after the video through the interstitial rule, without it at once (the close asks
    /// <see cref="SceneController.ShowInterNow"/> itself); either way one interstitial per close.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        // A second tap before the next frame would ask a second interstitial.
        if (isPopAnimationNow || buttonStat != BUTTON_NONE)
            return;
        if (isTwiced)
            VantrelAdManager.Instance.ShowInterstitial(_closeAsked, "");
        else
            _closeAsked!();
    }

    /// <summary>One video per tap, carried out on the next frame.</summary>
    public void OnAdButton(MouseEvent e)
    {
        if (isPopAnimationNow || isTwiced)
            return;
        if (buttonStat == BUTTON_NONE)
            buttonStat = BUTTON_VIDEO;
    }

    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (buttonStat == BUTTON_NONE)
            buttonStat = BUTTON_SHARE;
    }

    /// <summary>Asks the doubling video, unless one is already up or the bonus was doubled.</summary>
    public void PlayReword()
    {
        if (isTwiced || VantrelAdManager.Instance.IsVideoUp)
            return;
        VTRewardAd.Instance.ShowRV(Placement, _rewarded!, null);
    }

    /// <summary>The video was watched to the end: the total is paid again, shown doubled and saved at once.</summary>
    public void RewordCallback()
    {
        if (isTwiced)
            return;
        var sm = MainEngine.PlayerState();
        if (sm is null)
            return;
        sm.money += bonusResult;
        bonusResult *= 2;
        Money(BaseMoneyText, baseMoney);
        Money(AddMoneyText, bonusResult - baseMoney);
        Money(TotalMoneyText, bonusResult);
        isTwiced = true;
        AdButton?.SetActive(false);
        CloseButton?.Transform.SetLocalPositionY(CLOSE_Y_TWICED);
        sm._save(DOUBLE_SAVE_REASON);
    }

    protected override void OnCloseWindow()
    {
        loopSeq.Kill();
        if (!isTwiced)
            Singleton<SceneController>.Instance.ShowInterNow();
    }

    private static void Money(Label? label, double value)
    {
        if (label is not null)
            label.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(value), "#F42867");
    }

    private static Tween FadeFrom0(SceneObject obj, float seconds)
    {
        var group = Group(obj);
        group.Alpha = 0f;
        return group.TweenFade(1f, seconds);
    }

    private static void Fade(Sequence s, SceneObject? obj, float at, float seconds)
    {
        if (obj is not null)
            s.Insert(at, FadeFrom0(obj, seconds));
    }

    /// <summary>Builds the result, hidden, under <paramref name="canvas"/>, with its share card in front of it.</summary>
    public static ShowResultPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<ShowResultPop>(canvas, "ShowResultPop", ui, PopupSize.Large, "表演结果", closeButton: false);
        var window = pop.PopItems!.Transform;
        pop.BubbleItem1 = CountRow(window, ui, "BubbleItem1", ShowNames.BubbleIcon, new Vector2(-120f, 80f), out pop.Bubble1Cnt);
        pop.BubbleItem2 = CountRow(window, ui, "BubbleItem2", ShowNames.RainbowBubbleIcon, new Vector2(120f, 80f), out pop.Bubble2Cnt);

        pop.BaseMoneyText = MoneyRow(window, "BaseMoney", "表演收入", new Vector2(0f, 0f));
        pop.AddMoneyText = MoneyRow(window, "AddMoney", "热度加成", new Vector2(0f, -56f));
        UiBuild.Picture("Line", window, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, -92f), new Vector2(480f, 6f));
        UiBuild.Picture("TotalPlate", window, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, -146f), new Vector2(500f, 76f));
        pop.TotalMoneyText = UiBuild.Text("TotalMoneyText", window, "", new Vector2(0f, -146f), new Vector2(480f, 64f), 44f, Pro.TEXT_COLER_WHITE);
        pop.TotalMoneyText.RichText = true;

        // The stamp lands over the top of the window: the grade's picture with its words.
        var stamp = UiBuild.Rect("ResultImage", window, new Vector2(300f, 230f), new Vector2(0f, 240f));
        stamp.SceneObject.AddComponent<CanvasGroup>();
        pop.ResultImage = stamp.SceneObject;
        for (var i = 0; i < pop.ResultImages.Length; i++)
        {
            var grade = UiBuild.Picture("ResultImage" + i.ToString(CultureInfo.InvariantCulture), stamp, ui.GetSprite(ShowNames.Stamps[i]),
                new Vector2(0f, 20f), new Vector2(190f, 190f));
            UiBuild.Text("Text", grade.Transform, resultTexts[i], new Vector2(0f, -110f), new Vector2(300f, 44f), 30f, Pro.TEXT_COLER_YELLOW);
            pop.ResultImages[i] = grade.SceneObject;
        }

        // The close button takes the video button's place once the video has paid.
        pop.AdButton = PopupLayout.Button(window, "AdButton", ui, "大", "桃", new Vector2(0f, CLOSE_Y_TWICED), "双倍领取");
        UiBuild.Picture("Icon", pop.AdButton.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-80f, 3f), new Vector2(40f, 40f));
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "青", new Vector2(0f, CLOSE_Y), "关闭");
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "小", "緑", new Vector2(205f, 300f), "分享");
        pop.sharePop = ShowSharePop.Build(canvas, ui);
        return pop;
    }

    private static SceneObject CountRow(Transform window, SpriteAtlas ui, string name, string icon, Vector2 at, out Label? count)
    {
        var row = UiBuild.Rect(name, window, new Vector2(220f, 70f), at);
        row.SceneObject.AddComponent<CanvasGroup>();
        UiBuild.Picture("Icon", row, ui.GetSprite(icon), new Vector2(-60f, 0f), new Vector2(64f, 64f));
        count = PopupLayout.Text(row, "Count", "×0", new Vector2(40f, 0f), new Vector2(120f, 60f), 34f);
        return row.SceneObject;
    }

    private static Label MoneyRow(Transform window, string name, string caption, Vector2 at)
    {
        var row = UiBuild.Rect(name, window, new Vector2(480f, 56f), at);
        PopupLayout.Text(row, "Caption", caption, new Vector2(-150f, 0f), new Vector2(180f, 50f), 26f);
        var text = PopupLayout.Text(row, name + "Text", "", new Vector2(90f, 0f), new Vector2(300f, 50f), 32f);
        text.RichText = true;
        return text;
    }
}
