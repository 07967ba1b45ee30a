using System.Globalization;

namespace Pondaro;

/// <summary>The publisher's small utilities.</summary>
public static class VantrelUtils
{
    /// <summary>The online parameters' defaults; the desktop receives no parameters from the publisher.</summary>
    private static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["BoolOppo"] = "0",
    };

    /// <summary>True when the online parameter's integer value is 1.</summary>
    public static bool OnlineParametersBoolByVantrelSDK(string param) =>
        Defaults.TryGetValue(param, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) && i == 1;
}
