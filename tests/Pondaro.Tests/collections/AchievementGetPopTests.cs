/*
 * Drives the popup inside a whole AquariumGame, taking the instance that belongs to the coin quest
 * button. SetInfo fills in the content, ShowWindow or ShowFailWindow opens one of the two pages,
 * and taps on the close buttons end it. The game has to exist before Pop() is called, because that
 * searches the current world. Only the picture rule is tested without a game, through a static
 * method.
 */
using Pondaro.Engine;
using Pondaro.Testing;

namespace Pondaro.Tests;

/// <summary>The reward-got popup: what each reward kind shows, the big creature's picture, the close with its coin
/// sound and the fail page.</summary>
public class AchievementGetPopTests
{
    private const string Unit = "#F42867";

    /// <summary>
    /// A property rather than inline data, as the main money line is built by calls and attributes
    /// take only constants. 449.9 gives ×449, so the fraction is cut and not rounded. 1e20 lies
    /// beyond a 64-bit integer, so the line must be written without passing through one.
    /// </summary>
    public static TheoryData<int, double, int, string> Kinds => new()
    {
        // kind, value -> icon, count line
        { (int)Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET, 3.0, 2, "×3" },
        { (int)Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY, 449.9, 1, "×449" },
        { (int)Pro.ACHIEVEMENT_REWARD_TYPE.DIA, 2.0, 3, "×2" },
        { (int)Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD, 1e20, 4, "×100000000000000000000" },
        { (int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY, 123_456.0, 0, Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(123_456), Unit) },
        // A kind outside the table: the first icon, the count line as it was.
        { -1, 7.0, 0, "old" },
        { 9, 7.0, 0, "old" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_icon_alone_and_its_count_line(int kind, double value, int icon, string line)
    {
        using var game = new AquariumGame();
        var pop = Pop();
        // A known text put in beforehand, so that a kind outside the table can be seen to leave
        // the line untouched.
        pop.CountText!.Text = "old";
        pop.SetInfo(kind, value, -1);
        Assert.Equal(line, pop.CountText.Text);
        for (var i = 0; i < pop.ItemImages.Length; i++)
            Assert.Equal(i == icon, pop.ItemImages[i].ActiveSelf);
    }

    [Theory]
    // big creature, its base name, its names -> the reward picture
    [InlineData(5, "ヒメツバメウオ", "c")]
    [InlineData(3, "プリステラ", "b")]
    [InlineData(1, "イルカ", "a")]
    // A creature with fewer names than its rule wants shows its last one.
    [InlineData(12, "ミッシー", "b")]
    public void The_big_creature_picture_is_the_third_name_for_5_12_18_the_gacha_picture_for_the_eight_named_else_the_first(
        int kind, string baseName, string picked)
    {
        // Creature 12 gets only two names although its rule wants the third, which makes the last
        // one, "b", the answer. The others get three, so each rule picks a different letter.
        string[] names = kind == 12 ? ["a", "b"] : ["a", "b", "c"];
        Assert.Equal(picked, AchievementGetPop.TankPictureName(kind, baseName, names));
    }

    [Fact]
    public void A_big_creature_reward_puts_its_picture_into_the_icon_and_minus_one_leaves_the_picture_as_it_was()
    {
        using var game = new AquariumGame();
        var pop = Pop();
        pop.SetInfo((int)Pro.ACHIEVEMENT_REWARD_TYPE.TANK, 1.0, 1);
        Assert.Equal("×1", pop.CountText!.Text);
        var pro = Singleton<Pro>.Instance;
        // The expected name comes from the same static method, so this checks that SetInfo passes
        // on the right names and sets the sprite; the rule itself is covered by the theory above.
        var expected = AchievementGetPop.TankPictureName(1, pro.GetBFishName(1), pro.GetBFishSpriteNames(1));
        Assert.Equal(expected, pop.TankImage!.Sprite!.Name);
        pop.SetInfo((int)Pro.ACHIEVEMENT_REWARD_TYPE.TANK, 1.0, -1);
        Assert.Equal(expected, pop.TankImage.Sprite!.Name);
    }

    [Fact]
    public void Closing_plays_the_coin_sound_once_as_the_fade_starts_and_a_second_tap_meanwhile_does_nothing()
    {
        var audio = new FakeAudioDevice();
        // The fake device and the clip's label are registered before the game boots, so that the
        // sound system and the label lookup already find them when it starts.
        using var game = new AquariumGame(beforeBoot: h =>
        {
            h.World.GetSystem<AudioSystem>().Device = audio;
            h.World.GetSystem<AssetSystem>().RegisterLabel(Pro.BUNDLE_NAME_SE_DEF, () => new object[] { SoundRig.Clip("CoinSE", 0.1f) });
        });
        game.WithBars();
        var pop = Pop();
        pop.SetInfo((int)Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET, 1, -1);
        pop.ShowWindow();
        // Lets the opening animation finish, which the next line confirms, so that the taps meet a
        // popup at rest.
        game.Host.RunSeconds(0.5);
        Assert.False(pop.isPopAnimationNow);

        game.Tap(pop.CloseButton!);
        // No frame runs between the taps, so this one arrives while the fade of the first is under
        // way; the popup is still active right after it.
        game.Tap(pop.CloseButton!);
        Assert.True(pop.Pop!.ActiveSelf);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop.ActiveSelf);
        // Adds up the plays of all voices with this clip, so a second play is caught whether it
        // reuses a voice or takes another.
        Assert.Equal(1, audio.Voices.Where(v => v.Clip.Name == "CoinSE").Sum(v => v.Plays));
    }

    [Fact]
    public void The_fail_page_opens_at_once_and_its_close_hides_the_popup_and_an_instance_without_one_ignores_it()
    {
        using var game = new AquariumGame();
        game.WithBars();
        var pop = Pop();
        // No frame runs before the checks, so the page must be open within the call, with no
        // animation pending.
        pop.ShowFailWindow();
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(pop.FailPop!.ActiveSelf);
        Assert.False(pop.PopItems!.ActiveSelf);
        Assert.False(pop.isPopAnimationNow);
        game.Tap(pop.FailCloseButton!);
        Assert.False(pop.Pop.ActiveSelf);

        // A later reward opens its own page again.
        pop.ShowWindow();
        Assert.True(pop.PopItems.ActiveSelf);
        Assert.False(pop.FailPop.ActiveSelf);

        // Built without a fail page: the call must then leave the whole popup closed rather than
        // open an empty frame.
        var plain = AchievementGetPopLayout.Build(game.Stage.openingPop!.Pop!.Transform.Parent!, PopupLayout.InterfaceArt(), "Plain", failPage: false);
        plain.ShowFailWindow();
        Assert.False(plain.Pop!.ActiveSelf);
    }

    /// <summary>The income quest's own reward-got popup.</summary>
    private static AchievementGetPop Pop() => World.Current.FindFirst<CoinQuestButton>(includeInactive: true)!.GetPop!;
}
