using System.Text;

namespace Pondaro.Engine;

/// <summary>A text file shipped with the game (a data table, the localisation terms).</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }

    /// <summary>The file name without folder or extension ("CharDataMaster").</summary>
    public string Name { get; }

    public byte[] Bytes { get; }

    /// <summary>The content as UTF-8, without a byte-order mark.</summary>
    public string Text => field ??= DecodeUtf8(Bytes);

    private static string DecodeUtf8(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    public override string ToString() => Name;
}
