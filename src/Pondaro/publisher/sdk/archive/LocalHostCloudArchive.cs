using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The cloud archive's table: named blobs with a version each, as JSON one member per name.</summary>
public sealed class LocalHostCloudArchive
{
    /// <summary>One archived blob.</summary>
    public readonly record struct DataItem(string Key, long Version, string Content);

    public Dictionary<string, DataItem> Data { get; private set; } = new();

    public string ToJson() => ZJson.ToJson(Data);

    /// <summary>Replaces the table with the one in <paramref name="json"/>; a missing, blank or unreadable text gives
    /// an empty table (the unreadable one with a log line), which the next write replaces.</summary>
    public void FromJson(string? json)
    {
        Data = new Dictionary<string, DataItem>();
        if (string.IsNullOrWhiteSpace(json))
            return;
        try
        {
            var read = ZJson.FromJson<Dictionary<string, DataItem>>(json);
            if (read is not null)
            {
                foreach (var (key, item) in read)
                    Data[key] = item with { Key = item.Key ?? key, Content = item.Content ?? "" };
            }
        }
        catch (JsonException e)
        {
            Log.Warn("LocalHostCloudArchive: the stored archive does not read (" + e.Message + "); it starts empty");
        }
    }
}
