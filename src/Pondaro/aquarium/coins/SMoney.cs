using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One heart coin lying on the floor: a press on it, or a finger sliding over it, collects it; it then shows
/// its amount, floats up and fades out, and goes back to the coin pool.</summary>
/// <remarks>An instance of the coin template: a picture with a collider for the pointer, a sorting group and the amount
/// label.</remarks>
public sealed class SMoney : Component
{
    /// <summary>How far the coin floats up while it fades, and for how long.</summary>
    public const float FloatUp = 25f;

    public const float FloatSeconds = 1.5f;

    /// <summary>Coins lie in front of the floor's figures.</summary>
    public const float LyingZ = -4f;

    /// <summary>The amount, shown only while the coin floats away.</summary>
    public TextRenderer? SmoneyText;

    /// <summary>The coin's picture.</summary>
    public SpriteRenderer? CoinSprite;

    public Sequence sequence;

    /// <summary>The coin's value.</summary>
    public int smoneyGet;

    public StatusManager? sm;

    /// <summary>The coin's place in its field's pool.</summary>
    public int index;

    /// <summary>Already collected: further touches are ignored until it is shown again.</summary>
    public bool isTouched;

    private Action<int>? _ended;
    private Action? _touched;
    private Action<MouseEvent>? _onTouch;
    private Action? _floatEnded;
    private Func<float>? _getAlpha;
    private Action<float>? _setAlpha;
    private float _alpha = 1f;

    /// <summary>The coin has floated away; the argument is its pool index.</summary>
    public event Action<int> Ended
    {
        add => _ended += value;
        remove => _ended -= value;
    }

    /// <summary>The coin was collected.</summary>
    public event Action Touched
    {
        add => _touched += value;
        remove => _touched -= value;
    }

    protected override void OnWake()
    {
        _onTouch = OnTouch;
        _floatEnded = FloatEnded;
        _getAlpha = () => _alpha;
        _setAlpha = SetAlpha;
    }

    /// <summary>Lays the coin, worth <paramref name="smoney"/>, at world (x, y), in front of the floor; nothing happens
    /// without a player state.</summary>
    public void Show(int smoney, float x, float y, float z)
    {
        sm ??= Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance : null;
        if (sm is null)
            return;
        SceneObject.SetActive(true);
        sequence.Kill();
        smoneyGet = smoney;
        isTouched = false;
        SetAlpha(1f);
        Transform.Position = new Vector3(x, y, z);
        Transform.SetPositionZ(LyingZ);
        if (SmoneyText is not null)
        {
            SmoneyText.Text = smoney.ToString(CultureInfo.InvariantCulture);
            SmoneyText.SceneObject.SetActive(false);
        }

        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListenerDown(SceneObject, _onTouch);
        cm.addEventListenerOver(SceneObject, _onTouch);
    }

    /// <summary>A press on the coin or a finger sliding onto it: collects it, unless it is collected already or a show
    /// runs (then it stays).</summary>
    public void OnTouch(MouseEvent e)
    {
        if (isTouched || Singleton<Pro>.Instance.ShowNow)
            return;
        isTouched = true;
        Singleton<SoundManager>.Instance.playSE("CoinSE", 0);
        Collect();
    }

    private void Collect()
    {
        SmoneyText?.SceneObject.SetActive(true);
        var y = Transform.LocalPosition.Y + FloatUp;
        sequence = Tween.Sequence().SetTarget(this)
            .Append(Transform.TweenLocalMoveY(y, FloatSeconds))
            .Join(Tween.To(_getAlpha!, _setAlpha!, 0f, FloatSeconds))
            .OnComplete(_floatEnded!);

        var state = sm!;
        state.smoney += smoneyGet;
        smoneyGet = 0;
        state.SmoneyCoinCnt--;
        RemoveListeners();
        _touched?.Invoke();
    }

    /// <summary>Collected and still floating away.</summary>
    public bool IsFloatingAway => isTouched && SceneObject.ActiveSelf;

    /// <summary>Ends the float at once: the coin goes back to the pool as when its float is over.</summary>
    public void EndFloat()
    {
        sequence.Kill();
        FloatEnded();
    }

    private void FloatEnded()
    {
        SceneObject.SetActive(false);
        _ended?.Invoke(index);
    }

    /// <summary>The coin's and its label's opacity.</summary>
    public void SetAlpha(float alpha)
    {
        _alpha = alpha;
        if (CoinSprite is not null)
            CoinSprite.Color = CoinSprite.Color with { A = alpha };
        if (SmoneyText is not null)
            SmoneyText.Color = SmoneyText.Color with { A = alpha };
    }

    /// <summary>Takes the coin off the pointer: a hidden coin must not be collected.</summary>
    public void RemoveListeners()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        var cm = Singleton<MyClickManager>.Instance;
        cm.removeEventListener(MouseEventType.MOUSE_DOWN, SceneObject);
        cm.removeEventListener(MouseEventType.MOUSE_OVER, SceneObject);
    }

    protected override void OnDestroy() => sequence.Kill();
}
