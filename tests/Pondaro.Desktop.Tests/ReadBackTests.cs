using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>Captures are whole frames, also while every core is busy.</summary>
[Collection(OffscreenHostCollection.Name)]
public class ReadBackTests
{
    private readonly OffscreenHostFixture _host;

    public ReadBackTests(OffscreenHostFixture host) => _host = host;

    /// <summary>A still scene that keeps the software rasterizer busy: squares in every 64-pixel tile row, veils
    /// over the whole screen and a line of text.</summary>
    private Texture RenderStillScene() => _host.Render(() =>
    {
        SceneObject.Find("Main Camera")!.GetComponent<Camera>()!.BackgroundColor = new Color(0.1f, 0.2f, 0.4f);
        var solid = new Texture(8, 8);
        solid.Clear(new Color(1f, 0.8f, 0.3f));
        for (var i = 0; i < 40; i++)
        {
            var obj = new SceneObject("square" + i);
            obj.Transform.LocalPosition = new Vector3(-150 + i % 5 * 75, -290 + i / 5 * 80, 0);
            obj.AddComponent<SpriteRenderer>().Sprite = new Sprite("square", solid, 8f / 50f);
        }

        var veil = new Texture(8, 8);
        veil.Clear(new Color(0.3f, 0.9f, 0.6f, 0.1f));
        for (var i = 0; i < 8; i++)
        {
            var r = new SceneObject("veil" + i).AddComponent<SpriteRenderer>();
            r.Sprite = new Sprite("veil", veil, 8f / 700f);
            r.SortingOrder = 10 + i;
        }

        var text = new SceneObject("label").AddComponent<TextRenderer>();
        text.Text = "Pondaro 水族馆";
        text.FontSize = 40;
    });

    /// <summary>Runs <paramref name="capture"/> many times with a busy loop on every core and lists the rounds whose
    /// pixels differ from the reference.</summary>
    private static List<int> DamagedUnderLoad(byte[] reference, Func<Texture> capture)
    {
        var stop = false;
        var busy = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() =>
        {
            var spin = 0L;
            while (!Volatile.Read(ref stop))
                spin++;
        }) { IsBackground = true }).ToList();
        busy.ForEach(t => t.Start());
        var damaged = new List<int>();
        try
        {
            for (var i = 0; i < 150; i++)
                if (!capture().Pixels.AsSpan().SequenceEqual(reference))
                    damaged.Add(i);
        }
        finally
        {
            Volatile.Write(ref stop, true);
            busy.ForEach(t => t.Join());
        }

        return damaged;
    }

    [Fact]
    public void Screenshots_of_a_still_scene_under_full_load_all_equal_the_first()
    {
        var reference = RenderStillScene().Pixels.ToArray();
        // Before the device was made to finish first, about one screenshot in ten came out with tiles missing here.
        var damaged = DamagedUnderLoad(reference, () =>
        {
            _host.Host.Step();
            return _host.Host.CaptureScreen()!;
        });
        Assert.True(damaged.Count == 0, $"damaged screenshots: {string.Join(", ", damaged)}");
    }
}
