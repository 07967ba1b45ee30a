namespace Pondaro;

/// <summary>The channel table and the registry of classes the facade makes by name.</summary>
public sealed partial class ZelvoraSdk
{
    /// <summary>The gift-result receiver every bound channel's adapter reports to.</summary>
    private const string GiftResultClassName = "Pondaro.ZelvoraSdkGiftResult";

    /// <summary>One row per channel. Channels that share an adapter differ only in their short code. Only the default
    /// channel's, the demo and the test adapters are in this build; any other row's adapter is looked for, not found, and the demo one serves.</summary>
    private static readonly Dictionary<AppChannel, SDKBindingItem> _SdkBindings = new()
    {
        [AppChannel.WeChat] = new("Pondaro.WXSdk", true, "w"),
        [AppChannel.WeChat_KIV] = new("Pondaro.WXKIVSdk", false, "w2"),
        [AppChannel.WeChat_ZSDK] = new("Pondaro.WXZSDK", true, "w3"),
        [AppChannel.VivoMini] = new("Pondaro.VivoMiniSdk", true, "v"),
        [AppChannel.Vivo_KIV] = new("Pondaro.VivoKivSdk", false, "v2"),
        [AppChannel.Vivo_ZSDK] = new("Pondaro.VivoZSDK", true, "v3"),
        [AppChannel.OppoMini] = new("Pondaro.OppoMiniSdk", true, "o"),
        [AppChannel.Oppo_KIV] = new("Pondaro.OppoKivSdk", false, "o2"),
        [AppChannel.Oppo_ZSDK] = new("Pondaro.OppoZSDK", true, "o3"),
        [AppChannel.Google] = new("Pondaro.ZQGoogleSdk", false, "g"),
        [AppChannel.ZWNGoogle] = new("Pondaro.ZWNGoogleSdk", true, "g2"),
        [AppChannel.Tesk] = new("Pondaro.TeskSdk", false, "a"),
        [AppChannel.Android_Light] = new("Pondaro.LightSdk", false, "a2"),
        [AppChannel.ByteDanceMiniGame] = new("Pondaro.ByteDanceSdk", true, "d"),
        [AppChannel.ByteDanceMiniGameIOS] = new("Pondaro.ByteDanceSdk", true, "di"),
        [AppChannel.Douyin_ZSDK_Android] = new("Pondaro.DouyinZSDK", true, "d2"),
        [AppChannel.Douyin_ZSDK_IOS] = new("Pondaro.DouyinZSDK", true, "di2"),
        [AppChannel.IOSInland] = new("Pondaro.IOSSdkInstance", false, "ii"),
        [AppChannel.IOSOverseas] = new("Pondaro.IOSSdkInstance", false, "io"),
        [AppChannel.IOS_QOMB_China] = new("Pondaro.IOSQOMBSdk", false, "ixc"),
        [AppChannel.IOS_QOMB_Sea] = new("Pondaro.IOSQOMBSdk", false, "ixs"),
        [AppChannel.Kuaishou_ZSDK_Android] = new("Pondaro.KuaishouZSDK", true, "k"),
        [AppChannel.Huawei_ZSDK] = new("Pondaro.HuaweiZSDK", true, "h"),
        [AppChannel.Test] = new("Pondaro.ZelvoraTestSdk", false, "t"),
    };

    /// <summary>The classes that can be made by full name, each with the way to make one.</summary>
    private static readonly Dictionary<string, (Type Type, Func<object> Make)> Classes = Registry(
        (typeof(DemoSdk), static () => new DemoSdk()),
        (typeof(ZelvoraTestSdk), static () => new ZelvoraTestSdk()),
        (typeof(TeskSdk), static () => new TeskSdk()),
        (typeof(ZelvoraSdkGiftResult), static () => new ZelvoraSdkGiftResult()));

    /// <summary>The channel table's rows.</summary>
    public static IReadOnlyDictionary<AppChannel, SDKBindingItem> SdkBindings => _SdkBindings;

    /// <summary>The registered class of that full name, or null.</summary>
    public static Type? GetType(string typeName) => GetTypeByFullName(typeName);

    /// <summary>The registered class of that full name, or null.</summary>
    public static Type? GetTypeByFullName(string fullName) => Classes.TryGetValue(fullName, out var entry) ? entry.Type : null;

    /// <summary>A new object of the registered class <paramref name="className"/>.</summary>
    /// <exception cref="InvalidCastException">The class is not registered, or is no <typeparamref name="T"/>.</exception>
    public T CreateInstance<T>(string className)
    {
        if (Classes.TryGetValue(className, out var entry) && entry.Make() is T made)
            return made;
        throw new InvalidCastException(className + " 不可转为 " + typeof(T).Name + ",请检查是否引入" + className);
    }

    /// <summary>Whether the channel keeps no cloud archive of its own (or has no row), so the local one serves.</summary>
    public bool UseLocalHostCloudArchiveServer() => !_SdkBindings.TryGetValue(_channel, out var binding) || !binding.IsSupportCloudArchive;

    private static Dictionary<string, (Type Type, Func<object> Make)> Registry(params (Type Type, Func<object> Make)[] classes)
    {
        var registry = new Dictionary<string, (Type Type, Func<object> Make)>(StringComparer.Ordinal);
        foreach (var entry in classes)
            registry[entry.Type.FullName!] = entry;
        return registry;
    }
}
