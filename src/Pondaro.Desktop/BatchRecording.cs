using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pondaro.Desktop;

/// <summary>What a frame asked of the graphics library: its render targets, its clears, its batches with their states
/// and the sprites drawn in each, in order; played back with nothing of ours in between, for the benchmarks.</summary>
internal sealed class BatchRecording
{
    private readonly List<Step> _steps = [];

    public List<BatchDraw> Draws { get; } = [];

    /// <summary>A clear of the stencil, and of the colour when one is given.</summary>
    public void Clear(Color? colour) => _steps.Add(new Step(Draws.Count, StepKind.Clear, colour, null, null, null, null, null, null, 0));

    /// <summary>A change of render target: the window's back buffer when null.</summary>
    public void Target(RenderTarget2D? target) => _steps.Add(new Step(Draws.Count, StepKind.Target, null, target, null, null, null, null, null, 0));

    /// <summary>A batch opened with these states; the draws after it, to the next step, are its own.</summary>
    public void Begin(BlendState blend, DepthStencilState stencil, RasterizerState rasterizer, Rectangle? scissor, AlphaTestEffect? effect, int referenceAlpha) =>
        _steps.Add(new Step(Draws.Count, StepKind.Batch, null, null, blend, stencil, rasterizer, scissor, effect, referenceAlpha));

    /// <summary>Takes a text's glyphs as draws of the open batch.</summary>
    public IFontStashRenderer Glyphs(GraphicsDevice device) => new GlyphRecorder(Draws, device);

    /// <summary>Plays the frame: the same render targets, clears, batches and sprites.</summary>
    public void Replay(GraphicsDevice device, SpriteBatch batch)
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            var step = _steps[i];
            var end = i + 1 < _steps.Count ? _steps[i + 1].FirstDraw : Draws.Count;
            if (step.Kind == StepKind.Target)
            {
                device.SetRenderTarget(step.Target);
                continue;
            }

            if (step.Kind == StepKind.Clear)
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

    private enum StepKind
    {
        Target,
        Clear,
        Batch,
    }

    private readonly record struct Step(int FirstDraw, StepKind Kind, Color? Colour, RenderTarget2D? Target, BlendState? Blend,
        DepthStencilState? Stencil, RasterizerState? Rasterizer, Rectangle? Scissor, AlphaTestEffect? Effect, int ReferenceAlpha);

    private sealed class GlyphRecorder(List<BatchDraw> into, GraphicsDevice device) : IFontStashRenderer
    {
        public GraphicsDevice GraphicsDevice => device;

        public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth) =>
            into.Add(new BatchDraw(texture, pos, src, color, rotation, scale, SpriteEffects.None));
    }
}
