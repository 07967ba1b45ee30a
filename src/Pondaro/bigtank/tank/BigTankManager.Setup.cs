using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The set-up: once the player state and the shared sprites are there, the lock decision, the theme, the visitor
// spots and the tap on the tank.
public sealed partial class BigTankManager
{
    /// <summary>How long the set-up waits for the player state, and then for the shared sprites, in seconds.</summary>
    public const float SetupWaitLimit = 10f;

    private IEnumerator Init()
    {
        yield return null;
        var waited = 0f;
        while (PlayerState() is null)
        {
            if (waited >= SetupWaitLimit)
            {
                Log.Error("BigTankManager: the player state never came; the big tank is not set up");
                yield break;
            }

            waited += Time.UnscaledDeltaTime;
            yield return null;
        }

        // The decorations are looked up once by name and a miss is kept for the run: wait for the shared sprites.
        waited = 0f;
        do
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        while (MainEngine.resources_sprite is null && waited < SetupWaitLimit);
        if (MainEngine.resources_sprite is null)
            Log.Warn("BigTankManager: the shared sprites (\"resources_sprite\") did not load in "
                     + SetupWaitLimit.ToString(CultureInfo.InvariantCulture) + " s; the themes are drawn without their decorations");
        SetUp(PlayerState()!);
    }

    /// <summary>The player state once it has loaded: the root manager's, or the one made on its own (tests, tools).</summary>
    private static StatusManager? PlayerState()
    {
        var state = MainEngine.PlayerState();
        return state is { isAwaken: true } ? state : null;
    }

    private void SetUp(StatusManager state)
    {
        sm = state;
        Scroller?.SetActive(true);
        int theme;
        if (state.GetBigTankCharaAvailNum() > 0)
        {
            OL?.SetActive(true);
            UnrelObj?.SetActive(false);
            theme = state.bigTankTheme;
        }
        else if (state.IsBigTankEnable)
        {
            UnrelObj?.SetActive(false);
            OL?.SetActive(false);
            theme = 0;
        }
        else
        {
            // A new player's cover is hidden during the story and shown by the aquarium when it ends, so its button
            // is registered whatever the story's state.
            UnrelObj?.SetActive(state.getTutorialFlg() != 0);
            Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, UnrelObj_Button, _unrelButton ??= OnUnrelButton);
            // The cover and its button can be scrolled to, once the story is over.
            Scroller?.SetActive(state.getTutorialFlg() != 0);
            OL?.SetActive(false);
            theme = 0;
        }

        SetTheme(theme, true);
        InitDispPos();
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListener(MouseEventType.CLICK, TapArea, _tapArea ??= OnTapArea);
        // A drag that starts on the tank still scrolls the floor behind it.
        cm.setIsBubbleEvent(TapArea, true);
        cm.setIsBubbleEvent(UnrelObj_Button, true);
        isInit = true;
    }
}
