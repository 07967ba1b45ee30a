using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShippedTablesLoadTests
{
    [Fact]
    public void The_registry_loads_every_shipped_table_without_a_fault()
    {
        SingletonResets.ResetAll();
        using var host = new HeadlessHost();
        var pro = Singleton<Pro>.Instance;
        Assert.Null(pro.LoadError);
        Assert.True(pro.TablesLoaded);
        Assert.DoesNotContain(host.LogSink.Entries, e => e.Level >= LogLevel.Error);
        SingletonResets.ResetAll();
    }
}
