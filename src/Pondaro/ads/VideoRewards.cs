using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rewarded-video and interstitial state the frame reads.</summary>
public sealed class VideoRewards : Singleton<VideoRewards>
{
    public bool isInterAdPlaying;
    public bool isRewardAdPlaying;

    /// <summary>Seconds since the last interstitial.</summary>
    public float duration_Inter;

    /// <summary>False between the application's pause and its resume.</summary>
    public bool isActive = true;

    /// <summary>A video's end, with whether it was watched to the end; the developer panel only ever removes its
    /// handler from it.</summary>
    public event Action<object?, bool> onRewardHandler
    {
        add => _onReward += value;
        remove => _onReward -= value;
    }

    private Action<object?, bool>? _onReward;

    private MainEngine? _main;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        _ = Singleton<VideoRewawrdID>.Instance;
    }

    protected override void OnStart()
    {
        _main = Singleton<MainEngine>.Instance;
        _main.OnActiveHandler += OnActive;
        _main.OnDeactiveHandler += OnDeactive;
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
