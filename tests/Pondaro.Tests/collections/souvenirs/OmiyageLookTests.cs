using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The one picture rule of the souvenirs (a creature's first frame, a picture of its own, or the unlocking
/// creature's when neither is given) and their titles; every shipped souvenir has a picture that its atlas draws.</summary>
public class OmiyageLookTests
{
    private static TableRow Row(int index, string name2, int fishIndex, int relFishIndex) =>
        new("BonusItemData", index, [index.ToString(), "名字", name2, fishIndex.ToString(), relFishIndex.ToString(), "5", "说明@第二行", "1"]);

    public static TheoryData<int, int, int, bool, string> Pictures => new()
    {
        // souvenir, its creature, the creature unlocking it; from the creature atlas, the picture's name
        // ("#n": creature n's first frame, "#B n": big creature n's)
        { 1, 1, 1, true, "#1" },
        { 8, 0, 64, false, "ガラス細工_ミズクラゲ" },
        { 4, 0, 1003, true, "コウテイペンギンa" },
        { 5, 0, 1004, true, "コウテイペンギン子a" },
        // Neither a creature nor a picture of its own: the creature that unlocks it.
        { 2, 0, 9, true, "#9" },
        { 2, 0, 1003, true, "#B 3" },
        { 2, 0, 0, true, "" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_souvenir_shows_its_creature_its_own_picture_or_else_the_creature_that_unlocks_it(int n, int fish, int rel, bool inFishAtlas, string name)
    {
        using var world = new ShellWorld();
        var pro = Singleton<Pro>.Instance;
        var (fishAtlas, picture) = OmiyageLook.PictureOf(pro, n, new BonusItemData(Row(n, "", fish, rel)));
        var expected = name.StartsWith("#B ", StringComparison.Ordinal) ? pro.GetBFishSpriteNames(int.Parse(name[3..]))[0]
            : name.StartsWith('#') ? pro.GetFishSpriteNames(int.Parse(name[1..]))[0]
            : name;
        Assert.Equal((inFishAtlas, expected), (fishAtlas, picture));
    }

    [Fact]
    public void Every_shipped_souvenir_has_a_picture_its_atlas_draws()
    {
        using var world = new ShellWorld();
        var pro = Singleton<Pro>.Instance;
        var fish = GameAssets.Art.GetAtlas(AtlasNames.FishSa)!;
        var miyage = GameAssets.Art.GetAtlas(InterfaceAtlases.MiyageSa)!;
        var own = 0;
        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
        {
            var data = pro.bonusItems[n]!;
            var (inFish, name) = OmiyageLook.PictureOf(pro, n, data);
            Assert.False(name.Length == 0, "souvenir " + n + " has no picture");
            Assert.True((inFish ? fish : miyage).Knows(name), $"souvenir {n}: no picture \"{name}\"");
            // The souvenirs without a creature are the ones with a picture of their own, and no other.
            Assert.Equal(data.fishIndex == 0, OmiyageLook.PictureNames.ContainsKey(n));
            if (data.fishIndex == 0)
                own++;
        }

        Assert.Equal(OmiyageLook.PictureNames.Count, own);
    }

    [Theory]
    [InlineData("钥匙扣", "名字\n钥匙扣", "名字钥匙扣")]
    [InlineData("", "名字", "名字")]
    public void A_title_has_its_second_line_under_the_first_and_a_one_line_name_for_the_card(string name2, string title, string oneLine)
    {
        var data = new BonusItemData(Row(1, name2, 1, 1));
        Assert.Equal(title, OmiyageLook.Title(data));
        Assert.Equal(oneLine, OmiyageLook.OneLineName(data));
        Assert.Equal("说明\n第二行", data.expText);
    }
}
