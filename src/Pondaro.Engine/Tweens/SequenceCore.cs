namespace Pondaro.Engine;

/// <summary>A timeline of nested tweens and callbacks, each placed at a time; it plays, loops and is killed as one tween.</summary>
internal sealed class SequenceCore : TweenCore
{
    internal readonly List<SequenceChild> Children = new();

    /// <summary>Where the last tween was appended or inserted, before its delay; a join starts there too.</summary>
    internal float LastInsertTime;

    // Loop-local time last shown; below zero before the loop's first render, so entries at 0 are passed.
    private float _cursor = -1f;

    // The first entry that begins after the cursor: going forward, the next place the timeline stops at.
    private int _next;

    protected override void Initialize()
    {
        // Entries play in time order whatever order they were added in (stable, so equal times keep theirs).
        for (var i = 1; i < Children.Count; i++)
        {
            var item = Children[i];
            var j = i - 1;
            while (j >= 0 && Children[j].Start > item.Start)
            {
                Children[j + 1] = Children[j];
                j--;
            }

            Children[j + 1] = item;
        }
    }

    protected override void RenderCycle(int loopIndex, float position, bool callbacks)
    {
        var time = LoopType == LoopType.Yoyo && (loopIndex & 1) == 1 ? Duration - position : position;
        RenderTo(time, callbacks);
    }

    protected override void LoopEnded(int nextLoop)
    {
        if (LoopType != LoopType.Yoyo)
            RewindValues();
    }

    /// <summary>Moves the timeline to <paramref name="to"/>: entries passed on the way are brought to where that
    /// time puts them, in time order going forward and in reverse going backward; callbacks passed fire.</summary>
    /// <remarks>Going forward, the timeline first stops at every entry that begins on the way, so that a tween takes
    /// up its value as the earlier entries leave it at its own start, whatever the frame rate; of two tweens on one
    /// value at once, the one that began later writes last and so sets it.</remarks>
    private void RenderTo(float to, bool callbacks)
    {
        var moves = Moves;
        if (to < _cursor)
        {
            RenderBackward(to, callbacks, moves);
            _next = 0;
            return;
        }

        var children = Children;
        while (true)
        {
            while (_next < children.Count && children[_next].Start <= _cursor)
                _next++;
            if (_next == children.Count || children[_next].Start >= to)
                break;
            if (!RenderForward(children[_next].Start, callbacks, moves))
                return;
        }

        RenderForward(to, callbacks, moves);
    }

    /// <summary>One forward stretch of <see cref="RenderTo"/>; false when a callback made the sequence jump or die.</summary>
    private bool RenderForward(float to, bool callbacks, int moves)
    {
        var from = _cursor;
        _cursor = to;
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.Start > to)
                break;
            if (c.Tween is null)
            {
                if (callbacks && from < c.Start && Moved(moves, Invoke(c.Callback)))
                    return false;
                continue;
            }

            if (c.End <= from)
                continue;
            c.Tween.GotoElapsed(Math.Clamp(to - c.Start, 0f, c.End - c.Start), callbacks);
            if (Moved(moves))
                return false;
        }

        return true;
    }

    private void RenderBackward(float to, bool callbacks, int moves)
    {
        var from = _cursor;
        _cursor = to;
        var children = Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var c = children[i];
            if (c.Tween is null)
            {
                if (callbacks && to <= c.Start && c.Start < from && Moved(moves, Invoke(c.Callback)))
                    return;
                continue;
            }

            if (c.Start >= from || c.End < to)
                continue;
            c.Tween.GotoElapsed(Math.Clamp(to - c.Start, 0f, c.End - c.Start), callbacks);
            if (Moved(moves))
                return;
        }
    }

    internal override void RewindValues()
    {
        // In reverse, so that of two entries on one value the earliest one's start is what stays.
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            var t = Children[i].Tween;
            if (t is { Initialized: true })
                t.RewindToStart();
        }

        _cursor = -1f;
        _next = 0;
    }

    /// <summary>Adds a nested tween at <paramref name="at"/> seconds (its own delay comes on top).</summary>
    internal void Add(TweenCore tween, float at)
    {
        tween.Parent = this;
        var start = Math.Max(0f, at) + Math.Max(0f, tween.Delay);
        var end = start + (float)tween.FullDuration;
        Children.Add(new SequenceChild { Tween = tween, Start = start, End = end });
        LastInsertTime = Math.Max(0f, at);
        if (end > Duration)
            Duration = end;
    }

    internal void AddCallback(Action callback, float at)
    {
        var start = Math.Max(0f, at);
        Children.Add(new SequenceChild { Callback = callback, Start = start, End = start });
        if (start > Duration)
            Duration = start;
    }

    /// <summary>Moves every entry later by <paramref name="seconds"/>.</summary>
    internal void ShiftAll(float seconds)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var c = Children[i];
            c.Start += seconds;
            c.End += seconds;
            Children[i] = c;
        }

        LastInsertTime += seconds;
        Duration += seconds;
    }

    internal override void Reset()
    {
        base.Reset();
        Children.Clear();
        LastInsertTime = 0f;
        _cursor = -1f;
        _next = 0;
    }
}
