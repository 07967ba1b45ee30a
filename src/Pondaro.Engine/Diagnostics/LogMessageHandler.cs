namespace Pondaro.Engine;

/// <summary>Hears one log message on the thread that logged it.</summary>
/// <param name="stackTrace">Where it was logged from (an exception's own trace); empty below errors.</param>
public delegate void LogMessageHandler(string message, string stackTrace, LogType type);
