using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the two forms of the tank tutorial share: a hole cut into the dimmer over the first tank with a still
/// arrow on it, which opens the tank's management popup in its locked tutorial mode; the messages about strengthening
/// creatures and tanks; and two explanation pages (what heart coins are, how to play) reached by a cross-fade.
/// Closing records tutorial progress 2 and brings the normal aquarium back.</summary>
/// <remarks>Layouts by <see cref="popType"/>: 0 the arrow layout (the messages, the tap area and the arrow), 1 the
/// middle page, 2 the big page. Each form says which message opens the pages, what the pages' texts and sounds are
/// and what the big page's OK does.</remarks>
public abstract class TankTutorialBase : MessageCyclePop
{
    /// <summary>The sub-title the middle page shows: its own setter's text is replaced when the page fades in.</summary>
    public const string HeartCoinSubTitle = "ハートコインとは？";

    public const string HowToPlaySubTitle = "遊び方";

    /// <summary>Seconds of each half of a layout cross-fade.</summary>
    public const float TypeFadeSeconds = 0.5f;

    /// <summary>The title bar's local y on the middle page and on the big page, which is taller.</summary>
    public const float MiddleTitleY = 0f;
    public const float BigTitleY = 113.53f;

    /// <summary>The layout shown: 0 arrow layout, 1 middle page, 2 big page.</summary>
    public int popType;

    public SceneObject? ArrowType;
    public SceneObject? MiddleType;
    public SceneObject? BigType;

    /// <summary>The title bar of the explanation pages.</summary>
    public SceneObject? Title;

    public Label? TitleSubText;

    /// <summary>The tap hole cut into the dimmer over the first tank.</summary>
    public SceneObject? UnMask;

    /// <summary>The still arrow that points at the hole.</summary>
    public SceneObject? ArrowImg;

    public Image? Middle_Image;
    public Label? Middle_Text;
    public SceneObject? Middle_OKButton;
    public SceneObject? Big_OKButton;

    public TankManagePop? tankManagePop;
    public TankContainer? tc;
    public stage1? st1Obj;

    /// <summary>The message whose tap leads to the explanation pages.</summary>
    protected abstract int PagesMessage { get; }

    /// <summary>The middle page's text about heart coins.</summary>
    protected abstract string MiddleText { get; }

    /// <summary>Whether the hole shows in the arrow layout after the first message.</summary>
    protected abstract bool HoleAfterFirstMessage { get; }

    /// <summary>Whether the big page fades in with the notice sound, as the middle page always does.</summary>
    protected abstract bool BigPageSound { get; }

    /// <summary>The big page's OK.</summary>
    public abstract void OnBOKButton(MouseEvent e);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    /// <summary>Switches the layout at once.</summary>
    public void SetType(int typeIn)
    {
        popType = typeIn;
        switch (typeIn)
        {
            case 0:
                ArrowType?.SetActive(true);
                MiddleType?.SetActive(false);
                BigType?.SetActive(false);
                Title?.SetActive(false);
                UnMask?.SetActive(HoleAfterFirstMessage || textIndex <= 0);
                break;
            case 1 or 2:
                ArrowType?.SetActive(false);
                UnMask?.SetActive(false);
                PlaceTitle(typeIn == 1 ? MiddleTitleY : BigTitleY);
                MiddleType?.SetActive(typeIn == 1);
                BigType?.SetActive(typeIn == 2);
                break;
        }
    }

    /// <summary>The hole over <paramref name="rect"/> (centred at its x and y, of its width and height) and the arrow
    /// standing on the hole's top edge; both keep their z.</summary>
    public void SetArrowInfo(RectF rect)
    {
        if (UnMask is not null)
        {
            var t = UnMask.Transform;
            t.Position = t.Position with { X = rect.X, Y = rect.Y };
            if (t is RectTransform r)
                r.SizeDelta = rect.Size;
        }

        if (ArrowImg is not null)
        {
            var t = ArrowImg.Transform;
            t.Position = t.Position with { X = rect.X, Y = rect.Y + rect.Height * 0.5f };
        }
    }

    /// <summary>The middle page's content for heart coins (type 1); no other type has one.</summary>
    public void SetMiddlePopInfo(int type)
    {
        if (type != 1)
            return;
        if (Middle_Text is not null)
            Middle_Text.Text = MiddleText;
        if (TitleSubText is not null)
            TitleSubText.Text = "硬币？";
    }

    /// <summary>Cross-fades the window to layout <paramref name="nextType"/> with <paramref name="subTitle"/>; back to the
    /// arrow layout the next message starts. Ignored while the popup animates.</summary>
    public void ChangePopType(int nextType, string subTitle)
    {
        if (isPopAnimationNow || PopItems is null)
            return;
        isPopAnimationNow = true;
        if (nextType == 0 && MessageText is not null)
            MessageText.Text = "";
        var body = Group(PopItems);
        Tween.Sequence().SetTarget(this)
            .Append(body.TweenFade(0f, TypeFadeSeconds).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                SetType(nextType);
                if (TitleSubText is not null)
                    TitleSubText.Text = subTitle;
                if (nextType == 1 || (nextType == 2 && BigPageSound))
                    PlaySE("NoticeSE");
                if (nextType == 0)
                    InitMessageText(textIndex + 1);
            })
            .Append(body.TweenFade(1f, TypeFadeSeconds).SetEase(Ease.Linear))
            .OnComplete(() => isPopAnimationNow = false);
    }

    /// <summary>The hole's tap: once the first message has waited, the first tank's management popup opens in its
    /// tutorial mode where the floor would bring the tank to the top row, and the next message starts.</summary>
    public void OnUnMask(MouseEvent e)
    {
        if (textIndex != 0 || messageState != 2)
            return;
        if (tankManagePop is not null)
            tankManagePop.isTutorial = true;
        if (tc?.GetTankManager(0) is { } tank && st1Obj is not null)
        {
            var at = (tank.touchArea ?? tank.SceneObject).Transform.Position;
            var row = tank.Transform.LocalPosition.Y;
            st1Obj.DispTankManagePop(1, new Vector3(at.X, at.Y - (row + 105f), at.Z));
        }

        InitMessageText(1);
    }

    public override void OnTapArea(MouseEvent e)
    {
        // The first message moves on only through the hole.
        if (textIndex == 0)
            return;
        if (textIndex == 1)
            tankManagePop?.SetDefPopTab(true);
        if (textIndex == PagesMessage)
        {
            SetMiddlePopInfo(1);
            ChangePopType(1, HeartCoinSubTitle);
            if (tankManagePop is not null)
            {
                tankManagePop.isTutorial = false;
                tankManagePop.CloseWindow();
            }
        }
        else if (textIndex + 1 == messageNum)
        {
            CloseWindow();
        }
        else
        {
            InitMessageText(textIndex + 1);
        }
    }

    /// <summary>The middle page's OK: on to the how-to-play page.</summary>
    public void OnMOKButton(MouseEvent e) => ChangePopType(2, HowToPlaySubTitle);

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        TapMark?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
    }

    protected override void OnShowEnded() => InitMessageText(0);

    /// <summary>The management popup leaves its tutorial mode before the fade; progress 2 is saved at once and the
    /// normal aquarium comes back behind the black cover.</summary>
    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        if (tankManagePop is not null)
            tankManagePop.isTutorial = false;
        if (MainEngine.PlayerState() is { } state)
        {
            state.setTutorialFlg(2);
            state._save("水槽チュートリアル終了");
        }

        st1Obj?.ShowNormal();
    }

    private void PlaceTitle(float y)
    {
        if (Title is null)
            return;
        Title.Transform.SetLocalPositionY(y);
        Title.SetActive(true);
    }
}
