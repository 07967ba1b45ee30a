namespace Pondaro.Engine;

/// <summary>A component hook the world calls every frame.</summary>
internal enum FrameHook
{
    Update,
    LateUpdate,
    Overlay,
}
