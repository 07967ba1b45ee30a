using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The ornament fished up: the golden boot drops in, shakes and bursts and the ornament flies out; a second
/// page presents the ornament with its name and text, the first close button leads to a third page, and the second
/// close button ends the popup. The share button passes the ornament to its share card.</summary>
/// <remarks>Its opening is a timeline of its own, 7.93 s long, during which every tap is ignored; its close fades the
/// root out without a sound and raises <see cref="PopupShape.Closed"/> before the root is hidden.</remarks>
public sealed class ObjeGetPop : PopupShape
{
    /// <summary>The child of an ornament's place that shows its picture.</summary>
    public const string PictureName = "Picture";

    /// <summary>The seconds before the opening's timeline starts.</summary>
    public const float OpeningDelay = 0.5f;

    /// <summary>The first page, the boot scene: the boot picture and the ornament flying out of it.</summary>
    public SceneObject? Items1;

    public SceneObject? Boots;
    public SceneObject? ObjeImage1;

    /// <summary>The second page: the small boot, the texts, the light and the landing ornament, and the buttons.</summary>
    public SceneObject? Items2;

    public SceneObject? BootsIllust;
    public SceneObject? TextSet1;
    public SceneObject? TextSet2;
    public SceneObject? BGBase;
    public SceneObject? ObjePos;
    public SceneObject? TextSet3;
    public SceneObject? UIs;
    public SceneObject? ObjeImage2;
    public Label? NameText1;
    public Label? ExpText;
    public SceneObject? CloseButton1;
    public SceneObject? ShareButton;

    /// <summary>The third page, shown by the first close button.</summary>
    public SceneObject? Items3;

    public Label? NameText2;
    public SceneObject? CloseButton2;

    /// <summary>The ornament pictures.</summary>
    public SpriteAtlas? ObjeSA;

    public ObjeSharePop? sharePop;

    /// <summary>The last ornament set: its name and picture.</summary>
    public string nameStr = "";

    public Sprite? objSp;

    protected override PopupStyle Style => new(PopupVariant.OwnEntrance, OpeningDelay);

    // The close button's handler plays it; the pop's own close buttons close silently.
    protected override PopupCloseSound CloseSound => PopupCloseSound.Handler("NGSE");

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void AddButtons()
    {
        AddButton(CloseButton1, OnCloseButton1);
        AddButton(CloseButton2, OnCloseButton2);
        AddButton(ShareButton, OnShareButton);
    }

    /// <summary>Takes ornament <paramref name="index"/> (the stage's number): its name, text and picture.</summary>
    public void SetObjeIndex(int index)
    {
        var data = index is >= 1 and <= Pro.OBJE_NUM ? Singleton<Pro>.Instance.objeDatas[index] : null;
        if (data is null)
        {
            Log.Warn("ObjeGetPop: no ornament " + index.ToString(CultureInfo.InvariantCulture));
            return;
        }

        nameStr = data.name;
        objSp = ObjeSA?.GetSprite(OrnamentArt.OrnamentName(index));
        ShowOrnament(ObjeImage1);
        ShowOrnament(ObjeImage2);
        if (NameText1 is not null)
            NameText1.Text = nameStr;
        if (NameText2 is not null)
            NameText2.Text = nameStr;
        if (ExpText is not null)
            ExpText.Text = data.expText;
    }

    private void ShowOrnament(SceneObject? obj)
    {
        if (obj?.Transform.Find(PictureName)?.SceneObject.GetComponent<Image>() is not { } image)
            return;
        image.Sprite = objSp;
        image.SetNativeSize();
    }

    /// <summary>From the second page to the third.</summary>
    public void OnCloseButton1(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        isPopAnimationNow = true;
        var s = Tween.Sequence().SetTarget(this);
        if (Items2 is { } two)
        {
            s.Append(Group(two).TweenFade(0f, 0.4f).SetEase(Ease.Linear));
            s.AppendCallback(() => two.SetActive(false));
        }

        if (Items3 is { } three)
        {
            var group = Group(three);
            s.AppendCallback(() =>
            {
                group.Alpha = 0f;
                three.SetActive(true);
            });
            s.Append(group.TweenFade(1f, 0.4f).SetEase(Ease.Linear));
        }

        s.OnComplete(() => isPopAnimationNow = false);
    }

    /// <summary>Ends the popup.</summary>
    public void OnCloseButton2(MouseEvent e) => CloseWindow();

    /// <summary>The ornament's share card, unless it is open already.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || sharePop is null || sharePop.Pop is { ActiveSelf: true })
            return;
        sharePop.SetItem(nameStr, objSp);
        sharePop.ShowWindow();
    }

    /// <summary>Every part at its opening place: the first page shown with the boot above and the ornament folded
    /// away, the second page folded and its parts clear.</summary>
    protected override void OnShowWindow()
    {
        SetAlpha(BG, 0f);
        Items1?.SetActive(true);
        Items2?.SetActive(false);
        Items3?.SetActive(false);
        if (Boots is not null)
        {
            SetAlpha(Boots, 0f);
            Boots.Transform.LocalPosition = new Vector3(0f, 311f, 0f);
            Boots.Transform.SetLocalScaleY(1f);
        }

        if (ObjeImage1 is not null)
        {
            SetAlpha(ObjeImage1, 0f);
            ObjeImage1.Transform.LocalPosition = new Vector3(0f, 71f, 0f);
            ObjeImage1.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        }

        SetAlpha(Items1, 1f);
        if (Items2 is not null)
        {
            SetAlpha(Items2, 1f);
            Items2.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        }

        BootsIllust?.Transform.SetLocalPositionY(390f);
        SetAlpha(TextSet1, 0f);
        SetAlpha(TextSet2, 0f);
        SetAlpha(BGBase, 0f);
        SetAlpha(TextSet3, 0f);
        SetAlpha(UIs, 0f);
        if (ObjePos is not null)
        {
            ObjePos.SetActive(false);
            ObjePos.Transform.SetLocalPositionY(780f);
            ObjePos.Transform.SetLocalScaleX(1f);
        }
    }

    /// <summary>The opening's timeline; times are from its start, after <see cref="OpeningDelay"/>.</summary>
    protected override void AddOwnTweens(Sequence s)
    {
        var sound = Singleton<SoundManager>.Instance;
        if (BG is not null)
            s.Insert(0f, Group(BG).TweenFade(1f, 0.4f));
        if (Boots is not null)
        {
            var t = Boots.Transform;
            s.Insert(0f, Linear(Group(Boots).TweenFade(1f, 0.5f)).OnComplete(() => sound.SetBGMClip(0.5f)));
            s.Insert(0f, Linear(t.TweenLocalMoveY(34f, 0.5f)).OnComplete(() => PlaySE("ObjeSE1")));
            s.Insert(0f, Linear(t.TweenScaleY(0.9f, 0.5f)));
            s.Insert(0.5f, Linear(t.TweenLocalMoveY(40f, 0.06f)));
            s.Insert(0.5f, Linear(t.TweenScaleY(1f, 0.06f)));
            s.Insert(1f, Linear(t.TweenScaleY(0.8f, 0.26f)));
            s.Insert(1.26f, Linear(t.TweenLocalMoveX(-4f, 0.03f)));
            s.Insert(1.29f, Linear(t.TweenLocalMoveX(0f, 0.03f)).OnComplete(() => PlaySE("ObjeSE2")));
            s.Insert(1.32f, Linear(t.TweenLocalMoveX(-4f, 0.03f)));
            s.Insert(1.35f, Linear(t.TweenLocalMoveX(0f, 0.03f)));
            s.Insert(1.43f, Linear(t.TweenScaleY(1.33f, 0.16f)));
            s.Insert(1.59f, Linear(t.TweenScaleY(1.1f, 0.1f)));
            s.Insert(1.69f, Linear(t.TweenScaleY(1f, 0.36f)));
        }

        if (ObjeImage1 is not null)
        {
            var t = ObjeImage1.Transform;
            s.Insert(1.43f, Linear(Group(ObjeImage1).TweenFade(1f, 0.1f)));
            s.Insert(1.43f, Linear(t.TweenScale(new Vector3(1f, 1f, 1f), 0.1f)));
            s.Insert(1.43f, Linear(t.TweenLocalMoveY(157.5f, 0.1f)));
            s.Insert(1.53f, Linear(t.TweenLocalMoveY(780f, 0.3f)));
        }

        if (Items1 is not null)
        {
            var one = Items1;
            s.Insert(2.43f, Linear(Group(one).TweenFade(0f, 0.5f)).OnComplete(() =>
            {
                one.SetActive(false);
                Items2?.SetActive(true);
            }));
        }

        if (Items2 is not null)
        {
            var t = Items2.Transform;
            s.Insert(3.2f, Linear(t.TweenScale(new Vector3(1.02f, 1.02f, 1f), 0.43f)));
            s.Insert(3.63f, Linear(t.TweenScale(new Vector3(1f, 1f, 1f), 0.06f)).OnComplete(() => PlaySE("ObjeSE5")));
        }

        if (BootsIllust is not null)
        {
            s.Insert(3.76f, Linear(BootsIllust.Transform.TweenLocalMoveY(401f, 0.13f)));
            s.Insert(3.89f, Linear(BootsIllust.Transform.TweenLocalMoveY(390f, 0.13f)));
        }

        FadeIn(s, TextSet1, 4.2f, 0.23f);
        FadeIn(s, TextSet2, 4.8f, 0.3f);
        FadeIn(s, BGBase, 5.36f, 0.23f);
        if (ObjePos is not null)
        {
            var obje = ObjePos;
            var t = obje.Transform;
            s.InsertCallback(6.06f, () => obje.SetActive(true));
            s.Insert(6.06f, Linear(t.TweenLocalMoveY(202f, 0.33f)));
            s.Insert(6.06f, Linear(t.TweenScaleY(0.85f, 0.33f)));
            s.Insert(6.39f, Linear(t.TweenLocalMoveY(40f, 0.1f)).OnComplete(() => PlaySE("ObjeSE3")));
            s.Insert(6.39f, Linear(t.TweenScaleY(0.8f, 0.1f)));
            s.Insert(6.49f, Linear(t.TweenScaleY(1f, 0.1f)));
        }

        FadeIn(s, TextSet3, 6.83f, 0.23f);
        FadeIn(s, UIs, 7.2f, 0.23f);
        // The timeline ends with the buttons' fade: the show's end then frees the input.
    }

    protected override void OnShowEnded() => Singleton<SoundManager>.Instance.SetBGMClip(1f);

    private static Tween Linear(Tween t) => t.SetEase(Ease.Linear);

    private static void FadeIn(Sequence s, SceneObject? obj, float at, float seconds)
    {
        if (obj is not null)
            s.Insert(at, Linear(Group(obj).TweenFade(1f, seconds)));
    }

    private static void SetAlpha(SceneObject? obj, float alpha)
    {
        if (obj is not null)
            Group(obj).Alpha = alpha;
    }
}
