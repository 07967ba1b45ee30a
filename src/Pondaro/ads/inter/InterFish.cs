/*
 * Moves one fish round an ellipse and turns its body to match. The owner sets the ellipse's turn,
 * the kind and nDegree, then calls StartAnimation, which places the fish at once; OnUpdate then
 * advances it each frame until StopAnimation.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One goldfish of the scooping game, swimming round an ellipse whose turn its own rotation sets.</summary>
public sealed class InterFish : Component
{
    public float nDegree;
    /// <summary>
    /// Degrees per second: at 5, a full lap takes 72 seconds.
    /// </summary>
    public float nSpeed = 5f;
    public float nDegreeToRadian = 0.017453292f;
    public float nRadian;
    public float nCenterX;
    public float nCenterY;
    public float nRadiusX = 200f;
    public float nRadiusY = 100f;

    /// <summary>Moved along the ellipse.</summary>
    public SceneObject? PosObj;

    /// <summary>The body, also what a tap lands on.</summary>
    public Image? Hontai;

    public int type;
    public SpriteAtlas? fishAtlas;
    public bool isAnimation;

    /// <summary>Turns the whole ellipse.</summary>
    public void SetBaseRotate(float angle) => Transform.SetLocalEulerZ(angle);

    public void SetStartRotate(float angle) => nDegree = angle;

    /// <summary>
    /// The kind is stored even without a body, because the owner later reads type to choose the
    /// caught picture.
    /// </summary>
    public void SetFishType(int t)
    {
        type = t;
        fishAtlas ??= SpriteSourcesManager.Instance?.InterFishSa;
        if (Hontai is null)
            return;
        Hontai.Sprite = fishAtlas?.GetSprite(InterNames.Swimming(t));
        Hontai.SetNativeSize();
    }

    public int GetFishType() => type;

    public void StartAnimation()
    {
        isAnimation = true;
        Move(0f);
    }

    public void StopAnimation() => isAnimation = false;

    protected override void OnUpdate()
    {
        if (isAnimation)
            Move(Time.DeltaTime);
    }

    private void Move(float dt)
    {
        // Keeps the angle from 0 up to 360 in either direction: 361 becomes 1, and -10 becomes
        // 350.
        nDegree = ((nDegree + nSpeed * dt) % 360f + 360f) % 360f;
        nRadian = nDegree * nDegreeToRadian;
        if (PosObj is not null)
            PosObj.Transform.LocalPosition = new Vector3(nCenterX + MathF.Cos(nRadian) * nRadiusX, nCenterY + MathF.Sin(nRadian) * nRadiusY, 0f);
        // The body turns by the same angle as its position, one full turn per lap.
        if (Hontai is not null)
            Hontai.Transform.SetLocalEulerZ(nDegree);
    }

    protected override void OnDestroy()
    {
        isAnimation = false;
        StopAllRoutines();
    }
}
