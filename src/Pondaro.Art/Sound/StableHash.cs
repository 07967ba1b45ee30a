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
}
