/*
 * Checks that the sound catalogue and the bank agree: which clips exist, which label each belongs
 * to, and what a lookup gives for a known or unknown name. The tests read the fixture's bank,
 * where the clips are already made, and compare its answers with SoundCatalog's static tables. The
 * tests for unknown names also listen to the global Log through a sink of their own.
 */
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests.Art.Sound;

[Collection(SoundBankCollection.Name)]
public sealed class SoundCatalogTests(SoundBankFixture fixture)
{
    private const string Bgm = SoundCatalog.BgmLabel;
    private const string Se = SoundCatalog.SeLabel;
    private const string Fishing = SoundCatalog.FishingSeLabel;

    /// <summary>Every clip the game plays or names in its loudness preset, with the label it is loaded from.</summary>
    public static TheoryData<string, string> PlayedClips => new()
    {
        { "BGM_0", Bgm }, { "BGM_1", Bgm }, { "BGM_2", Bgm }, { "BGM_3", Bgm }, { "BGM_4", Bgm }, { "ShowBGM1", Bgm },
        { "CoinSE", Se }, { "CleanSE", Se }, { "levelUpSE", Se }, { "OKSE", Se }, { "NGSE", Se }, { "TextSE", Se },
        { "water-drop1", Se }, { "system1", Se }, { "TrainingSE1", Se }, { "TrainingSE2", Se }, { "TrainingSE3", Se },
        { "StampSE", Se }, { "NoticeSE", Se }, { "ShowSE", Se }, { "ShowSE2", Se }, { "AcceSE1", Se }, { "AcceSE2", Se },
        { "NewSE1", Se }, { "NewSE2", Se }, { "MiyageSE", Se }, { "MiyageE", Se }, { "LogboSE", Se }, { "CompSE1", Se },
        { "CompSE2", Se }, { "OPSE1", Se }, { "OPSE2", Se }, { "OPSE3", Se }, { "get", Se }, { "water_loop", Se },
        { "TapSE", Fishing }, { "MoveSE", Fishing }, { "FishingSE1", Fishing }, { "FishingSE2", Fishing },
        { "ExpSE", Fishing }, { "ExpEndSE", Fishing }, { "FLevelSE", Fishing }, { "FLevelSE2", Fishing },
        { "FstageSE", Fishing }, { "ObjeSE1", Fishing }, { "ObjeSE2", Fishing }, { "ObjeSE3", Fishing }, { "ObjeSE5", Fishing },
    };

    [Theory]
    [MemberData(nameof(PlayedClips))]
    public void Every_clip_the_game_plays_is_in_its_label_and_is_made_as_44k_16_bit(string name, string label)
    {
        Assert.Contains(name, SoundCatalog.ClipNames(label));
        Assert.Equal(label, SoundCatalog.LabelOf(name));
        // Music and the BGM label must coincide in both directions: a tune under an effect label
        // fails here, and so does an effect under the BGM label.
        Assert.Equal(label == Bgm, SoundCatalog.IsMusic(name));
        var clip = fixture.Bank.Get(name);
        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.Contains(clip.Samples, s => s != 0);
    }

    [Fact]
    public void Labels_partition_the_catalogue_and_a_label_gives_its_clips_in_catalogue_order()
    {
        // Joining the labels' lists shows both halves of a partition: no repeats means no clip has
        // two labels, and equality with AllNames, once both are sorted, means none is left out.
        var all = SoundCatalog.Labels.SelectMany(SoundCatalog.ClipNames).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        Assert.Equal(SoundCatalog.AllNames.Order(StringComparer.Ordinal), all.Order(StringComparer.Ordinal));
        foreach (var label in SoundCatalog.Labels)
            Assert.Equal(SoundCatalog.ClipNames(label), fixture.Bank.GetLabel(label).Select(c => c.Name));
    }

    /// <summary>
    /// "coinse" differs from the real "CoinSE" only in case, so it holds the lookup to exact
    /// spelling.
    /// </summary>
    [Theory]
    [InlineData("BGM_9")]
    [InlineData("coinse")]
    [InlineData("")]
    public void An_unknown_name_gives_no_clip_and_one_log_line(string name)
    {
        // Log is static and outlives the test, so the sink has to come off in the finally block
        // even when an assertion throws.
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            Assert.Null(fixture.Bank.Get(name));
            Assert.False(SoundCatalog.Contains(name));
            Assert.Null(SoundCatalog.LabelOf(name));
            // One line in total for the three calls above: the bank's lookup and the two catalogue
            // queries must not each report the same name.
            Assert.Single(sink.Entries);
            Assert.Contains($"\"{name}\"", sink.Entries[0].Line);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void An_unknown_label_gives_no_clips_and_one_log_line()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            Assert.Empty(fixture.Bank.GetLabel("seresources_unknown"));
            Assert.Empty(SoundCatalog.ClipNames("seresources_unknown"));
            Assert.Single(sink.Entries);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void Clips_are_made_once_and_kept()
    {
        Assert.All(SoundCatalog.AllNames, n => Assert.True(fixture.Bank.IsMade(n)));
        Assert.Same(fixture.Bank.Get("CoinSE"), fixture.Bank.Get("CoinSE"));
        // A new bank has made nothing yet, which shows that the assertions above rest on the
        // fixture's MakeAllAsync and not on clips being made at construction.
        Assert.False(new SoundBank().IsMade("CoinSE"));
    }
}
