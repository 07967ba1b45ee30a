using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Pondaro.Engine;
using Color = Pondaro.Engine.Color;
using EngineTexture = Pondaro.Engine.Texture;
using Matrix3x2 = System.Numerics.Matrix3x2;
using NVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Pondaro.Desktop;

/// <summary>Draws the engine's sorted list with a sprite batch into the virtual screen (a render target).</summary>
/// <remarks>One batch per camera pass, broken only where the mask state changes; within it the batch draws a run
/// of quads of one texture at once, so the list's order (never changed here) and the number of distinct textures
/// in it decide how often it switches (<see cref="TextureSwitches"/>). Masks go into the stencil
/// buffer first (alpha-tested, no colour). Materials: grey draws a desaturated copy of the texture, darkened
/// multiplies the colour, a gauge fill clips the quad from the left to its ratio.</remarks>
internal sealed class MonoGameRenderer : IRenderer, IDisposable
{
    /// <summary>How much a darkened material keeps of each colour channel.</summary>
    private const float DarkenFactor = 0.45f;

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly FontSystem _fonts;
    private readonly TextureCache _textures;
    private readonly Texture2D _white;
    private readonly System.Text.StringBuilder _runText = new();
    private readonly AlphaTestEffect _maskEffect;
    private readonly DepthStencilState _maskWrite;
    private readonly DepthStencilState _insideMask;
    private readonly DepthStencilState _outsideMask;
    private readonly BlendState _noColour;
    private readonly RasterizerState _scissor = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Dictionary<float, DynamicSpriteFont> _fontsBySize = new();
    private RenderTarget2D? _capture;
    // Read as whole pixels: MonoGame reads bytes through a second full-size array.
    private uint[] _readBack = Array.Empty<uint>();
    private RenderTarget2D _target;
    private Matrix3x2 _view;
    private bool _batchOpen;
    private SpriteMaskInteraction _batchMask;
    private RectF? _batchClip;
    private object? _lastTexture;
    private int _switches;

    public MonoGameRenderer(GraphicsDevice device, FontSystem fonts, int width, int height)
    {
        _device = device;
        _fonts = fonts;
        _batch = new SpriteBatch(device);
        _textures = new TextureCache(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { XColor.White });
        _maskEffect = new AlphaTestEffect(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.Greater };
        _maskWrite = new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.Always,
            StencilPass = StencilOperation.Replace,
            ReferenceStencil = 1,
        };
        _insideMask = new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.Equal,
            StencilPass = StencilOperation.Keep,
            ReferenceStencil = 1,
        };
        _outsideMask = new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.NotEqual,
            StencilPass = StencilOperation.Keep,
            ReferenceStencil = 1,
        };
        _noColour = new BlendState { ColorWriteChannels = ColorWriteChannels.None };
        Screen = NewTarget(width, height);
        _target = Screen;
    }

    /// <summary>The virtual screen the frame is drawn into.</summary>
    public RenderTarget2D Screen { get; private set; }

    /// <summary>How often the last frame's quads and texts changed texture (glyphs count as one texture), each
    /// change a separate draw of the batch.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>When set, every batch the renderer opens, with its states, and every sprite and glyph it draws are
    /// also added here as the library was given them: what the library alone would be asked to do, for the benchmarks.</summary>
    internal BatchRecording? Recording { get; set; }

    /// <summary>Bytes of texture pixels sent to the device so far.</summary>
    public long UploadedBytes => _textures.UploadedBytes;

    /// <summary>Device textures held, and their bytes, by variant (for the memory figures).</summary>
    internal IReadOnlyList<(TextureVariant Variant, int Count, long Bytes)> DeviceTextures => _textures.Held();

    public void BeginFrame()
    {
        _switches = 0;
        _lastTexture = null;
        Bind(Screen);
        _device.Clear(ClearOptions.Target | ClearOptions.Stencil, XColor.Black, 1f, 0);
        Recording?.Clear(XColor.Black);
    }

    public void DrawCamera(Camera camera, DrawList list) => DrawPass(camera, list);

    public void DrawScreen(DrawList list)
    {
        Bind(Screen);
        _view = new Matrix3x2(1, 0, 0, -1, 0, _target.Height);
        Pass(list, null, screenItems: true);
    }

    /// <summary>Debug panels over the finished frame: filled boxes, wrapped labels, buttons that show hover and
    /// press, stretched pictures and laid-out texts, each cut at its window or scroll view. Coordinates are screen
    /// pixels from the top left, as the overlay records them; the list comes in drawing order.</summary>
    public void DrawOverlay(IReadOnlyList<OverlayCommand> commands)
    {
        Bind(Screen);
        RectF? clip = null;
        BeginOverlay(clip);
        var font = Font(OverlayFontSize);
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Clip != clip)
            {
                _batch.End();
                clip = c.Clip;
                BeginOverlay(clip);
            }

            var rect = new Rectangle((int)c.Rect.X, (int)c.Rect.Y, (int)c.Rect.Width, (int)c.Rect.Height);
            switch (c.Kind)
            {
                case OverlayCommandKind.Box:
                    _batch.Draw(_white, rect, ToXna(c.Color));
                    if (c.Text.Length > 0)
                        font.DrawText(_batch, c.Text, new XVector2(rect.X + 6, rect.Y + 4), XColor.White);
                    break;
                case OverlayCommandKind.Button:
                    var shade = c.Pressed ? 0.6f : c.Hover ? 1f : 0.8f;
                    _batch.Draw(_white, rect, ToXna(new Color(0.25f * shade, 0.35f * shade, 0.55f * shade, 0.95f) * c.Color));
                    var size = font.MeasureString(c.Text);
                    font.DrawText(_batch, c.Text, new XVector2(rect.X + (rect.Width - size.X) / 2f, rect.Y + (rect.Height - size.Y) / 2f), XColor.White);
                    break;
                case OverlayCommandKind.Picture:
                    var picture = c.Picture!;
                    var source = picture.PixelRect;
                    _batch.Draw(_textures.Get(picture.Texture, TextureVariant.Plain), new XVector2(c.Rect.X, c.Rect.Y),
                        new Rectangle((int)source.X, (int)source.Y, (int)source.Width, (int)source.Height), ToXna(c.Color), 0f,
                        XVector2.Zero, new XVector2(c.Rect.Width / source.Width, c.Rect.Height / source.Height), SpriteEffects.None, 0f);
                    break;
                case OverlayCommandKind.Text:
                    DrawLaidOut(c);
                    break;
                default:
                    DrawWrapped(font, c.Text, rect, ToXna(c.Color));
                    break;
            }
        }

        _batch.End();
    }

    private void BeginOverlay(RectF? clip)
    {
        var rasterizer = RasterizerState.CullNone;
        if (clip is { } c)
        {
            var x0 = Math.Clamp((int)MathF.Floor(c.X), 0, _target.Width);
            var y0 = Math.Clamp((int)MathF.Floor(c.Y), 0, _target.Height);
            var x1 = Math.Clamp((int)MathF.Ceiling(c.XMax), 0, _target.Width);
            var y1 = Math.Clamp((int)MathF.Ceiling(c.YMax), 0, _target.Height);
            _device.ScissorRectangle = new Rectangle(x0, y0, x1 - x0, y1 - y0);
            rasterizer = _scissor;
        }

        // Pictures from the art pages and the font's glyphs are premultiplied, and so are the colours ToXna gives.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, rasterizer);
    }

    /// <summary>An overlay text as its layout placed it, runs without a colour tag in the command's text colour.</summary>
    private void DrawLaidOut(in OverlayCommand c)
    {
        if (c.Layout is not { } layout)
            return;
        var runs = layout.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var colour = (run.Colored ? run.Color : c.TextColor) * c.Color;
            _runText.Clear().Append(run.Chars.Span);
            // Whole pixels keep small glyphs sharp.
            var at = new XVector2(MathF.Round(c.TextAnchor.X + run.X), MathF.Round(c.TextAnchor.Y - run.Top));
            Font(run.Size).DrawText(_batch, _runText, at, ToXna(colour), 0f, XVector2.Zero, XVector2.One, 0f, run.LetterSpacing);
        }
    }

    private const float OverlayFontSize = 22f;

    private void DrawWrapped(DynamicSpriteFont font, string text, Rectangle rect, XColor colour)
    {
        var y = (float)rect.Y;
        var lineHeight = font.LineHeight;
        foreach (var paragraph in text.Split('\n'))
        {
            var start = 0;
            while (start < paragraph.Length && y + lineHeight <= rect.Bottom + lineHeight)
            {
                // The longest piece that fits; debug text breaks anywhere, so Chinese lines wrap too.
                var end = paragraph.Length;
                while (end > start + 1 && font.MeasureString(paragraph[start..end]).X > rect.Width)
                    end--;
                font.DrawText(_batch, paragraph[start..end], new XVector2(rect.X, y), colour);
                y += lineHeight;
                start = end;
            }
        }
    }

    public void EndFrame()
    {
        TextureSwitches = _switches;
        _textures.EndFrame();
        _device.SetRenderTarget(null);
        Recording?.Target(null);
    }

    public void Preload(EngineTexture texture)
    {
        // A page released before its turn came is not painted again for nothing.
        if (!texture.IsReleased)
            _textures.Get(texture, TextureVariant.Plain);
    }

    public void Forget(EngineTexture texture) => _textures.Forget(texture);

    public void RenderToTexture(Camera camera, DrawList list, EngineTexture target)
    {
        if (_capture is null || _capture.Width != target.Width || _capture.Height != target.Height)
        {
            _capture?.Dispose();
            _capture = NewTarget(target.Width, target.Height);
        }

        Bind(_capture);
        _device.Clear(ClearOptions.Target | ClearOptions.Stencil, XColor.Black, 1f, 0);
        DrawPass(camera, list);
        ReadPixels(_capture, target);
        _device.SetRenderTarget(null);
        _target = Screen;
    }

    /// <summary>Copies a render target's pixels (premultiplied RGBA, rows from the top) into a texture.</summary>
    public void ReadPixels(RenderTarget2D source, EngineTexture into)
    {
        var n = source.Width * source.Height;
        if (_readBack.Length != n)
            _readBack = new uint[n];
        // The software GL's texture read does not wait for all of its rasterizer threads.
        GlSync.Finish();
        source.GetData(_readBack);
        Buffer.BlockCopy(_readBack, 0, into.Pixels, 0, Math.Min(n * 4, into.Pixels.Length));
        into.MarkChanged();
    }

    /// <summary>The virtual screen's last frame as a texture.</summary>
    public EngineTexture CaptureScreen()
    {
        var t = new EngineTexture(Screen.Width, Screen.Height, name: "screen");
        ReadPixels(Screen, t);
        return t;
    }

    private RenderTarget2D NewTarget(int w, int h) =>
        new(_device, w, h, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);

    private void Bind(RenderTarget2D target)
    {
        _target = target;
        _device.SetRenderTarget(target);
        Recording?.Target(target);
    }

    private void DrawPass(Camera camera, DrawList list)
    {
        if (camera.ClearsBackground)
            _device.Clear(ClearOptions.Target | ClearOptions.Stencil, ToXna(camera.BackgroundColor), 1f, 0);
        else
            _device.Clear(ClearOptions.Stencil, XColor.Transparent, 1f, 0);
        Recording?.Clear(camera.ClearsBackground ? ToXna(camera.BackgroundColor) : null);
        var w = _target.Width;
        var h = _target.Height;
        var ppu = h / (2f * camera.OrthographicSize);
        var c = camera.Transform.Position;
        _view = new Matrix3x2(ppu, 0, 0, -ppu, w / 2f - c.X * ppu, h / 2f + c.Y * ppu);
        Pass(list, camera, screenItems: false);
    }

    private void Pass(DrawList list, Camera? camera, bool screenItems)
    {
        // Masks are world shapes: they cut world items; screen items ignore them.
        var masks = !screenItems && list.UsesMasks && list.MaskCount > 0;
        if (masks)
            WriteMasks(list);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.ScreenSpace != screenItems || (!screenItems && item.Camera is not null && item.Camera != camera))
                continue;
            var mask = item.Mask;
            if (screenItems)
            {
                mask = SpriteMaskInteraction.None;
            }
            else if (!masks)
            {
                // With no mask in the scene nothing is inside one.
                if (mask == SpriteMaskInteraction.VisibleInsideMask)
                    continue;
                mask = SpriteMaskInteraction.None;
            }

            if (!_batchOpen || mask != _batchMask || item.Clip != _batchClip)
                Begin(mask, item.Clip);
            if (item.Kind == DrawItemKind.Quad)
                DrawQuad(item);
            else
                DrawText(item);
        }

        End();
    }

    private void WriteMasks(DrawList list)
    {
        End();
        _device.Clear(ClearOptions.Stencil, XColor.Transparent, 1f, 0);
        Recording?.Clear(null);
        _maskEffect.Projection = Matrix.CreateOrthographicOffCenter(0, _target.Width, _target.Height, 0, 0, 1);
        _maskEffect.View = Matrix.Identity;
        _maskEffect.World = Matrix.Identity;
        var open = false;
        var cutoff = -1;
        for (var i = 0; i < list.MaskCount; i++)
        {
            ref readonly var m = ref list.Mask(i);
            var reference = Math.Clamp((int)(m.AlphaCutoff * 255f), 0, 254);
            if (!open || reference != cutoff)
            {
                if (open)
                    _batch.End();
                _maskEffect.ReferenceAlpha = reference;
                cutoff = reference;
                _batch.Begin(SpriteSortMode.Deferred, _noColour, SamplerState.LinearClamp, _maskWrite, RasterizerState.CullNone, _maskEffect);
                Recording?.Begin(_noColour, _maskWrite, RasterizerState.CullNone, null, _maskEffect, reference);
                open = true;
            }

            Quad(Use(_textures.Get(m.Texture, TextureVariant.Plain)), m.Matrix, m.Local, m.Source, XColor.White);
        }

        if (open)
            _batch.End();
    }

    private void Begin(SpriteMaskInteraction mask, RectF? clip)
    {
        End();
        var stencil = mask switch
        {
            SpriteMaskInteraction.VisibleInsideMask => _insideMask,
            SpriteMaskInteraction.VisibleOutsideMask => _outsideMask,
            _ => DepthStencilState.None,
        };
        var rasterizer = RasterizerState.CullNone;
        if (clip is { } c)
        {
            // A UI rectangular mask: the clip is in the items' space; the scissor wants target pixels, y down.
            var a = NVector2.Transform(c.Min, _view);
            var b = NVector2.Transform(c.Max, _view);
            var x0 = Math.Clamp((int)MathF.Floor(MathF.Min(a.X, b.X)), 0, _target.Width);
            var y0 = Math.Clamp((int)MathF.Floor(MathF.Min(a.Y, b.Y)), 0, _target.Height);
            var x1 = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.X, b.X)), 0, _target.Width);
            var y1 = Math.Clamp((int)MathF.Ceiling(MathF.Max(a.Y, b.Y)), 0, _target.Height);
            _device.ScissorRectangle = new Rectangle(x0, y0, x1 - x0, y1 - y0);
            rasterizer = _scissor;
        }

        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, stencil, rasterizer);
        Recording?.Begin(BlendState.AlphaBlend, stencil, rasterizer, clip is null ? null : _device.ScissorRectangle, null, 0);
        _batchOpen = true;
        _batchMask = mask;
        _batchClip = clip;
    }

    private void End()
    {
        if (!_batchOpen)
            return;
        _batch.End();
        _batchOpen = false;
    }

    private void DrawQuad(in DrawItem item)
    {
        var material = item.Material;
        var local = item.Local;
        var source = item.Source;
        if (material.Kind == MaterialKind.GaugeFill)
        {
            var ratio = material.FillRatio;
            if (ratio <= 0f)
                return;
            local = local with { Width = local.Width * ratio };
            source = source with { Width = source.Width * ratio };
        }

        Texture2D texture;
        if (item.Texture is null)
        {
            texture = _white;
            source = new RectF(0, 0, 1, 1);
        }
        else
        {
            texture = _textures.Get(item.Texture, TextureCache.VariantOf(material.Kind));
        }

        Quad(Use(texture), item.Matrix, local, source, Shade(item.Color, material));
    }

    /// <summary>Counts a switch when the next draw's texture differs from the last one's.</summary>
    private T Use<T>(T texture) where T : class
    {
        if (!ReferenceEquals(texture, _lastTexture))
        {
            _lastTexture = texture;
            _switches++;
        }

        return texture;
    }

    private void Quad(Texture2D texture, in Matrix3x2 matrix, RectF local, RectF source, XColor colour)
    {
        var m = matrix * _view;
        var topLeft = NVector2.Transform(new NVector2(local.X, local.YMax), m);
        var ex = NVector2.TransformNormal(new NVector2(local.Width, 0), m);
        var ey = NVector2.TransformNormal(new NVector2(0, -local.Height), m);
        var rotation = Rotation(ex, out var down);
        var height = NVector2.Dot(ey, down);
        var effects = SpriteEffects.None;
        if (height < 0)
        {
            // Mirrored: draw from the other edge with the picture flipped.
            topLeft += ey;
            height = -height;
            effects = SpriteEffects.FlipVertically;
        }

        var src = new Rectangle((int)source.X, (int)source.Y, Math.Max(1, (int)MathF.Round(source.Width)), Math.Max(1, (int)MathF.Round(source.Height)));
        var scale = new XVector2(ex.Length() / src.Width, height / src.Height);
        _batch.Draw(texture, new XVector2(topLeft.X, topLeft.Y), src, colour, rotation, XVector2.Zero, scale, effects, 0f);
        Recording?.Draws.Add(new BatchDraw(texture, new XVector2(topLeft.X, topLeft.Y), src, colour, rotation, scale, effects));
    }

    /// <summary>The angle of a drawn x axis and the unit vector a quarter turn from it (y down). Most items are not
    /// turned: for them it is ±0 and (∓0, 1), exactly what the trigonometry gives, without it.</summary>
    internal static float Rotation(NVector2 ex, out NVector2 down)
    {
        if (ex.Y == 0f && ex.X > 0f)
        {
            down = new NVector2(-ex.Y, 1f);
            return ex.Y;
        }

        var rotation = MathF.Atan2(ex.Y, ex.X);
        down = new NVector2(-MathF.Sin(rotation), MathF.Cos(rotation));
        return rotation;
    }

    private void DrawText(in DrawItem item)
    {
        var layout = item.Text;
        if (layout is null)
            return;
        Use(_fonts);
        var m = item.Matrix * _view;
        var ex = NVector2.TransformNormal(NVector2.UnitX, m);
        var ey = NVector2.TransformNormal(-NVector2.UnitY, m);
        var rotation = Rotation(ex, out var down);
        var scale = new XVector2(ex.Length(), MathF.Abs(NVector2.Dot(ey, down)));
        var runs = layout.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var p = NVector2.Transform(new NVector2(run.X, run.Top), m);
            var colour = run.Colored ? run.Color with { A = run.Color.A * item.Color.A } : item.Color;
            // The run's characters lie in its layout's buffer: drawn through one reused builder, not a new string.
            _runText.Clear().Append(run.Chars.Span);
            Font(run.Size).DrawText(_batch, _runText, new XVector2(p.X, p.Y), Shade(colour, item.Material), rotation,
                XVector2.Zero, scale, 0f, run.LetterSpacing);
            if (Recording is { } recording)
                Font(run.Size).DrawText(recording.Glyphs(_device), _runText, new XVector2(p.X, p.Y), Shade(colour, item.Material), rotation,
                    XVector2.Zero, scale, 0f, run.LetterSpacing);
        }
    }

    private DynamicSpriteFont Font(float size)
    {
        if (!_fontsBySize.TryGetValue(size, out var font))
            _fontsBySize[size] = font = _fonts.GetFont(size);
        return font;
    }

    private static XColor Shade(Color c, Material material)
    {
        switch (material.Kind)
        {
            case MaterialKind.Darkened:
                c = new Color(c.R * DarkenFactor, c.G * DarkenFactor, c.B * DarkenFactor, c.A);
                break;
            case MaterialKind.Grey:
                var l = c.R * 0.299f + c.G * 0.587f + c.B * 0.114f;
                c = new Color(l, l, l, c.A);
                break;
        }

        return ToXna(c);
    }

    /// <summary>A straight-alpha engine colour as the premultiplied colour the sprite batch blends with.</summary>
    public static XColor ToXna(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _textures.Dispose();
        _white.Dispose();
        _maskEffect.Dispose();
        _maskWrite.Dispose();
        _insideMask.Dispose();
        _outsideMask.Dispose();
        _noColour.Dispose();
        _scissor.Dispose();
        _capture?.Dispose();
        Screen.Dispose();
    }
}
