namespace Pondaro;

/// <summary>The build's configuration as the game reads it, field by field from <see cref="AppConfigAsset"/>.</summary>
public static class AppConfig
{
    /// <summary>The channel the build is made for.</summary>
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;
}
