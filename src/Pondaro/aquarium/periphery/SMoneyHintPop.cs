using Pondaro.Engine;

namespace Pondaro;

/// <summary>Explains heart coins once, when the opening tutorial's first coin is picked up: four tapped messages, a
/// picture beside the middle two. Its close ends the main tutorial.</summary>
/// <remarks>The message is not reset on opening: a second opening goes on from the message last shown.</remarks>
public sealed class SMoneyHintPop : MessageCyclePop
{
    public static readonly IReadOnlyList<string> messages =
    [
        "哎呀，好像捡到了一个硬币啊！",
        "哈哈，硬币是生物的特训所必需的东西",
        "如果让生物进行特训的话，销售额会提高好几倍哦！",
        "为了提高水族馆的人气，请一定要试试哦！",
    ];

    /// <summary>The picture frame: its pictures (one visible at a time), the frame's group and the pictures' group.</summary>
    public PictureSet Pictures = new();

    public SceneObject[] Images { get => Pictures.Images; set => Pictures.Images = value; }

    public CanvasGroup? ImageBase { get => Pictures.ImageBase; set => Pictures.ImageBase = value; }

    public CanvasGroup? ImageCG { get => Pictures.ImageCG; set => Pictures.ImageCG = value; }

    /// <summary>A picture change is fading.</summary>
    public bool isImageChangeing => Pictures.isImageChangeing;

    private Action? _startClosing;

    public SMoneyHintPop() => textIndex = 0;

    /// <summary>Raised when closing begins.</summary>
    public event Action StartClosing
    {
        add => _startClosing += value;
        remove => _startClosing -= value;
    }

    protected override IReadOnlyList<string> Messages => messages;

    // The common show, one second later and itself half a second late.
    protected override PopupStyle Style => PopupStyle.Delayed(0.5f, 1f);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool HidesGameClubButton => true;

    protected override void RaiseStartClose()
    {
        base.RaiseStartClose();
        _startClosing?.Invoke();
    }

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        TapArea?.SetActive(false);
        TapMark?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
    }

    protected override void OnShowEnded() => InitMessageText(textIndex);

    protected override void OnMessageShown(int index)
    {
        switch (index)
        {
            case 1:
                SetImage(0);
                ShowImage();
                break;
            case 2:
                SetChangeImage(1);
                break;
            case 3:
                HideImage();
                break;
        }
    }

    public void SetImage(int index) => Pictures.SetImage(index);

    public void ShowImage() => Pictures.ShowImage(this);

    public void SetChangeImage(int index) => Pictures.SetChangeImage(this, index);

    public void HideImage() => Pictures.HideImage(this);

    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        if (Singleton<MainEngine>.Instance.statusManager is { } state)
        {
            state.setTutorialFlg(2);
            state._save("ハートコインの説明終了");
        }
        Singleton<SoundManager>.Instance.stopSE("TextSE");
    }
}
