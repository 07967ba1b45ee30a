using System.Numerics;

namespace Pondaro.Engine;

/// <summary>One UI element under a screen point.</summary>
/// <param name="Graphic">The element hit.</param>
/// <param name="Canvas">The canvas that draws it.</param>
/// <param name="DrawIndex">Its place in the canvas's drawing order (higher is in front).</param>
/// <param name="Local">The point in the element's local units.</param>
public readonly record struct UIRaycastHit(Graphic Graphic, Canvas Canvas, int DrawIndex, Vector2 Local)
{
    public SceneObject SceneObject => Graphic.SceneObject;
}
