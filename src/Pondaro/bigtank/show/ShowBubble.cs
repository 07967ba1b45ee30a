using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One bubble of the show: a look that floats until a press or a sliding pointer bursts it, then a burst that
/// plays once before the bubble goes back to its pool.</summary>
/// <remarks>Each kind's look and burst are made once and kept (the normal pair with the bubble, the rainbow pair at its
/// first use): reusing a bubble for another wave only switches which pair shows, so a long session does not pile up
/// instances under the bubble, and a wave makes none.</remarks>
public sealed class ShowBubble : Component
{
    private const string Layer = "BigTank/Fish4";
    private const int Order = 1050;

    /// <summary>The animations the looks and bursts are made from; none leaves the bubble without pictures.</summary>
    public SpriteAnimationLibrary? Library;

    // The looks and bursts by animation name; the second normal look is never chosen.
    public string BaseTemplate1 = ShowNames.BubbleAnimation;
    public string BaseTemplate2 = ShowNames.BubbleAnimation;
    public string EffectTemplate = ShowNames.BubbleBurstAnimation;
    public string BaseTemplateR = ShowNames.RainbowBubbleAnimation;
    public string EffectTemplateR = ShowNames.RainbowBubbleBurstAnimation;

    /// <summary>Holds the look and the burst; its scale is the bubble's size.</summary>
    public SceneObject? BubbleParent;

    public SceneObject? BaseObj;
    public SceneObject? EffectObj;

    public SceneObject? TouchArea;

    /// <summary>0 normal, 1 rainbow.</summary>
    public int myType;

    public bool isEndAnime;
    public int index;
    public bool isTouched;

    private readonly SceneObject?[] _looks = new SceneObject?[2];
    private readonly SceneObject?[] _bursts = new SceneObject?[2];
    private SpriteAnimationPlayer? _basePlayer;
    private SpriteAnimationPlayer? _effectPlayer;
    private Action<MouseEvent>? _onTouch;
    private Action<int>? _touched;
    private Action<int>? _ended;

    /// <summary>Raised with the bubble's kind when it is burst.</summary>
    public event Action<int> Touched
    {
        add => _touched += value;
        remove => _touched -= value;
    }

    /// <summary>Raised with the bubble's index when its burst has played.</summary>
    public event Action<int> Ended
    {
        add => _ended += value;
        remove => _ended -= value;
    }

    /// <summary>The end of the flight, as a callback made once for the flight's tweens.</summary>
    public Action FlightEnded => _flightEnded ??= OnFlightEnded;

    private Action? _flightEnded;

    protected override void OnWake() => _onTouch = OnTouchBubble;

    protected override void OnEnable()
    {
        var click = Singleton<MyClickManager>.Instance;
        click.addEventListener(MouseEventType.MOUSE_DOWN, TouchArea, _onTouch);
        click.addEventListener(MouseEventType.MOUSE_OVER, TouchArea, _onTouch);
        click.setIsBubbleEvent(TouchArea, true);
    }

    protected override void OnDisable()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        var click = Singleton<MyClickManager>.Instance;
        click.removeEventListener(MouseEventType.MOUSE_DOWN, TouchArea);
        click.removeEventListener(MouseEventType.MOUSE_OVER, TouchArea);
    }

    /// <summary>True once the bubble has been a rainbow one: its rainbow look is made.</summary>
    public bool HasRainbowLook => _looks[1] is not null;

    /// <summary>Chooses the rainbow look (<paramref name="isR"/>) or the normal one; <paramref name="type"/> has no effect.</summary>
    public void SetType(int type, bool isR)
    {
        myType = isR ? 1 : 0;
        var other = 1 - myType;
        _looks[other]?.SetActive(false);
        _bursts[other]?.SetActive(false);
        MakeLooks(isR);
        BaseObj = _looks[myType];
        EffectObj = _bursts[myType];
        _basePlayer = BaseObj?.GetComponent<SpriteAnimationPlayer>();
        _effectPlayer = EffectObj?.GetComponent<SpriteAnimationPlayer>();
    }

    /// <summary>Makes the look and the burst of the normal kind (<paramref name="isR"/> false) or the rainbow one, once.</summary>
    public void MakeLooks(bool isR)
    {
        var kind = isR ? 1 : 0;
        _looks[kind] ??= Make(isR ? "BaseR" : "Base", isR ? BaseTemplateR : BaseTemplate1);
        _bursts[kind] ??= Make(isR ? "EffectR" : "Effect", isR ? EffectTemplateR : EffectTemplate);
    }

    /// <summary>Ready to be burst: the look plays, the burst waits at its first frame.</summary>
    public void SetPlayable()
    {
        isEndAnime = false;
        TouchArea?.SetActive(true);
        isTouched = false;
        BaseObj?.SetActive(true);
        _basePlayer?.Play();
        EffectObj?.SetActive(false);
        _effectPlayer?.PlayOnce();
        _effectPlayer?.Stop();
    }

    /// <summary>A press on the bubble or a held pointer sliding onto it bursts it, once.</summary>
    public void OnTouchBubble(MouseEvent e)
    {
        Log.Info("OnTouchBubble");
        if (isTouched)
            return;
        TouchArea?.SetActive(false);
        isTouched = true;
        _basePlayer?.Stop();
        BaseObj?.SetActive(false);
        EffectObj?.SetActive(true);
        _effectPlayer?.PlayOnce();
        isEndAnime = true;
        Singleton<SoundManager>.Instance.playSE("ShowSE", 0);
        _touched?.Invoke(myType);
        // The size tweens stop with the burst; the flight goes on, carrying the burst along.
        BubbleParent?.Transform.KillTweens();
    }

    // A bubble that flew out untouched goes back to the pool; a burst one leaves when its burst has played.
    private void OnFlightEnded()
    {
        if (!isTouched)
            EndFlight();
    }

    /// <summary>The bubble leaves its wave and is handed back.</summary>
    public void EndFlight()
    {
        isEndAnime = false;
        Transform.KillTweens();
        _ended?.Invoke(index);
    }

    protected override void OnUpdate()
    {
        if (isEndAnime && _effectPlayer?.IsPlaying != true)
            EndFlight();
    }

    private SceneObject? Make(string name, string animation)
    {
        if (BubbleParent is null || Library is null)
            return null;
        var obj = WorldBuild.Animation(name, BubbleParent.Transform, Library, animation, Vector2.Zero, Layer, Order, out _);
        return obj;
    }
}
