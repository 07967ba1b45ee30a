using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The SDK's built-in toast: a short message over everything, on a stretched dark band in the middle of
/// the screen, in the largest font size that fits. A new toast replaces the one showing.</summary>
/// <remarks>Laid out in screen pixels once per toast; each frame only counts its time and records two overlay
/// commands. A message too long for the smallest size on one line wraps at the band's text width.</remarks>
public sealed class ToastGUI : Component
{
    public const string ObjectName = "ZELVORA_TOAST_GUI";

    /// <summary>Where the build's toast background lies among the resources.</summary>
    public const string BackgroundResource = "ZelvoraSdkTool/ToastBg";

    /// <summary>The overlay depth the toast draws at.</summary>
    public const int GuiDepth = 30000;

    /// <summary>The band's width against the screen's, and the text's against the band's.</summary>
    private const float WidthShare = 0.8f;
    private const float MinWidth = 600f;
    private const float MaxWidth = 1920f;

    /// <summary>The band is this much taller than its text.</summary>
    private const float ExtraHeight = 44f;

    private static readonly object Gate = new();
    private static ToastGUI? _instance;

    static ToastGUI() => SingletonResets.Register(() => _instance = null);

    /// <summary>The candidate font sizes, largest first.</summary>
    public static IReadOnlyList<float> FontSizeOptions { get; } = [118f, 102f, 96f, 80f, 64f, 48f, 32f, 24f];

    /// <summary>Counts the toasts shown; the id of the last one.</summary>
    public int PopUpID;

    public RectF RectBg;
    public RectF RectLabel;
    public Sprite? TextureBg;
    public bool IsPlaying;
    public float PlayingTime;
    public float Duration;
    public string TxtContent = "";

    private OverlayStyle? _labelStyle;

    /// <summary>The toast, made on first use on its own object kept across scene loads.</summary>
    public static ToastGUI Instance
    {
        get
        {
            var toast = _instance;
            if (toast is { IsDestroyed: false })
                return toast;
            lock (Gate)
            {
                if (_instance is { IsDestroyed: false } made)
                    return made;
                _instance = new SceneObject(ObjectName).AddComponent<ToastGUI>();
                _instance.Init();
                return _instance;
            }
        }
    }

    /// <summary>Rich text, 2 pixels of padding and margin, white text centred both ways.</summary>
    private OverlayStyle LabelStyle => _labelStyle ??= new OverlayStyle
    {
        RichText = true,
        Padding = OverlayInsets.All(2f),
        Margin = OverlayInsets.All(2f),
        Alignment = TextAlignment.Center,
        VerticalAlignment = TextVerticalAlignment.Middle,
        TextColor = Color.White,
    };

    private void Init()
    {
        SceneObject.KeepAcrossLoads();
        var assets = World.Current.GetSystem<AssetSystem>();
        if (assets.HasResource(BackgroundResource))
            TextureBg = assets.LoadResource<Sprite>(BackgroundResource);
        else
            Log.Warn("ToastGUI: no toast background among the resources; toasts show on a plain panel");
    }

    /// <summary>Shows <paramref name="content"/> for <paramref name="duration"/> seconds of real time in place of any
    /// toast showing; returns the new toast's id.</summary>
    public int ShowToast(string content, float duration = 1.6f)
    {
        TxtContent = content ?? "";
        InitDrawRange(TxtContent);
        IsPlaying = true;
        PlayingTime = 0f;
        Duration = duration;
        return ++PopUpID;
    }

    /// <summary>Sizes the band and the text for the current screen.</summary>
    public void InitDrawRange(string content)
    {
        var style = LabelStyle;
        var width = Math.Clamp(Screen.Width * WidthShare, MinWidth, MaxWidth);
        var room = width * WidthShare;
        var size = Vector2.Zero;
        var fits = false;
        style.WordWrap = false;
        foreach (var option in FontSizeOptions)
        {
            style.FontSize = option;
            size = Overlay.CalcSize(style, content);
            if (size.X < room)
            {
                fits = true;
                break;
            }
        }

        if (!fits)
        {
            // Even the smallest size runs past the band: it wraps instead of leaving the screen.
            style.WordWrap = true;
            size = new Vector2(room, Overlay.CalcHeight(style, content, room));
        }

        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var height = size.Y + ExtraHeight;
        RectBg = new RectF(centre.X - width / 2f, centre.Y - height / 2f, width, height);
        RectLabel = new RectF(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.UnscaledDeltaTime;
        if (PlayingTime > Duration)
            IsPlaying = false;
    }

    protected override void OnOverlay()
    {
        if (!IsPlaying)
            return;
        var depth = Overlay.Depth;
        Overlay.Depth = GuiDepth;
        if (TextureBg is not null)
        {
            Overlay.DrawTexture(RectBg, TextureBg);
        }
        else
        {
            var tint = Overlay.Color;
            Overlay.Color = PlainBand;
            Overlay.Box(RectBg);
            Overlay.Color = tint;
        }

        Overlay.Label(RectLabel, TxtContent, LabelStyle);
        Overlay.Depth = depth;
    }

    private static readonly Color PlainBand = new(0.05f, 0.09f, 0.2f, 0.85f);
}
