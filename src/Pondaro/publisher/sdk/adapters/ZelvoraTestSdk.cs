using Pondaro.Engine;

namespace Pondaro;

/// <summary>The adapter of the test channel: it reports success for everything the game needs, and every rewarded
/// video as watched at once; interstitials and banners keep the defaults. Its lines are always written.</summary>
public sealed class ZelvoraTestSdk : BaseSdk
{
    /// <summary>The account the test and demo adapters log a Google login in with.</summary>
    public const string SampleGoogleId = "61177877m7";
    public const string SampleGoogleToken = "lowpkdyt";

    private const string Tag = "[ZelvoraTestSdk] ";

    public override void OnCreate()
    {
        Log.Info(Tag + "OnCreate...");
        Log.Info(Tag + "OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail)
    {
        Log.Info(Tag + "InitSdk 成功！");
        success?.Invoke();
    }

    public override void LoginGoogle(Action<string, string>? success, Action? fail)
    {
        Log.Info(Tag + "Login 成功！");
        success?.Invoke(SampleGoogleId, SampleGoogleToken);
    }

    public override void Login(Action? success, Action? fail) => success?.Invoke();

    public override void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        Log.Info(Tag + "ShowVideo 成功！");
        success?.Invoke();
    }

    public override bool HasVideo()
    {
        Log.Info(Tag + "HasVideo 返回true");
        return true;
    }

    public override bool CanShareRecord()
    {
        Log.Info(Tag + "CanShareRecord 返回true");
        return true;
    }

    public override void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, List<string>? topics)
    {
        Log.Info(Tag + "ShareRecord 分享成功!");
        success?.Invoke();
    }

    public override void ShareApp(string title, string imageUrl, string imageUrlId, Action? result)
    {
        Log.Info(Tag + "ShareApp 分享成功!");
        result?.Invoke();
    }
}
