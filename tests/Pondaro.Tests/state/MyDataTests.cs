/*
 * Checks the saved record, MyData, against the table it is loaded from and written to, and against
 * the file beneath that table. ToSO puts the fields into a table, NewDataMoudle flushes it to
 * disk, and a second NewDataMoudle reads it back as a restart would, for Load to take in.
 * Reflection over the public fields drives most checks, so a new field is covered without being
 * named, though the pinned counts must then change. The last tests hand Load values of other
 * types, to separate those it converts from those it refuses with a warning.
 */
using System.Collections;
using System.Reflection;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MyDataTests
{
    /// <summary>
    /// The order matters as well as the set: the keys written by ToSO are compared with it one by
    /// one.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(MyData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// List fields that are null in a new record; the other lists start empty. A null list is saved
    /// differently from an empty one, so moving a field between the two groups changes the file.
    /// </summary>
    private static readonly string[] NoneLists =
    [
        "bigTankCharaTypes", "bigTankSubCharaTypes", "fishingStageStat", "fishingStagePlayCnt", "bigTankThemesAvail",
        "tankThemesAvail", "fishSizeList", "fishMinSizeList", "rankGradeList", "testLogs", "objesAvail", "acceStats",
    ];

    /// <summary>A record with every field set to a value of its own (lists of two, scalars by position).</summary>
    private static MyData Filled()
    {
        // The counter rises before each use, so the first field is built from 2 and no scalar gets
        // 0, the value a field has when Load skips it.
        var data = new MyData();
        var i = 1;
        foreach (var f in Fields)
        {
            i++;
            // Longs start above 10 billion, beyond the range of int, so a narrowing on the way
            // would show. The quarter in a double is exact in binary. The last arm serves the
            // string lists, with a tab, a null and an empty text; a field of a further type would
            // reach it too and make SetValue throw.
            object value = f.FieldType switch
            {
                var t when t == typeof(int) => i,
                var t when t == typeof(long) => 10_000_000_000L + i,
                var t when t == typeof(double) => i + 0.25,
                var t when t == typeof(List<int>) => new List<int> { i, -i },
                var t when t == typeof(List<long>) => new List<long> { 10_000_000_000L * i, 0 },
                _ => new List<string?> { "進行度\t目標", null, "" },
            };
            f.SetValue(data, value);
        }

        return data;
    }

    [Fact]
    public void The_record_holds_the_saved_fields_in_their_order_and_kinds()
    {
        Assert.Equal(88, Fields.Length);
        Assert.Equal("charstocks", Fields[0].Name);
        Assert.Equal("showEffectBase", Fields[^1].Name);
        var table = new MyData().ToSO(new Dictionary<string, object?>());
        Assert.Equal(Fields.Select(f => f.Name), table.Keys);

        // Tags come from a filled record because a null list would be tagged "P", whatever its
        // element type.
        var tags = Fields.ToDictionary(f => f.Name, f => SaveRecordCodec.createRecord(f.Name, f.GetValue(Filled())).type);
        Assert.Equal(["PD", "PI", "PL", "VI", "VL", "VS"], tags.Values.Distinct().Order(StringComparer.Ordinal));
        Assert.Equal("VL", tags["tankCleanedTimes"]);
        Assert.Equal("VS", tags["testLogs"]);
        Assert.Equal("PD", tags["lastShowBonus"]);
    }

    [Fact]
    public void A_new_record_has_seventeen_empty_lists_twelve_none_and_zero_scalars()
    {
        var data = new MyData();
        var lists = Fields.Where(f => typeof(IList).IsAssignableFrom(f.FieldType)).ToArray();
        Assert.Equal(17, lists.Count(f => f.GetValue(data) is IList { Count: 0 }));
        Assert.Equal(NoneLists.Order(), lists.Where(f => f.GetValue(data) is null).Select(f => f.Name).Order());
        Assert.All(Fields.Where(f => f.FieldType.IsValueType), f => Assert.Equal(0.0, Convert.ToDouble(f.GetValue(data))));

        // A table that lacks a field leaves it as it was, so the null lists are not turned into
        // empty ones.
        data.Load(new Dictionary<string, object?> { ["other"] = 5 });
        Assert.Equal(NoneLists.Order(), lists.Where(f => f.GetValue(data) is null).Select(f => f.Name).Order());
    }

    [Fact]
    public void A_record_survives_a_save_and_a_restart_except_isShowAvail()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        so.data["ini"] = 1;
        var saved = Filled();
        so.data = saved.ToSO(so.data);
        so.flush();

        var loaded = new MyData();
        // This second store has only the file to read from, so whatever arrives here went through
        // the disk.
        loaded.Load(new NewDataMoudle().data);
        foreach (var f in Fields)
        {
            // ToSO writes this field like the others, but Load does not take it back: the saved
            // value is not 0, yet the loaded record still has 0.
            if (f.Name == nameof(MyData.isShowAvail))
                Assert.Equal(0, loaded.isShowAvail);
            else
                Assert.Equal(f.GetValue(saved), f.GetValue(loaded));
        }

        // Progress lines are traces, as the player state's own: they reach the console's default level.
        Assert.Equal(Enumerable.Range(1, 23).Select(n => (LogLevel.Info, "load:" + n)),
            host.LogSink.Entries.Where(e => e.Line.StartsWith("load:")));
    }

    [Fact]
    public void A_list_that_is_none_is_written_as_null_and_keeps_its_default_after_a_restart()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        so.data["ini"] = 1;
        so.data = new MyData().ToSO(so.data);
        so.flush();
        Assert.Contains("\"acceStats\":{\"key\":\"acceStats\",\"value\":\"null\",\"type\":\"P\"}", File.ReadAllText(so.FilePath));
        Assert.Contains("\"isShowAvail\":{\"key\":\"isShowAvail\",\"value\":\"0\",\"type\":\"PI\"}", File.ReadAllText(so.FilePath));

        // The list is filled before Load to show that a saved null does not overwrite it;
        // "default" here means whatever the field held beforehand.
        var loaded = new MyData { acceStats = [1, 2] };
        loaded.Load(new NewDataMoudle().data);
        Assert.Equal([1, 2], loaded.acceStats);
    }

    /// <summary>
    /// After Load the record can change without touching the table. After ToSO both have the same
    /// list, so a later change to the record is in the table as well, with no second ToSO.
    /// </summary>
    [Fact]
    public void Load_copies_the_lists_and_ToSO_shares_them()
    {
        var table = new Dictionary<string, object?> { ["tankLevels"] = new List<int> { 2, -1 } };
        var data = new MyData();
        data.Load(table);
        data.tankLevels![0] = 9;
        Assert.Equal(2, ((List<int>)table["tankLevels"]!)[0]);

        data.ToSO(table);
        data.tankLevels[1] = 7;
        Assert.Equal(7, ((List<int>)table["tankLevels"]!)[1]);
    }

    /// <summary>
    /// Field, value in the table, value expected in the record. 9,007,199,254,740,992 is 2^53, up
    /// to which a double holds each whole number exactly.
    /// </summary>
    public static TheoryData<string, object, object> Convertible => new()
    {
        { "lastTime", 5, 5L },
        { "lastTime", 7u, 7L },
        { "lastTime", 3.0, 3L },
        { "smoney", 12L, 12 },
        { "smoney", 4.0f, 4 },
        { "money", 3, 3.0 },
        { "money", 9_007_199_254_740_992L, 9_007_199_254_740_992.0 },
        { "money", 0.5f, 0.5 },
        { "tankLevels", new List<long> { 1, -1 }, new List<int> { 1, -1 } },
        { "tankCleanedTimes", new List<int> { 3 }, new List<long> { 3 } },
        { "tankCleanedTimes", new List<int?> { 3 }, new List<long> { 3 } },
        { "testLogs", new List<object?> { "a", null }, new List<string?> { "a", null } },
    };

    [Theory]
    [MemberData(nameof(Convertible))]
    public void A_value_of_another_kind_is_taken_when_nothing_is_lost(string key, object value, object expected)
    {
        using var host = new HeadlessHost();
        var data = new MyData();
        data.Load(new Dictionary<string, object?> { [key] = value });
        Assert.Equal(expected, typeof(MyData).GetField(key)!.GetValue(data));
        // The table has only one key here, so this also shows that absent fields raise no warning.
        Assert.DoesNotContain(host.LogSink.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Fractions, NaN and numbers out of range are refused: 1e19 is past the largest long, about
    /// 9.22e18, and 2^53 + 1 has no exact double. Text is not parsed, a single number is not
    /// wrapped into a list, and one bad element refuses the whole list.
    /// </summary>
    public static TheoryData<string, object> Lossy => new()
    {
        { "smoney", 2.5 },
        { "smoney", "12" },
        { "lastTime", double.NaN },
        { "lastTime", 1e19 },
        { "money", 9_007_199_254_740_993L },
        { "money", new List<int> { 1 } },
        { "tankLevels", new List<long> { 1, 5_000_000_000 } },
        { "tankLevels", new List<int?> { 1, null } },
        { "tankLevels", 5 },
        { "testLogs", new List<int> { 1 } },
    };

    [Theory]
    [MemberData(nameof(Lossy))]
    public void A_value_that_would_lose_something_keeps_the_field_with_one_warning(string key, object value)
    {
        using var host = new HeadlessHost();
        // Starting from a filled record tells a kept value from one reset to its default.
        var data = Filled();
        var field = typeof(MyData).GetField(key)!;
        var before = field.GetValue(data);
        data.Load(new Dictionary<string, object?> { [key] = value });
        Assert.Equal(before, field.GetValue(data));
        // Exactly one warning for the refused value, even for a list, and it must name the key in
        // quotes.
        var warning = Assert.Single(host.LogSink.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Contains($"\"{key}\"", warning.Line);
    }
}
