using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A hole cut into a popup's dimmer: while its object is active, the dimmer's own picture is hidden and four
/// pieces of it frame the object's rectangle, so that what lies under the hole shows undimmed.</summary>
/// <remarks>The pieces are children of the dimmer, so they fade with it and take the taps it would. The hole is the
/// object's own clear picture: it takes the taps that land in it, so none reaches the floor below.</remarks>
public sealed class DimmerCutOut : Component
{
    /// <summary>The dimmer's whole picture, hidden while the hole is cut.</summary>
    public Image? Dimmer;

    /// <summary>The pieces left of, right of, below and above the hole.</summary>
    public RectTransform[] Pieces = [];

    private RectF _hole;
    private RectF _screen;

    protected override void OnEnable()
    {
        if (Dimmer is not null)
            Dimmer.Enabled = false;
        foreach (var piece in Pieces)
            piece.SceneObject.SetActive(true);
        _hole = default;
        Lay();
    }

    protected override void OnDisable()
    {
        if (Dimmer is not null)
            Dimmer.Enabled = true;
        foreach (var piece in Pieces)
            piece.SceneObject.SetActive(false);
    }

    // The hole follows its object: the tank tutorial places it after it was built, a show grows the window it is in.
    protected override void OnUpdate() => Lay();

    private void Lay()
    {
        if (Dimmer?.RectTransform is not { } dimmer || Transform is not RectTransform own || Pieces.Length < 4)
            return;
        var hole = own.WorldRect;
        var screen = dimmer.WorldRect;
        if (hole == _hole && screen == _screen)
            return;
        _hole = hole;
        _screen = screen;
        var x0 = Math.Clamp(hole.X, screen.X, screen.XMax);
        var x1 = Math.Clamp(hole.XMax, x0, screen.XMax);
        var y0 = Math.Clamp(hole.Y, screen.Y, screen.YMax);
        var y1 = Math.Clamp(hole.YMax, y0, screen.YMax);
        Place(Pieces[0], screen, screen.X, screen.Y, x0, screen.YMax);
        Place(Pieces[1], screen, x1, screen.Y, screen.XMax, screen.YMax);
        Place(Pieces[2], screen, x0, screen.Y, x1, y0);
        Place(Pieces[3], screen, x0, y1, x1, screen.YMax);
    }

    /// <summary>A piece over the world rectangle from (x0, y0) to (x1, y1), placed from the dimmer's centre.</summary>
    private static void Place(RectTransform piece, RectF screen, float x0, float y0, float x1, float y1)
    {
        piece.SizeDelta = new Vector2(x1 - x0, y1 - y0);
        piece.AnchoredPosition = new Vector2((x0 + x1) / 2f, (y0 + y1) / 2f) - screen.Center;
    }

    /// <summary>Cuts a hole of <paramref name="size"/> at <paramref name="position"/> under <paramref name="parent"/>
    /// into the popup's dimmer <paramref name="bg"/>; the hole's object (returned) is built inactive.</summary>
    public static SceneObject Build(string name, Transform parent, SceneObject bg, Sprite? dimmer, Vector2 size, Vector2 position = default)
    {
        var pieces = new RectTransform[4];
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = UiBuild.Picture("Piece" + i, bg.Transform, dimmer, Vector2.Zero, Vector2.Zero);
            piece.SceneObject.SetActive(false);
            pieces[i] = piece.RectTransform!;
        }

        var hole = UiBuild.Rect(name, parent, size, position).SceneObject;
        hole.AddComponent<Image>().Color = Color.Clear;
        hole.SetActive(false);
        var cut = hole.AddComponent<DimmerCutOut>();
        cut.Dimmer = bg.GetComponent<Image>();
        cut.Pieces = pieces;
        return hole;
    }
}
