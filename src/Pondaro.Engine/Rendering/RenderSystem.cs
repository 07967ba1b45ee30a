using System.Collections.Concurrent;

namespace Pondaro.Engine;

/// <summary>The world's drawing service: gathers and sorts the frame's draw list and hands it to the renderer.</summary>
/// <remarks>The host calls <see cref="Render"/> once after each frame; tests and benchmarks keep the null
/// renderer.</remarks>
public sealed class RenderSystem : WorldSystem
{
    private readonly ConcurrentQueue<Texture> _ahead = new();
    private readonly ConcurrentQueue<Texture> _forgotten = new();
    private ITextMeasurer _measurer = new ApproximateTextMeasurer();

    public IRenderer Renderer { get; set; } = new NullRenderer();

    /// <summary>Measures every text; the host sets its font-backed measurer before the first scene.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _measurer;
        set
        {
            _measurer = value;
            List.Measurer = value;
        }
    }

    /// <summary>The list of the last frame drawn.</summary>
    public DrawList List { get; private set; } = null!;

    protected internal override void OnAttach() => List = new DrawList(_measurer);

    /// <summary>A cover kept across scene loads hides the whole screen: frames draw only what is kept across loads,
    /// so that the scene beneath draws none of its pictures and they may go before the next scene's are made.</summary>
    public bool SceneCovered { get; set; }

    /// <summary>Builds the sorted list and draws it: each enabled camera in depth order, then screen items; what an
    /// opaque cover over the whole screen hides is left out.</summary>
    public void Render()
    {
        SendAhead();
        BuildList();
        Draw();
    }

    /// <summary>Builds the frame's sorted list, leaving out what an opaque cover over the whole screen hides.</summary>
    public void BuildList()
    {
        List.Build(World, SceneCovered);
        List.DropHidden(Screen.Width, Screen.Height);
    }

    /// <summary>Draws the list last built, as <see cref="Render"/> does after building it.</summary>
    public void Draw()
    {
        Renderer.BeginFrame();
        var cameras = List.Cameras;
        for (var i = 0; i < cameras.Count; i++)
            Renderer.DrawCamera(cameras[i], List);
        if (List.HasScreenItems)
            Renderer.DrawScreen(List);
        if (World.FindSystem<OverlaySystem>() is { Commands.Count: > 0 } overlay)
            Renderer.DrawOverlay(overlay.Commands);
        Renderer.EndFrame();
    }

    /// <summary>Asks for a texture to be put on the device at the next frame, drawn or not; any thread may ask.</summary>
    public void UploadAhead(Texture texture) => _ahead.Enqueue(texture);

    /// <summary>Lets the device copies of a texture go at the next frame: one made for a moment (a share card
    /// replaced by the next) need not wait until it has been idle long, a page released with its scene
    /// (<see cref="Texture.Release"/>) goes at once; any thread may ask.</summary>
    public void Forget(Texture texture) => _forgotten.Enqueue(texture);

    /// <summary>Hands the renderer the textures asked for ahead and those forgotten; the host calls it each frame,
    /// also when it draws none.</summary>
    public void SendAhead()
    {
        while (_ahead.TryDequeue(out var texture))
            Renderer.Preload(texture);
        while (_forgotten.TryDequeue(out var texture))
            Renderer.Forget(texture);
    }

    /// <summary>Renders one camera's view into a texture now and reads its pixels back (share pictures, captures).</summary>
    public void RenderToTexture(Camera camera, Texture target)
    {
        List.Build(World);
        Renderer.RenderToTexture(camera, List, target);
    }
}
