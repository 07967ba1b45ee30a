/*
 * Plays the adventure engine on an AdventureRig of its own in each test: a method of
 * StageController or stage1 is called, the headless host is stepped by frames or seconds, and the
 * state left on the scene is read. Lines come from the rig's scenario rows, so the expected counts
 * and positions are indexes into AdventureRig.Rows or into rows a test adds. Order matters when a
 * block is read: a tap during typing only completes the line, so UntilTyped comes before a
 * TapScreen that is meant to move on. Items and rooms change over time as well, which is why some
 * checks are made both before and after a short run.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The adventure template's engine played on a small scene of its own: a block read through with taps, an
/// item picked up, selected, zoomed and let go, and a room change.</summary>
public class AdventureSceneTests
{
    [Fact]
    public void A_block_is_read_through_with_taps_its_wait_and_unlock_running_on_their_own()
    {
        using var rig = new AdventureRig();
        var root = rig.Root;
        root.ObjectEvent(rig.Desk);
        // The desk's block is rows 0 to 4; row 5, "終了", is the end position and is not played.
        Assert.Equal(5, root.endrowPos);
        Assert.True(rig.Empty.ActiveSelf);
        Assert.True(root.typewriter!.IsTyping);
        // The first row's size and colour become the opening tags of the line, here 30 and
        // #ffcc00.
        Assert.StartsWith("<size=30><color=#ffcc00>", root.typewriter.Line);

        // A tap while typing only completes the line.
        rig.Host.RunFrames(4);
        rig.TapScreen();
        Assert.Equal("机の上に何かある。", rig.Shown);
        // Five rows were queued and the first was taken when the block started, so four left means
        // this tap took nothing more from the queue.
        Assert.Equal(4, root.dialogueLines.Count);

        // The wait hides the tap-catcher and the next line comes three seconds later without a tap.
        rig.TapScreen();
        Assert.False(rig.Empty.ActiveSelf);
        // 2.9 and 0.2 seconds stand on either side of the three seconds of "wait3": the old line
        // must still show after the first run and the next one must have started after the second.
        rig.Host.RunSeconds(2.9);
        Assert.Equal("机の上に何かある。", rig.Shown);
        rig.Host.RunSeconds(0.2);
        Assert.True(rig.Empty.ActiveSelf);
        rig.UntilTyped();
        Assert.Equal("…鍵だ。", rig.Shown);

        // The unlock shows its banner and, in the same step, the line after it, the block's last.
        rig.TapScreen();
        // The banner's text is what follows "unlock+" in the row.
        Assert.Equal("鍵を手に入れた", root.Onlockobj!.Transform.Find("Text")!.SceneObject.GetComponent<Label>()!.Text);
        Assert.True(root.typewriter.IsTyping);
        Assert.True(root.endrowflg);
        rig.Host.RunSeconds(1.1);
        // The rig places the banner at X -565 and Z 4; within 1.1 seconds it must have slid to X
        // -90, to a tolerance of 1, with its Z at 0.
        Assert.Equal(-90f, root.Onlockobj.Transform.LocalPosition.X, 1f);
        Assert.Equal(0f, root.Onlockobj.Transform.LocalPosition.Z);
        rig.UntilTyped();
        Assert.Equal("これで扉が開く。", rig.Shown);

        // Past the last line the room colliders come back.
        rig.Room1.Transform.Children[0].SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        // The first child of the room is its door, whose collider was just switched off by hand,
        // so finding it on again shows that this tap ended the block.
        rig.TapScreen();
        Assert.True(rig.Room1.Transform.Children[0].SceneObject.GetComponent<BoxCollider2D>()!.Enabled);
        // Six more seconds are enough for the banner to be back at X -565, where it started.
        rig.Host.RunSeconds(6);
        Assert.Equal(-565f, root.Onlockobj.Transform.LocalPosition.X, 1f);
        Assert.Empty(rig.Host.World.HookErrors);
    }

    [Fact]
    public void The_three_loaders_queue_differently()
    {
        using var rig = new AdventureRig();
        var root = rig.Root;

        // SinarioEvent queues for the next tap and takes the object's press for itself.
        root.SinarioEvent(rig.Desk);
        // This loader only fills the queue: all five rows are still there and nothing is typing,
        // whereas ObjectEvent would have taken the first at once.
        Assert.Equal(5, root.dialogueLines.Count);
        Assert.Equal([0, 1, 2, 3, 4], root.nowposLines);
        Assert.Same(rig.Desk, root.ActiveObject);
        Assert.False(root.typewriter!.IsTyping);
        Assert.Equal(1, rig.Desk.GetComponent<EventTrigger>()!.Count(EventTriggerType.PointerDown));
        // Spoken rows are queued with their size and colour tags and so begin with "<"; the wait
        // and the unlock stay as raw commands, which is how this filter picks them out.
        Assert.Equal(["wait3", "unlock+鍵を手に入れた"], root.dialogueLines.Where(l => !l.StartsWith('<')));
        Assert.Empty(root.charaLines);

        // The destroying loader keeps the speakers, plays at once and removes the object after the last line.
        root.ObjectEventDestroy(rig.Key);
        // The key "鍵" finds row 6 because that row's key begins with it. Row 7, "バッドエンド", ends the
        // block but belongs to it, so there are two speakers, the second one empty.
        Assert.Equal(["主人公", ""], root.charaLines);
        Assert.Equal(0, root.endrowPos);
        rig.UntilTyped();
        Assert.Equal("小さな鍵。", rig.Shown);
        rig.TapScreen();
        rig.UntilTyped();
        Assert.Equal("使い道はまだない。", rig.Shown);
        // Typing the last line whole does not remove the object; it takes the tap after it.
        Assert.True(rig.Key.IsAlive());
        rig.TapScreen();
        Assert.False(rig.Key.IsAlive());
        // Two loaders have run by now, yet the tap-catcher holds one press entry. A second entry
        // would handle each tap twice.
        Assert.Equal(1, rig.Empty.GetComponent<EventTrigger>()!.Count(EventTriggerType.PointerDown));

        // A key with no block queues nothing.
        root.ObjectEvent(new SceneObject("nobody"));
        Assert.Empty(root.dialogueLines);
        Assert.True(rig.Log.Contains("CSVに" + "nobody" + "が見つかりません"));
        Assert.Empty(rig.Host.World.HookErrors);
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("wait2.5")]
    public void A_wait_without_a_whole_number_is_skipped(string wait)
    {
        using var rig = new AdventureRig();
        // Clears the root's own list, which the rig filled from AdventureRig.Rows; the shared
        // array keeps its rows for the other tests.
        rig.Root.scenarioRows.Clear();
        rig.Root.scenarioRows.AddRange([AdventureRig.Row("box"), AdventureRig.Row(wait), AdventureRig.Row("", "空だ。"), AdventureRig.Row("終了")]);
        rig.Root.ObjectEvent(new SceneObject("box"));
        rig.UntilTyped();
        // This single tap has to pass over the unusable wait and reach the text after it.
        rig.TapScreen();
        // A wait that is honoured hides the tap-catcher, so its being active shows that no wait
        // began.
        Assert.True(rig.Empty.ActiveSelf);
        rig.UntilTyped();
        Assert.Equal("空だ。", rig.Shown);
        Assert.True(rig.Log.Contains("Scenario: \"" + wait + "\" has no whole number of seconds; the line is skipped"));
    }

    [Fact]
    public void An_item_is_boxed_then_selected_zoomed_with_its_block_and_let_go()
    {
        using var rig = new AdventureRig();
        var root = rig.Root;
        root.ItemGet5("鍵");
        var picture = rig.Picture("鍵");
        // ItemGet5 moves the picture only after a short delay, so right after the call it is still
        // under ItemHidden; 0.15 seconds later it sits in the first box, centred on it.
        Assert.Same(rig.ItemHidden.Transform, picture.Transform.Parent);
        rig.Host.RunSeconds(0.15);
        Assert.Same(root.ItemBoxs[0].Transform, picture.Transform.Parent);
        Assert.Equal(Vector3.Zero, picture.Transform.LocalPosition);

        var box = root.ItemBoxs[0].GetComponent<Image>()!;
        root.ItemUse(picture);
        // The pair holds selected first and zoomed second. Three uses of the same picture take it
        // from [true, false] to [false, true] and then to [false, false].
        Assert.Equal([true, false], root.Item1_Stat);
        Assert.Same(root.itemFocusOnSprite, box.Sprite);
        Assert.Same(picture, root.ItemFocusObj);

        // The window is opened by hand before the second use, the one that zooms the item and
        // plays the block named like the picture, row 6.
        root.ItemupWindow!.SetActive(true);
        root.ItemUse(picture);
        Assert.Equal([false, true], root.Item1_Stat);
        Assert.False(rig.Zoomed.ActiveSelf);
        // Zooming keeps the box's focus sprite on; it goes off only when the item is let go by the
        // next use.
        Assert.Same(root.itemFocusOnSprite, box.Sprite);
        rig.UntilTyped();
        Assert.Equal("小さな鍵。", rig.Shown);

        root.ItemUse(picture);
        Assert.Equal([false, false], root.Item1_Stat);
        Assert.Same(root.itemFocusOffSprite, box.Sprite);
        Assert.Null(root.ItemFocusObj);
    }

    [Fact]
    public void With_all_five_boxes_full_an_item_stays_where_it_is()
    {
        using var rig = new AdventureRig();
        foreach (var item in (string[])["マッチ", "地図", "石", "羽", "貝"])
            rig.Root.ItemGet4(item, null);
        // ItemGet4 puts its item in a box at once, with no frame run, and the five items take one
        // box each, leaving none for the key.
        Assert.All(rig.Root.ItemBoxs, b => Assert.Single(b.Transform.Children));
        rig.Root.ItemGet(new SceneObject("鍵"));
        Assert.Same(rig.ItemHidden.Transform, rig.Picture("鍵").Transform.Parent);

        // Another box's item selected lets the first one go.
        rig.Root.ItemUse(rig.Picture("マッチ"));
        // The boxes were filled in the order of the list, so "マッチ" is in the first and "石" in the
        // third. Selecting the third must clear the state and the sprite of the first.
        rig.Root.ItemUse(rig.Picture("石"));
        Assert.Equal([false, false], rig.Root.Item1_Stat);
        Assert.Equal([true, false], rig.Root.Item3_Stat);
        Assert.Same(rig.Root.itemFocusOffSprite, rig.Root.ItemBoxs[0].GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_door_swaps_the_rooms_and_their_backgrounds_behind_the_wall()
    {
        using var rig = new AdventureRig();
        var root = rig.Root;
        // The door's name is the number of the room it leads to, so "2" in the first room leads to
        // Room_02.
        root.roomChangeEvent(rig.Room1.Transform.Find("2")!.SceneObject);
        Assert.True(root.DumyWall!.ActiveSelf);
        rig.Host.Frame();
        // The wall is up as soon as the call returns, but the target and the two buttons are
        // checked only after a frame has run.
        Assert.False(root.TargetObject!.ActiveSelf);
        Assert.False(rig.Hint.Interactable);
        Assert.False(rig.Menu.Interactable);

        rig.Host.RunSeconds(0.6);
        // After 0.6 seconds the rooms have traded places: the first lies at 2000, where the second
        // was, and the second at zero. Their backgrounds do the same while the wall is still up.
        Assert.Equal(new Vector3(2000f, 0f, 0f), rig.Room1.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, rig.Room2.Transform.LocalPosition);
        Assert.Equal(new Vector3(2000f, 0f, 0f), rig.Bg1.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, rig.Bg2.Transform.LocalPosition);
        Assert.Equal("玄関", root.roomText!.Text);
        Assert.True(root.DumyWall.ActiveSelf);

        // The wall outlasts the swap; by about 1.1 seconds in all it is down and the target and
        // buttons are back.
        rig.Host.RunSeconds(0.5);
        Assert.False(root.DumyWall.ActiveSelf);
        Assert.True(root.TargetObject.ActiveSelf);
        Assert.True(rig.Hint.Interactable && rig.Menu.Interactable);
        Assert.Empty(rig.Host.World.HookErrors);
    }

    [Theory]
    [InlineData("9", "Room_01")]
    [InlineData("door", "Room_01")]
    [InlineData("2", "Room1")]
    public void A_door_or_room_without_its_number_changes_nothing(string door, string room)
    {
        // Each case breaks one thing: "9" is outside 1 to 8, "door" is no number, and "Room1"
        // lacks the underscore and two digits although its door "2" is valid.
        using var rig = new AdventureRig();
        rig.Room1.Name = room;
        var obj = new SceneObject(door, rig.Room1.Transform);
        rig.Root.roomChangeEvent(obj);
        // Longer than a whole room change takes, so a change that had started would show by now.
        rig.Host.RunSeconds(1.2);
        Assert.False(rig.Root.DumyWall!.ActiveSelf);
        Assert.Equal(Vector3.Zero, rig.Room1.Transform.LocalPosition);
        Assert.Equal("自室", rig.Root.roomText!.Text);
        Assert.Contains(rig.Log.Lines, l => l.Contains("names no room 1 to 8"));
    }

    [Fact]
    public void Entering_the_second_room_starts_the_aquariums_conversation_with_the_lady()
    {
        using var rig = new AdventureRig();
        rig.Root.scenarioRows.AddRange([AdventureRig.Row("ob(2_lady)", "いらっしゃい。"), AdventureRig.Row("終了")]);
        var lady = new SceneObject("ob(2_lady)", rig.Room2.Transform);
        var collider = lady.AddComponent<BoxCollider2D>();
        var stage = new SceneObject("Stage").AddComponent<stage1>();
        stage.stageController = rig.Root;

        // The first background comes first as the counter-case: the collider stays on and nothing
        // is typed, so what follows is due to the second background alone.
        stage.RoomMoveEvent(rig.Bg1);
        rig.Host.Frame();
        Assert.True(collider.Enabled);
        Assert.False(rig.Root.typewriter!.IsTyping);

        stage.RoomMoveEvent(rig.Bg2);
        // The lady's collider goes off within the call itself, while the conversation is given two
        // frames to start.
        Assert.False(collider.Enabled);
        rig.Host.RunFrames(2);
        rig.UntilTyped();
        Assert.Equal("いらっしゃい。", rig.Shown);
        Assert.DoesNotContain(rig.Log.Lines, l => l.Contains("KaiwaStart"));
    }
}
