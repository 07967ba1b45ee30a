namespace Pondaro;

/// <summary>A GET's answer: the body as text, the response headers (by any case) and the HTTP status.</summary>
public readonly record struct HttpGetSuccessResult(string Data, Dictionary<string, string> Header, long StatusCode);
