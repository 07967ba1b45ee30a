namespace Pondaro.Engine;

/// <summary>Where a canvas draws: over everything, in front of a camera sorting with the sprites, or in the world.</summary>
public enum CanvasRenderMode
{
    /// <summary>In screen pixels over every camera's picture, whatever the sorting layers of the sprites.</summary>
    ScreenSpaceOverlay,

    /// <summary>Fills a camera's view and sorts with the sprites by its sorting layer and order (a coin flying over
    /// the heads-up display is a sprite on a later layer). Without a camera it draws as an overlay.</summary>
    ScreenSpaceCamera,

    /// <summary>Placed by its own transform in the world, in stage units, sorting with the sprites.</summary>
    WorldSpace,
}
