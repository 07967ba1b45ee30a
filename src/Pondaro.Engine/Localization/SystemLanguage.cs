using System.Globalization;

namespace Pondaro.Engine;

/// <summary>The name of the system's user-interface language, as the game and its server know them
/// ("Chinese", "Japanese", "English"); "Unknown" for a language outside the list (or none set).</summary>
public static class SystemLanguage
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian", ["bg"] = "Bulgarian",
        ["ca"] = "Catalan", ["zh"] = "Chinese", ["cs"] = "Czech", ["da"] = "Danish", ["nl"] = "Dutch",
        ["en"] = "English", ["et"] = "Estonian", ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French",
        ["de"] = "German", ["el"] = "Greek", ["he"] = "Hebrew", ["hi"] = "Hindi", ["hu"] = "Hungarian",
        ["is"] = "Icelandic", ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean",
        ["lv"] = "Latvian", ["lt"] = "Lithuanian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian",
        ["pl"] = "Polish", ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sr"] = "SerboCroatian",
        ["hr"] = "SerboCroatian", ["sk"] = "Slovak", ["sl"] = "Slovenian", ["es"] = "Spanish", ["sv"] = "Swedish",
        ["th"] = "Thai", ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    /// <summary>The language of <see cref="CultureInfo.CurrentUICulture"/>.</summary>
    public static string Name => FromCulture(CultureInfo.CurrentUICulture);

    public static string FromCulture(CultureInfo culture) =>
        Names.TryGetValue(culture.TwoLetterISOLanguageName, out var name) ? name : "Unknown";

    /// <summary>The language as the engine's language enumeration spells it, where Chinese is told apart as
    /// "ChineseSimplified" or "ChineseTraditional"; otherwise as <see cref="Name"/>.</summary>
    public static string EnumName => EnumFromCulture(CultureInfo.CurrentUICulture);

    public static string EnumFromCulture(CultureInfo culture)
    {
        var name = FromCulture(culture);
        if (name != "Chinese")
            return name;
        for (var c = culture; !c.Equals(CultureInfo.InvariantCulture); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO")
                return "ChineseTraditional";
            if (c.Name is "zh-Hans" or "zh-CN" or "zh-SG")
                return "ChineseSimplified";
        }

        return "ChineseSimplified";
    }
}
