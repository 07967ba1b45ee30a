using System.Collections.Frozen;

namespace Pondaro.Art;

/// <summary>Every sound clip the game names, grouped by the asset label the sound manager loads it with.</summary>
public static class SoundCatalog
{
    public const string BgmLabel = Pro.BUNDLE_NAME_BGM_DEF;
    public const string SeLabel = Pro.BUNDLE_NAME_SE_DEF;
    public const string FishingSeLabel = Pro.BUNDLE_NAME_SE_FISH;

    internal static readonly FrozenDictionary<string, SoundEntry> Entries = Build().ToFrozenDictionary(e => e.Name, StringComparer.Ordinal);

    private static readonly FrozenDictionary<string, string[]> NamesByLabel = Entries.Values
        .GroupBy(e => e.Label)
        .ToFrozenDictionary(g => g.Key, g => g.Select(e => e.Name).Order(StringComparer.Ordinal).ToArray(), StringComparer.Ordinal);

    /// <summary>The three labels, music first.</summary>
    public static IReadOnlyList<string> Labels { get; } = [BgmLabel, SeLabel, FishingSeLabel];

    /// <summary>Every clip name of every label.</summary>
    public static IReadOnlyCollection<string> AllNames => Entries.Keys;

    /// <summary>The clip names of a label in a stable order; empty for a label the game does not have.</summary>
    public static IReadOnlyList<string> ClipNames(string label) => NamesByLabel.TryGetValue(label, out var names) ? names : [];

    /// <summary>The label a clip belongs to, or null for an unknown name.</summary>
    public static string? LabelOf(string name) => Entries.TryGetValue(name, out var e) ? e.Label : null;

    public static bool Contains(string name) => Entries.ContainsKey(name);

    public static bool IsMusic(string name) => Entries.TryGetValue(name, out var e) && e.IsMusic;

    /// <summary>The per-clip volume factor the sound manager's preset gives this clip (1 when it gives none);
    /// the clip's samples are mixed so that it sounds balanced once that factor, clamped to 1, is applied.</summary>
    public static float MixFactor(string name) => Entries.TryGetValue(name, out var e) ? e.Factor : 1f;

    private static IEnumerable<SoundEntry> Build()
    {
        SoundEntry Music(string name, Song song) =>
            new(name, BgmLabel, true, VolumePreset.FactorOf(name), 0f, _ => SongRenderer.Render(name, song), SongRenderer.Length(song));

        SoundEntry Se(string name, Func<NoiseSource, SampleBuffer> render, float level = 0f) =>
            new(name, SeLabel, false, VolumePreset.FactorOf(name), level, render);

        SoundEntry Fish(string name, Func<NoiseSource, SampleBuffer> render, float level = 0f) =>
            new(name, FishingSeLabel, false, VolumePreset.FactorOf(name), level, render);

        // Levels make a tick quieter than a chime and a fanfare a little bolder.
        return
        [
            Music("BGM_0", Songs.Relaxed),
            Music("BGM_1", Songs.Fresh),
            Music("BGM_2", Songs.Humming),
            Music("BGM_3", Songs.Evening),
            Music("BGM_4", Songs.Fishing),
            Music("ShowBGM1", Songs.Show),

            Se("CoinSE", EffectSounds.Coin),
            Se("CleanSE", EffectSounds.Clean),
            Se("levelUpSE", EffectSounds.LevelUp, -2f),
            Se("OKSE", EffectSounds.Ok),
            Se("NGSE", EffectSounds.No),
            Se("TextSE", EffectSounds.TextTick, -6f),
            Se("NoticeSE", EffectSounds.Notice),
            Se("water-drop1", EffectSounds.WaterDrop, -2f),
            Se("system1", EffectSounds.Ripple, -3f),
            Se("water_loop", EffectSounds.WaterLoop, -4f),
            Se("get", EffectSounds.Get),
            Se("StampSE", EffectSounds.Stamp),
            Se("LogboSE", EffectSounds.LoginBonus),
            Se("TrainingSE1", EffectSounds.TrainingStart, -2f),
            Se("TrainingSE2", EffectSounds.TrainingDone, -1f),
            Se("TrainingSE3", EffectSounds.Twinkle, -2f),
            Se("NewSE1", EffectSounds.Reveal, -1f),
            Se("NewSE2", EffectSounds.NewFanfare),
            Se("MiyageSE", EffectSounds.Souvenir),
            Se("MiyageE", EffectSounds.Souvenir),
            Se("CompSE1", EffectSounds.CompleteRise),
            Se("CompSE2", EffectSounds.CompleteFanfare),
            Se("OPSE1", EffectSounds.Surprise),
            Se("OPSE2", EffectSounds.Warm),
            Se("OPSE3", EffectSounds.Confirm),
            Se("ShowSE", EffectSounds.BubblePop, -2f),
            Se("ShowSE2", EffectSounds.ShowResult),
            Se("AcceSE1", EffectSounds.Swirl, -1f),
            Se("AcceSE2", EffectSounds.Ding),
            Se("GachaSE1", EffectSounds.Crank, -2f),
            Se("GachaSE2", EffectSounds.CapsuleDrop, -1f),
            Se("GachaSE3", EffectSounds.CapsuleOpen),
            Se("GachaSE4", EffectSounds.GachaFanfare),

            Fish("FishingSE1", EffectSounds.Cast),
            Fish("FishingSE2", EffectSounds.Flop, -1f),
            Fish("TapSE", EffectSounds.Tap, -3f),
            Fish("MoveSE", EffectSounds.Rowing, -5f),
            Fish("ExpSE", EffectSounds.ExpCount, -4f),
            Fish("ExpEndSE", EffectSounds.ExpFull),
            Fish("FLevelSE", EffectSounds.DigitPop, -2f),
            Fish("FLevelSE2", EffectSounds.LevelBanner),
            Fish("FstageSE", EffectSounds.Unlock),
            Fish("ObjeSE1", EffectSounds.Thud),
            Fish("ObjeSE2", EffectSounds.Rattle, -2f),
            Fish("ObjeSE3", EffectSounds.Land),
            Fish("ObjeSE5", EffectSounds.Appear),
        ];
    }
}
