/*
 * Checks the overseas decision with a channel and a callback that reports the channel SDK's name.
 * The callback counts its calls, so the tests also show when the name is consulted; the last test
 * takes both from the running configuration.
 */
namespace Pondaro.Tests;

/// <summary>Whether a build counts as overseas: by its channel, and for the two Android channels by the name the
/// channel SDK reports.</summary>
public class CommonToolTests
{
    /// <summary>
    /// The domestic rows that report HuaWei_Sea would turn overseas if the name were heeded there.
    /// Android_Light with Honor_Sea is still domestic.
    /// </summary>
    public static TheoryData<AppChannel, ChannelName, bool> Builds => new()
    {
        { AppChannel.Tesk, ChannelName.HuaWei_Sea, true },
        { AppChannel.Tesk, ChannelName.Huawei, false },
        { AppChannel.Tesk, ChannelName.Unknown, false },
        { AppChannel.Android_Light, ChannelName.HuaWei_Sea, true },
        { AppChannel.Android_Light, ChannelName.Honor_Sea, false },
        { AppChannel.Google, ChannelName.Unknown, true },
        { AppChannel.IOSOverseas, ChannelName.Unknown, true },
        { AppChannel.ZWNGoogle, ChannelName.Unknown, true },
        { AppChannel.IOS_QOMB_Sea, ChannelName.Unknown, true },
        { AppChannel.IOS_QOMB_China, ChannelName.HuaWei_Sea, false },
        { AppChannel.WeChat, ChannelName.HuaWei_Sea, false },
        { AppChannel.Test, ChannelName.HuaWei_Sea, false },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void A_build_is_overseas_by_its_channel_and_only_the_android_ones_ask_the_channel_sdk(AppChannel channel, ChannelName reported, bool sea)
    {
        var asked = 0;
        Assert.Equal(sea, CommonTool.IsSeaApp(channel, () =>
        {
            asked++;
            return reported;
        }));
        // Tesk and Android_Light ask exactly once; the other channels must decide without calling.
        Assert.Equal(channel is AppChannel.Tesk or AppChannel.Android_Light ? 1 : 0, asked);
    }

    [Fact]
    public void The_desktop_build_is_domestic()
    {
        using var sdk = new SdkHost();
        Assert.False(CommonTool.IsSeaApp());
    }
}
