using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>An open popup of the common shape holding a recycled list of 200 rows (9 cells: a panel, an icon, a
/// caption, a count in digit pictures and a button that passes its press on to the list), dragged by the pointer
/// through the pointer registry, gliding and springing back between drags, drawn each frame. Run: `frames PopupList`.</summary>
public sealed class PopupListScenario : IFrameScenario
{
    private HeadlessHost? _host;
    private PointerDevice? _device;
    private RenderSystem? _render;
    private int _frame;

    /// <summary>The list's centre in screen pixels: 40 units below the display's centre.</summary>
    private static float ListCentreY => Screen.Height / 2f - 40f * MainEngine.stageScale;

    public void Setup()
    {
        SingletonResets.ResetAll();
        _host = new HeadlessHost();
        MainEngine.stageScale = ScreenMetrics.Current.StageScale;
        _device = _host.World.GetSystem<PointerDevice>();
        _render = _host.World.GetSystem<RenderSystem>();
        new SceneObject("Main Camera").AddComponent<Camera>();
        var ui = GameAssets.Art.GetAtlas(InterfaceAtlases.UiSa)!.AsSpriteAtlas();
        var digits = GameAssets.Art.GetAtlas(InterfaceAtlases.NumImageSA)!.AsSpriteAtlas();

        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var pop = PopupLayout.Create<ListPop>(canvas.Transform, "ListPop", ui, UiNames.PopupLarge, new Vector2(620f, 1000f), "管理");
        var list = ListLayout.Scroll2("List", pop.PopItems!.Transform, new Vector2(580f, 820f), new Vector2(0f, -40f), 200);
        list.NodePrefab = CountRow.Build(list.targetObj!.Transform, ui, digits);
        pop.ShowWindow();
        _host.RunSeconds(1);
    }

    public void Frame()
    {
        // A press, a 660-unit drag over the list in 60 frames, a release and a glide: four times down the list, four
        // times back up, again and again, so that cells recycle both ways and the ends spring back.
        var phase = _frame % 90;
        var along = (_frame / 90 / 4 % 2 == 0 ? 1f : -1f) * (Math.Min(phase, 60) * 11f - 330f);
        var y = ListCentreY + along * MainEngine.stageScale;
        _device!.SetPointer(new Vector2(300f, y), phase <= 60);
        _host!.Frame();
        _render!.Render();
        _frame++;
    }

    public void Dispose()
    {
        _host?.Dispose();
        SingletonResets.ResetAll();
    }

    private sealed class ListPop : PopupShape
    {
    }

    /// <summary>A row that shows its number in digit pictures, so that binding it draws no new text.</summary>
    private sealed class CountRow : Component, INode
    {
        private Image[] _digits = [];
        private Image? _icon;
        private Sprite?[] _numbers = [];
        private Sprite?[] _icons = [];
        private SceneObject? _button;

        public void OnUpdateData(int index, int Range)
        {
            var shown = index >= 1 && index <= Range;
            SceneObject.SetActive(shown);
            if (!shown)
                return;
            _icon!.Sprite = _icons[index % _icons.Length];
            for (int i = _digits.Length - 1, n = index; i >= 0; i--, n /= 10)
                _digits[i].Sprite = _numbers[n % 10];
        }

        public static SceneObject Build(Transform content, SpriteAtlas ui, SpriteAtlas digits)
        {
            var row = UiBuild.Picture("Row", content, ui.GetSprite(UiNames.ListCell), Vector2.Zero, new Vector2(560f, 110f));
            var cell = row.SceneObject.AddComponent<CountRow>();
            cell._icons = [ui.GetSprite(UiNames.MoneyIcon), ui.GetSprite(UiNames.HeartCoinIcon), ui.GetSprite(UiNames.GemIcon)];
            cell._numbers = Enumerable.Range(0, 10).Select(d => digits.GetSprite(DigitFamily.CountPrefix + d)).ToArray();
            cell._icon = UiBuild.Picture("Icon", row.Transform, cell._icons[0], new Vector2(-230f, 0f), new Vector2(56f, 56f));
            UiBuild.Text("Name", row.Transform, "水族箱", new Vector2(-110f, 0f), new Vector2(120f, 40f), 28f, UiBuild.Ink);
            UiBuild.Picture("Cross", row.Transform, digits.GetSprite(DigitFamily.CountCross), new Vector2(-20f, 0f));
            cell._digits = new Image[3];
            for (var i = 0; i < 3; i++)
                cell._digits[i] = UiBuild.Picture("Digit" + i, row.Transform, cell._numbers[0], new Vector2(-2f + 14.5f * i, 0f));
            var button = PopupLayout.Button(row.Transform, "LevelUp", ui, "小", "橙", new Vector2(190f, 0f), "升级");
            cell._button = button;
            return row.SceneObject;
        }

        // The rows register their buttons while shown and pass presses on to the list, as the game's rows do.

        protected internal override void OnEnable()
        {
            var cm = Singleton<MyClickManager>.Instance;
            cm.addEventListenerDown(_button, static _ => { });
            cm.setIsBubbleEvent(_button, true);
        }

        protected internal override void OnDisable()
        {
            if (Singleton<MyClickManager>.HasInstance)
                Singleton<MyClickManager>.Instance.removeEventListener(_button);
        }
    }
}
