/*
 * Tests the one-time install notification against a loopback HTTP server. Start puts a MyDB on a
 * scene object and calls install; a test then runs frames by hand until the component has gone,
 * and judges the outcome by the requests the server queued, the host's log and the "install"
 * preference. Everything is reached through World.Current, so a HeadlessHost or TestGame must
 * exist before Start or the helper properties are used. Two tests near the end boot the whole game
 * instead, so that its own start-up step triggers the notification.
 */
using System.Web;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MyDBTests
{
    /// <summary>
    /// Read again on each use, so it follows the world of the host that is current at that moment.
    /// </summary>
    private static Prefs Prefs => World.Current.Prefs;

    private static WebRequestSystem Http => World.Current.GetSystem<WebRequestSystem>();

    private static MyDB Start(string domain)
    {
        var db = new SceneObject("__MainEngine").AddComponent<MyDB>();
        db.install(domain, MainEngine.appPrefix, 2);
        return db;
    }

    /// <summary>Runs frames, giving the network a little real time each, until the notification has ended.</summary>
    private static void RunUntilGone(HeadlessHost host, MyDB db, int sleepMs = 2)
    {
        // The answer comes over a real socket while frame time is simulated, hence the real sleep
        // in each frame. The cap of 5000 frames turns a notification that never ends into a failed
        // assertion instead of a hung run.
        for (var i = 0; i < 5000 && db.IsAlive(); i++)
        {
            host.Frame();
            if (sleepMs > 0)
                Thread.Sleep(sleepMs);
        }

        Assert.False(db.IsAlive(), "the notification did not end");
    }

    /// <summary>
    /// Each row pairs a status with the final log line and the preference. The 204 row shows that
    /// an empty body still counts as success; both error rows must leave 0, even though a body
    /// arrived.
    /// </summary>
    public static TheoryData<int, string, string, int> Answers => new()
    {
        // status, body, the line logged after the body, "install" afterwards
        { 200, "OK 登録", "★★登録完了", 1 },
        { 204, "", "★★登録完了", 1 },
        { 500, "server error", "★★★★★★★★★インストール通知失敗しました", 0 },
        { 404, "not found", "★★★★★★★★★インストール通知失敗しました", 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Only_a_success_answer_marks_the_installation_notified(int status, string body, string done, int install)
    {
        using var host = new HeadlessHost();
        using var server = new InstallServer(status, body);
        var db = Start(server.Domain);
        // The flag is up while the notification is under way; the refused-connection test checks
        // that it is back to 0 after a failure.
        Assert.Equal(1, db.install_chu);
        RunUntilGone(host, db);

        // Fails on a second request as well as on none, so a retry within the run would show here.
        var (method, target) = Assert.Single(server.Requests);
        Assert.Equal("GET", method);
        Assert.StartsWith("/install/ferno_install.php?ram=", target);
        // The recorded target holds only path and query, so a dummy host is put in front to make
        // an absolute address that Uri can parse.
        var query = HttpUtility.ParseQueryString(new Uri("http://x" + target).Query);
        Assert.InRange(int.Parse(query["ram"]!), 1, 99_999);
        Assert.Equal("2", query["os"]);
        Assert.Equal(SystemLanguage.Name, query["lang"]);
        // The address in the log is the one that was sent, random number included.
        Assert.Contains($"http://{server.Domain}{target}", host.LogSink.Lines);
        Assert.Contains(host.LogSink.Lines, l => l.EndsWith(body, StringComparison.Ordinal));
        Assert.Contains(done, host.LogSink.Lines);
        Assert.Equal(install, Prefs.GetInt("install"));
        // A second Prefs opened on the same path sees only what reached the file.
        Assert.Equal(install, new Prefs(Prefs.Path).GetInt("install")); // saved, not only set
    }

    [Fact]
    public void A_refused_connection_leaves_install_at_0_for_the_next_run()
    {
        using var host = new HeadlessHost();
        // FreePort closes its probe before returning the number, so the connection is refused at
        // once and no time-out is involved.
        var db = Start("127.0.0.1:" + InstallServer.FreePort());
        RunUntilGone(host, db);

        Assert.Contains("★★★★★★★★★インストール通知失敗しました", host.LogSink.Lines);
        Assert.Equal(0, Prefs.GetInt("install"));
        Assert.Equal(0, db.install_chu);
    }

    [Fact]
    public void A_server_that_stalls_past_30_seconds_of_frame_time_is_cut_off_and_install_stays_0()
    {
        using var host = new HeadlessHost();
        using var server = new InstallServer(status: null);
        var db = Start(server.Domain);
        // A second call while the first is pending only logs that a notification is in progress;
        // the single recorded request checked below proves that nothing more was sent.
        db.install(server.Domain, MainEngine.appPrefix, 2);
        Assert.Contains("現在インストール通知中です。", host.LogSink.Lines);

        // Let the request reach the server first: on a loaded machine it can take longer than the frames below.
        var arrival = DateTime.UtcNow.AddSeconds(5);
        while (server.Requests.IsEmpty && DateTime.UtcNow < arrival)
        {
            host.Frame();
            Thread.Sleep(2);
        }

        // Frames run while waiting for the arrival already count as idle time, so they are
        // subtracted to stop one second short of the limit. With a limit of 30 and 0.5 already
        // idle, 28.5 seconds are run and the total is 29.
        host.RunSeconds(MyDB.TimeoutSeconds - 1 - db.idleTime);
        Assert.True(db.IsAlive());
        // The server will not answer, so only frame time matters from here and the frames need no
        // real sleep.
        RunUntilGone(host, db, sleepMs: 0);

        Assert.Contains("★★★★★★★★★インストール通知タイムアウト", host.LogSink.Lines);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Contains("インストール通知失敗") || l.Contains("登録完了"));
        Assert.Equal(0, Prefs.GetInt("install"));
        Assert.Single(server.Requests);
        // The request itself was cancelled, long before the network's own limit.
        var deadline = DateTime.UtcNow.AddSeconds(5);
        // The component can be gone before the cancelled request has left the in-flight count, so
        // frames go on for up to five real seconds.
        while (Http.InFlight > 0 && DateTime.UtcNow < deadline)
        {
            host.Frame();
            Thread.Sleep(2);
        }

        Assert.Equal(0, Http.InFlight);
    }

    /// <summary>
    /// The rows are an empty domain, one carrying a path and query, and one with a user part. All
    /// must be turned down before a request is made, so a single frame is enough to see the
    /// component gone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("example.com/other?x=")]
    [InlineData("user@example.com")]
    public void Nothing_is_sent_without_a_plain_host(string domain)
    {
        using var host = new HeadlessHost();
        var db = Start(domain);
        host.Frame();

        Assert.False(db.IsAlive());
        Assert.Equal(0, Http.InFlight);
        Assert.Equal(0, Prefs.GetInt("install"));
    }

    [Fact]
    public void Query_values_are_escaped()
    {
        // Left unescaped, the language value would add a second "os" entry at its ampersand and
        // end the query at the hash. That is why "os" must have exactly one value and the fragment
        // must be empty.
        var url = MyDB.BuildUrl("127.0.0.1:8080", "ferno", 2, 7, "en&os=9#x y");
        var uri = new Uri(url);
        var query = HttpUtility.ParseQueryString(uri.Query);

        Assert.Equal("/install/ferno_install.php", uri.AbsolutePath);
        Assert.Equal(["7"], query.GetValues("ram")!);
        Assert.Equal(["2"], query.GetValues("os")!);
        Assert.Equal("en&os=9#x y", query["lang"]);
        Assert.Empty(uri.Fragment);
    }

    /// <summary>Boots the game and takes the first-start step, as the start-up gate does once per run.</summary>
    private static TestGame Boot(string? folder = null)
    {
        var game = new TestGame(folder);
        game.Host.RunFrames(2);
        Singleton<MainEngine>.Instance._start();
        return game;
    }

    [Fact]
    public void The_first_run_of_the_game_sends_the_notification_to_the_configured_host_once()
    {
        using var server = new InstallServer(200, "ok");
        // Both boots share this folder, so the second one finds the preference that the first one
        // saved.
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-install-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The doubled braces are literal ones in an interpolated string. The file has to exist
            // before Boot, because the domain is taken from it.
            File.WriteAllText(Path.Combine(folder, GameSettings.FileName), $"{{\"domain\":\"{server.Domain}\"}}");
            using (var game = Boot(folder))
            {
                var host = game.Host;
                for (var i = 0; i < 3000 && World.Current.Prefs.GetInt("install") != 1; i++)
                {
                    host.Frame();
                    Thread.Sleep(1);
                }

                Assert.Equal(1, World.Current.Prefs.GetInt("install"));
                Assert.Null(Singleton<MainEngine>.Instance.GetComponent<MyDB>());
            }

            using (var again = Boot(folder))
            {
                again.Host.RunFrames(30);
                // The announcing line itself must be missing: the second run does not even begin a
                // notification, rather than beginning one that sends nothing.
                Assert.DoesNotContain("インストール通知します  ", again.Log.Lines);
                Assert.Null(Singleton<MainEngine>.Instance.GetComponent<MyDB>());
            }

            // Counted over both runs, and only for install paths, so any other request to the
            // configured server would not upset the result.
            Assert.Single(server.Requests, r => r.Target.StartsWith("/install/", StringComparison.Ordinal));
        }
        finally
        {
            // Both games are disposed by the inner using blocks before the folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Without_a_configured_host_the_game_sends_nothing()
    {
        using var game = Boot();
        game.Host.RunFrames(5);

        // The step is announced even without a host; it ends before anything is sent and leaves
        // the preference at 0, so a later run can still notify.
        Assert.Contains("インストール通知します  ", game.Log.Lines);

        Assert.Equal("", MainEngine.domain);
        Assert.Null(Singleton<MainEngine>.Instance.GetComponent<MyDB>());
        Assert.Equal(0, Http.InFlight);
        Assert.Equal(0, World.Current.Prefs.GetInt("install"));
    }
}
