using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>An overlay of managed-memory figures for developers: memory in use, its peak, its growth rate, how often
/// the youngest generation is collected and the frame time at the last collection.</summary>
/// <remarks>A manager that nothing creates: it works where it is placed.</remarks>
public sealed class Stats : Singleton<Stats>
{
    /// <summary>Seconds between two readings of the growth rate.</summary>
    public const float RATE_INTERVAL = 0.3f;

    public bool show = true;
    public bool showFPS;
    public bool showInEditor;

    /// <summary>When the youngest generation was last collected, and the collection count then.</summary>
    public float lastCollect;
    public int lastCollectNum;

    /// <summary>Seconds between the last two collections, and the frame time when the last one was seen.</summary>
    public float delta;
    public float lastDeltaTime;

    /// <summary>Growth of the memory in use over the last reading interval, in bytes.</summary>
    public long allocRate;
    public long lastAllocMemory;

    /// <summary>When the growth rate was last read; long ago at start.</summary>
    public float lastAllocSet = -9999f;

    public long allocMem;

    /// <summary>The memory in use just before the last collection.</summary>
    public long collectAlloc;

    public long peakAlloc;

    private const double MB = 1_000_000.0;

    protected override void OnWake() => CheckDuplicate();

    /// <summary>The overlay is drawn at twice its laid-out size, as its object is scaled.</summary>
    public const float SCALE = 2f;

    private static readonly Color Shade = new(0.05f, 0.08f, 0.2f, 0.7f);

    protected override void OnStart() => Transform.LocalScale = new Vector3(SCALE, SCALE, 1f);

    protected override void OnOverlay()
    {
        if (!show)
            return;
        Measure();
        var k = Transform.LocalScale.X;
        Overlay.Color = Shade;
        Overlay.Box(new RectF(5f * k, 5f * k, 310f * k, (showFPS ? 96f : 80f) * k));
        Overlay.Color = Color.White;
        Overlay.Label(new RectF(10f * k, 5f * k, 1000f * k, 200f * k), Text());
    }

    /// <summary>Takes this pass's figures.</summary>
    public void Measure()
    {
        var now = Time.RealTimeSinceStart;
        var collections = GC.CollectionCount(0);
        if (collections != lastCollectNum)
        {
            lastCollectNum = collections;
            delta = now - lastCollect;
            lastCollect = now;
            lastDeltaTime = Time.UnscaledDeltaTime;
            collectAlloc = allocMem;
        }

        allocMem = GC.GetTotalMemory(false);
        peakAlloc = Math.Max(peakAlloc, allocMem);
        if (now - lastAllocSet > RATE_INTERVAL)
        {
            var grown = allocMem - lastAllocMemory;
            lastAllocMemory = allocMem;
            lastAllocSet = now;
            // A collection in between shrinks the memory: the last rate stands.
            if (grown >= 0)
                allocRate = grown;
        }
    }

    /// <summary>The overlay's text, tabs and line ends as the developers laid it out.</summary>
    public string Text()
    {
        var inv = CultureInfo.InvariantCulture;
        var text = "Currently allocated\t\t\t" + (allocMem / MB).ToString("0", inv) + "mb\n"
                   + "Peak allocated\t\t\t\t" + (peakAlloc / MB).ToString("0", inv) + "mb (last\tcollect " + (collectAlloc / MB).ToString("0", inv) + " mb)\n"
                   + "Allocation rate\t\t\t\t" + (allocRate / MB).ToString("0.0", inv) + "mb\n"
                   + "Collection frequency\t\t" + delta.ToString("0.00", inv) + "s\n"
                   + "Last collect delta\t\t\t" + lastDeltaTime.ToString("0.000", inv) + "s (" + (1f / lastDeltaTime).ToString("0.0", inv) + " fps)";
        if (showFPS)
            text += "\n" + (1f / Time.UnscaledDeltaTime).ToString("0.0", inv) + " fps";
        return text;
    }
}
