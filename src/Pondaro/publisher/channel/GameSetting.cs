namespace Pondaro;

/// <summary>The build's platform and analytics choice, held by the start scene; it picks the channel SDK's interface.</summary>
public sealed class GameSetting : SingletonKompo<GameSetting>
{
    /// <summary>The platform the channel SDK talks to.</summary>
    public enum ChannelType
    {
        Android = 0,
        Ios = 1,
        WeiXin = 2,
        TiKTok = 3,
        NoAd = 4,
    }

    /// <summary>The analytics service beside the channel.</summary>
    public enum AnalyticsType
    {
        NoAnalytics = 0,
        GravityEngine = 1,
    }

    public ChannelType appChannelType;
    public AnalyticsType analyticsType;

    public bool IsAndroid => appChannelType == ChannelType.Android;
    public bool IsIos => appChannelType == ChannelType.Ios;
    public bool IsWeiXin => appChannelType == ChannelType.WeiXin;
    public bool IsTiKTok => appChannelType == ChannelType.TiKTok;
    public bool IsNoAd => appChannelType == ChannelType.NoAd;
    public bool isGravityEngine => analyticsType == AnalyticsType.GravityEngine;
}
