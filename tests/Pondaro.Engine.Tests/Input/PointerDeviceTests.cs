/*
 * Sets the pointer or back key on the PointerDevice of a headless world, then runs frames to see
 * how long each flag lasts.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class PointerDeviceTests
{
    [Fact]
    public void Down_and_up_hold_for_the_frame_they_happen_in()
    {
        using var host = new HeadlessHost();
        var p = host.World.GetSystem<PointerDevice>();
        var seen = new List<string>();
        void Frame(bool pressed)
        {
            // The flags are read after SetPointer and before the frame runs; once it has run, a
            // press or release is no longer new.
            p.SetPointer(new Vector2(10, 20), pressed);
            seen.Add($"{(p.Pressed ? "P" : "-")}{(p.Down ? "D" : "")}{(p.Up ? "U" : "")}");
            host.Frame();
        }

        Frame(false);
        Frame(true);
        Frame(true);
        Frame(false);
        Frame(false);
        Assert.Equal(new[] { "-", "PD", "P", "-U", "-" }, seen);
        Assert.False(p.Down);
        Assert.True(p.InScreen);
    }

    [Fact]
    public void The_back_key_counts_in_the_next_frame_only()
    {
        using var host = new HeadlessHost();
        var p = host.World.GetSystem<PointerDevice>();
        // Pressed between frames, the key still counts after the first frame has run and is gone
        // after the second.
        p.PressBack();
        host.Frame();
        Assert.True(p.BackPressed);
        host.Frame();
        Assert.False(p.BackPressed);
    }
}
