using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pondaro.Engine;

/// <summary>The key-value preferences store: ints, floats and texts by key, one JSON file in the data folder.</summary>
/// <remarks>Changes are written atomically at the end of the frame they were made in, on <see cref="Save"/> and on
/// quit. A key holds one kind of value; reading it as another kind gives the default.</remarks>
public sealed class Prefs
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _dirty;

    public Prefs(string path)
    {
        Path = path;
        Load();
    }

    public string Path { get; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _dirty = true;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _dirty = true;
    }

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>Writes the store now.</summary>
    public void Save()
    {
        var root = new JsonObject();
        foreach (var (key, value) in _values)
        {
            root[key] = value switch
            {
                int i => new JsonObject { ["int"] = i },
                float f => new JsonObject { ["float"] = f.ToString("R", CultureInfo.InvariantCulture) },
                string s => new JsonObject { ["string"] = s },
                _ => null,
            };
        }

        try
        {
            AtomicFile.WriteAllText(Path, root.ToJsonString(new JsonSerializerOptions
            {
                WriteIndented = true,
                Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            }));
            _dirty = false;
            _retryAt = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept dirty; the end-of-frame write waits a while before it tries again, so a read-only folder
            // gives a log line every few seconds, not every frame.
            _retryAt = Environment.TickCount64 + RetryMilliseconds;
            Log.Error($"Preferences could not be written to {Path}: {e.Message}");
        }
    }

    internal void SaveIfDirty()
    {
        if (_dirty && Environment.TickCount64 >= _retryAt)
            Save();
    }

    private const long RetryMilliseconds = 5000;
    private long _retryAt;

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        _values[key] = value;
        _dirty = true;
    }

    private void Load()
    {
        var values = AtomicFile.ReadWithBackup(Path, static bytes => Parse(bytes),
            (file, why) => Log.Warn($"Preferences file {file} is unreadable ({why}); trying the backup."));
        if (values is null)
            return;
        foreach (var (key, value) in values)
            _values[key] = value;
    }

    // A document rather than a JsonObject: a file edited by hand with a key written twice must load (the last
    // one wins), where a JsonObject throws on the duplicate.
    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            return null;
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var entry = property.Value;
            if (entry.ValueKind != JsonValueKind.Object)
                continue;
            if (entry.TryGetProperty("int", out var iv) && iv.ValueKind == JsonValueKind.Number && iv.TryGetInt32(out var i))
                values[property.Name] = i;
            else if (entry.TryGetProperty("float", out var fv) && fv.ValueKind == JsonValueKind.String &&
                     float.TryParse(fv.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f))
                values[property.Name] = f;
            else if (entry.TryGetProperty("string", out var sv) && sv.ValueKind == JsonValueKind.String)
                values[property.Name] = sv.GetString()!;
        }

        return values;
    }
}
