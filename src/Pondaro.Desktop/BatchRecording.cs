using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pondaro.Desktop;

/// <summary>What a frame asked of the graphics library: its clears, its batches with their states and the sprites
/// drawn in each, in order; played back with nothing of ours in between, for the benchmarks.</summary>
internal sealed class BatchRecording
{
    private readonly List<Step> _steps = [];

    public List<BatchDraw> Draws { get; } = [];

    /// <summary>A clear of the stencil, and of the colour when one is given.</summary>
    public void Clear(Color? colour) => _steps.Add(new Step(Draws.Count, colour, true, null, null, null, null, null, 0));

    /// <summary>A batch opened with these states; the draws after it, to the next step, are its own.</summary>
    public void Begin(BlendState blend, DepthStencilState stencil, RasterizerState rasterizer, Rectangle? scissor, AlphaTestEffect? effect, int referenceAlpha) =>
        _steps.Add(new Step(Draws.Count, null, false, blend, stencil, rasterizer, scissor, effect, referenceAlpha));

    /// <summary>Takes a text's glyphs as draws of the open batch.</summary>
    public IFontStashRenderer Glyphs(GraphicsDevice device) => new GlyphRecorder(Draws, device);

    /// <summary>Plays the frame into <paramref name="target"/>: the same clears, batches and sprites.</summary>
    public void Replay(GraphicsDevice device, SpriteBatch batch, RenderTarget2D target)
    {
        device.SetRenderTarget(target);
        device.Clear(ClearOptions.Target | ClearOptions.Stencil, Color.Black, 1f, 0);
        for (var i = 0; i < _steps.Count; i++)
        {
            var step = _steps[i];
            var end = i + 1 < _steps.Count ? _steps[i + 1].FirstDraw : Draws.Count;
            if (step.Clears)
            {
                device.Clear(step.Colour is null ? ClearOptions.Stencil : ClearOptions.Target | ClearOptions.Stencil, step.Colour ?? Color.Transparent, 1f, 0);
                continue;
            }

            if (step.Scissor is { } scissor)
                device.ScissorRectangle = scissor;
            if (step.Effect is { } effect)
                effect.ReferenceAlpha = step.ReferenceAlpha;
            batch.Begin(SpriteSortMode.Deferred, step.Blend, SamplerState.LinearClamp, step.Stencil, step.Rasterizer, step.Effect);
            for (var d = step.FirstDraw; d < end; d++)
                Draws[d].Draw(batch);
            batch.End();
        }
    }

    private readonly record struct Step(int FirstDraw, Color? Colour, bool Clears, BlendState? Blend, DepthStencilState? Stencil,
        RasterizerState? Rasterizer, Rectangle? Scissor, AlphaTestEffect? Effect, int ReferenceAlpha);

    private sealed class GlyphRecorder(List<BatchDraw> into, GraphicsDevice device) : IFontStashRenderer
    {
        public GraphicsDevice GraphicsDevice => device;

        public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth) =>
            into.Add(new BatchDraw(texture, pos, src, color, rotation, scale, SpriteEffects.None));
    }
}
