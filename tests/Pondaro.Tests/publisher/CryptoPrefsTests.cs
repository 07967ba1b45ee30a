/*
 * Writes and reads through CryptoPrefs and then looks at the plain store beneath it. A name is
 * turned into its MD5 in hex, which is the key in the store, and a value is encrypted and kept as
 * Base64 text. Tests that touch the store or the cipher need a running SdkHost first, since it
 * supplies both the preferences and the key settings. To inspect or damage an entry they go round
 * CryptoPrefs and use Prefs with GetHash of the name.
 */
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Encrypted preferences: hashed names, sealed values that read back, numbers in any culture, damaged
/// entries reading as their default, and the game's plain flags left alone.</summary>
public class CryptoPrefsTests
{
    [Fact]
    public void A_name_is_stored_under_the_hex_md5_of_its_utf8()
    {
        // A fixed value ties the hash down: if it came out differently, entries already stored
        // would no longer be found under their names.
        Assert.Equal("7a09a818c83e5ef85c7626f5ce2da292", CryptoPrefs.GetHash("NotificationFlg"));
        Assert.Equal(CryptoPrefs.GetHash("通知"), CryptoPrefs.GetHash("通知"));
        Assert.NotEqual(CryptoPrefs.GetHash("DoubleMoneyTime"), CryptoPrefs.GetHash("DoubleMoneyTime1"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("")]
    public void Values_read_back_as_written_in_any_culture(string culture)
    {
        using var sdk = new SdkHost();
        var before = CultureInfo.CurrentCulture;
        // German and French write a decimal comma, and the empty name is the invariant culture, so
        // the fractional values are tried with both separators.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            CryptoPrefs.SetInt("NotificationFlg", 5);
            CryptoPrefs.SetInt("LaunchCount", -12345);
            CryptoPrefs.SetFloat("Volume", 0.75f);
            CryptoPrefs.SetString("GetMoneyCountDownTime", "2023-08-30T12:00:00 金魚");
            Assert.Equal(5, CryptoPrefs.GetInt("NotificationFlg", 0));
            Assert.Equal(-12345, CryptoPrefs.GetInt("LaunchCount", 0));
            Assert.Equal(0.75f, CryptoPrefs.GetFloat("Volume", 0f));
            Assert.Equal("2023-08-30T12:00:00 金魚", CryptoPrefs.GetString("GetMoneyCountDownTime", ""));
            // Names that were never written give back the default passed in, for each of the three
            // kinds.
            Assert.Equal((7, 1.5f, "d"), (CryptoPrefs.GetInt("absent", 7), CryptoPrefs.GetFloat("absent", 1.5f), CryptoPrefs.GetString("absent", "d")));
        }
        finally
        {
            // Put back even when an assertion fails, so that the culture does not leak into code
            // that runs later.
            CultureInfo.CurrentCulture = before;
        }

        // Neither the name nor the value is readable in the store.
        var prefs = sdk.Host.World.Prefs;
        Assert.True(prefs.HasKey(CryptoPrefs.GetHash("NotificationFlg")));
        Assert.DoesNotContain("NotificationFlg", prefs.Keys);
        Assert.NotEqual("5", prefs.GetString(CryptoPrefs.GetHash("NotificationFlg")));
        Assert.DoesNotContain(sdk.Log.Lines, l => l.Contains("金魚"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("abcdefghijklmnop", 24)]
    [InlineData("abcdefghijklmnopq", 44)]
    [InlineData("金魚金魚金", 24)]
    public void A_text_is_sealed_in_whole_blocks_of_16_bytes_padded_with_zeros(string text, int base64Length)
    {
        using var sdk = new SdkHost();
        var sealedText = CryptoPrefs.Encrypt(text)!;
        // Base64 makes 4 characters of each 3 bytes begun. 16 bytes fill one block and give 24
        // characters with no extra block, 17 need two blocks and give 44, and the five Japanese
        // characters are 15 bytes in UTF-8, padded to 16.
        Assert.Equal(base64Length, sealedText.Length);
        Assert.Equal(text, CryptoPrefs.Decrypt(sealedText));
    }

    [Fact]
    public void A_stored_text_equal_to_the_default_is_the_default_without_decrypting()
    {
        using var sdk = new SdkHost();
        // The text is stored without encryption, so trying to decrypt it would fail and log a
        // line; the empty log shows that the comparison with the default came first.
        sdk.Host.World.Prefs.SetString(CryptoPrefs.GetHash("k"), "plain");
        Assert.Equal("plain", CryptoPrefs.GetString("k", "plain"));
        Assert.DoesNotContain(sdk.Log.Lines, l => l.Contains("CryptoPrefs"));
    }

    public static TheoryData<string, string> Damaged => new()
    {
        // what the store holds under the name's hash, why it is damaged
        { "not base64 at all!", "no Base64" },
        { "AAAA", "three bytes, no whole block" },
        { "@sealed:twelve", "an int entry holding a word" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_entry_reads_as_the_default_with_a_log_line_naming_it(string stored, string why)
    {
        // The reason only labels the case in the test results.
        _ = why;
        using var sdk = new SdkHost();
        // The marker stands for a properly encrypted word. It is replaced here because encrypting
        // needs the host, which does not exist yet when the table is built.
        var text = stored == "@sealed:twelve" ? CryptoPrefs.Encrypt("twelve")! : stored;
        sdk.Host.World.Prefs.SetString(CryptoPrefs.GetHash("LaunchCount"), text);
        Assert.Equal(3, CryptoPrefs.GetInt("LaunchCount", 3));
        Assert.Equal(2.5f, CryptoPrefs.GetFloat("LaunchCount", 2.5f));
        // The log line gives the plain name, not the hash under which the entry is stored.
        Assert.Contains(sdk.Log.Lines, l => l.StartsWith("CryptoPrefs: the entry of \"LaunchCount\""));
    }

    [Fact]
    public void Deleting_all_removes_the_encrypted_entries_and_keeps_the_games_flags()
    {
        using var sdk = new SdkHost();
        var prefs = sdk.Host.World.Prefs;
        // These two go straight into the store under their own names, as the game's flags do, so
        // DeleteAll has to tell them from the hashed entries.
        prefs.SetInt("seMute", 1);
        prefs.SetString("CurDay", "20230830");
        CryptoPrefs.SetInt("NotificationFlg", 1);
        CryptoPrefs.SetString("DoubleMoneyTime", "x");
        Assert.True(CryptoPrefs.HasKey("DoubleMoneyTime"));
        CryptoPrefs.DeleteKey("DoubleMoneyTime");
        Assert.False(CryptoPrefs.HasKey("DoubleMoneyTime"));

        CryptoPrefs.DeleteAll();
        Assert.False(CryptoPrefs.HasKey("NotificationFlg"));
        // Sorted before comparing, so the test does not depend on the order in which the store
        // lists its keys.
        Assert.Equal(["CurDay", "seMute"], prefs.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_key_and_iv_are_settings_of_the_build_and_without_them_nothing_is_read_or_written()
    {
        // This host closes before the next one starts, so the usual settings are checked apart
        // from the replaced ones.
        using (new SdkHost())
        {
            Assert.Equal((32, 24), (CryptoPrefs.sKEY.Length, CryptoPrefs.sIV.Length));
            Assert.Equal(16, Convert.FromBase64String(CryptoPrefs.sIV).Length);
        }

        using var sdk = new SdkHost();
        // A key of five characters is not the 32 bytes required, so the write leaves the store
        // empty and the read gives its default.
        sdk.Resource(CryptoPrefs.SettingsPath, """{"sKEY": "short", "sIV": "AAAAAAAAAAAAAAAAAAAAAA=="}""");
        CryptoPrefs.SetInt("NotificationFlg", 1);
        Assert.Empty(sdk.Host.World.Prefs.Keys);
        Assert.Equal(4, CryptoPrefs.GetInt("NotificationFlg", 4));
        // The write and the read both meet the bad key, yet the error is logged once.
        Assert.Single(sdk.Log.Errors, e => e.StartsWith("CryptoPrefs: sKEY is not 32 bytes"));
        Assert.DoesNotContain(sdk.Log.Lines, l => l.Contains("AAAAAAAAAAAAAAAAAAAAAA=="));
    }
}
