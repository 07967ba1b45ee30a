namespace Pondaro;

/// <summary>Every archived key with its version.</summary>
public readonly record struct CloudArchiveGetKeysResult(List<ArchiveKeyInfo> KeyVersion);
