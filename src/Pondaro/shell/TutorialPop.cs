using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank tutorial: a hole over the first tank opens its management popup in tutorial mode, six messages
/// explain strengthening creatures and tanks, the third leads through the heart-coin and how-to-play pages, and the
/// last tap closes it with tutorial progress 2.</summary>
/// <remarks>The aquarium's popup queue shows it through <see cref="stage1.ShowTutorialPop"/> when its request is set;
/// after the story the guide leads a new player instead.</remarks>
public sealed class TutorialPop : TankTutorialBase
{
    public static readonly IReadOnlyList<string> tankTutorialMessages =
    [
        "点击水箱吧！",
        "在这里，要强化生物",
        "可以使用硬币来强化水箱",
        "第一次强化后会自动回收，请不要忘记！",
        "以上是说明",
        "那么，祝你有个美好的水族馆生活！",
    ];

    protected override IReadOnlyList<string> Messages => tankTutorialMessages;

    protected override int PagesMessage => 3;

    protected override string MiddleText => "哈哈，客人偶尔掉下硬币来\n点击回收吧！";

    protected override bool HoleAfterFirstMessage => false;

    protected override bool BigPageSound => true;

    protected override void AddButtons()
    {
        base.AddButtons();
        AddButton(UnMask, OnUnMask);
        AddButton(Middle_OKButton, OnMOKButton);
        AddButton(Big_OKButton, OnBOKButton);
    }

    public override void InitMessageText(int index)
    {
        Log.Info("InitMessageText" + index);
        base.InitMessageText(index);
    }

    /// <summary>Back from the how-to-play page to the messages, without the arrow; the hole stays closed.</summary>
    public override void OnBOKButton(MouseEvent e)
    {
        ArrowImg?.SetActive(false);
        ChangePopType(0, "");
    }
}
