using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rewarded-video and interstitial state the frame reads.</summary>
public sealed class VideoRewards : Singleton<VideoRewards>
{
    public bool isInterAdPlaying;
    public bool isRewardAdPlaying;

    /// <summary>Seconds since the last interstitial.</summary>
    public float duration_Inter;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        _ = Singleton<VideoRewawrdID>.Instance;
    }

    /// <summary>Whether the platform SDK has an interstitial ready; a desktop never has one.</summary>
    public bool isAvailable_InterAd() => ZelvoraSdk.Instance.HasInters();

    /// <summary>Asks for an interstitial and pauses the sound for it.</summary>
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
}
