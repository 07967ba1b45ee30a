namespace Pondaro;

/// <summary>An archived blob as a read answers it.</summary>
public readonly record struct CloudArchiveGetDateResult(string Key, long Version, string Content);
