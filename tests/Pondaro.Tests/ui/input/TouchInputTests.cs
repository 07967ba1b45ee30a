/*
 * Feeds one press through `UiWorld` frame by frame and compares the lines that `TouchInput`'s
 * events write: position, movement since the last frame, and x as a fraction of the screen width.
 */
using System.Globalization;
using System.Numerics;

namespace Pondaro.Tests;

public class TouchInputTests
{
    [Fact]
    public void Touch_0_is_reported_as_started_moved_and_ended_with_its_movement_in_pixels_and_screen_fractions()
    {
        using var ui = new UiWorld();
        var journal = new List<string>();
        string Line(string what, TouchInfo t) => string.Create(CultureInfo.InvariantCulture,
            $"{what} {t.screenPoint.X} {t.screenPoint.Y} {t.deltaScreenPoint.X} {t.deltaScreenPoint.Y} {t.ViewportPoint.X:0.###}");
        TouchInput.Started += t => journal.Add(Line("started", t));
        TouchInput.Moved += t => journal.Add(Line("moved", t));
        TouchInput.Ended += t => journal.Add(Line("ended", t));
        ui.Host.Frame();

        // A held frame without movement still reports a move of 0. The release carries its own
        // movement of 20, with 380 / 720 = 0.528, and the second released frame reports nothing
        // and finds the stored touch cleared.
        ui.Feed(new Vector2(360, 640), true);
        ui.Feed(new Vector2(360, 700), true);
        ui.Feed(new Vector2(360, 700), true);
        ui.Feed(new Vector2(380, 700), false);
        ui.Feed(new Vector2(380, 700), false);
        Assert.Equal(["started 360 640 0 0 0.5", "moved 360 700 0 60 0.5", "moved 360 700 0 0 0.5", "ended 380 700 20 0 0.528"], journal);
        Assert.Equal(TouchState.None, TouchInput.State);
        Assert.Equal(Vector2.Zero, TouchInput.Instance._info.screenPoint);
    }
}
