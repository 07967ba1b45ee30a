using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One visitor of the floor: walks the route its crowd gives it, shows its walking and standing frames,
/// waits at its viewing spot (sometimes hopping) and, when a timed wait at a tank ends, drops the heart coin the
/// economy has ready.</summary>
/// <remarks>An instance of the visitor template: the root carries this component and the sorting group the crowd
/// orders by depth, <see cref="posObj"/> the body that hops, <see cref="spriteObj"/> the picture.</remarks>
public sealed class HitoManager : Component
{
    /// <summary>What the visitor is doing.</summary>
    public enum STATE
    {
        /// <summary>Finished standing: it needs a new route.</summary>
        STOP = 0,
        MOVE = 1,

        /// <summary>Standing at a spot, or waiting off the floor.</summary>
        WAIT = 2,
    }

    /// <summary>The seven frames of a look, by index: L faces left (mirrored it faces right), T shows the back walking
    /// up, B the front walking down.</summary>
    public enum SPRITE_TYPE
    {
        L_STOP = 0,
        L_W1 = 1,
        L_W2 = 2,
        T_STOP = 3,
        T_W1 = 4,
        B_STOP = 5,
        B_W1 = 6,
    }

    public const int HITO_TYPE_MIN = 1;
    public const int HITO_TYPE_MAX = 58;

    /// <summary>Units a second along the longer axis of a leg, before the leg's factor and the look's.</summary>
    public const float WalkSpeed = 36f;

    /// <summary>How high and how long one hop is.</summary>
    public const float HopHeight = 20f;

    public const float HopSeconds = 0.5f;

    /// <summary>Seconds between walking frames on horizontal and on vertical legs, before the look's factor.</summary>
    public const float SideStepSeconds = 0.25f;

    public const float UpDownStepSeconds = 0.5f;

    /// <summary>The child looks: they walk and step twice as fast.</summary>
    public static readonly int[] childTypes = [10, 11, 17, 18, 19, 20, 21, 22, 40, 41, 47, 48, 49, 50, 51, 52];

    private static readonly string[] FrameLetters = ["a", "b", "c", "d", "e", "f", "g"];

    /// <summary>The visitor atlas's name of a look's frame: "hito-" look "-a" to "-g".</summary>
    public static string SpriteName(int look, SPRITE_TYPE frame)
    {
        // Looks change whenever a visitor comes back: each name is made once, not on every change.
        var f = (int)frame;
        if (look < 0 || look >= NamedLooks)
            return MakeSpriteName(look, f);
        var i = look * FrameLetters.Length + f;
        return SpriteNames[i] ??= MakeSpriteName(look, f);
    }

    private static string MakeSpriteName(int look, int frame) =>
        "hito-" + look.ToString(CultureInfo.InvariantCulture) + "-" + FrameLetters[frame];

    // More than the looks there are; a look beyond gets its name made each time.
    private const int NamedLooks = 128;

    private static readonly string?[] SpriteNames = new string?[NamedLooks * FrameLetters.Length];

    /// <summary>The heart-coin field; without one the visitor drops no coins.</summary>
    public SmoneyManager? smoneyMng;

    /// <summary>The visitor's lane offset (index / number of visitors), so that visitors on one lane differ in y.</summary>
    public float uniY;

    public SceneObject? spriteObj;

    /// <summary>The body that hops.</summary>
    public SceneObject? posObj;

    public SpriteRenderer? MainSpriteRenderer;

    /// <summary>The look's seven frames, by <see cref="SPRITE_TYPE"/>.</summary>
    public List<Sprite?>? sprites;

    /// <summary>Seconds since the last walking frame.</summary>
    public float deltaSum;

    /// <summary>Seconds between walking frames before <see cref="cFTCoef"/>.</summary>
    public float changeFormTime = 0.5f;

    /// <summary>Seconds spent in the current wait; -1 while a wait has not begun.</summary>
    public float deltaSumW = -1f;

    /// <summary>The look's factor on walking times: 0.5 for a child.</summary>
    public float cFTCoef = 1f;

    /// <summary>Engine time when the last hop ended.</summary>
    public float lastEmoteTime;

    /// <summary>Seconds between hops in an endless wait.</summary>
    public float emoteInterval = 5f;

    /// <summary>The next timed wait hops for sure, 3 s in.</summary>
    public bool isTutorial;

    /// <summary>A hop is playing.</summary>
    public bool isEmotion;

    public Sequence jumpSeq;
    public Sequence sequence;

    /// <summary>The viewing spot held, or none.</summary>
    public DispPosition? dp;

    /// <summary>Index (tank id - 1) of the tank whose spot is held; -1 off the floor (the big tank's crowd uses 1000).</summary>
    public int dispTankID = -1;

    public STATE state;

    /// <summary>Where the visitor heads on this leg; while it stands, where it looks.</summary>
    public MyUtil.DIR moveDir;

    /// <summary>The look, 1 to 58.</summary>
    public int type = 1;

    public SPRITE_TYPE curSpriteType;

    public StatusManager? sm;

    /// <summary>Seconds the current wait lasts; -1 (or 0 or less) for an endless one.</summary>
    public float compWaitTime;

    /// <summary>The heart-coin unit taken at the last drop.</summary>
    public double smoneyGet;

    // The route's legs: their directions, and which one is walked; one callback serves every leg's end.
    private readonly List<MyUtil.DIR> _legDirs = new();
    private int _leg;
    private Action? _legEnded;
    private Action? _hopStarted;
    private Action? _hopEnded;

    protected override void OnWake()
    {
        // Made here, not in a constructor: a copy of the template must call back into itself.
        _legEnded = LegEnded;
        _hopStarted = () => isEmotion = true;
        _hopEnded = HopEnded;
        MainSpriteRenderer ??= spriteObj?.GetComponent<SpriteRenderer>();
    }

    public bool IsStop() => state == STATE.STOP;

    public bool IsWait() => state == STATE.WAIT;

    /// <summary>The next timed wait hops for sure, 3 s in.</summary>
    public void SetTutorial() => isTutorial = true;

    /// <summary>Holds <paramref name="dpIn"/> of tank <paramref name="dispTankIDIn"/>, stands at local (x, y) facing as
    /// on arrival (down without a spot) and waits <paramref name="waitTimeIn"/> seconds (-1: without end).</summary>
    public void Init(DispPosition? dpIn, int dispTankIDIn, float x, float y, float waitTimeIn)
    {
        sequence.Kill();
        dp = dpIn;
        dispTankID = dispTankIDIn;
        Transform.LocalPosition = new Vector3(x, y, 0f);
        if (dp is null)
        {
            moveDir = MyUtil.DIR.BOTTOM;
            curSpriteType = SPRITE_TYPE.B_STOP;
        }
        else
        {
            Face(dp.dir);
        }

        compWaitTime = waitTimeIn;
        deltaSumW = -1f;
        if (waitTimeIn == -1f)
            StartEndlessWait();
        state = STATE.WAIT;
        ShowSprite();
    }

    /// <summary>Takes the look's seven frames from the visitor atlas and shows the current one.</summary>
    public void SetType(int typeIn)
    {
        type = typeIn;
        cFTCoef = Array.IndexOf(childTypes, typeIn) >= 0 ? 0.5f : 1f;
        var atlas = SpriteSourcesManager.Instance?.HitoSa;
        sprites ??= new List<Sprite?>(FrameLetters.Length);
        sprites.Clear();
        for (var frame = SPRITE_TYPE.L_STOP; frame <= SPRITE_TYPE.B_W1; frame++)
            sprites.Add(atlas?.GetSprite(SpriteName(typeIn, frame)));
        ShowSprite();
    }

    /// <summary>The big tank's crowd sets a wait: above 0 the wait clock restarts (no hop is decided for it), else the
    /// wait is endless and the hop timer starts. A visitor that needed a route waits instead.</summary>
    public void SetWaitTime(float waitTimeIn)
    {
        if (waitTimeIn > 0f)
            deltaSumW = 0f;
        else
            StartEndlessWait();
        compWaitTime = waitTimeIn;
        if (state == STATE.STOP)
            state = STATE.WAIT;
    }

    /// <summary>Walks the waypoints in order (a quarter of the time when <paramref name="isFast"/>), then waits
    /// <paramref name="compWaitTimeIn"/> seconds (-1: without end). The list is read at once and may be reused.</summary>
    public void SetRoute(List<Vector2> points, float compWaitTimeIn, bool isFast)
    {
        sequence.Kill();
        compWaitTime = compWaitTimeIn;
        deltaSumW = -1f;
        if (compWaitTimeIn == -1f)
            StartEndlessWait();
        var rnd = RandomSource.Shared;
        var s = Tween.Sequence().SetTarget(this);
        _legDirs.Clear();
        _leg = 0;
        var from = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        foreach (var to in points)
        {
            var dx = MathF.Abs(to.X - from.X);
            var dy = MathF.Abs(to.Y - from.Y);
            var r = rnd.Range(0.8f, 1.2f);
            var horizontal = dy < dx;
            var time = (horizontal ? dx : dy) / WalkSpeed * r * cFTCoef;
            if (isFast)
            {
                time /= 4f;
                Log.Info("isFast" + time.ToString(CultureInfo.InvariantCulture));
            }

            if (compWaitTime <= 0f)
                emoteInterval += time;
            _legDirs.Add(horizontal ? (to.X > from.X ? MyUtil.DIR.RIGHT : MyUtil.DIR.LEFT) : (to.Y > from.Y ? MyUtil.DIR.TOP : MyUtil.DIR.BOTTOM));
            s.Append(Transform.TweenLocalMove(new Vector3(to.X, to.Y, 0f), time).SetEase(Ease.Linear));
            s.AppendCallback(_legEnded!);
            from = to;
        }

        sequence = s;
        state = STATE.MOVE;
        if (_legDirs.Count == 0)
        {
            Arrive();
            return;
        }

        moveDir = _legDirs[0];
        changeFormTime = StepSeconds(moveDir);
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        deltaSum += dt;
        if (state == STATE.MOVE && deltaSum > changeFormTime * cFTCoef)
        {
            deltaSum = 0f;
            NextWalkFrame();
        }

        if (state == STATE.WAIT)
            StepWait(dt);
    }

    private void StepWait(float dt)
    {
        if (compWaitTime > 0f)
        {
            if (deltaSumW == -1f)
            {
                deltaSumW = 0f;
                DecideHop();
            }

            deltaSumW += dt;
            if (deltaSumW >= compWaitTime)
            {
                deltaSumW = -1f;
                state = STATE.STOP;
                DropSmoney();
            }

            return;
        }

        if (!isEmotion && Time.TimeSinceStart - lastEmoteTime > emoteInterval)
        {
            Hop(0f);
            emoteInterval = RandomSource.Shared.Range(5f, 10f);
        }
    }

    /// <summary>At the start of a timed wait: half the time (always in the tutorial) a hop 2 to 6.5 s in (3 s in the
    /// tutorial), the wait lengthened to hold it. A wait of exactly 0.1 s, the tutorial's first, never hops.</summary>
    private void DecideHop()
    {
        if (compWaitTime == 0.1f)
            return;
        var rnd = RandomSource.Shared;
        if (!isTutorial && rnd.Value >= 0.5f)
            return;
        var delay = isTutorial ? 3f : rnd.Range(2f, 6.5f);
        var length = Hop(delay);
        compWaitTime = MathF.Max(compWaitTime, delay + length);
        isTutorial = false;
    }

    /// <summary>Hops in place 2 or 3 times, <paramref name="delay"/> seconds from now; returns the hops' length.</summary>
    private float Hop(float delay)
    {
        var hops = RandomSource.Shared.Range(2, 4);
        jumpSeq.Kill();
        if (posObj is null)
            return hops * HopSeconds;
        var body = posObj.Transform;
        var ground = body.LocalPosition.Y;
        var s = Tween.Sequence().SetTarget(this);
        s.AppendCallback(_hopStarted!);
        for (var i = 0; i < hops; i++)
        {
            s.Append(body.TweenLocalMoveY(ground + HopHeight, HopSeconds / 2f).SetEase(Ease.OutQuad));
            s.Append(body.TweenLocalMoveY(ground, HopSeconds / 2f).SetEase(Ease.InQuad));
        }

        s.AppendCallback(_hopEnded!);
        if (delay > 0f)
            s.PrependInterval(delay);
        jumpSeq = s;
        return hops * HopSeconds;
    }

    private void HopEnded()
    {
        isEmotion = false;
        lastEmoteTime = Time.TimeSinceStart;
    }

    private void StartEndlessWait()
    {
        lastEmoteTime = Time.TimeSinceStart;
        emoteInterval = RandomSource.Shared.Range(5f, 10f);
    }

    /// <summary>A timed wait at a tank has ended: the coin unit the economy has ready, if any, falls at the visitor's
    /// feet. A unit whose coin the floor does not take (the story still on, the floor full) waits for the next visitor.</summary>
    private void DropSmoney()
    {
        if (dispTankID == -1 || smoneyMng is null)
            return;
        sm ??= Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance : null;
        if (sm is null)
            return;
        var unit = sm.curSmoneyGetUnit;
        if (unit <= 0)
            return;
        var p = Transform.Position;
        if (!smoneyMng.AddSmoney(unit, p.X, p.Y + 20f, p.Z, false))
            return;
        smoneyGet = unit;
        sm.curSmoneyGetUnit = 0;
    }

    private void LegEnded()
    {
        _leg++;
        if (_leg >= _legDirs.Count)
        {
            Arrive();
            return;
        }

        moveDir = _legDirs[_leg];
        NextWalkFrame();
        changeFormTime = StepSeconds(moveDir);
    }

    /// <summary>The route's end: the visitor waits, facing as its spot's side asks (off the floor it keeps its last frame).</summary>
    private void Arrive()
    {
        state = STATE.WAIT;
        if (dp is null)
            return;
        Face(dp.dir);
        ShowSprite();
    }

    /// <summary>The standing frame at a spot: towards the tank from its sides and from below, down from above it.</summary>
    private void Face(MyUtil.DIR side)
    {
        switch (side)
        {
            case MyUtil.DIR.LEFT:
                moveDir = MyUtil.DIR.RIGHT;
                curSpriteType = SPRITE_TYPE.L_STOP;
                SetMirror(-1f);
                break;
            case MyUtil.DIR.RIGHT:
                moveDir = MyUtil.DIR.LEFT;
                curSpriteType = SPRITE_TYPE.L_STOP;
                SetMirror(1f);
                break;
            case MyUtil.DIR.TOP:
                moveDir = MyUtil.DIR.BOTTOM;
                curSpriteType = SPRITE_TYPE.B_STOP;
                break;
            default:
                moveDir = MyUtil.DIR.TOP;
                curSpriteType = SPRITE_TYPE.T_STOP;
                break;
        }
    }

    /// <summary>The next walking frame for <see cref="moveDir"/>: sideways the two side frames alternate, up and down
    /// the step frame is mirrored at every step.</summary>
    private void NextWalkFrame()
    {
        switch (moveDir)
        {
            case MyUtil.DIR.LEFT:
            case MyUtil.DIR.RIGHT:
                SetMirror(moveDir == MyUtil.DIR.LEFT ? 1f : -1f);
                curSpriteType = curSpriteType == SPRITE_TYPE.L_STOP ? SPRITE_TYPE.L_W1 : SPRITE_TYPE.L_STOP;
                break;
            case MyUtil.DIR.TOP:
                curSpriteType = SPRITE_TYPE.T_W1;
                FlipMirror();
                break;
            default:
                curSpriteType = SPRITE_TYPE.B_W1;
                FlipMirror();
                break;
        }

        ShowSprite();
    }

    private static float StepSeconds(MyUtil.DIR dir) => dir is MyUtil.DIR.LEFT or MyUtil.DIR.RIGHT ? SideStepSeconds : UpDownStepSeconds;

    private void SetMirror(float x) => spriteObj?.Transform.SetLocalScaleX(x);

    private void FlipMirror()
    {
        if (spriteObj is not null)
            spriteObj.Transform.SetLocalScaleX(-spriteObj.Transform.LocalScale.X);
    }

    /// <summary>Shows the current frame with the visitor's feet on its position.</summary>
    private void ShowSprite()
    {
        if (MainSpriteRenderer is null || sprites is null || (int)curSpriteType >= sprites.Count)
            return;
        var sprite = sprites[(int)curSpriteType];
        MainSpriteRenderer.Sprite = sprite;
        spriteObj!.Transform.SetLocalPositionY((sprite?.Size.Y ?? 0f) / 2f);
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        sprites?.Clear();
        sequence.Kill();
        jumpSeq.Kill();
    }
}
