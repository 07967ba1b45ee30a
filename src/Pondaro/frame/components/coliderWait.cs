using System.Collections;
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Switches an object's box collider off for a while when it is pressed, so that a double tap does not
/// fire it twice.</summary>
public sealed class coliderWait : Component
{
    /// <summary>Seconds for which the collider stays off.</summary>
    public float f;

    private readonly List<RaycastHit2D> _hits = new();

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButtonDown(0))
            return;
        var pointer = Input.MousePosition;
        if (Physics2D.RaycastFromScreen(new Vector2(pointer.X, pointer.Y), _hits) > 0 && _hits[0].SceneObject.Name == Name)
            StartRoutine(wait_off_colider(f, SceneObject));
    }

    /// <summary>Switches obj's box collider off for f seconds.</summary>
    public void wait_off_colider_fire(SceneObject obj, float f) => StartRoutine(wait_off_colider(f, obj));

    private static IEnumerator wait_off_colider(float sec, SceneObject obj)
    {
        Log.Info("sec ==== " + sec.ToString(CultureInfo.InvariantCulture));
        var collider = obj.GetComponent<BoxCollider2D>();
        if (collider is null)
            yield break;
        Log.Info(obj.Name + "　の当たり判定を一時的に停止");
        collider.Enabled = false;
        yield return Wait.Seconds(sec);
        if (obj.IsDestroyed || collider.IsDestroyed)
            yield break;
        collider.Enabled = true;
        Log.Info(obj.Name + "　の当たり判定を復活");
    }
}
