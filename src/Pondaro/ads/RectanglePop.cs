using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A developer's test panel that asks for a rewarded video through the earlier reward event and prints the
/// result; no code calls it, a test scene may bind its steps to controls.</summary>
public sealed class RectanglePop : Component
{
    /// <summary>Not used by the code.</summary>
    public SceneObject? adTarget;

    public Label? debugText;

    private Action<object?, bool>? _onResult;

    public void _start()
    {
        SceneObject.SetActive(true);
        Transform.Position = Vector3.Zero;
    }

    public void _stop()
    {
        Transform.Position = new Vector3(2000f, 0f, 0f);
        SceneObject.SetActive(false);
    }

    /// <summary>Subscribes to the reward event and asks for the video; the earlier flow does nothing, so nothing shows.</summary>
    public void playVideo()
    {
        var videos = Singleton<VideoRewards>.Instance;
        videos.onRewardHandler += _onResult ??= OnResult;
        videos.playReward();
    }

    private void OnResult(object? sender, bool success)
    {
        var text = "動画再生完了　報酬：" + (success ? "True" : "False");
        Log.Info(text);
        if (debugText is not null)
            debugText.Text = text;
    }
}
