/*
 * Checks what the big tank's set-up decides from the player state, and how later events change
 * that. Each test hands BigTankRig a callback that edits the state before the tank is built,
 * because the set-up reads it then; changes that belong to a later moment are made after SetUp has
 * run frames until isInit. The results are read from the active flags of the cover (UnrelObj), the
 * light (OL) and the scroll handle, and from the registered taps. Two tests leave the shared
 * sprites unloaded to follow the waiting itself, and the last one destroys the tank and looks for
 * leftovers.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class BigTankSetupTests
{
    /// <summary>Owning a big creature decides before the enable flag; only then is the saved theme drawn. A tank not
    /// enabled gets its cover (shown after the story) and the cover's button; the scroll handle goes with the cover, so
    /// that a locked tank can be scrolled to as an open one.</summary>
    [Theory]
    [InlineData(true, false, 2, 3, false, true, true, 3, false)]
    [InlineData(true, true, 2, 5, false, true, true, 5, false)]
    [InlineData(false, true, 2, 3, false, false, true, 0, false)]
    [InlineData(false, false, 1, 3, true, false, true, 0, true)]
    [InlineData(false, false, 0, 3, false, false, false, 0, true)]
    public void The_lock_decision_follows_the_creatures_the_enable_flag_and_the_story(bool bigCreature, bool enabled, int tutorial,
        int savedTheme, bool cover, bool lit, bool scroller, int theme, bool button)
    {
        // A stocked creature alone opens and lights the tank with the saved theme (first row:
        // theme 3). The flag alone opens it unlit, and the saved 3 is ignored for theme 0 (third
        // row). With neither, the story value decides whether the cover and the handle show, yet
        // the cover's button is registered either way (last two rows).
        using var rig = new BigTankRig(sm =>
        {
            if (bigCreature)
                sm.setBCharStock(1, 1);
            if (enabled)
                sm.setCharStock(Pro.BIG_TANK_REL_TH, 1);
            sm.setTutorialFlg(tutorial);
            sm.bigTankTheme = savedTheme;
        }).SetUp();
        var btm = rig.Btm;

        Assert.Equal((cover, lit, scroller), (btm.UnrelObj!.ActiveSelf, btm.OL!.ActiveSelf, btm.Scroller!.ActiveSelf));
        Assert.Equal((THEME_TYPE)theme, btm.currentTheme);
        Assert.Equal(button, rig.Clicks.clickEvents.ContainsKey(btm.UnrelObj_Button!));
        Assert.True(rig.Clicks.clickEvents.ContainsKey(btm.TapArea!));
        // The handle lets the floor scroll up to the tank; without it the floor ends at the tank field.
        Assert.Equal(scroller ? BigTankManager.TOP_FLOOR_POSITION : 0f, rig.Scroll.MIN_Y);
        // The pool is filled; the crowd may already stand on a few of its spots.
        Assert.Equal(27, btm.GetEmptyNum() + btm.usingyPositions.Count);
    }

    [Fact]
    public void The_covers_button_takes_a_tap_before_the_tap_area_that_covers_the_window()
    {
        using var rig = new BigTankRig(sm => sm.setTutorialFlg(1)).SetUp();
        var button = rig.Btm.UnrelObj_Button!;
        Assert.True(button.ActiveInHierarchy);
        var at = button.Transform.Position;
        var hits = new List<RaycastHit2D>();

        // At least two objects must lie under the button's centre, or the order of the hits would
        // prove nothing; the first hit has to be the button.
        Assert.True(Physics2D.RaycastAll(new System.Numerics.Vector2(at.X, at.Y), hits) >= 2);
        Assert.Same(button, hits[0].SceneObject);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("cover")]
    public void A_new_players_cover_shown_after_the_story_opens_the_notice_for_the_big_tank_from_its_button_or_its_padlock(string tapped)
    {
        using var rig = new BigTankRig(sm => sm.setTutorialFlg(0)).SetUp();
        var btm = rig.Btm;
        Assert.False(btm.UnrelObj!.ActiveSelf);

        // The aquarium gives the tank its notice and shows the cover when the story ends.
        var notice = new SceneObject("BTUnrelPop").AddComponent<BTUnrelPop>();
        notice.TankImage = new SceneObject("TankImage");
        notice.GachaImage = new SceneObject("GachaImage");
        btm.unrelPop = notice;
        btm.UnrelObj.SetActive(true);
        // The click is handed straight to the object, without a hit test, so this covers only what
        // each handler does; the test above covers which object a tap reaches.
        rig.Clicks.__onClick(tapped == "button" ? btm.UnrelObj_Button! : btm.TapArea!);

        Assert.Equal((true, false, true), (notice.TankImage.ActiveSelf, notice.GachaImage.ActiveSelf, notice.isPopAnimationNow));
    }

    [Fact]
    public void The_set_up_waits_for_the_shared_sprites_so_that_decorations_found_late_are_not_missed()
    {
        using var rig = new BigTankRig(sm =>
        {
            sm.setBCharStock(1, 1);
            sm.bigTankTheme = 1;
        }, loadShared: false);
        // One second is well within the wait, so the set-up must still be pending when the sprites
        // arrive below.
        rig.Run(1);
        Assert.False(rig.Btm.isInit);

        MainEngine.resources_sprite = BigTankThemes.AllSpriteNames.Select(n => BigTankRig.Plain(n)).ToList();
        rig.SetUp();

        Assert.Equal("水槽_大_サンゴ装飾a", rig.Btm.Base!.Sprite?.Name);
    }

    [Fact]
    public void Without_the_shared_sprites_the_set_up_gives_up_waiting_and_draws_the_theme_without_its_decorations()
    {
        using var rig = new BigTankRig(sm =>
        {
            sm.setBCharStock(1, 1);
            sm.bigTankTheme = 1;
        }, loadShared: false);
        // The two runs bracket the limit: one second before it the set-up still waits, one second
        // after it has given up. The theme number is set all the same, only the picture stays
        // empty.
        rig.Run(BigTankManager.SetupWaitLimit - 1f);
        Assert.False(rig.Btm.isInit);
        rig.Run(2);

        Assert.True(rig.Btm.isInit);
        Assert.True(rig.Log.Contains("did not load"));
        Assert.Null(rig.Btm.Base!.Sprite);
        Assert.Equal(THEME_TYPE.SP1, rig.Btm.currentTheme);
    }

    [Fact]
    public void Taking_the_cover_off_opens_the_tank_but_an_open_tank_without_a_creature_stays_unlit()
    {
        // This rig is disposed before the next is built, because Dispose clears the static sprite
        // list, which the second rig fills again for itself.
        using (var locked = new BigTankRig().SetUp())
        {
            locked.Btm.RefleshFishes();
            Assert.Equal((false, true, true), (locked.Btm.UnrelObj!.ActiveSelf, locked.Btm.OL!.ActiveSelf, locked.Btm.Scroller!.ActiveSelf));
        }

        using var open = new BigTankRig(sm => sm.setCharStock(Pro.BIG_TANK_REL_TH, 1)).SetUp();
        // The creature comes into the state only after the set-up, so the refresh meets a tank
        // that is already open and leaves its light off.
        open.State.setBCharStock(1, 1);
        open.Btm.RefleshFishes();
        Assert.False(open.Btm.OL!.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_scene_drops_the_taps_the_spots_and_the_theme_lists()
    {
        using var rig = new BigTankRig(sm => sm.setTutorialFlg(1)).SetUp();
        var btm = rig.Btm;
        // Fetches a theme's pictures, so that there is a list to drop. The story value 1 above
        // gives a covered tank, the case in which the button has a tap to drop as well.
        btm.SetTheme(3, false);
        // Both objects are kept from before the destruction, as they are the keys looked up in the
        // click table afterwards.
        var button = btm.UnrelObj_Button!;
        var tap = btm.TapArea!;

        SceneObject.Destroy(btm.SceneObject);
        rig.Host.Frame();

        Assert.False(rig.Clicks.clickEvents.ContainsKey(button) || rig.Clicks.clickEvents.ContainsKey(tap));
        Assert.Empty(btm.emptyPositions);
        Assert.All(btm.BTBGSps, Assert.Null);
    }
}
