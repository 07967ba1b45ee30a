using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A stage card of the stage-select page: a stage in its locked, for-sale or released look, with its picture,
/// up to three of its creatures, its level, the found count and its marks; it also pictures the stage in the release
/// popup.</summary>
public sealed class FStageItem : Component
{
    public Label? StageNameText;
    public SceneObject? ReleasedItem;
    public SceneObject? UnreleasedItem;
    public Label? UnreleasedItem_MoneyText;
    public SceneObject? LockedItem;

    /// <summary>The group of the card's texts.</summary>
    public SceneObject? TextsItem;

    /// <summary>Found and total creatures, "3/7".</summary>
    public Label? CompNumText;

    public Label? LevelText;
    public SceneObject? CompMark;

    /// <summary>The group of the three creature pictures.</summary>
    public SceneObject? SampleImages;

    public Image? FishImage1;
    public Image? FishImage2;
    public Image? FishImage3;
    public Image? StageImg;
    public SceneObject? ObjeMark;

    /// <summary>The stage can be paid for now.</summary>
    public SceneObject? AttentionMark;

    public SceneObject? FishesButton;

    /// <summary>The flash over the card while its stage is released.</summary>
    public CanvasGroup? ReleaseEffect;

    public FishingScene? parentScene;

    public int stageNo;
    public Pro.FSTAGE_STAT stat;

    /// <summary>The release cost while the card shows a stage for sale.</summary>
    public double relCost;

    /// <summary>Seconds toward the next attention check.</summary>
    public float deltaTime;

    public StatusManager? sm;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? fStageSA;

    /// <summary>The release effect's timeline.</summary>
    public Sequence sequence;

    /// <summary>The size a creature's picture is scaled down to fit, never up.</summary>
    public Vector2 fishBox = new(76f, 58f);

    private const string LockedName = "暂未解锁";

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, FishesButton, OnFishesButton);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(FishesButton);
    }

    protected override void OnDestroy() => sequence.Kill();

    /// <summary>Shows stage <paramref name="no"/>; a number past the last stage changes nothing.</summary>
    public void SetStageNo(int no)
    {
        sm ??= Singleton<StatusManager>.Instance;
        if (no > Pro.FISHING_STAGE_NUM)
            return;
        var sprites = SpriteSourcesManager.Instance;
        fishAtlas ??= sprites?.FishSa;
        fStageSA ??= sprites?.FStageSa;
        stageNo = no;
        stat = sm.GetFishingStageStat(no);
        var pro = Singleton<Pro>.Instance;
        var list = pro.GetGettableFishList(no);
        var owned = 0;
        var pictured = 0;
        foreach (var type in list)
        {
            var has = sm.getCharStock(type) != 0;
            if (has)
                owned++;
            var size = pro.charDatas.getData(type).sizeType;
            if (size is 4 or 8 || pictured >= 3)
                continue;
            // The middle well first, then the left and the right.
            var image = pictured switch { 0 => FishImage2, 1 => FishImage1, _ => FishImage3 };
            pictured++;
            if (image is null)
                continue;
            SetFishImage(image, type);
            image.Color = has ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f);
        }

        CompMark?.SetActive(owned == list.Count);
        if (CompNumText is not null)
            CompNumText.Text = owned.ToString(CultureInfo.InvariantCulture) + "/" + list.Count.ToString(CultureInfo.InvariantCulture);
        if (StageNameText is not null)
            StageNameText.Text = pro.fStageDataList[no]!.stageName;
        if (LevelText is not null)
            LevelText.Text = pro.GetFStageReqLevel(no).ToString(CultureInfo.InvariantCulture);
        if (StageImg is not null)
            StageImg.Sprite = fStageSA?.GetSprite("ステージイラスト_" + Pro.GetFStageImgName(no));
        ObjeMark?.SetActive(sm.GetObjeAvail(no));
        SetState();
    }

    /// <summary>Applies the look of <see cref="stat"/>.</summary>
    public void SetState()
    {
        StageNameText?.SceneObject.SetActive(true);
        SampleImages?.SetActive(true);
        FishesButton?.SetActive(false);
        switch (stat)
        {
            case Pro.FSTAGE_STAT.RELEASED:
                ReleasedItem?.SetActive(true);
                FishesButton?.SetActive(true);
                UnreleasedItem?.SetActive(false);
                LockedItem?.SetActive(false);
                SampleImages?.Transform.SetLocalPositionY(-25f);
                break;
            case Pro.FSTAGE_STAT.UNRELEASED:
                UnreleasedItem?.SetActive(true);
                FishesButton?.SetActive(true);
                ReleasedItem?.SetActive(false);
                LockedItem?.SetActive(false);
                StageNameText?.SceneObject.SetActive(false);
                relCost = Singleton<Pro>.Instance.fStageDataList[stageNo]!.releaseCost;
                if (UnreleasedItem_MoneyText is not null)
                    UnreleasedItem_MoneyText.Text = MoneyDisplay.Text(relCost);
                SampleImages?.Transform.SetLocalPositionY(0f);
                AttentionMark?.SetActive((sm ??= Singleton<StatusManager>.Instance).money >= relCost);
                break;
            default:
                LockedItem?.SetActive(true);
                ReleasedItem?.SetActive(false);
                UnreleasedItem?.SetActive(false);
                SampleImages?.SetActive(false);
                if (StageNameText is not null)
                    StageNameText.Text = LockedName;
                break;
        }
    }

    /// <summary>The release popup's picture: the released look with the sample creatures, without name or texts.</summary>
    public void SetForReleasePop()
    {
        StageNameText?.SceneObject.SetActive(true);
        if (StageNameText is not null)
            StageNameText.Text = "？　？　？";
        ReleasedItem?.SetActive(true);
        UnreleasedItem?.SetActive(false);
        LockedItem?.SetActive(false);
        TextsItem?.SetActive(false);
        SampleImages?.Transform.SetLocalPositionY(-25f);
    }

    /// <summary>Re-reads the stage's state and name and applies the look.</summary>
    public void RefleshStat()
    {
        sm ??= Singleton<StatusManager>.Instance;
        stat = sm.GetFishingStageStat(stageNo);
        if (StageNameText is not null)
            StageNameText.Text = Singleton<Pro>.Instance.fStageDataList[stageNo]!.stageName;
        SetState();
    }

    /// <summary>The release flash: up in 0.45 s with its sound, the card turns to the released look under it, down in
    /// 0.45 s. A second one while it plays is dropped.</summary>
    public void StartReleaseAnimation()
    {
        if (sequence.IsPlaying)
            return;
        if (ReleaseEffect is null)
        {
            RefleshStat();
            return;
        }

        var effect = ReleaseEffect;
        effect.Alpha = 0f;
        effect.SceneObject.SetActive(true);
        sequence = Tween.Sequence().SetTarget(this)
            .AppendCallback(() => Singleton<SoundManager>.Instance.playSE("FstageSE", 0))
            .Append(effect.TweenFade(1f, 0.45f).SetEase(Ease.Linear))
            .AppendCallback(RefleshStat)
            .Append(effect.TweenFade(0f, 0.45f).SetEase(Ease.Linear))
            .OnComplete(() => effect.SceneObject.SetActive(false));
    }

    /// <summary>A creature's first frame in one of the sample wells, at its own size scaled down to the well.</summary>
    public void SetFishImage(Image image, int fishType)
    {
        var names = Singleton<Pro>.Instance.GetFishSpriteNames(fishType);
        var sprite = names.Length > 0 ? fishAtlas?.GetSprite(names[0]) : null;
        image.Sprite = sprite;
        if (sprite is null || image.RectTransform is not { } rt)
            return;
        var size = sprite.Size;
        var fit = MathF.Min(1f, MathF.Min(fishBox.X / MathF.Max(size.X, 1f), fishBox.Y / MathF.Max(size.Y, 1f)));
        rt.SizeDelta = size * fit;
    }

    /// <summary>The stage's creature list.</summary>
    public void OnFishesButton(MouseEvent e) => parentScene?.ShowFishListPop(stageNo);

    protected override void OnUpdate()
    {
        deltaTime += Time.DeltaTime;
        if (deltaTime < 1f)
            return;
        deltaTime = 0f;
        // The check only ever shows the mark; the look hides it again.
        if (stat == Pro.FSTAGE_STAT.UNRELEASED && AttentionMark is { ActiveSelf: false } && sm is not null && sm.money >= relCost)
            AttentionMark.SetActive(true);
    }
}
