/*
 * Checks which field of the channel list a build reads. The channel comes from the configuration
 * given to SdkHost and the list from a resource, and both must be in place before GetChannelID is
 * called. The last test uses the shipped list and then a host with no list at all.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The channel list: each mini-game channel reads its own field, every other channel -1; no list, -1.</summary>
public class QTRChannelsTests
{
    /// <summary>A list whose every field holds a number of its own, so that a channel reading the wrong one shows.</summary>
    private const string Numbered = """
        {"ByteDanceChannelID": 101, "DouyinZSDKChannelID": 102, "WechatChannelID": 103, "WechatZSDKChannelID": 104,
         "WechatKIVChannelID": 105, "OppoChannelID": 106, "OppoKIVChannelID": 107, "OppoZSDKChannelID": 108,
         "VivoChannelID": 109, "VivoKIVChannelID": 110, "VivoZSDKChannelID": 111}
        """;

    /// <summary>
    /// Android and iOS builds of one platform share a field, as both Douyin channels read 102. The
    /// last five channels have no field, so they answer -1 although the list is full.
    /// </summary>
    public static TheoryData<AppChannel, int> Ids => new()
    {
        { AppChannel.ByteDanceMiniGame, 101 },
        { AppChannel.ByteDanceMiniGameIOS, 101 },
        { AppChannel.Douyin_ZSDK_Android, 102 },
        { AppChannel.Douyin_ZSDK_IOS, 102 },
        { AppChannel.WeChat, 103 },
        { AppChannel.WeChat_ZSDK, 104 },
        { AppChannel.WeChat_KIV, 105 },
        { AppChannel.OppoMini, 106 },
        { AppChannel.Oppo_KIV, 107 },
        { AppChannel.Oppo_ZSDK, 108 },
        { AppChannel.VivoMini, 109 },
        { AppChannel.Vivo_KIV, 110 },
        { AppChannel.Vivo_ZSDK, 111 },
        { AppChannel.Tesk, -1 },
        { AppChannel.Google, -1 },
        { AppChannel.Test, -1 },
        { AppChannel.Huawei_ZSDK, -1 },
        { AppChannel.Kuaishou_ZSDK_Android, -1 },
    };

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_build_channel_picks_its_field(AppChannel channel, int id)
    {
        // Doubled braces are literal in an interpolated string: for WeChat this gives {"CHANNEL":
        // "WeChat"}.
        using var sdk = new SdkHost($"{{\"CHANNEL\": \"{channel}\"}}");
        sdk.Resource(QTRChannels.LOAD_PATH, Numbered);
        Assert.Equal(id, QTRChannels.GetChannelID());
    }

    [Fact]
    public void The_shipped_list_sets_no_id_and_a_build_without_a_list_answers_minus_one()
    {
        // WeChat does have a field, so this -1 comes from the shipped list and not from the
        // channel.
        using (new SdkHost("{\"CHANNEL\": \"WeChat\"}"))
            Assert.Equal(-1, QTRChannels.GetChannelID());

        // Forgets the list and configuration loaded above, so that the bare host has to look for
        // its own.
        SingletonResets.ResetAll();
        using var bare = new HeadlessHost();
        Assert.Equal(-1, QTRChannels.GetChannelID());
        Assert.Contains(bare.LogSink.Errors, e => e.Contains("QTRChannels: no asset"));
        SingletonResets.ResetAll();
    }
}
