using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the fishing scene's stage-select screen in one place, as an editor's scene file would give it: the
/// harbour backdrop, the page of four stage cards with the page buttons, the money display, the rods' stock with the
/// delivery truck, the rods-empty display with its refill panel, the bus, the release and bus popups, the fishing
/// guide and the black cover of the switch to the play screen; each handed to <see cref="FishingScene"/>.</summary>
public static class FishingSelectBuilder
{
    private const float Top = MainEngine.stageHeight / 2f;
    private const float Bottom = -MainEngine.stageHeight / 2f;

    /// <summary>The card centres: two rows of two.</summary>
    public static readonly IReadOnlyList<Vector2> CardPlaces = [new(-150f, 268f), new(150f, 268f), new(-150f, -108f), new(150f, -108f)];

    public const float PageRowY = -328f;

    /// <summary>The rods' stock plate, and the road the delivery truck drives along over it.</summary>
    public static readonly Vector2 RodStockPlace = new(60f, -404f);

    public static readonly Vector2 TruckStart = new(-150f, -372f);

    /// <summary>The rods-empty panel: over the rods' stock plate, between the page row and the level panel.</summary>
    public static readonly Vector2 RecoverItemsPlace = new(60f, -411f);

    public static readonly Vector2 RecoverItemsSize = new(460f, 118f);

    /// <summary>Where the refill panel stands once slid up.</summary>
    public static readonly Vector2 RefillPanelPlace = new(0f, -214f);

    private static readonly Color Light = new(1f, 0.97f, 0.9f);

    /// <summary>Builds the screen under its own canvas over the play screen's, its popups and cover above everything.</summary>
    public static void Build(FishingScene fs, Camera camera, SpriteAtlas ui, SpriteAtlas? gear, SpriteAtlas? backgrounds)
    {
        var canvas = UiBuild.Canvas(camera, "SelectCanvas", "UI", 10);
        var select = UiBuild.Fill("Select", canvas).SceneObject;
        fs.Select = select;
        // Taller than the stage, so that a tall display shows no sea colour above and below it.
        UiBuild.Picture("Backdrop", select.Transform, backgrounds?.GetSprite(FishingArt.SelectBackdrop), Vector2.Zero,
            new Vector2(FishingArt.BackgroundWidth, FishingArt.BackgroundHeight)).RaycastTarget = false;

        var items = UiBuild.Fill("StageItems", canvas).SceneObject;
        fs.StageItems = items;
        var cards = new FStageItem[CardPlaces.Count];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = Card(items.Transform, "StageItem" + (i + 1), CardPlaces[i], ui, gear, fs);
        fs.StageItemList = cards;
        Pages(fs, items.Transform, ui);

        var money = BaseUILayout.Currency(canvas, ui, "MoneyDisplay", UiNames.MoneyIcon, new Vector2(110f, Top - 44f), new Vector2(300f, 52f), 32f);
        var display = money.Transform.Parent!.SceneObject;
        display.AddComponent<MoneyDisplay>().MoneyText = money;
        fs.MoneyDisplay = display;

        var lower = UiBuild.Fill("LowerUI_Select", canvas).SceneObject;
        fs.LowerUI_Select = lower;
        UiBuild.Picture("Footer", lower.Transform, ui.GetSprite(UiNames.FooterBar), new Vector2(0f, Bottom + 50f), new Vector2(MainEngine.stageWidth, 100f))
            .RaycastTarget = false;
        Bus(fs, lower.Transform, ui);
        RodStock(fs, lower.Transform, ui, gear);
        RecoverItems(fs, lower.Transform, ui, gear);
        RodCarryCar(fs, lower.Transform, gear);
        fs.rodRecoverPop = RefillPanel(fs, lower.Transform, ui, gear);

        var pops = UiBuild.Canvas(camera, "SelectPopCanvas", "POP", 0);
        fs.releasePop = ReleasePopup(fs, pops, ui, gear);
        fs.busPop = BusPop.Build(pops, ui);
        fs.GuideFishingPop = GuideFishingPopController.Build(pops, ui, cards[0].SceneObject, items).SceneObject;

        var black = UiBuild.Picture("Black", UiBuild.Canvas(camera, "BlackCanvas", "POP", 100), null);
        ((RectTransform)black.Transform).Stretch();
        black.Color = Color.Black;
        fs.Black = black.SceneObject.AddComponent<CanvasGroup>();
        black.SceneObject.SetActive(false);
    }

    /// <summary>A stage card: its three looks, the tap area over them, the name, the picture, three creature wells,
    /// the level and found count, the marks, the list button and the release flash.</summary>
    public static FStageItem Card(Transform parent, string name, Vector2 place, SpriteAtlas ui, SpriteAtlas? gear, FishingScene fs)
    {
        var root = UiBuild.Rect(name, parent, new Vector2(FishingArt.CardWidth, FishingArt.CardHeight), place).SceneObject;
        var card = root.AddComponent<FStageItem>();
        card.parentScene = fs;
        var t = root.Transform;
        card.ReleasedItem = Passive(UiBuild.Picture("ReleasedItem", t, gear?.GetSprite(FishingArt.CardReleased))).SceneObject;
        var unreleased = Passive(UiBuild.Picture("UnreleasedItem", t, gear?.GetSprite(FishingArt.CardUnreleased))).Transform;
        card.UnreleasedItem = unreleased.SceneObject;
        card.StageImg = Passive(UiBuild.Picture("StageImg", t, null, new Vector2(0f, 57f), new Vector2(240f, 140f)));
        // The locked look lies over the picture: its window is a veil, the chain and the padlock over it.
        var locked = Passive(UiBuild.Picture("LockedItem", t, gear?.GetSprite(FishingArt.CardLocked))).Transform;
        card.LockedItem = locked.SceneObject;
        Passive(UiBuild.Picture("Lock", locked, gear?.GetSprite(FishingArt.CardLock), new Vector2(0f, 57f)));
        UiBuild.Cover("ClickArea", t, null).Color = Color.Clear;

        card.StageNameText = Passive(UiBuild.Text("StageNameText", t, "", new Vector2(0f, 163f), new Vector2(264f, 40f), 25f, Color.White));

        var samples = UiBuild.Rect("SampleImages", t, new Vector2(FishingArt.CardWidth, 70f)).SceneObject;
        card.SampleImages = samples;
        var xs = new[] { -86f, 0f, 86f };
        var images = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var well = Passive(UiBuild.Picture("Well" + (i + 1), samples.Transform, gear?.GetSprite(FishingArt.CardFishWell), new Vector2(xs[i], -50f)));
            images[i] = Passive(UiBuild.Picture("FishImage" + (i + 1), well.Transform, null, Vector2.Zero, card.fishBox));
        }

        (card.FishImage1, card.FishImage2, card.FishImage3) = (images[0], images[1], images[2]);

        var texts = UiBuild.Rect("TextsItem", t, new Vector2(FishingArt.CardWidth, 40f), new Vector2(0f, -120f)).SceneObject;
        card.TextsItem = texts;
        Passive(UiBuild.Text("LevelCaption", texts.Transform, "等级", new Vector2(-100f, 0f), new Vector2(60f, 30f), 20f, UiBuild.Ink));
        card.LevelText = Passive(UiBuild.Text("LevelText", texts.Transform, "", new Vector2(-46f, 0f), new Vector2(60f, 32f), 26f, UiBuild.Ink,
            TextAlignment.Left));
        Passive(UiBuild.Picture("FishIcon", texts.Transform, gear?.GetSprite(FishingArt.ListMark), new Vector2(40f, 0f), new Vector2(28f, 28f)));
        card.CompNumText = Passive(UiBuild.Text("CompNumText", texts.Transform, "", new Vector2(96f, 0f), new Vector2(80f, 32f), 26f, UiBuild.Ink,
            TextAlignment.Left));

        card.CompMark = Passive(UiBuild.Picture("CompMark", t, gear?.GetSprite(FishingArt.CompMark), new Vector2(112f, 112f))).SceneObject;
        card.ObjeMark = Passive(UiBuild.Picture("ObjeMark", t, gear?.GetSprite(FishingArt.ObjeMark), new Vector2(-112f, 108f))).SceneObject;

        var price = Passive(UiBuild.Picture("Price", unreleased, gear?.GetSprite(FishingArt.CardPrice), new Vector2(-30f, -158f), new Vector2(200f, 44f)));
        card.UnreleasedItem_MoneyText = Passive(UiBuild.Text("UnreleasedItem_MoneyText", price.Transform, "", new Vector2(18f, 1f), new Vector2(150f, 40f),
            24f, Light));
        Passive(UiBuild.Text("ForSale", unreleased, "可解锁", new Vector2(0f, 163f), new Vector2(264f, 40f), 25f, Color.White));
        var attention = Passive(UiBuild.Picture("AttentionMark", unreleased, ui.GetSprite(UiNames.AttentionBadge), new Vector2(128f, 168f)));
        attention.SceneObject.AddComponent<AttentionMark>();
        card.AttentionMark = attention.SceneObject;
        attention.SceneObject.SetActive(false);

        card.FishesButton = UiBuild.Button("FishesButton", t, gear?.GetSprite(FishingArt.ListMark), new Vector2(112f, -158f)).SceneObject;

        var flash = Passive(UiBuild.Picture("ReleaseEffect", t, gear?.GetSprite(FishingArt.CardFlash)));
        card.ReleaseEffect = flash.SceneObject.AddComponent<CanvasGroup>();
        flash.SceneObject.SetActive(false);
        return card;
    }

    private static void Pages(FishingScene fs, Transform parent, SpriteAtlas ui)
    {
        var plate = Passive(UiBuild.Picture("PagePlate", parent, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, PageRowY), new Vector2(130f, 44f)));
        fs.PageText = Passive(UiBuild.Text("PageText", plate.Transform, "", new Vector2(0f, 1f), new Vector2(130f, 44f), 26f, Light));
        var size = new Vector2(64f, 64f);
        fs.LeftButton = UiBuild.Button("LeftButton", parent, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-112f, PageRowY), size: size).SceneObject;
        fs.RightButton = UiBuild.Button("RightButton", parent, ui.GetSprite(UiNames.ArrowRight), new Vector2(112f, PageRowY), size: size).SceneObject;
    }

    /// <summary>The bus tile with its waiting plate and badge.</summary>
    private static void Bus(FishingScene fs, Transform lower, SpriteAtlas ui)
    {
        var tile = UiBuild.Button("BusButton", lower, ui.GetSprite(UiNames.BarTile("橙")), new Vector2(-236f, Bottom + 54f), size: new Vector2(116f, 96f))
            .Transform;
        Passive(UiBuild.Picture("Icon", tile, ui.GetSprite(UiNames.IconBus), new Vector2(0f, 17f), new Vector2(56f, 56f)));
        Passive(UiBuild.Text("Text", tile, "巴士", new Vector2(0f, -23.5f), new Vector2(96f, 24f), 21f, UiBuild.Ink));
        var wait = Passive(UiBuild.Picture("Bus_WaitItem", tile, ui.GetSprite(UiNames.BusWait), new Vector2(0f, 48f)));
        fs.BusTimeText = Passive(UiBuild.Text("BusTimeText", wait.Transform, "", new Vector2(12f, 1f), new Vector2(80f, 30f), 20f, Light));
        fs.Bus_WaitItem = wait.SceneObject;
        wait.SceneObject.SetActive(false);
        var badge = Passive(UiBuild.Picture("BusAMark", tile, ui.GetSprite(UiNames.AttentionBadge), new Vector2(48f, 38f)));
        badge.SceneObject.AddComponent<AttentionMark>();
        fs.BusAMark = badge.SceneObject;
        fs.BusButton = tile.SceneObject;
    }

    /// <summary>The plate of the normal rods in stock: five icons, and smaller ones for the rods beyond the fifth.</summary>
    private static void RodStock(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var plate = Passive(UiBuild.Picture("RodStock", canvas, ui.GetSprite(UiNames.ListCell), RodStockPlace, new Vector2(440f, 72f))).Transform;
        Passive(UiBuild.Text("Caption", plate, "钓竿", new Vector2(-176f, 0f), new Vector2(70f, 36f), 24f, UiBuild.Ink));
        var row = UiBuild.Rect("RodCntr", plate, new Vector2(400f, 60f), new Vector2(0f, -20f)).Transform;
        var icons = new SceneObject[5];
        var over = new SceneObject[5];
        for (var i = 0; i < 5; i++)
        {
            icons[i] = Passive(UiBuild.Picture("Rod" + (i + 1), row, gear?.GetSprite(FishingArt.RodIconNormal), new Vector2(-110f + 40f * i, 19f))).SceneObject;
            var extra = Passive(UiBuild.Picture("RodOver" + (i + 1), row, gear?.GetSprite(FishingArt.RodIconNormal), new Vector2(92f + 28f * i, 12f)));
            extra.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
            over[i] = extra.SceneObject;
        }

        fs.RodCntrList = icons;
        fs.RodCntrList_Over = over;
    }

    /// <summary>The rods-empty panel, in the room between the page row and the level panel: the delivery display on
    /// the left (the truck on its road under one of two sceneries, a tap hint), the time left and the refill button
    /// on the right.</summary>
    private static void RecoverItems(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var panel = UiBuild.Picture("RecoverItems", canvas, ui.GetSprite(UiNames.PopupSmall), RecoverItemsPlace, RecoverItemsSize);
        var t = panel.Transform;
        fs.RecoverItems = panel.SceneObject;

        var view = UiBuild.Picture("DeliDisplay", t, null, new Vector2(-96f, 0f), new Vector2(250f, 100f));
        view.Color = Color.Clear;
        view.SceneObject.AddComponent<RectMask>();
        var deli = view.SceneObject.AddComponent<DeliDisplay>();
        var vt = view.Transform;
        var sceneries = FishingArt.DeliverySceneries;
        SceneObject Scenery(int i) =>
            Passive(UiBuild.Picture("BG" + i, vt, gear?.GetSprite(sceneries[i]), new Vector2(0f, 10f))).SceneObject;
        deli.BGType1 = [Scenery(0), Scenery(1)];
        deli.BGType2 = [Scenery(2), Scenery(3)];
        // The road moves right by up to one period before it jumps back: its picture, two periods wide, hangs a
        // quarter of its width to the left, so that the view stays covered all the way.
        var road = UiBuild.Rect("BG", vt, new Vector2(FishingArt.RoadPeriod, 34f), new Vector2(0f, -36f));
        Passive(UiBuild.Picture("Road", road, gear?.GetSprite(FishingArt.Road), new Vector2(-FishingArt.RoadPeriod / 2f, 0f)));
        deli.BG = road;
        var (body, wheel1, wheel2) = Truck(vt, "Truck", gear, FishingArt.Truck, new Vector2(-24f, -12f), 0.62f);
        deli.Trcuk_Hontai = body;
        deli.Truck_wheel1 = wheel1;
        deli.Truck_wheel2 = wheel2;
        var hand = Passive(UiBuild.Picture("Hand", vt, ui.GetSprite(UiNames.GuideHand), new Vector2(58f, -16f)));
        deli.Hand = hand.Transform;

        Passive(UiBuild.Text("Caption", t, "钓竿配送中", new Vector2(88f, 28f), new Vector2(110f, 32f), 20f, UiBuild.Ink));
        fs.RecoverItems_TimeText = Passive(UiBuild.Text("RecoverItems_TimeText", t, "", new Vector2(184f, 28f), new Vector2(76f, 32f), 24f,
            new Color(0.96f, 0.16f, 0.4f)));
        var button = UiBuild.Button("KaihukuButton", t, ui.GetSprite(UiNames.Button("小", "桃")), new Vector2(134f, -24f), size: new Vector2(150f, 50f));
        Passive(UiBuild.Text("Text", button.Transform, "补给", new Vector2(-10f, 3f), new Vector2(90f, 40f), 24f, Color.White));
        fs.KaihukuButton = button.SceneObject;
        panel.SceneObject.SetActive(false);
    }

    /// <summary>A truck facing left: its body and two wheels, at a scale of the body picture.</summary>
    private static (Transform Body, Transform Wheel1, Transform Wheel2) Truck(Transform parent, string name, SpriteAtlas? gear, string look, Vector2 place,
        float scale)
    {
        var truck = UiBuild.Rect(name, parent, new Vector2(150f, 84f), place).Transform;
        truck.LocalScale = new Vector3(scale, scale, 1f);
        var body = Passive(UiBuild.Picture("Hontai", truck, gear?.GetSprite(look))).Transform;
        var w1 = Passive(UiBuild.Picture("Wheel1", truck, gear?.GetSprite(FishingArt.TruckWheel), new Vector2(-40f, -30f))).Transform;
        var w2 = Passive(UiBuild.Picture("Wheel2", truck, gear?.GetSprite(FishingArt.TruckWheel), new Vector2(44f, -30f))).Transform;
        return (body, w1, w2);
    }

    /// <summary>The delivery truck of a refill in its two looks, hidden until a refill.</summary>
    private static void RodCarryCar(FishingScene fs, Transform canvas, SpriteAtlas? gear)
    {
        var car = UiBuild.Rect("RodCarryCar", canvas, new Vector2(150f, 84f), TruckStart).SceneObject;
        fs.RodCarryCar = car.AddComponent<CanvasGroup>();
        Truck(car.Transform, "Default", gear, FishingArt.Truck, Vector2.Zero, 0.8f);
        Truck(car.Transform, "Super", gear, FishingArt.TruckExpress, Vector2.Zero, 0.8f);
        car.SetActive(false);
    }

    /// <summary>The refill panel that slides up over the lower cards: the time left, the bar with the truck on it and
    /// the video button.</summary>
    private static RodRecoverPop RefillPanel(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var root = UiBuild.Rect("RodRecoverPop", canvas, new Vector2(560f, 300f), RefillPanelPlace).SceneObject;
        // Built hidden, so that the panel registers its button only when it is first shown, once it has one.
        root.SetActive(false);
        var pop = root.AddComponent<RodRecoverPop>();
        pop.Pop = root;
        pop.fs = fs;
        var items = UiBuild.Picture("PopItems", root.Transform, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, new Vector2(560f, 300f)).Transform;
        pop.PopItems = items.SceneObject;
        PopupLayout.Text(items, "Title", "钓竿配送中", new Vector2(0f, 110f), new Vector2(400f, 44f), 30f);
        var frame = UiBuild.Picture("Guage", items, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, 10f), new Vector2(458f, 34f)).Transform;
        var track = UiBuild.Rect("GuageTrack", frame, new Vector2(440f, 22f)).SceneObject;
        track.AddComponent<RectMask>();
        pop.Guage_Moving = (RectTransform)UiBuild.Picture("Guage_Moving", track.Transform, ui.GetSprite(UiNames.GaugeFill), Vector2.Zero,
            new Vector2(440f, 22f)).Transform;
        var (truck, _, _) = Truck(items, "Truck", gear, FishingArt.Truck, new Vector2(pop.truckXR, 52f), 0.42f);
        pop.Truck = truck.Parent;
        pop.Arrow = Passive(UiBuild.Picture("Arrow", items, ui.GetSprite(UiNames.ArrowDown), new Vector2(pop.truckXR, 96f), new Vector2(30f, 30f)))
            .Transform;
        pop.Guage_TimeText = PopupLayout.Text(items, "Guage_TimeText", "", new Vector2(0f, -36f), new Vector2(200f, 40f), 30f);
        pop.ADButton = VideoButton(items, ui, "ADButton", new Vector2(0f, -100f), "马上补满");

        // The recovery button's two looks: an arrow down while the panel is open, up while it is closed.
        var button = fs.KaihukuButton!.Transform;
        pop.Kaihuku_PopOnItem = Passive(UiBuild.Picture("Kaihuku_PopOnItem", button, ui.GetSprite(UiNames.ArrowDown), new Vector2(46f, 2f),
            new Vector2(26f, 26f))).SceneObject;
        pop.Kaihuku_PopOffItem = Passive(UiBuild.Picture("Kaihuku_PopOffItem", button, ui.GetSprite(UiNames.ArrowUp), new Vector2(46f, 2f),
            new Vector2(26f, 26f))).SceneObject;
        pop.Kaihuku_PopOnItem.SetActive(false);
        return pop;
    }

    /// <summary>The release popup: the stage pictured by a card, its cost and the player's money, the release button
    /// with its cover, and the money-gift button beside it.</summary>
    private static ReleasePop ReleasePopup(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<ReleasePop>(canvas, "ReleasePop", ui, PopupSize.Large, "解锁新钓场");
        pop.fs = fs;
        var w = pop.PopItems!.Transform;
        var card = Card(w, "stageItem", new Vector2(0f, 150f), ui, gear, fs);
        // The popup's picture takes no taps of its own.
        card.Transform.Find("ClickArea")!.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        pop.stageItem = card;
        PopupLayout.Text(w, "CostCaption", "解锁费用", new Vector2(-130f, -84f), new Vector2(200f, 40f), 26f).Alignment = TextAlignment.Left;
        pop.CostText = PopupLayout.Text(w, "CostText", "", new Vector2(100f, -84f), new Vector2(260f, 40f), 30f);
        pop.CostText.Alignment = TextAlignment.Right;
        PopupLayout.Text(w, "MoneyCaption", "持有金币", new Vector2(-130f, -134f), new Vector2(200f, 40f), 26f).Alignment = TextAlignment.Left;
        pop.CurrentMoneyText = PopupLayout.Text(w, "CurrentMoneyText", "", new Vector2(100f, -134f), new Vector2(260f, 40f), 30f);
        pop.CurrentMoneyText.Alignment = TextAlignment.Right;

        pop.ReleaseButton = PopupLayout.Button(w, "ReleaseButton", ui, "大", "緑", new Vector2(130f, -300f), "解锁");
        var cover = UiBuild.Button("DisableImg", pop.ReleaseButton.Transform, ui.GetSprite(UiNames.Button("大", "緑", UiNames.Grey)), Vector2.Zero, "解锁", 32f);
        pop.DisableImg = cover.SceneObject;
        var gift = VideoButton(w, ui, "GetMoneyButton", new Vector2(-130f, -300f), "领金币");
        // The hint comes and goes with the gift button: only while the money is short.
        Passive(PopupLayout.Text(gift.Transform, "Short", "金币不够的话，可以看视频领取金币", new Vector2(130f, 94f), new Vector2(520f, 36f), 22f));
        var button = pop.getMoneyButton = gift.AddComponent<GetMoneyButton>();
        var offers = PopupLayout.Art(OfferNames.Atlas);
        // Ready: the gift bobs at the button's corner. Waiting: the button greyed, the gift with its clock and the time.
        var ready = Passive(UiBuild.Picture("animatorObj", gift.Transform, offers.GetSprite(OfferNames.GiftReady), new Vector2(-118f, 36f), new Vector2(52f, 52f)));
        ready.SceneObject.AddComponent<AttentionMark>().scale = 1.15f;
        button.animatorObj = ready.SceneObject;
        var wait = Passive(UiBuild.Picture("disableObj", gift.Transform, ui.GetSprite(UiNames.Button("大", "桃", UiNames.Grey)), Vector2.Zero));
        Passive(UiBuild.Picture("Gift", wait.Transform, offers.GetSprite(OfferNames.GiftWait), new Vector2(-70f, 3f), new Vector2(48f, 48f)));
        button.timeText = Passive(UiBuild.Text("timeText", wait.Transform, "", new Vector2(22f, 3f), new Vector2(150f, 60f), 28f, Color.White));
        button.disableObj = wait.SceneObject;
        gift.SetActive(false);
        return pop;
    }

    /// <summary>A large pink button with the video icon before its caption.</summary>
    public static SceneObject VideoButton(Transform parent, SpriteAtlas ui, string name, Vector2 place, string caption)
    {
        var button = UiBuild.Button(name, parent, ui.GetSprite(UiNames.Button("大", "桃")), place);
        Passive(UiBuild.Picture("Icon", button.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-70f, 3f), new Vector2(44f, 44f)));
        Passive(UiBuild.Text("Text", button.Transform, caption, new Vector2(22f, 3f), new Vector2(150f, 60f), 28f, Color.White));
        return button.SceneObject;
    }

    /// <summary>A picture or text that lets taps through to what lies under it.</summary>
    public static T Passive<T>(T graphic) where T : Graphic => UiBuild.Passive(graphic);
}
