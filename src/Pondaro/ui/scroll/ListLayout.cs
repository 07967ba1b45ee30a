using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the objects of the two recycled lists: a masked viewport with its content and list component. The
/// caller builds one cell under the content as the template and hands it to the list before the list's first frame.</summary>
public static class ListLayout
{
    /// <summary>A vertical <see cref="Scroll2"/> of <paramref name="range"/> items in a viewport of <paramref name="size"/>.</summary>
    public static Scroll2 Scroll2(string name, Transform parent, Vector2 size, Vector2 position, int range, int cells = 9)
    {
        var view = Viewport(name, parent, size, position);
        var content = UiBuild.Fill("Content", view.Transform);
        var list = view.AddComponent<Scroll2>();
        list.targetObj = content.SceneObject;
        list.Range = range;
        list.instantateItemCount = cells;
        return list;
    }

    /// <summary>A <see cref="MyInfiniteScroll"/> (vertical for direction 0, horizontal for 1) inside a scroll view of
    /// <paramref name="size"/>.</summary>
    public static MyInfiniteScroll Infinite(string name, Transform parent, Vector2 size, Vector2 position, int range, int direction, int cells = 9)
    {
        var view = Viewport(name, parent, size, position);
        view.AddComponent<ScrollView>();
        var list = UiBuild.Fill("Content", view.Transform).SceneObject.AddComponent<MyInfiniteScroll>();
        list.direction = direction;
        list.Range = range;
        list.instantateItemCount = cells;
        return list;
    }

    private static SceneObject Viewport(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var view = UiBuild.Rect(name, parent, size, position).SceneObject;
        // An invisible picture, so that presses between the cells still reach the list.
        view.AddComponent<Image>().Color = Color.Clear;
        view.AddComponent<RectMask>();
        return view;
    }
}
