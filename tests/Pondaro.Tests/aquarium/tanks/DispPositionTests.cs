/*
 * Checks that a DispPosition written into a caller's character span gives the same text as its
 * ToString. Each case sets its own current culture, compares the ways of formatting one value, and
 * then repeats the check with an explicit invariant provider. The previous culture is put back in
 * a finally block, so a failed assertion cannot carry a foreign culture into later tests.
 */
using System.Globalization;

namespace Pondaro.Tests;

public class DispPositionTests
{
    public static TheoryData<string, float, float, int> Spots => new()
    {
        { "", -279.5f, -25f, (int)MyUtil.DIR.BOTTOM },
        { "de-DE", -279.5f, -25f, (int)MyUtil.DIR.BOTTOM },
        { "fr-FR", 1e7f, 0.1f, (int)MyUtil.DIR.TOP },
        { "ja-JP", 0f, -0f, (int)MyUtil.DIR.LEFT },
        { "", 43f, -15f, (int)MyUtil.DIR.RIGHT },
        { "", 1f, 2f, 7 },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spot_written_without_a_string_reads_as_its_own_text(string culture, float x, float y, int dir)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var spot = new DispPosition(x, y, (MyUtil.DIR)dir);
            Span<char> text = stackalloc char[128];
            Assert.True(spot.TryFormat(text, out var n, default, null));
            // n is the count of characters written, so the unused rest of the 128 stays out of the
            // comparison.
            Assert.Equal(spot.ToString(), text[..n].ToString());
            Assert.Equal(spot.ToString(), $"{spot}");
            // The log lines name spots in the invariant culture.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal(spot.ToString(), spot.ToString(null, CultureInfo.InvariantCulture));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
