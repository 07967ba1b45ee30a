namespace Pondaro.Engine;

/// <summary>Terms and their texts per language, from a tab-separated table: a first row "Key" followed by the
/// language names ("Key\tEnglish\tChinese\tJapanese"), then one row per term.</summary>
/// <remarks>A term's text in <see cref="Language"/>; an empty cell falls back to English, then to the term itself.
/// An unknown term gives the term itself and one log line per term (not per call); an unknown language, English
/// and one log line.</remarks>
public sealed class LocalizationTable : WorldSystem
{
    private const string FallbackLanguage = "English";

    private readonly Dictionary<string, string[]> _rows = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedTerms = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedLanguages = new(StringComparer.Ordinal);
    private string[] _languages = [];
    private string _language = FallbackLanguage;
    private int _column = -1;
    private int _englishColumn = -1;

    /// <summary>The language texts are given in, by its name in the table's first row ("Chinese").</summary>
    public string Language
    {
        get => _language;
        set
        {
            _language = value ?? FallbackLanguage;
            _column = Array.IndexOf(_languages, _language);
        }
    }

    /// <summary>The languages of the loaded table, in column order.</summary>
    public IReadOnlyList<string> Languages => _languages;

    public int TermCount => _rows.Count;

    public bool Contains(string term) => _rows.ContainsKey(term);

    /// <summary>Replaces the table with one read from text; false (the old table kept, one log line) when the
    /// text is not such a table.</summary>
    public bool Load(string text, string source = "terms")
    {
        var lines = text.TrimStart('\uFEFF').Split('\n');
        var first = 0;
        while (first < lines.Length && lines[first].TrimEnd('\r').Length == 0)
            first++;
        var header = first < lines.Length ? lines[first].TrimEnd('\r').Split('\t') : [];
        if (header.Length == 0 || header[0].Trim() != "Key")
        {
            Log.Error($"Localisation table {source} not loaded: its first row must begin with \"Key\".");
            return false;
        }

        var languages = new string[header.Length - 1];
        for (var i = 1; i < header.Length; i++)
            languages[i - 1] = header[i].Trim();

        var rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
        for (var n = first + 1; n < lines.Length; n++)
        {
            var cells = lines[n].TrimEnd('\r').Split('\t');
            var key = cells[0].Trim();
            if (key.Length == 0)
                continue;
            var texts = new string[languages.Length];
            for (var i = 0; i < texts.Length; i++)
                texts[i] = i + 1 < cells.Length ? cells[i + 1] : "";
            if (!rows.TryAdd(key, texts))
                Log.Warn($"Localisation table {source}: the term \"{key}\" appears again on line {n + 1}; the first is kept.");
        }

        _rows.Clear();
        foreach (var (key, texts) in rows)
            _rows[key] = texts;
        _languages = languages;
        _englishColumn = Array.IndexOf(_languages, FallbackLanguage);
        _column = Array.IndexOf(_languages, _language);
        _reportedTerms.Clear();
        return true;
    }

    /// <summary>The term's text in the current language (see the fall-backs above).</summary>
    public string Translate(string term)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        if (!_rows.TryGetValue(term, out var texts))
        {
            if (_reportedTerms.Add(term))
                Log.Warn($"Localisation has no term \"{term}\"; the term itself is shown.");
            return term;
        }

        if (_column < 0 && _reportedLanguages.Add(_language))
            Log.Warn($"Localisation has no language \"{_language}\"; English is shown.");
        if (_column >= 0 && texts[_column].Length > 0)
            return texts[_column];
        if (_englishColumn >= 0 && texts[_englishColumn].Length > 0)
            return texts[_englishColumn];
        return term;
    }
}
