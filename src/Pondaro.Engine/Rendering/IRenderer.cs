namespace Pondaro.Engine;

/// <summary>What draws the frame's list: the desktop host's graphics device, or nothing in tests.</summary>
public interface IRenderer
{
    /// <summary>Starts a frame into the virtual screen.</summary>
    void BeginFrame();

    /// <summary>Draws the list's world items as seen by one camera (cameras come in ascending depth).</summary>
    void DrawCamera(Camera camera, DrawList list);

    /// <summary>Draws the list's screen items over everything.</summary>
    void DrawScreen(DrawList list);

    /// <summary>Draws the immediate-mode overlay's commands over everything, in screen pixels from the top left.</summary>
    void DrawOverlay(IReadOnlyList<OverlayCommand> commands);

    void EndFrame();

    /// <summary>Puts a texture on the device ahead of its first draw, so that a static one gives its pixels up
    /// early (a sprite page filled while a loading cover is up).</summary>
    void Preload(Texture texture)
    {
    }

    /// <summary>Drops the device copies of a texture its owner has let go (a released page's, unless it was painted
    /// again meanwhile); drawn again, it is uploaded anew.</summary>
    void Forget(Texture texture)
    {
    }

    /// <summary>Renders one camera's view into <paramref name="target"/> (its size sets the resolution) and reads
    /// the pixels back into it.</summary>
    void RenderToTexture(Camera camera, DrawList list, Texture target);
}
