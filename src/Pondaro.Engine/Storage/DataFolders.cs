namespace Pondaro.Engine;

/// <summary>Where the per-user data folder lies.</summary>
public static class DataFolders
{
    /// <summary>LocalApplicationData/<paramref name="applicationName"/> (the command line may name another).</summary>
    public static string For(string applicationName) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), applicationName);

    /// <summary>The running world's data folder.</summary>
    public static string Current => World.Current.DataFolder;
}
