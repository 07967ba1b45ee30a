/*
 * Checks that DataFolderPath.Resolve turns a relative name into a full path under the host's data
 * folder, and gives null for a blank, rooted or escaping name.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class DataFolderPathTests
{
    [Theory]
    [InlineData("store.db", "store.db")]
    [InlineData("kv/store.db", "kv/store.db")]
    [InlineData("kv/../store.db", "store.db")]
    [InlineData("..", null)]
    [InlineData("../store.db", null)]
    [InlineData("kv/../../store.db", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("", null)]
    [InlineData("  ", null)]
    public void Only_names_inside_the_data_folder_resolve(string name, string? inside)
    {
        using var host = new HeadlessHost();
        // A name may step up as long as it ends inside: kv/../store.db must come back already
        // shortened to store.db.
        var expected = inside is null ? null : Path.Combine(Path.GetFullPath(host.DataFolder), inside);
        Assert.Equal(expected, DataFolderPath.Resolve(name));
    }
}
