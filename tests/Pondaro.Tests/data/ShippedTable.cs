/*
 * Finds the repository's table folder by walking up from the test folder and reads one table there
 * whole, once, in its constructor. Cells stay strings until a caller asks for one by zero-based
 * row and column, and a number cell that does not parse throws.
 */
using System.Globalization;
using System.Text;

namespace Pondaro.Tests;

/// <summary>A shipped data table read straight from its file: rows of tab-separated cells.</summary>
internal sealed class ShippedTable
{
    public ShippedTable(string name)
    {
        Name = name;
        Bytes = File.ReadAllBytes(Path.Combine(Folder, name + ".txt"));
        // Strict decoding: invalid UTF-8 throws instead of turning into replacement characters.
        Text = new UTF8Encoding(false, true).GetString(Bytes);
        // The piece after the last newline is dropped, so rows must end with one.
        Rows = Text.Split('\n')[..^1].Select(l => l.Split('\t')).ToArray();
    }

    /// <summary>The game's table folder in this checkout.</summary>
    public static string Folder => Path.Combine(
        Pondaro.Tools.TablesTool.FindRepoRoot(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no Pondaro.slnx above the test folder"),
        Pondaro.Tools.TablesTool.TableFolder);

    public string Name { get; }
    public byte[] Bytes { get; }
    public string Text { get; }
    public string[][] Rows { get; }

    public int Int(int row, int col) => int.Parse(Rows[row][col], NumberStyles.Integer, CultureInfo.InvariantCulture);

    public double Real(int row, int col) => double.Parse(Rows[row][col], NumberStyles.Float, CultureInfo.InvariantCulture);

    public string Str(int row, int col) => Rows[row][col];
}
