/*
 * Assembles the popup's object tree in code for ADFailPop.ShowWindow, which passes Build on as the
 * maker, then activates the root and fills in the texts.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The ad-failure popup's layout: a small card under its title ribbon, the text and a confirm button, on a
/// canvas of its own.</summary>
public static class ADFailPopLayout
{
    public static SceneObject Build()
    {
        var ui = PopupLayout.InterfaceArt();
        var root = SceneObject.Create<RectTransform>("ADFailPop");
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        // Holds until ShowWindow switches the canvas to camera space.
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = PublisherViewLayout.SortingOrder;
        var pop = PopupLayout.Create<ADFailPop>(root.Transform, "Pop", ui, PopupSize.Small, "", closeButton: false);
        // Sits on the root because ShowWindow looks it up there, and closing deactivates the
        // component's own object, canvas included.
        var shape = root.AddComponent<ADFailPop>();
        (shape.Pop, shape.BG, shape.PopItems) = (pop.Pop, pop.BG, pop.PopItems);
        // The root's component has taken over the references, so the one PopupLayout made is
        // dropped.
        SceneObject.Destroy(pop);
        shape.canvas = canvas;
        var window = shape.PopItems!.Transform;
        shape.title = PopupLayout.Text(window, "title", "", new Vector2(0f, 150f), new Vector2(440f, 48f), 32f);
        shape.adText = PopupLayout.Text(window, "adText", "", new Vector2(0f, 30f), new Vector2(460f, 140f), 28f);
        shape.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "緑", new Vector2(0f, -150f), "好的");
        return root;
    }
}
