/*
 * Times writing and reading back a save through a store on a temporary folder. Setup fills a
 * record and flushes it once, Save converts and flushes that same record again, and Load reads the
 * folder through a new store.
 */
using BenchmarkDotNet.Attributes;

namespace Pondaro.Bench;

/// <summary>The save path the game takes on every save action, and the read at start-up, for a full-size save.</summary>
[MemoryDiagnoser]
public class SaveStoreBenchmarks
{
    private string _folder = "";
    private NewDataMoudle _store = null!;
    private MyData _record = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("pondaro-bench-save").FullName;
        _store = new NewDataMoudle(_folder);
        _record = new MyData();
        // The list sizes of a new save.
        foreach (var f in typeof(MyData).GetFields())
        {
            // Range takes a start and a count, so an "acce" list gets 501 entries, -1 to 499, and
            // other int lists 301, -1 to 299.
            if (f.FieldType == typeof(List<int>))
                f.SetValue(_record, Enumerable.Range(-1, f.Name.StartsWith("acce") ? 501 : 301).ToList());
            else if (f.FieldType == typeof(List<long>))
                f.SetValue(_record, Enumerable.Range(0, 101).Select(i => 638_000_000_000_000_000L + i).ToList());
        }

        _record.testLogs = ["進行度\t目標\tスキップ累計\t1秒売上ALL"];
        _record.money = 1.2345678901234568E+17;
        _store.data["ini"] = 1;
        _store.data = _record.ToSO(_store.data);
        // Load depends on this flush, since its own store starts from the folder and not from
        // _store's memory.
        _store.flush();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public bool Save()
    {
        _store.data = _record.ToSO(_store.data);
        return _store.flush();
    }

    [Benchmark]
    public MyData Load()
    {
        var record = new MyData();
        record.Load(new NewDataMoudle(_folder).data);
        return record;
    }
}
