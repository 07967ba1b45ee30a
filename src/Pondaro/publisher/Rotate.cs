using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Turns its object clockwise by <see cref="speed"/> degrees every frame, whatever the frame rate or time scale.</summary>
public sealed class Rotate : Component
{
    public float speed = 2f;

    protected override void OnUpdate() => SceneObject.Transform.Rotate(new Vector3(0f, 0f, -speed));
}
