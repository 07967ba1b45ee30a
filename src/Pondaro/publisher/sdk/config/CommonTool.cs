namespace Pondaro;

/// <summary>The SDK's build-wide questions: whether the build counts as overseas, which changes how server time,
/// IP and area are asked for.</summary>
public static class CommonTool
{
    private static readonly Func<ChannelName> SdkChannelName = static () => ZelvoraSdk.Instance.GetChannelName();

    /// <summary>Whether the build's channel is overseas.</summary>
    public static bool IsSeaApp() => IsSeaApp(AppConfigAsset.Instance.CHANNEL, SdkChannelName);

    /// <summary>Whether <paramref name="channel"/> is overseas; the channel SDK's own name is asked only where it
    /// decides (the Android channels sold through overseas stores).</summary>
    public static bool IsSeaApp(AppChannel channel, Func<ChannelName> channelName)
    {
        var flag = channel switch
        {
            AppChannel.Tesk or AppChannel.Android_Light => channelName() == ChannelName.HuaWei_Sea,
            AppChannel.Google or AppChannel.IOSOverseas or AppChannel.ZWNGoogle or AppChannel.IOS_QOMB_Sea => true,
            _ => false,
        };
        ZelvoraSdk.Log(flag ? "[CommonTool] IsSeaApp flag = True" : "[CommonTool] IsSeaApp flag = False");
        return flag;
    }
}
