using System.Numerics;

namespace Pondaro.Desktop;

/// <summary>Plays an automation script frame by frame: it holds the scripted pointer (stage units) and runs the
/// commands that fall due before each frame.</summary>
/// <remarks>A tap presses in one frame and releases in the next; a drag presses at its start, moves linearly
/// for its seconds and releases at its end; a wait lets frame time pass (headless frames are fixed steps, so
/// nobody sleeps, and a wait counts its frames exactly: a float count of days of frames stops moving).</remarks>
public sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly float? _fixedStep;
    private int _next;
    private long _waitFrames;
    private double _waitLeft;
    private ScriptCommand? _drag;
    private double _dragTime;
    private bool _releaseTap;
    private bool _quit;

    /// <param name="commands">The script.</param>
    /// <param name="fixedStep">The seconds of every frame when they are fixed (headless); null when they vary.</param>
    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, float? fixedStep = null)
    {
        _commands = commands;
        _fixedStep = fixedStep;
    }

    /// <summary>The scripted pointer, in stage units from the display's lower-left corner.</summary>
    public Vector2 Pointer { get; private set; }

    public bool Pressed { get; private set; }

    /// <summary>True once every command has run and nothing is under way.</summary>
    public bool Finished => _quit || (_next >= _commands.Count && _waitFrames <= 0 && _waitLeft <= 0 && _drag is null && !_releaseTap);

    /// <summary>Advances by the coming frame's <paramref name="dt"/> seconds and runs what falls due.</summary>
    public void Step(float dt, IScriptTarget target)
    {
        if (_quit)
            return;
        if (_releaseTap)
        {
            _releaseTap = false;
            Pressed = false;
            return;
        }

        if (_drag is { } drag)
        {
            _dragTime += dt;
            var t = drag.Seconds <= 0f ? 1f : (float)Math.Min(1.0, _dragTime / drag.Seconds);
            Pointer = Vector2.Lerp(drag.From, drag.To, t);
            if (t >= 1f)
            {
                Pressed = false;
                _drag = null;
            }

            return;
        }

        if (_waitFrames > 0)
        {
            if (--_waitFrames > 0)
                return;
        }
        else if (_waitLeft > 0)
        {
            _waitLeft -= dt;
            // Float steps: a wait of 1 s at 1/60 s must end after 60 frames, not 61.
            if (_waitLeft > 1e-4)
                return;
            _waitLeft = 0;
        }

        while (_next < _commands.Count)
        {
            var c = _commands[_next++];
            switch (c.Kind)
            {
                case ScriptCommandKind.Wait:
                    if (_fixedStep is { } step && step > 0f)
                        _waitFrames = (long)Math.Ceiling(c.Seconds / (double)step - 1e-4);
                    else
                        _waitLeft = c.Seconds;
                    if (_waitFrames > 0 || _waitLeft > 0)
                        return;
                    break;
                case ScriptCommandKind.Tap:
                    Pointer = c.From;
                    Pressed = true;
                    _releaseTap = true;
                    return;
                case ScriptCommandKind.Press:
                    Pointer = c.From;
                    Pressed = true;
                    return;
                case ScriptCommandKind.Release:
                    Pointer = c.From;
                    Pressed = false;
                    return;
                case ScriptCommandKind.Drag:
                    Pointer = c.From;
                    Pressed = true;
                    _drag = c;
                    _dragTime = 0f;
                    return;
                case ScriptCommandKind.Shot:
                    // The picture is taken at this frame's end: what follows waits for the next frame, so a press
                    // written after a shot is not in it.
                    target.RequestShot(c.File);
                    return;
                case ScriptCommandKind.Pause:
                    target.SendPause(true);
                    break;
                case ScriptCommandKind.Resume:
                    target.SendPause(false);
                    break;
                case ScriptCommandKind.Clock:
                    target.AdvanceClock(c.Clock);
                    break;
                case ScriptCommandKind.Quit:
                    target.RequestQuit();
                    _quit = true;
                    return;
            }
        }
    }
}
