namespace Pondaro.Engine;

/// <summary>Steps every enabled sprite-animation player once a frame, after the routines.</summary>
public sealed class SpriteAnimationSystem : WorldSystem
{
    private readonly List<SpriteAnimationPlayer?> _players = new();
    private bool _holes;

    /// <summary>Late among the systems, so that whatever moves a player's object this frame has moved it first.</summary>
    public override int Order => 10;

    /// <summary>Players being stepped (nested instance players are stepped by their parents and not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var p in _players)
                if (p is not null)
                    n++;
            return n;
        }
    }

    internal void Add(SpriteAnimationPlayer player)
    {
        if (player._systemIndex >= 0)
            return;
        player._systemIndex = _players.Count;
        _players.Add(player);
    }

    internal void Remove(SpriteAnimationPlayer player)
    {
        var i = player._systemIndex;
        if (i < 0)
            return;
        if (i < _players.Count && ReferenceEquals(_players[i], player))
        {
            _players[i] = null;
            _holes = true;
        }

        player._systemIndex = -1;
    }

    protected internal override void Update()
    {
        var scaled = World.FrameClock.DeltaTime;
        var unscaled = World.FrameClock.UnscaledDeltaTime;
        // Players added during the step (by an end callback, say) wait for the next frame.
        var count = _players.Count;
        for (var i = 0; i < count; i++)
        {
            var p = _players[i];
            if (p is null)
                continue;
            try
            {
                p.Step(p.UseUnscaledTime ? unscaled : scaled);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{p}: animation step");
                World.ReportHookError(e);
            }
        }

        if (_holes)
            Compact();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _players.Count; r++)
        {
            var p = _players[r];
            if (p is null)
                continue;
            p._systemIndex = w;
            _players[w++] = p;
        }

        _players.RemoveRange(w, _players.Count - w);
        _holes = false;
    }
}
