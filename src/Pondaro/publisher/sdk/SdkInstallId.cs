using Pondaro.Engine;

namespace Pondaro;

/// <summary>The device identifier the SDK hands out: a random id made on the first run and kept in the preferences.
/// No hardware id is ever read, so nothing that names the machine leaves it; the id goes only into verbose lines
/// and the role record handed to the channel after a login.</summary>
public static class SdkInstallId
{
    public const string PrefsKey = "ZELVORA_SDK_INSTALL_ID";

    /// <summary>The install's id, made and stored when there is none (or the stored one is damaged).</summary>
    public static string Get()
    {
        var prefs = World.Current.Prefs;
        var id = prefs.GetString(PrefsKey);
        if (IsId(id))
            return id;
        if (prefs.HasKey(PrefsKey))
            Log.Warn("SdkInstallId: the stored install id is damaged; a new one is made");
        id = Guid.NewGuid().ToString("N");
        prefs.SetString(PrefsKey, id);
        return id;
    }

    /// <summary>32 lower-case hexadecimal digits, the form every id is made in.</summary>
    private static bool IsId(string text)
    {
        if (text.Length != 32)
            return false;
        foreach (var c in text)
            if (!char.IsAsciiHexDigitLower(c))
                return false;
        return true;
    }
}
