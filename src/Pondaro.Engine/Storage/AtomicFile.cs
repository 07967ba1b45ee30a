using System.Text;

namespace Pondaro.Engine;

/// <summary>Writes files so that a crash mid-write leaves the old or the new content, and keeps the previous copy.</summary>
/// <remarks>The new content goes to "name.tmp" and is flushed to disk; the current file is renamed to "name.bak";
/// then the temporary file is renamed to the name. Each rename is atomic on the file systems we run on; between the
/// two, the name is missing and its readers take the backup, the content before this write, as they would after a
/// crash before the write's end.</remarks>
public static class AtomicFile
{
    public static string BackupPath(string path) => path + ".bak";

    public static string TempPath(string path) => path + ".tmp";

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        var tmp = TempPath(path);
        var bak = BackupPath(path);
        var backedUp = false;
        try
        {
            // Unbuffered: the bytes go to the file in one write, with no buffer of the stream's own to fill.
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // A rename, not a copy: the current file's bytes are neither read nor written again.
            if (File.Exists(path))
            {
                File.Move(path, bak, overwrite: true);
                backedUp = true;
            }

            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            // The current content goes back under its name (a copy: the backup stays too).
            if (backedUp && !File.Exists(path))
                TryRestore(bak, path);
            // A full disk leaves a torn temporary file: it would only take more of the space the next save needs.
            TryDelete(tmp);
            TryDelete(bak + ".tmp");
            throw;
        }
    }

    private static void TryRestore(string from, string to)
    {
        try
        {
            File.Copy(from, to);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Reads the file, or its backup when the file is missing or <paramref name="parse"/> rejects it
    /// (returns null or throws). Returns null when neither gives a value.</summary>
    /// <param name="path">The file.</param>
    /// <param name="parse">Turns bytes into a value; null or an exception means "unreadable".</param>
    /// <param name="onRejected">Told of each copy that exists but could not be read (its path and why).</param>
    public static T? ReadWithBackup<T>(string path, Func<byte[], T?> parse, Action<string, string>? onRejected = null) where T : class
    {
        foreach (var candidate in new[] { path, BackupPath(path) })
        {
            if (!File.Exists(candidate))
                continue;
            try
            {
                var value = parse(File.ReadAllBytes(candidate));
                if (value is not null)
                    return value;
                onRejected?.Invoke(candidate, "no usable content");
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                onRejected?.Invoke(candidate, e.Message);
            }
        }

        return null;
    }
}
