using System.Text;

namespace Pondaro;

/// <summary>A reader of comma-separated text with double quotes; the game's own tables are tab-separated and read
/// by <see cref="TextLoader"/>, so nothing in the running game calls this.</summary>
public static class CSVReader
{
    /// <summary>The rows of src. A pair of double quotes inside quotes is one double quote; CR LF, CR or LF ends a
    /// row, after which white space is skipped; a comma at the very end adds an empty cell.</summary>
    public static List<List<string>> ParseCSV(string src)
    {
        var rows = new List<List<string>>();
        var row = new List<string>();
        var cell = new StringBuilder();
        var inQuotes = false;
        var rowOpen = false;
        var i = 0;
        while (i < src.Length)
        {
            var c = src[i];
            if (inQuotes)
            {
                if (c == '"')
                {
                    if (i + 1 < src.Length && src[i + 1] == '"')
                    {
                        cell.Append('"');
                        i += 2;
                        continue;
                    }

                    inQuotes = false;
                }
                else
                {
                    cell.Append(c);
                }

                i++;
                continue;
            }

            switch (c)
            {
                case '"':
                    inQuotes = true;
                    rowOpen = true;
                    i++;
                    break;
                case ',':
                    row.Add(cell.ToString());
                    cell.Clear();
                    rowOpen = true;
                    i++;
                    break;
                case '\r' or '\n':
                    row.Add(cell.ToString());
                    cell.Clear();
                    rows.Add(row);
                    row = new List<string>();
                    rowOpen = false;
                    i += c == '\r' && i + 1 < src.Length && src[i + 1] == '\n' ? 2 : 1;
                    while (i < src.Length && char.IsWhiteSpace(src[i]))
                        i++;
                    break;
                default:
                    cell.Append(c);
                    rowOpen = true;
                    i++;
                    break;
            }
        }

        if (rowOpen)
        {
            row.Add(cell.ToString());
            rows.Add(row);
        }

        return rows;
    }
}
