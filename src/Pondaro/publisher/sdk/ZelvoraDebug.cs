using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The developers' on-screen console: every error and exception the log hears, from any thread, in a
/// movable window that shows itself with the first one. "Clear" empties it, "Close" hides it until the next.</summary>
/// <remarks>Exists only where a scene places it (the start scene of a <c>--dev</c> run). Entries are appended under
/// a lock on the logging thread; the window copies them under the same lock and lays out only those in view.
/// The newest <see cref="MaxEntries"/> are kept.</remarks>
public sealed class ZelvoraDebug : Component
{
    /// <summary>How many entries the console keeps; older ones give way.</summary>
    public const int MaxEntries = 1000;

    public const string Title = "Console";
    public const string ClearCaption = "Clear";
    public const string CloseCaption = "Close";

    private const float ButtonMaxWidth = 200f;
    private const float ButtonMaxHeight = 100f;
    private const float ButtonHeight = 64f;
    private const float Gap = 10f;

    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly List<Entry> m_logEntries = new();
    private static readonly object Gate = new();
    private static volatile bool m_IsVisible;

    /// <summary>The console that hears the log; a second one placed while it lives goes at once.</summary>
    private static ZelvoraDebug? _live;

    private readonly List<Entry> _drawn = new();
    private readonly Action<int> _content;
    private readonly OverlayStyle _entryStyle = new() { WordWrap = true, FontSize = 20f, Padding = OverlayInsets.All(6f), Margin = OverlayInsets.All(3f) };

    static ZelvoraDebug() => SingletonResets.Register(() =>
    {
        // A world ended without its objects' last hooks: the listener goes with the run.
        Log.MessageReceivedThreaded -= HandleLog;
        _live = null;
        lock (Gate)
            m_logEntries.Clear();
        m_IsVisible = false;
    });

    public ZelvoraDebug() => _content = DrawContent;

    /// <summary>The window's place and size; the whole screen at first.</summary>
    public RectF m_WindowRect;

    /// <summary>How far the entry list is scrolled.</summary>
    public Vector2 m_scrollPositionText;

    /// <summary>Whether the window is drawn.</summary>
    public static bool IsVisible => m_IsVisible;

    /// <summary>The entries' texts, oldest first (a copy).</summary>
    public static List<string> Entries()
    {
        lock (Gate)
            return m_logEntries.ConvertAll(e => e.Text);
    }

    protected override void OnWake()
    {
        if (_live is { IsDestroyed: false } && _live != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        _live = this;
        SceneObject.KeepAcrossLoads();
        m_WindowRect = new RectF(0f, 0f, Screen.Width, Screen.Height);
        m_scrollPositionText = Vector2.Zero;
    }

    protected override void OnStart()
    {
        if (_live == this)
            Log.MessageReceivedThreaded += HandleLog;
    }

    protected override void OnDestroy()
    {
        if (_live != this)
            return;
        Log.MessageReceivedThreaded -= HandleLog;
        _live = null;
    }

    /// <summary>Any thread: keeps errors and exceptions, and shows the window.</summary>
    private static void HandleLog(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
            return;
        var entry = new Entry(message + "\n" + stackTrace + "\n" + (type == LogType.Error ? "Error" : "Exception"));
        m_IsVisible = true;
        lock (Gate)
        {
            m_logEntries.Add(entry);
            if (m_logEntries.Count > MaxEntries)
                m_logEntries.RemoveRange(0, m_logEntries.Count - MaxEntries);
        }
    }

    /// <summary>Empties the list, as the "Clear" button does.</summary>
    internal void Clear()
    {
        lock (Gate)
            m_logEntries.Clear();
        m_scrollPositionText = Vector2.Zero;
    }

    protected override void OnOverlay()
    {
        if (!m_IsVisible || _live != this)
            return;
        m_WindowRect = Overlay.Window(0, m_WindowRect, _content, Title);
    }

    private void DrawContent(int id)
    {
        var w = m_WindowRect.Width;
        var h = m_WindowRect.Height;
        var top = OverlaySystem.TitleBarHeight + Gap;
        var buttonWidth = MathF.Min(ButtonMaxWidth, (w - Gap * 3f) / 2f);
        var buttonHeight = MathF.Min(ButtonMaxHeight, ButtonHeight);
        if (Overlay.Button(new RectF(Gap, top, buttonWidth, buttonHeight), ClearCaption))
            Clear();
        if (Overlay.Button(new RectF(Gap * 2f + buttonWidth, top, buttonWidth, buttonHeight), CloseCaption))
            m_IsVisible = false;

        _drawn.Clear();
        lock (Gate)
            _drawn.AddRange(m_logEntries);

        var view = new RectF(Gap, top + buttonHeight + Gap, w - Gap * 2f, h - top - buttonHeight - Gap * 2f);
        var width = view.Width - OverlaySystem.ScrollBarWidth;
        var margin = _entryStyle.Margin.Vertical;
        var total = 0f;
        foreach (var entry in _drawn)
            total += entry.HeightAt(width, _entryStyle) + margin;
        m_scrollPositionText = Overlay.BeginScrollView(view, m_scrollPositionText, new RectF(0f, 0f, width, total));
        var y = 0f;
        var content = Overlay.ContentColor;
        // Every entry is an error or an exception, so all are red: by their type, not by what their text holds.
        Overlay.ContentColor = Red;
        foreach (var entry in _drawn)
        {
            var height = entry.HeightAt(width, _entryStyle);
            // Only what is in view is laid out and drawn.
            if (y + height >= m_scrollPositionText.Y && y <= m_scrollPositionText.Y + view.Height)
                Overlay.TextArea(new RectF(0f, y, width, height), entry.Text, _entryStyle);
            y += height + margin;
        }

        Overlay.ContentColor = content;
        Overlay.EndScrollView();
        _drawn.Clear();
    }

    /// <summary>One captured message, and its height as last measured (on the main thread).</summary>
    private sealed class Entry(string text)
    {
        public string Text { get; } = text;

        private float _width = -1f;
        private float _height;

        public float HeightAt(float width, OverlayStyle style)
        {
            if (width != _width)
            {
                _width = width;
                _height = Overlay.CalcHeight(style, Text, width);
            }

            return _height;
        }
    }
}
