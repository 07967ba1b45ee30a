namespace Pondaro.Desktop;

/// <summary>The host cannot start (the data folder is unusable or taken): its message is the one line shown.</summary>
public sealed class HostStartException(string message) : Exception(message);
