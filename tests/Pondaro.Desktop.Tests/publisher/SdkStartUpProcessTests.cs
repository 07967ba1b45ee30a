namespace Pondaro.Desktop.Tests;

/// <summary>A new save started as a player starts it, its log read for the platform SDK's start-up: the channel, the
/// adapter that answers for it, initialisation and login, then the first arrival's trace event once.</summary>
public sealed class SdkStartUpProcessTests : IDisposable
{
    private readonly ScriptFolder _folder = new("sdk-start-up", "boot-to-stage1.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_save_starts_through_the_sdk_and_reaches_the_aquarium()
    {
        using var game = GameProcess.Start("--headless", "--data-dir", _folder.Data, "--script", _folder.Script);
        var (code, _, err) = game.WaitForExit(240);

        Assert.True(code == 0, err);
        _folder.AssertShots(_folder.ShotNames);
        var log = File.ReadAllLines(Path.Combine(_folder.Data, "log.txt"));
        var steps = new[]
        {
            "I sdk初始化", "I [ZelvoraSdk] Channel:Tesk", "I [TeskSdk] OnCreate Done!", "I sdk初始化成功", "I [TeskNativeSide] code 1 Login",
            "I 登录成功,进入游戏...", "I 登录成功",
            "I シーンチェンジ終了", "I trace startapp_loading ",
        };
        var at = steps.Select(step => Array.FindIndex(log, l => l.Contains(step, StringComparison.Ordinal))).ToList();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
        Assert.Single(log, l => l.Contains("trace startapp_loading", StringComparison.Ordinal));
        // A desktop never turns the SDK's verbose lines (a class's tag after the SDK's) on; the role record, which carries
        // the install id, is not written out.
        Assert.DoesNotContain(log, l => l.Contains(ZelvoraSdk.LogTag + "[", StringComparison.Ordinal));
        Assert.Single(log, l => l.EndsWith("[TeskNativeSide] code 39 submitExtraData data:(a role record)", StringComparison.Ordinal));
        Assert.DoesNotContain(log, l => l.Contains("roleID", StringComparison.Ordinal));
    }
}
