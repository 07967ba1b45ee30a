namespace Pondaro;

/// <summary>The keys of the localisation terms the game shows; their texts are in data/Localization/Terms.txt.</summary>
public static class Terms
{
    /// <summary>The counter word after a creature count.</summary>
    public const string Unit = "unit";

    /// <summary>Appended to an income to make it per second.</summary>
    public const string Seconds = "Seconds";

    /// <summary>A count of days, formatted with the number ({0}).</summary>
    public const string Days = "Days";

    /// <summary>The game's title, on local notifications.</summary>
    public const string AppName = "AppName";

    /// <summary>The reminder of the login bonus.</summary>
    public const string NotificationSignIn = "Notification/SignIn";

    /// <summary>The reminder of the income earned while away.</summary>
    public const string NotificationOffline = "Notification/Offline";

    /// <summary>The banner of a run that saves nothing: a damaged save could not be copied aside.</summary>
    public const string SaveNotWritten = "Fault/SaveNotWritten";

    /// <summary>The banner of a save that could not be written, formatted with the system's reason ({0}).</summary>
    public const string SaveFailed = "Fault/SaveFailed";

    /// <summary>The notice of a new save begun because none could be read, formatted with the folder ({0}) and the
    /// names of the copies kept there ({1}).</summary>
    public const string SavesSetAside = "Fault/SavesSetAside";

    /// <summary>The caption of the button that closes a notice.</summary>
    public const string Close = "Notice/Close";

    /// <summary>The headline of the screen shown instead of the game when its shipped data is broken.</summary>
    public const string DataDamaged = "Fault/DataDamaged";

    /// <summary>Every key above.</summary>
    public static readonly IReadOnlyList<string> All =
        [Unit, Seconds, Days, AppName, NotificationSignIn, NotificationOffline, SaveNotWritten, SaveFailed, SavesSetAside, Close, DataDamaged];
}
