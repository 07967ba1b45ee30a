using System.Diagnostics;
using System.Globalization;
using Pondaro.Art;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The whole floor played in one process for game hours on end, as a player who leaves the game running
/// does: the real game booted headless on the whole-floor save, its visitors walking and dropping heart coins that
/// nobody collects, a pause and resume every five game minutes. Prints the update time of each game hour (the frame
/// thread's CPU time) and `day-slowdown`, the last hour's over the first's. Run: `-- day [HOURS]` (four by default).</summary>
public static class DayFigures
{
    /// <summary>Game minutes between the pauses (a phone's player switching apps now and then).</summary>
    private const int PauseEvery = 5;

    /// <summary>How much the world holds: objects and components (counted by kind into <paramref name="kinds"/>),
    /// tweens running.</summary>
    private static string Census(World world, Dictionary<string, int> kinds)
    {
        int objects = 0, components = 0;
        kinds.Clear();
        var stack = new Stack<SceneObject>(world.Roots);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            objects++;
            foreach (var c in o.GetComponents<Component>())
            {
                components++;
                var kind = c.GetType().Name + (c.SceneObject.ActiveInHierarchy ? "" : " (inactive)");
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            }

            foreach (var child in o.Transform.Children)
                stack.Push(child.SceneObject);
        }

        return $"{objects} objects, {components} components, {world.GetSystem<TweenSystem>().ActiveCount} tweens";
    }

    public static int Run(string[] args)
    {
        var hours = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 4;
        Console.WriteLine("# " + FloorFigures.Load() + $"; {Environment.ProcessorCount} processors");
        var folder = FixtureFolder.New("bench-day");
        FullFloorSave.Write(folder);
        try
        {
            using var host = new HeadlessHost(folder, new ManualClock(DateTime.Now));
            GameAssets.Register(host.World);
            host.Boot(new PondaroGame());
            if (!host.RunUntil(() => World.Current.Scenes.ActiveName == Stage1Scene.Name, 60 * 120))
                throw new InvalidOperationException("The floor did not open.");
            host.RunSeconds(60);
            var perHour = new List<double>();
            var kinds = new Dictionary<string, int>();
            var first = new Dictionary<string, int>();
            var framesPerMinute = (int)Math.Round(60 / host.Step);
            for (var hour = 1; hour <= hours; hour++)
            {
                var clock = Stopwatch.StartNew();
                var cpu = ThreadCpuClock.Now();
                for (var minute = 1; minute <= 60; minute++)
                {
                    host.RunFrames(framesPerMinute);
                    if (minute % PauseEvery == 0)
                    {
                        host.World.SendPause(true);
                        host.World.SendPause(false);
                    }
                }

                // The frame thread's own CPU time: other work on a busy machine does not count in it.
                var wall = clock.Elapsed.TotalSeconds;
                perHour.Add((ThreadCpuClock.Now() - cpu)?.TotalSeconds ?? wall);
                Console.WriteLine($"# hour {hour}: {perHour[^1]:F1} s of the frame thread's time ({wall:F1} s of wall time), {perHour[^1] / 60:F3} s a game minute, " +
                                  $"{GC.GetTotalMemory(false) / 1e6:F0} MB managed, {Census(host.World, kinds)} ({FloorFigures.Load()})");
                if (hour == 1)
                    first = new Dictionary<string, int>(kinds);
            }

            var grown = kinds.Select(k => (k.Key, More: k.Value - first.GetValueOrDefault(k.Key))).Where(k => k.More != 0).OrderByDescending(k => k.More).Take(8);
            Console.WriteLine("# grown since hour 1: " + string.Join(", ", grown.Select(k => $"{k.Key} {k.More:+0;-0}")));
            var slowdown = perHour[^1] / perHour[0];
            Console.WriteLine($"day-slowdown {slowdown.ToString("0.###", CultureInfo.InvariantCulture)} × (hour {hours} over hour 1); goal under 1.1: {(slowdown < 1.1 ? "met" : "MISSED")}");
        }
        finally
        {
            Directory.Delete(folder, true);
        }

        return 0;
    }
}
