using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The publisher's native-ad placeholder: where a native ad would sit, set in the scene and read by nothing;
/// no native ad is shown, so it only writes its log line.</summary>
public sealed class NativeAd : Component
{
    /// <summary>The last one that woke.</summary>
    public static NativeAd? Instance { get; private set; }

    public Camera? adCamera;
    public bool isFullWidth;
    public bool isBottom;
    public float width;
    public float height;
    public Vector2 position;

    static NativeAd() => SingletonResets.Register(static () => Instance = null);

    protected override void OnWake() => Instance = this;

    public void ShowNativeAd() => Log.Info("show native");
}
