/*
 * Follows a trace event from the game's call to the adapter. ObjectsToKvItems pairs up loose
 * arguments, the ZelvoraSdk event forms all end in the adapter's single track operation, and
 * ToTrackDictionaryData turns the items into what a channel accepts. A ScriptedSdk stands in for
 * the adapter and keeps what it gets in Tracked and UserProperties. LOG_MODE and
 * UserPropertyIsEnable are static and outlive a single SDK instance, so the tests that touch them
 * rely on the host's reset.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Trace events: how keys and values pair up, how every form reaches the adapter's one operation, how values
/// are put for a channel, the user-property switch, and that sending never throws into the game.</summary>
public class EventTrackingTests
{
    /// <summary>
    /// Arguments are read two at a time as key and value. A repeated key takes the later value but
    /// keeps its first place, so a, b, a gives a before b. A null key drops its value too, while a
    /// null value is kept.
    /// </summary>
    public static TheoryData<string, object?[]?, string> Pairings => new()
    {
        // case, keys and values in turn, the items (as JSON)
        { "a lone last key is dropped", ["a", 1, "b"], """{"a":1}""" },
        { "no array", null, "{}" },
        { "an empty array", [], "{}" },
        { "a key given twice keeps the later value", ["a", 1, "b", 2, "a", 3], """{"a":3,"b":2}""" },
        { "a pair without a key is dropped", [null, 1, "k", true], """{"k":true}""" },
        { "any values", ["n", 1.5f, "s", "金魚", "z", null], """{"n":1.5,"s":"金魚","z":null}""" },
    };

    [Theory]
    [MemberData(nameof(Pairings))]
    public void Keys_and_values_given_in_turn_pair_up(string name, object?[]? keyValues, string json)
    {
        // The name only labels the row in the test list; the discard counts as a use, so the
        // analyser does not report the parameter.
        _ = name;
        using var host = new SdkHost();
        Assert.Equal(json, ZJson.ToJson(ZelvoraSdk.ObjectsToKvItems(keyValues)));
    }

    /// <summary>
    /// The int, long, float and double values keep their type. A null value becomes the integer 1,
    /// a bool becomes lower-case text, an enum its member name, and a decimal text. A key that is
    /// not text is turned into text, so 3 becomes "3".
    /// </summary>
    public static TheoryData<object, object?, string, object> Conversions => new()
    {
        // key, value, the key's text and the value the channel gets
        { "missing", null, "missing", 1 },
        { "int", 5, "int", 5 },
        { "long", 5L, "long", 5L },
        { "float", 1.5f, "float", 1.5f },
        { "double", 2.25, "double", 2.25 },
        { "yes", true, "yes", "true" },
        { "no", false, "no", "false" },
        { "text", "main_panel", "text", "main_panel" },
        { 3, VideoReasonValue.hook_video, "3", "hook_video" },
        { "decimal", 1.5m, "decimal", "1.5" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_value_reaches_the_channel_as_a_number_or_as_text(object key, object? value, string keyText, object sent)
    {
        var data = new KVItems { { key, value } }.ToTrackDictionaryData();
        Assert.Equal(sent, data[keyText]);
        // Checks the type apart from the value, since 5 and 5L must stay an int and a long.
        Assert.Equal(sent.GetType(), data[keyText].GetType());
    }

    [Fact]
    public void Of_two_keys_with_the_same_text_the_channel_gets_the_later()
    {
        // The int 1 and the text "1" are different keys in the items but share one key text, so
        // the later must overwrite the earlier and not raise a duplicate-key error.
        var data = new KVItems { { 1, "number" }, { "1", "text" } }.ToTrackDictionaryData();
        Assert.Equal("text", Assert.Single(data).Value);
    }

    public static TheoryData<string, string, EventLevel> Forms => new()
    {
        // the form used, the items the adapter got (as JSON), the level
        { "DotEvent text", """{"scene":"main_panel"}""", EventLevel.Level_0 },
        { "DotEvent int", """{"n":3}""", EventLevel.Level_1 },
        { "DotEvent float", """{"t":0.5}""", EventLevel.Level_2 },
        { "Track without a value", """{"f":1}""", EventLevel.Level_0 },
        { "Track items", """{"a":1,"b":"x"}""", EventLevel.Level_4 },
        { "DoEventMultiple items", """{"a":1,"b":"x"}""", EventLevel.Level_5 },
        { "DoEventMultiple in turn", """{"a":1}""", EventLevel.Level_0 },
        { "DoEventMultipleWithLevel", """{"a":1}""", EventLevel.Level_3 },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Every_event_form_reaches_the_adapter_as_one_track(string form, string items, EventLevel level)
    {
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var kv = new KVItems { { "a", 1 }, { "b", "x" } };
        switch (form)
        {
            case "DotEvent text": sdk.DotEvent("e", "scene", "main_panel", EventLevel.Level_0); break;
            case "DotEvent int": sdk.DotEvent("e", "n", 3, EventLevel.Level_1); break;
            case "DotEvent float": sdk.DotEvent("e", "t", 0.5f, EventLevel.Level_2); break;
            // The null value is filled in before the adapter sees it: the expected item is "f"
            // with 1.
            case "Track without a value": sdk.Track("e", "f", null, EventLevel.Level_0); break;
            case "Track items": sdk.Track("e", kv, EventLevel.Level_4); break;
            case "DoEventMultiple items": sdk.DoEventMultiple("e", kv, EventLevel.Level_5); break;
            // The lone "b" has no value and is dropped. This form takes no level, so Level_0 is
            // expected.
            case "DoEventMultiple in turn": sdk.DoEventMultiple("e", "a", 1, "b"); break;
            case "DoEventMultipleWithLevel": sdk.DoEventMultipleWithLevel("e", EventLevel.Level_3, "a", 1); break;
        }

        var (name, sent, sentLevel) = Assert.Single(adapter.Tracked);
        Assert.Equal(("e", items, level), (name, ZJson.ToJson(sent), sentLevel));
    }

    [Fact]
    public void With_user_properties_switched_off_nothing_is_sent_and_only_the_direct_form_says_so()
    {
        using var host = new SdkHost();
        // With logging on, the empty log checked after SetUserProperty means real silence and not
        // muted output.
        ZelvoraSdk.LOG_MODE = true;
        var adapter = new ScriptedSdk();
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        sdk.SetUserProperty("level", 3);
        sdk.TrackUserProperty("vip", true);
        Assert.Equal(["""{"level":3}""", """{"vip":true}"""], adapter.UserProperties.Select(p => ZJson.ToJson(p)));

        ZelvoraSdk.UserPropertyIsEnable = false;
        host.Log.Clear();
        // Both forms obey the switch, but this one returns without a word, while TrackUserProperty
        // below logs that it skipped the report.
        sdk.SetUserProperty("level", 4);
        Assert.Empty(host.Log.Lines);
        sdk.TrackUserProperty("vip", false);
        Assert.Equal([ZelvoraSdk.LogTag + "[ZelvoraSdk] 用户属性开关已关闭，略过上报"], host.Log.Lines);
        // Still the two reports made before the switch went off.
        Assert.Equal(2, adapter.UserProperties.Count);
    }

    [Fact]
    public void An_adapter_that_throws_on_an_event_costs_the_event_not_the_caller()
    {
        using var host = new SdkHost();
        var adapter = new ScriptedSdk { TrackThrows = new InvalidOperationException("bridge gone") };
        var sdk = ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        // An exception that got out of this call would fail the test by itself. The log line must
        // name the event, the exception's type and its message.
        sdk.DotEvent("panel", "scene", "main_panel", EventLevel.Level_0);
        Assert.Equal(["[ZelvoraSdk] event panel not sent: InvalidOperationException: bridge gone"], host.Log.Errors);
    }

    [Fact]
    public void The_ad_result_receivers_are_named_and_raise_their_events()
    {
        using var host = new SdkHost();
        ZelvoraSdk.LOG_MODE = true;
        var heard = new List<string>();
        // Kept in a variable so that the removal below names the same delegate; a second lambda
        // with the same body would not match it.
        Action listener = () => heard.Add("closed");
        ZelvoraADListener.VideoHandler.OnAdClosed += listener;
        ZelvoraADListener.VideoHandler.InvokeOnAdClosed();
        ZelvoraADListener.VideoHandler.OnAdClosed -= listener;
        // Raised again after the removal, so "closed" must still have been heard only once.
        ZelvoraADListener.VideoHandler.InvokeOnAdClosed();
        // Nobody listens to this event, so raising it must cope with no subscribers and still
        // write its log line.
        ZelvoraADListener.InterHandler.InvokeOnShowFail();

        Assert.Equal(["closed"], heard);
        Assert.Equal(["BannerHandler", "VideoHandler", "InterHandler", "BigNativeHandler", "FloatIconHandler"],
            new[] { ZelvoraADListener.BannerHandler, ZelvoraADListener.VideoHandler, ZelvoraADListener.InterHandler, ZelvoraADListener.BigNativeHandler,
                ZelvoraADListener.FloatIconHandler }.Select(h => h.HandlerName));
        Assert.Contains(ZelvoraSdk.LogTag + "InterHandler OnShowFail", host.Log.Lines);
    }
}
