using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pondaro.Desktop;

/// <summary>One sprite as the sprite batch was asked to draw it.</summary>
internal readonly record struct BatchDraw(Texture2D Texture, Vector2 Position, Rectangle? Source, Color Colour, float Rotation, Vector2 Scale, SpriteEffects Effects)
{
    /// <summary>Draws it with <paramref name="batch"/> as it was drawn.</summary>
    public void Draw(SpriteBatch batch) => batch.Draw(Texture, Position, Source, Colour, Rotation, Vector2.Zero, Scale, Effects, 0f);

    /// <summary>Takes a text's glyphs as draws instead of drawing them.</summary>
    internal sealed class GlyphRecorder(List<BatchDraw> into, GraphicsDevice device) : IFontStashRenderer
    {
        public GraphicsDevice GraphicsDevice => device;

        public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth) =>
            into.Add(new BatchDraw(texture, pos, src, color, rotation, scale, SpriteEffects.None));
    }
}
