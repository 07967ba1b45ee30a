using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The one way from the game to the platform SDK. Made once, on a persistent object of its own, it picks the
/// adapter of the build's channel from the channel table and hands it every operation: login, ads, events, sharing,
/// requests, configuration. Channels without a cloud archive of their own use the local one.</summary>
/// <remarks>The operations live in partial files beside the SDK's other pieces, by kind: the channel table and the
/// class registry, ads, events, configuration, services, cloud archive. Where no adapter exists (only before it is
/// made) each operation takes the quiet answer its file gives.</remarks>
public sealed partial class ZelvoraSdk : Component
{
    /// <summary>The persistent object the facade lives on.</summary>
    public const string ObjectName = "ZelvoraSdk";

    /// <summary>The tag every verbose line of the SDK begins with.</summary>
    public const string LogTag = "[ZelvoraSDK] ";

    /// <summary>The file whose presence beside an Android build's data turns the verbose lines on.</summary>
    public const string DebugMarkerFile = "zelvorasdk_debug.bin";

    private static readonly object _lock = new();
    private static volatile ZelvoraSdk? _instance;

    /// <summary>The SDK's verbose log switch; off unless an Android build finds the debug marker.</summary>
    public static bool LOG_MODE;

    /// <summary>User properties are sent only while this is on.</summary>
    public static bool UserPropertyIsEnable = true;

    private AppChannel _channel;
    private BaseSdk? _sdk;
    private BaskSdkListener? _sdkListener;
    private LocalHostCloudArchiveServer? _localHostCloudArchiveServer;
    private ZHttpClient? _httpClient;

    static ZelvoraSdk() => SingletonResets.Register(static () =>
    {
        _instance = null;
        LOG_MODE = false;
        UserPropertyIsEnable = true;
        OnVideoRewardSuccessEvent = null;
        OnIOSPauseGameEvent = null;
        OnRecordCompleteEvent = null;
        OnCloudArchiveSyncBeginEvent = null;
        OnCloudArchiveSyncEndEvent = null;
    });

    /// <summary>Raised after a rewarded-video success an adapter reported through <see cref="InvokeVideoSuccess"/>.</summary>
    public static event Action? OnVideoRewardSuccessEvent;

    /// <summary>Raised by <see cref="InvokeIOSPauseEvent"/>: the game is paused (true) or resumed by the platform.</summary>
    public static event Action<bool>? OnIOSPauseGameEvent;

    /// <summary>For adapters that record the screen; no adapter of this build records.</summary>
    public static event Action? OnRecordCompleteEvent;

    /// <summary>The start and end of a cloud-archive upload.</summary>
    public static event Action? OnCloudArchiveSyncBeginEvent;

    public static event Action? OnCloudArchiveSyncEndEvent;

    /// <summary>The facade, made on first use under a lock, so that two first uses make one.</summary>
    public static ZelvoraSdk Instance
    {
        get
        {
            var sdk = _instance;
            if (sdk is { IsDestroyed: false })
                return sdk;
            lock (_lock)
                return _instance is { IsDestroyed: false } made ? made : CreateInstance(AppConfig.CHANNEL);
        }
    }

    public static bool HasInstance => _instance is not null;

    /// <summary>Forgets the facade; its object stays.</summary>
    public static void SetInstanceNull() => _instance = null;

    /// <summary>The build's channel.</summary>
    public AppChannel Channel => _channel;

    /// <summary>The adapter chosen for the channel; null only while the facade is being made.</summary>
    internal BaseSdk? Adapter => _sdk;

    public bool IsDevelopment => false;

    public void Build()
    {
    }

    public void InitializeGiftResultCallBackInEditor()
    {
    }

    /// <summary>Writes a verbose SDK line to the log, only while <see cref="LOG_MODE"/> is on.</summary>
    public static void Log(string text)
    {
        if (LOG_MODE)
            Engine.Log.Info(LogTag + text);
    }

    /// <summary>The facade's own HTTP client, made on first use on an object of its own kept across scene loads.</summary>
    public ZHttpClient ZHttpClient => ZHttpClient.Kept(ref _httpClient);

    /// <summary>Initialises the channel SDK; the adapter runs exactly one of the callbacks.</summary>
    public void InitSdk(Action? success, Action? fail) => _sdk?.InitSdk(success, fail);

    /// <summary>Logs the player in with the channel; the adapter runs exactly one of the callbacks.</summary>
    public void Login(Action? success, Action? fail) => _sdk?.Login(success, fail);

    public void LoginGoogle(Action<string, string>? success, Action? fail) => _sdk?.LoginGoogle(success, fail);

    /// <summary>Version, build date, the channel's short code and the build type: "1.0.0.230830_a_release".</summary>
    public string GetVersionCode()
    {
        var abbreviation = _SdkBindings.TryGetValue(_channel, out var binding) ? binding.Abbreviation : "unknown";
        var code = AppConfig.VERSION + "." + AppConfig.BUILD_DATE_TIME + "_" + abbreviation + "_" + AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        Log("[SDK调用成功] GetVersionCode result：" + code);
        return code;
    }

    /// <summary>Makes the facade of <paramref name="channel"/> and remembers it; <paramref name="adapter"/>, when
    /// given, stands in for the channel's own (tests use it).</summary>
    internal static ZelvoraSdk CreateInstance(AppChannel channel, BaseSdk? adapter = null)
    {
        lock (_lock)
        {
            var sdk = new SceneObject(ObjectName).AddComponent<ZelvoraSdk>();
            // Remembered before it is set up: a call made while it sets up finds this one instead of making another.
            _instance = sdk;
            sdk.Init(channel, adapter);
            return sdk;
        }
    }

    /// <summary>Turns the verbose lines on when an Android build finds the debug marker in its data folder or four
    /// folders above it. Elsewhere it never looks: a desktop's verbose lines carry the install id.</summary>
    internal static void TryOpenDebugMode(bool isAndroid, string dataFolder)
    {
        if (!isAndroid)
            return;
        var above = dataFolder;
        for (var i = 0; i < 4 && above is not null; i++)
            above = Path.GetDirectoryName(above);
        if (!File.Exists(dataFolder + "/" + DebugMarkerFile) && (above is null || !File.Exists(above + "/" + DebugMarkerFile)))
            return;
        Engine.Log.Info("发现zelvorasdk_debug.bin or zelvorasdk_debug.txt 开启动态调试模式");
        LOG_MODE = true;
    }

    private void Init(AppChannel channel, BaseSdk? adapter)
    {
        _channel = channel;
        SceneObject.KeepAcrossLoads();
        if (UseLocalHostCloudArchiveServer())
        {
            Log(string.Format(CultureInfo.InvariantCulture, "[ZelvoraSdk] 渠道：{0} 不支持云存档功能改用本地云存档服务器", channel));
            _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
            _localHostCloudArchiveServer.StartServer(30);
        }

        Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "[ZelvoraSdk] Channel:{0}", channel));
        TryOpenDebugMode(OperatingSystem.IsAndroid(), World.Current.DataFolder);
        BuildSdkInstance(adapter);
    }

    /// <summary>The channel's adapter by its class name; a channel without a row, or whose adapter cannot be made,
    /// gets the demo adapter, so that initialisation and login always answer.</summary>
    private void BuildSdkInstance(BaseSdk? adapter)
    {
        if (adapter is null && _SdkBindings.TryGetValue(_channel, out var binding))
            adapter = TryCreateAdapter(binding);
        if (adapter is null)
        {
            Engine.Log.Error(string.Format(CultureInfo.InvariantCulture, "未绑定SDK Class Channel:{0} 采用默认实现：DemoSdk", _channel));
            adapter = new DemoSdk();
        }

        _sdk = adapter;
        adapter.OnCreate(_sdkListener);
    }

    private BaseSdk? TryCreateAdapter(SDKBindingItem binding)
    {
        try
        {
            _sdkListener = new BaskSdkListener(CreateInstance<IOnGiftResult>(GiftResultClassName));
            var type = GetTypeByFullName(binding.ClassFullName) ?? throw new TypeLoadException(binding.ClassFullName + " is not in this build");
            Engine.Log.Info(LogTag + "构建sdk实例 " + type.Name);
            return CreateInstance<BaseSdk>(binding.ClassFullName);
        }
        catch (Exception e)
        {
            // Said plainly before the error line the demo adapter's fallback writes.
            Engine.Log.Info("[ZelvoraSdk] the adapter of channel " + _channel + " cannot be made: " + e.GetType().Name + ": " + e.Message);
            return null;
        }
    }
}
