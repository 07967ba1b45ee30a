using System.Collections;

namespace Pondaro.Engine;

/// <summary>A frame-resumed routine owned by a component, started with <see cref="Component.StartRoutine"/>.</summary>
/// <remarks>What a routine may yield: null (the next frame), <see cref="Wait"/>'s instructions (seconds scaled or
/// real, the end of the frame, a condition), another <see cref="Routine"/>, a nested <see cref="IEnumerator"/>
/// (run as a child routine), or an <see cref="IAsyncOperation"/>.</remarks>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> _stack = new();
    internal object? _waitingOn;
    internal int _resumeFrame;
    internal double _resumeAt;
    internal bool _endOfFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    /// <summary>The component that owns this routine.</summary>
    public Component Owner { get; }

    /// <summary>True until the routine has finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>True when the routine ran to its end (not when stopped).</summary>
    public bool Completed { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _stack.Clear();
        Owner._routines?.Remove(this);
    }

    internal void Finish()
    {
        IsRunning = false;
        Completed = true;
        Owner._routines?.Remove(this);
    }
}
