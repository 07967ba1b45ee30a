/*
 * Feeds JSON texts to AppConfigAsset.Parse and checks the channel it settles on, then checks the
 * one a full TestGame starts with.
 */
namespace Pondaro.Tests;

/// <summary>The SDK's configuration asset: the channel by name or number, the defaults for what is missing or broken.</summary>
public class AppConfigAssetTests
{
    /// <summary>
    /// The number 15 and its name give the same channel; an unknown number or name, cut-off JSON
    /// and an array all give Tesk.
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
    public void The_shipped_asset_is_the_desktops_channel()
    {
        using var game = new TestGame();
        Assert.Equal(AppChannel.Tesk, AppConfig.CHANNEL);
        // Tesk is also the fallback, so only the clean log shows that the asset was really read.
        Assert.DoesNotContain(game.Log.Errors, e => e.Contains("AppConfigAsset"));
    }
}
