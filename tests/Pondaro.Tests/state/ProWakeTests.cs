/*
 * Checks what Pro does when it is added to a scene object: the first one loads its tables and
 * becomes the singleton, a later one destroys itself, and a broken table ends up in the log and in
 * LoadError. Each test has its own HeadlessHost, with the singletons reset before and after it.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ProWakeTests : IDisposable
{
    private readonly HeadlessHost _host;

    public ProWakeTests()
    {
        // A Pro left from another test would make the one added here the second, which removes
        // itself.
        SingletonResets.ResetAll();
        _host = new HeadlessHost();
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonResets.ResetAll();
    }

    private static Pro AddPro(string objectName, TableTextSource source)
    {
        var holder = new SceneObject(objectName);
        // The source must be set before AddComponent, because adding wakes the component and that
        // loads the tables.
        var pro = new Pro { TableSource = source };
        holder.AddComponent(pro);
        return pro;
    }

    /// <summary>
    /// Counts the line logged once per finished load.
    /// </summary>
    private int LoadsLogged() => _host.LogSink.Count("Pro\u3000コンストラクタ終了");

    [Fact]
    public void The_manager_loads_its_tables_when_it_wakes_and_keeps_its_object()
    {
        var pro = AddPro("__Pondaro.Pro", new TableFixture().Source);

        Assert.Same(pro, Singleton<Pro>.Instance);
        Assert.True(pro.TablesLoaded);
        Assert.Null(pro.LoadError);
        Assert.True(pro.SceneObject.KeepsAcrossLoads);
        Assert.Equal(-1, pro.LastFStagePage);
        Assert.Equal(1, LoadsLogged());
    }

    [Fact]
    public void A_second_manager_removes_itself_and_loads_nothing()
    {
        var first = AddPro("__Pondaro.Pro", new TableFixture().Source);
        var asked = 0;
        var second = AddPro("Pro in a scene", name => { asked++; return null; });
        // The removal is checked after a frame has passed.
        _host.Frame();

        Assert.Same(first, Singleton<Pro>.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.False(second.TablesLoaded);
        Assert.Equal(0, asked);
        Assert.Equal(1, LoadsLogged());
    }

    [Fact]
    public void Broken_tables_leave_one_clear_log_line_and_the_reason()
    {
        var source = new TableFixture().Set("TankData", 4, 7, "x").Source;
        var pro = AddPro("__Pondaro.Pro", source);

        const string message = "Data table \"TankData\", line 5, column 8: \"x\" is not a whole number";
        Assert.False(pro.TablesLoaded);
        Assert.Equal(message, pro.LoadError?.Message);
        Assert.Equal([message], _host.LogSink.Errors);
        // The exception must be caught inside Pro and not escape from the wake hook.
        Assert.Empty(_host.World.HookErrors);
    }

    [Fact]
    public void Without_a_source_the_game_reads_its_own_resources()
    {
        var pro = new Pro();
        Assert.Equal(EmbeddedTables.Read("CharDataMaster"), pro.TableSource("CharDataMaster"));
    }
}
