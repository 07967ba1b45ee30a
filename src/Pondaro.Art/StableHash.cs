namespace Pondaro.Art;

/// <summary>FNV-1a over a name's UTF-16 code units: the same value in every run and on every machine,
/// which string.GetHashCode does not promise.</summary>
internal static class StableHash
{
    public static ulong Of(string text, ulong salt = 0)
    {
        var h = 14695981039346656037UL ^ salt;
        foreach (var c in text)
        {
            h ^= c;
            h *= 1099511628211UL;
        }

        return h;
    }

    /// <summary>The hash of a text and a salt text, so that one name seeds several independent choices.</summary>
    public static ulong Of(string text, string salt) => Of(text + "\u0001" + salt);

    /// <summary>The same hash over a byte run, for comparing pixels.</summary>
    public static ulong Of(ReadOnlySpan<byte> bytes)
    {
        var h = 14695981039346656037UL;
        foreach (var b in bytes)
        {
            h ^= b;
            h *= 1099511628211UL;
        }

        return h;
    }
}
