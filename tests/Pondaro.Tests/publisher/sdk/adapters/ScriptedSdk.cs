namespace Pondaro.Tests;

/// <summary>An adapter of a test's own: initialisation and login fail a set number of times before they succeed (or
/// hold the login until the test answers it); videos, interstitials and remote configuration keep their callbacks
/// for the test to run; every event and user property is kept.</summary>
internal sealed class ScriptedSdk : BaseSdk
{
    public int InitFailures;
    public int LoginFailures;
    public bool HoldLogin;
    public int InitCalls;
    public int LoginCalls;
    public Action? HeldLoginSuccess;
    public (Action? Success, Action? Fail) HeldVideo;
    public (Action? Show, Action? Close) HeldInterstitial;
    public Action<string>? HeldRemoteConfig;
    public Exception? TrackThrows;
    public readonly List<(string Name, KVItems Items, EventLevel Level)> Tracked = new();
    public readonly List<KVItems> UserProperties = new();

    public override void OnCreate()
    {
    }

    public override void InitSdk(Action? success, Action? fail)
    {
        InitCalls++;
        if (InitCalls <= InitFailures)
            fail?.Invoke();
        else
            success?.Invoke();
    }

    public override void Login(Action? success, Action? fail)
    {
        LoginCalls++;
        if (LoginCalls <= LoginFailures)
            fail?.Invoke();
        else if (HoldLogin)
            HeldLoginSuccess = success;
        else
            success?.Invoke();
    }

    public override bool HasVideo() => true;

    public override void ShowVideo(string sceneName, Action? success, Action? fail) => HeldVideo = (success, fail);

    public override void ShowInters(string scene, Action? onClose) => HeldInterstitial = (null, onClose);

    public override void ShowInterstitial(string sceneName, Action? onShow, Action? onClose) => HeldInterstitial = (onShow, onClose);

    public override void RequestRemoteConfig(Action<string>? complete) => HeldRemoteConfig = complete;

    public override void Track(string eventName, KVItems items, EventLevel level = EventLevel.Level_0)
    {
        if (TrackThrows is not null)
            throw TrackThrows;
        Tracked.Add((eventName, items, level));
    }

    public override void TrackUserProperty(KVItems items) => UserProperties.Add(items);
}
