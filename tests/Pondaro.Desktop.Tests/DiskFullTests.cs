using System.Diagnostics;
using Xunit.Abstractions;

namespace Pondaro.Desktop.Tests;

/// <summary>The game on a small file system that fills up: every save fails with the system's own line and the
/// save on disk stays as it was; once there is room again the next save is written.</summary>
/// <remarks>A tmpfs of its own is mounted for the test, which needs root (the machines of this project run as root).</remarks>
public sealed class DiskFullTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "pondaro-diskfull-" + Guid.NewGuid().ToString("N"));
    private bool _mounted;

    [Fact]
    public void A_full_disk_fails_every_save_without_touching_the_save_and_the_next_save_with_room_is_written()
    {
        Directory.CreateDirectory(_root);
        if (!Mount())
            return;
        var data = Path.Combine(_root, "data");
        var shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir ? dir : Path.GetTempPath();
        var save = Path.Combine(data, "newDataFile.json");

        var first = GameProcess.Play(Path.GetTempPath(), data, ["wait 4", "quit"]);
        Assert.True(first.Code == 0, first.Err);
        var saved = File.ReadAllBytes(save);

        Fill();
        var shot = Path.Combine(shots, "disk-full-banner.png");
        var full = GameProcess.Play(Path.GetTempPath(), data, ["wait 3", "pause", "resume", "wait 0.5", "shot " + shot, "quit"]);
        Assert.True(full.Code == 0, full.Err);
        Assert.Contains($"Save {save} could not be written: No space left on device", full.Err);
        Assert.DoesNotContain("could not be written", first.Err);
        Assert.Equal(saved, File.ReadAllBytes(save));
        Assert.True(File.Exists(shot));
        output.WriteLine("the full disk's strip: " + shot);

        File.Delete(Path.Combine(_root, "filler"));
        var room = GameProcess.Play(Path.GetTempPath(), data, ["wait 3", "pause", "resume", "wait 0.5", "quit"]);
        Assert.True(room.Code == 0, room.Err);
        Assert.DoesNotContain("could not be written", room.Err);
        Assert.NotEqual(saved, File.ReadAllBytes(save));
    }

    private bool Mount()
    {
        var (code, err) = Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", _root);
        if (code != 0)
        {
            // Without root there is no file system of our own to fill; the store's tests make the writes fail instead.
            output.WriteLine("not run: a tmpfs could not be mounted (" + err.Trim() + ")");
            return false;
        }

        _mounted = true;
        return true;
    }

    /// <summary>Takes every free byte of the file system.</summary>
    private void Fill()
    {
        var block = new byte[64 * 1024];
        // Unbuffered, so that no refused bytes wait to be written when it closes.
        using var filler = new FileStream(Path.Combine(_root, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // Full: smaller writes take the last bytes.
            for (var size = block.Length / 2; size > 0; size /= 2)
            {
                try
                {
                    filler.Write(block.AsSpan(0, size));
                    filler.Flush(flushToDisk: true);
                }
                catch (IOException)
                {
                }
            }
        }
    }

    private static (int Code, string Err) Run(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(info)!;
            var err = p.StandardError.ReadToEnd();
            p.WaitForExit();
            return (p.ExitCode, err);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, e.Message);
        }
    }

    public void Dispose()
    {
        if (_mounted)
            Run("umount", _root);
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
