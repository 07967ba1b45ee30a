using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class AtomicFileTests
{
    [Fact]
    public void A_write_that_fails_leaves_no_temporary_file_and_the_old_file_as_it_was()
    {
        var folder = Directory.CreateTempSubdirectory("pondaro-atomic").FullName;
        try
        {
            // A folder where the file goes: the temporary file is written, and then the rename fails.
            var path = Path.Combine(folder, "save.json");
            Directory.CreateDirectory(path);
            Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(path, "new"));
            Assert.Equal([path], Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
