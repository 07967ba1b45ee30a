namespace Pondaro.Engine;

/// <summary>The project's sorting layers, back to front; a renderer names one and is drawn in that order.</summary>
/// <remarks>Tank creatures: "Tank/Fish2" lies behind "Tank/Fish1" (a newcomer and the bottom dwellers swim behind
/// the others). Big tank: "BigTank/Fish1" behind to "BigTank/Fish4" in front. "Tank/UI" carries coins flying over
/// the heads-up display, which draws on "UI"; popups draw on "POP" above everything.</remarks>
public static class SortingLayers
{
    private static readonly string[] Names =
    {
        "BG",
        "Default",
        "Tank/Items",
        "Tank/Fish2",
        "Tank/Fish1",
        "Tank/Items2",
        "BigTank/Fish1",
        "BigTank/Fish2",
        "BigTank/Fish3",
        "BigTank/Fish4",
        "CharacterLayer1",
        "UI",
        "Tank/UI",
        "POP",
    };

    private static readonly Dictionary<string, int> Index = BuildIndex();

    /// <summary>Every layer name, back to front.</summary>
    public static IReadOnlyList<string> All => Names;

    /// <summary>The index of "Default", where an unknown name sorts.</summary>
    public static readonly int DefaultIndex = Array.IndexOf(Names, "Default");

    /// <summary>The drawing position of a layer (0 is the back); an unknown or empty name sorts as "Default".</summary>
    public static int IndexOf(string? name) =>
        name is not null && Index.TryGetValue(name, out var i) ? i : DefaultIndex;

    /// <summary>True when the name is one of the project's layers.</summary>
    public static bool Exists(string? name) => name is not null && Index.ContainsKey(name);

    private static Dictionary<string, int> BuildIndex()
    {
        var d = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < Names.Length; i++)
            d[Names[i]] = i;
        return d;
    }
}
