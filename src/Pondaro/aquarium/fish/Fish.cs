using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One creature on screen: a sprite whose frames flip on a timer and a body that wanders by tweened moves
/// inside its container's rectangle, with the special moves its users need (the new-creature entry, the swim-out and
/// swim-in of a type change, a big creature's leave), darkening and drawing inside the tank's mask.</summary>
/// <remarks>Tank creatures, the big tank's fish groups and the title backdrop use it as it is; the big-tank species
/// and the fishing field's fish derive from it and replace its virtual steps. Frames face left; a flipped sprite
/// faces right. The object carries a sorting group (order 1) whose layer says which of a pair of layers the creature
/// swims on.</remarks>
public class Fish : Component
{
    /// <summary>The front and back layers of the creatures in an ordinary tank.</summary>
    public const string TankLayer1 = "Tank/Fish1";

    public const string TankLayer2 = "Tank/Fish2";

    public const string BigTankLayer1 = "BigTank/Fish1";

    public const string BigTankLayer2 = "BigTank/Fish2";

    /// <summary>The big tank's layer of the bottom dwellers.</summary>
    public const string BigTankLayer3 = "BigTank/Fish3";

    /// <summary>The big tank's front layer: a leap out of the water.</summary>
    public const string BigTankLayer4 = "BigTank/Fish4";

    /// <summary>How much lower a bottom dweller may go in the big tank, whose floor lies below its area.</summary>
    private const float BigTankBottomDrop = 108.1f;

    /// <summary>The strip above the floor that creatures on the front layer keep clear of, so that they do not
    /// swim over the decorations' bases.</summary>
    private const float FrontLayerLift = 12.5f;

    /// <summary>The creature kind shown: ordinary 1 to <see cref="Pro.FISH_NUM"/>, or a big creature after <see cref="SetBType"/>.</summary>
    public int fishType = -1;

    public int sizeType;

    /// <summary>0 an ordinary tank, 1 the big tank.</summary>
    public int parentTankType;

    /// <summary>The slot the owning container gave it; passed with <see cref="ChangeEnded"/>.</summary>
    public int miniIndex;

    public List<Sprite?>? sprites;
    public int curFrame;

    /// <summary>The child that carries the sprite renderer.</summary>
    public SceneObject? MySprite;

    public SpriteRenderer? MainSpriteRenderer;
    public SpriteAtlas? fishAtlas;

    /// <summary>Seconds per frame.</summary>
    public float changeFormTime = 0.5f;

    public float deltaSum;
    public FISH_STATE state = FISH_STATE.MOVE;

    /// <summary>The last wandering move has finished.</summary>
    public bool moveComp = true;

    /// <summary>A big creature has been told to leave.</summary>
    public bool provFlg;

    /// <summary>The container's area and the part of it the creature's centre keeps to.</summary>
    public RectF tankArea;

    public RectF movableArea;

    /// <summary>The new-creature entry.</summary>
    public Sequence sequence;

    /// <summary>A type change's swim-out or swim-in.</summary>
    public Sequence sequence2;

    /// <summary>The kind a changing creature becomes; its swim-out does not depend on it, so it stays 0 for now.</summary>
    public int nextType;

    private SortingGroup? _group;

    // Made at wake, not in the constructor: a copy of a template must not call back into the template.
    private Action? _moveEnded;
    private Action? _swimOutEnded;
    private Action? _swimInEnded;
    private Action? _faceLeft;
    private Action? _faceRight;

    /// <summary>A type-change exit or a big creature's leave has ended; carries <see cref="miniIndex"/>.</summary>
    public event Action<int>? ChangeEnded;

    public bool ProvFlg
    {
        get => provFlg;
        set => provFlg = value;
    }

    /// <summary>The sorting layer the creature swims on.</summary>
    public string SortingLayerName => _group?.SortingLayerName ?? "";

    /// <summary>Size classes that live on the bottom: behind the others, placed on the bottom edge.</summary>
    public static bool IsBottomDweller(int sizeType) => sizeType is 5 or 6 or 8 or 10;

    /// <summary>Size classes that never move or flip frames on their own.</summary>
    public static bool IsStill(int sizeType) => sizeType is 5 or 7;

    /// <summary>One of a pair of layers at random: the first when a uniform value is above 0.5.</summary>
    public static string PickLayer(string first, string second) => RandomSource.Shared.Value > 0.5f ? first : second;

    protected override void OnWake()
    {
        sprites = new List<Sprite?>();
        fishAtlas = SpriteSourcesManager.Instance?.FishSa;
        MainSpriteRenderer = MySprite?.GetComponent<SpriteRenderer>();
        _group = GetComponent<SortingGroup>() ?? AddComponent<SortingGroup>();
        _group.SortingOrder = 1;
        SetLayer(PickLayer(TankLayer1, TankLayer2));
        _moveEnded = () => moveComp = true;
        _swimOutEnded = SwimOutEnded;
        _swimInEnded = SwimInEnded;
        _faceLeft = () => Face(false);
        _faceRight = () => Face(true);
    }

    /// <summary>Sets the tank type and picks the creature's layer for it.</summary>
    public virtual void SetParentTankType(int type)
    {
        parentTankType = type;
        ApplyLayer();
    }

    /// <summary>Shows ordinary kind <paramref name="type"/>; with <paramref name="isSetPos"/> the creature is put at a
    /// random spot of its area.</summary>
    public virtual void SetType(int type, bool isSetPos)
    {
        fishType = type;
        var pro = Singleton<Pro>.Instance;
        sizeType = pro.GetFishSizeType(type);
        FillSprites(pro.GetFishSpriteNames(type));
        changeFormTime = sizeType == 9 ? 10f : 0.5f;
        ShowFrame(0);
        ResetMovableArea(isSetPos);
        ApplyLayer();
    }

    /// <summary>Shows big creature <paramref name="bType"/>'s pictures (in the encyclopedia's sense: size class 2).</summary>
    public virtual void SetBType(int bType)
    {
        fishType = bType;
        sizeType = 2;
        FillSprites(Singleton<Pro>.Instance.GetBFishSpriteNames(bType));
        ShowFrame(0);
        ResetMovableArea(true);
    }

    /// <summary>Big-creature species place themselves here; the base does nothing.</summary>
    public virtual void SetNewPos()
    {
    }

    /// <summary>A big creature's leave; the base ends it at once.</summary>
    public virtual void SetChangeProvMove()
    {
        provFlg = false;
        state = FISH_STATE.STOP;
        ChangeEnded?.Invoke(miniIndex);
    }

    protected override void OnUpdate()
    {
        deltaSum += Time.DeltaTime;
        if (deltaSum > changeFormTime)
        {
            deltaSum = 0f;
            changeForm();
        }

        if (state != FISH_STATE.MOVE || !moveComp)
            return;
        if (provFlg)
            SetChangeProvMove();
        else if (!IsStill(sizeType))
            setNextMove();
    }

    /// <summary>Shows the next frame.</summary>
    public virtual void changeForm()
    {
        // Kind 25 holds its pose while it makes its entry.
        if (fishType == 25 && state == FISH_STATE.OUTER_MOVE)
            return;
        if (sprites is null || sprites.Count < 2 || IsStill(sizeType))
            return;
        ShowFrame((curFrame + 1) % sprites.Count);
    }

    /// <summary>Takes the container's area and works out the part of it the creature keeps to.</summary>
    public virtual void setMovableArea(RectF area)
    {
        tankArea = area;
        ResetMovableArea(true);
    }

    /// <summary>Shrinks the container's area by the sprite so that the whole creature stays inside: half its width
    /// at the left, its whole width at the right, half its height at the bottom, its whole height at the top.</summary>
    public virtual void ResetMovableArea(bool isSetPos)
    {
        var size = MainSpriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        var a = tankArea;
        // Each edge moved in turn: the left by half the width keeping the right, then the width cut by the whole
        // width; the same upwards.
        a = new RectF(a.X + size.X / 2f, a.Y + size.Y / 2f, a.Width - size.X * 1.5f, MathF.Max(0f, a.Height - size.Y * 1.5f));
        if (parentTankType == 1 && IsBottomDweller(sizeType))
            a = new RectF(a.X, a.Y - BigTankBottomDrop, a.Width, a.Height + BigTankBottomDrop);
        movableArea = a;
        if (!isSetPos)
            return;
        var random = RandomSource.Shared;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(a.X + a.Width * random.Value, a.Y + a.Height * random.Value, z);
        if (IsBottomDweller(sizeType))
            Transform.LocalPosition = new Vector3(a.X + a.Width * random.Value, a.Y, z);
    }

    /// <summary>Starts one wandering move: about 10 units a second along the longer axis, easing out.</summary>
    public virtual void setNextMove()
    {
        var a = movableArea;
        if (a.Width == 0f && a.Height == 0f)
            return;
        a = LiftedForLayer(a);
        var random = RandomSource.Shared;
        var here = Transform.LocalPosition;
        float x, y;
        if (sizeType == 8)
        {
            // A crawler inches along the floor and digs in a little.
            x = Math.Clamp(here.X + random.Range(-0.5f, 0.5f), a.X, a.XMax);
            y = a.Y + random.Range(-30f, 0f);
        }
        else
        {
            x = a.X + a.Width * random.Value;
            y = sizeType == 6 ? a.Y : a.Y + a.Height * random.Value;
        }

        var dx = x - here.X;
        var dy = y - here.Y;
        var d = MathF.Abs(dx) > MathF.Abs(dy) ? dx : dy;
        var seconds = random.Range(0.9f, 1.1f) * MathF.Abs(d) / 10f;
        if (sizeType == 8)
            seconds *= 5f;
        Face(x > here.X);
        moveComp = false;
        Transform.TweenLocalMove(new Vector3(x, y, here.Z), seconds).SetEase(Ease.OutQuint).OnComplete(_moveEnded!);
    }

    /// <summary>Draws the main sprite only inside the sprite mask (true) or regardless of it.</summary>
    public void SetMaskInside(bool isInside)
    {
        if (MainSpriteRenderer is not null)
            MainSpriteRenderer.MaskInteraction = isInside ? SpriteMaskInteraction.VisibleInsideMask : SpriteMaskInteraction.None;
    }

    /// <summary>Sets the state; stopping (or a type change) also ends the running move and slows the frames.</summary>
    public void SetFishState(FISH_STATE stateIn)
    {
        state = stateIn;
        if (stateIn is FISH_STATE.STOP or FISH_STATE.CHANGE_TYPE)
        {
            changeFormTime = 1f;
            Transform.KillTweens();
            moveComp = true;
        }
        else
        {
            changeFormTime = 0.5f;
        }
    }

    /// <summary>The new-creature entry: the creature appears at the top of its area, sinks to the middle and swims
    /// left, right and left again (2.6 s). It stays in OUTER_MOVE until its container sets it moving.</summary>
    public void SetNewGetAnimation()
    {
        state = FISH_STATE.OUTER_MOVE;
        Transform.KillTweens();
        moveComp = true;
        Face(false);
        var a = movableArea;
        Transform.LocalPosition = new Vector3(0f, a.YMax, 0f);
        var t = Transform;
        sequence = Tween.Sequence()
            .Append(t.TweenLocalMoveY(a.YMax, 0.5f))
            .Append(t.TweenLocalMoveY(a.Center.Y, 0.8f))
            .Append(t.TweenLocalMoveX(a.X, 0.3f))
            .AppendCallback(_faceRight!)
            .Append(t.TweenLocalMoveX(a.XMax, 0.5f))
            .AppendCallback(_faceLeft!)
            .Append(t.TweenLocalMoveX(a.X, 0.5f));
        if (MainSpriteRenderer is { } sr)
        {
            sr.Color = sr.Color with { A = 0f };
            sequence.Insert(0.5f, sr.TweenFade(1f, 0.3f));
        }
    }

    /// <summary>The swim-out of a type change: straight out of the nearer side in 7 to 9 s, then hidden.</summary>
    /// <param name="nextTypeIn">Not used.</param>
    public void SetChangeTypeAnime(int nextTypeIn)
    {
        state = FISH_STATE.CHANGE_TYPE;
        changeFormTime = 1f;
        Transform.KillTweens();
        moveComp = true;
        sequence2.Kill();
        var here = Transform.LocalPosition;
        var random = RandomSource.Shared;
        Face(here.X >= 0f);
        var x = here.X < 0f ? -500f : 500f;
        var y = here.Y + (IsBottomDweller(sizeType) ? 0f : random.Range(-5f, 5f));
        var seconds = random.Range(7f, 9f);
        sequence2 = Tween.Sequence()
            .Append(Transform.TweenLocalMove(new Vector3(x, y, here.Z), seconds).SetEase(Ease.Linear))
            .AppendCallback(_swimOutEnded!);
    }

    /// <summary>The swim-in after the container set the new kind: from outside its side to the upper middle of the
    /// tank (bottom dwellers along the bottom) in 7 to 9 s, then wandering again.</summary>
    public void SetChangeTypeAnime2()
    {
        sequence2.Kill();
        state = FISH_STATE.CHANGE_TYPE;
        changeFormTime = 1f;
        Transform.KillTweens();
        moveComp = true;
        var a = LiftedForLayer(movableArea);
        var random = RandomSource.Shared;
        var fromLeft = Transform.LocalPosition.X < 0f;
        Face(fromLeft);
        var startY = sizeType is 5 or 6 or 8 ? a.Y : a.Y + a.Height * random.Value;
        Transform.LocalPosition = new Vector3(fromLeft ? -500f : 500f, startY, Transform.LocalPosition.Z);
        var x = random.Range(-100, 100);
        var y = sizeType is 5 or 6 ? a.Y : random.Range(300, 400);
        var seconds = random.Range(7f, 9f);
        sequence2 = Tween.Sequence()
            .Append(Transform.TweenLocalMove(new Vector3(x, y, 0f), seconds).SetEase(Ease.Linear))
            .AppendCallback(_swimInEnded!);
    }

    /// <summary>Marks a big creature to leave at its next finished move.</summary>
    public void SetChangeProv() => provFlg = true;

    /// <summary>A species' leave has ended: the creature stops and its container hears of it.</summary>
    public void CompChangeProv()
    {
        state = FISH_STATE.STOP;
        ChangeEnded?.Invoke(miniIndex);
    }

    /// <summary>Draws the creature with <paramref name="material"/>, faded (an unowned creature on the title).</summary>
    public void SetDark(Material material)
    {
        if (MainSpriteRenderer is null)
            return;
        MainSpriteRenderer.Material = material;
        MainSpriteRenderer.Color = new Color(1f, 1f, 1f, 120f / 255f);
    }

    public int GetFishType() => fishType;

    /// <summary>Sets the layer the creature swims on (its sorting group's).</summary>
    public void SetLayer(string layer)
    {
        if (_group is not null)
            _group.SortingLayerName = layer;
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        Transform.KillTweens();
        state = FISH_STATE.STOP;
        sprites?.Clear();
        sprites = null;
        sequence.Kill();
        sequence2.Kill();
    }

    /// <summary>The layer of a pair at random, then the back layer for bottom dwellers.</summary>
    private void ApplyLayer()
    {
        if (parentTankType == 1)
            SetLayer(IsBottomDweller(sizeType) ? BigTankLayer3 : PickLayer(BigTankLayer1, BigTankLayer2));
        else
            SetLayer(IsBottomDweller(sizeType) ? TankLayer2 : PickLayer(TankLayer1, TankLayer2));
    }

    private RectF LiftedForLayer(RectF a) =>
        SortingLayerName == TankLayer1 ? new RectF(a.X, a.Y + FrontLayerLift, a.Width, a.Height - FrontLayerLift) : a;

    /// <summary>Refills the frame list from the creature atlas by name.</summary>
    protected void FillSprites(string[] names)
    {
        sprites ??= new List<Sprite?>();
        sprites.Clear();
        foreach (var name in names)
            sprites.Add(fishAtlas?.GetSprite(name));
    }

    protected void ShowFrame(int frame)
    {
        curFrame = frame;
        if (MainSpriteRenderer is not null && sprites is not null && frame < sprites.Count)
            MainSpriteRenderer.Sprite = sprites[frame];
    }

    /// <summary>Mirrors the sprite to face right (the art faces left).</summary>
    protected void Face(bool right)
    {
        if (MainSpriteRenderer is not null)
            MainSpriteRenderer.FlipX = right;
    }

    private void SwimOutEnded()
    {
        SceneObject.SetActive(false);
        state = FISH_STATE.CHANGE_TYPE_WAIT;
        changeFormTime = 0.5f;
        ChangeEnded?.Invoke(miniIndex);
    }

    private void SwimInEnded()
    {
        state = FISH_STATE.MOVE;
        changeFormTime = 0.5f;
    }
}
