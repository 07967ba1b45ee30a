using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Presents a cast's first catches of a kind one after another, each in a staged reveal: the fish print
/// grows in, the creature drops onto it with a ripple, then the title, the details, the stamp and the turning focus
/// lines. The creature can be slid aside to show its print, and shared as a card; the fishing goes on after the last.</summary>
/// <remarks>Input waits for the end of each reveal (4 s) and of each flip. The show is its own; the close is the
/// common shape's, with "NGSE" in it.</remarks>
public sealed class NewGetPop : PopupShape
{
    /// <summary>Seconds from a reveal's start until it takes input.</summary>
    public const float RevealSeconds = 4f;

    /// <summary>Where the creature slides to uncover its print, and comes back from.</summary>
    public const float SlideX = 400f;

    /// <summary>The height the creature drops from.</summary>
    public const float DropFrom = 740f;

    /// <summary>The height the print and the creature rise to once they have landed.</summary>
    public const float RiseTo = 300f;

    /// <summary>The unit colour of the income per second.</summary>
    public const string UnitColor = "#F42867";

    public SceneObject? Gyotaku;

    /// <summary>The creature: its picture <see cref="NewItem_Img"/> inside <see cref="NewItem_Sub"/>, which squashes
    /// from the creature's feet.</summary>
    public SceneObject? NewItem;

    public Image? NewItem_Img;
    public SceneObject? NewItem_Sub;

    /// <summary>The creature's print on the paper, shown while the creature is slid aside.</summary>
    public Image? NewItem_B;

    public SceneObject? Hamon;
    public SceneObject? ItemSet;
    public SceneObject? Title;
    public SceneObject? Details;
    public Label? Details_NameText;
    public Label? Details_PerSText;
    public SceneObject? Hanko;
    public SceneObject? SubUI;
    public SceneObject? Shuchusen;
    public SceneObject? GyotakuButton;
    public SceneObject? ShareButton;
    public Image? RankMark;
    public Label? DetailText;
    public Label? EngNameText;

    /// <summary>The fishing scene it hands back to.</summary>
    public FishingScene? fs;

    public NewSharePop? sharePop;

    /// <summary>The print, stamp and focus lines, given their pictures at the first show.</summary>
    public PopupPictures? art;

    /// <summary>The new species of this cast, in the order given.</summary>
    public List<int> fishTypes = new();

    public int curIndex;
    public Sprite? fishSp;
    public string fishName = "";

    /// <summary>The endless turn of the focus lines.</summary>
    public Sequence sequence2;

    /// <summary>The creature is slid aside and its print uncovered.</summary>
    public bool isGyotaku;

    /// <summary>The creature group's zoom: our creature pictures are drawn at tank size.</summary>
    public float itemZoom = 1f;

    /// <summary>The box the creature is zoomed to fit on the print.</summary>
    public Vector2 itemBox = new(340f, 190f);

    /// <summary>The most the creature is zoomed: further, its picture shows its pixels.</summary>
    public const float MaxZoom = 4f;

    protected override PopupStyle Style => PopupStyle.OwnEntrance;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override void AddButtons()
    {
        AddButton(GyotakuButton, OnGyotakuButton);
        AddButton(ShareButton, OnShareButton);
    }

    /// <summary>Takes a copy of the new species and fills the popup with the first.</summary>
    public void SetTypes(List<int> fishTypesIn)
    {
        fishTypes = new List<int>(fishTypesIn);
        curIndex = 0;
        if (fishTypes.Count == 0)
        {
            Log.Warn("NewGetPop: no species to show");
            return;
        }

        SetType(fishTypes[0]);
    }

    /// <summary>Fills the popup for one species: its picture on the creature and on the print, its name, income,
    /// rank and encyclopedia texts.</summary>
    public void SetType(int fishType)
    {
        var pro = Singleton<Pro>.Instance;
        var names = pro.GetFishSpriteNames(fishType);
        fishSp = names.Length > 0 ? SpriteSourcesManager.Instance?.FishSa?.GetSprite(names[0]) : null;
        var h = fishSp?.Size.Y ?? 0f;
        if (NewItem_Img is not null)
        {
            NewItem_Img.Sprite = fishSp;
            NewItem_Img.SetNativeSize();
            NewItem_Img.Transform.LocalPosition = new Vector3(0f, h * 0.5f, 0f);
        }

        if (NewItem_Sub is not null)
            NewItem_Sub.Transform.LocalPosition = new Vector3(0f, -h * 0.5f, 0f);
        itemZoom = fishSp is null ? 1f : Math.Min(MaxZoom, Math.Min(itemBox.X / Math.Max(fishSp.Size.X, 1f), itemBox.Y / Math.Max(h, 1f)));
        if (NewItem is not null)
            NewItem.Transform.LocalScale = new Vector3(itemZoom, itemZoom, 1f);
        if (NewItem_B is not null)
        {
            NewItem_B.Sprite = fishSp;
            NewItem_B.SetNativeSize();
            NewItem_B.Transform.LocalScale = new Vector3(itemZoom, itemZoom, 1f);
        }

        fishName = pro.GetCharaTextName(fishType);
        if (Details_NameText is not null)
            Details_NameText.Text = fishName;
        if (Details_PerSText is not null && MainEngine.PlayerState() is { } sm)
        {
            var income = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(sm.GetCharaSpec(fishType, -1)), UnitColor);
            Details_PerSText.Text = income + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Seconds);
        }

        if (RankMark is not null)
        {
            RankMark.Sprite = SpriteSourcesManager.Instance?.RankMarkSa?.GetSprite(ManageNames.ClassRankMark + Pro.GetRankByType(fishType));
            RankMark.SetNativeSize();
        }

        var entry = pro.collectionData.getNCharaData(fishType);
        if (DetailText is not null)
            DetailText.Text = entry.description;
        if (EngNameText is not null)
            EngNameText.Text = entry.engName;
    }

    /// <summary>The next species after a fade, or the close on the last.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (curIndex + 1 >= fishTypes.Count)
        {
            base.OnCloseButton(e);
            return;
        }

        curIndex++;
        isPopAnimationNow = true;
        sequence2.Kill();
        if (PopItems is null)
        {
            SetType(fishTypes[curIndex]);
            isPopAnimationNow = false;
            return;
        }

        Tween.Sequence().SetTarget(this)
            .Append(Group(PopItems).TweenFade(0f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(NextReveal);
    }

    /// <summary>Slides the creature aside to show its print, or back over it.</summary>
    public void OnGyotakuButton(MouseEvent e)
    {
        if (isPopAnimationNow || NewItem is null)
            return;
        isPopAnimationNow = true;
        var item = NewItem.Transform;
        var s = Tween.Sequence().SetTarget(this);
        if (!isGyotaku)
        {
            NewItem_B?.SceneObject.SetActive(true);
            Squash(s, 0f);
            s.Insert(0.1f, item.TweenLocalMoveX(-SlideX, 0.6f).SetEase(Ease.Linear));
            Hop(s, 0.1f);
        }
        else
        {
            item.LocalPosition = new Vector3(SlideX, 0f, 0f);
            s.Insert(0f, item.TweenLocalMoveX(0f, 0.6f).SetEase(Ease.Linear));
            Squash(s, 0.6f);
            Hop(s, 0f);
        }

        isGyotaku = !isGyotaku;
        s.OnComplete(EndAnimation);
    }

    /// <summary>The species' share card.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || sharePop is null)
            return;
        sharePop.SetFish(fishName, fishSp);
        sharePop.ShowWindow();
    }

    protected override void OnShowWindow()
    {
        art?.Fill();
        Singleton<SoundManager>.Instance.SetBGMClip(0.5f);
        NewItem_B?.SceneObject.SetActive(false);
        if (PopItems is not null)
            Group(PopItems).Alpha = 1f;
    }

    protected override void AddOwnTweens(Sequence s) => Reveal(s, true);

    protected override void OnCloseWindow()
    {
        sequence2.Kill();
        Singleton<SoundManager>.Instance.SetBGMClip(1f);
    }

    protected override void RaiseClosed()
    {
        base.RaiseClosed();
        fs?.EndNewGetPop();
    }

    protected override void OnDestroy()
    {
        sequence2.Kill();
        Tween.KillTweensOf(this);
    }

    /// <summary>The reveal's rows, timed from its start; the background's only for the first species.</summary>
    private void Reveal(Sequence s, bool withBackground)
    {
        isGyotaku = false;
        if (withBackground && BG is not null)
        {
            var bg = Group(BG);
            bg.Alpha = 0f;
            s.Insert(0f, bg.TweenFade(1f, 0.45f));
        }
        if (Gyotaku is not null)
        {
            Gyotaku.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            s.Insert(0.25f, Gyotaku.Transform.TweenScale(1f, 0.25f));
        }

        if (NewItem is not null)
        {
            var item = NewItem.Transform;
            // Out of sight until it drops, so the last species' place does not flash the new picture.
            item.LocalPosition = new Vector3(0f, DropFrom, 0f);
            s.InsertCallback(0.5f, () => item.LocalPosition = new Vector3(0f, DropFrom, 0f));
            s.Insert(0.5f, item.TweenLocalMoveY(0f, 0.4f));
            s.Insert(0.9f, item.TweenLocalMoveY(6f, 0.05f));
            s.Insert(0.95f, item.TweenLocalMoveY(0f, 0.05f));
        }

        if (Hamon is not null)
        {
            var ripple = Hamon.Transform;
            var group = Group(Hamon);
            ripple.LocalScale = new Vector3(0f, 0f, 1f);
            group.Alpha = 1f;
            s.Insert(0.625f, group.TweenFade(0f, 1f));
            s.Insert(0.625f, ripple.TweenScale(3.15f, 1f).OnStart(() => PlaySE("water-drop1")));
        }

        if (ItemSet is not null)
        {
            var set = ItemSet.Transform;
            set.LocalPosition = Vector3.Zero;
            s.InsertCallback(1.6f, () => set.LocalPosition = Vector3.Zero);
            s.Insert(1.6f, set.TweenLocalMoveY(RiseTo, 0.5f));
        }

        FadeInAt(s, Title, 2.1f, 0.25f);
        if (Details is not null)
        {
            Details.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            s.Insert(2.5f, Details.Transform.TweenScale(1f, 0.5f).OnStart(() => PlaySE("NewSE1")));
        }

        if (Hanko is not null)
        {
            var stamp = Group(Hanko);
            stamp.Alpha = 0f;
            Hanko.Transform.LocalScale = new Vector3(3.7f, 3.7f, 1f);
            s.Insert(3f, stamp.TweenFade(1f, 0.25f).OnComplete(() => PlaySE("NewSE2")));
            s.Insert(3f, Hanko.Transform.TweenScale(1f, 0.25f));
        }

        FadeInAt(s, SubUI, 3.25f, 0.2f);
        if (Shuchusen is not null)
        {
            var lines = Shuchusen.Transform;
            lines.KillTweens();
            lines.LocalEulerAngles = Vector3.Zero;
            sequence2.Kill();
            sequence2 = Tween.Sequence().SetTarget(this)
                .Append(lines.TweenLocalRotate(new Vector3(0f, 0f, -360f), 10f, RotateMode.FastBeyond360).SetEase(Ease.Linear))
                .SetLoops(-1)
                .Pause();
            var group = Group(Shuchusen);
            group.Alpha = 0f;
            s.Insert(3f, group.TweenFade(1f, 1f).OnStart(() => sequence2.Play()));
        }
        else
            s.InsertCallback(RevealSeconds, static () => { });
    }

    /// <summary>After the fade between two species: the next one's reveal, without the background.</summary>
    private void NextReveal()
    {
        isGyotaku = false;
        NewItem_B?.SceneObject.SetActive(false);
        if (PopItems is not null)
            Group(PopItems).Alpha = 1f;
        var s = Tween.Sequence().SetTarget(this);
        Reveal(s, false);
        SetType(fishTypes[curIndex]);
        s.OnComplete(EndAnimation);
    }

    private void EndAnimation() => isPopAnimationNow = false;

    /// <summary>The creature squashes to 0.93 from its feet and back, 0.05 s each way, from <paramref name="at"/>.</summary>
    private void Squash(Sequence s, float at)
    {
        if (NewItem_Sub is null)
            return;
        var sub = NewItem_Sub.Transform;
        s.Insert(at, sub.TweenScaleY(0.93f, 0.05f));
        s.Insert(at + 0.05f, sub.TweenScaleY(1f, 0.05f));
    }

    /// <summary>The creature hops 60 up from <paramref name="at"/> and lands 0.3 s later.</summary>
    private void Hop(Sequence s, float at)
    {
        var item = NewItem!.Transform;
        s.Insert(at, item.TweenLocalMoveY(60f, 0.3f).SetEase(Ease.OutCubic));
        s.Insert(at + 0.3f, item.TweenLocalMoveY(0f, 0.3f).SetEase(Ease.InCubic));
    }

    private static void FadeInAt(Sequence s, SceneObject? obj, float at, float seconds)
    {
        if (obj is null)
            return;
        var group = Group(obj);
        group.Alpha = 0f;
        s.Insert(at, group.TweenFade(1f, seconds));
    }
}
