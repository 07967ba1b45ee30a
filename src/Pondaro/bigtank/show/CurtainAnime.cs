using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The stage curtain in front of the big tank. For a show it closes, waits, switches the theme and the music
/// while shut and opens again; for the screens that rebuild the big tank it is shown shut at once and opened on request.</summary>
public sealed class CurtainAnime : Component
{
    public const int IDLE = 0;
    public const int CLOSING = 1;
    public const int OPENING = 2;
    public const int HELD = 3;

    /// <summary>Seconds the curtain stays shut before it opens on the new theme.</summary>
    public const float WAIT = 1f;

    public SceneObject? OpenAnime;
    public SceneObject? CloseAnime;

    /// <summary>The show sign, hidden when the show theme comes.</summary>
    public SceneObject? ShowSign;

    public SpriteAnimationPlayer? ssRoot_Open;
    public SpriteAnimationPlayer? ssRoot_Close;

    public BigTankManager? bigTankManager;
    public StatusManager? sm;

    public float waitTime = -1f;

    /// <summary>True for the show's start, false for its end.</summary>
    public bool isStart;

    /// <summary>The curtain stays shut until <see cref="SetOpenWaitEnd"/>.</summary>
    public bool openWait;

    /// <summary><see cref="IDLE"/> (open), <see cref="CLOSING"/> (closing and waiting), <see cref="OPENING"/>,
    /// <see cref="HELD"/> (shut until told).</summary>
    public int state;

    /// <summary>A cycle asked while the curtain opened: it runs once the opening is over instead of being lost (the
    /// show would otherwise run on the player's own theme).</summary>
    public (bool IsStart, bool OpenWait)? pending;

    protected override void OnStart()
    {
        // Shown shut before the first frame (by a screen that rebuilt the tank) keeps its picture.
        if (state == IDLE)
        {
            OpenAnime?.SetActive(false);
            CloseAnime?.SetActive(false);
        }
    }

    /// <summary>Closes, switches to the show theme (<paramref name="isStartIn"/>) or back to the player's, and opens;
    /// with <paramref name="openWaitFlg"/> it holds shut until <see cref="SetOpenWaitEnd"/>. Refused while the curtain
    /// closes or is held shut; asked while it opens, it follows the opening.</summary>
    public void StartAnimation(bool isStartIn, bool openWaitFlg)
    {
        if (state == OPENING)
        {
            pending = (isStartIn, openWaitFlg);
            Log.Info("CurtainAnime: a cycle asked while opening follows the opening");
            return;
        }

        if (state != IDLE)
        {
            Log.Info("CurtainAnime: a cycle asked in state " + state.ToString(CultureInfo.InvariantCulture) + " is refused");
            return;
        }

        isStart = isStartIn;
        state = CLOSING;
        OpenAnime?.SetActive(false);
        CloseAnime?.SetActive(true);
        Rewind(ssRoot_Open);
        ssRoot_Close?.PlayOnce();
        waitTime = WAIT;
        openWait = openWaitFlg;
    }

    public void SetOpenWaitEnd() => openWait = false;

    /// <summary>Shows the curtain shut at once, in any state; a cycle under way loses its switch.</summary>
    public void SetClosed()
    {
        state = HELD;
        pending = null;
        CloseAnime?.SetActive(false);
        OpenAnime?.SetActive(true);
        Rewind(ssRoot_Open);
    }

    /// <summary>Opens a curtain held shut; nothing in any other state.</summary>
    public void StartOpenAnime()
    {
        if (state != HELD)
            return;
        state = OPENING;
        ssRoot_Open?.PlayOnce();
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case OPENING:
                if (ssRoot_Open is { IsPlaying: true })
                    return;
                OpenAnime?.SetActive(false);
                state = IDLE;
                if (pending is { } next)
                {
                    pending = null;
                    StartAnimation(next.IsStart, next.OpenWait);
                }

                break;
            case CLOSING:
                if (ssRoot_Close is { IsPlaying: true } || openWait)
                    return;
                if (waitTime > 0f)
                {
                    waitTime -= Time.DeltaTime;
                    return;
                }

                Switch();
                break;
        }
    }

    /// <summary>Shut: the theme and the music change, and the curtain opens on them.</summary>
    private void Switch()
    {
        state = OPENING;
        CloseAnime?.SetActive(false);
        OpenAnime?.SetActive(true);
        var sound = Singleton<SoundManager>.Instance;
        if (isStart)
        {
            ShowSign?.SetActive(false);
            bigTankManager?.SetTheme((int)THEME_TYPE.SHOW1, false);
            sound.playBGM("ShowBGM1");
        }
        else
        {
            sm ??= MainEngine.PlayerState();
            if (sm is not null)
            {
                sound.playBGM("BGM_" + sm.BGMType);
                bigTankManager?.SetTheme(sm.bigTankTheme, false);
            }
        }

        ssRoot_Open?.PlayOnce();
    }

    /// <summary>Started and stopped at once: the first frame shows, ready to play from it.</summary>
    private static void Rewind(SpriteAnimationPlayer? player)
    {
        if (player is null)
            return;
        player.PlayOnce();
        player.Stop();
    }
}
