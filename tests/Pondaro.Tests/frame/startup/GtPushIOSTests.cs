/*
 * Checks that GtPushIOS, within one frame, logs a line that depends on the stored "pushFlg",
 * removes its own object and leaves the flag stored as 1, whether it was unset or already 1.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class GtPushIOSTests
{
    [Theory]
    [InlineData(false, "IOS外の端末なのでPUSH登録しません")]
    [InlineData(true, "Push登録済です")]
    public void It_records_that_no_push_registration_is_made_and_removes_its_object(bool registered, string line)
    {
        using var host = new HeadlessHost();
        if (registered)
            World.Current.Prefs.SetInt("pushFlg", 1);
        var push = new SceneObject("push").AddComponent<GtPushIOS>();
        host.Frame();

        Assert.Contains(line, host.LogSink.Lines);
        Assert.False(push.SceneObject.IsAlive());
        Assert.Equal(1, new Prefs(World.Current.Prefs.Path).GetInt("pushFlg"));
    }
}
