/*
 * Checks what the player is told when saving goes wrong. One test swaps the save object's
 * WriteFile for a writer that throws, at several screen sizes, and watches the banner appear under
 * the header bar and go after the next written save. The other starts a game on a folder whose
 * save and backup cannot be used, and closes the resulting notice with a simulated click. Both
 * read the banner's own text as well as the overlay commands of the last frame, so a frame must
 * run between a change and its check.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class SaveFaultBannerTests
{
    /// <summary>
    /// Throws before anything is written. The message text matters: the banner is expected to
    /// contain it.
    /// </summary>
    private static readonly SaveFileWriter DiskFull = (path, _) =>
        throw new IOException($"No space left on device : '{path}.tmp'", 28);

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(768, 1024)]
    public void A_save_that_fails_is_told_under_the_money_bar_until_one_is_written(int w, int h)
    {
        // The size is static and outlives the game, so it is set before the game builds its bars
        // and put back in the finally block, even when an assertion throws.
        Screen.SetSize(w, h);
        try
        {
            SaveFailsUnderTheBar();
        }
        finally
        {
            Screen.SetSize(720, 1280);
        }
    }

    private static void SaveFailsUnderTheBar()
    {
        using var game = new AquariumGame();
        game.WithBars();
        var banner = World.Current.FindFirst<SaveFaultBanner>()!;
        Assert.Equal("", banner.Text);
        var so = game.Sm.GetSo!;
        var write = so.WriteFile;

        so.WriteFile = DiskFull;
        game.Sm._save("test");
        game.Host.RunFrames(3);
        Assert.True(banner.IsFault);
        Assert.Contains("No space left on device", banner.Text);
        Assert.Contains(Overlay.Commands, c => c.Kind == OverlayCommandKind.Label && c.Text == banner.Text);
        // Below the bar's picture, so the money, the heart coins and the setting button stay in sight.
        var bar = game.Stage.UpperUI!.Transform.Find("HeaderBar")!;
        Assert.InRange(banner.Rect.Y, OverlayBottom(bar) - 1f, OverlayBottom(bar) + 12f);

        // Each failed save keeps it up; the first written one takes it down.
        game.Sm._save("again");
        game.Host.Frame();
        Assert.True(banner.IsFault);
        so.WriteFile = write;
        game.Sm._save("written");
        game.Host.Frame();
        Assert.Equal("", banner.Text);
        Assert.DoesNotContain(Overlay.Commands, c => c.Kind == OverlayCommandKind.Box);
    }

    [Fact]
    public void A_new_save_after_two_unreadable_ones_says_where_they_were_kept_until_it_is_closed()
    {
        var folder = Path.Combine(Path.GetTempPath(), "setaside-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The save breaks off in mid-object, while the backup is complete JSON with nothing in
            // it. Both count as unreadable, hence the two kept copies below.
            File.WriteAllText(Path.Combine(folder, "newDataFile.json"), "{\"allCacheData\":{\"ini\":");
            File.WriteAllText(Path.Combine(folder, "newDataFile.json.bak"), "{}");
            using var game = new AquariumGame(folder);
            var banner = World.Current.FindFirst<SaveFaultBanner>()!;
            game.Host.Frame();
            Assert.False(banner.IsFault);
            var kept = Directory.GetFiles(folder, "*.corrupt-*").Select(Path.GetFileName).ToArray();
            Assert.Equal(2, kept.Length);
            Assert.Contains(folder, banner.Text);
            Assert.All(kept, k => Assert.Contains(k!, banner.Text));
            Assert.Contains(Overlay.Commands, c => c.Kind == OverlayCommandKind.Label && c.Text == banner.Text);
            // A new player's save was begun beside the kept copies.
            Assert.Equal(2000.0, game.Sm.money);

            var close = Assert.Single(Overlay.Commands, c => c.Kind == OverlayCommandKind.Button).Rect;
            var pointer = game.Host.World.GetSystem<PointerDevice>();
            // Overlay rectangles count down from the top of the screen and the pointer counts up
            // from the bottom. On a screen 1280 high, a button at Y 100 with height 40 is pressed
            // at 1280 - 120 = 1160.
            var at = new Vector2(close.X + close.Width / 2f, Screen.Height - (close.Y + close.Height / 2f));
            pointer.SetPointer(at, true);
            // Press and release need a frame each, or the press would never be seen.
            game.Host.Frame();
            pointer.SetPointer(at, false);
            game.Host.RunFrames(2);
            Assert.Equal("", banner.Text);
            Assert.DoesNotContain(Overlay.Commands, c => c.Kind == OverlayCommandKind.Label && c.Text.Contains(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The lower edge of a canvas object, in overlay pixels (from the top of the screen).</summary>
    private static float OverlayBottom(Transform t)
    {
        // The rectangle's Y is its lower edge because world Y points up; the screen point is then
        // turned over to count from the top.
        var rect = ((RectTransform)t).WorldRect;
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(rect.X, rect.Y, 0f));
        return Screen.Height - screen.Y;
    }
}
