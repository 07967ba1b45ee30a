/*
 * Walks a first-time player through four pages of text and pictures, and lets the window close
 * only from the last. Build assembles the hidden window; each opening resets it to page one
 * through OnShowWindow. The arrow handlers check the page bounds and hand over to SetPage, which
 * switches the buttons at once and cross-fades the content over half a second. The running fade is
 * kept in a field, so further turns are ignored until it ends. Closing records in the player's
 * state that the tutorial was seen, and saves it.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The four pages shown before the player's first show, while the curtain stays shut; closing them (only
/// on the last page) starts the show's time.</summary>
public sealed class ShowTutorialPop : PopupShape
{
    /// <summary>Seconds the opening waits, while the curtain closes.</summary>
    public const float OPEN_DELAY = 2f;

    public Label? MessageText;
    public CanvasGroup? ImageCG;
    public CanvasGroup? TextCG;

    /// <summary>The three pictures; the last page keeps the third.</summary>
    public SceneObject?[] Images = new SceneObject?[3];

    public SceneObject? LeftButton;
    public SceneObject? RightButton;

    /// <summary>The page indicator, shown with the right button.</summary>
    public SceneObject? PageItem;

    public Label? PageNoText;

    /// <summary>
    /// The latest page turn; SetPage reads it to refuse a new turn while one is playing.
    /// </summary>
    public Sequence sequence;
    public int curPageNo = 1;
    /// <summary>
    /// Must equal the length of messages and the fixed "/ 4" text set in Build.
    /// </summary>
    public int maxPageNo = 4;

    public static readonly string[] messages =
    [
        "客人的满足度上升，\n水族馆整体的销售额也会提升哦！",
        "点击表演中的「泡泡爱心」，\n可以提升热度！\n（彩虹色的是……！？)",
        "随着热度的提升，\n销量会不断上升。",
        "尽可能多的点击，\n让表演气氛高涨起来吧！",
    ];

    protected override PopupStyle Style => new(PopupVariant.StandardPlusOwn, Delay: OPEN_DELAY);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void AddButtons()
    {
        AddButton(LeftButton, OnLeftButton);
        AddButton(RightButton, OnRightButton);
    }

    /// <summary>
    /// Stops a half-finished turn, whose callbacks would otherwise still write to the label and
    /// pictures.
    /// </summary>
    protected override void OnDestroy() => sequence.Kill();

    protected override void AddOwnTweens(Sequence s) => s.InsertCallback(0.05f, () => PlaySE("NoticeSE"));

    protected override void OnShowWindow()
    {
        curPageNo = 1;
        LeftButton?.SetActive(false);
        RightButton?.SetActive(true);
        PageItem?.SetActive(true);
        CloseButton?.SetActive(false);
        ShowPicture(0);
        if (MessageText is not null)
            MessageText.Text = messages[0];
    }

    public void OnLeftButton(MouseEvent e)
    {
        // Together with the check in OnRightButton, this keeps the page within 1 to 4, so
        // messages[page - 1] stays in range.
        if (curPageNo != 1)
            SetPage(curPageNo - 1);
    }

    public void OnRightButton(MouseEvent e)
    {
        if (curPageNo != maxPageNo)
            SetPage(curPageNo + 1);
    }

    /// <summary>Only the last page has the close button; the flag is saved at once.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        // Rechecks the page even though the button is hidden earlier, so a call from elsewhere
        // cannot skip pages.
        if (isPopAnimationNow || curPageNo != maxPageNo)
            return;
        // Without a player state nothing is recorded, but the window still closes.
        if (MainEngine.PlayerState() is { } sm)
        {
            sm.ShowTutorialFlg = 1;
            sm._save("ショーチュートリアル終了");
        }

        CloseWindow();
    }

    /// <summary>Turns to <paramref name="page"/> (1 to 4): the picture cross-fades unless the third stays, the message always.</summary>
    public void SetPage(int page)
    {
        if (sequence.IsPlaying)
            return;
        // Read before the fade swaps pictures: it tells whether the turn starts from page 3 or 4,
        // which share the third picture.
        var fromThird = Images[2] is { ActiveSelf: true };
        curPageNo = page;
        if (PageNoText is not null)
            PageNoText.Text = page.ToString(CultureInfo.InvariantCulture);
        LeftButton?.SetActive(page != 1);
        RightButton?.SetActive(page != maxPageNo);
        PageItem?.SetActive(page != maxPageNo);
        CloseButton?.SetActive(page == maxPageNo);

        sequence.Kill();
        var s = Tween.Sequence().SetTarget(this);
        // Going 3 to 4 or 4 to 3 leaves the picture alone; 2 to 3 and 3 to 2 fade it.
        if (!(page >= 3 && fromThird) && ImageCG is not null)
        {
            s.Insert(0f, ImageCG.TweenFade(0f, 0.25f).SetEase(Ease.Linear));
            // The swap happens at 0.25 s, when the group is fully transparent, so the change is
            // not seen.
            s.InsertCallback(0.25f, () =>
            {
                // Page 4 has no picture of its own; index 3 would switch all three off.
                if (page <= 3)
                    ShowPicture(page - 1);
            });
            s.Insert(0.25f, ImageCG.TweenFade(1f, 0.25f).SetEase(Ease.Linear));
        }

        if (TextCG is not null)
        {
            s.Insert(0f, TextCG.TweenFade(0f, 0.25f));
            s.InsertCallback(0.25f, () =>
            {
                if (MessageText is not null)
                    MessageText.Text = messages[page - 1];
            });
            s.Insert(0.25f, TextCG.TweenFade(1f, 0.25f));
        }
        else if (MessageText is not null)
        {
            // With no group to fade, the message changes at once.
            MessageText.Text = messages[page - 1];
        }

        sequence = s;
    }

    /// <summary>
    /// Shows one picture by its zero-based index and hides the others.
    /// </summary>
    private void ShowPicture(int index)
    {
        for (var i = 0; i < Images.Length; i++)
            Images[i]?.SetActive(i == index);
    }

    /// <summary>Builds the tutorial, hidden, under <paramref name="canvas"/>.</summary>
    public static ShowTutorialPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<ShowTutorialPop>(canvas, "ShowTutorialPop", ui, PopupSize.Medium, "表演说明", closeButton: false);
        var window = pop.PopItems!.Transform;
        var pictures = UiBuild.Rect("Images", window, new Vector2(480f, 270f), new Vector2(0f, 90f));
        // The group sits on the pictures' parent, so one fade covers whichever picture is active.
        pop.ImageCG = pictures.SceneObject.AddComponent<CanvasGroup>();
        for (var i = 0; i < pop.Images.Length; i++)
            pop.Images[i] = UiBuild.Picture("Image" + (i + 1).ToString(CultureInfo.InvariantCulture), pictures, ui.GetSprite(ShowNames.TutorialPictures[i]),
                Vector2.Zero, new Vector2(480f, 270f)).SceneObject;
        var text = UiBuild.Rect("Text", window, new Vector2(480f, 130f), new Vector2(0f, -130f));
        pop.TextCG = text.SceneObject.AddComponent<CanvasGroup>();
        pop.MessageText = PopupLayout.Text(text, "MessageText", "", Vector2.Zero, new Vector2(480f, 130f), 26f);
        pop.LeftButton = PopupLayout.Button(window, "LeftButton", ui, "小", "青", new Vector2(-200f, -250f), "◀");
        pop.RightButton = PopupLayout.Button(window, "RightButton", ui, "小", "青", new Vector2(200f, -250f), "▶");
        var page = UiBuild.Rect("PageItem", window, new Vector2(120f, 40f), new Vector2(0f, -250f));
        pop.PageItem = page.SceneObject;
        pop.PageNoText = PopupLayout.Text(page, "PageNoText", "1", new Vector2(-20f, 0f), new Vector2(40f, 40f), 28f);
        PopupLayout.Text(page, "PageMax", "/ 4", new Vector2(20f, 0f), new Vector2(60f, 40f), 28f);
        // Shares its position with the page indicator; SetPage shows only one of the two at a
        // time.
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "桃", new Vector2(0f, -250f), "开始表演");
        return pop;
    }
}
