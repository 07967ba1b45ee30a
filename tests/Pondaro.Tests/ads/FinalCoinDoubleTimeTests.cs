/*
 * Checks that FinalCoinDoubleTime.Format and TryParse undo each other for random instants and
 * across a change of culture, and that other date forms are refused.
 */
using System.Globalization;
using CsCheck;

namespace Pondaro.Tests;

/// <summary>"FinalCoinDoubleTime" is written and read in one form, whatever the player's culture.</summary>
public class FinalCoinDoubleTimeTests
{
    [Fact]
    public void Any_local_time_reads_back_to_the_same_instant()
    {
        // The range spans all of DateTime down to single ticks, so a form that dropped fractions
        // of a second would fail here.
        Gen.Long[DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks].Select(t => new DateTime(t, DateTimeKind.Local)).Sample(end =>
        {
            Assert.True(FinalCoinDoubleTime.TryParse(FinalCoinDoubleTime.Format(end), out var back));
            Assert.Equal(end.Ticks, back.Ticks);
        });
    }

    /// <summary>
    /// The Thai, Saudi and Iranian cultures do not use the Gregorian calendar by default, so a date
    /// written with the current culture would carry another year, such as 2569 for 2026 in
    /// Thailand.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("th-TH", "en-US")]
    [InlineData("fa-IR", "ja-JP")]
    public void A_time_written_under_one_culture_reads_back_under_another(string writer, string reader)
    {
        var end = new DateTime(2026, 6, 1, 12, 0, 10, DateTimeKind.Local);
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            var text = FinalCoinDoubleTime.Format(end);
            CultureInfo.CurrentCulture = new CultureInfo(reader);
            Assert.True(FinalCoinDoubleTime.TryParse(text, out var back));
            Assert.Equal(end, back);
        }
        finally
        {
            // Restored even when an assertion throws, so the changed culture does not reach later
            // code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("6/1/2026 12:00:10 PM")]
    [InlineData("01.06.2026 12:00:10")]
    public void A_text_in_any_other_form_reads_as_no_time(string text) => Assert.False(FinalCoinDoubleTime.TryParse(text, out _));
}
