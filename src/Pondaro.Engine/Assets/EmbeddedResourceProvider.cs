/*
 * Indexes an assembly's manifest resource names once, in the constructor, and answers lookups,
 * loads and folder listings from that index. Load opens the resource stream and copies its bytes
 * anew on each call, so nothing loaded is kept here. Callers check Contains first, since Load
 * throws for a path that is not in the index.
 */
using System.Reflection;

namespace Pondaro.Engine;

/// <summary>Text resources embedded in an assembly, by logical name ("CSV/CharDataMaster.txt"); a path may leave
/// the extension out ("CSV/CharDataMaster").</summary>
public sealed class EmbeddedResourceProvider : IResourceProvider
{
    private readonly Assembly _assembly;

    // Path with and without its extension → manifest name; the paths without extension are kept in order.
    private readonly Dictionary<string, string> _names = new(StringComparer.Ordinal);
    private readonly List<string> _paths = new();

    public EmbeddedResourceProvider(Assembly assembly)
    {
        _assembly = assembly;
        foreach (var manifestName in assembly.GetManifestResourceNames())
        {
            var path = AssetSystem.NormalisePath(manifestName);
            var bare = StripExtension(path);
            _names.TryAdd(path, manifestName);
            // When two paths differ only in extension, the bare path belongs to the first and is
            // listed once; the second is reached by its full path.
            if (_names.TryAdd(bare, manifestName))
                _paths.Add(bare);
        }

        _paths.Sort(StringComparer.Ordinal);
    }

    public bool Contains(string path) => _names.ContainsKey(path);

    public object Load(string path)
    {
        var manifestName = _names[path];
        using var stream = _assembly.GetManifestResourceStream(manifestName)
                           ?? throw new FileNotFoundException($"Embedded resource {manifestName} vanished.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return new TextAsset(Path.GetFileNameWithoutExtension(AssetSystem.NormalisePath(manifestName)), copy.ToArray());
    }

    public void ListFolder(string folder, List<string> paths)
    {
        // The slash keeps folder "CSV" from matching "CSVOld/x"; an empty folder matches every
        // path.
        var prefix = folder.Length == 0 ? "" : folder + "/";
        foreach (var p in _paths)
            if (p.StartsWith(prefix, StringComparison.Ordinal))
                paths.Add(p);
    }

    private static string StripExtension(string path)
    {
        var slash = path.LastIndexOf('/');
        var dot = path.LastIndexOf('.');
        // The dot must lie past the file name's first character: "a/b.txt" gives "a/b", but
        // "a.b/c" and "a/.x" stay whole.
        return dot > slash + 1 ? path[..dot] : path;
    }
}
