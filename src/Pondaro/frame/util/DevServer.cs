namespace Pondaro;

/// <summary>The rules of the developer server's address that every request to it shares.</summary>
public static class DevServer
{
    /// <summary>Whether a developer-server setting is a plain host (with an optional port): it is joined into
    /// addresses as it stands, so a slash, query or user part would send the request elsewhere.</summary>
    public static bool IsHostName(string domain) =>
        domain.AsSpan().IndexOfAny("/?#@\\%") < 0 && !domain.Any(char.IsWhiteSpace) &&
        Uri.TryCreate("http://" + domain + "/", UriKind.Absolute, out var uri) && uri.AbsolutePath == "/" && uri.Host.Length > 0;
}
