using System.Numerics;

namespace Pondaro;

// The tank popups a tap on the floor opens.
public sealed partial class stage1
{
    /// <summary>Opens the management popup of an open tank at its place.</summary>
    public void DispTankManagePop(int tankID, Vector3 tankPos) => Later("tankManagePop");

    /// <summary>Opens the popup of a locked tank at its place.</summary>
    public void DispTankUnreasedPop(int tankID, Vector3 tankPos) => Later("tankUnreleasedPop");

    public void ShowTankRUPop(int tankID) => Later("tankRUPop");

    /// <summary>Opens the heart-coin hint; the first coin collected during the opening tutorial asks for it.</summary>
    public void ShowSMoneyHintPop()
    {
        if (sMoneyHintPop is null)
            Later("sMoneyHintPop");
        else
            sMoneyHintPop.ShowWindow();
    }

    /// <summary>Closes the tank management popup when it is open.</summary>
    public void CloseTankManagePop()
    {
    }
}
