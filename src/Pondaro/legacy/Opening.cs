using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The adventure template's opening: its music, the picture that fades away when the contents window first
/// closes at the fourth row, the second novel's block, and the end that stores "opening" and goes to the first stage.</summary>
public sealed class Opening : Component
{
    public const string OpeningKey = "opening";

    public StageController? stagegontroller;
    public SceneObject? Image;
    public SceneObject? novel1;
    public SceneObject? novel2;
    public SceneObject? empty;
    public SceneObject? Bg2;

    /// <summary>Row 4 was read: the next close of the contents window fades the picture.</summary>
    public bool haikeiFlg;

    private readonly List<RaycastHit2D> _hits = new();

    protected override void OnStart() => empty?.SetActive(false);

    // The template's opening casts a ray at each press and does nothing with it.
    protected override void OnUpdate()
    {
        if (!Input.GetMouseButtonDown(0))
            return;
        var pointer = Input.MousePosition;
        Physics2D.RaycastFromScreen(new Vector2(pointer.X, pointer.Y), _hits);
    }

    public void StageSetup() => Singleton<SoundManager>.Instance.playBGM("BGM_1");

    public void readPos(int row)
    {
        Log.Info("readPos " + row);
        if (row != 4)
            return;
        Log.Info("fff");
        haikeiFlg = true;
    }

    public void ContentsWindowClose()
    {
        if (!haikeiFlg)
            return;
        haikeiFlg = false;
        Log.Info("とじた");
        Image?.AddComponent<ImageFadein>();
        StartRoutine(opening2Start());
    }

    public IEnumerator opening2Start()
    {
        SetTrigger(Image, false);
        yield return Wait.Seconds(3f);
        if (!novel2.IsAlive())
            yield break;
        novel2!.SetActive(true);
        stagegontroller?.ObjectEvent(novel2);
        SceneObject.Destroy(novel2);
    }

    public IEnumerator ColiderOn()
    {
        yield return Wait.Seconds(1f);
        StartRoutine(opening2Start());
    }

    public void OpeningEndEvent()
    {
        if (Image.IsAlive())
        {
            Image!.SetActive(true);
            Image.AddComponent<ImageFadeout>();
            SetTrigger(Image, false);
        }

        if (stagegontroller is not null)
            stagegontroller.StartRoutine(stagegontroller.Openingto1Stage());
        var prefs = World.Current.Prefs;
        prefs.SetInt(OpeningKey, 1);
        prefs.Save();
    }

    public void ObjectEvent(SceneObject obj)
    {
        Log.Info("***ObjectEvent***");
        Log.Info(obj.Name);
    }

    /// <summary>Removes every pointer-trigger entry of <paramref name="obj"/>.</summary>
    public void triggerClear(SceneObject obj)
    {
        if (obj.GetComponent<EventTrigger>() is not { } trigger)
            return;
        foreach (var type in Enum.GetValues<EventTriggerType>())
            trigger.RemoveAll(type);
    }

    public void FadeOutCallBack() => stagegontroller?.roomBoxCollider2DOn();

    public void ControllerEvent()
    {
    }

    public void RoomMoveEvent(SceneObject obj)
    {
    }

    public void ObjectDestoryEvent(SceneObject obj)
    {
    }

    public void ItemuseEvent(SceneObject obj)
    {
    }

    private static void SetTrigger(SceneObject? obj, bool on)
    {
        if (obj?.GetComponent<EventTrigger>() is { } trigger)
            trigger.Enabled = on;
    }
}
