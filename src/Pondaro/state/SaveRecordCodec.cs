using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Pondaro;

/// <summary>The typed record codec of the save stores: a table value to and from one <see cref="etc_data"/>.</summary>
/// <remarks>Numbers are written in the invariant culture whatever the player's locale. Older saves were written
/// in the device's locale, so a real with one comma and no point reads the comma as the decimal point; group
/// separators are never accepted (an accepted "1234,5" would load as 12345). Doubles keep 15 and floats 7
/// significant digits, as every existing save was written.</remarks>
public static class SaveRecordCodec
{
    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    private const NumberStyles RealStyle = NumberStyles.Float;

    /// <summary>The record of <paramref name="value"/> stored under <paramref name="key"/>.</summary>
    /// <exception cref="NotSupportedException">A generic value that is not a list of one or two levels.</exception>
    public static etc_data createRecord(string key, object? value)
    {
        var record = new etc_data();
        if (value is null)
        {
            record.key = key;
            record.type = "P";
            record.value = "null";
            return record;
        }

        if (value.GetType() == typeof(Dictionary<string, object?>))
        {
            dictionaryToRecord((Dictionary<string, object?>)value, key, record);
            return record;
        }

        if (value.GetType().IsGenericType)
        {
            record.key = key;
            listToRecord(value, record, 0);
            return record;
        }

        record.key = key;
        record.type = ScalarTag(value.GetType());
        record.value = ToText(value);
        return record;
    }

    /// <summary>Decodes one record by its tag. False when the tag is one the codec skips ("P", "VD", "VVD", unknown).</summary>
    /// <param name="badPieces">How many pieces did not read as written: numbers (the scalar, or pieces of a list) that
    /// did not parse and read as 0 or false, and a list text whose last line was not ended, which loses that line.</param>
    /// <remarks>A whole number beyond a 32-bit record's range comes back as a 64-bit one (and counted), so that a loader
    /// can clamp it instead of taking 0.</remarks>
    public static bool TryDecode(etc_data record, out object? value, out int badPieces)
    {
        var text = record.value ?? "";
        badPieces = 0;
        switch (record.type)
        {
            case "A" or "AA":
                value = csvToDictionary(text, record.type);
                return true;
            case "PS":
                value = text;
                return true;
            case "PF":
                value = ParseOrCount<float>(text, ParseFloat, ref badPieces);
                return true;
            case "PI":
                value = ParseWide<int>(text, ParseInt, ref badPieces);
                return true;
            case "PB":
                value = ParseOrCount<bool>(text, ParseBool, ref badPieces);
                return true;
            case "PUI":
                value = ParseWide<uint>(text, ParseUInt, ref badPieces);
                return true;
            case "PD":
                value = ParseOrCount<double>(text, ParseDouble, ref badPieces);
                return true;
            case "PL":
                value = ParseOrCount<long>(text, ParseLong, ref badPieces);
                return true;
            case "VVI" or "VVS" or "VVB" or "VVN" or "VVUI" or "VVL":
                value = getListByVVRecord(text, record.type, ref badPieces);
                return true;
            case "VI" or "VS" or "VB" or "VN" or "VUI" or "VL":
                value = getListByVRecord(text, record.type, ref badPieces);
                return true;
            default:
                value = null;
                return false;
        }
    }

    /// <summary>The default text form of a scalar: texts verbatim, numbers in the invariant culture.</summary>
    public static string ToText(object value) => value switch
    {
        string s => s,
        double d => d == 0 ? "0" : d.ToString("G15", CultureInfo.InvariantCulture),
        float f => f == 0 ? "0" : f.ToString("G7", CultureInfo.InvariantCulture),
        bool b => b ? "True" : "False",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>Whether <paramref name="kind"/> is the nullable form of a value kind.</summary>
    public static bool isNullable(Type kind) => Nullable.GetUnderlyingType(kind) is not null;

    private static void listToRecord(object list, etc_data record, int depth)
    {
        var (tag, steps, coded) = ListTag(list.GetType(), depth);
        record.type = tag;
        if (!coded)
            return; // left without a value: the reader skips it

        if (list is not IList items)
            throw new NotSupportedException($"Save key \"{record.key}\" holds a {list.GetType().Name}, which is not a list.");
        var text = Text();
        switch (steps)
        {
            case 0:
                AppendList(text, items, '\n');
                break;
            case 1:
                AppendLists(text, items, record.key);
                break;
            default:
                throw new NotSupportedException($"Save key \"{record.key}\" holds lists nested {steps + 1} deep; at most two can be stored.");
        }

        record.value = text.ToString();
    }

    /// <summary>The type tag of a list kind, how deep its lists nest below <paramref name="depth"/>, and whether its
    /// element kind has a code; worked out once a kind, since every save encodes the same kinds again.</summary>
    private static (string Tag, int Steps, bool Coded) ListTag(Type listKind, int depth)
    {
        if (depth == 0 && ListTags.TryGetValue(listKind, out var known))
            return known;
        var kind = listKind.GetGenericArguments()[0];
        var steps = depth;
        while (kind.IsGenericType && !isNullable(kind))
        {
            kind = kind.GetGenericArguments()[0];
            steps++;
        }

        var code = ListCode(Nullable.GetUnderlyingType(kind) ?? kind);
        var found = (new string('V', steps + 1) + (code ?? ""), steps, code is not null);
        if (depth == 0)
            ListTags.TryAdd(listKind, found);
        return found;
    }

    private static readonly ConcurrentDictionary<Type, (string, int, bool)> ListTags = new();

    // One text buffer a thread, reused by every record: a save encodes the whole state each time.
    [ThreadStatic]
    private static StringBuilder? _text;

    private static StringBuilder Text()
    {
        var text = _text ??= new StringBuilder(1024);
        text.Clear();
        return text;
    }

    // Every element ends with a line feed, so a text element cannot hold a line feed (nor end in a carriage
    // return, which pairs with it on reading), and a text "null" or "undefined" reads back as a null element:
    // the save format's own limits. The lists the game keeps are written element by element in their own kind,
    // without a box for each number.
    private static void AppendList(StringBuilder text, IList list, char end)
    {
        switch (list)
        {
            case List<int> l:
                foreach (var v in l)
                    text.Append(CultureInfo.InvariantCulture, $"{v}").Append(end);
                return;
            case List<long> l:
                foreach (var v in l)
                    text.Append(CultureInfo.InvariantCulture, $"{v}").Append(end);
                return;
            case List<uint> l:
                foreach (var v in l)
                    text.Append(CultureInfo.InvariantCulture, $"{v}").Append(end);
                return;
            case List<double> l:
                foreach (var v in l)
                    AppendReal(text, v).Append(end);
                return;
            case List<float> l:
                foreach (var v in l)
                    AppendReal(text, v).Append(end);
                return;
            case List<bool> l:
                foreach (var v in l)
                    text.Append(v ? "True" : "False").Append(end);
                return;
            case List<string?> l:
                foreach (var v in l)
                    text.Append(v ?? "null").Append(end);
                return;
        }

        foreach (var element in list)
            text.Append(element is null ? "null" : ToText(element)).Append(end);
    }

    private static StringBuilder AppendReal(StringBuilder text, double v) =>
        v == 0 ? text.Append('0') : text.Append(CultureInfo.InvariantCulture, $"{v:G15}");

    private static StringBuilder AppendReal(StringBuilder text, float v) =>
        v == 0 ? text.Append('0') : text.Append(CultureInfo.InvariantCulture, $"{v:G7}");

    // As above, and the elements of an inner list of texts cannot hold a tab either.
    private static void AppendLists(StringBuilder text, IList list, string? key)
    {
        foreach (var inner in list)
        {
            if (inner is null)
            {
                text.Append("null\n");
                continue;
            }

            if (inner is not IList elements)
                throw new NotSupportedException($"Save key \"{key}\" holds a list of {inner.GetType().Name}, which is not a list of lists.");
            AppendList(text, elements, '\t');
            text.Append('\n');
        }
    }

    private static void dictionaryToRecord(Dictionary<string, object?> table, string key, etc_data record)
    {
        record.key = key;
        record.type = "A";
        var text = Text();
        var keys = table.Keys.ToList();
        keys.Sort(StringComparer.CurrentCulture);
        foreach (var k in keys)
        {
            var v = table[k];
            if (v is null)
            {
                text.Append("&key1=").Append(k).Append("&value=null\n");
            }
            else if (v is Dictionary<string, object?> inner)
            {
                record.type = "AA";
                foreach (var (k2, v2) in inner)
                    text.Append("&key1=").Append(k).Append("&key2=").Append(k2).Append("&value=").Append(v2 is null ? "null" : ToText(v2)).Append('\t');
                text.Append('\n');
            }
            else
            {
                text.Append("&key1=").Append(k).Append("&value=").Append(ToText(v)).Append('\n');
            }
        }

        record.value = text.ToString();
    }

    private static IList getListByVRecord(string text, string tag, ref int badPieces)
    {
        CountUnended(text, ref badPieces);
        var pieces = SplitDroppingLast(text.Replace("\r\n", "\n"), '\n');
        return ParsePieces(pieces, tag.Substring(1), ref badPieces);
    }

    private static IList getListByVVRecord(string text, string tag, ref int badPieces)
    {
        var code = tag.Substring(2);
        CountUnended(text, ref badPieces);
        var rows = SplitDroppingLast(text.Replace("\r\n", "\n"), '\n');
        IList outer = code switch
        {
            "I" => new List<List<int>>(rows.Length),
            "S" => new List<List<string?>>(rows.Length),
            "B" => new List<List<bool>>(rows.Length),
            "N" => new List<List<float>>(rows.Length),
            "UI" => new List<List<uint>>(rows.Length),
            _ => new List<List<long>>(rows.Length),
        };
        foreach (var row in rows)
            outer.Add(ParsePieces(SplitDroppingLast(row, '\t'), code, ref badPieces));
        return outer;
    }

    private static Dictionary<string, object?> csvToDictionary(string text, string tag)
    {
        var table = new Dictionary<string, object?>(StringComparer.Ordinal);
        var lines = SplitDroppingLast(text.Replace("\r\n", "\n"), '\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (tag == "AA" && line.Contains('\t'))
            {
                foreach (var piece in SplitDroppingLast(line, '\t'))
                {
                    var key1 = getParseQuery("key1", piece);
                    var key2 = getParseQuery("key2", piece);
                    var value = getParseQuery("value", piece);
                    // The writer never makes a piece without all three names; such a piece gives no entry.
                    if (key1.Length < 2 || key2.Length < 2 || value.Length < 2)
                        continue;
                    if (table.GetValueOrDefault(key1[1]) is not Dictionary<string, object?> inner)
                        table[key1[1]] = inner = new Dictionary<string, object?>(StringComparer.Ordinal);
                    inner[key2[1]] = value[1];
                }

                continue;
            }

            ReadPlainLine(table, line, i);
        }

        return table;
    }

    private static void ReadPlainLine(Dictionary<string, object?> table, string line, int index)
    {
        if (!line.Contains("&key1=", StringComparison.Ordinal))
        {
            table[index.ToString(CultureInfo.InvariantCulture)] = line;
            return;
        }

        var keys = getParseQuery("key1", line);
        var values = getParseQuery("value", line);
        // A line with fewer values than keys (never written so) pairs what it has.
        for (var i = 1; i < keys.Length && i < values.Length; i++)
            table[keys[i]] = values[i];
    }

    /// <summary>The pieces of a table line: piece 0 is what stood before the first "&amp;name=", piece i the i-th value.</summary>
    private static string[] getParseQuery(string name, string line)
    {
        var pieces = line.Split("&" + name + "=", StringSplitOptions.None);
        for (var i = 0; i < pieces.Length; i++)
        {
            var amp = pieces[i].IndexOf('&');
            if (amp >= 0)
                pieces[i] = pieces[i][..amp];
        }

        return pieces;
    }

    private static string[] SplitDroppingLast(string text, char separator)
    {
        if (text.Length == 0)
            return [];
        var pieces = text.Split(separator);
        return pieces[..^1];
    }

    private static IList ParsePieces(string[] pieces, string code, ref int badPieces)
    {
        switch (code)
        {
            case "S":
            {
                var list = new List<string?>(pieces.Length);
                foreach (var p in pieces)
                    list.Add(p is "null" or "undefined" ? null : p);
                return list;
            }
            case "I":
                return ParseAll<int>(pieces, ParseInt, ref badPieces);
            case "B":
                return ParseAll<bool>(pieces, ParseBool, ref badPieces);
            case "N":
                return ParseAll<float>(pieces, ParseFloat, ref badPieces);
            case "UI":
                return ParseAll<uint>(pieces, ParseUInt, ref badPieces);
            default:
                return ParseAll<long>(pieces, ParseLong, ref badPieces);
        }
    }

    private delegate bool Parser<T>(string text, out T value);

    private static List<T> ParseAll<T>(string[] pieces, Parser<T> parse, ref int badPieces)
    {
        var list = new List<T>(pieces.Length);
        foreach (var p in pieces)
        {
            if (!parse(p, out var v))
            {
                badPieces++;
                v = default!;
            }

            list.Add(v);
        }

        return list;
    }

    // The writer ends every element with a line feed: any other text ("abc", a number put in by hand) was not written
    // by it, though it reads as a list that lost its last line.
    private static void CountUnended(string text, ref int badPieces)
    {
        if (text.Length > 0 && text[^1] != '\n')
            badPieces++;
    }

    private static object ParseWide<T>(string text, Parser<T> parse, ref int badPieces) where T : struct
    {
        if (parse(text, out var v))
            return v;
        badPieces++;
        return ParseLong(text, out var wide) ? wide : default(T);
    }

    private static object ParseOrCount<T>(string text, Parser<T> parse, ref int badPieces) where T : struct
    {
        if (parse(text, out var v))
            return v;
        badPieces++;
        return default(T);
    }

    private static bool ParseInt(string s, out int v) => int.TryParse(s, IntegerStyle, CultureInfo.InvariantCulture, out v);

    private static bool ParseUInt(string s, out uint v) => uint.TryParse(s, IntegerStyle, CultureInfo.InvariantCulture, out v);

    private static bool ParseLong(string s, out long v) => long.TryParse(s, IntegerStyle, CultureInfo.InvariantCulture, out v);

    private static bool ParseFloat(string s, out float v) => float.TryParse(RealText(s), RealStyle, CultureInfo.InvariantCulture, out v);

    private static bool ParseDouble(string s, out double v) => double.TryParse(RealText(s), RealStyle, CultureInfo.InvariantCulture, out v);

    /// <summary>A real written under a comma-decimal locale ("1234,5") in the invariant form; any other comma is
    /// left for the parse to refuse.</summary>
    private static string RealText(string s)
    {
        var comma = s.IndexOf(',');
        return comma >= 0 && comma == s.LastIndexOf(',') && !s.Contains('.') ? s.Replace(',', '.') : s;
    }

    private static bool ParseBool(string s, out bool v) => bool.TryParse(s, out v);

    private static string ScalarTag(Type kind) =>
        kind == typeof(string) ? "PS"
        : kind == typeof(float) ? "PF"
        : kind == typeof(int) ? "PI"
        : kind == typeof(bool) ? "PB"
        : kind == typeof(uint) ? "PUI"
        : kind == typeof(double) ? "PD"
        : kind == typeof(long) ? "PL"
        : "PS";

    // Floats in lists are "N", not "F"; a kind without a code gets none.
    private static string? ListCode(Type kind) =>
        kind == typeof(string) ? "S"
        : kind == typeof(float) ? "N"
        : kind == typeof(int) ? "I"
        : kind == typeof(bool) ? "B"
        : kind == typeof(uint) ? "UI"
        : kind == typeof(double) ? "D"
        : kind == typeof(long) ? "L"
        : null;
}
