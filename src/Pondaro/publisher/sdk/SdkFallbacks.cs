using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the SDK does of its own where a channel does nothing: the client's IP, the area lookup, the Android
/// asset lists. The adapters' defaults and the facade without an adapter both answer through these.</summary>
internal static class SdkFallbacks
{
    /// <summary>The IP a caller gets when no one told one.</summary>
    public const string LoopbackIp = "127.0.0.1";

    /// <summary>The area lookup's path and query key.</summary>
    public const string AreaPath = "/json";
    public const string AreaIpKey = "ip";

    /// <summary>Where the packed bundles lie among an Android build's assets.</summary>
    public const string AndroidBundleFolder = "aa/Android";

    /// <summary>The client's IP as the server-info queue tells it; an empty or missing one is the loopback.</summary>
    public static void GetIp(Action<string>? success, Action<string>? fail) =>
        HttpApi.GetIp(ip => success?.Invoke(string.IsNullOrEmpty(ip) ? LoopbackIp : ip), fail);

    /// <summary>The record of an overseas build, which never asks where it is.</summary>
    public static AreaData OverseasArea() => new()
    {
        country = "海外",
        ip = LoopbackIp,
        code = 200,
        desc = "success",
    };

    /// <summary>Where the client is: overseas builds at once; otherwise its IP, then the area service asked about it.
    /// The service is a build setting; left empty, nothing is asked and no IP leaves the machine.</summary>
    public static void GetArea(Func<bool> isSeaApp, Action<Action<string>?, Action<string>?> getIp,
        Action<string, Action<HttpGetSuccessResult>?, Action<string>?> httpGet, Action<AreaData>? success, Action<string>? fail)
    {
        if (isSeaApp())
        {
            success?.Invoke(OverseasArea());
            return;
        }

        var service = AppConfig.AREA_LOOKUP_BASE.Trim();
        if (service.Length == 0)
        {
            Log.Info("[BaseSdk] no area service is set; nothing is asked");
            fail?.Invoke("no area service is set");
            return;
        }

        getIp(ip => httpGet(service.TrimEnd('/') + AreaPath + "?" + AreaIpKey + "=" + Uri.EscapeDataString(ip),
            answer => ReadArea(answer.Data, success, fail), fail), fail);
    }

    /// <summary>The names, file part only and each once, of the bundles among <paramref name="entries"/>.</summary>
    public static string[] BundleFiles(IEnumerable<string> entries)
    {
        var names = new List<string>();
        foreach (var entry in entries)
        {
            if (!entry.EndsWith(".bundle", StringComparison.Ordinal))
                continue;
            var name = Path.GetFileName(entry);
            if (!names.Contains(name))
                names.Add(name);
        }

        return names.ToArray();
    }

    /// <summary>The entries of an asset folder of an Android build, through its bridge; nothing anywhere else.</summary>
    public static string[] AndroidAssetsFiles(IAndroidBridge? bridge, string dir)
    {
        if (!OperatingSystem.IsAndroid() || bridge is null)
            return [];
        var activity = bridge.GetStatic(bridge.PlayerClass(), AndroidSdk.CurrentActivityField);
        var context = activity is null ? null : bridge.Call(activity, "getApplicationContext", []);
        var assets = context is null ? null : bridge.Call(context, "getAssets", []);
        return assets is null ? [] : bridge.Call(assets, "list", [dir]) as string[] ?? [];
    }

    private static void ReadArea(string data, Action<AreaData>? success, Action<string>? fail)
    {
        AreaData? area;
        try
        {
            area = ZJson.FromJson<AreaData>(data);
        }
        catch (JsonException e)
        {
            fail?.Invoke("the area answer does not read: " + e.Message);
            return;
        }

        if (area is null)
            fail?.Invoke("the area answer is empty");
        else
            success?.Invoke(area);
    }
}
