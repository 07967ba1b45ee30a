using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pondaro.Desktop;

/// <summary>One sprite as the sprite batch was asked to draw it.</summary>
internal readonly record struct BatchDraw(Texture2D Texture, Vector2 Position, Rectangle? Source, Color Colour, float Rotation, Vector2 Scale, SpriteEffects Effects)
{
    /// <summary>Draws it with <paramref name="batch"/> as it was drawn.</summary>
    public void Draw(SpriteBatch batch) => batch.Draw(Texture, Position, Source, Colour, Rotation, Vector2.Zero, Scale, Effects, 0f);
}
