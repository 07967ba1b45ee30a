using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Keeps the enabled colliders, answers queries and, in each frame's early step, finds the trigger contacts
/// and tells the <see cref="ITriggerHandler"/>s of both objects.</summary>
/// <remarks>A step reports, in this order, the exits (pairs no longer overlapping, or of which a collider was
/// disabled, deactivated, destroyed or scaled to nothing since the last step), then the enters, then the stays.
/// Pairs of colliders on one object are not considered. Handlers may move, disable or destroy colliders; that counts
/// from the next step.</remarks>
public sealed class Physics2DSystem : WorldSystem
{
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _snapshot = new();
    private readonly List<WorldShape2D> _shapes = new();
    private readonly List<Contact> _contacts = new();
    private readonly Dictionary<long, int> _contactIndex = new();
    private readonly List<ContactEvent> _events = new();
    private readonly List<ITriggerHandler> _handlers = new();
    private readonly List<Collider2D> _pointScratch = new();
    private float[] _left = [];
    private Box[] _boxes = [];
    private int[] _order = [];
    private long[] _pairs = [];
    private int _pairCount;
    private int _nextId;
    private int _stamp;

    /// <summary>Physics contacts step before input, so a tap sees this frame's overlaps settled.</summary>
    public override int Order => -100;

    /// <summary>The colliders taking part now (enabled, on active objects), in no set order.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Pairs overlapping as of the last step.</summary>
    public int ContactCount => _contacts.Count;

    internal void Register(Collider2D c)
    {
        if (c._registryIndex >= 0)
            return;
        if (c._id == 0)
            c._id = ++_nextId;
        c._registryIndex = _colliders.Count;
        _colliders.Add(c);
    }

    internal void Unregister(Collider2D c)
    {
        var i = c._registryIndex;
        if (i < 0)
            return;
        var last = _colliders.Count - 1;
        if (i != last)
        {
            var moved = _colliders[last];
            _colliders[i] = moved;
            moved._registryIndex = i;
        }

        _colliders.RemoveAt(last);
        c._registryIndex = -1;
    }

    internal int OverlapPointAll(Vector2 p, List<Collider2D> results)
    {
        results.Clear();
        foreach (var c in _colliders)
            if (c.OverlapPoint(p))
                results.Add(c);
        FrontFirst.Sort(results, FrontFirst.Colliders);
        return results.Count;
    }

    internal Collider2D? OverlapPoint(Vector2 p)
    {
        OverlapPointAll(p, _pointScratch);
        var front = _pointScratch.Count > 0 ? _pointScratch[0] : null;
        _pointScratch.Clear();
        return front;
    }

    internal int RaycastFromScreen(Vector2 screenPoint, List<RaycastHit2D> results, Camera? camera)
    {
        results.Clear();
        camera ??= Camera.Main;
        if (camera is null)
            return 0;
        var w = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return RaycastAll(new Vector2(w.X, w.Y), results);
    }

    internal int RaycastAll(Vector2 p, List<RaycastHit2D> results)
    {
        results.Clear();
        foreach (var c in _colliders)
            if (c.OverlapPoint(p))
                results.Add(new RaycastHit2D(c, p, c.Transform.Position.Z));
        FrontFirst.Sort(results, FrontFirst.Hits);
        return results.Count;
    }

    protected internal override void EarlyUpdate() => Step();

    /// <summary>Finds this step's contacts and tells the handlers (the world calls it each frame).</summary>
    internal void Step()
    {
        _stamp++;
        _events.Clear();
        _snapshot.Clear();
        _shapes.Clear();
        // A contact needs a trigger: with none taking part (the whole aquarium floor, its coins and buttons) no pair
        // can touch, and the contacts left over from before all end below.
        var anyTrigger = false;
        foreach (var c in _colliders)
            anyTrigger |= c.IsTrigger;
        if (anyTrigger)
        {
            foreach (var c in _colliders)
            {
                if (!c.HasArea)
                    continue;
                _snapshot.Add(c);
                _shapes.Add(c.GetWorldShape());
            }
        }

        // Only pairs whose boxes overlap are tested, found by sweeping the boxes sorted by their left edges (every
        // pair against every other grew with the square of the colliders: a floor gaining heart coins all day
        // slowed down hour by hour); the pairs are then taken in the order of the full loop, so contacts begin
        // and their handlers run in the same order as before.
        var count = _snapshot.Count;
        if (_left.Length < count)
        {
            _left = new float[count * 2];
            _boxes = new Box[count * 2];
            _order = new int[count * 2];
        }

        for (var i = 0; i < count; i++)
        {
            _boxes[i] = Box.Of(_shapes[i]);
            _left[i] = _boxes[i].MinX;
            _order[i] = i;
        }

        Array.Sort(_left, _order, 0, count);
        _pairCount = 0;
        for (var k = 0; k < count; k++)
        {
            var i = _order[k];
            var bi = _boxes[i];
            for (var m = k + 1; m < count && _left[m] <= bi.MaxX; m++)
            {
                var j = _order[m];
                var bj = _boxes[j];
                if (bj.MinY > bi.MaxY || bi.MinY > bj.MaxY)
                    continue;
                if (!_snapshot[i].IsTrigger && !_snapshot[j].IsTrigger)
                    continue;
                if (_pairCount == _pairs.Length)
                    Array.Resize(ref _pairs, Math.Max(64, _pairs.Length * 2));
                _pairs[_pairCount++] = i < j ? ((long)i << 32) | (uint)j : ((long)j << 32) | (uint)i;
            }
        }

        Array.Sort(_pairs, 0, _pairCount);
        for (var p = 0; p < _pairCount; p++)
        {
            var i = (int)(_pairs[p] >> 32);
            var j = (int)(_pairs[p] & 0xFFFFFFFF);
            var a = _snapshot[i];
            var b = _snapshot[j];
            {
                if (a._owner == b._owner)
                    continue;
                var sa = _shapes[i];
                var sb = _shapes[j];
                if (!WorldShape2D.Overlap(sa, sb))
                    continue;
                var key = a._id < b._id ? ((long)a._id << 32) | (uint)b._id : ((long)b._id << 32) | (uint)a._id;
                if (_contactIndex.TryGetValue(key, out var index))
                {
                    var contact = _contacts[index];
                    contact.Stamp = _stamp;
                    _contacts[index] = contact;
                }
                else
                {
                    _contactIndex[key] = _contacts.Count;
                    _contacts.Add(new Contact(a, b, key, _stamp, _stamp));
                    _events.Add(new ContactEvent(ContactKind.Enter, a, b));
                }
            }
        }

        for (var k = _contacts.Count - 1; k >= 0; k--)
        {
            var contact = _contacts[k];
            if (contact.Stamp == _stamp)
            {
                if (contact.Began != _stamp)
                    _events.Add(new ContactEvent(ContactKind.Stay, contact.A, contact.B));
                continue;
            }

            _events.Add(new ContactEvent(ContactKind.Exit, contact.A, contact.B));
            var last = _contacts.Count - 1;
            _contactIndex.Remove(contact.Key);
            if (k != last)
            {
                var moved = _contacts[last];
                _contacts[k] = moved;
                _contactIndex[moved.Key] = k;
            }

            _contacts.RemoveAt(last);
        }

        Dispatch(ContactKind.Exit);
        Dispatch(ContactKind.Enter);
        Dispatch(ContactKind.Stay);
        _snapshot.Clear();
        _events.Clear();
    }

    private void Dispatch(ContactKind kind)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            if (e.Kind != kind)
                continue;
            Tell(kind, e.A, e.B);
            Tell(kind, e.B, e.A);
        }
    }

    private void Tell(ContactKind kind, Collider2D self, Collider2D other)
    {
        var owner = self._owner;
        if (owner is null || owner._destroyed)
            return;
        _handlers.Clear();
        foreach (var c in owner._components)
            if (c is ITriggerHandler h && !c._destroyed)
                _handlers.Add(h);
        foreach (var h in _handlers)
        {
            if (h is Component { IsDestroyed: true })
                continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.Enter:
                        h.OnTriggerEnter(other);
                        break;
                    case ContactKind.Stay:
                        h.OnTriggerStay(other);
                        break;
                    default:
                        h.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{h}: trigger {kind} with {other}");
                World.ReportHookError(ex);
            }
        }

        _handlers.Clear();
    }

    private enum ContactKind
    {
        Enter,
        Stay,
        Exit,
    }

    private record struct Contact(Collider2D A, Collider2D B, long Key, int Began, int Stamp);

    private readonly record struct ContactEvent(ContactKind Kind, Collider2D A, Collider2D B);

    /// <summary>The axis-aligned box around a shape (touching counts, as it does for the shapes).</summary>
    private readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
    {
        public static Box Of(in WorldShape2D s)
        {
            if (s.IsCircle)
                return new Box(s.P0.X - s.Radius, s.P0.Y - s.Radius, s.P0.X + s.Radius, s.P0.Y + s.Radius);
            return new Box(MathF.Min(MathF.Min(s.P0.X, s.P1.X), MathF.Min(s.P2.X, s.P3.X)), MathF.Min(MathF.Min(s.P0.Y, s.P1.Y), MathF.Min(s.P2.Y, s.P3.Y)),
                MathF.Max(MathF.Max(s.P0.X, s.P1.X), MathF.Max(s.P2.X, s.P3.X)), MathF.Max(MathF.Max(s.P0.Y, s.P1.Y), MathF.Max(s.P2.Y, s.P3.Y)));
        }
    }
}
