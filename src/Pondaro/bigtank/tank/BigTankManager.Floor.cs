using Pondaro.Engine;

namespace Pondaro;

// The floor moves that bring the tank into view for the show, a new big creature and the gacha tutorial.
public sealed partial class BigTankManager
{
    /// <summary>The show starts: the scroll handle goes, the floor's scroller is off and the floor comes to the tank.</summary>
    public void SetShowPosition()
    {
        Scroller?.SetActive(false);
        FloorScroller?.Hold(true);
        MoveFloor(SHOW_FLOOR_POSITION);
    }

    /// <summary>A new big creature was drawn: the floor comes to the tank.</summary>
    public void SetNewPosition() => MoveFloor(SHOW_FLOOR_POSITION);

    /// <summary>The show is over: the scroll handle and the floor's scroller are back; the floor stays where it is.</summary>
    public void SetShowComplete()
    {
        Scroller?.SetActive(true);
        FloorScroller?.Hold(false);
    }

    public void SetGachaTutorialPosition() => MoveFloor(TUTORIAL_FLOOR_POSITION);

    private BigTankScroller? FloorScroller => Scroller?.GetComponent<BigTankScroller>();

    /// <summary>One move of the floor's local y to <paramref name="y"/> over 1 s; an earlier move is not stopped.</summary>
    private void MoveFloor(float y)
    {
        if (FloorObj is null)
            return;
        // The floor brought here by the game rests here even while the scroll handle is away.
        FloorScroller?.Reach(y);
        sequence = Tween.Sequence().Append(FloorObj.Transform.TweenLocalMoveY(y, 1f));
    }
}
