namespace Pondaro.Engine;

/// <summary>The shading a <see cref="Material"/> stands for.</summary>
public enum MaterialKind
{
    Default,
    Grey,
    Darkened,
    GaugeFill,
    /// <summary>The sprite's shape filled with its tint colour: a silhouette.</summary>
    Flat,
}
