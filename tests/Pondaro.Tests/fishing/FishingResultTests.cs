/*
 * Plays visits to stage 1 through the scene's button handlers and checks what leaving them shows,
 * saves and draws. Visit brings the scene to the point between two casts, and each test then
 * presses the back button or taps the popups from there. The result popup comes first and the
 * share popup opens from it, so the share test has to go through both in that order. The last test
 * skips the visit and gives the share popup a picture and a count directly.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The scene's end of a visit: the back button with and without finished casts, and the share picture of
/// the visit, taken once and written as the share picture.</summary>
public class FishingResultTests
{
    private static readonly MouseEvent E = new();

    /// <summary>The scene on stage 1 after <paramref name="casts"/> landed casts, each hooking the first two creatures.</summary>
    private static FishingRig Visit(int casts)
    {
        var rig = ResultPopTests.Rig();
        rig.Enter(1);
        var fs = rig.Scene!;
        for (var i = 0; i < casts; i++)
        {
            fs.OnMainButtonDown(E);
            rig.Run(1.0);
            fs.OnMainButtonUp(E);
            // Keeps the hook from catching on its own, so each cast brings up exactly the two
            // creatures passed to SetHit.
            rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
            rig.Field.SetHit(0, rig.Fish(0).fishType);
            rig.Field.SetHit(1, rig.Fish(1).fishType);
            // Waits for PRE_START and closes the level-up and new-species popups on the way, so
            // the next press starts a new cast.
            Assert.True(rig.UntilNextCast(), "the cast never ended");
        }

        return rig;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_back_button_opens_the_saved_result_only_after_a_finished_cast(int casts, bool fromStageSelect)
    {
        using var rig = Visit(casts);
        var fs = rig.Scene!;
        if (fromStageSelect)
        {
            fs.OnBackButtonClick(E);
            // Covers the two halves of the black fade with a little to spare, as the stage select
            // is only checked after both.
            rig.Run(2 * FishingScene.BlackFadeSeconds + 0.05);
            Assert.True(fs.isStageSelect);
        }

        // Drops the lines logged by the casts, so the counts below belong to this press alone.
        rig.Log.Clear();
        fs.OnBackButtonClick(E);
        rig.Run(0.6);
        var result = fs.resultPop!;
        if (casts == 0)
        {
            Assert.False(result.Pop!.ActiveSelf);
            Assert.Equal(FISHING_STAT.PRE_START, fs.stat);
            Assert.False(rig.Log.Contains("セーブコマンド実行：fishing end"));
            // From the play screen back to the stage select (from there home, which this scene alone cannot show).
            rig.Run(2 * FishingScene.BlackFadeSeconds);
            Assert.True(fs.isStageSelect);
            return;
        }

        Assert.True(result.Pop!.ActiveSelf);
        Assert.True(result.detailPop!.Pop!.ActiveSelf);
        Assert.Equal(FISHING_STAT.POST_FINISH, fs.stat);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：fishing end"));
        Assert.False(fs.UpperUI!.ActiveSelf);
        Assert.Equal(fs.hitList, result.hitList);
        // Every cast hooks two creatures, so two casts must show four, not just those of the last
        // cast.
        Assert.Equal(2 * casts, result.fishes!.Count);
        Assert.Equal(fs.sizeList, result.sizeList);
        // The popup holds a list of its own with equal sizes, so a later change to the scene's
        // list does not reach it.
        Assert.NotSame(fs.sizeList, result.sizeList);

        // The result is left only by a scene change: the back button does nothing more.
        fs.OnBackButtonClick(E);
        Assert.Equal(1, rig.Log.Count("セーブコマンド実行：fishing end"));
    }

    [Fact]
    public void The_share_picture_is_taken_once_with_the_boat_in_view_and_the_share_button_writes_it()
    {
        using var rig = Visit(2);
        var fs = rig.Scene!;
        fs.OnBackButtonClick(E);
        rig.Run(1.5);
        var result = fs.resultPop!;
        var share = fs.resultSharePop!;
        rig.Tap(result.ShareButton!);
        Assert.True(fs.isRecording);
        // A second request while the picture is still being taken, which must not disturb the one
        // under way.
        fs.ShowResultSharePop();
        rig.Run(0.05);
        Assert.False(fs.isRecording);
        var picture = fs.texture_sprite!;
        Assert.Equal((FishingScene.ShareWidth, FishingScene.ShareHeight), (picture.Texture.Width, picture.Texture.Height));
        Assert.Same(picture, share.ShareImage!.Sprite);
        Assert.False(rig.Field.FishField!.ActiveSelf);
        var boat = rig.Field.Rod!.Transform;
        // The boat is moved under the share object, out of the field that was just hidden, or it
        // would vanish with it.
        Assert.Same(fs.ShareObj!.Transform, boat.Parent);
        // The camera's view holds the boat.
        var offset = boat.Position - fs.ArCam!.Transform.Position;
        // The camera sits in the middle of its view, so the boat may be at most half the picture's
        // width or height away from it.
        Assert.InRange(MathF.Abs(offset.X), 0f, FishingScene.ShareWidth / 2f);
        Assert.InRange(MathF.Abs(offset.Y), 0f, FishingScene.ShareHeight / 2f);
        Assert.False(fs.ArCam.Enabled);
        var caught = rig.Field.hitTransListTotal.Count;
        Assert.Equal(ResultSharePop.ShareLine(caught), share.ShareText!.Text);
        Assert.True(share.Pop!.ActiveSelf);

        rig.Run(0.6);
        var path = Path.Combine(World.Current.DataFolder, ShareCard.FileName);
        // Removes any earlier picture, so that finding the file afterwards proves this tap wrote
        // it. Deleting a missing file does nothing.
        File.Delete(path);
        rig.Tap(share.ShareButton!);
        rig.Run(0.1);
        Assert.True(File.Exists(path), "the share picture was not written");

        rig.Log.Clear();
        share.CloseWindow();
        Assert.True(rig.Log.Contains("AdManager.__checkOKFlg"));
        rig.Run(0.6);
        rig.Tap(result.ShareButton!);
        // The second opening starts no new recording and shows the very same sprite, since the
        // boat and field have already been rearranged for the first.
        Assert.False(fs.isRecording);
        Assert.Same(picture, fs.texture_sprite);
        Assert.True(share.Pop.ActiveSelf);
    }

    /// <summary>
    /// The wording is spelled out here because the test above compares with ShareLine itself and
    /// would follow any change to it. Zero gets the same sentence as other counts.
    /// </summary>
    [Theory]
    [InlineData(7, "釣りで7匹釣ったよ！")]
    [InlineData(0, "釣りで0匹釣ったよ！")]
    [InlineData(120, "釣りで120匹釣ったよ！")]
    public void The_share_line_counts_the_creatures_put_into_the_bucket(int count, string line)
    {
        using var rig = ResultPopTests.Rig();
        var share = rig.Scene!.resultSharePop!;
        var sprite = new Sprite("shot", new Texture(4, 4), 1f);
        share.SetData(sprite, count);
        Assert.Equal(line, share.ShareText!.Text);
        // The shared text is three pieces joined by carriage returns: the general share text, the
        // line shown in the popup and the tag.
        Assert.Equal(MyUtil.getShareText() + "\r" + line + "\r#Pondaro", share.shareStr);
        Assert.Same(sprite.Texture, share.texture);
    }
}
