/*
 * Checks the way out of a crash: CrashGuard.Run gets a body that throws while a booted game is
 * running, and must log the error, save the state and return the crash code.
 */
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>Tests that make a world of their own run alone: a world made beside the offscreen host's would
/// become the running one under it.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OwnWorldCollection
{
    public const string Name = "Own world";
}

[Collection(OwnWorldCollection.Name)]
public class CrashGuardTests
{
    [Fact]
    public void An_unexpected_error_is_logged_with_its_stack_the_state_saved_and_the_run_ends_with_one_line()
    {
        SingletonResets.ResetAll();
        try
        {
            using var host = new HeadlessHost();
            host.Boot(new PondaroGame());
            // The manager has to be awake before money is set, with up to 600 frames allowed for
            // that.
            Assert.True(host.RunUntil(() => Singleton<StatusManager>.HasInstance && Singleton<StatusManager>.Instance.isAwaken, 600));
            Singleton<StatusManager>.Instance.money = 4321;
            var error = new StringWriter();

            var code = CrashGuard.Run(() => throw new InvalidOperationException("boom"), () => host.World, "/data/log.txt", error);

            Assert.Equal(Program.Crashed, code);
            Assert.Contains(host.LogSink.Errors, e => e.Contains("boom") && e.Contains("   at "));
            // Read through a new NewDataMoudle on the data folder, so 4321 must have reached the
            // disk.
            Assert.Equal(4321.0, new NewDataMoudle(host.DataFolder).data["money"]);
            Assert.Equal("pondaro: stopped on an unexpected error (InvalidOperationException: boom); the log /data/log.txt has the details",
                error.ToString().Trim());
        }
        finally
        {
            // Singletons are process-wide and would otherwise leak into later tests.
            SingletonResets.ResetAll();
        }
    }
}
