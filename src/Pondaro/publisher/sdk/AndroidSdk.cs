using Pondaro.Engine;

namespace Pondaro;

/// <summary>An adapter's way to its native side: methods of the current activity and static methods of the
/// engine's Android player class, through the Android application bridge.</summary>
/// <remarks>Without a bridge (every desktop build) it is disabled: calls do nothing and answer the empty value.</remarks>
public sealed class AndroidSdk
{
    public const string CurrentActivityField = "currentActivity";

    private readonly IAndroidBridge? _bridge;

    public AndroidSdk(bool isEnable, IAndroidBridge? bridge = null)
    {
        if (!isEnable)
            return;
        if (bridge is null)
        {
            ZelvoraSdk.Log("AndroidSdk: no Android bridge on this platform; its calls do nothing");
            return;
        }

        _bridge = bridge;
        AndroidPlayer = bridge.PlayerClass();
        CurrentActivity = bridge.GetStatic(AndroidPlayer, CurrentActivityField);
        IsEnable = true;
        ZelvoraSdk.Log("AndroidSdk instance 创建成功");
    }

    public bool IsEnable { get; }

    /// <summary>The bridge's handle of the engine's Android player class.</summary>
    public object? AndroidPlayer { get; }

    /// <summary>The bridge's handle of the player class's current activity.</summary>
    public object? CurrentActivity { get; }

    public void Call(string method, params object?[] args)
    {
        if (IsEnable && CurrentActivity is not null)
            _bridge!.Call(CurrentActivity, method, args);
    }

    public void CallStatic(string method, params object?[] args)
    {
        if (IsEnable)
            _bridge!.CallStatic(AndroidPlayer!, method, args);
    }

    public T? CallReturn<T>(string method, params object?[] args) =>
        IsEnable && CurrentActivity is not null && _bridge!.Call(CurrentActivity, method, args) is T result ? result : default;

    public T? CallStatic<T>(string method, params object?[] args) =>
        IsEnable && _bridge!.CallStatic(AndroidPlayer!, method, args) is T result ? result : default;

    /// <summary>Writes a line the native side's log filter picks up; always, enabled or not.</summary>
    public static void DebugLog(string text) => Log.Info("@@##zelvorasdk:" + text);
}
