namespace Pondaro.Desktop.Tests;

/// <summary>A copy of one of the automation scripts in Scripts/ whose screenshots go to the folder named by
/// PONDARO_SHOTS, else to a folder of the test's own.</summary>
internal sealed record ScriptCopy(string Script, string Shots)
{
    /// <summary>Writes the copy of <paramref name="name"/> into <paramref name="dir"/>, its "shot out/…" lines
    /// pointed at the shots folder.</summary>
    public static ScriptCopy Write(string dir, string name)
    {
        var shots = ShotsFolder(dir);
        var script = Path.Combine(dir, name);
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Scripts", name));
        File.WriteAllLines(script, lines.Select(l => l.StartsWith("shot out/", StringComparison.Ordinal) ? "shot " + Path.Combine(shots, l[9..]) : l));
        return new ScriptCopy(script, shots);
    }

    /// <summary>The folder named by PONDARO_SHOTS, else "shots" in <paramref name="dir"/>; made if missing.</summary>
    public static string ShotsFolder(string dir)
    {
        var shots = Environment.GetEnvironmentVariable("PONDARO_SHOTS") is { Length: > 0 } env ? env : Path.Combine(dir, "shots");
        Directory.CreateDirectory(shots);
        return shots;
    }

    /// <summary>Asserts that every one of <paramref name="names"/> was written.</summary>
    public void AssertShots(IEnumerable<string> names)
    {
        foreach (var shot in names)
            Assert.True(File.Exists(Path.Combine(Shots, shot)), shot + " was not written");
    }
}
