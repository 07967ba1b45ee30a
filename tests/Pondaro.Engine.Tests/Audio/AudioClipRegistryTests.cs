/*
 * Checks how clips are registered under labels and found by name. Labels group clips for listing,
 * while names are shared across labels, so a later clip takes over the name.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class AudioClipRegistryTests
{
    private static AudioClip Clip(string name) => new(name, new short[10]);

    [Fact]
    public void A_missing_clip_is_logged_once_per_name_and_never_throws()
    {
        using var host = new HeadlessHost();
        var clips = new AudioClipRegistry();
        Assert.Null(clips.Get("MiyageE"));
        Assert.Null(clips.Get("MiyageE"));
        Assert.Null(clips.Get("get"));
        // TryGet reports a missing name only through its result; Get also logs it.
        Assert.False(clips.TryGet("quiet", out _));
        Assert.Equal(1, host.LogSink.Count("Audio clip not found: MiyageE"));
        Assert.Equal(1, host.LogSink.Count("Audio clip not found: get"));
        Assert.Equal(0, host.LogSink.Count("quiet"));
        // An earlier miss is not remembered: the name is found as soon as it is registered.
        clips.Register("seresources_default", Clip("MiyageE"));
        Assert.NotNull(clips.Get("MiyageE"));
    }

    [Fact]
    public void Labels_keep_their_clips_in_order_and_a_name_again_replaces_the_clip()
    {
        var clips = new AudioClipRegistry();
        var first = Clip("CoinSE");
        clips.Register("seresources_default", [first, Clip("NGSE")]);
        var again = Clip("CoinSE");
        clips.Register("seresources_fishing", [again, Clip("TapSE")]);
        clips.Register("bgmresources_default", []);
        Assert.Equal(["CoinSE", "NGSE"], clips.GetLabel("seresources_default").Select(c => c.Name));
        Assert.Same(again, clips.Get("CoinSE"));
        // An empty label still counts as registered. GetLabel is empty for known and unknown
        // labels alike, so only HasLabel tells them apart.
        Assert.True(clips.HasLabel("bgmresources_default"));
        Assert.Empty(clips.GetLabel("bgmresources_default"));
        Assert.False(clips.HasLabel("nope"));
        Assert.Empty(clips.GetLabel("nope"));
        // Four clips were registered under three distinct names.
        Assert.Equal(3, clips.Count);
    }
}
