using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One creature on the fishing field: it swims in from a side, patrols a window that closes in on the
/// hook as the player's level rises above the creature's rank, keeps clear of the hook when it may not bite, hangs
/// and wiggles once hooked and lies still in the bucket.</summary>
/// <remarks>Its x is compared with the hook's world x, so it lives under a field whose axes match world units. The
/// object's sorting group (<see cref="FishSp"/>) carries its layer and order; the sprite child (<see cref="Fish.MySprite"/>)
/// moves off centre while it hangs by its head.</remarks>
public sealed class FishF : Fish, ITriggerHandler
{
    public enum FISH_F_STATE
    {
        MOVING = 0,

        /// <summary>Declared; nothing enters it.</summary>
        MOVING_WITH_GOLD = 1,
        HIT = 2,

        /// <summary>Hanging from the hook, wiggling.</summary>
        HIT2 = 3,
        APPEAR_ANIME = 4,

        /// <summary>Caught in this cast and laid in the bucket.</summary>
        STOP = 5,
    }

    public const int LEVEL_DIFF_MAX = Pro.FISHING_LEVEL_DIFF_MAX2;

    /// <summary>Where a creature swims in from and leaves to, beyond either edge of the field.</summary>
    public const float OffFieldX = 450f;

    /// <summary>The kinds whose hit box sits at the middle of the picture rather than at its head.</summary>
    public static readonly IReadOnlyList<int> centerHitList = [6, 14, 10, 27, 31, 39, 38, 40, 46, 49, 51, 61, 68, 63, 41, 84, 87, 90];

    /// <summary>The kind shown until the field gives the creature one; its frames serve as the first picture.</summary>
    public const int PlaceholderType = 16;

    public FishingFieldManager? fm;

    /// <summary>The creature's number in the field's pool.</summary>
    public int fishFID = -1;

    public BoxCollider2D? bc2d;

    /// <summary>A glow played under the creature; the field hides it at once.</summary>
    public SpriteAnimationPlayer? LightAnime;

    /// <summary>Plays while the player does not own the creature's kind yet.</summary>
    public SpriteAnimationPlayer? NewAnime;

    /// <summary>The object whose sorting group carries the creature's layer and order.</summary>
    public SceneObject? FishSp;

    public float coliderDefaultSIze = 25f;

    /// <summary>Shows the level difference; a development aid, its object left hidden.</summary>
    public TextRenderer? testText;

    public SpriteRenderer? RankSr;

    /// <summary>The rank letters over <see cref="RankSr"/>'s plate (the marks carry none).</summary>
    public TextRenderer? RankText;

    /// <summary>The twenty rank marks, index rank − 1.</summary>
    public Sprite?[] RankSPs = new Sprite?[Pro.RANK_NUM];

    /// <summary>How much wider than 80 the picture is (0 for centre-hit kinds).</summary>
    public float addWidth;

    public bool isCenterHit;

    /// <summary>Out on the field for this cast.</summary>
    public bool isAppear = true;

    /// <summary>The left edge of the creature's own swim window, in field x.</summary>
    public float moveStaX;

    public float moveWidth = 200f;

    /// <summary>The narrower window used while the level difference is above 0.</summary>
    public float moveWidth2 = 150f;

    public float moveIncPerSec = 80f;

    /// <summary>1 swimming right, −1 left.</summary>
    public int moveDir = 1;

    public int levelDiff;
    public bool isNonHit;
    public bool isNew;
    public FISH_F_STATE stateF = FISH_F_STATE.MOVING;

    /// <summary>Wiggle speed on the hook, degrees per second.</summary>
    public float rotateIncPerSec = 240f;

    public float currentRotate;

    /// <summary>The hanging angle the wiggle swings around.</summary>
    public float defaultRotate = 90f;

    /// <summary>The normal rod's hook set; its world x is where the hook is.</summary>
    public Transform? HookTrans;

    /// <summary>Set when a counting reel-up begins; the creature reacts to the hook only from then on.</summary>
    public bool isStarted;

    private SortingGroup? _group;
    private SortingGroup? _rankGroup;
    private FISH_F_STATE _endState;
    private Action? _appearEnded;
    private Action? _leaveEnded;
    private Action? _hangEnded;

    protected override void OnWake()
    {
        sprites = new List<Sprite?>();
        fishAtlas = SpriteSourcesManager.Instance?.FishSa;
        MainSpriteRenderer = MySprite?.GetComponent<SpriteRenderer>();
        FishSp ??= SceneObject;
        _group = FishSp.GetComponent<SortingGroup>();
        _rankGroup = RankSr?.GetComponent<SortingGroup>();
        _appearEnded = () => stateF = _endState;
        _leaveEnded = () =>
        {
            stateF = _endState;
            SceneObject.SetActive(false);
        };
        _hangEnded = () => stateF = FISH_F_STATE.HIT2;

        fishType = PlaceholderType;
        var pro = Singleton<Pro>.Instance;
        if (pro.TablesLoaded)
            FillSprites(pro.GetFishSpriteNames(PlaceholderType));
        ShowFrame(curFrame);
        bc2d = GetComponent<BoxCollider2D>();
        var random = RandomSource.Shared;
        moveIncPerSec *= random.Range(0.9f, 1.1f);
        moveDir = random.Range(0, 2) == 0 ? -1 : 1;
        SetHeadOffset(0.15f);
        if (moveDir == 1)
            Face(true);
    }

    // The field drives the creature; it needs nothing before its first frame.
    protected override void OnStart()
    {
    }

    /// <summary>Shows kind <paramref name="type"/>: its frames, where its hit box sits and its rank mark.</summary>
    /// <param name="isSetPos">Not used: the field places its creatures.</param>
    public override void SetType(int type, bool isSetPos)
    {
        fishType = type;
        var pro = Singleton<Pro>.Instance;
        var data = pro.charDatas.getData(type);
        sizeType = data.sizeType;
        FillSprites(pro.GetFishSpriteNames(type));
        ShowFrame(0);
        var width = FrameWidth();
        isCenterHit = IsCenterHit(type);
        if (isCenterHit)
        {
            if (bc2d is not null)
                bc2d.Offset = Vector2.Zero;
            addWidth = 0f;
        }
        else
        {
            // The offset keeps its side until the next turn.
            addWidth = MathF.Max(0f, width - 80f);
        }

        var rank = Math.Clamp(data._rank, 1, Pro.RANK_NUM);
        if (RankSr is not null)
        {
            RankSr.Sprite = RankSPs[rank - 1];
            RankSr.Transform.LocalPosition = new Vector3(-0.5f * width - 25f, 0f, 0f);
        }

        if (RankText is not null)
            RankText.Text = Pro.RANK_STRINGS_B[rank - 1];
    }

    public static bool IsCenterHit(int type)
    {
        for (var i = 0; i < centerHitList.Count; i++)
            if (centerHitList[i] == type)
                return true;
        return false;
    }

    /// <summary>Takes the creature's level difference for this cast: the narrower swim window and the hit box.</summary>
    /// <param name="diff">The player's level above the rank's level, 0 to <see cref="LEVEL_DIFF_MAX"/>.</param>
    public void SetLevelDiff(int diff, bool isStage1, bool isNonHitIn)
    {
        isNonHit = isNonHitIn;
        levelDiff = Math.Min(diff, LEVEL_DIFF_MAX);
        if (diff >= 1)
            moveWidth2 = moveWidth - 20f * RandomSource.Shared.Range(0f, levelDiff / 2);
        float side;
        if (isNonHit)
            side = 0f;
        else if (isStage1)
            side = 1.5f * coliderDefaultSIze;
        else
            side = coliderDefaultSIze * (diff >= Pro.FISHING_LEVEL_DIFF_MAX ? 1.5f : 1f);
        if (bc2d is not null)
            bc2d.Size = new Vector2(side + addWidth / 10f, side);
        if (testText is not null)
            testText.Text = levelDiff.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Swims in from the nearer side to the window's edge (true) or out to it and hides (false); the state
    /// becomes <paramref name="endState"/> when the move ends.</summary>
    public void SetAppearAnimation(bool toAppear, FISH_F_STATE endState)
    {
        Log.Info("SetAppearAnimation " + endState);
        sequence.Kill();
        sequence = Tween.Sequence();
        isAppear = toAppear;
        _endState = endState;
        var side = moveStaX < 0f ? -OffFieldX : OffFieldX;
        if (toAppear)
        {
            SceneObject.SetActive(true);
            // A creature still swimming in turns where it is.
            if (stateF != FISH_F_STATE.APPEAR_ANIME)
                Transform.SetLocalPositionX(side);
            Face(moveStaX < 0f);
            sequence.Append(Transform.TweenLocalMoveX(moveStaX, 1f)).AppendCallback(_appearEnded!);
        }
        else
        {
            Face(moveStaX >= 0f);
            sequence.Append(Transform.TweenLocalMoveX(side, 1f)).AppendCallback(_leaveEnded!);
        }

        stateF = FISH_F_STATE.APPEAR_ANIME;
    }

    public void SetMoveStaX(float staX)
    {
        moveStaX = staX;
        Transform.SetLocalPositionX(staX);
    }

    /// <summary>Puts the creature and its rank mark on a sorting layer and order.</summary>
    public void SetSG(string layerName, int order)
    {
        if (_group is not null)
        {
            _group.SortingLayerName = layerName;
            _group.SortingOrder = order;
        }

        if (_rankGroup is not null)
        {
            _rankGroup.SortingLayerName = layerName;
            _rankGroup.SortingOrder = order;
        }
    }

    /// <summary>The order of the creature's sorting group alone (its place among the hooked ones).</summary>
    public void SetOrder(int order)
    {
        if (_group is not null)
            _group.SortingOrder = order;
    }

    /// <summary>Marks a kind the player does not own yet with the new-species animation.</summary>
    public void SetIsNew(bool isNewIn)
    {
        isNew = isNewIn;
        StopAndHide(LightAnime);
        if (isNewIn)
        {
            if (NewAnime is null)
                return;
            NewAnime.SceneObject.SetActive(true);
            if (NewAnime.Animation is not null)
                NewAnime.Play();
        }
        else
        {
            StopAndHide(NewAnime);
        }
    }

    /// <summary>Hooked: the creature turns to hang by its head, to the left or the right of the hook, and wiggles.</summary>
    public void SetHit(bool isLeft)
    {
        stateF = FISH_F_STATE.HIT;
        var random = RandomSource.Shared;
        var a = isLeft ? random.Range(100, 110) : random.Range(70, 80);
        if (moveDir == -1)
            a += 180;
        defaultRotate = currentRotate = a;
        var width = FrameWidth();
        if (MainSpriteRenderer is not null)
            MainSpriteRenderer.FlipY = false;
        if (moveDir == 1)
        {
            Face(true);
            if (!isCenterHit)
                MySprite?.Transform.SetLocalPositionX(-0.5f * width);
        }
        else
        {
            Face(false);
            MySprite?.Transform.SetLocalPositionX(0.5f * width);
        }

        sequence.Kill();
        sequence = Tween.Sequence().Append(Transform.TweenLocalRotate(new Vector3(0f, 0f, a), 0.5f)).AppendCallback(_hangEnded!);
        rotateIncPerSec = random.Range(0.9f, 1.1f) * rotateIncPerSec * (random.Range(0, 2) == 0 ? -1f : 1f);
        StopAndHide(NewAnime);
        StopAndHide(LightAnime);
    }

    /// <summary>Lies still: upright and unmirrored.</summary>
    public void SetStop()
    {
        stateF = FISH_F_STATE.STOP;
        Face(false);
        Transform.LocalEulerAngles = Vector3.Zero;
    }

    public void SetImageToCenterPos()
    {
        if (MySprite is not null)
            MySprite.Transform.LocalPosition = Vector3.Zero;
    }

    public void SetRankDisp(bool isDisp) => RankSr?.SceneObject.SetActive(isDisp);

    /// <summary>Not out this cast: the place stays empty.</summary>
    public void InitNonActive()
    {
        isAppear = false;
        SceneObject.SetActive(false);
    }

    public void FishingStart() => isStarted = true;

    public void SetState(FISH_F_STATE state) => stateF = state;

    public FISH_F_STATE GetState() => stateF;

    public SpriteRenderer? GetFishSR() => MainSpriteRenderer;

    public bool IsAppear => isAppear;

    public int LevelDiff => levelDiff;

    public bool IsNonHit => isNonHit;

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        switch (stateF)
        {
            case FISH_F_STATE.HIT2:
                Wiggle(dt);
                break;
            case FISH_F_STATE.MOVING:
                Swim(dt);
                break;
        }

        if (stateF is FISH_F_STATE.MOVING or FISH_F_STATE.MOVING_WITH_GOLD or FISH_F_STATE.APPEAR_ANIME)
        {
            deltaSum += dt;
            if (deltaSum > changeFormTime)
            {
                deltaSum = 0f;
                changeForm();
            }
        }
    }

    private void Wiggle(float dt)
    {
        currentRotate += rotateIncPerSec * dt;
        if (currentRotate >= defaultRotate + 10f || currentRotate <= defaultRotate - 10f)
        {
            currentRotate = currentRotate >= defaultRotate + 10f ? defaultRotate + 10f : defaultRotate - 10f;
            rotateIncPerSec = -rotateIncPerSec;
        }

        Transform.LocalEulerAngles = new Vector3(0f, 0f, currentRotate);
    }

    private void Swim(float dt)
    {
        var here = Transform.LocalPosition;
        var x = here.X + dt * moveIncPerSec * moveDir;
        Face(moveDir == 1);
        var (l, r) = SwimWindow(HookTrans?.Position.X ?? 0f);
        if (moveDir == 1 && x >= r)
        {
            moveDir = -1;
            x = MathF.Max(x, r + addWidth);
            Face(false);
            if (!isCenterHit)
                SetHeadOffset(0.05f);
        }
        else if (moveDir == -1 && x <= l)
        {
            moveDir = 1;
            x = MathF.Min(x, l - addWidth);
            Face(true);
            if (!isCenterHit)
                SetHeadOffset(0.05f);
        }

        Transform.LocalPosition = here with { X = x };
    }

    /// <summary>The window [L, R] the creature patrols with the hook at world x <paramref name="hx"/>.</summary>
    public (float L, float R) SwimWindow(float hx)
    {
        if (isNonHit && hx >= moveStaX && hx <= moveStaX + moveWidth)
        {
            // Beside the hook, 30 clear of it.
            if (hx == moveStaX)
            {
                var left = hx + 30f;
                return (left, left + moveWidth);
            }

            var right = hx - 30f;
            return (right - moveWidth, right);
        }

        if (levelDiff > 0)
        {
            // The window's centre closes in on the hook with the level difference, centred on it at the maximum.
            var c = moveStaX + moveWidth / 2f;
            var l = c + (hx - c) * levelDiff / LEVEL_DIFF_MAX - moveWidth2 / 2f;
            return (l, l + moveWidth2);
        }

        return (moveStaX, moveStaX + moveWidth);
    }

    /// <summary>Hooks on the rising hook's first touch; the box goes off whether or not the field takes the catch.</summary>
    public void OnTriggerEnter(Collider2D other)
    {
        if (other.SceneObject.Name != FishingFieldManager.HookName || !isStarted || stateF == FISH_F_STATE.HIT)
            return;
        Log.Info("FISHF_hit " + fishType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        fm?.SetHit(fishFID, fishType);
        if (bc2d is not null)
            bc2d.Enabled = false;
    }

    public void OnTriggerStay(Collider2D other)
    {
    }

    public void OnTriggerExit(Collider2D other)
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        sequence.Kill();
    }

    /// <summary>The box at the head: half the picture and a share of the box ahead of the centre, on the side it faces.</summary>
    private void SetHeadOffset(float boxShare)
    {
        if (bc2d is null)
            return;
        var x = 0.5f * FrameWidth() + boxShare * bc2d.Size.X;
        bc2d.Offset = new Vector2(moveDir == 1 ? x : -x, 0f);
    }

    private float FrameWidth() => MainSpriteRenderer?.Sprite?.Size.X ?? 0f;

    private static void StopAndHide(SpriteAnimationPlayer? player)
    {
        if (player is null || !player.SceneObject.ActiveSelf)
            return;
        player.Stop();
        player.SceneObject.SetActive(false);
    }
}
