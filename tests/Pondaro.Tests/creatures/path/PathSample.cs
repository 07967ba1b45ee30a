using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>What a path-driven creature (the dolphin, the manta) shows in one frame: its position, the frame shown,
/// its layer, the tilt of its sprite, its x scale, its alpha and whether its sprite is flipped.</summary>
internal readonly record struct PathSample(float Time, Vector2 Pos, int Frame, string Layer, float Tilt, float ScaleX, float Alpha, bool Flip)
{
    public static PathSample Of(Fish fish, float time)
    {
        var tilt = fish.MySprite!.Transform.LocalEulerAngles.Z;
        if (tilt > 180f)
            tilt -= 360f;
        var sr = fish.MainSpriteRenderer!;
        return new PathSample(time, WandererRig.Pos(fish), fish.curFrame, fish.SortingLayerName, tilt, fish.Transform.LocalScale.X, sr.Color.A, sr.FlipX);
    }

    /// <summary>Frames until the running path is over (moveComp again), one sample a frame, timed from the first.</summary>
    public static List<PathSample> Run(WandererRig rig, Fish fish, float limit = 60f)
    {
        var samples = new List<PathSample>();
        var start = rig.Now;
        do
        {
            rig.Host.Frame();
            samples.Add(Of(fish, rig.Now - start));
        }
        while (!fish.moveComp && rig.Now - start < limit);
        return samples;
    }
}
