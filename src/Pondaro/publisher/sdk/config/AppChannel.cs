namespace Pondaro;

/// <summary>The distribution channel a build is made for; the key of the platform SDK's channel table.</summary>
public enum AppChannel
{
    Tesk = 1,
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
    ZWNGoogle = 11,
    WeChat_KIV = 12,
    Vivo_KIV = 13,
    Oppo_KIV = 14,
    WeChat_ZSDK = 15,
    Vivo_ZSDK = 16,
    Oppo_ZSDK = 17,
    Douyin_ZSDK_Android = 18,
    Douyin_ZSDK_IOS = 19,
    IOS_QOMB_China = 20,
    IOS_QOMB_Sea = 21,
    Android_Light = 22,
    Kuaishou_ZSDK_Android = 23,
    Huawei_ZSDK = 24,
}
