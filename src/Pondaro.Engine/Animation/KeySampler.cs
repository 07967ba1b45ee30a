/*
 * Finds a channel's value at a fractional frame: each Sample overload asks IndexAt for the key in
 * force, then blends towards the next. Keys must ascend by frame without duplicates, as
 * SpriteAnimationPartBuilder keeps them.
 */
using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Reads channels of keys at a time in frames, without allocating.</summary>
internal static class KeySampler
{
    /// <summary>The index of the last key at or before <paramref name="frame"/>; -1 when every key is later.</summary>
    public static int IndexAt<T>(Keyframe<T>[] keys, float frame)
    {
        int lo = 0, hi = keys.Length - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Frame <= frame)
            {
                // A later key may also qualify, so the search continues rightwards: with keys at
                // 0, 10 and 20, frame 12 settles on index 1.
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return found;
    }

    public static float Sample(Keyframe<float>[] keys, float frame, float fallback)
    {
        if (keys.Length == 0)
            return fallback;
        var i = IndexAt(keys, frame);
        if (i < 0)
            return keys[0].Value;
        if (i == keys.Length - 1 || keys[i].Interpolation == KeyInterpolation.Step)
            return keys[i].Value;
        var a = keys[i];
        var b = keys[i + 1];
        // Distinct key frames keep the divisor above zero; between keys at 10 and 20, frame 12.5
        // gives 0.25.
        var t = (frame - a.Frame) / (b.Frame - a.Frame);
        return a.Value + (b.Value - a.Value) * t;
    }

    public static Vector2 Sample(Keyframe<Vector2>[] keys, float frame, Vector2 fallback)
    {
        if (keys.Length == 0)
            return fallback;
        var i = IndexAt(keys, frame);
        if (i < 0)
            return keys[0].Value;
        // The last key holds its value, which also keeps keys[i + 1] in range below.
        if (i == keys.Length - 1 || keys[i].Interpolation == KeyInterpolation.Step)
            return keys[i].Value;
        var a = keys[i];
        var b = keys[i + 1];
        var t = (frame - a.Frame) / (b.Frame - a.Frame);
        return Vector2.Lerp(a.Value, b.Value, t);
    }
}
