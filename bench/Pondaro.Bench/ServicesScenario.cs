/*
 * Setup lays out a grid of colliders and prepares a camera, a debug panel, a message listener and
 * a table of terms. Frame moves the triggers, runs the physics queries, looks up two terms,
 * sometimes sends a message, and last advances the host. The movement and the query points follow
 * a frame counter and not the clock, so a given frame number asks for the same thing in every run.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>The headless services under a floor-like load: 200 colliders (20 moving triggers), a screen ray and a
/// point query per frame, a debug panel in the overlay, term look-ups and a delayed message now and then.</summary>
public sealed class ServicesScenario : IFrameScenario
{
    /// <summary>
    /// Both result lists are kept across frames, so the queries do not need a new list each time.
    /// </summary>
    private readonly List<RaycastHit2D> _hits = new();
    private readonly List<Collider2D> _overlaps = new();
    private readonly List<Transform> _movers = new();
    private HeadlessHost? _host;
    private Camera? _camera;
    private MessageDispatcher? _dispatcher;
    private LocalizationTable? _terms;
    private Message? _message;
    private int _frame;

    public void Setup()
    {
        _host = new HeadlessHost();
        _camera = new SceneObject("Main Camera").AddComponent<Camera>();
        _camera.Transform.Position = new Vector3(0f, 0f, -10f);
        for (var i = 0; i < 200; i++)
        {
            var o = new SceneObject("c" + i);
            // Ten columns 60 apart and twenty rows 50 apart: collider 25 stands at (0, -400) with
            // Z 1.
            o.Transform.Position = new Vector3(i % 10 * 60f - 300f, i / 10 * 50f - 500f, i % 3);
            var box = o.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(50f, 40f);
            // Picks the first column, one trigger per row, which Frame then sweeps across its row.
            if (i % 10 == 0)
            {
                box.IsTrigger = true;
                _movers.Add(o.Transform);
            }
        }

        new SceneObject("panel").AddComponent<DebugPanel>();
        _dispatcher = _host.World.GetSystem<MessageDispatcher>();
        _dispatcher.AddListener("closeiAdMC", _ => { });
        _message = new Message("closeiAdMC");
        _terms = _host.World.GetSystem<LocalizationTable>();
        // The first line names the languages and each later line starts with its key; fields are
        // separated by tabs.
        _terms.Load("Key\tEnglish\tChinese\nunit\tunits\t只\nSeconds\tSeconds\t秒\n");
        _terms.Language = "Chinese";
    }

    public void Frame()
    {
        _frame++;
        for (var i = 0; i < _movers.Count; i++)
        {
            var t = _movers[i];
            t.Position = t.Position with { X = MathF.Sin((_frame + i * 7) * 0.05f) * 300f };
        }

        Physics2D.RaycastFromScreen(new Vector2(360f, 640f + _frame % 200), _hits, _camera);
        // Walks from -300 to 299 along Y 0, the height of row 10, and starts over after 600
        // frames.
        Physics2D.OverlapPointAll(new Vector2(_frame % 600 - 300f, 0f), _overlaps);
        _ = _terms!.Translate("unit");
        _ = _terms.Translate("Seconds");
        // The same message object is sent again every thirtieth frame, before the host's frame
        // runs.
        if (_frame % 30 == 0)
            _dispatcher!.Send(_message!, 0.25f);
        _host!.Frame();
    }

    public void Dispose() => _host?.Dispose();

    private sealed class DebugPanel : Component
    {
        protected internal override void OnOverlay()
        {
            Overlay.Color = Color.White;
            Overlay.Box(new RectF(5f, 5f, 310f, 80f), "Fade Manager(Debug Mode)");
            Overlay.Label(new RectF(10f, 30f, 300f, 20f), "Current Scene : Stage1");
            Overlay.Button(new RectF(10f, 55f, 100f, 20f), "Load Level");
        }
    }
}
