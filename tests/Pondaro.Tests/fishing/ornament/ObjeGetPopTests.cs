/*
 * Runs the ornament popup and its share card on the rig's clock, tapping the real buttons.
 * SetObjeIndex loads the sprite and texts and must come before ShowWindow, which starts the timed
 * opening. While isPopAnimationNow is set the buttons do nothing; afterwards the first close
 * button turns from Items2 to Items3, and the second closes the popup and raises Closed. The share
 * card takes its name and sprite from the popup, so its content follows the same index.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The ornament obtained popup: the ornament's picture and texts, the 7.93 s opening that ignores taps, the
/// three pages, the close and its event, and the share card; and the fishing scene that waits for it before the
/// cast's count-up.</summary>
public class ObjeGetPopTests
{
    private static readonly MouseEvent E = new();

    [Theory]
    [InlineData(5, "オブジェ05")]
    [InlineData(12, "オブジェ12")]
    [InlineData(32, "オブジェ32")]
    public void The_ornament_shows_its_picture_by_its_two_digit_number_with_its_name_and_text(int index, string picture)
    {
        using var rig = new FishingRig(scene: true);
        var pop = rig.Scene!.objeGetPop!;
        pop.SetObjeIndex(index);
        // The index serves twice, as the row in objeDatas and as the number in the sprite's name,
        // padded with a zero below 10.
        var data = Singleton<Pro>.Instance.objeDatas[index]!;
        Assert.Equal(picture, pop.objSp!.Name);
        Assert.Equal(data.name, pop.nameStr);
        Assert.Equal(data.name, pop.NameText1!.Text);
        Assert.Equal(data.name, pop.NameText2!.Text);
        Assert.Equal(data.expText, pop.ExpText!.Text);
        // Both image places hold the picture in a named child, and both must show the very sprite
        // object in objSp, so the ornament looks the same on either page.
        foreach (var place in new[] { pop.ObjeImage1!, pop.ObjeImage2! })
            Assert.Same(pop.objSp, place.Transform.Find(ObjeGetPop.PictureName)!.SceneObject.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Taps_are_ignored_through_the_opening_then_the_first_close_turns_to_the_last_page_and_the_second_closes()
    {
        using var rig = new FishingRig(scene: true);
        var pop = rig.Scene!.objeGetPop!;
        var closed = 0;
        // Closed is counted rather than flagged, so that an early or a repeated event would show
        // up.
        pop.Closed += () => closed++;
        pop.SetObjeIndex(1);
        pop.ShowWindow();
        // Taps at 0.2, 3 and 7.8 s of the 7.93 s.
        foreach (var step in new[] { 0.2, 2.8, 4.8 })
        {
            // The steps add up: 0.2, then 3.0, then 7.8 s. All three buttons are tapped each time,
            // so none can skip the opening, turn the page or bring up the share card.
            rig.Run(step);
            rig.Tap(pop.CloseButton1!);
            rig.Tap(pop.CloseButton2!);
            rig.Tap(pop.ShareButton!);
        }

        Assert.True(pop.isPopAnimationNow);
        Assert.False(pop.Items3!.ActiveSelf);
        Assert.False(pop.sharePop!.Pop!.ActiveSelf);
        Assert.Equal(0, closed);
        // The first page gave way to the second, which the ornament has landed on.
        Assert.False(pop.Items1!.ActiveSelf);
        Assert.True(pop.Items2!.ActiveSelf);
        // At 7.8 s the ornament is already at its resting height of 40 although taps are still
        // blocked: the opening outlasts the landing.
        Assert.Equal(40f, pop.ObjePos!.Transform.LocalPosition.Y, 0.01f);

        // This reaches 8.0 s, just past the 7.93 s opening, when the flag drops and the group of
        // buttons has faded in fully.
        rig.Run(0.2);
        Assert.False(pop.isPopAnimationNow);
        Assert.Equal(1f, pop.UIs!.GetComponent<CanvasGroup>()!.Alpha, 0.01f);
        rig.Tap(pop.CloseButton1!);
        rig.Run(0.4);
        // Mid-turn, the second close button waits.
        rig.Tap(pop.CloseButton2!);
        // By 0.9 s after the first close the turn is over. The popup is still up and Closed has
        // not been raised, so the tap made in mid-turn was dropped, not saved for later.
        rig.Run(0.5);
        Assert.False(pop.Items2.ActiveSelf);
        Assert.True(pop.Items3.ActiveSelf);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(0, closed);

        // The same button that was ignored during the turn now closes the popup, and the event
        // comes once.
        rig.Tap(pop.CloseButton2!);
        rig.Run(0.6);
        Assert.Equal(1, closed);
        Assert.False(pop.Pop.ActiveSelf);
        // The pop's own close is silent.
        Assert.Equal(0, rig.Plays("NGSE"));
    }

    [Fact]
    public void The_share_card_shows_the_ornaments_name_and_picture_and_writes_the_share_picture()
    {
        using var rig = new FishingRig(scene: true);
        var pop = rig.Scene!.objeGetPop!;
        pop.SetObjeIndex(3);
        pop.ShowWindow();
        // The wait must exceed the 7.93 s opening, since the share button is ignored until then.
        rig.Run(8.1);
        rig.Tap(pop.ShareButton!);
        var card = pop.sharePop!;
        Assert.True(card.Pop!.ActiveSelf);
        Assert.Equal(pop.nameStr, card.itemName);
        Assert.Equal("金の長靴を釣り上げて「" + pop.nameStr + "」をゲットしたよ！", card.ShareText!.Text);
        Assert.Same(pop.objSp, card.itemSp);
        // The text to be shared carries the ornament's name and ends with the hashtag after a
        // carriage return, apart from the sentence drawn on the card.
        Assert.Contains(pop.nameStr, card.shareStr, StringComparison.Ordinal);
        Assert.EndsWith("\r#Pondaro", card.shareStr, StringComparison.Ordinal);

        // The card gets a second to open before its own share button is tapped.
        rig.Run(1);
        var path = Path.Combine(rig.Host.DataFolder, ShareCard.FileName);
        rig.Tap(card.ShareButton!);
        // The picture is not expected at once after the tap, so the rig keeps running until the
        // file appears in its data folder or the limit is reached.
        Assert.True(rig.Host.RunUntil(() => File.Exists(path), 60), "the share picture was not written");
    }
}
