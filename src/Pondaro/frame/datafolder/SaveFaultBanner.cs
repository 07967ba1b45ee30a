using Pondaro.Engine;

namespace Pondaro;

/// <summary>A strip under the money bar, over every scene, that says what became of the save: nothing is saved this run
/// (a damaged save could not be kept safe), or the last save could not be written (until one is), both in red; or, in
/// blue until the player closes it, that no save could be read and the unreadable ones were set aside for a new one.
/// The log says which file and why.</summary>
/// <remarks>It reads the save store every overlay pass; the store's owners only record what happened.</remarks>
public sealed class SaveFaultBanner : Component
{
    /// <summary>The overlay's font size, as the hosts draw it: the strip's lines are counted with it.</summary>
    private const float FontSize = 22f;

    private const float Pad = 12f;
    private const float CloseWidth = 128f;
    private const float CloseHeight = 44f;

    private static readonly Color FaultColor = new(0.55f, 0.12f, 0.12f, 0.94f);
    private static readonly Color NoticeColor = new(0.1f, 0.24f, 0.45f, 0.94f);

    private object? _source;
    private float _measuredWidth;
    private float _height;
    private bool _noticeClosed;
    private string _close = "";

    /// <summary>What the strip says now, in the current language; empty while there is nothing to say.</summary>
    public string Text { get; private set; } = "";

    /// <summary>True while the strip tells of saves that are not written; false for the notice, or when it is down.</summary>
    public bool IsFault { get; private set; }

    /// <summary>Where the strip stands, in overlay pixels; empty while it is down.</summary>
    public RectF Rect { get; private set; }

    /// <summary>Puts the strip up once per run; it shows itself whenever the save store has something to say.</summary>
    public static SaveFaultBanner Ensure()
    {
        if (World.Current.FindFirst<SaveFaultBanner>() is { } banner)
            return banner;
        var holder = new SceneObject("SaveFaultBanner");
        holder.KeepAcrossLoads();
        return holder.AddComponent<SaveFaultBanner>();
    }

    protected override void OnOverlay()
    {
        Refresh(MainEngine.SaveStore());
        if (Text.Length == 0)
        {
            Rect = default;
            return;
        }

        var width = (float)Screen.Width;
        var textWidth = width - 2 * Pad - (IsFault ? 0f : CloseWidth + Pad);
        if (width != _measuredWidth)
        {
            _measuredWidth = width;
            var measurer = World.Current.GetSystem<RenderSystem>().TextMeasurer;
            _height = Math.Max(Lines(measurer, Text, textWidth) * measurer.LineHeight(FontSize), CloseHeight) + 2 * Pad;
        }

        // Under the heads-up display's upper bar, wherever the screen's shape puts it.
        Rect = new RectF(0f, BaseUILayout.UpperBarBottom(ScreenMetrics.Current) + 4f, width, _height);
        Overlay.Color = IsFault ? FaultColor : NoticeColor;
        Overlay.Box(Rect);
        Overlay.Color = Color.White;
        Overlay.Label(new RectF(Pad, Rect.Y + Pad, textWidth, _height - 2 * Pad), Text);
        if (!IsFault && Overlay.Button(new RectF(width - Pad - CloseWidth, Rect.Y + (_height - CloseHeight) / 2f, CloseWidth, CloseHeight), _close))
            _noticeClosed = true;
    }

    /// <summary>Takes the store's state; the texts are made again only when it changed.</summary>
    private void Refresh(NewDataMoudle? store)
    {
        object? source = store?.SaveBlocked ?? (object?)store?.WriteFault;
        var fault = source is not null;
        if (source is null && !_noticeClosed && store is { SetAside.Count: > 0 })
            source = store.SetAside;
        if (ReferenceEquals(source, _source))
            return;
        _source = source;
        _measuredWidth = 0f;
        IsFault = fault;
        var terms = World.Current.GetSystem<LocalizationTable>();
        Text = source switch
        {
            null => "",
            _ when store!.SaveBlocked is not null => terms.Translate(Terms.SaveNotWritten),
            string why => string.Format(System.Globalization.CultureInfo.InvariantCulture, terms.Translate(Terms.SaveFailed), Reason(why)),
            _ => string.Format(System.Globalization.CultureInfo.InvariantCulture, terms.Translate(Terms.SavesSetAside),
                Path.GetDirectoryName(store.SetAside[0]), string.Join("、", store.SetAside.Select(Path.GetFileName))),
        };
        _close = terms.Translate(Terms.Close);
    }

    /// <summary>The system's words without the file they name (the runtime adds " : 'path'"): the log keeps the path, the
    /// player needs the cause.</summary>
    private static string Reason(string why)
    {
        var cut = why.IndexOf(" : '", StringComparison.Ordinal);
        return (cut > 0 ? why[..cut] : why).TrimEnd('.');
    }

    /// <summary>The lines <paramref name="text"/> takes at the overlay's font size, broken anywhere as the hosts do.</summary>
    private static int Lines(ITextMeasurer measurer, string text, float width)
    {
        var lines = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            lines++;
            var run = 0f;
            foreach (var rune in paragraph.EnumerateRunes())
            {
                var advance = measurer.Advance(rune.Value, FontSize);
                if (run + advance > width && run > 0f)
                {
                    lines++;
                    run = 0f;
                }

                run += advance;
            }
        }

        return lines;
    }
}
