namespace Pondaro;

/// <summary>Names the records of a decoded save that its reader cannot take as they stand.</summary>
/// <param name="table">The decoded table.</param>
/// <param name="skipped">The keys of the records the codec skipped (its none tag "P", or a list kind it cannot
/// read back), with their tags.</param>
public delegate IEnumerable<SaveDamage> SaveCheck(Dictionary<string, object?> table, IReadOnlyDictionary<string, string> skipped);
