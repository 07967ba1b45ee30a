using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Maps touch 0 to started, moved and ended events with its position and movement; nothing in the game
/// subscribes yet.</summary>
public sealed class TouchInput : Singleton<TouchInput>
{
    public TouchInfo _info = new();
    public event Action<TouchInfo>? _started;
    public event Action<TouchInfo>? _moved;
    public event Action<TouchInfo>? _ended;

    public static event Action<TouchInfo> Started
    {
        add => Instance._started += value;
        remove => Instance._started -= value;
    }

    public static event Action<TouchInfo> Moved
    {
        add => Instance._moved += value;
        remove => Instance._moved -= value;
    }

    public static event Action<TouchInfo> Ended
    {
        add => Instance._ended += value;
        remove => Instance._ended -= value;
    }

    /// <summary>What touch 0 does this frame: a held touch, moving or not, counts as moved; a cancelled one as ended.</summary>
    public static TouchState State
    {
        get
        {
            if (Input.TouchCount == 0)
                return TouchState.None;
            return Input.GetTouch(0).Phase switch
            {
                TouchPhase.Began => TouchState.Started,
                TouchPhase.Moved or TouchPhase.Stationary => TouchState.Moved,
                _ => TouchState.Ended,
            };
        }
    }

    /// <summary>Touch 0's screen position; zero without a touch.</summary>
    public static Vector2 Position => Input.TouchCount == 0 ? Vector2.Zero : Input.GetTouch(0).Position;

    protected override void OnUpdate()
    {
        var state = State;
        switch (state)
        {
            case TouchState.Started:
                _info.screenPoint = Position;
                _info.deltaScreenPoint = Vector2.Zero;
                _started?.Invoke(_info);
                break;
            case TouchState.Moved:
            case TouchState.Ended:
                var position = Position;
                _info.deltaScreenPoint = position - _info.screenPoint;
                _info.screenPoint = position;
                if (state == TouchState.Moved)
                    _moved?.Invoke(_info);
                else
                    _ended?.Invoke(_info);
                break;
            default:
                _info.screenPoint = Vector2.Zero;
                _info.deltaScreenPoint = Vector2.Zero;
                break;
        }
    }
}
