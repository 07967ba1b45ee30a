namespace Pondaro.Engine;

/// <summary>The shading a <see cref="Material"/> stands for.</summary>
public enum MaterialKind
{
    Default,
    Grey,
    Darkened,
    GaugeFill,
}
