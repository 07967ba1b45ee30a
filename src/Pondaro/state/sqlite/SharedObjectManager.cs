using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The manager of the older shared-object store; it acts only when a scene holds one.</summary>
public sealed class SharedObjectManager : Singleton<SharedObjectManager>
{
    public Dictionary<string, object?> sharedObjects = new(StringComparer.Ordinal);
    public bool isReady;

    protected override void OnWake()
    {
        if (!ReferenceEquals(Instance, this))
        {
            // Only the component goes: the object may hold other things of its scene.
            SceneObject.Destroy(this);
            return;
        }

        SceneObject.KeepAcrossLoads();
        isReady = true;
    }

    /// <summary>Opens, and at once closes, every file of a data-folder folder whose name holds neither ".db" nor ".sol".</summary>
    public void ReadFileStream(string folder)
    {
        var path = DataFolderPath.Resolve(folder);
        if (path is null)
        {
            Log.Warn($"SharedObjectManager: \"{folder}\" is not a folder inside the data folder; nothing is read.");
            return;
        }

        if (!Directory.Exists(path))
            return;
        foreach (var file in Directory.GetFiles(path))
        {
            var fileName = Path.GetFileName(file);
            if (fileName.Contains(".db", StringComparison.Ordinal) || fileName.Contains(".sol", StringComparison.Ordinal))
                continue;
            try
            {
                File.OpenRead(file).Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"SharedObjectManager: {file} could not be opened: {e.Message}");
            }
        }
    }

    /// <summary>Logs every key of a table with its value.</summary>
    public static void debugTable(IDictionary table, string title)
    {
        Log.Info("------- VIEW " + title + "---------");
        foreach (DictionaryEntry entry in table)
            Log.Info(entry.Key + " : " + entry.Value);
        Log.Info("------VIEW END----------");
    }

    /// <summary>A copy of a table with nested tables copied the same way and values of the type "AMF.AMFObject" dropped.</summary>
    public static Hashtable checkHashTable(Hashtable table)
    {
        var copy = new Hashtable(table.Count);
        foreach (DictionaryEntry entry in table)
        {
            if (entry.Value?.GetType().FullName == "AMF.AMFObject")
                continue;
            copy[entry.Key] = entry.Value is Hashtable inner ? checkHashTable(inner) : entry.Value;
        }

        return copy;
    }

    public static void DebugDictionary(IDictionary table) => MySQL.DebugDictionary(table);
}
