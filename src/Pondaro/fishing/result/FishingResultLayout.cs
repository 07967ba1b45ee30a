using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the end of a fishing visit in one place: the result with its waves, panel, count, row and buttons;
/// the catch list with its rows of two cells; the share card; the add-friend popup; and the share camera with the
/// holder the boat stands under for the picture. All start hidden, over every other popup of the scene.</summary>
public static class FishingResultLayout
{
    /// <summary>Where the result's moving parts start: the waves below the display, the title and the details button above it.</summary>
    public const float NamiFromY = -1000f, TitleFromY = 760f, DetailsFromY = 720f;

    /// <summary>The panel's place; the end and retry buttons stand on the waves below it.</summary>
    public static readonly Vector2 DisplayPlace = new(0f, 120f);

    public const float LeaveButtonsY = -520f;

    /// <summary>How much larger than their own size the creatures are drawn in the result's row and the list's cells.</summary>
    public const float RowPictureScale = 1.8f, CellPictureScale = 2f;

    /// <summary>A catch list row: two cells side by side.</summary>
    public const float LineHeight = 250f;

    /// <summary>The share camera's view centre: the boat on the water line, the sky with its clouds above it.</summary>
    public static readonly Vector3 ShareView = new(0f, FishingPlayBuilder.BoatY + 40f, 0f);

    public static void Build(FishingScene fs, Camera camera, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var canvas = UiBuild.Canvas(camera, "ResultCanvas", "POP", 30);
        var result = Result(fs, canvas, ui, gear);
        var detail = Detail(fs, canvas, ui, gear);
        detail.resultPop = result;
        result.detailPop = detail;
        fs.resultSharePop = ResultSharePop.Build(canvas, ui);
        result.linePop = LinePop.Build(canvas, ui, gear, ResultArt.FriendIcon);
        fs.resultPop = result;
        ShareCamera(fs);
    }

    private static ResultPop Result(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<ResultPop>(canvas, "ResultPop", ui, "", new Vector2(MainEngine.stageWidth, MainEngine.stageHeight),
            closeButton: false);
        pop.fs = fs;
        pop.stageController = fs.stageController;
        pop.nativeAd = new SceneObject("NativeAd", pop.Pop!.Transform).AddComponent<NativeAd>();
        pop.namiFromY = NamiFromY;
        pop.titleFromY = TitleFromY;
        pop.detailsFromY = DetailsFromY;
        pop.PictureScale = RowPictureScale;
        var items = pop.PopItems!.Transform;
        pop.Nami = Passive(UiBuild.Picture("Nami", items, gear?.GetSprite(ResultArt.Nami), new Vector2(0f, NamiFromY),
            new Vector2(ResultArt.NamiWidth, ResultArt.NamiHeight))).SceneObject;

        var display = UiBuild.Rect("Display", items, new Vector2(ResultArt.PanelWidth, ResultArt.PanelHeight), DisplayPlace).Transform;
        pop.Display = display.SceneObject;
        Passive(UiBuild.Picture("Panel", display, gear?.GetSprite(ResultArt.Panel), Vector2.Zero, new Vector2(ResultArt.PanelWidth, ResultArt.PanelHeight)));
        Passive(PopupLayout.Text(display, "Caption", "这次钓到了", new Vector2(0f, 205f), new Vector2(400f, 40f), 28f));
        // The count ends just left of the middle, its counter word right after it.
        pop.Title_HitCountText = Passive(UiBuild.Text("Title_HitCountText", display, "0", new Vector2(-78f, 140f), new Vector2(200f, 84f), 68f,
            new Color(0.96f, 0.16f, 0.4f), TextAlignment.Right));
        var unit = World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit);
        Passive(UiBuild.Text("Unit", display, unit, new Vector2(62f, 128f), new Vector2(80f, 40f), 32f, UiBuild.Ink, TextAlignment.Left));
        var row = UiBuild.Rect("Row", display, new Vector2(ResultArt.PanelWidth - 60f, ResultArt.PanelBandHeight - 8f), new Vector2(0f, -ResultArt.PanelBandY));
        row.SceneObject.AddComponent<RectMask>();
        pop.GetItems = UiBuild.Rect("GetItems", row, Vector2.Zero, new Vector2(ResultPop.RowStartX, 0f)).SceneObject;
        pop.ShareButton = IconButton(display, ui, "ShareButton", "緑", ui.GetSprite(UiNames.IconShare), new Vector2(-110f, -180f), "分享");
        pop.LineButton = IconButton(display, ui, "LineButton", "桃", gear?.GetSprite(ResultArt.FriendIcon), new Vector2(110f, -180f), "加好友");
        pop.EndButton = PopupLayout.Button(display, "EndButton", ui, "大", "青", new Vector2(-125f, LeaveButtonsY), "回水族馆");
        pop.RetryButton = PopupLayout.Button(display, "RetryButton", ui, "大", "橙", new Vector2(125f, LeaveButtonsY), "再钓一次");

        var title = Passive(UiBuild.Picture("Title", items, gear?.GetSprite(ResultArt.Title), new Vector2(0f, TitleFromY),
            new Vector2(ResultArt.TitleWidth, ResultArt.TitleHeight)));
        Passive(UiBuild.Text("Text", title.Transform, "钓鱼结果", new Vector2(0f, 6f), new Vector2(360f, 60f), 36f, Color.White));
        pop.Title = title.SceneObject;
        pop.DetailsButton = PopupLayout.Button(items, "DetailsButton", ui, "小", "橙", new Vector2(0f, DetailsFromY), "渔获");
        return pop;
    }

    /// <summary>A small button with an icon at its left and a caption beside it.</summary>
    private static SceneObject IconButton(Transform parent, SpriteAtlas ui, string name, string color, Sprite? icon, Vector2 at, string caption)
    {
        var button = UiBuild.Button(name, parent, ui.GetSprite(UiNames.Button("小", color)), at);
        Passive(UiBuild.Picture("Icon", button.Transform, icon, new Vector2(-40f, 3f), new Vector2(36f, 36f)));
        Passive(UiBuild.Text("Text", button.Transform, caption, new Vector2(16f, 3f), new Vector2(84f, 44f), 22f, Color.White));
        return button.SceneObject;
    }

    private static DetailPop Detail(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<DetailPop>(canvas, "DetailPop", ui, PopupSize.Large, "本次渔获");
        var window = pop.PopItems!.Transform;
        var list = ListLayout.Scroll2("DetailList", window, new Vector2(560f, 730f), new Vector2(0f, -40f), 0, 5);
        list.NodePrefab = Line(list.targetObj!.Transform, ui, gear, pop, fs);
        pop.iScroll = list;
        // The page view's arrows: with one page they never show.
        pop.UpButton = UiBuild.Button("UpButton", window, ui.GetSprite(UiNames.ArrowUp), new Vector2(250f, 300f), size: new Vector2(48f, 48f)).SceneObject;
        pop.DownButton = UiBuild.Button("DownButton", window, ui.GetSprite(UiNames.ArrowDown), new Vector2(250f, -380f), size: new Vector2(48f, 48f)).SceneObject;
        pop.UpButton.SetActive(false);
        pop.DownButton.SetActive(false);
        return pop;
    }

    private static SceneObject Line(Transform content, SpriteAtlas ui, SpriteAtlas? gear, DetailPop pop, FishingScene fs)
    {
        var line = UiBuild.Rect("DetailLineItem", content, new Vector2(560f, LineHeight)).SceneObject;
        var node = line.AddComponent<DetailLineItem>();
        node.parentPop = pop;
        node.fs = fs;
        node.items = [Cell(line.Transform, ui, gear, -140f), Cell(line.Transform, ui, gear, 140f)];
        return line;
    }

    private static DetailItem Cell(Transform line, SpriteAtlas ui, SpriteAtlas? gear, float x)
    {
        var cell = Passive(UiBuild.Picture("DetailItem", line, gear?.GetSprite(ResultArt.Cell), new Vector2(x, 0f),
            new Vector2(ResultArt.CellWidth, ResultArt.CellHeight)));
        var item = cell.SceneObject.AddComponent<DetailItem>();
        var t = cell.Transform;
        // The creature in a holder drawn at twice its size, so that the small kinds can be told apart.
        var holder = UiBuild.Rect("Chara", t, DetailItem.PictureBox, new Vector2(0f, 47f));
        holder.LocalScale = new Vector3(CellPictureScale, CellPictureScale, 1f);
        item.CharaImage = Passive(UiBuild.Picture("CharaImage", holder, null));
        var (mark, letters) = ManageBuild.Mark(t, "RankMark", new Vector2(-100f, 92f), new Vector2(48f, 30f), 16f);
        item.RankMark = Passive(mark);
        item.RankLetters = Passive(letters);
        var badge = Passive(UiBuild.Picture("NewMark", t, ui.GetSprite(UiNames.NewBadge), new Vector2(104f, 92f)));
        Passive(UiBuild.Text("Text", badge.Transform, "NEW", new Vector2(0f, 1f), new Vector2(44f, 20f), 12f, new Color(0.9f, 0.24f, 0.42f)));
        item.NewMark = badge.SceneObject;
        item.NameText = Passive(UiBuild.Text("NameText", t, "", new Vector2(0f, -30f), new Vector2(250f, 32f), 24f, UiBuild.Ink));
        item.CountText = Passive(UiBuild.Text("CountText", t, "", new Vector2(-62f, -78f), new Vector2(110f, 32f), 24f, UiBuild.Ink));
        item.SizeText = Passive(UiBuild.Text("SizeText", t, "", new Vector2(62f, -78f), new Vector2(110f, 32f), 24f, new Color(0.9f, 0.24f, 0.42f)));
        return item;
    }

    /// <summary>The share camera over the boat's place on the water, disabled so that it never draws to the screen,
    /// and the holder that puts the boat in the middle of its view.</summary>
    private static void ShareCamera(FishingScene fs)
    {
        var holder = new SceneObject("ShareObj");
        holder.Transform.LocalPosition = ShareView + new Vector3(-FishingScene.ShareRodPosition.X, -40f - FishingScene.ShareRodPosition.Y, 0f);
        fs.ShareObj = holder;
        var view = new SceneObject("ArCam");
        view.Transform.LocalPosition = ShareView;
        var cam = view.AddComponent<Camera>();
        cam.OrthographicSize = FishingScene.ShareHeight / 2f;
        cam.BackgroundColor = FishingPlayBuilder.SeaColor;
        cam.Enabled = false;
        fs.ArCam = cam;
    }

    private static T Passive<T>(T graphic) where T : Graphic => FishingSelectBuilder.Passive(graphic);
}
