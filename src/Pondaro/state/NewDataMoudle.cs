using System.Globalization;
using System.Text;
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The save store: one table from text keys to values, read from "newDataFile.json" once when the store
/// is made and written back whole by <see cref="flush"/>.</summary>
/// <remarks>
/// The file is written to a temporary file, flushed and renamed over the old one, the previous copy kept as
/// "newDataFile.json.bak". A save without a readable "ini" (one that does not parse, holds no records or lost
/// that one) is copied aside (to "newDataFile.json.corrupt-" + a time stamp) and the backup is read instead; when
/// nothing readable is left the table starts empty, with a warning that says so, and the unreadable copies stay
/// on disk. When a damaged copy cannot be copied aside, nothing is written this run (<see cref="SaveBlocked"/>):
/// the saves would otherwise replace it and then its backup.
/// </remarks>
public sealed class NewDataMoudle
{
    /// <summary>The save's name, joined directly to the data folder.</summary>
    public const string fileName = "/newDataFile.json";

    /// <summary>The key every save of the game holds once its new-save defaults were written; a save that holds
    /// other keys without it was damaged, and the game would otherwise overwrite it with defaults.</summary>
    public const string IntegrityKey = "ini";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private Dictionary<string, object?> _data = NewTable();

    /// <summary>Makes the store for the running world's data folder and reads its save.</summary>
    public NewDataMoudle()
        : this(World.Current.DataFolder)
    {
    }

    /// <summary>Makes the store for <paramref name="dataFolder"/> and reads its save.</summary>
    public NewDataMoudle(string dataFolder)
    {
        FilePath = dataFolder.TrimEnd('/', '\\') + fileName;
        Init();
    }

    /// <summary>The save file's full path.</summary>
    public string FilePath { get; }

    /// <summary>The live table. Callers put lists in by reference and read them back by copying.</summary>
    public Dictionary<string, object?> data
    {
        get => _data;
        set => _data = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The encoded records: what the file held at the read, or what the last flush encoded.</summary>
    public NewData? cacheData { get; set; }

    /// <summary>Why nothing is written this run; null while saves go to the file.</summary>
    public string? SaveBlocked { get; private set; }

    /// <summary>True while the player's progress does not reach the disk; the frame's banner shows while it is.</summary>
    public bool SavesFailing => SaveBlocked is not null;

    /// <summary>A deep copy of the table as last read or written; unset until then.</summary>
    internal Dictionary<string, object?>? dataLast { get; private set; }

    /// <summary>Reads the file into the table, falling back on the backup when the file is missing or damaged.</summary>
    public void Init()
    {
        data = NewTable();
        cacheData = new NewData();
        dataLast = null;
        SaveBlocked = null;

        var main = ReadCopy(FilePath);
        if (main.Kind == CopyKind.Good)
        {
            Adopt(main);
            return;
        }

        var backupPath = AtomicFile.BackupPath(FilePath);
        var backup = ReadCopy(backupPath);
        string? keptMain = null;
        if (main.Kind == CopyKind.Unreadable)
        {
            Log.Warn($"Save {FilePath} is unreadable ({main.Why}).");
            keptMain = KeepAside(FilePath);
            if (keptMain is null)
                BlockSaves($"the damaged save {FilePath} could not be copied aside");
        }

        // An empty save beside a backup that holds records was cut short outside our writes: the backup wins.
        var backupWins = backup.Kind == CopyKind.Good && (main.Kind != CopyKind.Empty || backup.Save!.allCacheData!.Count > 0);
        if (backupWins)
        {
            Log.Warn(main.Kind == CopyKind.Missing
                ? $"Save {FilePath} is missing; loading its backup {backupPath}."
                : $"Loading the backup {backupPath} in place of the save{(keptMain is null ? "" : $" (kept at {keptMain})")}.");
            if (main.Kind == CopyKind.Empty)
                TryDelete(FilePath);
            Restore(backup.Bytes!);
            Adopt(backup);
            return;
        }

        string? keptBackup = null;
        if (backup.Kind == CopyKind.Unreadable)
        {
            Log.Warn($"Save backup {backupPath} is unreadable ({backup.Why}).");
            keptBackup = KeepAside(backupPath);
            if (keptBackup is null)
                BlockSaves($"the damaged backup {backupPath} could not be copied aside");
        }

        if (main.Kind == CopyKind.Empty)
        {
            Log.Debug("存储信息：0 bytes");
            if (keptBackup is not null)
                Log.Warn($"The save {FilePath} is empty and its backup unreadable (kept at {keptBackup}); the game starts a new save.");
            return;
        }

        if (main.Kind == CopyKind.Unreadable || backup.Kind == CopyKind.Unreadable)
        {
            var kept = string.Join(" and ", new[] { keptMain, keptBackup }.Where(k => k is not null));
            Log.Warn("No readable save is left; the game starts a new save. " +
                     (kept.Length > 0 ? $"The unreadable copies are kept at {kept}." : "The unreadable copies could not be copied aside."));
        }
        else if (backup.Kind == CopyKind.Missing)
            Log.Info($"No save at {FilePath}; starting with an empty one.");
        CreateEmpty();
    }

    /// <summary>Rebuilds the table from <see cref="cacheData"/>, decoding each record by its type tag.</summary>
    public void RecordToData()
    {
        if (cacheData is null)
            return;
        var table = NewTable();
        foreach (var (member, record) in cacheData.allCacheData ?? [])
        {
            if (record is null)
                continue;
            var key = record.key ?? member; // the writer always sets it; a hand-edited file may not
            if (!SaveRecordCodec.TryDecode(record, out var value, out var bad))
                continue;
            if (bad > 0)
                Log.Warn(record.type!.StartsWith('P')
                    ? $"Save record \"{key}\" ({record.type}) holds \"{Clip(record.value)}\", not a number; it reads as 0."
                    : $"Save record \"{key}\" ({record.type}): {bad} piece(s) did not parse and read as 0.");
            table[key] = value;
        }

        dataLast = table;
        data = MySQLUtility.DeepCopy(table);
    }

    /// <summary>Encodes every key of the table and rewrites the whole file. False when the file could not be written
    /// (logged; the previous file stays as it was).</summary>
    /// <exception cref="NotSupportedException">A value the codec cannot encode; the file is not touched.</exception>
    public bool flush()
    {
        if (SaveBlocked is not null)
        {
            Log.Debug("数据写入json: not written, " + SaveBlocked);
            return false;
        }

        var records = new NewData();
        foreach (var key in data.Keys)
            records.AddData(key, createRecord(key));
        cacheData = records;
        Log.Debug("数据写入json");
        try
        {
            Write2Json();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save {FilePath} could not be written: {e.Message}");
            return false;
        }

        dataLast = MySQLUtility.DeepCopy(data);
        return true;
    }

    /// <summary>Writes <see cref="cacheData"/> as the file (atomically, keeping the previous copy as the backup).</summary>
    public void Write2Json()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(cacheData ?? new NewData(), SaveJsonContext.Relaxed.NewData);
        AtomicFile.WriteAllBytes(FilePath, bytes);
    }

    /// <summary>The record of <c>data[key]</c>; the codec itself is <see cref="SaveRecordCodec"/>, shared by the stores.</summary>
    private etc_data createRecord(string key) => SaveRecordCodec.createRecord(key, data[key]);

    private static Dictionary<string, object?> NewTable() => new(StringComparer.Ordinal);

    /// <summary>Copies the save file aside before it is replaced on purpose (a request for a new save); returns
    /// the copy's name, or null when no copy could be made, and then nothing is written this run.</summary>
    public string? CopyAside(string why)
    {
        if (!File.Exists(FilePath))
            return null;
        var kept = KeepAside(FilePath, move: false, label: "replaced");
        if (kept is null)
            BlockSaves($"the save {FilePath} could not be copied aside before {why}");
        else
            Log.Info($"The save is copied to {kept} before {why}.");
        return kept;
    }

    private void BlockSaves(string why)
    {
        if (SaveBlocked is not null)
            return; // one warning, however many copies could not be kept
        SaveBlocked = why;
        Log.Warn($"No save is written this run: {why}.");
    }

    private void Adopt(SaveCopy copy)
    {
        // The size, not the text: a whole save copied into the log at every start only grows the log.
        Log.Debug($"存储信息：{copy.Bytes!.Length} bytes, {copy.Save!.allCacheData!.Count} records");
        foreach (var key in copy.BadRecords ?? [])
            Log.Warn($"Save record \"{key}\" is not a record of texts; it is left out and keeps its default.");
        cacheData = copy.Save;
        RecordToData();
    }

    private static SaveCopy ReadCopy(string path)
    {
        if (!File.Exists(path))
            return new SaveCopy(CopyKind.Missing);
        byte[] bytes;
        string text;
        try
        {
            bytes = File.ReadAllBytes(path);
            text = StrictUtf8.GetString(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            return new SaveCopy(CopyKind.Unreadable, Why: e.Message);
        }

        if (text.Length > 0 && text[0] == '\uFEFF')
            text = text[1..];
        if (string.IsNullOrWhiteSpace(text))
            return new SaveCopy(CopyKind.Empty, bytes);

        if (!SaveFileReader.TryRead(text, out var save, out var bad, out var why))
            return new SaveCopy(CopyKind.Unreadable, Why: why);
        // Whatever else it holds, a save without a readable "ini" would be taken for a new game and overwritten.
        if (!HoldsIntegrityKey(save))
            return new SaveCopy(CopyKind.Unreadable, Why: save.allCacheData!.Count == 0
                ? "it holds no records"
                : $"it holds {save.allCacheData.Count} record(s) but no readable \"{IntegrityKey}\"");
        return new SaveCopy(CopyKind.Good, bytes, save, BadRecords: bad);
    }

    private static bool HoldsIntegrityKey(NewData save)
    {
        etc_data? last = null;
        foreach (var (member, record) in save.allCacheData!)
        {
            if (record is not null && (record.key ?? member) == IntegrityKey)
                last = record;
        }

        return last is not null && SaveRecordCodec.TryDecode(last, out var value, out var bad) && value is not null && bad == 0;
    }

    /// <summary>Keeps a copy of a file under a name of its own and, with <paramref name="move"/>, removes the
    /// original; returns that name, or null when no copy could be made. A copy, not a rename: a file that cannot
    /// be renamed must still be kept.</summary>
    private static string? KeepAside(string path, bool move = true, string label = "corrupt")
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + "." + label + "-" + stamp;
        for (var n = 2; File.Exists(target); n++)
            target = path + "." + label + "-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            File.Copy(path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be copied aside: {e.Message}");
            return null;
        }

        if (move)
        {
            Log.Warn($"The unreadable copy is kept at {target}.");
            TryDelete(path);
        }

        return target;
    }

    private void Restore(byte[] bytes)
    {
        // Only into an empty place: the atomic write copies an existing main file over the backup.
        if (File.Exists(FilePath))
            return;
        try
        {
            AtomicFile.WriteAllBytes(FilePath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save {FilePath} could not be restored from its backup: {e.Message}");
        }
    }

    private void CreateEmpty()
    {
        // A damaged save that could not be moved aside stays as it is; nothing truncates it.
        if (File.Exists(FilePath))
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.Create(FilePath).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save {FilePath} could not be created: {e.Message}");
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
            Log.Error($"{path} could not be removed: {e.Message}");
        }
    }

    private static string Clip(string? text) => text is null ? "" : text.Length <= 40 ? text : text[..40] + "…";

    private enum CopyKind
    {
        Missing,
        Empty,
        Unreadable,
        Good,
    }

    private readonly record struct SaveCopy(CopyKind Kind, byte[]? Bytes = null, NewData? Save = null, string? Why = null,
        List<string>? BadRecords = null);
}
