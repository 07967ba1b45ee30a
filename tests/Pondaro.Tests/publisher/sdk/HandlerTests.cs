/*
 * Exercises the objects that hold a callback until its answer comes. A CallBackHandler is given an
 * id by GetCallBackID, and CallBackHandler.Run later uses that id to find it and pass on the JSON
 * answer, after which it is spent. ActionHandler is the simpler holder, where the caller decides
 * at each Invoke whether the callback is dropped. The last test covers AndroidSdk, which passes
 * calls to a bridge only when it is enabled and has one.
 */
namespace Pondaro.Tests;

/// <summary>The SDK's callback holders: answers reach the handler waiting for them, each once.</summary>
public class HandlerTests
{
    [Fact]
    public void Two_waiting_handlers_each_answer_their_own_caller_once()
    {
        using var sdk = new SdkHost();
        var sizes = new List<(string, long)>();
        var first = new GetCacheSizeResultHandler(s => sizes.Add(("first", s)));
        var firstId = first.GetCallBackID();
        var second = new GetCacheSizeResultHandler(s => sizes.Add(("second", s)));
        var secondId = second.GetCallBackID();

        Assert.NotEqual(firstId, secondId);
        // Asking again must return the same id; a new one would cut the caller off from an answer
        // already on its way.
        Assert.Equal(firstId, first.GetCallBackID());
        CallBackHandler.Run(firstId, """{"Size": 11}""");
        CallBackHandler.Run(secondId, """{"Size": 22}""");
        // The first handler has had its answer, so 33 must go nowhere. The next two lines try the
        // same with a direct Execute on a spent handler and with an id that was not handed out
        // here.
        CallBackHandler.Run(firstId, """{"Size": 33}""");
        second.Execute("""{"Size": 44}""");
        CallBackHandler.Run(999, """{"Size": 55}""");

        Assert.Equal([("first", 11L), ("second", 22L)], sizes);
    }

    [Fact]
    public void An_answer_that_is_no_size_is_logged_and_ends_the_wait()
    {
        using var sdk = new SdkHost();
        var answered = 0;
        var handler = new GetCacheSizeResultHandler(_ => answered++);
        CallBackHandler.Run(handler.GetCallBackID(), "size: lots");
        // A well-formed answer comes too late: the unreadable one before it already ended the
        // wait, so the count stays 0.
        CallBackHandler.Run(handler.GetCallBackID(), """{"Size": 1}""");
        Assert.Equal(0, answered);
        Assert.Contains(sdk.Log.Lines, l => l.Contains("GetCacheSizeResultHandler"));
    }

    [Fact]
    public void Of_two_racing_answers_only_the_first_reaches_the_holder_that_clears()
    {
        var got = new List<string>();
        var holder = new ActionHandler<string>(got.Add);
        holder.Invoke("remote", clear: true);
        // The first Invoke cleared the holder, so this later, empty answer cannot overwrite
        // "remote".
        holder.Invoke("", clear: true);
        Assert.Equal(["remote"], got);

        var runs = 0;
        var plain = new ActionHandler(() => runs++);
        // Without clearing, the callback stays and runs each time, giving 2. After Clear, Invoke
        // does nothing and does not throw.
        plain.Invoke(clear: false);
        plain.Invoke(clear: false);
        plain.Clear();
        plain.Invoke(clear: true);
        Assert.Equal(2, runs);
    }

    /// <summary>An Android side that writes down what it is asked.</summary>
    private sealed class RecordingBridge : IAndroidBridge
    {
        public readonly List<string> Calls = new();

        public object PlayerClass() => "player";

        /// <summary>
        /// Returns text that joins class and field, so a recorded call shows whether it went to
        /// "player.currentActivity" or to the class itself.
        /// </summary>
        public object? GetStatic(object androidClass, string field) => androidClass + "." + field;

        public object? Call(object target, string method, object?[] args)
        {
            Calls.Add($"{target}.{method}({string.Join(",", args)})");
            // Only getChannel gives a value, a boxed int that CallReturn<int> must hand back as
            // 1182.
            return method == "getChannel" ? 1182 : null;
        }

        public object? CallStatic(object androidClass, string method, object?[] args)
        {
            Calls.Add($"static {androidClass}.{method}({string.Join(",", args)})");
            return "v";
        }
    }

    [Fact]
    public void The_android_wrapper_calls_the_activity_through_a_bridge_and_without_one_does_nothing()
    {
        using var sdk = new SdkHost();
        var bridge = new RecordingBridge();
        var android = new AndroidSdk(true, bridge);
        android.Call("showVideo", "Sales", 2);
        android.CallStatic("init");
        Assert.Equal(1182, android.CallReturn<int>("getChannel"));
        Assert.Equal("v", android.CallStatic<string>("version"));
        Assert.Equal(["player.currentActivity.showVideo(Sales,2)", "static player.init()", "player.currentActivity.getChannel()", "static player.version()"], bridge.Calls);

        // Covers both ways to be off: disabled with a bridge, and enabled without one. Return
        // values then fall back to the type's default, 0 for int and null for string.
        foreach (var off in (AndroidSdk[])[new AndroidSdk(false, bridge), new AndroidSdk(true)])
        {
            Assert.False(off.IsEnable);
            off.Call("showVideo");
            Assert.Equal(0, off.CallReturn<int>("getChannel"));
            Assert.Null(off.CallStatic<string>("version"));
        }

        // The disabled wrapper shares this bridge, so a count still at 4 proves that it passed
        // nothing on.
        Assert.Equal(4, bridge.Calls.Count);
        AndroidSdk.DebugLog("登录");
        Assert.Contains("@@##zelvorasdk:登录", sdk.Log.Lines);
    }
}
