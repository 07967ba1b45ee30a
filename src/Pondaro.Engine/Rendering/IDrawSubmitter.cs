namespace Pondaro.Engine;

/// <summary>A component that adds draw items to the frame's list: sprite renderers, world texts, and later the
/// UI canvases, so that all of them sort together.</summary>
/// <remarks>Called once per frame while the component is enabled and its object active, in hierarchy order
/// (depth first, roots in creation order); items added in one call keep their order among equal keys.</remarks>
public interface IDrawSubmitter
{
    void SubmitDraws(DrawList list);
}
