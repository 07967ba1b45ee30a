/*
 * Checks what reaches the channel adapter when ZelvoraTraceManager raises its panel, video and
 * start-up events. The first two tests open an SdkHost, install a ScriptedSdk as the adapter
 * through CreateInstance, add the manager to a scene object and read back the adapter's Tracked
 * list. The host has to come first, because its constructor resets the singletons and creates the
 * world they run in. The last test adds no manager and looks only at the log.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The three trace events as the channel adapter gets them: names, items in order, their kinds, the level.</summary>
public class ZelvoraTraceManagerTests
{
    public static TheoryData<string, string, string> Events => new()
    {
        // the call, the event, its items (as JSON)
        { "panel of the accessory catalogue", "panel", """{"scene":"item_illstrated"}""" },
        { "panel of the stage list", "panel", """{"scene":"fishery_panel"}""" },
        { "a watched video", "video", """{"reason":"hook_video","number":0,"success":1}""" },
        { "a video that failed", "video", """{"reason":"double_offline_video","number":0,"success":0}""" },
        { "the first arrival", "startapp_loading", """{"first_time":1.25,"loading_time":2.5}""" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_trace_event_reaches_the_adapter_with_its_items_in_order_at_level_0(string call, string name, string items)
    {
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var trace = new SceneObject("ZelvoraTraceManager").AddComponent<ZelvoraTraceManager>();
        switch (call)
        {
            case "panel of the accessory catalogue": trace.ChangePanel(ScenePanelValue.item_illstrated); break;
            case "panel of the stage list": trace.ChangePanel(ScenePanelValue.fishery_panel); break;
            case "a watched video": trace.VideoEvent(VideoReasonValue.hook_video, true); break;
            case "a video that failed": trace.VideoEvent(VideoReasonValue.double_offline_video, false); break;
            case "the first arrival":
                ZelvoraTraceManager.firtTime = 1.25f;
                // Quarter-second frames add up exactly.
                host.Host.Step = 0.25f;
                // Runs the frames left until the clock reads 3.75: counted from 0, that is 3.75 /
                // 0.25 = 15 steps. The expected loading_time of 2.5 is then 3.75 less the 1.25 set
                // as firtTime.
                host.Host.RunFrames((int)((3.75 - Time.RealTimeSinceStart) / 0.25));
                trace.StartApp();
                break;
        }

        // Single also proves that one call sends one event, and comparing JSON text makes the
        // order of the items count.
        var (sent, kv, level) = Assert.Single(adapter.Tracked);
        Assert.Equal((name, items, EventLevel.Level_0), (sent, ZJson.ToJson(kv), level));
    }

    [Fact]
    public void The_video_events_success_and_count_are_integers_and_the_arrivals_times_floats()
    {
        using var host = new SdkHost();
        var adapter = new ScriptedSdk();
        ZelvoraSdk.CreateInstance(AppChannel.Tesk, adapter);
        var trace = new SceneObject("ZelvoraTraceManager").AddComponent<ZelvoraTraceManager>();
        trace.VideoEvent(VideoReasonValue.bus_video, true);
        trace.StartApp();

        // The runtime types are compared because JSON text hides them: a float 1 and an int 1 can
        // print alike. Tracked keeps call order, so index 0 is the video and index 1 the start.
        Assert.Equal([typeof(string), typeof(int), typeof(int)], adapter.Tracked[0].Items.Select(i => i.Value!.GetType()));
        Assert.Equal([typeof(float), typeof(float)], adapter.Tracked[1].Items.Select(i => i.Value!.GetType()));
    }

    [Fact]
    public void Without_a_trace_manager_an_event_is_skipped_and_the_log_says_so()
    {
        using var host = new SdkHost();
        // With no manager the null-conditional call never enters ChangePanel, which the absent
        // "trace panel" line confirms.
        ZelvoraTraceManager.Instance?.ChangePanel(ScenePanelValue.main_panel);
        Assert.True(host.Log.Contains("no trace manager in this run"));
        Assert.False(host.Log.Contains("trace panel"));
    }
}
