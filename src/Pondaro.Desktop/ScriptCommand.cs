using System.Numerics;

namespace Pondaro.Desktop;

/// <summary>One line of an automation script: points are stage units from the display's lower-left corner.</summary>
public sealed record ScriptCommand(ScriptCommandKind Kind, int Line)
{
    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    /// <summary>Seconds of a wait or a drag.</summary>
    public float Seconds { get; init; }

    public string File { get; init; } = "";

    public TimeSpan Clock { get; init; }
}
