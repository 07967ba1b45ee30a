using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The loading cover's ring of bubbles: gathered at <see cref="StartPos"/> until it plays, then spread into
/// an arc round <see cref="CenterPos"/> that turns 10 degrees a frame.</summary>
/// <remarks>Both positions are in the bubbles' parent's space.</remarks>
public class LoadingAnimController : Component
{
    public SceneObject[] Bubbes = [];
    public Vector3 StartPos;
    public Vector3 CenterPos;
    public bool isMove;
    public bool isStart;

    public void InitAnim()
    {
        isMove = false;
        isStart = true;
        GatherAtStart();
    }

    public void PlayAnim() => isMove = true;

    protected override void OnUpdate()
    {
        if (!isMove)
        {
            GatherAtStart();
            return;
        }

        if (isStart)
        {
            for (var j = 0; j < Bubbes.Length; j++)
                Turn(Bubbes[j], 100f - 20f * j);
            isStart = false;
            return;
        }

        foreach (var bubble in Bubbes)
            Turn(bubble, 10f);
    }

    private void GatherAtStart()
    {
        foreach (var bubble in Bubbes)
            bubble.Transform.LocalPosition = StartPos;
    }

    /// <summary>Turns a bubble's place about the centre, counter-clockwise; the bubble itself keeps its upright
    /// highlight.</summary>
    private void Turn(SceneObject bubble, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(rad);
        var d = bubble.Transform.LocalPosition - CenterPos;
        bubble.Transform.LocalPosition = CenterPos + new Vector3(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos, d.Z);
    }
}
