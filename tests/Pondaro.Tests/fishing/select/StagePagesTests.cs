/*
 * Checks the paging arithmetic without a scene: four stages to a page, with pages and stages
 * counted from 1 and card slots from 0.
 */
namespace Pondaro.Tests;

/// <summary>The stage select's paging, as a plain rule.</summary>
public class StagePagesTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(32, 8)]
    public void A_stage_is_on_the_page_of_its_four(int stage, int page) => Assert.Equal(page, new StagePages { Last = 8 }.PageOf(stage));

    /// <summary>
    /// The stage is 4 × (page - 1) + slot + 1, so page 3 with slot 1 gives 8 + 1 + 1 = 10.
    /// </summary>
    [Theory]
    // page, card slot, stage on it
    [InlineData(1, 0, 1)]
    [InlineData(1, 3, 4)]
    [InlineData(3, 1, 10)]
    [InlineData(8, 3, 32)]
    public void A_card_shows_its_slot_of_the_page(int page, int slot, int stage) =>
        Assert.Equal(stage, new StagePages { Last = 8, Current = page }.StageAt(slot));

    [Fact]
    public void Pages_turn_one_at_a_time_and_stop_at_either_end()
    {
        // Current is left at its starting value, page 1, so the first step back is refused.
        var pages = new StagePages { Last = 2 };
        Assert.False(pages.Back());
        Assert.True(pages.Forward());
        Assert.False(pages.Forward());
        Assert.Equal(2, pages.Current);
        Assert.True(pages.Back());
        Assert.Equal(1, pages.Current);
    }
}
