namespace Pondaro.Engine;

/// <summary>Marks out an area by its sprite's shape: renderers that opt in are drawn only inside (or outside) it.</summary>
/// <remarks>Masks are not drawn themselves; a pixel counts as inside when the mask sprite's alpha there is above
/// <see cref="AlphaCutoff"/>. Every active mask applies to every renderer that opts in.</remarks>
public class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Alpha at or below which a mask pixel does not count.</summary>
    public float AlphaCutoff { get; set; } = 0.2f;
}
