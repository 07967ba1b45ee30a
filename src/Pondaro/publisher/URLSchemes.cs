namespace Pondaro;

/// <summary>One of the publisher's other titles and its URL scheme.</summary>
public readonly record struct URLSchemes(string UrlName, string URLScheme);
