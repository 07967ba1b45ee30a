using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The desktop's rewarded video, shown by the channel's native side: an overlay that counts a few seconds
/// down, with a close button; it counts as watched only when the countdown ran out, and closing it early or its
/// going with its scene ends it unwatched. It ends once.</summary>
/// <remarks>The game's time stands still while a video plays, so the countdown runs on real time.</remarks>
public sealed class DesktopVideoAd : Component
{
    /// <summary>How long the stand-in plays.</summary>
    public const float Seconds = 5f;

    /// <summary>The countdown's texts, made once: a frame of the countdown allocates nothing.</summary>
    private static readonly string[] SecondTexts = [.. Enumerable.Range(0, (int)Seconds + 1).Select(static i => i.ToString(CultureInfo.InvariantCulture))];

    public Label? CountText;
    public SceneObject? CloseButton;

    /// <summary>Seconds still to play.</summary>
    public float left = Seconds;

    private Action? _watched;
    private Action? _closedEarly;
    private int _shownSecond = -1;
    private bool _ended;

    /// <summary>Opens a stand-in over everything; <paramref name="watched"/> or <paramref name="closedEarly"/> runs once
    /// when it ends.</summary>
    public static DesktopVideoAd Show(Action watched, Action closedEarly)
    {
        var ad = DesktopVideoAdLayout.Build();
        ad._watched = watched;
        ad._closedEarly = closedEarly;
        ad.ShowCount();
        return ad;
    }

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, CloseButton, OnCloseButton);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(CloseButton);
    }

    protected override void OnDestroy()
    {
        if (!_ended)
            End(watched: false);
    }

    protected override void OnUpdate()
    {
        if (_ended)
            return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0f)
        {
            End(watched: true);
            return;
        }

        ShowCount();
    }

    public void OnCloseButton(MouseEvent e) => End(watched: false);

    private void ShowCount()
    {
        var second = (int)MathF.Ceiling(Math.Max(left, 0f));
        if (second == _shownSecond || CountText is null)
            return;
        _shownSecond = second;
        CountText.Text = second < SecondTexts.Length ? SecondTexts[second] : second.ToString(CultureInfo.InvariantCulture);
    }

    private void End(bool watched)
    {
        if (_ended)
            return;
        _ended = true;
        Log.Info(watched ? "Video stand-in: watched to the end" : "Video stand-in: closed before the end");
        if (!SceneObject.IsDestroyed)
            SceneObject.Destroy(SceneObject);
        (watched ? _watched : _closedEarly)?.Invoke();
    }
}
