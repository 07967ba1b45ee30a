using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The colours of the twenty creature ranks, from the plain F to the special SP, shared by every rank mark.</summary>
/// <remarks>The marks carry no letters (the letters are a text element over the mark's plate), so colour and trim
/// alone must tell neighbouring ranks apart: the hue walks round the wheel, the trim grows with the tier.</remarks>
public static class RankColors
{
    /// <summary>The tier of a 0-based rank: 0 for F..A, 1 for S..EX, 2 for XF..XDX, 3 for SP.</summary>
    public static int Tier(int rank) => rank switch
    {
        < 6 => 0,
        < 10 => 1,
        < 19 => 2,
        _ => 3,
    };

    /// <summary>The body colour of a 0-based rank.</summary>
    public static SKColor Body(int rank)
    {
        rank = Math.Clamp(rank, 0, 19);
        return Tier(rank) switch
        {
            // F..A: the pastel wheel from green to red.
            0 => Palette.Pastel(160f - rank * 32f, 62f, 66f),
            // S..EX: warm metals.
            1 => Palette.Pastel(44f - (rank - 6) * 9f, 88f, 62f),
            // XF..XDX: jewel tones from teal round through violet to ruby, lightness alternating so neighbours part.
            2 => Palette.Pastel(175f + (rank - 10) * 23f, 70f, rank % 2 == 0 ? 62f : 70f),
            _ => Palette.Pastel(320f, 85f, 66f),
        };
    }

    /// <summary>The trim (rim and gems) of a 0-based rank.</summary>
    public static SKColor Trim(int rank) => Tier(Math.Clamp(rank, 0, 19)) switch
    {
        0 => Palette.Silver,
        1 => Palette.Gold,
        2 => Palette.Lighten(Palette.Gold, 0.35f),
        _ => Palette.Gold,
    };

    /// <summary>The 0-based rank of lower-case letters ("f" .. "sp"), or -1.</summary>
    public static int OfLower(string letters) => IndexOf(Pro.RANK_STRINGS, letters);

    /// <summary>The 0-based rank of upper-case letters ("F" .. "SP"), or -1.</summary>
    public static int OfUpper(string letters) => IndexOf(Pro.RANK_STRINGS_B, letters);

    private static int IndexOf(IReadOnlyList<string> list, string value)
    {
        for (var i = 0; i < list.Count; i++)
            if (string.Equals(list[i], value, StringComparison.Ordinal))
                return i;
        return -1;
    }
}
