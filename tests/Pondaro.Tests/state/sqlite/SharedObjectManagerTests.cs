/*
 * Checks that a second shared object manager gives way to the first without harming the scene
 * object it sits on, and that hashtables are converted entry by entry, nested ones included.
 * checkHashTable keeps the Hashtable type and drops some entries, while
 * MySQL.hashtableToDictionary keeps the entries and changes the type of table and keys.
 */
using System.Collections;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class SharedObjectManagerTests
{
    [Fact]
    public void A_second_manager_removes_only_itself_and_the_first_is_ready()
    {
        using var host = new HeadlessHost();
        // The manager is held in static state, so it is cleared before the test and again in the
        // finally block, even when an assertion fails.
        SingletonResets.ResetAll();
        try
        {
            var first = new SceneObject("first").AddComponent<SharedObjectManager>();
            var holder = new SceneObject("second");
            holder.AddComponent<SqliteDatabaseManager>();
            var second = holder.AddComponent<SharedObjectManager>();
            host.Frame();

            Assert.True(first.isReady);
            Assert.True(first.SceneObject.KeepsAcrossLoads);
            Assert.False(second.IsAlive());
            // Only the component may go: its scene object and the database manager beside it have
            // to stay.
            Assert.True(holder.IsAlive());
            Assert.NotNull(holder.GetComponent<SqliteDatabaseManager>());
        }
        finally
        {
            SingletonResets.ResetAll();
        }
    }

    [Fact]
    public void A_checked_copy_drops_old_objects_and_copies_nested_tables()
    {
        var inner = new Hashtable { ["x"] = 1, ["amf"] = new AMF.AMFObject() };
        var table = new Hashtable { ["a"] = "1", ["none"] = null, ["old"] = new AMF.AMFObject(), ["inner"] = inner };
        var copy = SharedObjectManager.checkHashTable(table);

        // "old" is dropped for its type, while "none" stays as a key holding null.
        Assert.Equal(["a", "inner", "none"], copy.Keys.Cast<string>().Order());
        Assert.Null(copy["none"]);
        var innerCopy = Assert.IsType<Hashtable>(copy["inner"]);
        Assert.NotSame(inner, innerCopy);
        Assert.Equal(["x"], innerCopy.Keys.Cast<string>());
    }

    [Fact]
    public void Tables_of_any_keys_become_text_keyed_tables()
    {
        var table = new Hashtable { [1] = "one", [2.5] = new Hashtable { [true] = null } };
        var converted = MySQL.hashtableToDictionary(table);

        // Keys become their text: 1 gives "1", 2.5 gives "2.5" and true gives "True".
        Assert.Equal("one", converted["1"]);
        var inner = Assert.IsType<Dictionary<string, object?>>(converted["2.5"]);
        Assert.True(inner.ContainsKey("True"));
        Assert.Null(inner["True"]);
    }
}
