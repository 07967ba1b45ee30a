namespace Pondaro.Engine;

/// <summary>How a web request ended.</summary>
public enum WebRequestResult
{
    InProgress,

    /// <summary>The server answered with a 2xx status.</summary>
    Success,

    /// <summary>The server answered, with a status outside 2xx; the response text is there.</summary>
    ProtocolError,

    /// <summary>No answer: the address was refused, unreachable or invalid, or the connection broke.</summary>
    ConnectionError,

    /// <summary>No complete answer within the time-out.</summary>
    TimedOut,

    /// <summary>Cancelled by the caller (or the world ended) before it finished.</summary>
    Cancelled,
}
