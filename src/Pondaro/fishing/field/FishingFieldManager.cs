using Pondaro.Engine;

namespace Pondaro;

/// <summary>Everything under the fishing field's water: which creatures swim in a cast and where, what the rising
/// hook takes, and the line, the boat, the bucket and the scenery that move with it.</summary>
/// <remarks>The field is laid out with its axes matching world units: the creatures compare their own x with the
/// hook's world x. Split by concern: the draw and the places, the hooking, the line and the bucket, the boat, the
/// scenery.</remarks>
public sealed partial class FishingFieldManager : Component
{
    /// <summary>The name of the hook object, which the creatures react to.</summary>
    public const string HookName = "Hook";

    /// <summary>The fishing level that matches a creature of each rank 1 to 20 (index 0 unused).</summary>
    public static readonly IReadOnlyList<int> RANK_LEVELS = [0, -1, 6, 16, 26, 37, 51, 67, 75, 91, 107, 123, 139, 155, 171, 186, 202, 218, 234, 240, 256];

    /// <summary>Places on the field: 12, or 24 while the double catch is on.</summary>
    public int FISH_NUM_MAX = 12;

    /// <summary>Row heights: two interleaved sets of six.</summary>
    public const int FISH_POS_MAC = 12;

    /// <summary>The local y of the top row.</summary>
    public const float TOP_Y = 200f;

    /// <summary>The parent of every field creature.</summary>
    public SceneObject? FishField;

    /// <summary>The field creature that new ones are copied from.</summary>
    public SceneObject? FishTemplate;

    public FishingRod? fishingRod;

    /// <summary>The hook and line of the rod in use, looked up by <see cref="StartFishing"/>.</summary>
    public Transform? HookSet_Hook;

    public Transform? HookSet_Line;

    /// <summary>The creatures by their number, <see cref="FishF.fishFID"/>.</summary>
    public List<FishF>? fishes;

    /// <summary>The species drawn for each stage (index = stage number, 0 unused), null until its first draw.
    /// Creature n shows entry <see cref="FISH_NUM_MAX"/> − 1 − n.</summary>
    public List<List<int>?>? fishLists;

    /// <summary>The species hooked in this cast, in hook order.</summary>
    public List<int>? hitFishTypes;

    public List<Transform>? hitTransList;
    public List<SpriteRenderer?>? hitFishSrList;

    /// <summary>Every creature thrown into the bucket during the visit.</summary>
    public readonly List<Transform> hitTransListTotal = new();

    /// <summary>How many creatures lie in the bucket.</summary>
    private readonly BucketPlaces _bucket = new();

    public int totalFishNum
    {
        get => _bucket.Count;
        set => _bucket.Count = value;
    }

    public FISHING_STAT stat = FISHING_STAT.PRE_START;
    public bool isReelMoving;

    /// <summary>The current cast's reel-up began deep enough to count.</summary>
    public bool isStarted;

    public bool double_Flg;

    /// <summary>The stage of the last <see cref="SetFish"/>; −1 before the first.</summary>
    public int preStageNo = -1;

    public bool isGold;
    public bool isNight;
    public StatusManager? sm;

    private int m_fishNum;
    private Action? _rodUsed;

    /// <summary>A cast counts: its reel-up began below the depth that spends a rod.</summary>
    public event Action RodUsed
    {
        add => _rodUsed += value;
        remove => _rodUsed -= value;
    }

    /// <summary>How many places hold a swimming creature this cast.</summary>
    public int fishNum
    {
        get => m_fishNum;
        set => m_fishNum = value;
    }

    public bool IsReelMoving => isReelMoving;

    public bool IsStarted => isStarted;

    public List<int>? GetHitFishTypes() => hitFishTypes;

    protected override void OnStart()
    {
        SetNami1Anime();
        SetNami2Anime();
        SetCloudsAnime();
    }

    protected override void OnDestroy()
    {
        ReleaseFishes();
        KillSceneryTweens();
    }

    private StatusManager State => sm ??= Singleton<StatusManager>.Instance;

    // The sea-floor ornament takes part at these steps once it is on the field.
    partial void OrnamentSetIndex(int stageNo);

    partial void OrnamentArm(Transform? hook);

    partial void OrnamentSetGold(bool gold);

    partial void OrnamentReelUpEnded();
}
