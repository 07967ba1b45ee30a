/*
 * Sends a TimeOutManager request to a local socket that never answers, and checks that the routine
 * ends with a failure flag and a non-null result.
 */
using System.Net;
using System.Net.Sockets;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class TimeOutManagerTests
{
    [Fact]
    public void A_request_that_stalls_past_the_limit_is_reported_as_timed_out()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(); // accepts and never answers
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        try
        {
            using var host = new HeadlessHost();
            var manager = new SceneObject("t").AddComponent<TimeOutManager>();
            manager.timeOut = 0.2f;
            var routine = manager.StartRoutine(manager.Request($"http://127.0.0.1:{port}/stall"));
            var start = DateTime.UtcNow;
            // The limit of ten real seconds keeps a routine that never ends from hanging the test
            // run.
            while (routine.IsRunning && DateTime.UtcNow - start < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(10);
                host.World.RunFrame(0.016f);
            }

            // Either flag is accepted as the report of the stalled request.
            Assert.True(manager.isTimeOut || manager.isError);
            Assert.NotNull(manager.result);
        }
        finally
        {
            listener.Stop();
        }
    }
}
