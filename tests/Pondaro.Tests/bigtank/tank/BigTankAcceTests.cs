/*
 * Checks how the big tank draws the accessories worn in its three slots. Each case writes
 * accessory types into the player state before SetUp, then reads the slot objects in Acces. The
 * state numbers slots from 1 and Acces from 0, so slot 1 is Acces[0].
 */
namespace Pondaro.Tests;

public class BigTankAcceTests
{
    /// <summary>Slot 1 in the default theme: the picture named after the accessory's table row, standing on the slot's
    /// floor line; no accessory, a number outside 1 to 102 or a picture the atlas lacks leaves the slot empty.</summary>
    [Theory]
    [InlineData(1, "もようがえ_acce", null)]
    [InlineData(2, "もようがえ_acce_2", null)]
    [InlineData(0, null, null)]
    [InlineData(103, null, "is not one of 1 to 102")]
    [InlineData(-1, null, "is not one of 1 to 102")]
    [InlineData(3, null, "has no picture \"もようがえ_acce_3\"")]
    public void A_worn_accessory_stands_in_its_slot_or_the_slot_is_left_empty(int type, string? sprite, string? log)
    {
        using var rig = new BigTankRig(sm => sm.SetAcceType(1, type)).SetUp();
        var slot = rig.Btm.Acces[0]!;

        Assert.Equal(sprite is not null, slot.SceneObject.ActiveSelf);
        if (sprite is not null)
        {
            Assert.Equal(sprite, slot.Sprite!.Name);
            // Half the picture's height, so a picture centred on its position has its bottom edge
            // at local height 0.
            Assert.Equal(slot.Sprite.Size.Y / 2f, slot.Transform.LocalPosition.Y);
            Assert.Equal(BigTankLayout.AcceX[0], slot.Transform.LocalPosition.X);
        }

        // With a null log both sides are false, so only rows that give a text search the log.
        Assert.Equal(log is not null, log is not null && rig.Log.Contains(log));
    }

    [Fact]
    public void The_three_slots_are_drawn_each_from_its_own_place_and_the_same_accessory_may_sit_in_several()
    {
        using var rig = new BigTankRig(sm =>
        {
            // Type 40 on both sides of type 2 would expose swapped slots or a
            // one-slot-per-accessory rule.
            sm.SetAcceType(1, 40);
            sm.SetAcceType(2, 2);
            sm.SetAcceType(3, 40);
        }).SetUp();
        Assert.Equal(["もようがえ_acce_40", "もようがえ_acce_2", "もようがえ_acce_40"], rig.Btm.Acces.Select(a => a!.Sprite!.Name));
    }

    [Fact]
    public void The_show_theme_hides_the_accessories_and_a_redraw_leaves_a_slot_emptied_since_as_it_was()
    {
        using var rig = new BigTankRig(sm => sm.SetAcceType(1, 2)).SetUp();
        var btm = rig.Btm;
        btm.SetTheme(11, false);
        Assert.False(btm.AcceArea!.ActiveSelf);

        btm.SetTheme(0, false);
        rig.State.SetAcceType(1, 0);
        // RefreshAcce alone keeps the emptied slot active; the SetTheme call after it hides the
        // slot.
        btm.RefreshAcce();
        Assert.True(btm.Acces[0]!.SceneObject.ActiveSelf);
        btm.SetTheme(0, false);
        Assert.False(btm.Acces[0]!.SceneObject.ActiveSelf);
    }
}
