using Pondaro.Engine;

namespace Pondaro;

/// <summary>The single big tank above the tank field of the aquarium floor: its lock cover, theme, accessories,
/// visitor spots, present box and the floor moves that bring it into view.</summary>
/// <remarks>Split by concern: set-up, themes, accessories, visitor spots, floor moves and the present box each have
/// a file. Its scene objects come from <see cref="BigTankBuilder"/>; nothing of it is saved.</remarks>
public sealed partial class BigTankManager : Component
{
    /// <summary>Floor local y that brings the big tank into view.</summary>
    public const float SHOW_FLOOR_POSITION = -600f;

    /// <summary>Floor local y at the floor's upper end, past <see cref="SHOW_FLOOR_POSITION"/>: the water's surface,
    /// where the sea lion and the penguin rest, clears the top bar and the income quest under it on every screen.</summary>
    public const float TOP_FLOOR_POSITION = -720f;

    /// <summary>Floor local y for the second gacha tutorial.</summary>
    public const float TUTORIAL_FLOOR_POSITION = -200f;

    /// <summary>The decoration slots (sprite objects, set per theme) by <see cref="BigTankSlot"/>; the properties
    /// named after the slots read and write its entries.</summary>
    public readonly SpriteRenderer?[] Slots = new SpriteRenderer?[Enum.GetValues<BigTankSlot>().Length];

    public SpriteRenderer? BackItem1 { get => Slots[(int)BigTankSlot.BackItem1]; set => Slots[(int)BigTankSlot.BackItem1] = value; }

    public SpriteRenderer? BackItem2 { get => Slots[(int)BigTankSlot.BackItem2]; set => Slots[(int)BigTankSlot.BackItem2] = value; }

    public SpriteRenderer? Base { get => Slots[(int)BigTankSlot.Base]; set => Slots[(int)BigTankSlot.Base] = value; }

    public SpriteRenderer? Base2 { get => Slots[(int)BigTankSlot.Base2]; set => Slots[(int)BigTankSlot.Base2] = value; }

    public SpriteRenderer? item1 { get => Slots[(int)BigTankSlot.item1]; set => Slots[(int)BigTankSlot.item1] = value; }

    public SpriteRenderer? item1_1 { get => Slots[(int)BigTankSlot.item1_1]; set => Slots[(int)BigTankSlot.item1_1] = value; }

    public SpriteRenderer? item1_2 { get => Slots[(int)BigTankSlot.item1_2]; set => Slots[(int)BigTankSlot.item1_2] = value; }

    public SpriteRenderer? item2 { get => Slots[(int)BigTankSlot.item2]; set => Slots[(int)BigTankSlot.item2] = value; }

    public SpriteRenderer? item2_2 { get => Slots[(int)BigTankSlot.item2_2]; set => Slots[(int)BigTankSlot.item2_2] = value; }

    public SpriteRenderer? item2_3 { get => Slots[(int)BigTankSlot.item2_3]; set => Slots[(int)BigTankSlot.item2_3] = value; }

    public SpriteRenderer? item2_4 { get => Slots[(int)BigTankSlot.item2_4]; set => Slots[(int)BigTankSlot.item2_4] = value; }

    public SpriteRenderer? item3 { get => Slots[(int)BigTankSlot.item3]; set => Slots[(int)BigTankSlot.item3] = value; }

    public SpriteRenderer? item3_2 { get => Slots[(int)BigTankSlot.item3_2]; set => Slots[(int)BigTankSlot.item3_2] = value; }

    public SpriteRenderer? item4 { get => Slots[(int)BigTankSlot.item4]; set => Slots[(int)BigTankSlot.item4] = value; }

    public SpriteRenderer? Filter { get => Slots[(int)BigTankSlot.Filter]; set => Slots[(int)BigTankSlot.Filter] = value; }

    /// <summary>The grey theme's material and every other theme's.</summary>
    public Material GrayMat = Material.Grey;

    public Material DefMat = Material.Default;

    /// <summary>The default theme's backdrop and centrepiece.</summary>
    public Sprite?[] BTBG0Sps = new Sprite?[2];

    /// <summary>The creature field, carrying the <see cref="BFishContainer"/>.</summary>
    public SceneObject? FishField1;

    /// <summary>The show's presentation, on only under the show theme.</summary>
    public SceneObject? ShowAnime;

    public ShowAnimeController? showAnimeController;

    /// <summary>The ambient bubbles (<see cref="BigTankBubble"/>), off under the show theme.</summary>
    public SceneObject? BubbleAnime;

    /// <summary>Covers the tank until it opens; its button explains how to open it.</summary>
    public SceneObject? UnrelObj;

    public SceneObject? UnrelObj_Button;

    public BTUnrelPop? unrelPop;

    /// <summary>The lamps' light, shown once the tank is open (a big creature owned, or the cover taken off).</summary>
    public SceneObject? OL;

    /// <summary>The floor's scroll handle up to the tank (<see cref="BigTankScroller"/>); hidden during a new player's
    /// story and while the floor is held for the show. A locked tank keeps it, so that its cover can be scrolled to.</summary>
    public SceneObject? Scroller;

    /// <summary>The scrolling floor whose local y the floor moves tween.</summary>
    public SceneObject? FloorObj;

    public SceneObject? TapArea;

    /// <summary>Parent of the three accessory slots.</summary>
    public SceneObject? AcceArea;

    /// <summary>The accessory slots the tank has.</summary>
    public const int AcceSlots = 3;

    /// <summary>Accessory slots 1 to 3 at index 0 to 2.</summary>
    public SpriteRenderer?[] Acces = new SpriteRenderer?[AcceSlots];

    public SpriteAtlas? acceAtlas;

    public PresentBox? presentBox;

    public PresentPop? presentPop;

    public BFishContainer? fc1;

    public StatusManager? sm;

    /// <summary>Set-up done; the visitors read it too.</summary>
    public bool isInit;

    /// <summary>The show theme is applied.</summary>
    public bool isShowNow;

    /// <summary>The theme last applied.</summary>
    public THEME_TYPE currentTheme;

    /// <summary>Seconds towards the next present-box check.</summary>
    public float deltaTime;

    /// <summary>The last floor move.</summary>
    public Sequence sequence;

    private Action<MouseEvent>? _unrelButton;
    private Action<MouseEvent>? _tapArea;
    private Action<bool>? _presentClosed;

    public bool IsInit => isInit;

    /// <summary>True under either show theme.</summary>
    public bool IsShowAnimationNow() => currentTheme is THEME_TYPE.SHOW1 or THEME_TYPE.SHOW2;

    protected override void OnStart()
    {
        fc1 = FishField1?.GetComponent<BFishContainer>();
        if (fc1 is not null)
        {
            fc1.Refresh();
            // The big tank's creatures take the big-tank sorting layers.
            fc1.SetParentTankType(1);
            fc1.SetMovableArea(new RectF(-200f, 100f, 400f, 420f));
        }

        StartRoutine(Init());
        if (presentPop is not null)
            presentPop.Closed += _presentClosed ??= PresentPopClosed;
        presentBox?.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (isInit)
            PresentTick(Time.DeltaTime);
    }

    /// <summary>The cover was taken off (a big creature came): open the tank; then rebuild its creatures.</summary>
    public void RefleshFishes()
    {
        if (UnrelObj is { ActiveSelf: true })
        {
            UnrelObj.SetActive(false);
            OL?.SetActive(true);
            Scroller?.SetActive(true);
        }

        fc1?.Refresh();
    }

    /// <summary>Big creature <paramref name="idx"/> (1 to 35) enters at once.</summary>
    public void SetMainFish(int idx) => fc1?.SetMainFish(idx);

    public void OnUnrelButton(MouseEvent e)
    {
        if (unrelPop is null)
            return;
        unrelPop.SetType(true);
        unrelPop.ShowWindow();
    }

    /// <summary>A tap on the tank changes nothing; on the lock cover, whose padlock fills the window, it opens the lock
    /// notice as the cover's button does.</summary>
    public void OnTapArea(MouseEvent e)
    {
        if (UnrelObj is { ActiveInHierarchy: true })
        {
            OnUnrelButton(e);
            return;
        }

        fc1?.SetTargetPos(e.x, e.y, 0f);
    }

    protected override void OnDestroy()
    {
        sequence.Kill();
        if (Singleton<MyClickManager>.HasInstance)
        {
            var cm = Singleton<MyClickManager>.Instance;
            cm.removeEventListener(UnrelObj_Button);
            cm.removeEventListener(TapArea);
        }

        if (presentPop.IsAlive() && _presentClosed is not null)
            presentPop!.Closed -= _presentClosed;
        for (var i = 0; i < BTBGSps.Length; i++)
        {
            BTBGSps[i]?.Clear();
            BTBGSps[i] = null;
        }

        emptyPositions.Clear();
        usingyPositions.Clear();
    }
}
