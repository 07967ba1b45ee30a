using Pondaro.Engine;

namespace Pondaro;

/// <summary>Names of files and folders inside the running world's data folder.</summary>
internal static class DataFolderPath
{
    /// <summary>The full path of <paramref name="name"/> inside the data folder, or null when the name is empty or
    /// leads outside it (a rooted path, or ".." steps out).</summary>
    public static string? Resolve(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name))
            return null;
        var root = Path.GetFullPath(World.Current.DataFolder);
        var full = Path.GetFullPath(Path.Combine(root, name));
        var inside = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(inside, StringComparison.Ordinal) ? full : null;
    }
}
