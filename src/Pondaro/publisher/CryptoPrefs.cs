using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Preferences with their names and values hidden: an entry is stored under the hex MD5 of its name, its
/// value AES-encrypted (CBC, zero padding) and Base64-encoded. Only the publisher glue keeps entries here.</summary>
/// <remarks>The key and IV are build settings shipped inside the game's data ("Vantrel/CryptoPrefs"), out of sight
/// of a casual edit of the preferences file but no real protection; entries written under one pair read back only
/// under the same pair. Numbers are written and read in the invariant culture. An entry that does not decrypt or
/// parse reads as the default, with a log line naming its key. Nothing but <see cref="Save"/> writes the store.</remarks>
public static class CryptoPrefs
{
    /// <summary>The settings' path among the game's resources.</summary>
    public const string SettingsPath = "Vantrel/CryptoPrefs";

    private static Settings? _settings;
    private static bool _loaded;

    static CryptoPrefs() => SingletonResets.Register(() =>
    {
        _settings = null;
        _loaded = false;
    });

    /// <summary>The AES key: 32 characters, their UTF-8 bytes the 256-bit key.</summary>
    public static string sKEY => Current?.Key ?? "";

    /// <summary>The initialisation vector, Base64 of 16 bytes.</summary>
    public static string sIV => Current?.IV ?? "";

    private static Prefs Store => World.Current.Prefs;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue) =>
        ReadNumber<int>(key, defaultValue.ToString(CultureInfo.InvariantCulture), static t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null)
        ?? defaultValue;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float defaultValue) =>
        ReadNumber<float>(key, defaultValue.ToString(CultureInfo.InvariantCulture), static t => float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : null)
        ?? defaultValue;

    public static void SetString(string key, string value)
    {
        if (Encrypt(value ?? "") is { } sealedText)
            Store.SetString(GetHash(key), sealedText);
    }

    /// <summary>The entry's text; <paramref name="defaultValue"/> when there is none, when the stored text equals it,
    /// or when the entry does not decrypt.</summary>
    public static string GetString(string key, string defaultValue)
    {
        var stored = Store.GetString(GetHash(key), defaultValue);
        if (stored == defaultValue)
            return defaultValue;
        if (Decrypt(stored) is { } text)
            return text;
        Log.Warn("CryptoPrefs: the entry of \"" + key + "\" does not decrypt; its default applies");
        return defaultValue;
    }

    public static bool HasKey(string key) => Store.HasKey(GetHash(key));

    public static void DeleteKey(string key) => Store.DeleteKey(GetHash(key));

    /// <summary>Deletes every encrypted entry; the game's plain preferences stay.</summary>
    public static void DeleteAll()
    {
        var store = Store;
        foreach (var name in store.Keys.Where(IsHashName).ToList())
            store.DeleteKey(name);
    }

    public static void Save() => Store.Save();

    /// <summary>32 lower-case hex digits of the MD5 of the text's UTF-8.</summary>
    public static string GetHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The text sealed under the build's key; null (with a log line) when the build has no usable key.</summary>
    public static string? Encrypt(string text)
    {
        if (Aes() is not { } aes)
            return null;
        using (aes.Cipher)
            return Convert.ToBase64String(aes.Cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV, PaddingMode.Zeros));
    }

    /// <summary>The text under the seal, its trailing NULs removed; null when it is no sealed text of this key.</summary>
    public static string? Decrypt(string text)
    {
        if (Aes() is not { } aes)
            return null;
        using (aes.Cipher)
        {
            try
            {
                var plain = aes.Cipher.DecryptCbc(Convert.FromBase64String(text), aes.IV, PaddingMode.Zeros);
                return Encoding.UTF8.GetString(plain).TrimEnd('\0');
            }
            catch (Exception e) when (e is FormatException or CryptographicException)
            {
                return null;
            }
        }
    }

    private static T? ReadNumber<T>(string key, string defaultText, Func<string, T?> parse) where T : struct
    {
        var text = GetString(key, defaultText);
        if (parse(text) is { } value)
            return value;
        Log.Warn("CryptoPrefs: the entry of \"" + key + "\" is no " + typeof(T).Name + "; its default applies");
        return null;
    }

    private static bool IsHashName(string name) => name.Length == 32 && name.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');

    private static (System.Security.Cryptography.Aes Cipher, byte[] IV)? Aes()
    {
        if (Current is not { } settings)
            return null;
        var cipher = System.Security.Cryptography.Aes.Create();
        cipher.Key = settings.KeyBytes;
        return (cipher, settings.IVBytes);
    }

    private static Settings? Current
    {
        get
        {
            if (!_loaded)
            {
                _loaded = true;
                _settings = Settings.Load();
            }

            return _settings;
        }
    }

    /// <summary>The build's key and IV, checked once.</summary>
    private sealed record Settings(string Key, string IV, byte[] KeyBytes, byte[] IVBytes)
    {
        public static Settings? Load()
        {
            var assets = World.Current.GetSystem<AssetSystem>();
            if (!assets.HasResource(SettingsPath) || assets.LoadResource<TextAsset>(SettingsPath) is not { } asset)
                return Refuse("no settings at \"" + SettingsPath + "\"");
            try
            {
                using var doc = JsonDocument.Parse(asset.Text);
                var key = doc.RootElement.GetProperty(nameof(sKEY)).GetString() ?? "";
                var iv = doc.RootElement.GetProperty(nameof(sIV)).GetString() ?? "";
                var keyBytes = Encoding.UTF8.GetBytes(key);
                if (keyBytes.Length != 32)
                    return Refuse("sKEY is not 32 bytes");
                var ivBytes = Convert.FromBase64String(iv);
                return ivBytes.Length == 16 ? new Settings(key, iv, keyBytes, ivBytes) : Refuse("sIV is not 16 bytes");
            }
            catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
            {
                return Refuse("the settings do not read (" + e.GetType().Name + ")");
            }
        }

        // The settings' values never reach the log.
        private static Settings? Refuse(string why)
        {
            Log.Error("CryptoPrefs: " + why + "; encrypted preferences are neither read nor written");
            return null;
        }

        public override string ToString() => nameof(Settings);
    }
}
