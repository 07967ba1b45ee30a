namespace Pondaro;

/// <summary>Writes a save file's bytes to <paramref name="path"/>; the bytes are valid only during the call.</summary>
public delegate void SaveFileWriter(string path, ReadOnlySpan<byte> bytes);
