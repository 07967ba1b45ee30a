using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A small adventure scene built as the template's scene data would give it: the scenario root with a few
/// rows, the tap-catcher, a typed label, five item boxes with an item to pick up and its zoom window, two rooms with a
/// door each and their backgrounds, the unlock banner and the top frame's buttons.</summary>
internal sealed class AdventureRig : IDisposable
{
    /// <summary>The rows: the desk's block (a coloured line, a wait, a line, an unlock and a last line, ended by
    /// "終了"), the key's (its picture's, for the zoom) ended by "バッドエンド", the lady's ended by "ステージクリア".</summary>
    public static readonly string[][] Rows =
    [
        Row("desk", "机の上に何かある。", color: "#ffcc00", size: "30"),
        Row("wait3"),
        Row("", "…鍵だ。"),
        Row("unlock+鍵を手に入れた"),
        Row("", "これで扉が開く。"),
        Row("終了"),
        Row("鍵_アイテムアップ", "小さな鍵。", speaker: "主人公"),
        Row("バッドエンド", "使い道はまだない。"),
        Row("lady", "こんにちは。"),
        Row("ステージクリア"),
    ];

    public static string[] Row(string key, string text = "", string color = "", string size = "", string speaker = "") =>
        [key, "", "", "", speaker, "", text, color, "", size];

    public AdventureRig()
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost();
        Camera = SceneCamera.Add();
        Root = new SceneObject("StageController").AddComponent<StageController>();
        Root.scenarioRows.AddRange(Rows);

        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>().Transform;
        Text = UiBuild.Text("Text", canvas, "", new Vector2(0f, -300f), new Vector2(560f, 120f), 26f, Color.White);
        Root.typewriter = Text.SceneObject.AddComponent<TypewriterText>();
        Root.roomText = UiBuild.Text("RoomName", canvas, "自室", new Vector2(0f, 500f), new Vector2(200f, 40f), 26f, Color.White);

        Root.itemFocusOnSprite = new Sprite("on", new Texture(2, 2));
        Root.itemFocusOffSprite = new Sprite("off", new Texture(2, 2));
        Root.ItemBoxs = new SceneObject[5];
        for (var i = 0; i < 5; i++)
            Root.ItemBoxs[i] = UiBuild.Picture("Item" + (i + 1), canvas, Root.itemFocusOffSprite, new Vector2(-240f + 120f * i, -450f), new Vector2(100f, 100f)).SceneObject;
        // Above the middle of the screen, where the taps on the tap-catcher go.
        ItemHidden = SceneObject.Create<RectTransform>("ItemHidden", canvas);
        ItemHidden.Transform.LocalPosition = new Vector3(0f, 400f, 0f);
        foreach (var name in (string[])["鍵", "マッチ", "地図", "石", "羽", "貝"])
            UiBuild.Picture(name + "_アイテムアップ", ItemHidden.Transform, null, Vector2.Zero, new Vector2(80f, 80f));
        Root.ItemupWindow = new SceneObject("ItemupWindow", canvas);
        var view = new SceneObject("View", Root.ItemupWindow.Transform);
        Zoomed = new SceneObject("鍵_zoom", view.Transform);
        Root.ItemupWindow.SetActive(false);

        Root.Onlockobj = new SceneObject("Onlock", canvas);
        Root.Onlockobj.Transform.LocalPosition = new Vector3(-565f, 300f, 4f);
        UiBuild.Text("Text", Root.Onlockobj.Transform, "", Vector2.Zero, new Vector2(300f, 40f), 24f, Color.White);

        var top = new SceneObject("UI_top_frame", canvas);
        Hint = new SceneObject("Hint", top.Transform).AddComponent<Button>();
        Menu = new SceneObject("Menu", top.Transform).AddComponent<Button>();

        Room1 = Room("Room_01", Vector3.Zero, "2");
        Room2 = Room("Room_02", new Vector3(2000f, 0f, 0f), "1");
        Bg1 = new SceneObject("Bg01");
        Bg2 = new SceneObject("Bg02");
        Bg2.Transform.LocalPosition = new Vector3(2000f, 0f, 0f);
        Root.Rooms = [Room1, Room2];
        Root.DumyWall = new SceneObject("DumyWall");
        Root.DumyWall.SetActive(false);
        Root.TargetObject = new SceneObject("Target");

        Desk = Thing("desk", Room1);
        Key = Thing("鍵", Room1);

        // In front of everything, as the template's tap-catcher is.
        Empty = new SceneObject("empty");
        Empty.Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        Empty.AddComponent<BoxCollider2D>().Size = new Vector2(4000f, 4000f);
        Empty.SetActive(false);
        Root.EmptyObj = Empty;
        // Started as the scene flow starts a root (its colour and size reset, the wall hidden), the start-up gate
        // already passed.
        Singleton<SceneController>.Instance.checkStartUp = 2;
        Root._start();
        Host.RunFrames(2);
    }

    private static SceneObject Room(string name, Vector3 at, string door)
    {
        var room = new SceneObject(name);
        room.Transform.LocalPosition = at;
        new SceneObject(door, room.Transform).AddComponent<BoxCollider2D>().Size = new Vector2(100f, 200f);
        return room;
    }

    private static SceneObject Thing(string name, SceneObject room)
    {
        var thing = new SceneObject(name, room.Transform);
        thing.AddComponent<BoxCollider2D>().Size = new Vector2(80f, 80f);
        return thing;
    }

    public HeadlessHost Host { get; }
    public Camera Camera { get; }
    public StageController Root { get; }
    public Label Text { get; }
    public SceneObject ItemHidden { get; }
    public SceneObject Zoomed { get; }
    public Button Hint { get; }
    public Button Menu { get; }
    public SceneObject Room1 { get; }
    public SceneObject Room2 { get; }
    public SceneObject Bg1 { get; }
    public SceneObject Bg2 { get; }
    public SceneObject Desk { get; }
    public SceneObject Key { get; }
    public SceneObject Empty { get; }

    public MemoryLogSink Log => Host.LogSink;

    /// <summary>What the label shows, without its markup.</summary>
    public string Shown => RichText.StripTags(Text.Text);

    public SceneObject Picture(string item) => ItemHidden.Transform.Find(item + "_アイテムアップ")?.SceneObject
        ?? Array.Find(Root.ItemBoxs, b => b.Transform.Children.Count > 0 && b.Transform.Children[0].SceneObject.Name == item + "_アイテムアップ")!
            .Transform.Children[0].SceneObject;

    /// <summary>Presses and releases the pointer over the middle of the screen (where the tap-catcher lies), a frame each.</summary>
    public void TapScreen()
    {
        var pointer = Host.World.GetSystem<PointerDevice>();
        var at = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        pointer.SetPointer(at, true);
        Host.Frame();
        pointer.SetPointer(at, false);
        Host.Frame();
    }

    /// <summary>Runs frames until the typewriter has typed its line.</summary>
    public void UntilTyped() => Assert.True(Host.RunUntil(() => !Root.typewriter!.IsTyping, 600), "the line was never typed whole");

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
