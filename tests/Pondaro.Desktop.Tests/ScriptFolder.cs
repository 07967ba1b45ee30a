namespace Pondaro.Desktop.Tests;

/// <summary>The throw-away folder of a scripted game process: the data folder, and an automation script copied from the
/// tests' Scripts folder with its screenshots sent to the folder named by PONDARO_SHOTS, else to a folder of its own.</summary>
internal sealed class ScriptFolder : IDisposable
{
    public ScriptFolder(string kind, string scriptName)
    {
        Root = Path.Combine(Path.GetTempPath(), "pondaro-" + kind + "-" + Guid.NewGuid().ToString("N"));
        Data = Path.Combine(Root, "data");
        // The shots may go elsewhere (PONDARO_SHOTS): the root holds the script either way.
        Directory.CreateDirectory(Root);
        Shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } dir ? dir : Path.Combine(Root, "shots");
        Directory.CreateDirectory(Shots);
        Script = Path.Combine(Root, scriptName);
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", scriptName));
        var shots = new List<string>();
        File.WriteAllLines(Script, lines.Select(l =>
        {
            if (!l.StartsWith(ShotPrefix, StringComparison.Ordinal))
                return l;
            shots.Add(l[ShotPrefix.Length..]);
            return "shot " + Path.Combine(Shots, l[ShotPrefix.Length..]);
        }));
        ShotNames = shots;
    }

    private const string ShotPrefix = "shot out/";

    public string Root { get; }

    public string Data { get; }

    public string Shots { get; }

    /// <summary>The copied script, to pass with --script.</summary>
    public string Script { get; }

    /// <summary>The file names of the script's screenshots, in its order.</summary>
    public IReadOnlyList<string> ShotNames { get; }

    /// <summary>Asserts that every one of <paramref name="names"/> was written.</summary>
    public void AssertShots(IEnumerable<string> names)
    {
        foreach (var shot in names)
            Assert.True(File.Exists(Path.Combine(Shots, shot)), shot + " was not written");
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}
