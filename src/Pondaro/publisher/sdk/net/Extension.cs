namespace Pondaro;

/// <summary>The SDK's helper for log lines: any value as its JSON.</summary>
public static class Extension
{
    public static string ToZJson(this object? value) => ZJson.ToJson(value);
}
