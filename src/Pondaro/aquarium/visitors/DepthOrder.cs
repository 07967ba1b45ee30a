using Pondaro.Engine;

namespace Pondaro;

/// <summary>The drawing order of figures on the floor: the highest on the screen first, so that lower figures are drawn
/// in front (the order of <see cref="HitoContainer.Compare"/>).</summary>
public static class DepthOrder
{
    /// <summary>Sorts <paramref name="figures"/> in place by world y, highest first, moving each entry of
    /// <paramref name="carried"/> along with its figure; <paramref name="ys"/> is scratch.</summary>
    /// <remarks>Heights are read once; an insertion sort, stable, so figures of equal height keep their order from frame
    /// to frame, and quick on a list that was sorted a frame ago. Allocates nothing once the lists have grown.</remarks>
    public static void Sort<T>(List<SceneObject> figures, List<T> carried, List<float> ys)
    {
        ys.Clear();
        for (var i = 0; i < figures.Count; i++)
            ys.Add(figures[i].Transform.Position.Y);
        for (var i = 1; i < figures.Count; i++)
        {
            var obj = figures[i];
            var y = ys[i];
            var item = carried[i];
            var j = i - 1;
            while (j >= 0 && ys[j] < y)
            {
                figures[j + 1] = figures[j];
                ys[j + 1] = ys[j];
                carried[j + 1] = carried[j];
                j--;
            }

            figures[j + 1] = obj;
            ys[j + 1] = y;
            carried[j + 1] = item;
        }
    }
}
