using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The ad state the scene flow consults (is an interstitial ready, is an ad playing, how long since the last
/// scene-change interstitial) and the call that plays a scene change's interstitial.</summary>
/// <remarks>The playing flags follow the ad path: an interstitial from its request until the SDK reports it closed,
/// a rewarded video while the publisher's ad manager has one up.</remarks>
public sealed class VideoRewards : Singleton<VideoRewards>
{
    /// <summary>Seconds since the last scene-change interstitial; nothing advances it in this build.</summary>
    public float duration_Inter;

    /// <summary>The id list has arrived.</summary>
    public bool isAwaken;

    /// <summary>The source of the ad-network id list.</summary>
    public VideoRewawrdID? IDs;

    /// <summary>The id list's value under "ironsorce_and", once it has arrived.</summary>
    public string? appkey;

    /// <summary>False between the application's pause and its resume, once the id list has arrived.</summary>
    public bool isActive = true;

    /// <summary>A video's end, with whether it was watched to the end; nothing raises it in this build.</summary>
    public event Action<object?, bool> onRewardHandler
    {
        add => _onReward += value;
        remove => _onReward -= value;
    }

    private Action<object?, bool>? _onReward;

    private MainEngine? _main;

    /// <summary>An interstitial is playing.</summary>
    public bool isInterAdPlaying => HasInstance && Singleton<AdManager>.HasInstance && Singleton<AdManager>.Instance.IsInterUp;

    /// <summary>A rewarded video is playing.</summary>
    public bool isRewardAdPlaying => VantrelAdManager.Instance.IsVideoUp;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        IDs = Singleton<VideoRewawrdID>.Instance;
    }

    protected override void OnStart() => StartRoutine(AwaitIds());

    private IEnumerator AwaitIds()
    {
        while (IDs is null || !IDs.isCompleted())
            yield return null;
        _main = Singleton<MainEngine>.Instance;
        _main.OnActiveHandler += OnActive;
        _main.OnDeactiveHandler += OnDeactive;
        isAwaken = true;
        appkey = IDs.getValue("ironsorce_and");
    }

    protected override void OnDestroy()
    {
        if (_main is null)
            return;
        _main.OnActiveHandler -= OnActive;
        _main.OnDeactiveHandler -= OnDeactive;
    }

    private void OnActive(object? sender, EventArgs e) => isActive = true;

    private void OnDeactive(object? sender, EventArgs e) => isActive = false;

    /// <summary>Whether the platform SDK has an interstitial ready; a desktop never has one.</summary>
    public bool isAvailable_InterAd() => ZelvoraSdk.Instance.HasInters();

    /// <summary>Asks for an interstitial and pauses the sound for it; the sound returns with the resume.</summary>
    public void playInterstitial()
    {
        Singleton<AdManager>.Instance.willPlayVideo();
        Singleton<SoundManager>.Instance.chudan();
    }

    public void resetDurationTime()
    {
        Log.Info("インタースティシャルの経過時間をリセット");
        duration_Inter = 0f;
    }

    public float getLastInterSec() => duration_Inter;

    /// <summary>The earlier ad flow's video; offers pay through the publisher's rewarded video instead.</summary>
    public void playReward()
    {
    }

    public bool isPlayingInterAd() => isInterAdPlaying;

    public bool isPlayingRewardAd() => isRewardAdPlaying;
}
