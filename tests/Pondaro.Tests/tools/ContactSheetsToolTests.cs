/*
 * Runs the contact sheet tool in-process and checks its exit codes, 0 for success and 2 for
 * missing arguments, and that the PNG it writes can be decoded.
 */
using Pondaro.Tools;
using SkiaSharp;

namespace Pondaro.Tests;

public class ContactSheetsToolTests
{
    [Fact]
    public void Writes_a_readable_sheet_for_the_atlas_asked_for()
    {
        // The folder is only named here, so the tool has to create it.
        var dir = Path.Combine(Path.GetTempPath(), "pondaro-sheets-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, new ContactSheetsTool().Run([dir, "TankSa"]));

            var files = Directory.GetFiles(dir);
            Assert.Equal(["TankSa.png"], files.Select(Path.GetFileName));
            using var bitmap = SKBitmap.Decode(files[0]);
            Assert.NotNull(bitmap);
            Assert.True(bitmap.Width > 0 && bitmap.Height > 0);
        }
        finally
        {
            // A run that failed early may have left no folder, and deleting it would then throw
            // and hide the real failure.
            if (Directory.Exists(dir))
                Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Without_an_output_folder_it_prints_its_usage()
    {
        Assert.Equal(2, new ContactSheetsTool().Run([]));
    }
}
