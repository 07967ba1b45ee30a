using Pondaro.Engine;

namespace Pondaro;

/// <summary>A line of the tank tab's recycled list: one tank row, bound to the tank of its list number.</summary>
/// <remarks>A line whose tank is not open keeps its previous binding.</remarks>
public sealed class TankManageLineItem : Component, INode
{
    /// <summary>The line's visible part.</summary>
    public SceneObject? SmallItem;

    public TankManageItem? Small1;
    public StatusManager? sm;
    public UpGradeWindowMng? ugMng;

    /// <summary>The name of the management window's object, where a line finds it.</summary>
    public const string WindowName = "UpGradeWindow";

    public void OnUpdateData(int index, int Range)
    {
        if (!INode.ShowFor(SceneObject, index, Range))
            return;
        ugMng ??= SceneObject.Find(WindowName)?.GetComponent<UpGradeWindowMng>();
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        SmallItem?.SetActive(true);
        if (ugMng is null || sm is null)
            return;
        var tankID = ugMng.GetTankIDByIdx(index);
        if (tankID >= 1 && sm.GetTankLevel(tankID) > 0)
            Small1?.SetTankID(tankID);
    }
}
