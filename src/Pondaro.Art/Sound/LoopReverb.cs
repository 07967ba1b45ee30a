/*
 * Feeds a whole loop through parallel combs whose sum passes the all-passes in series, then adds
 * the result to the caller's array in place; its delay lines are local to each call.
 */
namespace Pondaro.Art;

/// <summary>A small room reverb (four damped combs into two all-passes) run round a loop: a first pass only fills
/// the delay lines, the second writes, so the tail of the loop's end rings on into its start.</summary>
internal static class LoopReverb
{
    /// <summary>
    /// Lengths in samples, about 25 to 31 ms at 44.1 kHz; they differ so that the echoes do not
    /// pile up on the same instants.
    /// </summary>
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassDelays = [556, 441];

    public static void Apply(float[] data, float wet)
    {
        const float feedback = 0.8f, damp = 0.3f, allPassGain = 0.5f;
        var combs = CombDelays.Select(d => new float[d]).ToArray();
        var combStore = new float[combs.Length];
        var combIndex = new int[combs.Length];
        var allPasses = AllPassDelays.Select(d => new float[d]).ToArray();
        var allPassIndex = new int[allPasses.Length];
        var output = new float[data.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            for (var n = 0; n < data.Length; n++)
            {
                // A quarter each for four combs, whose outputs are summed; changing their number
                // calls for a new factor.
                var input = data[n] * 0.25f;
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    var y = line[combIndex[c]];
                    // Averages 70% new sample with 30% history, dulling each repeat. The weights
                    // sum to 1, so feedback of 0.8 still makes echoes die away.
                    combStore[c] = y * (1f - damp) + combStore[c] * damp;
                    line[combIndex[c]] = input + combStore[c] * feedback;
                    combIndex[c] = (combIndex[c] + 1) % line.Length;
                    sum += y;
                }

                for (var a = 0; a < allPasses.Length; a++)
                {
                    var line = allPasses[a];
                    var delayed = line[allPassIndex[a]];
                    line[allPassIndex[a]] = sum + delayed * allPassGain;
                    sum = delayed - sum;
                    allPassIndex[a] = (allPassIndex[a] + 1) % line.Length;
                }

                if (pass == 1)
                    output[n] = sum;
            }
        }

        for (var n = 0; n < data.Length; n++)
            data[n] += wet * output[n];
    }
}
