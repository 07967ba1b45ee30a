using System.Buffers;

namespace Pondaro.Engine;

/// <summary>Named messages: send now or after a delay, listeners added and removed by name.</summary>
/// <remarks>Delays run on real time, so a message still arrives while the game's time is stopped (an ad stops it).
/// Listeners are looked up when a message is delivered: one removed before a delayed message fires is not called,
/// nor one removed by an earlier listener of the same delivery. Delayed messages go out in a frame's early step,
/// in the order they fell due (and were sent). A listener that throws is logged; the others still hear it.</remarks>
public sealed class MessageDispatcher : WorldSystem
{
    private readonly Dictionary<string, List<Action<Message>>> _listeners = new(StringComparer.Ordinal);
    private readonly List<Pending> _pending = new();
    private readonly List<Pending> _due = new();
    private long _sequence;

    /// <summary>Messages waiting for their delay.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>Registers a listener for a name; adding the same one twice has no further effect.</summary>
    public void AddListener(string name, Action<Message> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_listeners.TryGetValue(name, out var list))
            _listeners[name] = list = new List<Action<Message>>();
        if (!list.Contains(listener))
            list.Add(listener);
    }

    public void RemoveListener(string name, Action<Message> listener)
    {
        if (_listeners.TryGetValue(name, out var list))
            list.Remove(listener);
    }

    /// <summary>Sends a message after <paramref name="delaySeconds"/> (see <see cref="Message.Delay"/>).</summary>
    public void Send(Message message, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(message);
        message.Delay = delaySeconds;
        Send(message);
    }

    /// <summary>Sends a message after its own <see cref="Message.Delay"/>.</summary>
    public void Send(Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (message.Delay == 0f)
        {
            Deliver(message);
            return;
        }

        var delay = float.IsNaN(message.Delay) ? 0f : Math.Max(message.Delay, 0f);
        _pending.Add(new Pending(message, World.FrameClock.RealTime + delay, World.FrameClock.FrameCount, ++_sequence));
    }

    protected internal override void EarlyUpdate()
    {
        if (_pending.Count == 0)
            return;
        var now = World.FrameClock.RealTime;
        var frame = World.FrameClock.FrameCount;
        _due.Clear();
        var keep = 0;
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (p.Frame < frame && p.Due <= now + 1e-9)
                _due.Add(p);
            else
                _pending[keep++] = p;
        }

        _pending.RemoveRange(keep, _pending.Count - keep);
        if (_due.Count == 0)
            return;
        _due.Sort(PendingOrder.Instance);
        foreach (var p in _due)
            Deliver(p.Message);
        _due.Clear();
    }

    private void Deliver(Message message)
    {
        if (!_listeners.TryGetValue(message.Name, out var list) || list.Count == 0)
            return;
        var count = list.Count;
        var snapshot = ArrayPool<Action<Message>>.Shared.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var listener = snapshot[i];
                if (!list.Contains(listener))
                    continue;
                try
                {
                    listener(message);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Listener of message \"{message.Name}\"");
                    World.ReportHookError(e);
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Action<Message>>.Shared.Return(snapshot);
        }
    }

    private readonly record struct Pending(Message Message, double Due, int Frame, long Sequence);

    private sealed class PendingOrder : IComparer<Pending>
    {
        public static readonly PendingOrder Instance = new();

        public int Compare(Pending a, Pending b)
        {
            var due = a.Due.CompareTo(b.Due);
            return due != 0 ? due : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
