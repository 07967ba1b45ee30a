using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the cleaner's and the gacha tutorials share: no close sound, the closed event at the end of the fade
/// while the popup still counts as animating, the game-club button hidden while open, a copy of a bar button laid
/// over the real one (where they have one), and a close that records the tutorial as seen, saves at once and stops
/// every sound effect.</summary>
public abstract class PointingTutorialPop : MessageCyclePop
{
    /// <summary>The copy of a bar button, laid over <see cref="Original"/>; none by default.</summary>
    protected virtual SceneObject? Copy => null;

    /// <summary>The bar button the copy covers, only for its place.</summary>
    protected virtual SceneObject? Original => null;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override bool HidesGameClubButton => true;

    /// <summary>Records the tutorial as seen in the player's state; the save reason, or null when it records nothing.</summary>
    protected virtual string? RecordSeen(StatusManager state) => null;

    protected override void OnStart()
    {
        base.OnStart();
        TutorialLayout.PlaceOver(Copy, Original);
    }

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        TapArea?.SetActive(false);
        TapMark?.SetActive(false);
        Copy?.SetActive(false);
        if (MessageText is not null)
            MessageText.Text = "";
        // Again here: the bars may have moved for the screen since the start.
        TutorialLayout.PlaceOver(Copy, Original);
    }

    /// <summary>Seen, and saved at once, as the close begins.</summary>
    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        if (MainEngine.PlayerState() is { } state && RecordSeen(state) is { } reason)
            state._save(reason);
        Singleton<SoundManager>.Instance.stopSEAll();
    }
}
