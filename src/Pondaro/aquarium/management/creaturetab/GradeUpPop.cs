using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The class training popup: one creature class's grade now and next, its income now and after, the
/// heart-coin price and the coins owned; paying raises the grade by one, saves, and plays the training celebration
/// that ends on the completed view, which only its own close button closes.</summary>
/// <remarks>Callers set a class with at least one owned creature below the top grade (<see cref="SetRank"/>) before
/// they show it. The grey cover over the training button follows the heart coins while the popup lives.</remarks>
public sealed class GradeUpPop : PopupShape
{
    public SceneObject? GradeUpButton;

    /// <summary>The grey cover over <see cref="GradeUpButton"/>, shown while the heart coins fall short.</summary>
    public SceneObject? GradeUpButton_unsel;

    /// <summary>The close button of the completed view.</summary>
    public SceneObject? CloseButton_Comp;

    /// <summary>The view before the training, the view after it, and the celebration between.</summary>
    public SceneObject? DefaultItem;

    public SceneObject? CompleteItem;
    public SceneObject? AnimationItem;

    /// <summary>One star a grade, in order.</summary>
    public Image?[] Stars = [];

    public Label? RankText;

    /// <summary>The class letters over <see cref="RankMark_Comp"/>.</summary>
    public Label? RankText_Comp;

    public Label? PreGradeText;
    public Label? PostGradeText;
    public Label? CurAbi;
    public Label? NextAbi;
    public Label? AbiText;
    public Label? CostText;
    public Label? CurSMoneyText;

    public Image? RankMark;
    public Image? RankMark_Comp;
    public Image? FishImage1;
    public Image? FishImage2;

    // The celebration's parts.
    public SceneObject? BaseImage;
    public SceneObject? WhiteBase;
    public SceneObject? Base1;
    public SceneObject? Base2;
    public SceneObject? Clouds;
    public Image? FishImage;
    public SceneObject? ExpImageItem;
    public SceneObject? ExpImage;
    public SceneObject?[] Dots = new SceneObject?[3];
    public Image? Ase1;
    public Image? Ase2;
    public SceneObject? Item1;
    public SceneObject? Item2;
    public SceneObject? Item3;

    public StatusManager? sm;

    /// <summary>The class shown, 1 to 20.</summary>
    public int rank;

    /// <summary>The class's grade when the popup was set up.</summary>
    public int curGrade;

    /// <summary>The heart-coin price of the next grade; -1 until a class is set.</summary>
    public int cost = -1;

    /// <summary>A grade-up was paid since the popup opened.</summary>
    public bool isGradeUped;

    public Sequence cloudAnimeSeq;
    public Sequence aseAnimeSeq;
    public Sequence fishAnimeSeq;
    public Sequence expImgSeq;
    public Sequence starAnimeSeq;

    public SpriteAtlas? rankMarkAtlas;
    public SpriteAtlas? fishAtlas;

    /// <summary>The save reason of a paid grade-up.</summary>
    public const string SaveReason = "特训";

    /// <summary>The music's factor while the celebration plays.</summary>
    public const float MusicFactor = 0.3f;

    /// <summary>Seconds the whole celebration lasts, to the end of its last fade.</summary>
    public const float CelebrationSeconds = 8.4f;

    private Sequence _celebration;
    private readonly Action _refreshColor;
    private StatusManager? _coinsFollowed;

    public GradeUpPop() => _refreshColor = RefreshColor;

    protected override void AddButtons()
    {
        AddButton(GradeUpButton, OnGradeUpButton);
        AddButton(CloseButton_Comp, OnCloseButton_Comp);
    }

    protected override void OnStart()
    {
        base.OnStart();
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is not null)
        {
            sm.smoneyRp.action += _refreshColor;
            _coinsFollowed = sm;
        }
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        if (_coinsFollowed is not null)
            _coinsFollowed.smoneyRp.action -= _refreshColor;
        _celebration.Kill();
        cloudAnimeSeq.Kill();
        aseAnimeSeq.Kill();
        fishAnimeSeq.Kill();
        expImgSeq.Kill();
        starAnimeSeq.Kill();
    }

    /// <summary>Fills the popup for class <paramref name="rankIn"/> (1 to 20): its letters and marks, the grade now and
    /// next, the income now and after, the price and the coins owned, the stars, and a creature of the class that
    /// the player owns, chosen at random.</summary>
    public void SetRank(int rankIn)
    {
        var sprites = SpriteSourcesManager.Instance;
        rankMarkAtlas ??= sprites?.RankMarkSa;
        fishAtlas ??= sprites?.FishSa;
        rank = rankIn;
        var letters = Pro.RANK_STRINGS_B[rank - 1];
        sm = Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        curGrade = ClassLook.ShowStars(sm, rank, Stars);
        SetText(RankText, letters);
        SetText(RankText_Comp, letters);
        SetText(PreGradeText, curGrade.ToString(CultureInfo.InvariantCulture));
        SetText(PostGradeText, (curGrade + 1).ToString(CultureInfo.InvariantCulture));
        SetText(CurAbi, LevelUpLook.Money(sm.GetRankSpec(rank, 0)));
        var next = LevelUpLook.Money(sm.GetRankSpec(rank, 1));
        SetText(NextAbi, next);
        SetText(AbiText, next);
        cost = ClassLook.Cost(rank, curGrade);
        SetText(CostText, cost.ToString(CultureInfo.InvariantCulture));
        SetText(CurSMoneyText, sm.smoney.ToString(CultureInfo.InvariantCulture));
        var mark = rankMarkAtlas?.GetSprite(ManageNames.TrainingRankMark + letters);
        SetSprite(RankMark, mark);
        SetSprite(RankMark_Comp, mark);
        RefreshColor();

        var owned = new List<int>();
        for (var kind = 10 * rank - 9; kind <= 10 * rank; kind++)
            if (sm.getCharStock(kind) > 0)
                owned.Add(kind);
        if (owned.Count == 0)
            return;
        var chosen = owned[RandomSource.Shared.Range(0, owned.Count)];
        var picture = KindLook.FirstSprite(ref fishAtlas, chosen);
        SetSprite(FishImage1, picture);
        SetSprite(FishImage2, picture);
        SetSprite(FishImage, picture);
    }

    /// <summary>The grey cover while the heart coins owned fall short of the price; the owned count with it.</summary>
    public void RefreshColor()
    {
        if (cost == -1 || sm is null)
            return;
        GradeUpButton_unsel?.SetActive(sm.smoney < cost);
        // The owned figure stands next to the cover: it follows the coins with it, or it would contradict it.
        SetText(CurSMoneyText, sm.smoney.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The default view at full opacity (true), or the completed view (false); the celebration hidden.</summary>
    public void SetUI(bool isDefault)
    {
        if (DefaultItem is not null)
        {
            DefaultItem.SetActive(isDefault);
            if (isDefault)
                Group(DefaultItem).Alpha = 1f;
        }

        CompleteItem?.SetActive(!isDefault);
        AnimationItem?.SetActive(false);
    }

    protected override void OnShowWindow()
    {
        SetUI(true);
        if (BaseImage is not null)
            Group(BaseImage).Alpha = 1f;
        isGradeUped = false;
    }

    /// <summary>Pays the next grade and starts the celebration; nothing while animating, after a grade-up, or when the
    /// heart coins owned at this moment fall short.</summary>
    public void OnGradeUpButton(MouseEvent e)
    {
        if (isPopAnimationNow || isGradeUped || sm is null || cost < 0 || sm.smoney < cost)
            return;
        sm.smoney -= cost;
        sm.SetRankGrade(rank, curGrade + 1);
        sm._save(SaveReason);
        isGradeUped = true;
        SetAnimationDefToComp();
    }

    /// <summary>The default view's close: not while animating, nor after a grade-up (the completed view has its own).</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow || isGradeUped)
            return;
        PlaySE("NGSE");
        CloseWindow();
    }

    public void OnCloseButton_Comp(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        CloseWindow();
    }

    /// <summary>The celebration, one linear timeline: the default view fades, a white flash opens on the training
    /// scene (clouds, a creature running, sweat, a thinking bubble), which fades to the completed view, whose three
    /// parts come in one after another, the new grade's star stamped on the second.</summary>
    public void SetAnimationDefToComp()
    {
        isPopAnimationNow = true;
        Singleton<SoundManager>.Instance.SetBGMClip(MusicFactor);
        AnimationItem?.SetActive(true);
        if (WhiteBase is not null)
        {
            WhiteBase.Transform.LocalScale = WhiteBase.Transform.LocalScale with { Y = 0f };
            Group(WhiteBase).Alpha = 1f;
        }

        foreach (var part in new[] { Base1, Base2, ExpImageItem, Item1, Item2, Item3 })
            if (part is not null)
                Group(part).Alpha = 0f;

        _celebration.Kill();
        var s = Tween.Sequence().SetTarget(this);
        FadeAt(s, 0f, DefaultItem, 0f, 0.75f);
        FadeAt(s, 0f, BaseImage, 0f, 0.75f);
        if (WhiteBase is not null)
            s.Insert(1.0f, WhiteBase.Transform.TweenScaleY(1f, 0.16f).SetEase(Ease.Linear));
        s.InsertCallback(1.16f, StartLoops);
        FadeAt(s, 1.16f, Base1, 1f, 0.2f);
        FadeAt(s, 1.16f, Base2, 1f, 0.2f);
        FadeAt(s, 1.16f, ExpImageItem, 1f, 0.2f);
        FadeAt(s, 3.16f, WhiteBase, 0f, 0.56f);
        FadeAt(s, 3.16f, Base1, 0f, 0.56f);
        FadeAt(s, 3.16f, Base2, 0f, 0.56f);
        FadeAt(s, 3.16f, ExpImageItem, 0f, 1.23f);
        s.InsertCallback(4.39f, ToCompletedView);
        s.InsertCallback(5.0f, () => PlaySE("TrainingSE2"));
        FadeAt(s, 5.0f, CompleteItem, 1f, 0.23f);
        FadeAt(s, 5.0f, BaseImage, 1f, 0.23f);
        FadeAt(s, 5.6f, Item1, 1f, 0.16f);
        FadeAt(s, 6.26f, Item2, 1f, 0.23f);
        s.InsertCallback(6.49f, SetStarAnimation);
        FadeAt(s, 8.2f, Item3, 1f, 0.2f);
        _celebration = s.OnComplete(() =>
        {
            isPopAnimationNow = false;
            Singleton<SoundManager>.Instance.SetBGMClip(1f);
        });
    }

    /// <summary>The clouds drift right once.</summary>
    public void SetCloudAnimation()
    {
        cloudAnimeSeq.Kill();
        if (Clouds is null)
            return;
        Clouds.Transform.SetLocalPositionX(0f);
        cloudAnimeSeq = Tween.Sequence().SetTarget(this).Append(Clouds.Transform.TweenLocalMoveX(110f, 3.5f));
    }

    /// <summary>Two sweat marks fly off the running creature, three times.</summary>
    public void SetAseAnimation()
    {
        aseAnimeSeq.Kill();
        if (Ase1 is null || Ase2 is null)
            return;
        var s = Tween.Sequence().SetTarget(this);
        for (var pass = 0; pass < 3; pass++)
        {
            var o = pass * 1f;
            s.InsertCallback(o, () =>
            {
                Place(Ase1.Transform, -65f, -6f, 27.04f);
                Place(Ase2.Transform, -65f, 10f, 65.04f);
                Ase1.Color = Ase1.Color with { A = 0f };
                Ase2.Color = Ase2.Color with { A = 0f };
            });
            s.Insert(o + 0.4f, Ase1.TweenFade(1f, 0.1f));
            Move(s, o + 0.4f, Ase1.Transform, -41.67f, -3.5f, 21.48f, 0.1f);
            Move(s, o + 0.5f, Ase1.Transform, -9f, 0f, 13.69f, 0.13f);
            Move(s, o + 0.63f, Ase1.Transform, 34f, -12f, -11.95f, 0.13f);
            s.Insert(o + 0.63f, Ase1.TweenFade(0f, 0.13f));
            s.Insert(o + 0.56f, Ase2.TweenFade(1f, 0.16f));
            Move(s, o + 0.56f, Ase2.Transform, -15.5f, 10f, 37.39f, 0.16f);
            Move(s, o + 0.72f, Ase2.Transform, 31f, 16f, 9.75f, 0.13f);
            s.Insert(o + 0.72f, Ase2.TweenFade(0f, 0.13f));
        }

        // The pause that ends the last pass.
        s.InsertCallback(3f, static () => { });
        aseAnimeSeq = s;
    }

    /// <summary>The creature runs across the scene over a hump, three times.</summary>
    public void SetFishAnimation()
    {
        fishAnimeSeq.Kill();
        if (FishImage is null)
            return;
        var t = FishImage.Transform;
        var s = Tween.Sequence().SetTarget(this);
        for (var pass = 0; pass < 3; pass++)
        {
            var o = pass * 1f;
            s.InsertCallback(o, () => Place(t, 413f, -41f, 0f));
            Move(s, o, t, 170f, -41f, 0f, 0.16f);
            Move(s, o + 0.16f, t, 89f, 65f, -15.84f, 0.13f);
            Move(s, o + 0.29f, t, 18f, 65f, 0f, 0.23f);
            Move(s, o + 0.52f, t, -79f, 17f, 22.37f, 0.13f);
            Move(s, o + 0.65f, t, -137f, -41f, 0f, 0.16f);
            Move(s, o + 0.81f, t, -422f, -41f, 0f, 0.19f);
        }

        fishAnimeSeq = s;
    }

    /// <summary>The thinking bubble fills with three dots, bobs and empties, three times.</summary>
    public void SetExpImgAnimation()
    {
        expImgSeq.Kill();
        if (ExpImage is null)
            return;
        var t = ExpImage.Transform;
        var s = Tween.Sequence().SetTarget(this);
        for (var pass = 0; pass < 3; pass++)
        {
            var o = pass * 1.23f;
            s.InsertCallback(o, () => ShowDots(0));
            float[] at = [0.13f, 0.4f, 0.66f];
            for (var d = 0; d < 3; d++)
            {
                var shown = d + 1;
                s.Insert(o + at[d], t.TweenLocalMoveY(2f, 0.01f));
                s.InsertCallback(o + at[d], () => ShowDots(shown));
            }

            s.Insert(o + 0.9f, t.TweenLocalMoveY(6f, 0.13f));
            s.Insert(o + 1.03f, t.TweenLocalMoveY(2f, 0.2f));
            s.InsertCallback(o + 1.23f, () => ShowDots(0));
        }

        expImgSeq = s;
    }

    /// <summary>The new grade's star comes in turning and shrinking, and is stamped.</summary>
    public void SetStarAnimation()
    {
        starAnimeSeq.Kill();
        if (curGrade < 0 || curGrade >= Stars.Length || Stars[curGrade] is not { } star)
            return;
        var t = star.Transform;
        star.SceneObject.SetActive(true);
        star.Color = star.Color with { A = 0f };
        t.SetLocalEulerZ(-180f);
        t.LocalScale = new Vector3(3f, 3f, 1f);
        starAnimeSeq = Tween.Sequence().SetTarget(this)
            .Insert(0.43f, star.TweenFade(1f, 0.33f))
            .Insert(0.43f, t.TweenLocalRotateZ(0f, 0.6f))
            .Insert(0.43f, t.TweenScale(1f, 0.6f).OnComplete(() => PlaySE("StampSE")));
    }

    private void StartLoops()
    {
        SetCloudAnimation();
        SetAseAnimation();
        SetFishAnimation();
        SetExpImgAnimation();
        PlaySE("TrainingSE1");
    }

    private void ToCompletedView()
    {
        SetUI(false);
        if (CompleteItem is not null)
            Group(CompleteItem).Alpha = 0f;
    }

    private void ShowDots(int count)
    {
        for (var d = 0; d < Dots.Length; d++)
            Dots[d]?.SetActive(d < count);
    }

    private static void FadeAt(Sequence s, float at, SceneObject? obj, float to, float seconds)
    {
        if (obj is not null)
            s.Insert(at, Group(obj).TweenFade(to, seconds).SetEase(Ease.Linear));
    }

    private static void Move(Sequence s, float at, Transform t, float x, float y, float turn, float seconds)
    {
        s.Insert(at, t.TweenLocalMove(new Vector3(x, y, 0f), seconds));
        s.Insert(at, t.TweenLocalRotateZ(turn, seconds));
    }

    private static void Place(Transform t, float x, float y, float turn)
    {
        t.LocalPosition = new Vector3(x, y, 0f);
        t.SetLocalEulerZ(turn);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is null || sprite is null)
            return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
