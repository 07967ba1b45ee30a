using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

// The adventure template's hooks: only its own scenario steps call them, and the aquarium game runs none.
public sealed partial class stage1
{
    public float countTime;

    /// <summary>The template's lock timer runs.</summary>
    public bool ninsyouTimer;

    public void ControllerEvent()
    {
    }

    public void FadeOutCallBack() => stageController?.roomBoxCollider2DOn();

    public void RoomMoveEvent(SceneObject obj)
    {
        if (obj.Name != "Bg02")
            return;
        StartRoutine(KaiwaStart());
        if (SceneObject.Find("ob(2_lady)")?.GetComponent<BoxCollider2D>() is { } collider)
            collider.Enabled = false;
    }

    /// <summary>The conversation on entering the second room: the lady there speaks her block.</summary>
    public IEnumerator KaiwaStart()
    {
        yield return null;
        if (SceneObject.Find("ob(2_lady)") is { } lady)
            stageController?.ObjectEvent(lady);
    }

    public void ObjectDestoryEvent(SceneObject obj)
    {
    }

    public void readPos(int row)
    {
    }

    public void ItemuseEvent(SceneObject obj)
    {
    }

    public void ObjectEvent(SceneObject obj) => Log.Info("***ObjectEvent***" + obj.Name);

    /// <summary>Empties the object's pointer-trigger entries.</summary>
    public void triggerClear(SceneObject obj)
    {
        if (obj.GetComponent<EventTrigger>() is not { } trigger)
            return;
        foreach (var type in Enum.GetValues<EventTriggerType>())
            trigger.RemoveAll(type);
    }

    public void ZoomEvent(SceneObject obj)
    {
        if (obj.Name != "up(1_desk_lock)")
            return;
        countTime = 0;
        ninsyouTimer = true;
    }

    public void ItemWindowCloseEvent() => ninsyouTimer = false;
}
