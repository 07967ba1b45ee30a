using Pondaro.Engine;

namespace Pondaro;

// The big tank's set-up as the window opened, and what the close does with the player's changes to it.
public sealed partial class UpGradeWindowMng
{
    /// <summary>Big-tank creature slots 0 and 1 as the window opened.</summary>
    public int prevBigChar;

    public int prevSubChar;

    /// <summary>Companion slots 0 and 1 as the window opened.</summary>
    public int prevSubMini1;

    public int prevSubMini2;

    /// <summary>The big tank's theme as the window opened.</summary>
    public int prevBGTheme;

    /// <summary>Accessory slots 1 to 3 as the window opened.</summary>
    public int prevAcce1;

    public int prevAcce2;

    public int prevAcce3;

    /// <summary>The answer to the stop-show question: yes rebuilds the big tank with the changes (ending the show's
    /// presentation), no puts the creatures, companions, theme and accessory slots of the opening back; the window
    /// then closes without asking again.</summary>
    /// <remarks>Slots left changed after a "no" would be worn by the tank the next time it is rebuilt, a change the
    /// player turned down.</remarks>
    public void ShowStopResultApply(bool isYes)
    {
        if (isYes)
        {
            RebuildBigTank();
        }
        else if (State is { } state)
        {
            state.SetBigTankCharaType(0, prevBigChar);
            state.SetBigTankCharaType(1, prevSubChar);
            state.SetBigTankSubCharaType(0, prevSubMini1);
            state.SetBigTankSubCharaType(1, prevSubMini2);
            state.bigTankTheme = prevBGTheme;
            state.SetAcceType(1, prevAcce1);
            state.SetAcceType(2, prevAcce2);
            state.SetAcceType(3, prevAcce3);
        }

        CloseWindow(false);
    }

    private void TakeBigTankSnapshot()
    {
        if (State is not { } state)
            return;
        prevBigChar = state.GetBigTankCharaType(0);
        prevSubChar = state.GetBigTankCharaType(1);
        prevSubMini1 = state.GetBigTankSubCharaType(0);
        prevSubMini2 = state.GetBigTankSubCharaType(1);
        prevBGTheme = state.bigTankTheme;
        prevAcce1 = state.GetAcceType(1);
        prevAcce2 = state.GetAcceType(2);
        prevAcce3 = state.GetAcceType(3);
    }

    private bool BigTankChanged() =>
        State is { } state
        && (state.GetBigTankCharaType(0) != prevBigChar || state.GetBigTankCharaType(1) != prevSubChar
            || state.GetBigTankSubCharaType(0) != prevSubMini1 || state.GetBigTankSubCharaType(1) != prevSubMini2
            || state.bigTankTheme != prevBGTheme || state.GetAcceType(1) != prevAcce1 || state.GetAcceType(2) != prevAcce2
            || state.GetAcceType(3) != prevAcce3);

    /// <summary>The big tank dressed anew from the player's choices, behind the curtain held shut until the window
    /// has gone.</summary>
    private void RebuildBigTank()
    {
        if (State is not { } state)
            return;
        bigTankManager?.SetTheme(state.bigTankTheme, false);
        bigTankManager?.RefleshFishes();
        curtainAnime?.SetClosed();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
