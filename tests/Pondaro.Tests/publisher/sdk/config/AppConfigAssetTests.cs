/*
 * Checks the configuration in two ways. Parse is given JSON text directly, to test single fields
 * and their defaults; AppConfig and AppConfigAsset.Instance are read through a host, to test where
 * the asset comes from. SdkHost takes the asset's text, TestGame brings the shipped one, and a
 * bare HeadlessHost has none. The loaded asset is kept for the whole run, so the test on a bare
 * host resets the singletons around itself.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The SDK's configuration asset: each field by name, its default where the asset is silent or wrong,
/// read once a run, its secrets in no log line and no JSON.</summary>
public class AppConfigAssetTests
{
    /// <summary>
    /// A channel may be given by name or by number, so 15 and "WeChat_ZSDK" agree. A number or name
    /// without a channel, cut-off JSON and an array all end in Tesk, and none throws.
    /// </summary>
    [Theory]
    [InlineData("{\"CHANNEL\": \"WeChat_ZSDK\"}", AppChannel.WeChat_ZSDK)]
    [InlineData("{\"CHANNEL\": 15}", AppChannel.WeChat_ZSDK)]
    [InlineData("{\"CHANNEL\": \"Test\", \"VERSION\": \"2.0.0\"}", AppChannel.Test)]
    [InlineData("{}", AppChannel.Tesk)]
    [InlineData("{\"CHANNEL\": 99}", AppChannel.Tesk)]
    [InlineData("{\"CHANNEL\": \"Nowhere\"}", AppChannel.Tesk)]
    [InlineData("{\"CHANNEL\": ", AppChannel.Tesk)]
    [InlineData("[1, 2]", AppChannel.Tesk)]
    public void The_channel_reads_from_the_asset_and_falls_back_to_the_default(string json, AppChannel channel) =>
        Assert.Equal(channel, AppConfigAsset.Parse(json).CHANNEL);

    [Fact]
    public void An_asset_that_sets_nothing_gives_every_default()
    {
        var a = AppConfigAsset.Parse("{}");
        Assert.Equal((AppChannel.Tesk, "1.0.0", BuildType.Release, "230830"), (a.CHANNEL, a.VERSION, a.BUILD_TYPE, a.BUILD_DATE_TIME));
        Assert.Equal([-1, -1, -1, -1, -1], [a.BYTE_DANCE_ANDROID_CHANNEL_ID, a.DOUYIN_ZSDK_CHANNEL_ID, a.KUAISHOU_ZSDK_CHANNEL_ID, a.HUAWEI_ZSDK_CHANNEL_ID, a.OPPO_ZSDK_CHANNEL_ID]);
        Assert.Equal((true, 1, true, 0), (a.KUAISHOU_GE_IS_ON, a.KUAISHOU_GE_VERSION, a.BYTE_DANCE_GE_IS_ON, a.BYTE_DANCE_GE_VERSION));
        // Assert.Empty throws on null, so each of these must be an empty string and not merely
        // unset.
        Assert.All([a.BYTE_DANCE_VIDEO_AD_ID, a.BYTE_DANCE_INTERS_AD_ID, a.KUAISHOU_APP_ID, a.KUAISHOU_GE_ACCESS_TOKEN, a.BYTE_DANCE_GE_ACCESS_TOKEN,
            a.BYTE_DANCE_GE_AES_KEY, a.HUAWEI_APP_ID, a.SERVER_INFO_MINI_GAME_BASE, a.SERVER_INFO_APP_BASE, a.SERVER_INFO_OLD_BASE, a.AREA_LOOKUP_BASE],
            Assert.Empty);
        Assert.Empty(a.SEA_TIME_SITES);
    }

    [Fact]
    public void A_field_of_the_wrong_form_keeps_its_default_while_the_others_read()
    {
        // Needed for its log, which collects what Parse reports.
        using var sdk = new SdkHost();
        // VERSION is a number, KUAISHOU_GE_IS_ON a string, and SEA_TIME_SITES holds a 5 among its
        // strings: three wrong forms. TYPO is no field at all.
        var a = AppConfigAsset.Parse("""
            {"VERSION": 2, "BUILD_TYPE": "RC", "KUAISHOU_GE_IS_ON": "yes", "KUAISHOU_GE_VERSION": 3, "BUILD_DATE_TIME": "240101",
             "SEA_TIME_SITES": ["https://a.example", 5], "SERVER_INFO_OLD_BASE": "https://old.example", "TYPO": 1}
            """);
        Assert.Equal(("1.0.0", BuildType.RC, true, 3, "240101"), (a.VERSION, a.BUILD_TYPE, a.KUAISHOU_GE_IS_ON, a.KUAISHOU_GE_VERSION, a.BUILD_DATE_TIME));
        // One wrong element drops the whole list, including the valid address before it.
        Assert.Empty(a.SEA_TIME_SITES);
        Assert.Equal("https://old.example", a.SERVER_INFO_OLD_BASE);
        // One error for each wrong form; the unknown TYPO is looked for among the log lines below.
        Assert.Equal(3, sdk.Log.Errors.Count(e => e.StartsWith("AppConfigAsset: ")));
        Assert.Contains(sdk.Log.Lines, l => l.Contains("TYPO"));
    }

    [Fact]
    public void The_tokens_and_the_aes_key_reach_no_log_line_and_no_json()
    {
        using var sdk = new SdkHost();
        // The two version fields expect numbers but are given secrets, so an error that quoted the
        // refused value would leak one into the log.
        var a = AppConfigAsset.Parse("""
            {"KUAISHOU_GE_ACCESS_TOKEN": "tok-KS-1", "BYTE_DANCE_GE_ACCESS_TOKEN": "tok-BD-2", "BYTE_DANCE_GE_AES_KEY": "aes-BD-3",
             "KUAISHOU_GE_VERSION": "tok-KS-1", "BYTE_DANCE_GE_VERSION": ["aes-BD-3"]}
            """);
        Assert.Equal(("tok-KS-1", "tok-BD-2", "aes-BD-3"), (a.KUAISHOU_GE_ACCESS_TOKEN, a.BYTE_DANCE_GE_ACCESS_TOKEN, a.BYTE_DANCE_GE_AES_KEY));
        var json = a.ToZJson();
        // Shows that the JSON does hold fields, so the missing secrets below mean something.
        Assert.Contains("\"VERSION\":\"1.0.0\"", json);
        foreach (var secret in (string[])["tok-KS-1", "tok-BD-2", "aes-BD-3"])
        {
            Assert.DoesNotContain(secret, json);
            Assert.DoesNotContain(sdk.Log.Lines, l => l.Contains(secret));
        }
    }

    [Fact]
    public void The_shipped_asset_is_the_desktops_channel_with_every_default_and_no_server()
    {
        using var game = new TestGame();
        Assert.Equal(AppChannel.Tesk, AppConfig.CHANNEL);
        Assert.Equal(("1.0.0", BuildType.Release, "230830"), (AppConfig.VERSION, AppConfig.BUILD_TYPE, AppConfig.BUILD_DATE_TIME));
        // Without a server base the whole address is empty, not a bare path.
        Assert.Equal(["", "", ""], [HttpApi.MINI_GAME_SERVER_TIME_URL, HttpApi.APP_SERVER_TIME_URL, HttpApi.OLD_SERVER_TIME_URL]);
        Assert.Empty(AppConfig.SEA_TIME_SITES);
        Assert.Equal("", AppConfig.AREA_LOOKUP_BASE);
        // The shipped assets must load without a word in the log, whether error or notice.
        Assert.DoesNotContain(game.Log.Lines, e => e.Contains("AppConfigAsset") || e.Contains("QTRChannels"));
    }

    [Fact]
    public void The_asset_is_read_once_a_run()
    {
        using var sdk = new SdkHost("{\"VERSION\": \"3.1.0\"}");
        var first = AppConfigAsset.Instance;
        // Replaces the resource after the first read; a second read would give 9.9.9.
        sdk.Resource(AppConfigAsset.ResourcePath, "{\"VERSION\": \"9.9.9\"}");
        Assert.Same(first, AppConfigAsset.Instance);
        Assert.Equal("3.1.0", AppConfig.VERSION);
    }

    [Fact]
    public void A_missing_asset_gives_the_defaults_with_one_error()
    {
        // Drops an asset kept from an earlier test, which would otherwise hide that this host has
        // none.
        SingletonResets.ResetAll();
        using var host = new HeadlessHost();
        Assert.Equal(AppChannel.Tesk, AppConfig.CHANNEL);
        Assert.Equal("1.0.0", AppConfig.VERSION);
        // Two settings were read above, yet the missing asset is reported once.
        Assert.Single(host.LogSink.Errors, e => e.Contains("AppConfigAsset: no asset"));
        // Keeps these fallback defaults from staying loaded for the next test.
        SingletonResets.ResetAll();
    }
}
