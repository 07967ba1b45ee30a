namespace Pondaro;

/// <summary>One record of a save that does not read as it was written: its key and why.</summary>
public readonly record struct SaveDamage(string Key, string Why);
