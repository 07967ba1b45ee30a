/*
 * Builds a whole scene in one call to Build, with no image files: Make fills each texture from a
 * function of the pixel's coordinates, and Solid, Gradient, Circle, Rounded and Fish supply those
 * functions. Quad stretches a texture to a wanted size and Text places a centred label, both
 * setting the sorting layer and order that decide what covers what. Movement comes from components
 * attached on the way, DemoSwimmer on the fish and DemoGauge on the gauge.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop;

/// <summary>What the window shows until the game's boot scene exists: sprites made from small CPU textures on
/// several layers, a masked tank, the materials and a few lines of text.</summary>
public static class DemoScene
{
    public static void Build(World world)
    {
        var cam = new SceneObject("Main Camera").AddComponent<Camera>();
        cam.BackgroundColor = new Color(0.05f, 0.15f, 0.33f);

        Quad("sea", Gradient(new Color(0.10f, 0.35f, 0.62f), new Color(0.02f, 0.08f, 0.22f)), Vector3.Zero, new Vector2(1600, 1400), "BG", 0);

        // A tank: frame on Default, creatures inside its window only.
        var tank = new SceneObject("Tank");
        // The tank's parts are placed relative to this object, so the frame and the water at zero
        // both centre on y = 180.
        tank.Transform.LocalPosition = new Vector3(0, 180, 0);
        Quad("frame", Solid(new Color(0.85f, 0.75f, 0.55f)), Vector3.Zero, new Vector2(560, 300), "Default", 0, tank.Transform);
        // Order 1 puts the water over the frame in the same layer; being 40 smaller each way, it
        // leaves a border of 20 all round.
        Quad("water", Gradient(new Color(0.45f, 0.80f, 0.95f), new Color(0.15f, 0.45f, 0.75f)), Vector3.Zero, new Vector2(520, 260), "Default", 1, tank.Transform);
        var maskTexture = Solid(Color.White);
        var maskObj = new SceneObject("FishMask", tank.Transform);
        // Scales the 64-pixel mask to the water's 520 by 260 (8.125 and 4.0625), so the two must
        // be changed together.
        maskObj.Transform.LocalScale = new Vector3(520f / maskTexture.Width, 260f / maskTexture.Height, 1f);
        maskObj.AddComponent<SpriteMask>().Sprite = new Sprite("mask", maskTexture);
        var fishColours = new[] { new Color(1f, 0.55f, 0.35f), new Color(1f, 0.85f, 0.3f), new Color(0.6f, 0.9f, 0.5f), new Color(0.95f, 0.5f, 0.75f) };
        for (var i = 0; i < 4; i++)
        {
            var fish = new SceneObject("Fish" + i, tank.Transform);
            fish.Transform.LocalPosition = new Vector3(-200 + i * 130, -60 + i * 40, 0);
            var group = fish.AddComponent<SortingGroup>();
            group.SortingLayerName = i % 2 == 0 ? "Tank/Fish1" : "Tank/Fish2";
            group.SortingOrder = 1;
            // The sprite sits on a child, which DemoSwimmer finds by searching the children: the
            // parent carries the movement and the sorting group, the child only the picture.
            var body = new SceneObject("MySprite", fish.Transform).AddComponent<SpriteRenderer>();
            var fishTexture = Fish(fishColours[i]);
            // The ratio is 112 / 140 = 0.8; the fish's size is set here, and its transform's scale
            // is left alone, unlike in Quad.
            body.Sprite = new Sprite("fish", fishTexture, fishTexture.Width / 140f);
            body.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            var swim = fish.AddComponent<DemoSwimmer>();
            swim.Speed = 0.5f + i * 0.2f;
            // More than the water's half width of 260, so each fish swims past the edge and the
            // mask hides it there.
            swim.Range = 330f;
        }

        // Big-tank layers: each circle covers the one behind it.
        for (var i = 0; i < 4; i++)
        {
            // Circles 160 wide stand 100 apart, so neighbours overlap and the layer order shows.
            Quad("bubble" + i, Circle(Color.Lerp(new Color(0.3f, 0.6f, 1f), new Color(1f, 0.95f, 0.6f), i / 3f)),
                new Vector3(-150 + i * 100, -150 - i * 20, 0), new Vector2(160, 160), "BigTank/Fish" + (i + 1), 0);
        }

        // Materials: default, grey (unaffordable), darkened, and a gauge fill.
        var button = Rounded(new Color(1f, 0.6f, 0.25f));
        Quad("buttonDefault", button, new Vector3(-210, -340, 0), new Vector2(180, 70), "UI", 0);
        Quad("buttonGrey", button, new Vector3(0, -340, 0), new Vector2(180, 70), "UI", 0).Material = Material.Grey;
        Quad("buttonDark", button, new Vector3(210, -340, 0), new Vector2(180, 70), "UI", 0).Material = Material.Darkened;
        Quad("gaugeBack", Solid(new Color(0.1f, 0.1f, 0.2f)), new Vector3(0, -430, 0), new Vector2(500, 30), "UI", 0);
        var gauge = Quad("gauge", Gradient(new Color(0.5f, 1f, 0.4f), new Color(0.2f, 0.7f, 0.2f)), new Vector3(0, -430, 0), new Vector2(500, 30), "UI", 1);
        // Set before DemoGauge is added, as that component writes the fill ratio to the renderer's
        // material on each update.
        gauge.Material = Material.NewGauge();
        gauge.SceneObject.AddComponent<DemoGauge>();

        Text("title", "Pondaro", new Vector3(0, 470, 0), 64, Color.White);
        Text("zh", "水族馆", new Vector3(0, 390, 0), 56, new Color(1f, 0.95f, 0.7f));
        Text("ja", "すいぞくかん", new Vector3(0, -520, 0), 48, new Color(0.8f, 0.95f, 1f));
        Text("rich", "1.23<color=#F42867>A</color>  <size=24>rich text</size> <color=#FCEE21>+5</color>", new Vector3(0, 20, 0), 40, Color.White);
    }

    /// <summary>
    /// The scale is the wanted size over the texture's size, so a 64-pixel texture asked to be 1600
    /// wide is scaled by 25.
    /// </summary>
    private static SpriteRenderer Quad(string name, Texture texture, Vector3 position, Vector2 size, string layer, int order, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(size.X / texture.Width, size.Y / texture.Height, 1f);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, texture);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    private static TextRenderer Text(string name, string text, Vector3 position, float size, Color colour)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = position;
        var t = obj.AddComponent<TextRenderer>();
        t.Text = text;
        t.FontSize = size;
        t.Color = colour;
        t.Alignment = TextAlignment.Center;
        t.VerticalAlignment = TextVerticalAlignment.Middle;
        t.SortingLayerName = "UI";
        // Above the orders 0 and 1 that the buttons and the gauge use in the same layer.
        t.SortingOrder = 10;
        return t;
    }

    private static Texture Solid(Color c) => Make(64, 64, (_, _) => c);

    /// <summary>
    /// Row 0 gets the bottom colour and row 63 exactly the top one, which is why the divisor is 63
    /// and not 64.
    /// </summary>
    private static Texture Gradient(Color top, Color bottom) => Make(64, 64, (_, y) => Color.Lerp(bottom, top, y / 63f));

    private static Texture Circle(Color c) => Make(128, 128, (x, y) =>
    {
        var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64, 64));
        // Opacity is full up to 62 pixels from the centre and falls to nothing at 63, which
        // smooths the outline. Only the dark rim beyond 57 uses it.
        var edge = Math.Clamp(63f - d, 0f, 1f);
        var shade = Color.Lerp(c, Color.White, Math.Clamp((y - x) / 256f + 0.1f, 0f, 0.4f));
        return d > 57 ? new Color(c.R * 0.5f, c.G * 0.5f, c.B * 0.5f, edge) : shade;
    });

    private static Texture Rounded(Color c) => Make(128, 50, (x, y) =>
    {
        // The nearest point of the rectangle inset by 16; the distance to it rounds the corners.
        // Pixel (0, 0) is about 21.9 away and comes out clear, while (64, 0) is 15.5 away and gets
        // an opacity of 0.5.
        float r = 16, cx = Math.Clamp(x + 0.5f, r, 128 - r), cy = Math.Clamp(y + 0.5f, r, 50 - r);
        var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
        return Color.Lerp(c, Color.White, y / 100f) with { A = Math.Clamp(r - d, 0f, 1f) };
    });

    private static Texture Fish(Color c) => Make(112, 72, (x, y) =>
    {
        // Body ellipse facing left, tail triangle on the right.
        var bx = (x - 46f) / 44f;
        var by = (y - 36f) / 30f;
        var body = bx * bx + by * by;
        // Tested before the tail, so the body covers the tail where they overlap. The narrow band
        // of bx and by inside it is the black eye.
        if (body <= 1f)
            return bx < -0.45f && Math.Abs(by + 0.2f) < 0.18f && bx > -0.62f ? Color.Black : Color.Lerp(c, Color.White, Math.Max(0f, by) * 0.4f);
        var tx = x - 86f;
        // The tail widens to the right by 1.2 pixels each way per column, and its darkened colour
        // is set back to fully opaque.
        return tx > 0 && tx < 24 && Math.Abs(y - 36f) < tx * 1.2f ? (c * 0.85f) with { A = 1f } : Color.Clear;
    });

    private static Texture Make(int w, int h, Func<int, int, Color> pixel)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                t.SetPixel(x, y, pixel(x, y));
        // Called once, after the last pixel is written.
        t.MarkChanged();
        return t;
    }
}
