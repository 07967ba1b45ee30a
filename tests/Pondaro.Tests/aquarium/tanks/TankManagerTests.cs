/*
 * Exercises a single tank: its viewing spots, ornament, pictures, income plate, cleaning gauge and
 * taps. Most tests fill the rig's player state and data tables first and then let the rig build
 * one tank, since the tank reads them while it is set up; later changes reach it through the
 * state's notifications. Spots move between a free and a taken list, which visitors, coins and
 * ornaments share. The tests that need a full floor save a game to a temporary folder, dispose it
 * and start a second one from that save, so its floor is built with the tanks already owned.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class TankManagerTests
{
    /// <summary>
    /// The side given to the substitute spot that GetEmptyPos returns when no spot is free.
    /// </summary>
    private static readonly MyUtil.DIR B = MyUtil.DIR.BOTTOM;

    /// <summary>
    /// The spots in front are 43 apart and centred on the tank: four of them reach 64.5 to each
    /// side, ten reach 193.5. One spot at each side follows, left before right. The order matters,
    /// because spots are taken by their index in this list.
    /// </summary>
    [Theory]
    // tank type -> spots in order: "x y side"
    [InlineData(0, "-64.5 -35 3|-21.5 -35 3|21.5 -35 3|64.5 -35 3|-115.5 0 0|115.5 0 2")]
    [InlineData(1, "-193.5 -35 3|-150.5 -35 3|-107.5 -35 3|-64.5 -35 3|-21.5 -35 3|21.5 -35 3|64.5 -35 3|107.5 -35 3|150.5 -35 3|193.5 -35 3|-270.5 0 0|270.5 0 2")]
    public void A_tank_has_its_sizes_viewing_spots_and_their_world_positions(int type, string spots)
    {
        using var rig = new FloorRig();
        var tank = rig.Tank(20, type, position: new Vector2(135f, -365f));
        var expected = spots.Split('|').Select(s => s.Split(' ')).Select(p => new DispPosition(float.Parse(p[0]), float.Parse(p[1]), (MyUtil.DIR)int.Parse(p[2]))).ToList();
        Assert.Equal(expected, tank.emptyPositions);
        // GetPosList adds the tank's place to each spot: the small tank's first one, -64.5 -35,
        // becomes 70.5 -400 for a tank at 135 -365.
        Assert.Equal(expected.Select(s => new Vector3(135f + s.position.X, -365f + s.position.Y, 0f)), tank.GetPosList());
        Assert.Equal(expected.Count, tank.GetEmptyNum());
        Assert.False(tank.IsFull());
    }

    [Fact]
    public void A_locked_tank_is_full_with_no_free_spot_though_its_spots_exist()
    {
        using var rig = new FloorRig();
        var tank = rig.Tank(30, 0, locked: true);
        // The list of free spots is filled for a locked tank too, so emptyPositions alone does not
        // tell whether a visitor may come. IsFull, GetEmptyNum and GetPosList take the lock into
        // account.
        Assert.Equal(6, tank.emptyPositions!.Count);
        Assert.True(tank.IsFull());
        Assert.Equal(0, tank.GetEmptyNum());
        Assert.Empty(tank.GetPosList());
        Assert.False(tank.DefaultObj!.ActiveSelf);
        Assert.True(tank.UnrelObj!.ActiveSelf);
        Assert.True(tank.UnrelObj_Small!.ActiveSelf);
        Assert.False(tank.UnrelObj_Middle!.ActiveSelf);
    }

    /// <summary>
    /// In the second case six takes empty the free list, the seventh gets the substitute spot, and
    /// giving that one back leaves 0/6. In the first, r0 twice names the same spot, so the second
    /// return changes nothing and the counts stay 5/1.
    /// </summary>
    [Theory]
    // spots taken (-1 random, else the free spot at that index) and given back (index into the spots taken so far;
    // "u" the last untracked one) -> free and taken counts after each step
    [InlineData("t-1 t-1 r0 r0", "5/1 4/2 5/1 5/1")]
    [InlineData("t0 t0 t0 t0 t0 t0 t0 ru", "5/1 4/2 3/3 2/4 1/5 0/6 0/6 0/6")]
    [InlineData("t5 r0 t-1 r1 r1", "5/1 6/0 5/1 6/0 6/0")]
    public void Spots_move_between_free_and_taken_and_a_spot_not_taken_is_never_listed(string steps, string counts)
    {
        using var rig = new FloorRig(seed: 5);
        var tank = rig.Tank(40, 0);
        var taken = new List<DispPosition>();
        DispPosition? untracked = null;
        var seen = new List<string>();
        foreach (var step in steps.Split(' '))
        {
            if (step[0] == 't')
            {
                var before = tank.GetEmptyNum();
                var spot = tank.GetEmptyPos(int.Parse(step[1..]));
                if (before == 0)
                {
                    // Taking from a tank with no free spot does not fail: it gives a spot at 0 0
                    // that is entered in neither list.
                    Assert.Equal(new DispPosition(0f, 0f, B), spot);
                    untracked = spot;
                }

                taken.Add(spot);
            }
            else
            {
                // The taken list of the test never shrinks, so an index keeps naming the same spot
                // after its return and a case can return it twice.
                tank.ReleasePos(step[1] == 'u' ? untracked! : taken[int.Parse(step[1..])]);
            }

            seen.Add(tank.emptyPositions!.Count + "/" + tank.usingyPositions!.Count);
        }

        Assert.Equal(counts.Split(' '), seen);
        Assert.Equal(tank.emptyPositions!.Count, tank.emptyPositions.Distinct().Count());
        // Whatever the steps, each of the six spots is in exactly one of the two lists; a spot
        // listed twice would let two visitors stand in one place.
        Assert.Equal(6, tank.emptyPositions.Count + tank.usingyPositions!.Count);
    }

    [Fact]
    public void A_random_spot_comes_from_the_seeded_source()
    {
        DispPosition Take()
        {
            // Each call builds and disposes its own rig, so both draws start from the same seed
            // and neither uses up the other's random numbers.
            using var rig = new FloorRig(seed: 9);
            return rig.Tank(40, 1).GetEmptyPos(-1);
        }

        Assert.Equal(Take(), Take());
    }

    /// <summary>
    /// Place 3 with size 2 takes the third and fourth spots, 21.5 and 64.5, and stands at their
    /// middle, 43. From place 1 the middle is -43, but the 100 wide picture stands at -36: it is 14
    /// wider than two spots, and half of that moves it right, so its left edge stays at -86. At the
    /// side places the holder keeps the spot's x and the picture moves 10 outwards.
    /// </summary>
    [Theory]
    // place (1-based), size, sprite width -> spots taken, holder position, sprite offset
    [InlineData(3, 2, 86f, "21.5 -35|64.5 -35", 43f, -15f, 0f)]
    [InlineData(1, 2, 100f, "-64.5 -35|-21.5 -35", -36f, -15f, 0f)]
    [InlineData(5, 1, 63f, "-115.5 0", -115.5f, 20f, -10f)]
    [InlineData(6, 1, 63f, "115.5 0", 115.5f, 20f, 10f)]
    [InlineData(2, 1, 40f, "-21.5 -35", -21.5f, -15f, 0f)]
    public void An_ornament_stands_on_its_spots_in_front_of_the_tank_and_takes_them_from_visitors_and_coins(
        int place, int size, float width, string spots, float x, float y, float spriteX)
    {
        // Row 6 belongs to ornament 7; columns 2, 3 and 4 hold its tank, its first place and the
        // number of spots it covers.
        using var rig = new FloorRig(tune: t => t.Set("ObjeData", 6, 2, "12").Set("ObjeData", 6, 3, place.ToString()).Set("ObjeData", 6, 4, size.ToString()));
        rig.Size("オブジェ07", width, 30f);
        rig.State.SetObjePos(7, 7);
        var tank = rig.Tank(12, 0);

        var holder = tank.ObjeSR!.Transform.Parent!;
        Assert.True(tank.ObjeSR.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(x, y, 0f), holder.LocalPosition);
        // The picture is 30 high and raised by half of that, so its foot rests at the holder's
        // height.
        Assert.Equal(new Vector3(spriteX, 15f, 0f), tank.ObjeSR.Transform.LocalPosition);
        var taken = spots.Split('|').Select(s => s.Split(' ')).Select(p => new Vector2(float.Parse(p[0]), float.Parse(p[1]))).ToList();
        Assert.Equal(taken, tank.usingyPositions!.Select(s => s.position));
        Assert.Equal(6 - taken.Count, tank.GetPosList().Count);
        Assert.DoesNotContain(tank.GetPosList(), p => taken.Contains(new Vector2(p.X, p.Y)));
        Assert.False(tank.Obje27!.ActiveSelf);
    }

    [Fact]
    public void The_ornament_of_place_20_is_an_object_of_its_own_and_takes_no_spot()
    {
        // Row 26 is ornament 27, assigned to tank 85. Place 20 lies beyond the six spots of a
        // small tank, so the ornament shows as a separate object while the usual ornament picture
        // stays hidden.
        using var rig = new FloorRig(tune: t => t.Set("ObjeData", 26, 2, "85").Set("ObjeData", 26, 3, "20"));
        rig.State.SetObjePos(27, 7);
        var tank = rig.Tank(85, 0);
        Assert.True(tank.Obje27!.ActiveSelf);
        Assert.False(tank.ObjeSR!.SceneObject.ActiveSelf);
        Assert.Equal(6, tank.GetEmptyNum());
        // A tank the table does not name for the ornament keeps the object hidden, although the
        // player owns it.
        Assert.False(rig.Tank(84, 0).Obje27!.ActiveSelf);
    }

    [Theory]
    // tank type, locked -> mask x scale, small overlays shown, middle overlays shown
    [InlineData(0, false, 1.84f, true, false)]
    [InlineData(1, false, 4.73f, false, true)]
    public void A_small_and_a_middle_tank_take_their_pictures_tap_area_mask_and_overlays(int type, bool locked, float maskScale,
        bool small, bool middle)
    {
        using var rig = new FloorRig();
        var tank = rig.Tank(3, type, locked);
        // The tap area lies over the whole picture.
        var area = tank.touchArea!.GetComponent<BoxCollider2D>()!;
        var picture = tank.TankBaseSprite!.Sprite!.Bounds;
        Assert.Equal(new Vector2(picture.Width, picture.Height), area.Size);
        // The collider's centre is the touch area's own place plus the collider's offset.
        // Comparing the sum with the picture's centre allows the shift to be held in either of
        // them.
        Assert.Equal(new Vector2(picture.X + picture.Width / 2f, picture.Y + picture.Height / 2f),
            new Vector2(tank.touchArea.Transform.LocalPosition.X, tank.touchArea.Transform.LocalPosition.Y) + area.Offset);
        Assert.Equal(maskScale, tank.FishMask!.Transform.LocalScale.X);
        Assert.Equal((small, small, middle, middle), (tank.overLay!.ActiveSelf, tank.overLay1!.ActiveSelf, tank.overLay_m!.ActiveSelf, tank.overLay1_m!.ActiveSelf));
        var prefix = type == 1 ? "水槽_中" : "水槽_小";
        Assert.Equal(prefix, tank.TankBaseSprite!.Sprite!.Name);
        Assert.Equal(prefix + "_蓋", tank.TankCoverSprite!.Sprite!.Name);
        Assert.Equal(prefix + "_奥", tank.TankFilterSprite!.Sprite!.Name);
        Assert.Equal(prefix + "_奥", tank.TankFilterSprite2!.Sprite!.Name);
        Assert.Equal(type == 1 ? TankTemplate.MiddleFishFieldY : TankTemplate.SmallFishFieldY, tank.fishField!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_income_overlay_shows_the_tanks_income_with_its_unit_coloured_and_starts_the_gauges_shine_once()
    {
        using var rig = new FloorRig();
        rig.State.setCharStock(5, 3);
        rig.State.SetFishSetTank(5, 12);
        var tank = rig.Tank(12, 0);
        var income = rig.State.GetTankSpeck(12);
        // An income of 0 would let the comparisons below pass without showing that the creature's
        // earnings reach the plate.
        Assert.True(income > 0);
        Assert.Equal(income, tank.tankSpec);
        Assert.Equal(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(income), "#F42867"), tank.SpecText!.Text);
        Assert.Contains("<color=#F42867>", tank.SpecText.Text);
        Assert.True(tank.MoneyGuageAuto!.ActiveSelf);
        // The shine is partway along after 0.75 seconds and back near its start after 1.55 in all.
        rig.Run(0.75);
        Assert.Equal(5.25f, tank.MoneyGuageAuto.Transform.LocalPosition.X, 0.3f);
        rig.Run(0.8);
        Assert.InRange(tank.MoneyGuageAuto.Transform.LocalPosition.X, 0f, 1f);
    }

    [Theory]
    // tank level -> the gauge shown and the cleaned time written
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void From_level_two_a_tank_counts_as_cleaned_when_built(int level, bool cleaned)
    {
        using var rig = new FloorRig();
        rig.State.SetTankLevel(8, level);
        // The stored time starts at 0, so a value above 0 at the end can only have been written
        // while the tank was built or its clean time set.
        rig.State.SetTankCleanedTime(8, 0);
        var tank = rig.Tank(8, 0);
        // The level 1 case passes 100 and still ends with no gauge shown and the stored time at 0,
        // so the level decides and not the argument alone.
        tank.SetCleanTime(level == 1 ? 100 : -1);
        Assert.False(tank.money!.ActiveSelf);
        Assert.Equal(cleaned, tank.moneyGuage!.ActiveSelf);
        Assert.Equal(cleaned, rig.State.GetTankCleanedTime(8) > 0);
    }

    [Fact]
    public void A_change_of_one_kinds_income_refreshes_only_its_tank_and_a_change_of_all_refreshes_every_open_tank()
    {
        using var rig = new FloorRig();
        rig.State.setCharStock(5, 1);
        rig.State.SetFishSetTank(5, 12);
        rig.State.setCharStock(15, 1);
        rig.State.SetFishSetTank(15, 13);
        var a = rig.Tank(12, 0);
        var b = rig.Tank(13, 0);
        // No refresh writes this word, so its disappearance shows that the plate was drawn again,
        // even if the income came out the same.
        a.SpecText!.Text = b.SpecText!.Text = "stale";

        // Kind 5 lives in tank 12, so only that plate is redrawn; the rank grade below touches the
        // income of all kinds and so both plates.
        rig.State.setCharSteps(5, 3);
        Assert.NotEqual("stale", a.SpecText.Text);
        Assert.Equal("stale", b.SpecText.Text);

        a.SpecText.Text = "stale";
        rig.State.SetRankGrade(1, 1);
        Assert.NotEqual("stale", a.SpecText.Text);
        Assert.NotEqual("stale", b.SpecText.Text);

        // A tank switched off by the culling redoes its plate when it is on again, and only when it missed a change.
        a.SpecText.Text = "stale";
        a.SceneObject.SetActive(false);
        // The change comes while the tank is switched off. The plate stays as it was until the
        // tank is on again and catches up.
        rig.State.SetTankLevel(12, 3);
        Assert.Equal("stale", a.SpecText.Text);
        a.SceneObject.SetActive(true);
        Assert.NotEqual("stale", a.SpecText.Text);
        a.SpecText.Text = "stale";
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        Assert.Equal("stale", a.SpecText.Text);
    }

    [Fact]
    public void A_tank_whose_creature_levels_up_while_it_is_scrolled_off_screen_shows_the_new_income_when_it_comes_back()
    {
        // The random part of the folder name keeps runs apart, so that parallel or repeated runs
        // do not share a save.
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-plate-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new AquariumGame(folder))
            {
                // A floor long enough to scroll the first tank out of the culling's band.
                for (var n = 1; n <= 20; n++)
                    first.Sm.SetTankLevel(n, Math.Max(first.Sm.GetTankLevel(n), 2));
                first.Quiet();
                first.Sm._save("test");
            }

            // The first game has been saved and disposed by now, so this one builds its floor from
            // the stored levels. Being declared inside the try block, it is also disposed before
            // the finally block deletes the folder.
            using var game = new AquariumGame(folder);
            game.WithBars();
            var tank = game.Stage.tc!.GetTankManager(0)!;
            var floor = SceneObject.Find(TankFieldBuilder.MovableItemsName)!.Transform;
            var before = tank.SpecText!.Text;

            // 1500 takes the first tank past the thousand units at which tanks are switched off.
            floor.SetLocalPositionY(1500f);
            game.Host.RunSeconds(0.3);
            Assert.False(tank.SceneObject.ActiveSelf);
            // The level rises while the tank is off. Twenty steps are meant to change the
            // shortened money text as well, which the check that before and shown differ confirms.
            game.Sm.setCharSteps(1, game.Sm.getCharSteps(1) + 20);
            floor.SetLocalPositionY(0f);
            game.Host.RunSeconds(0.3);

            Assert.True(tank.SceneObject.ActiveSelf);
            var shown = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(game.Sm.GetTankSpeck(1)), "#F42867");
            Assert.NotEqual(before, shown);
            Assert.Equal(shown, tank.SpecText.Text);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What counts is how far the floor moved between press and release: 49 either way is still a
    /// tap, 50 is a drag. Story flag 0 and input block 2 each stop the popup even without movement.
    /// </summary>
    [Theory]
    // floor movement between press and release, tutorial flag, tank's input block, locked -> popup asked for
    [InlineData(0f, 2, -1, false, "tankManagePop")]
    [InlineData(49f, 2, -1, false, "tankManagePop")]
    [InlineData(-49f, 2, -1, true, "tankUnreleasedPop")]
    [InlineData(50f, 2, -1, false, "")]
    [InlineData(0f, 0, -1, false, "")]
    [InlineData(0f, 2, 2, false, "")]
    public void A_tap_brings_the_tanks_row_to_the_top_and_asks_for_its_popup_and_a_drag_of_fifty_or_more_is_not_a_tap(
        float moved, int tutorial, int disable, bool locked, string popup)
    {
        using var rig = new FloorRig();
        rig.State.setTutorialFlg(tutorial);
        // The tank is not handed the floor it has to move, so it is placed under objects bearing
        // the names the real field uses.
        var floor = new SceneObject(TankFieldBuilder.MovableItemsName);
        var area = new SceneObject(TankFieldBuilder.TankAreaName, floor.Transform);
        area.Transform.LocalPosition = new Vector3(0f, TankFieldBuilder.FieldY, 0f);
        var obj = SceneObject.Clone(rig.TankTemplate, area.Transform);
        obj.Transform.LocalPosition = new Vector3(135f, -625f, 0f);
        var tank = obj.GetComponent<TankManager>()!;
        // The number and the stage are given before Init, so that the tank is set up as tank 20
        // with its popups in reach.
        tank.tankID = 20;
        var st = new SceneObject("Main Camera").AddComponent<stage1>();
        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>().Transform;
        st.tankManagePop = TankPopLayout.TankManage(canvas, rig.Atlas("UiSa"), null);
        st.tankUnreleasedPop = TankPopLayout.TankUnreleased(canvas, rig.Atlas("UiSa"));
        tank.st1 = st;
        tank.Init(0, locked);
        tank.UIDisableType = disable;
        var cm = Singleton<MyClickManager>.Instance;

        cm.__onDown(tank.touchArea!);
        // Moving the floor between the two calls plays the part of a drag.
        floor.Transform.LocalPosition = new Vector3(0f, moved, 0f);
        cm.__onUp(tank.touchArea!);
        rig.Run(0.6);

        var opened = (st.tankManagePop.Pop!.ActiveSelf, st.tankUnreleasedPop.Pop!.ActiveSelf);
        if (popup.Length == 0)
        {
            Assert.Equal((false, false), opened);
            // A refused tap must leave the floor where the drag put it, not bring the row up.
            Assert.Equal(moved, floor.Transform.LocalPosition.Y);
            return;
        }

        // The row is brought to the first row's place.
        Assert.Equal((popup == "tankManagePop", popup == "tankUnreleasedPop"), opened);
        // The tank stands at -625 and the first row at -105, so the floor ends at 520 whether the
        // finger had moved it by 49, by -49 or not at all.
        Assert.Equal(625f - 105f, floor.Transform.LocalPosition.Y, 0.01f);
        // The touch area's centre lies off the tank's origin by the middle of the window, which is
        // subtracted to get the tank's own height.
        Assert.Equal(TankFieldBuilder.FieldY - 105f, tank.touchArea!.Transform.Position.Y - (TankTemplate.WindowBottom + TankTemplate.WindowTop) / 2f, 0.01f);
    }

    [Theory]
    // tank: 1 middle, 2 and 3 the small pair under it, 4 the locked middle one after them
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_tap_anywhere_on_a_tanks_picture_opens_its_popup(int tankID)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-taps-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new AquariumGame(folder))
            {
                // Opening tanks 1 to 3 makes tank 4 the locked one that follows the last open
                // tank.
                for (var n = 1; n <= 3; n++)
                    first.Sm.SetTankLevel(n, Math.Max(first.Sm.GetTankLevel(n), 2));
                first.Quiet();
                first.Sm._save("test");
            }

            using var game = new AquariumGame(folder);
            game.WithBars();
            var st = game.Stage;
            // Taken from the list, because GetTankManager would give null for the locked fourth
            // tank.
            var tank = st.tc!.tanks![tankID - 1]!.GetComponent<TankManager>()!;
            Assert.Equal(tankID == 4, tank.IsUnrel);
            // Just inside each corner of the picture drawn (the cover's top, the stand's foot), and its middle.
            var picture = tank.IsUnrel ? (tank.TankType == 1 ? tank.UnrelObj_Middle : tank.UnrelObj_Small)!.GetComponent<SpriteRenderer>()! : tank.TankBaseSprite!;
            var b = picture.Sprite!.Bounds;
            const float inset = 6f;
            (float X, float Y)[] points =
            [
                (b.X + inset, b.YMax - inset), (b.XMax - inset, b.YMax - inset), (b.X + inset, b.Y + inset), (b.XMax - inset, b.Y + inset),
                (b.X + b.Width / 2f, b.Y + b.Height / 2f),
            ];
            foreach (var (x, y) in points)
            {
                // The tank's position is read anew for each point, because the previous tap has
                // moved its row to the top.
                game.TapWorld(tank.Transform.Position + new Vector3(x, y, 0f));
                game.Host.RunSeconds(0.6);
                var pop = tank.IsUnrel ? st.tankUnreleasedPop!.SceneObject : st.tankManagePop!.SceneObject;
                Assert.True(pop.ActiveSelf, $"a tap at ({x}, {y}) of tank {tankID} opened nothing");
                if (!tank.IsUnrel)
                    Assert.Equal(tankID, st.tankManagePop!.targetTankID);
                // The popup is switched off directly, without its closing animation, so that the
                // next point's tap meets the floor and a popup seen then was opened by that tap.
                pop.SetActive(false);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The floor's present place and the shift are both subtracted from the area's height: -360 - 0
    /// + 520 is 160, and -311 - 49 + 520 is 160 too. A floor slightly dragged during the tap
    /// therefore gives the same popup place; x is passed through.
    /// </summary>
    [Theory]
    // the tap area in the world, the floor's place, the move that brings the row up -> where the popup opens
    [InlineData(135f, -360f, 0f, -520f, 135f, 160f)]
    [InlineData(135f, -311f, 49f, -520f, 135f, 160f)]
    [InlineData(-135f, 95f, 0f, 0f, -135f, 95f)]
    public void The_popup_opens_where_the_tap_area_will_be_once_the_floor_has_moved(float x, float y, float floorY, float shift,
        float ex, float ey)
    {
        var p = TankManager.PopupPlace(new Vector3(x, y, 0f), new Vector3(0f, floorY, 0f), shift);
        Assert.Equal(new Vector3(ex, ey, 0f), p);
    }
}
