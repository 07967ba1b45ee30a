using Pondaro.Engine;

namespace Pondaro;

// The stage's golden boot: shown while the player owns all the stage's kinds and has not got its ornament, and the
// ornament popup before the count-up of the cast that fished it up.
public sealed partial class FishingScene
{
    /// <summary>The ornament obtained popup.</summary>
    public ObjeGetPop? objeGetPop;

    /// <summary>The ornament popup is open and holds the cast's count-up back until it closes.</summary>
    public bool isObjePopWaiting;

    private bool _objeGetPopListened;

    /// <summary>Whether the boot of <paramref name="stage"/> is on the field: every kind of the stage owned and its
    /// ornament not yet got.</summary>
    public static bool IsBootsShown(StatusManager state, Pro pro, int stage)
    {
        foreach (var kind in pro.GetGettableFishList(stage))
            if (state.getCharStock(kind) <= 0)
                return false;
        return !state.GetObjeAvail(stage);
    }

    /// <summary>Shows or hides the field's boot for the stage entered.</summary>
    private void ShowBootsFor(int stage) => fm?.boots?.SceneObject.SetActive(IsBootsShown(State, Singleton<Pro>.Instance, stage));

    /// <summary>The cast's count-up, or first the ornament popup when the cast fished the boot up.</summary>
    private void StartCountOrOrnamentPop()
    {
        if (fm?.boots is { SceneObject.ActiveSelf: true, IsGot: true } && objeGetPop is not null)
        {
            if (!_objeGetPopListened)
            {
                objeGetPop.Closed += ObjeGetPopClosed;
                _objeGetPopListened = true;
            }

            // The previous cast's finished count would otherwise end this cast under the open popup.
            isObjePopWaiting = true;
            objeGetPop.SetObjeIndex(selectedStageNo);
            objeGetPop.ShowWindow();
            return;
        }

        fishingLevelItem?.ApplyExpAnimation(true);
    }

    /// <summary>The ornament popup has closed: the cast's count-up starts.</summary>
    public void ObjeGetPopClosed()
    {
        isObjePopWaiting = false;
        fishingLevelItem?.ApplyExpAnimation(true);
    }
}
