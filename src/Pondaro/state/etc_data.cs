namespace Pondaro;

/// <summary>One stored record of the save: a table key, the text encoding of its value and the value's type tag.</summary>
/// <remarks>The member order (key, value, type) is the order of the members in the save file.</remarks>
public sealed class etc_data
{
    public string? key { get; set; }

    /// <summary>The value's text encoding; null only for a list whose element kind has no code.</summary>
    public string? value { get; set; }

    /// <summary>The type tag: "P" + kind code for a scalar, one "V" per list level + element code, "A" or "AA" for a table.</summary>
    public string? type { get; set; }
}
