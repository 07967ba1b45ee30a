/*
 * Checks the developers' error console by writing to Log and then reading what it kept, through
 * the static Entries and IsVisible, and what it drew, through Overlay.Commands. Most tests put a
 * console into a fresh SdkHost with the Console helper, which must come before the first Log call,
 * since a line is only kept while a console is there to hear it. Logging takes effect on the
 * entries at once, even from another thread, while the drawn window and its buttons need frames to
 * run. The last test instead starts the whole game to see where the console is placed.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The developers' console: errors and exceptions from any thread, nothing else; its window with
/// "Clear" and "Close"; every entry red; the newest thousand kept; only in a <c>--dev</c> run.</summary>
public class ZelvoraDebugTests
{
    private static ZelvoraDebug Console(SdkHost sdk)
    {
        // The frame after adding the component lets it start up, or, for a second console, lets
        // its removal take effect before the caller looks.
        var console = new SceneObject("ZelvoraDebug").AddComponent<ZelvoraDebug>();
        sdk.Host.Frame();
        return console;
    }

    /// <summary>
    /// A kept entry ends in a line naming its kind, Error or Exception; for the three kinds that
    /// are dropped that column is not looked at.
    /// </summary>
    public static TheoryData<string, bool, string> Messages => new()
    {
        // what is logged, whether it is kept, the entry's last line
        { "debug", false, "" },
        { "info", false, "" },
        { "warning", false, "" },
        { "error", true, "Error" },
        { "exception", true, "Exception" },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Only_errors_and_exceptions_are_kept_and_show_the_window(string kind, bool kept, string type)
    {
        using var sdk = new SdkHost();
        Console(sdk);
        switch (kind)
        {
            case "debug": Log.Debug("d"); break;
            case "info": Log.Info("i"); break;
            case "warning": Log.Warn("w"); break;
            case "error": Log.Error("鱼缸坏了"); break;
            default:
                // The exception is really thrown and caught, because only a thrown exception
                // carries a stack trace, and the entry is checked for this method's name in it.
                try
                {
                    throw new InvalidOperationException("no tank");
                }
                catch (InvalidOperationException e)
                {
                    Log.Exception(e, "Tank");
                }

                break;
        }

        Assert.Equal(kept, ZelvoraDebug.IsVisible);
        var entries = ZelvoraDebug.Entries();
        Assert.Equal(kept ? 1 : 0, entries.Count);
        if (!kept)
            return;
        // An entry is the message first, then the stack, then the kind, split by line breaks; for
        // an exception the message is the context, the type's name and the exception's own
        // message.
        var lines = entries[0].Split('\n');
        Assert.Equal(type, lines[^1]);
        Assert.Equal(kind == "error" ? "鱼缸坏了" : "Tank: InvalidOperationException: no tank", lines[0]);
        // The stack shows where it was logged from (or thrown from).
        Assert.Contains(nameof(Only_errors_and_exceptions_are_kept_and_show_the_window), entries[0]);
    }

    [Fact]
    public void An_error_from_another_thread_adds_one_entry()
    {
        using var sdk = new SdkHost();
        Console(sdk);
        var thread = new Thread(() => Log.Error("from a worker"));
        thread.Start();
        // Joining first makes sure the worker has written its line before the entries are read; no
        // frame is run in between, so the entry must not wait for one.
        thread.Join();
        Assert.True(ZelvoraDebug.IsVisible);
        Assert.StartsWith("from a worker\n", Assert.Single(ZelvoraDebug.Entries()));
    }

    [Fact]
    public void Clearing_while_errors_keep_coming_loses_none_that_came_after_and_never_fails()
    {
        using var sdk = new SdkHost();
        var console = Console(sdk);
        const int count = 3000;
        // The worker logs without pause while the main thread clears and draws, so adding,
        // clearing and drawing the list overlap in time.
        var worker = new Thread(() =>
        {
            for (var i = 0; i < count; i++)
                Log.Error("n" + i);
        });
        worker.Start();
        while (worker.IsAlive)
        {
            console.Clear();
            sdk.Host.Frame();
        }

        worker.Join();
        // The last clear may come after the worker's last line; one more line after it keeps the run non-empty.
        Log.Error("n" + count);
        // Cuts the number out of an entry's first line: for "n3000" followed by a line break it
        // skips the "n" and stops before the break, giving 3000.
        var numbers = ZelvoraDebug.Entries().Select(e => int.Parse(e[1..e.IndexOf('\n')])).ToList();
        // What is left is an unbroken run up to the last one written: nothing after a clear went missing.
        Assert.NotEmpty(numbers);
        // The last number is always 3000, so k entries must run from 3001 - k to 3000; with three
        // left that is 2998, 2999, 3000. The cap on entries drops from the old end and so keeps
        // the run unbroken too.
        Assert.Equal(Enumerable.Range(count + 1 - numbers.Count, numbers.Count), numbers);
        // An exception thrown inside a component's hook is collected by the world instead of
        // reaching the test, so a failure while drawing would only show here.
        Assert.Empty(sdk.Host.World.HookErrors);
    }

    [Fact]
    public void The_newest_thousand_are_kept()
    {
        using var sdk = new SdkHost();
        Console(sdk);
        // Writes n0 to n1004, five more than the cap of 1000, so n0 to n4 fall out and n5 becomes
        // the oldest.
        for (var i = 0; i < ZelvoraDebug.MaxEntries + 5; i++)
            Log.Error("n" + i);
        var entries = ZelvoraDebug.Entries();
        Assert.Equal(ZelvoraDebug.MaxEntries, entries.Count);
        Assert.StartsWith("n5\n", entries[0]);
        Assert.StartsWith("n1004\n", entries[^1]);
    }

    /// <summary>Presses and releases the pointer at an overlay point (top-left origin).</summary>
    private static void Click(SdkHost sdk, Vector2 overlayPoint)
    {
        // The pointer counts its height from the bottom and the overlay from the top, so y is
        // turned over: on a screen 720 high, 20 from the top becomes 700.
        var at = new Vector2(overlayPoint.X, Screen.Height - overlayPoint.Y);
        var pointer = sdk.Host.World.GetSystem<PointerDevice>();
        // A button needs the press and the release seen in separate frames; one more frame follows
        // so that the commands read afterwards show the window as the click left it.
        pointer.SetPointer(at, true);
        sdk.Host.Frame();
        pointer.SetPointer(at, false);
        sdk.Host.Frame();
        sdk.Host.Frame();
    }

    /// <summary>
    /// Finds the one button with this caption in the last drawn frame, and fails if there is none
    /// or more than one.
    /// </summary>
    private static OverlayCommand Button(string caption) =>
        Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Button && c.Text == caption);

    [Fact]
    public void The_window_shows_every_entry_in_red_and_its_buttons_clear_and_close_it()
    {
        using var sdk = new SdkHost();
        Console(sdk);
        Log.Error("one line");
        Log.Error("two\nlines\n");
        sdk.Host.Frame();

        var title = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Box && c.Text == ZelvoraDebug.Title);
        Assert.Equal(new RectF(0, 0, Screen.Width, OverlaySystem.TitleBarHeight), title.Rect);
        Assert.Contains(Overlay.Commands, c => c.Kind == OverlayCommandKind.Box && c.Rect == new RectF(0, 0, Screen.Width, Screen.Height));
        // The second entry's own line breaks do not take its colour: scrolled to, it is as red as the first.
        var first = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text && c.Text.StartsWith("one line\n"));
        var pointer = sdk.Host.World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f), false);
        // A scroll far longer than the list must stop at its end, where the second entry is in
        // view; the pointer has to lie over the list for the wheel to reach it.
        pointer.AddScroll(new Vector2(0f, -100000f));
        sdk.Host.Frame();
        var second = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text && c.Text.StartsWith("two\nlines\n"));
        Assert.All([first, second], t => Assert.Equal(new Color(1f, 0f, 0f, 1f), t.Color));
        foreach (var b in (OverlayCommand[])[Button(ZelvoraDebug.ClearCaption), Button(ZelvoraDebug.CloseCaption)])
        {
            Assert.True(b.Rect.Width <= 200f && b.Rect.Height <= 100f, $"{b.Text} is {b.Rect.Width} by {b.Rect.Height}");
            // A button is cut to its clip rectangle, so its centre must lie inside it to be seen
            // and clicked.
            Assert.True(b.Clip!.Value.Contains(b.Rect.Center), $"{b.Text} lies outside the window");
        }

        Click(sdk, Button(ZelvoraDebug.ClearCaption).Rect.Center);
        Assert.Empty(ZelvoraDebug.Entries());
        // Clearing empties the list but leaves the window open; only the other button closes it.
        Assert.True(ZelvoraDebug.IsVisible);

        Click(sdk, Button(ZelvoraDebug.CloseCaption).Rect.Center);
        Assert.False(ZelvoraDebug.IsVisible);
        Assert.Empty(Overlay.Commands);

        // Closing does not stop the console from listening: the next error opens the window again,
        // with one text because the earlier entries were cleared.
        Log.Error("again");
        sdk.Host.Frame();
        Assert.True(ZelvoraDebug.IsVisible);
        Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text);
    }

    [Fact]
    public void A_long_list_lays_out_only_what_is_in_view_and_scrolls_to_its_end()
    {
        using var sdk = new SdkHost();
        Console(sdk);
        for (var i = 0; i < 300; i++)
            Log.Error("entry " + i);
        sdk.Host.Frame();
        // Three hundred entries may give at most twenty texts, so those out of view must be
        // skipped rather than drawn and clipped.
        Assert.InRange(Overlay.Commands.Count(c => c.Kind == OverlayCommandKind.Text), 1, 20);
        Assert.Contains(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text && c.Text.StartsWith("entry 0\n"));

        // The wheel scrolls the list the pointer is over.
        var pointer = sdk.Host.World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(Screen.Width / 2f, Screen.Height / 2f), false);
        // Scrolls in a hundred steps with a frame after each, so the list is laid out anew at many
        // positions on its way to the end.
        for (var i = 0; i < 100; i++)
        {
            pointer.AddScroll(new Vector2(0f, -2000f));
            sdk.Host.Frame();
        }

        Assert.Contains(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text && c.Text.StartsWith("entry 299\n"));
        Assert.DoesNotContain(Overlay.Commands, c => c.Kind == OverlayCommandKind.Text && c.Text.StartsWith("entry 0\n"));
    }

    [Fact]
    public void A_second_console_goes_at_once_and_the_first_still_hears_once()
    {
        using var sdk = new SdkHost();
        var first = Console(sdk);
        var second = Console(sdk);
        Assert.True(second.IsDestroyed);
        // If the second console had stayed subscribed, this line would be kept twice.
        Log.Error("once");
        Assert.Single(ZelvoraDebug.Entries());
        SceneObject.Destroy(first.SceneObject);
        // Once the first console is gone nothing is added any more, but the static list still
        // holds the earlier entry, hence one again.
        sdk.Host.Frame();
        Log.Error("nobody hears");
        Assert.Single(ZelvoraDebug.Entries());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_console_is_placed_in_the_start_scene_of_a_dev_run_only(bool dev)
    {
        using var game = new TestGame(developerScreens: dev);
        var console = World.Current.FindFirst<ZelvoraDebug>();
        Assert.Equal(dev, console is not null);
        if (console is null)
            return;
        Assert.True(console.SceneObject.KeepsAcrossLoads);
        // Waits until the game has moved on to its first stage, so that the check below proves the
        // same console lived through a scene load.
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name, 3000));
        Assert.Same(console, World.Current.FindFirst<ZelvoraDebug>());
    }
}
