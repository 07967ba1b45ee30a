using Pondaro.Engine;

namespace Pondaro;

/// <summary>The older form of the tank tutorial, which nothing in the game opens: three messages, the hole always
/// shown in the arrow layout, and the how-to-play page's OK closing it.</summary>
/// <remarks>Its pages also carry left and right buttons that do nothing.</remarks>
public sealed class TutorialBasePop : TankTutorialBase
{
    public static readonly IReadOnlyList<string> tankTutorialMessages =
    [
        "首先试着点击水箱吧！",
        "在这里，可以强化生物",
        "可以使用硬币来强化水箱",
    ];

    public SceneObject? Middle_LeftButton;
    public SceneObject? Middle_RightButton;
    public SceneObject? Big_LeftButton;
    public SceneObject? Big_RightButton;

    protected override IReadOnlyList<string> Messages => tankTutorialMessages;

    protected override int PagesMessage => 2;

    protected override string MiddleText => "哈哈，客人偶尔留下硬币\n点击回收吧！";

    protected override bool HoleAfterFirstMessage => true;

    protected override bool BigPageSound => false;

    // Only the buttons the layout has are registered.
    protected override void AddButtons()
    {
        if (TapArea is not null)
            base.AddButtons();
        if (UnMask is not null)
            AddButton(UnMask, OnUnMask);
        if (Middle_OKButton is not null)
            AddButton(Middle_OKButton, OnMOKButton);
        if (Big_OKButton is not null)
            AddButton(Big_OKButton, OnBOKButton);
    }

    public override void OnBOKButton(MouseEvent e) => CloseWindow();
}
