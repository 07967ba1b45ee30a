namespace Pondaro.Engine;

/// <summary>Fades, silences or lets the pointer through a whole branch of the UI at once.</summary>
/// <remarks>As a colour target its colour is white with the group's alpha, so colour tweens fade it; a colour
/// written to it sets only the alpha.</remarks>
public class CanvasGroup : Component, IColorTarget
{
    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of every element below (groups below multiply again).</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, the buttons below are not interactable (they show their disabled colour).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, ray casts pass through every element below to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When set, groups above this one do not count for its branch.</summary>
    public bool IgnoreParentGroups { get; set; }

    public Color Color
    {
        get => new(1f, 1f, 1f, _alpha);
        set => Alpha = value.A;
    }

    /// <summary>False when this or an enabled group above the object (up to one that ignores its parents) is not
    /// interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject._components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { IsActiveAndEnabled: true } g)
                    continue;
                if (!g.Interactable)
                    return false;
                if (g.IgnoreParentGroups)
                    return true;
            }
        }

        return true;
    }
}
