using System.Globalization;

namespace Pondaro.Tests;

/// <summary>What the fishing scene's load draws ahead of the creatures, and keeps: the kinds of the stages the player
/// can see with their creatures and of the next stage a catch or a release can open, never the whole atlas.</summary>
public class FishingArtAheadTests
{
    /// <summary>Stage s lists kinds 6s - 5 to 6s, so that each kind belongs to one stage.</summary>
    private static FishingRig Rig(string stats) => new(t =>
    {
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
            for (var c = 0; c < FStageData.INDEX_CNT_MAX; c++)
                t.Set("FStageData", stage - 1, 5 + c, (c < 6 ? 6 * stage - 5 + c : 0).ToString(CultureInfo.InvariantCulture));
    }, before: sm =>
    {
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
            sm.SetFishingStageStat(stage, stage > stats.Length ? Pro.FSTAGE_STAT.LOCKED : stats[stage - 1] switch
            {
                'R' => Pro.FSTAGE_STAT.RELEASED,
                'U' => Pro.FSTAGE_STAT.UNRELEASED,
                _ => Pro.FSTAGE_STAT.LOCKED,
            });
    });

    public static TheoryData<string, int[]> Cases => new()
    {
        // stage states from stage 1 (R released, U for sale, L locked; locked past the string), stages drawn
        { "R", [1, 2] },
        { "RRU", [1, 2, 3, 4] },
        { "U", [1, 2] },
        { "RLLU", [1, 2, 4, 5] },
        { new string('R', Pro.FISHING_STAGE_NUM), Enumerable.Range(1, Pro.FISHING_STAGE_NUM).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_load_draws_and_keeps_the_kinds_of_the_open_stages_and_the_next_one_and_the_fields_stand_in(string stats, int[] stages)
    {
        using var rig = Rig(stats);
        var pro = Singleton<Pro>.Instance;
        var kinds = stages.SelectMany(s => Enumerable.Range(6 * s - 5, 6)).Append(FishF.PlaceholderType).Distinct();
        var expected = kinds.SelectMany(pro.GetFishSpriteNames).Order(StringComparer.Ordinal).ToList();

        foreach (var requests in new[] { SceneArt.Ahead(FishingSceneBuilder.Name), SceneArt.Keep(FishingSceneBuilder.Name) })
        {
            var creatures = Assert.Single(requests, r => r.Atlas == nameof(SpriteSourcesManager.FishSa));
            Assert.NotNull(creatures.Names);
            Assert.Equal(expected, creatures.Names.Distinct().Order(StringComparer.Ordinal));
            // The other atlases stay whole.
            Assert.All(requests.Where(r => r.Atlas != nameof(SpriteSourcesManager.FishSa)), r => Assert.Null(r.Names));
        }
    }
}
