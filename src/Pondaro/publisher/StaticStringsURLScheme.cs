namespace Pondaro;

/// <summary>The app's own URL-scheme code, read by the notification channel.</summary>
/// <remarks>The lists of other apps' schemes and of the publisher's other titles are read by nothing here and are
/// left empty.</remarks>
public static class StaticStringsURLScheme
{
    public const string MyURLSchemes = "VTCFERNO";

    public static readonly IReadOnlyList<string> URLSchemeWhiteListBase = [];

    public static readonly IReadOnlyList<URLSchemes> URLSchemesList = [];
}
