using System.Buffers;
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
/// that one) is unreadable: it is moved aside (to "newDataFile.json.corrupt-" + a time stamp) and the backup is read
/// instead; when nothing readable is left the table starts empty, with a warning that says so, and the unreadable
/// copies stay on disk (<see cref="SetAside"/>). A save that reads but has a damaged record (one the codec or the
/// check cannot take as it stands, which would read as 0 or its default) gives way to a backup without one; read
/// itself, it is copied aside first, since two saves would replace it and its backup. When a damaged copy cannot be
/// copied aside, nothing is written this run (<see cref="SaveBlocked"/>).
/// </remarks>
public sealed class NewDataMoudle
{
    /// <summary>The save's name, joined directly to the data folder.</summary>
    public const string fileName = "/newDataFile.json";

    /// <summary>The key every save of the game holds once its new-save defaults were written; a save that holds
    /// other keys without it was damaged, and the game would otherwise overwrite it with defaults.</summary>
    public const string IntegrityKey = "ini";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly SaveCheck? _check;
    private readonly List<string> _setAside = new();
    private Dictionary<string, object?> _data = NewTable();
    private readonly ArrayBufferWriter<byte> _json = new();

    // The records the last flush made and copies of the values they were made from, key by key.
    private NewData? _encodedRecords;
    private Dictionary<string, object?>? _encodedValues;
    private Utf8JsonWriter? _jsonWriter;

    /// <summary>Makes the store for the running world's data folder and reads its save.</summary>
    public NewDataMoudle()
        : this(World.Current.DataFolder)
    {
    }

    /// <summary>Makes the store for <paramref name="dataFolder"/> and reads its save.</summary>
    /// <param name="dataFolder">The folder of the save.</param>
    /// <param name="check">Names the records its reader cannot take as they stand, beyond what the codec finds.</param>
    public NewDataMoudle(string dataFolder, SaveCheck? check = null)
    {
        FilePath = dataFolder.TrimEnd('/', '\\') + fileName;
        _check = check;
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

    /// <summary>Why the last save could not be written (the system's own words); null once one was, and before any.</summary>
    public string? WriteFault { get; private set; }

    /// <summary>Where the unreadable copies were kept when no readable save was left and the table started empty.</summary>
    public IReadOnlyList<string> SetAside => _setAside;

    /// <summary>Writes a file's bytes; the atomic write, but for tests that need a disk that refuses.</summary>
    internal SaveFileWriter WriteFile { get; set; } = static (path, bytes) => AtomicFile.WriteAllBytes(path, bytes);

    /// <summary>A deep copy of the table as last read or written; unset until then.</summary>
    internal Dictionary<string, object?>? dataLast { get; private set; }

    /// <summary>Reads the file into the table, falling back on the backup when the file is missing or damaged.</summary>
    public void Init()
    {
        data = NewTable();
        cacheData = new NewData();
        dataLast = null;
        SaveBlocked = null;
        WriteFault = null;
        _setAside.Clear();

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

        // A clean backup before a damaged save, a damaged save before a damaged backup: each gives more than nothing.
        if (backup.Kind == CopyKind.Good || (backup.Kind == CopyKind.Damaged && main.Kind != CopyKind.Damaged))
        {
            if (main.Kind == CopyKind.Damaged)
            {
                keptMain = KeepAside(FilePath, move: true, quiet: true);
                if (keptMain is null)
                    BlockSaves($"the damaged save {FilePath} could not be copied aside");
                Log.Warn($"Save {FilePath} has damaged records: {Describe(main.Damage!)}; loading its backup {backupPath} in place of it{KeptAt(keptMain)}.");
            }
            else
            {
                Log.Warn(main.Kind == CopyKind.Missing
                    ? $"Save {FilePath} is missing; loading its backup {backupPath}."
                    : $"Loading the backup {backupPath} in place of the save{KeptAt(keptMain)}.");
            }

            if (main.Kind == CopyKind.Empty)
                TryDelete(FilePath);
            if (backup.Kind == CopyKind.Damaged)
                KeepDamaged(backup, backupPath, "Save backup", read: true);
            Restore(backup.Bytes!);
            Adopt(backup);
            return;
        }

        if (main.Kind == CopyKind.Damaged)
        {
            KeepDamaged(main, FilePath, "Save", read: true);
            if (backup.Kind == CopyKind.Damaged)
                KeepDamaged(backup, backupPath, "Save backup", read: false);
            else if (backup.Kind == CopyKind.Unreadable)
                KeepUnreadableBackup(backup, backupPath);
            Adopt(main);
            return;
        }

        var keptBackup = backup.Kind == CopyKind.Unreadable ? KeepUnreadableBackup(backup, backupPath) : null;
        foreach (var kept in new[] { keptMain, keptBackup })
        {
            if (kept is not null)
                _setAside.Add(kept);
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
            var kept = string.Join(" and ", _setAside);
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
        var table = Decode(cacheData, damage: null);
        dataLast = table;
        data = MySQLUtility.DeepCopy(table);
    }

    /// <summary>Decodes every record into a new table; with <paramref name="damage"/>, names each record that does not
    /// read as it was written, the check's findings included.</summary>
    private Dictionary<string, object?> Decode(NewData records, List<SaveDamage>? damage)
    {
        var table = NewTable();
        var skipped = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (member, record) in records.allCacheData ?? [])
        {
            if (record is null)
                continue;
            var key = record.key ?? member; // the writer always sets it; a hand-edited file may not
            if (!SaveRecordCodec.TryDecode(record, out var value, out var bad))
            {
                if (record.type is "P" or "VD" or "VVD" || record.type?.TrimStart('V').Length == 0)
                    skipped[key] = record.type ?? "";
                else
                    damage?.Add(new SaveDamage(key, $"its type \"{Clip(record.type)}\" is not one the save uses"));
                continue;
            }

            skipped.Remove(key);
            if (record.value is null)
                damage?.Add(new SaveDamage(key, "it holds no value"));
            else if (bad > 0)
                damage?.Add(new SaveDamage(key, record.type!.StartsWith('P')
                    ? $"\"{Clip(record.value)}\" is not a {ScalarKind(record.type)}"
                    : $"{bad.ToString(CultureInfo.InvariantCulture)} of its pieces did not read as written"));
            table[key] = value;
        }

        if (damage is not null && _check is not null)
            damage.AddRange(_check(table, skipped));
        return table;
    }

    private static string ScalarKind(string tag) => tag switch
    {
        "PI" => "32-bit integer",
        "PL" => "64-bit integer",
        "PUI" => "32-bit unsigned integer",
        "PB" => "boolean",
        _ => "number",
    };

    /// <summary>Encodes every key of the table and rewrites the whole file. False when the file could not be written
    /// (logged, and kept in <see cref="WriteFault"/> until a save is written; the previous file stays as it was).</summary>
    /// <exception cref="NotSupportedException">A value the codec cannot encode; the file is not touched.</exception>
    public bool flush()
    {
        if (SaveBlocked is not null)
        {
            Log.Debug("数据写入json: not written, " + SaveBlocked);
            return false;
        }

        cacheData = Encode();
        Log.Debug("数据写入json");
        try
        {
            Write2Json();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save {FilePath} could not be written: {e.Message}");
            WriteFault = e.Message;
            return false;
        }

        if (WriteFault is not null)
            Log.Info($"Save {FilePath} is written again.");
        WriteFault = null;
        dataLast = Written();
        return true;
    }

    /// <summary>The records of the table: a value unchanged since the last flush keeps the record it was encoded to
    /// then, the others are encoded anew (the text of an unchanged value is the same, and a save mostly changes a
    /// few values).</summary>
    private NewData Encode()
    {
        var last = ReferenceEquals(cacheData, _encodedRecords) ? cacheData?.allCacheData : null;
        var encoded = last is null || _encodedValues is null ? new Dictionary<string, object?>(StringComparer.Ordinal) : _encodedValues;
        // Until the new records are whole, neither set speaks for the other.
        _encodedValues = null;
        _encodedRecords = null;
        var records = new NewData();
        foreach (var (key, value) in data)
        {
            if (last is null || !last.TryGetValue(key, out var record) || !encoded.TryGetValue(key, out var was) ||
                !MySQLUtility.ValueEquals(value, was))
            {
                record = createRecord(key);
                encoded[key] = MySQLUtility.DeepCopy(value);
            }

            records.AddData(key, record);
        }

        _encodedValues = encoded;
        _encodedRecords = records;
        return records;
    }

    /// <summary>The table as just written: the copies the encoding took, which nothing changes (no second copy).</summary>
    private Dictionary<string, object?> Written()
    {
        var table = NewTable();
        foreach (var key in data.Keys)
            table[key] = _encodedValues![key];
        return table;
    }

    /// <summary>Writes <see cref="cacheData"/> as the file (atomically, keeping the previous copy as the backup).</summary>
    public void Write2Json()
    {
        // One buffer and one writer for every save of the run: the file is rewritten whole each time.
        _json.ResetWrittenCount();
        var writer = _jsonWriter ??= new Utf8JsonWriter(_json, SaveJsonContext.WriterOptions);
        writer.Reset(_json);
        JsonSerializer.Serialize(writer, cacheData ?? new NewData(), SaveJsonContext.Relaxed.NewData);
        writer.Flush();
        WriteFile(FilePath, _json.WrittenSpan);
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
        cacheData = copy.Save;
        dataLast = copy.Table;
        data = MySQLUtility.DeepCopy(copy.Table!);
    }

    /// <summary>Copies aside a damaged copy that this run reads (<paramref name="read"/>) or that its first saves will
    /// replace, and names its damaged records.</summary>
    private void KeepDamaged(SaveCopy copy, string path, string what, bool read)
    {
        var kept = KeepAside(path, move: false);
        if (kept is null)
            BlockSaves($"the damaged {what.ToLowerInvariant()} {path} could not be copied aside");
        Log.Warn($"{what} {path} has damaged records: {Describe(copy.Damage!)}{(read ? "; they read as 0 or their defaults" : "")}{KeptAt(kept)}.");
    }

    private string? KeepUnreadableBackup(SaveCopy backup, string backupPath)
    {
        Log.Warn($"Save backup {backupPath} is unreadable ({backup.Why}).");
        var kept = KeepAside(backupPath);
        if (kept is null)
            BlockSaves($"the damaged backup {backupPath} could not be copied aside");
        return kept;
    }

    private static string KeptAt(string? kept) => kept is null ? "" : $" (kept at {kept})";

    /// <summary>Each damaged record once, with why, in file order.</summary>
    private static string Describe(List<SaveDamage> damage)
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        var text = new StringBuilder();
        foreach (var d in damage)
        {
            if (!named.Add(d.Key))
                continue;
            if (text.Length > 0)
                text.Append("; ");
            text.Append('"').Append(Clip(d.Key)).Append("\" (").Append(d.Why).Append(')');
        }

        return text.ToString();
    }

    private SaveCopy ReadCopy(string path)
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
        var damage = new List<SaveDamage>();
        foreach (var key in bad)
            damage.Add(new SaveDamage(key, "it is not a record of texts"));
        var table = Decode(save, damage);
        return new SaveCopy(damage.Count > 0 ? CopyKind.Damaged : CopyKind.Good, bytes, save, table, Damage: damage);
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
    private static string? KeepAside(string path, bool move = true, string label = "corrupt", bool quiet = false)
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
            if (!quiet)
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
        Damaged,
        Good,
    }

    private readonly record struct SaveCopy(CopyKind Kind, byte[]? Bytes = null, NewData? Save = null,
        Dictionary<string, object?>? Table = null, string? Why = null, List<SaveDamage>? Damage = null);
}
