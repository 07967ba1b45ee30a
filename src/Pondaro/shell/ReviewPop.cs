using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The three-step rating prompt: how the player likes the game; a liking player is asked for a store review,
/// the others thanked; closing records that it was answered. Only the current step's buttons are registered.</summary>
/// <remarks>Nothing in the game opens it; a scene binds it to a control of its own.</remarks>
public sealed class ReviewPop : PopupShape
{
    public SceneObject? Pop1, Pop2, Pop3;
    public SceneObject? Pop1_GoodButton, Pop1_NormalButton, Pop1_BadButton;
    public SceneObject? Pop2_OKButton, Pop2_CloseButton;
    public SceneObject? Pop3_CloseButton;

    /// <summary>The step shown: -1 before the first show, then 0 (the question), 1 (the store) or 2 (thanks).</summary>
    public int popType = -1;

    /// <summary>The pictures, drawn when the prompt first shows.</summary>
    public PopupPictures? pictures;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void OnShowWindow()
    {
        pictures?.Fill();
        Log.Error("VantrelUtils.AddReviewLog();");
        VantrelUtils.AddReviewLog();
        SetUI(0);
    }

    /// <summary>Answered once the close begins; the flag reaches the file with the next save.</summary>
    protected override void OnCloseWindow()
    {
        if (MainEngine.PlayerState() is { } sm)
            sm.ReviewFlg = 1;
    }

    /// <summary>Shows step <paramref name="step"/> alone and registers its buttons in place of the previous step's.</summary>
    public void SetUI(int step)
    {
        var cm = Singleton<MyClickManager>.Instance;
        foreach (var (button, _) in StepButtons(popType))
            cm.removeEventListener(button);
        popType = step;
        Pop1?.SetActive(step == 0);
        Pop2?.SetActive(step == 1);
        Pop3?.SetActive(step == 2);
        foreach (var (button, handler) in StepButtons(step))
            cm.addEventListener(MouseEventType.CLICK, button, handler);
    }

    public void OnGoodButton(MouseEvent e) => SetUI(1);

    public void OnNormalButton(MouseEvent e) => SetUI(2);

    public void OnBadButton(MouseEvent e) => SetUI(2);

    /// <summary>To the store page, then the thanks.</summary>
    public void OnOKButton(MouseEvent e)
    {
        VantrelUtils.OpenReviewURL();
        SetUI(2);
    }

    public void OnPop2CloseButton(MouseEvent e) => SetUI(2);

    /// <summary>Closes the prompt. A close refused while it still animates keeps the button: the player can tap again.</summary>
    public void OnPop3CloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (Pop3_CloseButton is not null)
            Singleton<MyClickManager>.Instance.removeEventListener(Pop3_CloseButton);
        CloseWindow();
    }

    private IEnumerable<(SceneObject Button, Action<MouseEvent> Handler)> StepButtons(int step)
    {
        (SceneObject?, Action<MouseEvent>)[] buttons = step switch
        {
            0 => [(Pop1_GoodButton, OnGoodButton), (Pop1_NormalButton, OnNormalButton), (Pop1_BadButton, OnBadButton)],
            1 => [(Pop2_OKButton, OnOKButton), (Pop2_CloseButton, OnPop2CloseButton)],
            2 => [(Pop3_CloseButton, OnPop3CloseButton)],
            _ => [],
        };
        foreach (var (button, handler) in buttons)
            if (button is not null)
                yield return (button, handler);
    }

    /// <summary>Builds the prompt, hidden, under <paramref name="canvas"/>, its pictures from <paramref name="art"/>.</summary>
    public static ReviewPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = PopupLayout.Create<ReviewPop>(canvas, "ReviewPop", ui, PopupSize.Small, "评价", closeButton: false);
        var window = pop.PopItems!.Transform;
        var pictures = pop.pictures = new PopupPictures(art);

        var ask = Step(window, "Pop1");
        PopupLayout.Text(ask, "Text", "喜欢这个水族馆吗？", new Vector2(0f, 95f), new Vector2(460f, 44f), 30f);
        var face = new Vector2(ShellNames.FaceSize, ShellNames.FaceSize);
        pop.Pop1_GoodButton = Face(pictures, ask, "Pop1_GoodButton", ShellNames.RateGood, -150f, face, "喜欢");
        pop.Pop1_NormalButton = Face(pictures, ask, "Pop1_NormalButton", ShellNames.RateNormal, 0f, face, "一般");
        pop.Pop1_BadButton = Face(pictures, ask, "Pop1_BadButton", ShellNames.RateBad, 150f, face, "不喜欢");
        pop.Pop1 = ask.SceneObject;

        var store = Step(window, "Pop2");
        pictures.Add("Stars", store, ShellNames.RateStars, new Vector2(0f, 95f), new Vector2(300f, 70f));
        PopupLayout.Text(store, "Text", "太好了！\n能在应用商店给我们一个好评吗？", new Vector2(0f, 5f), new Vector2(460f, 90f), 25f);
        pop.Pop2_OKButton = PopupLayout.Button(store, "Pop2_OKButton", ui, "小", "緑", new Vector2(-80f, -110f), "去评价");
        pop.Pop2_CloseButton = PopupLayout.Button(store, "Pop2_CloseButton", ui, "小", "青", new Vector2(80f, -110f), "下次吧");
        pop.Pop2 = store.SceneObject;

        var thanks = Step(window, "Pop3");
        pictures.Add("Thanks", thanks, ShellNames.RateThanks, new Vector2(0f, 80f), new Vector2(170f, 130f));
        PopupLayout.Text(thanks, "Text", "谢谢你的回答！\n我们会继续努力的。", new Vector2(0f, -30f), new Vector2(460f, 80f), 25f);
        pop.Pop3_CloseButton = PopupLayout.Button(thanks, "Pop3_CloseButton", ui, "小", "緑", new Vector2(0f, -125f), "关闭");
        pop.Pop3 = thanks.SceneObject;
        return pop;
    }

    private static Transform Step(Transform window, string name)
    {
        var step = UiBuild.Rect(name, window, PopupLayout.Size(PopupSize.Small)).Transform;
        step.SceneObject.SetActive(false);
        return step;
    }

    /// <summary>A face to answer with, its word under it.</summary>
    private static SceneObject Face(PopupPictures pictures, Transform step, string name, string picture, float x, Vector2 size, string word)
    {
        var button = pictures.Set(UiBuild.Button(name, step, null, new Vector2(x, -5f), "", size: size), picture);
        PopupLayout.Text(button.Transform, "Word", word, new Vector2(0f, -80f), new Vector2(140f, 36f), 24f).RaycastTarget = false;
        return button.SceneObject;
    }
}
