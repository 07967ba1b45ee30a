namespace Pondaro.Engine;

/// <summary>A renderer that draws nothing: headless tests and benchmarks.</summary>
/// <remarks>It counts what it was handed, so tests can see a frame was drawn; a capture is filled with the
/// camera's background colour.</remarks>
public sealed class NullRenderer : IRenderer
{
    public int Frames { get; private set; }

    /// <summary>Items handed over in the last frame, over all passes.</summary>
    public int ItemsLastFrame { get; private set; }

    public void BeginFrame()
    {
        Frames++;
        ItemsLastFrame = 0;
    }

    public void DrawCamera(Camera camera, DrawList list) => ItemsLastFrame += list.Count;

    public void DrawScreen(DrawList list) => ItemsLastFrame += list.Count;

    /// <summary>Overlay commands handed over last frame.</summary>
    public int OverlayCommandsLastFrame { get; private set; }

    public void DrawOverlay(IReadOnlyList<OverlayCommand> commands) => OverlayCommandsLastFrame = commands.Count;

    public void EndFrame()
    {
    }

    public void RenderToTexture(Camera camera, DrawList list, Texture target) => target.Clear(camera.BackgroundColor);
}
