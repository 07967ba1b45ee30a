/*
 * Checks the order and contents of the list of items that the render system builds from a world
 * and hands to the renderer. For the ordering tests Build sets up a named scene, DrawOrder builds
 * the list and turns it back into names, and Draw_order compares them with the expected string,
 * back to front. The later tests look at cameras, masks, a covered scene and covers that hide what
 * lies behind them. Names is static and links Build to DrawOrder, so Build must run first.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class DrawListTests
{
    /// <summary>
    /// Shared by the sprites of the ordering tests, so the texture cannot tell them apart and the
    /// source rectangle has to.
    /// </summary>
    private static readonly Texture Pixel = new(1, 1);

    /// <summary>A sprite renderer whose sprite is named after its object, so the draw order reads as names.</summary>
    private static SpriteRenderer Sprite(string name, string layer, int order, Transform? parent = null)
    {
        var r = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, Pixel);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    private static SceneObject Group(string name, string layer, int order, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent);
        var g = obj.AddComponent<SortingGroup>();
        g.SortingLayerName = layer;
        g.SortingOrder = order;
        return obj;
    }

    private static string DrawOrder(World world)
    {
        var list = world.GetSystem<RenderSystem>().List;
        list.Build(world);
        var names = new List<string>();
        // A text is read back by its own words, a sprite by its source rectangle. A question mark
        // stands for an item that has neither text nor texture, or is not in Names, and makes the
        // comparison fail.
        for (var i = 0; i < list.Count; i++)
            names.Add(list[i].Text is { } t ? t.Text : list[i].Texture is null ? "?" : SpriteName(list[i]));
        return string.Join(" ", names);

        static string SpriteName(in DrawItem item) => Names.TryGetValue(item.Source, out var n) ? n : "?";
    }

    // Each sprite gets its own source rectangle so the list can be read back by name.
    private static readonly Dictionary<RectF, string> Names = new();

    private static void Build(string scene)
    {
        // Names outlives a test, and the rectangles start again from 0 in each scene, so old
        // entries must go first.
        Names.Clear();
        var n = 0;
        SpriteRenderer S(string name, string layer, int order, Transform? parent = null)
        {
            var r = Sprite(name, layer, order, parent);
            // The counter moves the rectangle along by one per sprite, (0, 0, 1, 1), then (1, 0,
            // 1, 1), so that no two in a scene are equal.
            var rect = new RectF(n++, 0, 1, 1);
            r.Sprite = new Sprite(name, Pixel, rect, new Vector2(0.5f, 0.5f), 1f);
            Names[rect] = name;
            return r;
        }

        // The sections of a switch share one scope, so locals in different cases need different
        // names.
        switch (scene)
        {
            case "layers beat orders":
                S("front", "BigTank/Fish1", -100);
                S("back", "Tank/Fish1", 500);
                S("bg", "BG", 1000);
                break;
            case "orders beat hierarchy":
                S("b", "Default", 2);
                S("a", "Default", 1);
                S("c", "Default", 3);
                break;
            case "equal keys keep hierarchy order":
                var p = new SceneObject("p");
                S("first", "Default", 0, p.Transform);
                // The first child of p is the sprite made just before. The expected order walks
                // depth first: first, its child, then second.
                S("child", "Default", 0, p.Transform.GetChild(0));
                S("second", "Default", 0, p.Transform);
                S("third", "Default", 0);
                break;
            case "fish layers: Fish2 behind Fish1":
                S("newcomer", "Tank/Fish2", 1);
                S("other", "Tank/Fish1", 1);
                break;
            case "unknown layer sorts as Default":
                S("items", "Tank/Items", 0);
                // With order 0 in a layer that does not exist it lands before default at order 1,
                // just as order 0 in Default would.
                S("nowhere", "NoSuchLayer", 0);
                S("default", "Default", 1);
                break;
            case "a group sorts its children as one":
                var g = Group("g", "Tank/Fish1", 1);
                // On their own, BG would go behind the loose sprites and POP in front; the group's
                // order 1 holds both between 0 and 2.
                S("g.body", "BG", 50, g.Transform);
                S("g.mark", "POP", -50, g.Transform);
                S("loose.behind", "Tank/Fish1", 0);
                S("loose.front", "Tank/Fish1", 2);
                break;
            case "inside a group own layers and orders apply":
                var g2 = Group("g", "Default", 0);
                S("top", "Default", 5, g2.Transform);
                S("bottom", "Default", -5, g2.Transform);
                // The layer beats the order inside the group too, so POP at -9 comes after Default
                // at 5.
                S("layerFront", "POP", -9, g2.Transform);
                break;
            case "groups at equal keys go by hierarchy, members together":
                var ga = Group("ga", "Default", 0);
                var gb = Group("gb", "Default", 0);
                // Made out of turn, so that creation order cannot give the result. Sorted without
                // groups, the orders would mix them as a2 b2 b1 a1.
                S("b1", "Default", 0, gb.Transform);
                S("a1", "Default", 9, ga.Transform);
                S("b2", "Default", -9, gb.Transform);
                S("a2", "Default", -9, ga.Transform);
                break;
            case "a disabled group is ignored":
                var gd = Group("gd", "POP", 0);
                // If the group still counted, its POP layer would put inGroup after plain;
                // ignored, the sprite sorts by its own BG.
                gd.GetComponent<SortingGroup>()!.Enabled = false;
                S("inGroup", "BG", 0, gd.Transform);
                S("plain", "Default", 0);
                break;
            case "nested groups sort as part of the outermost":
                var outer = Group("outer", "Tank/Fish2", 1);
                var inner = Group("inner", "POP", 9, outer.Transform);
                // The inner group's POP would bring this to the front by itself; inside outer it
                // follows Tank/Fish2 and stays behind front.
                S("innerSprite", "Default", 0, inner.Transform);
                S("front", "Tank/Fish1", 0);
                break;
            case "inactive and disabled are skipped":
                S("shown", "Default", 0);
                S("disabled", "Default", 0).Enabled = false;
                var hidden = new SceneObject("hidden");
                S("underHidden", "Default", 0, hidden.Transform);
                hidden.SetActive(false);
                // A fully transparent sprite is left out as well, though it is enabled and active.
                S("clear", "Default", 0).Color = Color.Clear;
                break;
            case "texts sort with sprites":
                S("sprite", "Default", 1);
                var t = new SceneObject("label").AddComponent<TextRenderer>();
                t.Text = "label";
                t.SortingLayerName = "Default";
                t.SortingOrder = 0;
                S("popup", "POP", 0);
                break;
        }
    }

    [Theory]
    [InlineData("layers beat orders", "bg back front")]
    [InlineData("orders beat hierarchy", "a b c")]
    [InlineData("equal keys keep hierarchy order", "first child second third")]
    [InlineData("fish layers: Fish2 behind Fish1", "newcomer other")]
    [InlineData("unknown layer sorts as Default", "nowhere default items")]
    [InlineData("a group sorts its children as one", "loose.behind g.body g.mark loose.front")]
    [InlineData("inside a group own layers and orders apply", "bottom top layerFront")]
    [InlineData("groups at equal keys go by hierarchy, members together", "a2 a1 b2 b1")]
    [InlineData("a disabled group is ignored", "inGroup plain")]
    [InlineData("nested groups sort as part of the outermost", "innerSprite front")]
    [InlineData("inactive and disabled are skipped", "shown")]
    [InlineData("texts sort with sprites", "label sprite popup")]
    public void Draw_order(string scene, string expected)
    {
        using var host = new HeadlessHost();
        Build(scene);
        Assert.Equal(expected, DrawOrder(host.World));
    }

    [Theory]
    [InlineData("BG,UI")]
    [InlineData("Default,UI,Default")]
    public void Layers_without_Default_or_with_a_name_twice_are_refused_and_the_old_ones_stay(string names)
    {
        // ToList takes a copy, so the comparison still holds the old names if Configure changed
        // the list in place.
        var before = SortingLayers.All.ToList();
        Assert.Throws<ArgumentException>(() => SortingLayers.Configure(names.Split(',')));
        Assert.Equal(before, SortingLayers.All);
        Assert.Equal(before.IndexOf("Default"), SortingLayers.DefaultIndex);
    }

    [Fact]
    public void Masks_cameras_and_flips_are_gathered_with_the_items()
    {
        using var host = new HeadlessHost();
        var far = new SceneObject("far").AddComponent<Camera>();
        // Made first but given the higher Depth, so the expected order shows that cameras go by
        // depth and not by creation.
        far.Depth = 5;
        var main = new SceneObject("Main Camera").AddComponent<Camera>();
        var mask = new SceneObject("mask").AddComponent<SpriteMask>();
        mask.Sprite = new Sprite("m", Pixel);
        var r = Sprite("fish", "Default", 0);
        r.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        r.FlipX = true;
        r.Transform.LocalPosition = new Vector3(10, 20, 0);

        var list = host.World.GetSystem<RenderSystem>().List;
        list.Build(host.World);

        Assert.Equal(new[] { main, far }, list.Cameras);
        Assert.Equal(1, list.MaskCount);
        Assert.True(list.UsesMasks);
        var m = list[0].Matrix;
        // The flip is a negative x scale in the matrix and leaves the position untouched.
        Assert.Equal(-1f, m.M11);
        Assert.Equal(new Vector2(10, 20), m.Translation);
    }

    [Theory]
    [InlineData(false, "cover fish")]
    [InlineData(true, "cover")]
    public void A_covered_scene_is_left_out_of_the_list_and_its_pages_are_not_marked_drawn(bool covered, string listed)
    {
        using var host = new HeadlessHost();
        new SceneObject("Main Camera").AddComponent<Camera>();
        var pages = new Dictionary<string, Texture> { ["cover"] = new(1, 1), ["fish"] = new(1, 1) };
        var cover = new SceneObject("cover");
        // The mark is on the parent, yet it must keep the child's sprite listed when the scene is
        // covered.
        cover.KeepAcrossLoads();
        new SceneObject("child", cover.Transform).AddComponent<SpriteRenderer>().Sprite = new Sprite("cover", pages["cover"]);
        new SceneObject("fish").AddComponent<SpriteRenderer>().Sprite = new Sprite("fish", pages["fish"]);
        var render = host.World.GetSystem<RenderSystem>();
        render.SceneCovered = covered;

        render.Render();

        var drawn = Enumerable.Range(0, render.List.Count).Select(i => render.List[i].Texture).ToList();
        // Names come out in the order of the dictionary, so this tells which pages were listed,
        // not how they were sorted.
        Assert.Equal(listed, string.Join(" ", pages.Where(p => drawn.Contains(p.Value)).Select(p => p.Key)));
        // A listed page carries the number of the build that listed it; the fish's page must not
        // when the scene is covered.
        Assert.Equal(listed, string.Join(" ", pages.Where(p => p.Value.ListedAt == render.List.Builds).Select(p => p.Key)));
    }

    /// <summary>
    /// Each row but the first breaks one condition for hiding what is behind, and then all four
    /// pages stay in the list.
    /// </summary>
    [Theory]
    [InlineData("opaque", "cover over")]
    [InlineData("not marked opaque", "fish under cover over")]
    [InlineData("fading", "fish under cover over")]
    [InlineData("short of the top", "fish under cover over")]
    [InlineData("turned", "fish under cover over")]
    [InlineData("clipped", "fish under cover over")]
    public void A_frame_leaves_out_what_an_opaque_cover_over_the_whole_screen_hides_and_still_counts_it_listed(string cover, string drawn)
    {
        using var ui = new UiFixture(withCanvas: false);
        UiFixture.MainCamera();
        var textures = new Dictionary<string, Texture>();
        Texture Page(string name) => textures[name] = new Texture(1, 1);
        new SceneObject("fish").AddComponent<SpriteRenderer>().Sprite = new Sprite("fish", Page("fish"));
        UiFixture.Image("under", ui.MakeCanvas("below", 0).Transform, 0, 0, 100, 100).Sprite = new Sprite("under", Page("under"));
        var coverCanvas = ui.MakeCanvas("cover", 5);
        var parent = coverCanvas.Transform;
        // The mask's 700 by 1200 is larger than the cover's 640 by 1138, yet a cover under a mask
        // is not taken to hide anything.
        if (cover == "clipped")
            parent = UiFixture.Rect("mask", parent, 0, 0, 700, 1200).SceneObject.AddComponent<RectMask>().Transform;
        var image = UiFixture.Image("cover", parent, 0, 0, 640, cover == "short of the top" ? 1100 : 1138);
        image.Sprite = new Sprite("cover", Page("cover"));
        image.Opaque = cover != "not marked opaque";
        if (cover == "fading")
            image.Color = new Color(1f, 1f, 1f, 0.99f);
        if (cover == "turned")
            image.Transform.LocalEulerAngles = new Vector3(0f, 0f, 5f);
        // Canvas order 9 is in front of the cover's 5, so this page stays in every row.
        UiFixture.Image("over", ui.MakeCanvas("above", 9).Transform, 0, 0, 100, 100).Sprite = new Sprite("over", Page("over"));
        var render = ui.Host.World.GetSystem<RenderSystem>();

        render.Render();

        var list = render.List;
        var listed = Enumerable.Range(0, list.Count).Select(i => list[i].Texture).ToList();
        Assert.Equal(drawn, string.Join(" ", textures.Where(t => listed.Contains(t.Value)).Select(t => t.Key)));
        // The hidden pages must be stamped too, so here ListedAt does not tell whether a page is
        // still in the list.
        Assert.All(textures.Values, t => Assert.Equal(list.Builds, t.ListedAt));
    }

    [Fact]
    public void Rendering_hands_each_camera_the_list()
    {
        using var host = new HeadlessHost();
        new SceneObject("Main Camera").AddComponent<Camera>();
        for (var i = 0; i < 300; i++)
            Sprite("s" + i, SortingLayers.All[i % SortingLayers.All.Count], i % 7);
        var t = new SceneObject("t").AddComponent<TextRenderer>();
        t.Text = "<color=#FF0000>1.23</color>A";
        var render = host.World.GetSystem<RenderSystem>();
        var renderer = (NullRenderer)render.Renderer;
        new SceneObject("second").AddComponent<Camera>().Depth = 1;
        render.Render();
        render.Render();

        Assert.Equal(2, renderer.Frames);
        // 300 sprites and one text make 301 items, counted once for each of the two cameras: 602
        // in the last frame, although Render ran twice.
        Assert.Equal(2 * 301, renderer.ItemsLastFrame);
    }
}
