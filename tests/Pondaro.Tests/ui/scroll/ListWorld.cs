/*
 * Hosts one Scroll2 list in a UiWorld and gives it a box with a ProbeCell as its node prefab, then
 * runs a frame before a test gets hold of it. Tests drive the pointer through Ui and read the
 * result from Y and Indexes. Disposing it disposes the UiWorld.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A <see cref="Scroll2"/> of 100-unit cells in a 600 by 700 viewport at the display's centre.</summary>
internal sealed class ListWorld : IDisposable
{
    public ListWorld(int range, int cells = 9)
    {
        Ui = new UiWorld();
        List = ListLayout.Scroll2("List", Ui.Canvas.Transform, new Vector2(600, 700), Vector2.Zero, range, cells);
        var template = UiWorld.Box("Cell", List.targetObj!.Transform, 0, 0, 580, 100).SceneObject;
        template.AddComponent<ProbeCell>();
        List.NodePrefab = template;
        Ui.Host.Frame();
    }

    public UiWorld Ui { get; }

    public Scroll2 List { get; }

    public RectTransform Content => (RectTransform)List.targetObj!.Transform;

    /// <summary>The content's local y.</summary>
    public float Y => Content.LocalPosition.Y;

    /// <summary>
    /// Follows the order of itemList, so the sequence shows how the list itself ranks its cells.
    /// </summary>
    public IEnumerable<ProbeCell> Cells => List.itemList.Select(c => c.SceneObject.GetComponent<ProbeCell>()!);

    public int[] Indexes => Cells.Select(c => c.Index).ToArray();

    public void Frames(int n) => Ui.Host.RunFrames(n);

    public void Dispose() => Ui.Dispose();
}
