using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's native-ad placeholder: a desktop has no native ads, so it only writes its log line.</summary>
public sealed class NativeAd : Component
{
    public void ShowNativeAd() => Log.Info("show native");
}
