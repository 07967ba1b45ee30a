/*
 * Tests the lease a run takes on its data folder: which folders it refuses and with what message,
 * that a second lease is turned away, and what becomes of the previous log. Each test prepares its
 * own path under the temporary folder, calls DataFolderLease.Open and inspects the exception or
 * the files left behind.
 */
namespace Pondaro.Desktop.Tests;

public sealed class DataFolderLeaseTests : IDisposable
{
    /// <summary>
    /// Only a name at this point: nothing is created, because some cases need a file here and
    /// others a folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pondaro-lease-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            if (File.Exists(_dir))
                File.Delete(_dir);
            else if (Directory.Exists(_dir))
                Directory.Delete(_dir, true);
        }
        catch (IOException)
        {
        }
    }

    public static TheoryData<string, string> Unusable => new()
    {
        // what stands in the way, what the one line says
        { "an empty path", "the data folder path is empty" },
        { "a file in its place", "is a file, not a folder" },
        { "a path under a file", "cannot be created" },
        { "a folder nobody may write", "cannot be written" },
        { "a folder where the log goes", "log.txt is a folder, not a regular file" },
        { "a pipe where the save goes", "newDataFile.json is a named pipe, not a regular file" },
        { "a device where the settings go", "settings.json is a device, not a regular file" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_data_folder_is_refused_with_one_line_naming_it_and_what_failed(string what, string says)
    {
        // For "a path under a file" the parent itself becomes a file below, so the subfolder
        // cannot be created.
        var folder = what switch
        {
            "an empty path" => "",
            "a path under a file" => Path.Combine(_dir, "sub"),
            // Even root cannot add a file there.
            "a folder nobody may write" => "/proc/self",
            _ => _dir,
        };
        switch (what)
        {
            case "a file in its place" or "a path under a file":
                File.WriteAllText(_dir, "x");
                break;
            case "a folder where the log goes":
                Directory.CreateDirectory(Path.Combine(_dir, "log.txt"));
                break;
            case "a pipe where the save goes":
                Directory.CreateDirectory(_dir);
                // Waits for mkfifo to exit, so the pipe exists before the lease looks at the
                // folder.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(_dir, "newDataFile.json")])!)
                    mkfifo.WaitForExit();
                break;
            case "a device where the settings go":
                Directory.CreateDirectory(_dir);
                File.CreateSymbolicLink(Path.Combine(_dir, "settings.json"), "/dev/full");
                break;
        }

        // Dispose matters only if Open wrongly succeeds: the lease is then released before the
        // assertion fails.
        var e = Assert.Throws<HostStartException>(() => DataFolderLease.Open(folder, "Pondaro").Dispose());
        Assert.Contains(says, e.Message);
        // Path.GetFullPath throws on an empty string, and there is no path to name in that case.
        if (folder.Length > 0)
            Assert.Contains(Path.GetFullPath(folder), e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void A_second_lease_on_a_folder_is_refused_until_the_first_ends_and_the_previous_log_is_kept()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "log.txt"), "the last run");
        using (var first = DataFolderLease.Open(_dir, "Pondaro"))
        {
            var e = Assert.Throws<HostStartException>(() => DataFolderLease.Open(_dir, "Pondaro").Dispose());
            Assert.Contains("in use by another Pondaro", e.Message);
        }

        // Checked before the folder is opened again. It also shows that the refused second attempt
        // did not overwrite the kept log.
        Assert.Equal("the last run", File.ReadAllText(Path.Combine(_dir, "log.prev.txt")));
        using var again = DataFolderLease.Open(_dir, "Pondaro");
        Assert.Equal(Path.Combine(_dir, "log.txt"), again.Log.Path);
    }
}
