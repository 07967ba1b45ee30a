namespace Pondaro;

/// <summary>One online parameter of the publisher: its key and the text it reads as while nothing was fetched.</summary>
public readonly record struct VantrelOnlineParam(string Key, string DefaultValue);
