using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>The data folder, checked and held for one run: created when missing, proven writable, locked against
/// a second instance, every file the game writes there a regular one, and its log opened (the previous run's kept
/// as "log.prev.txt").</summary>
/// <remarks>Two instances on one folder make most saves fail, and a pipe where the save goes hangs the start; both
/// are refused with one line rather than met half way.</remarks>
public sealed class DataFolderLease : IDisposable
{
    public const string LockName = "instance.lock";
    public const string LogName = "log.txt";
    public const string PreviousLogName = "log.prev.txt";

    /// <summary>The files the game reads and writes in the folder.</summary>
    private static readonly string[] GameFiles =
        ["newDataFile.json", "newDataFile.json.bak", "newDataFile.json.tmp", "settings.json", "prefs.json", LogName, PreviousLogName];

    // A lock held elsewhere: Windows' sharing violation, or the lock's EWOULDBLOCK on Linux (11) and macOS (35).
    private static readonly int[] LockedResults = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream _lock;

    private DataFolderLease(string folder, FileStream lockFile, FileLogSink log)
    {
        Folder = folder;
        _lock = lockFile;
        Log = log;
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>The run's log file, registered with the engine log.</summary>
    public FileLogSink Log { get; }

    /// <summary>Checks and takes the folder; null takes the per-user one of <paramref name="applicationName"/>.</summary>
    /// <exception cref="HostStartException">The folder cannot serve; the message names it and what failed.</exception>
    public static DataFolderLease Open(string? requested, string applicationName)
    {
        var folder = requested ?? DataFolders.For(applicationName);
        if (string.IsNullOrWhiteSpace(folder))
            throw new HostStartException("the data folder path is empty");
        try
        {
            folder = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new HostStartException($"data folder {folder}: not a usable path ({e.Message})");
        }

        if (File.Exists(folder))
            throw new HostStartException($"data folder {folder} is a file, not a folder");
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ".write-test-" + Environment.ProcessId);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostStartException($"data folder {folder} cannot be {(Directory.Exists(folder) ? "written" : "created")}: {e.Message}");
        }

        FileStream lockFile;
        try
        {
            lockFile = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (LockedResults.Contains(e.HResult))
        {
            throw new HostStartException($"data folder {folder} is in use by another Pondaro ({LockName} is locked)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostStartException($"data folder {folder}: {LockName} cannot be written: {e.Message}");
        }

        try
        {
            foreach (var name in GameFiles)
            {
                var path = Path.Combine(folder, name);
                if (FileKinds.NotRegular(path) is { } kind)
                    throw new HostStartException($"data folder {folder}: {name} is {kind}, not a regular file");
            }

            return new DataFolderLease(folder, lockFile, OpenLog(folder));
        }
        catch
        {
            lockFile.Dispose();
            throw;
        }
    }

    private static FileLogSink OpenLog(string folder)
    {
        var path = Path.Combine(folder, LogName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousLogName), overwrite: true);
            var log = new FileLogSink(path);
            Engine.Log.AddSink(log);
            return log;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostStartException($"data folder {folder}: the log file {LogName} cannot be written: {e.Message}");
        }
    }

    public void Dispose()
    {
        Engine.Log.RemoveSink(Log);
        Log.Dispose();
        _lock.Dispose();
    }
}
