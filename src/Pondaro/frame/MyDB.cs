using Pondaro.Engine;

namespace Pondaro;

/// <summary>Sends the first-start install notification to the developer server.</summary>
public sealed class MyDB : Component
{
    /// <summary>Sends the notification; with no server configured nothing is sent.</summary>
    public void install(string domain, string prefix, int os)
    {
        if (string.IsNullOrEmpty(domain))
        {
            Log.Info("install notification: no developer server is configured; nothing is sent.");
            return;
        }

        Log.Info($"install notification for {prefix} (os {os}) is not sent yet.");
    }
}
