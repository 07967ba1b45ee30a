using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing tutorial's speech box: one message at a time from a table of nineteen, each passage ending with
/// a tap that hands control back to the fishing scene (<see cref="StartClosing"/>) and records the tutorial's step;
/// two picture sets come and go as the introduction's messages show, and a paged picture view sits beside it.</summary>
public sealed class FishingTutorialPop : MessageCyclePop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "馆长大人! \n这是第一次来钓鱼吧！",
        "这里可有很多\n闻所未闻的生物哦！",
        "来钓一下试试看！",
        "哎呀，\n我还没说完呢！",
        "钓鱼的话\n首先需要的是有鱼竿",
        "因为今天是\n馆长大人的“初钓”",
        "所以作为礼物\n送给您3个金鱼竿！",
        "金鱼竿比普通的鱼竿\n更容易钓到鱼！",
        "在装备好鱼竿以后\n就可以点击一下开始钓鱼咯！",
        "①长按屏幕\n鱼钩就会下沉",
        "②抬手后就开始收杆",
        "去瞄着鱼群中间钓\n会钓到更多的鱼！",
        "哎？好可惜啊，\n没有钓到！",
        "这回给您练手，\n再来一次吧！",
        "厉害哦！钓到东西啦！",
        "您的钓术等级也提升啦！",
        "您的钓术等级越高\n就越容易钓到生物！",
        "生物似乎越来越多咯！",
        "如果觉得吃力就可以回到\n上一个钓鱼场去提升钓术等级",
    ];

    /// <summary>The page view's texts, page 1 first.</summary>
    public static readonly IReadOnlyList<string> texts =
    [
        "",
        "按下鱼钩会掉下来",
        "松开手的话会收起钓钩\n（中途不能下降）",
        "鱼钩碰到生物\n的话会钓起来！",
        "",
        "想结束的时候\n请按结束按钮",
    ];

    /// <summary>The index of the last explanation, one past the table: it tells the level passage's last three
    /// messages again (16 to 18), so its last tap ends the tutorial as message 18 does.</summary>
    public const int LAST_EXP_INDEX = 19;

    public const int LastExpFirstMessage = 16;

    public SceneObject? UICover;
    public SceneObject? Tutorial_Buy;

    // The page view.
    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public Label? PageNumText;
    public Label? ExpText;
    public SceneObject? Line;
    public SceneObject? PageObj;
    public SceneObject?[] SubTexts = [];
    public int curPage = 1;
    public int maxPage = -1;

    /// <summary>The first picture set (its pictures double as the page view's) and the second.</summary>
    public PictureSet Images1 = new();

    public PictureSet Images2 = new();

    private Action? _startClosing;

    public FishingTutorialPop() => textIndex = 0;

    /// <summary>Raised when closing begins.</summary>
    public event Action StartClosing
    {
        add => _startClosing += value;
        remove => _startClosing -= value;
    }

    protected override IReadOnlyList<string> Messages => messages;

    // The common opening, a second late.
    protected override PopupStyle Style => PopupStyle.Delayed(0f, 1f);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    public void SetTextIndexFail() => textIndex = 12;

    public void SetTextIndexSuccess() => textIndex = 14;

    public void SetTextIndexLevelUp() => textIndex = 15;

    public void SetTextIndexLastExp() => textIndex = LAST_EXP_INDEX;

    protected override void AddButtons()
    {
        base.AddButtons();
        AddButton(LeftButton, OnLeftButton);
        AddButton(RightButton, OnRightButton);
    }

    protected override void OnShowWindow()
    {
        Log.Info("ShowWindow");
        base.OnShowWindow();
        TapArea?.SetActive(false);
        TapMark?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
    }

    protected override void OnShowEnded() => InitMessageText(textIndex == LAST_EXP_INDEX ? LastExpFirstMessage : textIndex);

    /// <summary>The tap on the message area: the next message, or the passage's end with its step.</summary>
    public override void OnTapArea(MouseEvent e)
    {
        var state = Singleton<StatusManager>.Instance;
        switch (textIndex)
        {
            case 11:
                state.FishingTutorialFlg = 1;
                Tutorial_Buy?.SetActive(true);
                CloseWindow();
                break;
            case 13:
                Tutorial_Buy?.SetActive(false);
                CloseWindow();
                break;
            case 14:
                Tutorial_Buy?.SetActive(false);
                state.FishingTutorialFlg = 2;
                CloseWindow();
                break;
            case 18:
                state.FishingTutorialFlg = 4;
                state._save("釣りチュートリアル終了");
                CloseWindow();
                break;
            default:
                InitMessageText(textIndex + 1);
                break;
        }
    }

    protected override void OnMessageShown(int index)
    {
        switch (index)
        {
            case 6:
                PlaySE("FstageSE");
                Images2.SetImage(0);
                Images2.ShowImage(this);
                break;
            case 8:
                Images2.SetChangeImage(this, 1);
                break;
            case 9:
                Images2.HideImage(this);
                Images1.SetImage(2);
                Images1.ShowImage(this);
                break;
            case 10:
                Images1.SetChangeImage(this, 3);
                break;
            case 11:
                Images1.HideImage(this);
                break;
        }
    }

    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        UICover?.SetActive(false);
        Singleton<SoundManager>.Instance.stopSEAll();
    }

    protected override void RaiseStartClose()
    {
        base.RaiseStartClose();
        _startClosing?.Invoke();
    }

    /// <summary>Shows page <paramref name="page"/> of the picture view.</summary>
    public void SetPage(int page)
    {
        var pictures = Images1.Images;
        curPage = page;
        if (maxPage == -1)
            maxPage = pictures.Length;
        if (PageNumText is not null)
            PageNumText.Text = page.ToString(CultureInfo.InvariantCulture) + "/" + pictures.Length.ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < pictures.Length; k++)
            pictures[k].SetActive(k == page - 1);
        for (var k = 0; k < SubTexts.Length; k++)
            SubTexts[k]?.SetActive(k == page - 1);
        var first = page == 1;
        Line?.SetActive(!first);
        ExpText?.SceneObject.SetActive(!first);
        var sub = page - 1 < SubTexts.Length ? SubTexts[page - 1] : null;
        Line?.Transform.SetLocalPositionY(sub is not null ? -8.4f : -171.51f);
        if (ExpText is not null)
            ExpText.Text = page - 1 < texts.Count ? texts[page - 1] : "";
        LeftButton?.SetActive(!first);
        var last = page == pictures.Length;
        RightButton?.SetActive(!last);
        PageObj?.SetActive(!last);
        CloseButton?.SetActive(last);
    }

    public void OnLeftButton(MouseEvent e) => SetPage(Math.Max(1, curPage - 1));

    public void OnRightButton(MouseEvent e) => SetPage(Math.Min(maxPage, curPage + 1));
}
