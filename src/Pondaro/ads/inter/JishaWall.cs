/*
 * Shows and hides the house-ad wall: _start switches its object on and _stop switches it off, then
 * calls fukkiAll on AdManager. OnUpdate adds to timer while status is 1.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The house-ad wall: shown when started, counting its time while its status is 1.</summary>
public sealed class JishaWall : Component
{
    public SceneObject? tojiru;
    public SceneObject? logo;
    public SceneObject? haikei;
    public int status;
    public float timer;
    public bool _isStart;

    protected override void OnUpdate()
    {
        if (status == 1)
            timer += Time.DeltaTime;
    }

    public void _start()
    {
        _isStart = true;
        SceneObject.SetActive(true);
        // A wall whose status is 2 is shown again with its status and timer untouched; any other
        // status restarts the count from 0.
        if (status == 2)
            return;
        status = 1;
        timer = 0f;
    }

    public void _stop()
    {
        _isStart = false;
        SceneObject.SetActive(false);
        Singleton<AdManager>.Instance.fukkiAll();
    }

    public void OnCloseButton() => _stop();

    public bool isStart() => _isStart;

    public void setSkin(string bgPath, string btnPath, string titlePath)
    {
    }

    public void OnTimeOut()
    {
    }

    public void screenFit()
    {
    }
}
