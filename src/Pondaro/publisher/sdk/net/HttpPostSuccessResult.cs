namespace Pondaro;

/// <summary>A POST's answer: the body as text, the response headers (by any case) and the HTTP status.</summary>
public readonly record struct HttpPostSuccessResult(string Data, Dictionary<string, string> Header, long StateCode);
