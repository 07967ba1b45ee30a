namespace Pondaro;

/// <summary>The channel adapter's hold on the engine's Android player class and its current activity.</summary>
public sealed class AndroidPlayerInstance
{
    /// <summary>The activity's method that takes a trace event as one JSON text.</summary>
    public const string ReportEventMethod = "ReportEvent";

    private const string Tag = "[AndroidPlayerInstance] ";

    private readonly AndroidSdk _android;

    public AndroidPlayerInstance(IAndroidBridge? bridge) => _android = new AndroidSdk(true, bridge);

    /// <summary>Calls <paramref name="method"/> with <paramref name="arg"/> on the current activity.</summary>
    public void Call(string method, string arg)
    {
        DebugLog("Call methodName:" + method);
        _android.Call(method, arg);
    }

    public void CallStatic(string method, params object?[] args) => _android.CallStatic(method, args);

    public void DebugLog(string text) => ZelvoraSdk.Log(Tag + text);
}
