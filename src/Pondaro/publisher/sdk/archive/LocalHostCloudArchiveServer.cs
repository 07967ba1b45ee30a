using Pondaro.Engine;

namespace Pondaro;

/// <summary>The cloud archive of a channel that has none of its own, kept in the device's preferences: every write
/// is saved at once, versions are stored as given and never compared.</summary>
public sealed class LocalHostCloudArchiveServer : Component
{
    public const string ObjectName = "本地云存档模拟";

    /// <summary>The plain preference holding the archive's JSON.</summary>
    public const string KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY = "ZELVORA_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    private static LocalHostCloudArchiveServer? _instance;
    private LocalHostCloudArchive? _cloud;

    static LocalHostCloudArchiveServer() => SingletonResets.Register(() => _instance = null);

    /// <summary>The server, made on first use on its own object kept across scene loads.</summary>
    public static LocalHostCloudArchiveServer Instance
    {
        get
        {
            if (_instance is { IsDestroyed: true })
                _instance = null;
            return KeptInstance.FindOrCreate(ref _instance, ObjectName);
        }
    }

    /// <summary>The archive; read from the preferences on first use if the server was not started.</summary>
    public LocalHostCloudArchive Cloud => _cloud ?? Load();

    /// <summary>Reads the archive from the preferences. The sync period is the platform's; this server has nothing
    /// to sync.</summary>
    public void StartServer(int autoSyncTime) => Load();

    /// <summary>Stores the blob under <paramref name="key"/>, replacing any earlier one, and saves.</summary>
    public void SetData(string key, long version, string content)
    {
        Cloud.Data[key] = new LocalHostCloudArchive.DataItem(key, version, content ?? "");
        SaveCloudToPlayerPrefs();
    }

    /// <summary>The blob under <paramref name="key"/>; one never stored answers version 0 and no content.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        var found = Cloud.Data.TryGetValue(key, out var item);
        success?.Invoke(found ? new CloudArchiveGetDateResult(item.Key, item.Version, item.Content) : new CloudArchiveGetDateResult(key, 0, ""));
    }

    /// <summary>Every stored key with its version, in the table's order.</summary>
    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        var keys = new List<ArchiveKeyInfo>(Cloud.Data.Count);
        foreach (var item in Cloud.Data.Values)
            keys.Add(new ArchiveKeyInfo { key = item.Key, version = item.Version });
        success?.Invoke(new CloudArchiveGetKeysResult(keys));
    }

    /// <summary>Saves the archive again.</summary>
    public void UploadSync() => SaveCloudToPlayerPrefs();

    private LocalHostCloudArchive Load()
    {
        _cloud = new LocalHostCloudArchive();
        _cloud.FromJson(World.Current.Prefs.GetString(KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, ""));
        return _cloud;
    }

    private void SaveCloudToPlayerPrefs()
    {
        var prefs = World.Current.Prefs;
        prefs.SetString(KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, ZJson.ToJson(Cloud.Data));
        prefs.Save();
    }

    protected override void OnWake() => SceneObject.KeepAcrossLoads();
}
