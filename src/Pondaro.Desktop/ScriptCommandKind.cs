/*
 * Selects the branch ScriptRunner.Step takes for a command.
 */
namespace Pondaro.Desktop;

/// <summary>The automation script's commands.</summary>
public enum ScriptCommandKind
{
    Wait,
    Tap,
    Press,
    Release,
    Drag,
    Shot,
    Pause,
    Resume,
    /// <summary>
    /// Takes no frame, unlike Shot.
    /// </summary>
    Clock,
    Quit,
}
