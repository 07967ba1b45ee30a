using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The sea-floor ornament in one place: the golden boot on the field with its glow and string, and the
/// obtained popup's three pages with its share card.</summary>
/// <remarks>Popup positions are stage units from the display's centre; the boot's are field units, which match world
/// units.</remarks>
public static class OrnamentLayout
{
    /// <summary>Where the boot stands on the sea floor: to the right of the boat's resting place, a short row away.</summary>
    public const float BootX = 190f;

    /// <summary>The ornament pictures are drawn for the tanks; the popup and the card show them this much larger.</summary>
    public const float OrnamentZoom = 3f;

    /// <summary>The boot's hit box, a little inside its picture.</summary>
    public static readonly Vector2 BootBox = new(52f, 60f);

    // On the field's layer, behind the swimming creatures (10 and up).
    private const int StringOrder = 2;
    private const int GlowOrder = 3;
    private const int BootOrder = 4;

    private static readonly Color Light = new(1f, 0.98f, 0.9f);

    /// <summary>Builds the boot, hidden, under the field's root and hands it to the field.</summary>
    public static Boots BuildBoots(FishingFieldManager fm, Transform root, SpriteAtlas? gear)
    {
        var obj = new SceneObject("Boots", root);
        obj.SetActive(false);
        obj.Transform.LocalPosition = new Vector3(BootX, Boots.PosY(0), 0f);
        var boots = obj.AddComponent<Boots>();
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = BootBox;
        box.IsTrigger = true;
        boots.bc2d = box;
        var hontai = new SceneObject("Hontai", obj.Transform);
        boots.Effect = FishingPlayBuilder.Renderer("Effect", hontai.Transform, gear?.GetSprite(OrnamentArt.BootGlow), Vector2.Zero, GlowOrder);
        FishingPlayBuilder.Renderer("Boot", hontai.Transform, gear?.GetSprite(OrnamentArt.Boot), Vector2.Zero, BootOrder);
        boots.Hontai = hontai;
        // From the sole down past the field's floor.
        boots.ItoSp = FishingPlayBuilder.Renderer("Ito", obj.Transform, gear?.GetSprite(OrnamentArt.BootString), new Vector2(-8f, -34f), StringOrder);
        fm.boots = boots;
        return boots;
    }

    /// <summary>Builds the obtained popup and its share card, hidden, under <paramref name="canvas"/>.</summary>
    public static ObjeGetPop BuildPopup(Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var screen = new Vector2(MainEngine.stageWidth, MainEngine.stageHeight);
        var pop = PopupLayout.Create<ObjeGetPop>(canvas, "ObjeGetPop", ui, "", screen, closeButton: false);
        pop.ObjeSA = SpriteSourcesManager.FindAtlas(TankManager.OrnamentAtlas);
        var items = pop.PopItems!.Transform;
        FirstPage(pop, items, gear);
        SecondPage(pop, items, ui, gear);
        ThirdPage(pop, items, ui);
        pop.sharePop = ObjeSharePop.Build(canvas, ui, gear, OrnamentZoom);
        return pop;
    }

    /// <summary>The boot scene: the large boot and the ornament that flies out of it.</summary>
    private static void FirstPage(ObjeGetPop pop, Transform items, SpriteAtlas? gear)
    {
        var page = Page("Items1", items);
        pop.Items1 = page;
        pop.Boots = Grouped(UiBuild.Picture("Boots", page.Transform, gear?.GetSprite(OrnamentArt.PopBoot), new Vector2(0f, 311f))).SceneObject;
        // In front of the boot: it bursts out of it.
        pop.ObjeImage1 = Ornament("ObjeImage1", page.Transform, new Vector2(0f, 71f));
    }

    /// <summary>The ornament presented: the small boot at the top, two lines, the light with the ornament landing on it,
    /// the name and text, and the buttons.</summary>
    private static void SecondPage(ObjeGetPop pop, Transform items, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var page = Page("Items2", items);
        pop.Items2 = page;
        var t = page.Transform;
        pop.BootsIllust = Grouped(UiBuild.Picture("BootsIllust", t, gear?.GetSprite(OrnamentArt.BootIllust), new Vector2(0f, 390f))).SceneObject;
        pop.TextSet1 = Grouped(UiBuild.Text("TextSet1", t, "金靴子里飞出了", new Vector2(0f, 300f), new Vector2(520f, 44f), 32f, Light)).SceneObject;
        pop.TextSet2 = Grouped(UiBuild.Text("TextSet2", t, "海底的装饰品！", new Vector2(0f, 252f), new Vector2(520f, 50f), 40f, PopupLayout.TitleColor))
            .SceneObject;
        pop.BGBase = Grouped(UiBuild.Picture("BGBase", t, gear?.GetSprite(OrnamentArt.PageBacking), new Vector2(0f, 40f))).SceneObject;
        var landing = Grouped(UiBuild.Rect("ObjePos", t, new Vector2(200f, 200f), new Vector2(0f, 40f))).SceneObject;
        pop.ObjePos = landing;
        pop.ObjeImage2 = Ornament("ObjeImage2", landing.Transform, Vector2.Zero);

        var texts = Grouped(UiBuild.Rect("TextSet3", t, new Vector2(520f, 190f), new Vector2(0f, -200f))).SceneObject;
        pop.TextSet3 = texts;
        var plate = UiBuild.Picture("NamePlate", texts.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 56f));
        pop.NameText1 = UiBuild.Text("NameText1", plate.Transform, "", new Vector2(0f, 4f), plate.RectTransform!.Size, 32f, PopupLayout.TitleColor);
        var card = UiBuild.Picture("ExpPlate", texts.Transform, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -36f), new Vector2(500f, 120f));
        pop.ExpText = UiBuild.Text("ExpText", card.Transform, "", Vector2.Zero, new Vector2(470f, 110f), 24f, UiBuild.Ink);

        var buttons = Grouped(UiBuild.Rect("UIs", t, new Vector2(560f, 100f), new Vector2(0f, -380f))).SceneObject;
        pop.UIs = buttons;
        pop.CloseButton1 = PopupLayout.Button(buttons.Transform, "CloseButton1", ui, "大", "青", new Vector2(-135f, 0f), "下一步");
        pop.ShareButton = PopupLayout.Button(buttons.Transform, "ShareButton", ui, "大", "緑", new Vector2(135f, 0f), "分享");
    }

    /// <summary>The ornament goes to the aquarium: its name on a panel and the close button.</summary>
    private static void ThirdPage(ObjeGetPop pop, Transform items, SpriteAtlas ui)
    {
        var page = Page("Items3", items);
        pop.Items3 = page;
        var size = new Vector2(540f, 400f);
        var panel = UiBuild.Picture("Panel", page.Transform, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, size).Transform;
        pop.NameText2 = PopupLayout.Text(panel, "NameText2", "", new Vector2(0f, 90f), new Vector2(480f, 50f), 34f);
        PopupLayout.Text(panel, "Text", "已经装饰在水族馆里了！\n回到水族馆看看吧", new Vector2(0f, 10f), new Vector2(480f, 90f), 26f);
        pop.CloseButton2 = PopupLayout.Button(panel, "CloseButton2", ui, "大", "青", new Vector2(0f, -110f), "关闭");
    }

    /// <summary>An ornament's place: the object the opening moves, fades and scales, with the picture at its own size
    /// enlarged inside it.</summary>
    private static SceneObject Ornament(string name, Transform parent, Vector2 at)
    {
        var place = Grouped(UiBuild.Rect(name, parent, new Vector2(100f, 100f), at)).SceneObject;
        var picture = UiBuild.Picture(ObjeGetPop.PictureName, place.Transform, null);
        picture.Transform.LocalScale = new Vector3(OrnamentZoom, OrnamentZoom, 1f);
        return place;
    }

    private static SceneObject Page(string name, Transform items)
    {
        var page = UiBuild.Fill(name, items).SceneObject;
        page.AddComponent<CanvasGroup>();
        page.SetActive(false);
        return page;
    }

    private static T Grouped<T>(T part) where T : Component
    {
        part.SceneObject.AddComponent<CanvasGroup>();
        return part;
    }
}
