using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A tank's decoration layer: lays out the items of its theme for the tank's size, reusing the items it
/// has and hiding those beyond the layout.</summary>
public sealed class ItemContainer : Component
{
    public List<SceneObject>? items;

    /// <summary>The item template; its component is <see cref="ItemSetting"/>.</summary>
    public SceneObject? ItemPrefab;

    /// <summary>Not used further.</summary>
    public int theme = -1;

    protected override void OnWake()
    {
        items = new List<SceneObject>();
        // Ready for the default small layout.
        foreach (var x in new[] { -50f, 50f })
        {
            var item = Make();
            var p = item.Transform.LocalPosition;
            item.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }

    /// <summary>Lays out <paramref name="theme"/>'s decorations: the small layout for tank type 0, the medium one for
    /// any other; a theme without a layout shows none.</summary>
    public void SetTheme(int theme, int tankType)
    {
        var layout = TankThemeLayouts.Layout(theme, tankType != 0);
        items ??= new List<SceneObject>();
        for (var k = 0; k < layout.Count; k++)
        {
            var item = k < items.Count ? items[k] : Make();
            item.SetActive(true);
            item.Transform.LocalPosition = new Vector3(layout[k].X, layout[k].Y, 0f);
            item.GetComponent<ItemSetting>()?.setType(layout[k].Id);
            if (item.GetComponent<SortingGroup>() is { } group)
                group.SortingOrder = k;
        }

        for (var k = layout.Count; k < items.Count; k++)
            items[k].SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (items is null)
            return;
        foreach (var item in items)
            SceneObject.Destroy(item);
        items.Clear();
    }

    private SceneObject Make()
    {
        var item = SceneObject.Clone(ItemPrefab!, Transform);
        items!.Add(item);
        return item;
    }
}
