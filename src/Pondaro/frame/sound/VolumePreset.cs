using Pondaro.Engine;

namespace Pondaro;

/// <summary>The loudness factor of the clips that are not played at their own level; the sound manager multiplies
/// every player's volume by its clip's factor.</summary>
/// <remarks>The generated clips are mixed against these same factors, so this table is the one copy of them.</remarks>
public static class VolumePreset
{
    private static readonly (string Name, float Factor)[] Bgm =
    [
        ("BGM_4", 0.8f),
        ("BGM_0", 1.2f),
    ];

    private static readonly (string Name, float Factor)[] Se =
    [
        ("get", 1.5f),
        ("NewSE1", 0.8f),
        ("NewSE2", 5f),
        ("ExpSE", 0.8f),
        ("FLevelSE", 0.8f),
        ("MoveSE", 0.75f),
        ("LogboSE", 1.5f),
        ("StampSE", 6f),
        ("TextSE", 1.5f),
        ("OPSE1", 4f),
        ("TapSE", 0.7f),
        ("NGSE", 0.7f),
        ("MiyageE", 6f),
        ("TrainingSE1", 6f),
        ("TrainingSE2", 0.5f),
        ("TrainingSE3", 0.75f),
        ("ShowSE2", 2f),
        ("CompSE1", 3f),
        ("CompSE2", 2f),
        ("ObjeSE5", 10f),
        ("CoinSE", 0.7f),
        ("AcceSE1", 1.5f),
        ("AcceSE2", 1.5f),
    ];

    /// <summary>Writes the table into the sound manager's loudness factors.</summary>
    public static void init()
    {
        Log.Info("VolumePreset.init");
        var sound = Singleton<SoundManager>.Instance;
        foreach (var (name, factor) in Bgm)
            sound.setDefaultVolumeBGM(name, factor);
        foreach (var (name, factor) in Se)
            sound.setDefaultVolumeSE(name, factor);
    }

    /// <summary>The factor of a clip, 1 when the table gives it none.</summary>
    public static float FactorOf(string name)
    {
        foreach (var (n, f) in Bgm)
            if (n == name)
                return f;
        foreach (var (n, f) in Se)
            if (n == name)
                return f;
        return 1f;
    }
}
