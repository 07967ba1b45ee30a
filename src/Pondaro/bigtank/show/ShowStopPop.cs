using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The question the management window asks when it closes with big-tank changes while a show is on: stop
/// the show and take the changes (yes), or keep the show and put the big creatures and theme back (no).</summary>
public sealed class ShowStopPop : PopupShape
{
    public SceneObject? NoButton;
    public SceneObject? YesButton;
    public UpGradeWindowMng? ugMng;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool RegistersButtonsOnce => true;

    protected override void AddButtons()
    {
        AddButton(NoButton, OnNoButton);
        AddButton(YesButton, OnYesButton);
    }

    public void OnYesButton(MouseEvent e) => Answer(true);

    public void OnNoButton(MouseEvent e) => Answer(false);

    private void Answer(bool isYes)
    {
        if (isPopAnimationNow)
            return;
        ugMng?.ShowStopResultApply(isYes);
        CloseWindow();
    }

    /// <summary>Builds the question, hidden, under <paramref name="canvas"/>.</summary>
    public static ShowStopPop Build(Transform canvas, SpriteAtlas ui, UpGradeWindowMng ugMng)
    {
        var pop = PopupLayout.Create<ShowStopPop>(canvas, "ShowStopPop", ui, PopupSize.Small, "表演中", closeButton: false);
        var window = pop.PopItems!.Transform;
        PopupLayout.Text(window, "Text", "大水族箱正在表演。\n要结束表演，换上新的布置吗？", new Vector2(0f, 30f), new Vector2(440f, 150f), 28f);
        pop.NoButton = PopupLayout.Button(window, "NoButton", ui, "大", "青", new Vector2(-118f, -120f), "继续表演");
        pop.YesButton = PopupLayout.Button(window, "YesButton", ui, "大", "桃", new Vector2(118f, -120f), "结束表演");
        pop.ugMng = ugMng;
        return pop;
    }
}
