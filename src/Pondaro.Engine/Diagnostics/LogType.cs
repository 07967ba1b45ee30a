namespace Pondaro.Engine;

/// <summary>What kind of message a log listener is told of: the line's level, or an exception.</summary>
public enum LogType
{
    Debug,
    Info,
    Warning,
    Error,

    /// <summary>An exception logged with <see cref="Log.Exception"/>.</summary>
    Exception,
}
