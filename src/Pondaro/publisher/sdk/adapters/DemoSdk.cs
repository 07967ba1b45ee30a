namespace Pondaro;

/// <summary>The adapter of a channel without one of its own: initialisation and login succeed at once; everything
/// else keeps the defaults, so no ad is ever ready and no event leaves the device.</summary>
public sealed class DemoSdk : BaseSdk
{
    private const string Tag = "[DEMO_SDK] ";

    public override void OnCreate()
    {
    }

    public override void InitSdk(Action? success, Action? fail)
    {
        ZelvoraSdk.Log(Tag + "InitSdk 直接成功");
        success?.Invoke();
    }

    public override void LoginGoogle(Action<string, string>? success, Action? fail)
    {
        ZelvoraSdk.Log(Tag + "Login 直接成功");
        success?.Invoke(ZelvoraTestSdk.SampleGoogleId, ZelvoraTestSdk.SampleGoogleToken);
    }

    public override void Login(Action? success, Action? fail)
    {
        ZelvoraSdk.Log(Tag + "Login 直接成功");
        success?.Invoke();
    }
}
