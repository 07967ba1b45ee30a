/*
 * Setup builds the objects, their moving components and the labels in a headless world, then keeps
 * that world's render system. Frame first lets the host update the components and then renders
 * explicitly, so the draw list is gathered from the positions and colours of that same frame.
 * Frame needs Setup to have run, while Dispose also works without it.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>2,000 moving sprites over 8 sorting layers and 200 text labels: the world's frame plus gathering,
/// sorting and handing over the draw list (null renderer). Run: `frames Render`.</summary>
public sealed class RenderScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private RenderSystem? _render;

    public void Setup()
    {
        _host = new HeadlessHost();
        new SceneObject("Main Camera").AddComponent<Camera>();
        var texture = new Texture(64, 64);
        var atlas = new SpriteAtlas("bench");
        // Cuts the 64×64 texture into a 4×4 grid of 16-pixel cells: sprite 6 starts at (32, 16).
        for (var i = 0; i < 16; i++)
            atlas.Add(new Sprite("s" + i, texture, new RectF(i % 4 * 16, i / 4 * 16, 16, 16), new Vector2(0.5f, 0.5f), 0.5f));
        // The fixed seed gives the same positions and sorting orders in every run, which keeps
        // runs comparable.
        var rng = new Random(7);
        for (var i = 0; i < 2000; i++)
        {
            var obj = new SceneObject("sprite" + i);
            obj.Transform.LocalPosition = new Vector3(rng.Next(-300, 300), rng.Next(-500, 500), 0);
            if (i % 5 == 0)
            {
                var g = obj.AddComponent<SortingGroup>();
                // Uses layers 2 to 9, so SortingLayers.All must hold at least ten. The renderer
                // below takes the same index, so group and sprite agree.
                g.SortingLayerName = SortingLayers.All[2 + i % 8];
                g.SortingOrder = 1;
            }

            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = atlas.GetSprite("s" + i % 16);
            r.SortingLayerName = SortingLayers.All[2 + i % 8];
            r.SortingOrder = rng.Next(0, 20);
            obj.AddComponent<Drift>();
        }

        for (var i = 0; i < 200; i++)
        {
            var obj = new SceneObject("label" + i);
            obj.Transform.LocalPosition = new Vector3(rng.Next(-300, 300), rng.Next(-500, 500), 0);
            var t = obj.AddComponent<TextRenderer>();
            t.Text = $"{i * 1.5:0.00}<color=#F42867>A</color> 水族馆";
            t.FontSize = 24;
            t.SortingLayerName = "UI";
            obj.AddComponent<Counter>().Label = t;
        }

        _render = _host.World.GetSystem<RenderSystem>();
    }

    public void Frame()
    {
        _host!.Frame();
        _render!.Render();
    }

    public void Dispose() => _host?.Dispose();

    /// <summary>Moves its object a little each frame, as swimming creatures do.</summary>
    private sealed class Drift : Component
    {
        protected internal override void OnUpdate()
        {
            var p = Transform.LocalPosition;
            // Y serves as the phase, so sprites at different heights drift out of step; a step is
            // at most 0.5.
            Transform.LocalPosition = p with { X = p.X + MathF.Sin(Time.TimeSinceStart + p.Y) * 0.5f };
        }
    }

    /// <summary>Writes its label's text every frame, unchanged most frames, as the money texts are.</summary>
    private sealed class Counter : Component
    {
        public TextRenderer? Label;

        protected internal override void OnUpdate()
        {
            // Changes the colour's alpha alone, between 0.5 and 1; the text stays as Setup wrote
            // it.
            if (Label is not null)
                Label.Color = Label.Color with { A = 0.5f + 0.5f * MathF.Abs(MathF.Sin(Time.TimeSinceStart)) };
        }
    }
}
