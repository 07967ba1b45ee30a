namespace Pondaro;

/// <summary>Ads on the back key.</summary>
public sealed class AdReturnKeyControl
{
    public bool returnKeySwitch;
    public int returnProbability;
    public string popupType = "";
}
