/*
 * Checks the value comparison and the deep copy that MySQLUtility offers for loosely typed table
 * values. Each row of Pairs feeds the one theory, which compares the pair both ways round and then
 * compares the first value with its own copy. Table builds the nested dictionaries that some rows
 * need.
 */
namespace Pondaro.Tests;

public class MySQLUtilityTests
{
    /// <summary>
    /// The text names the row in a failure message and the flag is the expected result. Unlike
    /// kinds are unequal even at the same number, as 5 and 5L, while NaN equals itself and 0.0
    /// equals -0.0 inside a list.
    /// </summary>
    public static TheoryData<string, object?, object?, bool> Pairs => new()
    {
        { "same int", 5, 5, true },
        { "int against long", 5, 5L, false },
        { "float against double", 1.5f, 1.5, false },
        { "NaN", double.NaN, double.NaN, true },
        { "texts", "水族館", "水族館", true },
        { "texts differ", "a", "b", false },
        { "none and a value", null, 0, false },
        { "lists", new List<int> { 1, 2 }, new List<int> { 1, 2 }, true },
        { "list element", new List<int> { 1, 2 }, new List<int> { 1, 3 }, false },
        { "list length", new List<int> { 1 }, new List<int> { 1, 0 }, false },
        { "list kinds", new List<int> { 1 }, new List<long> { 1 }, false },
        { "null element", new List<string?> { null }, new List<string?> { "" }, false },
        { "text lists", new List<string?> { "水", null }, new List<string?> { "水", null }, true },
        { "NaN in a list", new List<double> { double.NaN, 0.0 }, new List<double> { double.NaN, -0.0 }, true },
        { "real lists", new List<float> { 0.5f }, new List<float> { 0.25f }, false },
        { "flag lists", new List<bool> { true }, new List<bool> { false }, false },
        { "count lists", new List<uint> { 1u, 2u }, new List<uint> { 1u, 2u }, true },
        { "long lists", new List<long> { long.MaxValue }, new List<long> { long.MinValue }, false },
        { "lists of lists", new List<List<int>> { new() { 1 }, new() }, new List<List<int>> { new() { 1 }, new() }, true },
        { "inner list", new List<List<int>> { new() { 1 } }, new List<List<int>> { new() { 2 } }, false },
        { "tables", Table(("a", "1"), ("b", Table(("c", "2")))), Table(("a", "1"), ("b", Table(("c", "2")))), true },
        { "inner table", Table(("b", Table(("c", "2")))), Table(("b", Table(("c", "3")))), false },
        // A table's entries are written in its own order inside nested tables, so the order counts.
        { "table order", Table(("a", "1"), ("b", "2")), Table(("b", "2"), ("a", "1")), false },
    };

    /// <summary>
    /// Entries go in one by one, so the dictionary enumerates them in argument order, which the
    /// "table order" row depends on.
    /// </summary>
    private static Dictionary<string, object?> Table(params (string Key, object? Value)[] entries)
    {
        var table = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, value) in entries)
            table[key] = value;
        return table;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Values_are_equal_only_with_the_same_kind_and_contents(string what, object? a, object? b, bool equal)
    {
        Assert.True(equal == MySQLUtility.ValueEquals(a, b), what);
        Assert.True(equal == MySQLUtility.ValueEquals(b, a), what + " (swapped)");
        // Kinds count in the comparison, so a copy that turned a List<int> into another list type
        // would fail here too.
        Assert.True(MySQLUtility.ValueEquals(a, MySQLUtility.DeepCopy(a)), what + " (copy)");
    }
}
