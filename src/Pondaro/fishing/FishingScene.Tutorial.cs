namespace Pondaro;

// The fishing tutorial's glue: its start on a new player's first stage and the hand-back of each explanation.
public sealed partial class FishingScene
{
    /// <summary>A new player's first stage: the introduction over a covered play screen, with the gold rod chosen and
    /// the way back closed until the explanations are done.</summary>
    public void SetTutorialStart()
    {
        UICover?.SetActive(true);
        fishingTutorialPop?.ShowWindow();
        if (BackButton is not null)
            BackButton.Interactable = false;
        SetRodType(true);
        RodSel_LButton?.SetActive(false);
        RodSel_RButton?.SetActive(false);
    }

    /// <summary>An explanation closes: the cast goes on from where it stopped.</summary>
    public void FishingTutorialStartClosing()
    {
        switch (stat)
        {
            case FISHING_STAT.TUTORIAL1:
            case FISHING_STAT.TUTORIAL4:
                ResetFF();
                break;
            case FISHING_STAT.TUTORIAL2:
                stat = FISHING_STAT.APPLY_EXP;
                break;
            case FISHING_STAT.TUTORIAL3:
                Finish();
                break;
            case FISHING_STAT.PRE_START:
                PlayUI?.SetActive(true);
                break;
        }
    }

    /// <summary>The hint has closed the tutorial: its last explanation follows.</summary>
    public void FishingHintStartClosing()
    {
        fishingTutorialPop?.SetTextIndexLastExp();
        fishingTutorialPop?.ShowWindow();
    }
}
