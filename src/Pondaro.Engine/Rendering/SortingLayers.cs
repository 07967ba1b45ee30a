namespace Pondaro.Engine;

/// <summary>The sorting layers, back to front, as the game names them (<see cref="GameConfig.SortingLayers"/>); a
/// renderer names one and is drawn in that order.</summary>
/// <remarks>Until the game's settings are in force there is only "Default".</remarks>
public static class SortingLayers
{
    public const string DefaultName = "Default";

    private static string[] _names = [DefaultName];
    private static Dictionary<string, int> _index = BuildIndex(_names);

    /// <summary>Every layer name, back to front.</summary>
    public static IReadOnlyList<string> All => _names;

    /// <summary>The index of "Default", where an unknown name sorts.</summary>
    public static int DefaultIndex { get; private set; }

    /// <summary>The drawing position of a layer (0 is the back); an unknown or empty name sorts as "Default".</summary>
    public static int IndexOf(string? name) =>
        name is not null && _index.TryGetValue(name, out var i) ? i : DefaultIndex;

    /// <summary>True when the name is one of the layers.</summary>
    public static bool Exists(string? name) => name is not null && _index.ContainsKey(name);

    /// <summary>Sets the layers, back to front.</summary>
    /// <exception cref="ArgumentException">No "Default" among them, or a name given twice.</exception>
    public static void Configure(IReadOnlyList<string> names)
    {
        var list = names.ToArray();
        var index = BuildIndex(list);
        if (index.Count != list.Length)
            throw new ArgumentException("A sorting layer is named twice.", nameof(names));
        if (!index.TryGetValue(DefaultName, out var defaultIndex))
            throw new ArgumentException($"The sorting layers must hold \"{DefaultName}\".", nameof(names));
        _names = list;
        _index = index;
        DefaultIndex = defaultIndex;
    }

    private static Dictionary<string, int> BuildIndex(string[] names)
    {
        var d = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
            d.TryAdd(names[i], i);
        return d;
    }
}
