using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The tank popups a tap on the floor opens, and the tank rank-up popup of the management side.
public sealed partial class stage1
{
    public TankManagePop? tankManagePop;
    public TankUnreleasedPop? tankUnreleasedPop;
    public TankRUPop? tankRUPop;

    /// <summary>Opens the management popup of an open tank at its place, anew when it is already open.</summary>
    public void DispTankManagePop(int tankID, Vector3 tankPos)
    {
        if (tankManagePop is null)
            return;
        var root = tankManagePop.SceneObject;
        if (root.ActiveSelf)
            root.SetActive(false);
        PlaceAtTank(root, tankPos);
        tankManagePop.SetTankID(tankID);
        tankManagePop.ShowWindow();
    }

    /// <summary>Opens the popup of a locked tank at its place; nothing while it is open.</summary>
    public void DispTankUnreasedPop(int tankID, Vector3 tankPos)
    {
        if (tankUnreleasedPop is null || tankUnreleasedPop.SceneObject.ActiveSelf)
            return;
        PlaceAtTank(tankUnreleasedPop.SceneObject, tankPos);
        tankUnreleasedPop.SetTankNo(tankID);
        tankUnreleasedPop.ShowWindow();
    }

    /// <summary>Opens the rank-up popup of an open tank.</summary>
    public void ShowTankRUPop(int tankID)
    {
        if (tankRUPop is null)
            return;
        tankRUPop.SetTankID(tankID);
        tankRUPop.ShowWindow();
    }

    /// <summary>Opens the heart-coin hint; the first coin collected during the opening tutorial asks for it.</summary>
    public void ShowSMoneyHintPop()
    {
        sMoneyHintPop!.ShowWindow();
    }

    /// <summary>Closes the tank management popup when it is open.</summary>
    public void CloseTankManagePop()
    {
        if (tankManagePop is { } pop && pop.SceneObject.ActiveSelf)
            pop.CloseWindow();
    }

    private static void PlaceAtTank(SceneObject root, Vector3 tankPos)
    {
        var p = root.Transform.LocalPosition;
        root.Transform.LocalPosition = new Vector3(tankPos.X, tankPos.Y, p.Z);
    }
}
