using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The immediate-mode overlay's state: this frame's draw commands, the drawing colour and depth, the
/// pointer, and what windows and scroll views remember between frames.</summary>
/// <remarks>Commands recorded during a frame (from components' <see cref="Component.OnOverlay"/>) stay readable
/// until the next frame begins, when the list is emptied and the colour, depth and groups start afresh. At the
/// frame's end they are put in drawing order: windows over the rest, deeper first within each, and in recorded order
/// within a depth. Rectangles are
/// given relative to the innermost window or scroll view and recorded in screen pixels. The lists, the text
/// layouts (the n-th text of a frame reuses the n-th layout) and the group stacks keep their storage, so a steady
/// overlay allocates nothing.</remarks>
public sealed class OverlaySystem : WorldSystem
{
    /// <summary>The height of a window's title bar, by which it is dragged.</summary>
    public const float TitleBarHeight = 30f;

    /// <summary>The width of a scroll view's bar at its right edge; content that fits beside it is never covered.</summary>
    public const float ScrollBarWidth = 14f;

    /// <summary>Pixels a wheel step scrolls.</summary>
    private const float WheelStep = 60f;

    /// <summary>How much of a dragged window stays on screen, so that it can always be dragged back.</summary>
    private const float KeptOnScreen = 60f;

    private static readonly Color WindowFill = new(0.12f, 0.13f, 0.17f, 0.97f);
    private static readonly Color TitleBarFill = new(0.22f, 0.26f, 0.36f, 1f);
    private static readonly Color TextAreaFill = new(0.03f, 0.03f, 0.05f, 0.8f);
    private static readonly Color ThumbFill = new(0.62f, 0.65f, 0.72f, 0.85f);

    private readonly List<OverlayCommand> _commands = new(64);
    private readonly List<TextLayout> _layouts = new();
    private readonly TextLayout _measure = new();
    private readonly List<(Vector2 Origin, RectF? Clip)> _groups = new();
    private readonly List<WindowState> _windows = new();
    private readonly List<ScrollState> _scrolls = new();
    private int _layoutsUsed;
    private int _scrollsUsed;
    private int _windowDepth;
    private Vector2 _origin;
    private RectF? _clip;
    private Vector2 _pointer;
    private Vector2 _wheel;
    private bool _down;
    private int _press;
    private Vector2 _pressAt;
    private bool _releasePending;
    private Vector2 _releaseAt;
    private Vector2 _pendingPressAt;
    private bool _clickThisFrame;
    private Vector2 _clickFrom;
    private Vector2 _clickTo;

    /// <summary>This frame's commands; in drawing order once the frame has ended.</summary>
    public IReadOnlyList<OverlayCommand> Commands => _commands;

    /// <summary>The colour that tints what is recorded next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that tints the texts recorded next (on top of <see cref="Color"/>), not their panels.</summary>
    public Color ContentColor { get; set; } = Color.White;

    /// <summary>The depth of what is recorded next: a deeper command is drawn under a shallower one, whenever
    /// either was recorded. 0 at the start of each frame.</summary>
    public int Depth { get; set; }

    /// <summary>The pointer in overlay pixels (origin top left).</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>Feeds the pointer: its position in screen pixels (origin bottom left, as everywhere else) and
    /// whether its button is down. The host calls it whenever the pointer changes, as often as it likes.</summary>
    public void SetPointer(Vector2 screenPixels, bool pressed)
    {
        _pointer = new Vector2(screenPixels.X, Screen.Height - screenPixels.Y);
        if (pressed && !_down)
        {
            _down = true;
            _press++;
            _pressAt = _pointer;
        }
        else if (!pressed && _down)
        {
            // A press and release between two frames still count as one click in the next.
            _down = false;
            _releasePending = true;
            _pendingPressAt = _pressAt;
            _releaseAt = _pointer;
        }
    }

    /// <summary>True when a screen point (origin bottom left) lies on a button or a window of the last frame drawn:
    /// a press there is the overlay's, and the game under it never sees it.</summary>
    public bool Claims(Vector2 screenPixels)
    {
        var p = new Vector2(screenPixels.X, Screen.Height - screenPixels.Y);
        foreach (var c in _commands)
        {
            if (c.Kind != OverlayCommandKind.Button && !c.InWindow)
                continue;
            if (Contains(c.Rect, p) && (c.Clip is not { } clip || Contains(clip, p)))
                return true;
        }

        return false;
    }

    protected internal override void OnAttach() => ClaimPresses();

    // Made lazily by the first overlay call, often after the device has stepped: claim from then on.
    private void ClaimPresses()
    {
        if (World.FindSystem<PointerDevice>() is { } device)
            device.PressClaim ??= Claims;
    }

    protected internal override void EarlyUpdate()
    {
        // The raw pointer steps first (its order is lower), so the overlay sees this frame's press, its own included.
        var device = World.FindSystem<PointerDevice>();
        if (device is not null)
        {
            device.PressClaim ??= Claims;
            SetPointer(device.Position, device.RawPressed);
        }
        _wheel = device?.ScrollDelta ?? Vector2.Zero;
        _commands.Clear();
        Color = Color.White;
        ContentColor = Color.White;
        Depth = 0;
        _layoutsUsed = 0;
        _scrollsUsed = 0;
        _groups.Clear();
        _windowDepth = 0;
        _origin = Vector2.Zero;
        _clip = null;
        _clickThisFrame = _releasePending;
        _clickFrom = _pendingPressAt;
        _clickTo = _releaseAt;
        _releasePending = false;
    }

    protected internal override void EndOfFrame()
    {
        // Stable insertion sort, windows last and deepest first: a frame's commands are nearly always in order already.
        for (var i = 1; i < _commands.Count; i++)
        {
            var c = _commands[i];
            var j = i - 1;
            while (j >= 0 && DrawnAfter(_commands[j], c))
            {
                _commands[j + 1] = _commands[j];
                j--;
            }

            _commands[j + 1] = c;
        }
    }

    private static bool DrawnAfter(in OverlayCommand a, in OverlayCommand b) =>
        a.InWindow != b.InWindow ? a.InWindow : a.Depth < b.Depth;

    public void Box(RectF rect, string title)
    {
        var r = Place(rect);
        Record(new OverlayCommand(OverlayCommandKind.Box, r, title, Color, Over(r), false));
    }

    public void Label(RectF rect, string text)
    {
        var r = Place(rect);
        Record(new OverlayCommand(OverlayCommandKind.Label, r, text, Color * ContentColor, Over(r), false));
    }

    /// <summary>Records a button; true in the frame after a click (press and release) that both began and ended on it.</summary>
    public bool Button(RectF rect, string text)
    {
        var r = Place(rect);
        var pressed = _down && Contains(r, _pressAt) && Visible(_pressAt);
        Record(new OverlayCommand(OverlayCommandKind.Button, r, text, Color, Over(r), pressed));
        return _clickThisFrame && Contains(r, _clickFrom) && Contains(r, _clickTo) && Visible(_clickFrom) && Visible(_clickTo);
    }

    /// <summary>A picture stretched over the rectangle, tinted by <see cref="Color"/>; nothing without one.</summary>
    public void DrawTexture(RectF rect, Sprite? picture)
    {
        if (picture is null)
            return;
        var r = Place(rect);
        Record(new OverlayCommand(OverlayCommandKind.Picture, r, "", Color, Over(r), false) { Picture = picture });
    }

    /// <summary>A text in a style, placed in the rectangle by the style's alignment and padding.</summary>
    public void Label(RectF rect, string text, OverlayStyle style) => StyledText(Place(rect), text, style);

    /// <summary>A read-only text area: the text in its style over a dark field.</summary>
    public void TextArea(RectF rect, string text, OverlayStyle style)
    {
        var r = Place(rect);
        Record(new OverlayCommand(OverlayCommandKind.Box, r, "", TextAreaFill * Color, Over(r), false));
        StyledText(r, text, style);
    }

    /// <summary>The size the text takes in the style on one line per line break, padding included.</summary>
    public Vector2 CalcSize(OverlayStyle style, string text)
    {
        Lay(_measure, text, style, 0f);
        var b = _measure.Bounds;
        return new Vector2(b.Width + style.Padding.Horizontal, b.Height + style.Padding.Vertical);
    }

    /// <summary>The height the text takes in the style in a rectangle <paramref name="width"/> wide (wrapped when
    /// the style wraps), padding included.</summary>
    public float CalcHeight(OverlayStyle style, string text, float width)
    {
        Lay(_measure, text, style, WrapWidth(style, width));
        return _measure.Bounds.Height + style.Padding.Vertical;
    }

    /// <summary>A window with a title bar: draws its panel, then <paramref name="content"/> (given the id) with
    /// rectangles relative to the window's top left and cut at its edge. Dragging the title bar moves it.</summary>
    /// <returns>The window's rectangle after this frame's drag, to be passed in again next frame.</returns>
    public RectF Window(int id, RectF rect, Action<int>? content, string title)
    {
        var r = Place(rect);
        var state = WindowOf(id);
        if (!_down)
        {
            state.Dragging = false;
        }
        else if (state.Press != _press)
        {
            // Each press is judged once: one that began elsewhere never grabs the window on its way past.
            state.Press = _press;
            state.Dragging = Contains(new RectF(r.X, r.Y, r.Width, TitleBarHeight), _pressAt) && Visible(_pressAt);
            state.Grab = _pressAt - new Vector2(r.X, r.Y);
        }

        if (state.Dragging)
        {
            var at = _pointer - state.Grab;
            r = r with
            {
                X = Math.Clamp(at.X, KeptOnScreen - r.Width, Screen.Width - KeptOnScreen),
                Y = Math.Clamp(at.Y, 0f, Screen.Height - TitleBarHeight),
            };
        }

        _windowDepth++;
        Record(new OverlayCommand(OverlayCommandKind.Box, r, "", WindowFill * Color, Over(r), false));
        var bar = new RectF(r.X, r.Y, r.Width, TitleBarHeight);
        Record(new OverlayCommand(OverlayCommandKind.Box, bar, title, TitleBarFill * Color, Over(bar), state.Dragging));
        Push(new Vector2(r.X, r.Y), r);
        try
        {
            content?.Invoke(id);
        }
        finally
        {
            Pop();
            _windowDepth--;
        }

        return r with { X = r.X - _origin.X, Y = r.Y - _origin.Y };
    }

    /// <summary>Opens a scroll view over <paramref name="view"/> showing <paramref name="content"/> (relative to the
    /// view, scrolled by <paramref name="scroll"/>): what follows until <see cref="EndScrollView"/> is placed in the
    /// content and cut at the view. The wheel over the view, a drag in it or on its bar scroll it.</summary>
    /// <returns>The scroll position after this frame's input, kept within the content.</returns>
    public Vector2 BeginScrollView(RectF view, Vector2 scroll, RectF content)
    {
        var v = Place(view);
        var state = ScrollOf(_scrollsUsed++);
        var max = new Vector2(MathF.Max(0f, content.Width - view.Width), MathF.Max(0f, content.Height - view.Height));
        var thumbHeight = max.Y > 0f ? MathF.Max(24f, v.Height * v.Height / content.Height) : v.Height;
        if (Contains(v, _pointer) && Visible(_pointer))
            scroll -= new Vector2(-_wheel.X, _wheel.Y) * WheelStep;
        if (!_down)
        {
            state.Dragging = false;
        }
        else if (state.Press != _press)
        {
            state.Press = _press;
            state.Dragging = Contains(v, _pressAt) && Visible(_pressAt);
            state.OnBar = max.Y > 0f && _pressAt.X >= v.XMax - ScrollBarWidth;
            state.GrabPointer = _pressAt;
            state.GrabScroll = scroll;
        }

        if (state.Dragging)
        {
            var moved = _pointer - state.GrabPointer;
            // The bar follows the pointer; the content, like a page under a finger, moves with it.
            scroll = state.OnBar
                ? state.GrabScroll with { Y = state.GrabScroll.Y + moved.Y * max.Y / MathF.Max(1f, v.Height - thumbHeight) }
                : state.GrabScroll - moved;
        }

        scroll = Vector2.Clamp(scroll, Vector2.Zero, max);
        if (max.Y > 0f)
        {
            var y = v.Y + (v.Height - thumbHeight) * scroll.Y / max.Y;
            Record(new OverlayCommand(OverlayCommandKind.Box, new RectF(v.XMax - ScrollBarWidth + 3f, y, ScrollBarWidth - 6f, thumbHeight),
                "", ThumbFill * Color, false, state.Dragging && state.OnBar));
        }

        Push(new Vector2(v.X + content.X - scroll.X, v.Y + content.Y - scroll.Y), v);
        return scroll;
    }

    /// <summary>Closes the scroll view opened last.</summary>
    public void EndScrollView() => Pop();

    private void StyledText(RectF r, string text, OverlayStyle style)
    {
        if (_layoutsUsed == _layouts.Count)
            _layouts.Add(new TextLayout());
        var layout = _layouts[_layoutsUsed++];
        var p = style.Padding;
        var inner = new RectF(r.X + p.Left, r.Y + p.Top, r.Width - p.Horizontal, r.Height - p.Vertical);
        Lay(layout, text, style, WrapWidth(style, r.Width));
        var height = layout.Bounds.Height;
        var x = style.Alignment switch
        {
            TextAlignment.Left => inner.X,
            TextAlignment.Center => inner.X + inner.Width / 2f,
            _ => inner.XMax,
        };
        var y = style.VerticalAlignment switch
        {
            TextVerticalAlignment.Top => inner.Y,
            TextVerticalAlignment.Middle => inner.Y + (inner.Height - height) / 2f,
            _ => inner.YMax - height,
        };
        Record(new OverlayCommand(OverlayCommandKind.Text, r, text, Color * ContentColor, Over(r), false)
        {
            Layout = layout,
            TextAnchor = new Vector2(x, y),
            TextColor = style.TextColor,
        });
    }

    private static float WrapWidth(OverlayStyle style, float width) =>
        style.WordWrap ? MathF.Max(1f, width - style.Padding.Horizontal) : 0f;

    private void Lay(TextLayout layout, string text, OverlayStyle style, float wrapWidth)
    {
        layout.Text = text;
        layout.Size = style.FontSize;
        layout.RichText = style.RichText;
        layout.Alignment = style.Alignment;
        layout.VerticalAlignment = TextVerticalAlignment.Top;
        layout.WrapWidth = wrapWidth;
        layout.Refresh(World.GetSystem<RenderSystem>().TextMeasurer);
    }

    private void Record(OverlayCommand command) => _commands.Add(command with { Depth = Depth, Clip = _clip, InWindow = _windowDepth > 0 });

    private RectF Place(RectF rect) => rect with { X = rect.X + _origin.X, Y = rect.Y + _origin.Y };

    private void Push(Vector2 origin, RectF clip)
    {
        _groups.Add((_origin, _clip));
        _origin = origin;
        _clip = _clip is { } outer ? Intersect(outer, clip) : clip;
    }

    private void Pop()
    {
        if (_groups.Count == 0)
            return;
        (_origin, _clip) = _groups[^1];
        _groups.RemoveAt(_groups.Count - 1);
    }

    private WindowState WindowOf(int id)
    {
        foreach (var w in _windows)
            if (w.Id == id)
                return w;
        var made = new WindowState { Id = id };
        _windows.Add(made);
        return made;
    }

    private ScrollState ScrollOf(int index)
    {
        while (_scrolls.Count <= index)
            _scrolls.Add(new ScrollState());
        return _scrolls[index];
    }

    private bool Over(RectF r) => Contains(r, _pointer) && Visible(_pointer);

    private bool Visible(Vector2 p) => _clip is not { } c || Contains(c, p);

    private static RectF Intersect(RectF a, RectF b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(0f, MathF.Min(a.XMax, b.XMax) - x), MathF.Max(0f, MathF.Min(a.YMax, b.YMax) - y));
    }

    private static bool Contains(RectF r, Vector2 p) => p.X >= r.X && p.X < r.XMax && p.Y >= r.Y && p.Y < r.YMax;

    /// <summary>What a window remembers between frames: the press it judged last and a drag in progress.</summary>
    private sealed class WindowState
    {
        public int Id;
        public int Press;
        public bool Dragging;
        public Vector2 Grab;
    }

    /// <summary>What a scroll view remembers between frames, by its place in the frame's order.</summary>
    private sealed class ScrollState
    {
        public int Press;
        public bool Dragging;
        public bool OnBar;
        public Vector2 GrabPointer;
        public Vector2 GrabScroll;
    }
}
