/*
 * Pins down a bag of named values reached through dynamic members, an indexer or plain methods,
 * and shows which ways of filling it share the caller's table and which copy it.
 */
namespace Pondaro.Tests;

public class MyDynamicObjectTests
{
    [Fact]
    public void Members_read_as_none_until_set_and_can_be_deleted()
    {
        var bag = MyDynamicObject.Create();
        Assert.Null(bag.coins);
        bag.coins = 5;
        Assert.Equal(5, bag.coins);
        Assert.Equal(5, ((MyDynamicObject)bag)["coins"]);

        MyDynamicObject plain = bag;
        Assert.True(plain.deleteMember("coins"));
        Assert.False(plain.deleteMember("coins"));
        Assert.Empty(plain.Keys);
        Assert.Empty(plain.GetDynamicMemberNames());
    }

    [Fact]
    public void Set_data_shares_the_table_and_copy_params_does_not()
    {
        var list = new List<int> { 1 };
        var table = new Dictionary<string, object?> { ["l"] = list };
        var shared = new MyDynamicObject();
        var copied = new MyDynamicObject();
        shared.setData(table);
        copied.copyParams(table);
        var snapshot = shared.getDeepCopy();

        // Both changes come after all three bags were filled, so only a bag that holds the
        // caller's own table can see them.
        list.Add(2);
        table["n"] = 1;

        Assert.Same(list, shared["l"]);
        Assert.Equal(1, shared["n"]);
        Assert.Equal([1], (List<int>)copied["l"]!);
        Assert.Null(copied["n"]);
        Assert.Equal([1], (List<int>)snapshot["l"]!);
        shared.clear();
        // This form of Single counts only keys equal to "l", so it shows that clear left the
        // caller's table filled.
        Assert.Single(table.Keys, "l");
    }
}
