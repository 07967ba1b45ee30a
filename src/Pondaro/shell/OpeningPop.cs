using Pondaro.Engine;

namespace Pondaro;

/// <summary>A new player's story, 21 messages with pictures, that ends by handing the aquarium over to the first
/// tutorial.</summary>
/// <remarks>No close button and no tap while a message types out: the tutorials after it assume it was read.</remarks>
public sealed class OpeningPop : MessageCyclePop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "欢迎来到迷你的世界！",
        "这儿是迷你世界里\n刚刚建成的水族馆！",
        "在万众瞩目下今日开业啦！",
        "理论上应该是这样的。。。",
        "但是原来的馆长突然失踪了！",
        "屏幕前的您！",
        "感觉看起来很有\n当馆长的样子嘛！",
        "要不要来当我们\nPondaro的馆长呀？",
        "感谢您！\n我感觉您也一定会来！",
        "那么我来介绍一下\n馆长的工作内容吧！",
        "馆长的责任是通过更多的生物\n来让这个水族馆变得生机勃勃",
        "并且成为最为卖座的水族馆！",
        "但是为了让水族馆繁盛起来的话",
        "需要通过去钓更多的生物",
        "提升生物的等级，\n好好的培养它们",
        "并且解锁不同的水族箱\n开发不同的纪念品",
        "来满足客人们的需求",
        "与此同时收益也会越来越好！",
        "现在的话水族馆里只有一条鱼…",
        "接下来就要你加油啦！",
        "哎呀，马上就要来客人啦！",
    ];

    /// <summary>The message answered with a "yes" button instead of a tap.</summary>
    public const int QUESTION_INDEX = 7;

    /// <summary>The group of the two answer buttons (with a canvas group).</summary>
    public SceneObject? YesButtons;

    /// <summary>Both answer buttons mean "yes".</summary>
    public SceneObject? Yes1Button;
    public SceneObject? Yes2Button;

    /// <summary>Set by the first answer; later answers are ignored.</summary>
    public bool tapedYesButton;

    /// <summary>The parent of the story pictures.</summary>
    public SceneObject? ImageSet;

    /// <summary>The story pictures; after a picture step exactly one is active.</summary>
    public SceneObject[] Images = [];

    /// <summary>The group faded when the picture changes.</summary>
    public CanvasGroup? ImageCG;

    /// <summary>The speech picture shown from message 19 on.</summary>
    public SceneObject? Image8Serif;

    public stage1? st1Obj;

    /// <summary>The visitor crowd, whose first watched visitors let the coins flow.</summary>
    public HitoContainer? hc;

    protected override IReadOnlyList<string> Messages => messages;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void AddButtons()
    {
        base.AddButtons();
        AddButton(Yes1Button, OnYesButton);
        AddButton(Yes2Button, OnYesButton);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (hc is not null)
            hc.TutWatched += FirstHitoWatched;
    }

    protected override void OnDestroy()
    {
        if (hc is not null)
            hc.TutWatched -= FirstHitoWatched;
        base.OnDestroy();
    }

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        TapArea?.SetActive(false);
        TapMark?.SetActive(false);
        YesButtons?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
    }

    protected override void OnShowEnded() => InitMessageText(0);

    protected override void OnMessageShown(int index)
    {
        switch (index)
        {
            case 4:
                Singleton<SoundManager>.Instance.playSE("OPSE1", 0);
                ShowImage(1);
                break;
            case 8:
                Singleton<SoundManager>.Instance.playSE("OPSE2", 0);
                ShowImage(0);
                break;
            case >= 13 and <= 18:
                ChangeImage(index - 11);
                break;
            case 19:
                Image8Serif?.SetActive(true);
                break;
        }
    }

    protected override void OnWaitPassed()
    {
        if (textIndex != QUESTION_INDEX)
        {
            EnableTap(true);
            return;
        }

        // The question waits for an answer: the mark blinks, the tap area stays off.
        EnableTap(false);
        if (YesButtons is null)
            return;
        var group = Group(YesButtons);
        group.Alpha = 0f;
        YesButtons.SetActive(true);
        group.TweenFade(1f, 0.25f).SetEase(Ease.Linear).SetTarget(this);
    }

    public override void OnTapArea(MouseEvent e)
    {
        Log.Info("OnTap" + textIndex);
        if (textIndex == messages.Count - 1)
        {
            st1Obj?.ShowTutorialType1();
            TapArea?.SetActive(false);
            CloseWindow();
        }
        else
        {
            InitMessageText(textIndex + 1);
        }

        Singleton<SoundManager>.Instance.stopSE("TextSE");
    }

    public void OnYesButton(MouseEvent e)
    {
        if (tapedYesButton)
            return;
        tapedYesButton = true;
        Singleton<SoundManager>.Instance.playSE("OPSE3", 0);
        if (YesButtons is null)
        {
            InitMessageText(QUESTION_INDEX + 1);
            return;
        }

        Group(YesButtons).TweenFade(0f, 0.25f).SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            YesButtons.SetActive(false);
            InitMessageText(QUESTION_INDEX + 1);
        });
    }

    /// <summary>The aquarium's first-tutorial layout: the message box goes to the bottom and, with the dimmer and the
    /// pictures, out of sight.</summary>
    public void SetMessageYBottom()
    {
        if (Message is not null)
        {
            Message.Transform.SetLocalPositionY(-333f);
            Message.SetActive(false);
        }

        BG?.SetActive(false);
        ImageSet?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
    }

    /// <summary>The coins flow once the first visitors have been watched, whatever the crowd reports.</summary>
    public void FirstHitoWatched(int stat) => Singleton<StatusManager>.Instance.StopMoneyFlg = false;

    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        st1Obj?.ShowNormal();
        // Saved at once: a game ended in the next minute would otherwise tell the story again.
        var state = Singleton<StatusManager>.Instance;
        state.setTutorialFlg(1);
        state._save("オープニング終了");
        Singleton<SoundManager>.Instance.stopSEAll();
    }

    /// <summary>Picture <paramref name="index"/> alone is shown.</summary>
    private void ShowImage(int index)
    {
        for (var i = 0; i < Images.Length; i++)
            Images[i].SetActive(i == index);
    }

    /// <summary>The pictures fade out, picture <paramref name="index"/> takes their place and they fade back in.</summary>
    private void ChangeImage(int index)
    {
        if (ImageCG is null)
        {
            ShowImage(index);
            return;
        }

        Tween.Sequence().SetTarget(this)
            .Append(ImageCG.TweenFade(0f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => ShowImage(index))
            .Append(ImageCG.TweenFade(1f, 0.25f).SetEase(Ease.Linear));
    }
}
