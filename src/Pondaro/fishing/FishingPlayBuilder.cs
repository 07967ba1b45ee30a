using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the fishing scene's play screen and its field in one place, as an editor's scene file would
/// give them: the field (background, clouds, waves, the boat with its oar, rods, line, hook and bucket, the
/// creatures' parent and template) with its axes matching world units, and the play screen's buttons and hints
/// over it, each handed to <see cref="FishingScene"/> and <see cref="FishingFieldManager"/>.</summary>
/// <remarks>Field coordinates are world units with the display's centre at the origin: the water line lies at
/// y 343, the top row of creatures at 200, the hook's lowest point near −476 and the sea floor below it.</remarks>
public static class FishingPlayBuilder
{
    /// <summary>The holder of the wave strips: their moves are given about it, and from here they ride the water line.</summary>
    public const float SurfaceY = 600f;

    /// <summary>The boat sits on the water with its hull below the front waves.</summary>
    public const float BoatY = 362f;

    /// <summary>Where the rod's butt rests in the boat, and the tip relative to the butt.</summary>
    public static readonly Vector2 RodButt = new(8f, 14f);

    public static readonly Vector2 RodTip = new(50f, 76f);

    /// <summary>The bucket stands at the stern; the creatures pile up at this scale of their places.</summary>
    public static readonly Vector2 BucketPlace = new(-58f, 10f);

    public const float BucketScale = 0.5f;

    /// <summary>The field's creatures are drawn larger than in the tanks: the sea is wide and the hook small.</summary>
    public const float FieldFishScale = 1.6f;

    /// <summary>The hook's hit box around its bend.</summary>
    public static readonly Vector2 HookBox = new(18f, 18f);

    public static readonly Vector2 HookBoxOffset = new(0f, -15f);

    // Back to front on the field's layer "BG"; the creatures take 0 to 81 in the bucket, 10 to 33 swimming and 40
    // and up on the hook.
    private const int BackgroundOrder = -100;
    private const int CloudOrder = -90;
    private const int BackWaveOrder = -80;
    private const int BoatOrder = -60;
    private const int OarOrder = -56;
    private const int HookLightOrder = -54;
    private const int RodOrder = -52;
    private const int BucketBackOrder = -10;
    private const int BucketFrontOrder = 85;
    private const int HullOrder = 88;
    private const int FrontWaveOrder = 95;

    /// <summary>The creatures' cells of light and "new" sit behind and over their picture inside their group.</summary>
    private const int FishLightOrder = -1;
    private const int FishNewOrder = 2;

    private const string Layer = "BG";

    /// <summary>The cloud row repeats every half of its 465-unit drift, so that its loop has no seam.</summary>
    private const float CloudSpacing = 232.5f;

    /// <summary>The sea behind the field at the display's sides wider than the stage.</summary>
    public static readonly Color SeaColor = new(0.17f, 0.5f, 0.79f);

    /// <summary>Builds the field, the play screen and the stage select and hands them to the scene's controller; the
    /// visit starts on the stage select, the play screen's parts hidden.</summary>
    public static void Build(FishingScene fs, Camera camera)
    {
        var gear = SpriteSourcesManager.FindAtlas(FishingArt.Atlas);
        var backgrounds = SpriteSourcesManager.FindAtlas(FishingArt.BackgroundAtlas);
        var fm = BuildField(gear, backgrounds);
        fs.fm = fm;
        fs.field = fm.SceneObject;
        var ui = PopupLayout.InterfaceArt();
        BuildPlayScreen(fs, camera, ui, gear);
        FishingSelectBuilder.Build(fs, camera, ui, gear, backgrounds);
        BuildLevelAndTutorial(fs, camera, ui, gear);
        FishingResultLayout.Build(fs, camera, ui, gear);
        fs.field.SetActive(false);
        fs.LowerUI?.SetActive(false);
        fs.RodCounters?.SetActive(false);
    }

    /// <summary>The field with its manager, at the world's origin.</summary>
    public static FishingFieldManager BuildField(SpriteAtlas? gear, SpriteAtlas? backgrounds)
    {
        var root = new SceneObject("Field");
        var fm = root.AddComponent<FishingFieldManager>();
        for (var i = 0; i < FishingArt.BackgroundCount; i++)
            fm.StageBGSps[i] = backgrounds?.GetSprite(FishingArt.Backgrounds[i]);
        for (var i = 0; i < FishingArt.WaveCount; i++)
        {
            fm.Nami1Sps[i] = gear?.GetSprite(FishingArt.Waves1[i]);
            fm.Nami2Sps[i] = gear?.GetSprite(FishingArt.Waves2[i]);
        }

        for (var i = 0; i < FishingArt.CloudCount; i++)
            fm.CloudSps[i] = gear?.GetSprite(FishingArt.Clouds[i]);

        fm.BGSR = Renderer("BG", root.Transform, fm.StageBGSps[0], Vector2.Zero, BackgroundOrder);
        Clouds(fm, root.Transform);
        var surface = new SceneObject("Surface", root.Transform);
        surface.Transform.LocalPosition = new Vector3(0f, SurfaceY, 0f);
        fm.Nami2SR = Renderer("Nami2", surface.Transform, fm.Nami2Sps[0], new Vector2(-10f, -260f), BackWaveOrder);
        fm.Nami1SR = Renderer("Nami1", surface.Transform, fm.Nami1Sps[0], new Vector2(41f, -255f), FrontWaveOrder);
        fm.Nami2 = fm.Nami2SR.SceneObject;
        fm.Nami1 = fm.Nami1SR.SceneObject;

        Boat(fm, root.Transform, gear);
        OrnamentLayout.BuildBoots(fm, root.Transform, gear);
        fm.FishField = new SceneObject("FishField", root.Transform);
        var templates = new SceneObject("FieldTemplates", root.Transform);
        templates.SetActive(false);
        var assets = World.Current.GetSystem<AssetSystem>();
        var effects = assets.HasResource(FishingArt.EffectsResource) ? assets.LoadResource<SpriteAnimationLibrary>(FishingArt.EffectsResource) : null;
        fm.FishTemplate = FishTemplate(templates.Transform, SpriteSourcesManager.Instance?.RankMarkSa, effects);
        return fm;
    }

    /// <summary>A row of clouds (the same picture each), two periods of the drift wide beyond the display.</summary>
    private static void Clouds(FishingFieldManager fm, Transform root)
    {
        var clouds = new SceneObject("Clouds", root);
        clouds.Transform.LocalPosition = new Vector3(0f, 411f, 0f);
        var list = new List<SpriteRenderer>();
        for (var i = 0; i < 6; i++)
        {
            // Alternate heights, so that clouds one drift apart (two spacings) match.
            var place = new Vector2(-300f + CloudSpacing * i, i % 2 == 0 ? 0f : 34f);
            list.Add(Renderer("Cloud" + i, clouds.Transform, fm.CloudSps[0], place, CloudOrder));
        }

        fm.Clouds = clouds;
        fm.CloudSRs = list.ToArray();
    }

    /// <summary>The boat "Rod" with the oar, the rod holder with both rods and the bucket at the stern.</summary>
    private static void Boat(FishingFieldManager fm, Transform root, SpriteAtlas? gear)
    {
        var boat = new SceneObject("Rod", root);
        boat.Transform.LocalPosition = new Vector3(0f, BoatY, 0f);
        Renderer("Boat", boat.Transform, gear?.GetSprite(FishingArt.Boat), Vector2.Zero, BoatOrder);
        var oar = new SceneObject("OrlRotateObj", boat.Transform);
        oar.Transform.LocalPosition = new Vector3(-28f, -6f, 0f);
        Renderer("Oar", oar.Transform, gear?.GetSprite(FishingArt.Oar), Vector2.Zero, OarOrder);
        fm.OrlRotateObj = oar;

        var rodObj = new SceneObject("FishingRod", boat.Transform);
        rodObj.Transform.LocalPosition = new Vector3(RodButt, 0f);
        var rod = rodObj.AddComponent<FishingRod>();
        var rodSet = new SceneObject("RodSet", rodObj.Transform);
        rod.RodSet = rodSet;
        rod.Normal = RodObject("Normal", rodSet.Transform, gear, FishingArt.RodNormal);
        rod.Gold = RodObject("Gold", rodSet.Transform, gear, FishingArt.RodGold);
        rod.Gold.SetActive(false);
        rod.ActiveType = rod.Normal;
        fm.fishingRod = rod;
        fm.Rod = boat;

        var bucket = new SceneObject("Bucket", boat.Transform);
        bucket.Transform.LocalPosition = new Vector3(BucketPlace, 0f);
        Renderer("BucketBack", bucket.Transform, gear?.GetSprite(FishingArt.BucketBack), Vector2.Zero, BucketBackOrder);
        var back = new SceneObject("Bucket_Back", bucket.Transform);
        // The places run from x −30 to 120 and up from the first layer: centred on the bucket, the first layer at its rim.
        back.Transform.LocalPosition = new Vector3(-45f * BucketScale, 8f, 0f);
        back.Transform.LocalScale = new Vector3(BucketScale, BucketScale, 1f);
        Renderer("BucketFront", bucket.Transform, gear?.GetSprite(FishingArt.BucketFront), Vector2.Zero, BucketFrontOrder);
        fm.Bucket_Back = back;
        // The hull in front: the bucket stands in the boat.
        Renderer("Hull", boat.Transform, gear?.GetSprite(FishingArt.BoatHull), Vector2.Zero, HullOrder);
    }

    /// <summary>One rod: its picture from the butt, and at the tip the hook set with the line and the hook.</summary>
    private static SceneObject RodObject(string name, Transform rodSet, SpriteAtlas? gear, string picture)
    {
        var rod = new SceneObject(name, rodSet);
        Renderer("RodSprite", rod.Transform, gear?.GetSprite(picture), Vector2.Zero, RodOrder);
        var hookSet = new SceneObject(FishingRod.HookSetName, rod.Transform);
        hookSet.Transform.LocalPosition = new Vector3(RodTip, 0f);
        var line = Renderer("Line", hookSet.Transform, gear?.GetSprite(FishingArt.Line), Vector2.Zero, RodOrder);
        var white = Renderer("White", line.Transform, gear?.GetSprite(FishingArt.LineWhite), Vector2.Zero, RodOrder + 1);
        white.SceneObject.SetActive(false);
        var hook = Renderer(FishingFieldManager.HookName, hookSet.Transform, gear?.GetSprite(FishingArt.Hook),
            new Vector2(0f, FishingFieldManager.HookY(1f)), RodOrder + 1);
        var box = hook.SceneObject.AddComponent<BoxCollider2D>();
        box.Size = HookBox;
        box.Offset = HookBoxOffset;
        box.IsTrigger = true;
        box.Enabled = false;
        var light = Renderer("Light", hook.Transform, gear?.GetSprite(FishingArt.HookLight), HookBoxOffset, HookLightOrder);
        light.SceneObject.AddComponent<HookLight>();
        light.SceneObject.SetActive(false);
        return rod;
    }

    /// <summary>The field creature's template: its sorting group and hit box on the object, the picture, the rank
    /// mark with its letters, the two effect animations and the level label.</summary>
    public static SceneObject FishTemplate(Transform parent, SpriteAtlas? rankMarks, SpriteAnimationLibrary? effects)
    {
        var obj = new SceneObject("FishF", parent);
        obj.Transform.LocalScale = new Vector3(FieldFishScale, FieldFishScale, 1f);
        var group = obj.AddComponent<SortingGroup>();
        group.SortingLayerName = Layer;
        group.SortingOrder = 10;
        var box = obj.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(25f, 25f);
        var sprite = new SceneObject("Sprite", obj.Transform);
        sprite.AddComponent<SpriteRenderer>().SortingLayerName = Layer;

        var rank = new SceneObject("Rank", obj.Transform);
        var rankGroup = rank.AddComponent<SortingGroup>();
        rankGroup.SortingLayerName = Layer;
        rankGroup.SortingOrder = 10;
        var rankSr = rank.AddComponent<SpriteRenderer>();
        rankSr.SortingLayerName = Layer;
        var letters = new SceneObject("Letters", rank.Transform).AddComponent<TextRenderer>();
        letters.FontSize = 16f;
        letters.Color = Pro.TEXT_COLER_DEF;
        letters.SortingLayerName = Layer;
        letters.SortingOrder = 1;
        rank.SetActive(false);

        var lightAnime = Effect(obj.Transform, "Light", effects, FishingArt.FishLightAnimation, FishLightOrder);
        var newAnime = Effect(obj.Transform, "New", effects, FishingArt.FishNewAnimation, FishNewOrder);
        newAnime.SceneObject.SetActive(false);
        var level = new SceneObject("Level", obj.Transform).AddComponent<TextRenderer>();
        level.FontSize = 14f;
        level.SortingLayerName = Layer;
        level.SceneObject.SetActive(false);

        var fish = obj.AddComponent<FishF>();
        fish.MySprite = sprite;
        fish.FishSp = obj;
        fish.RankSr = rankSr;
        fish.RankText = letters;
        fish.LightAnime = lightAnime;
        fish.NewAnime = newAnime;
        fish.testText = level;
        for (var r = 0; r < Pro.RANK_NUM; r++)
            fish.RankSPs[r] = rankMarks?.GetSprite("管理画面_ランク_" + Pro.RANK_STRINGS[r]);
        return obj;
    }

    private static SpriteAnimationPlayer Effect(Transform parent, string name, SpriteAnimationLibrary? effects, string animation, int order)
    {
        var player = new SceneObject(name, parent).AddComponent<SpriteAnimationPlayer>();
        player.SortingLayerName = Layer;
        player.SortingOrder = order;
        if (effects is not null)
            player.Setup(effects, animation);
        return player;
    }

    /// <summary>The play screen over the field: the touch area, the start prompt and hints, the cast button with its
    /// three faces, the rod selector and counters, the boat, rank and doubled-catch buttons, and the back button; the
    /// rods' refill popups above it.</summary>
    private static void BuildPlayScreen(FishingScene fs, Camera camera, SpriteAtlas ui, SpriteAtlas? gear)
    {
        const float top = MainEngine.stageHeight / 2f;
        const float bottom = -MainEngine.stageHeight / 2f;
        var canvas = UiBuild.Canvas(camera, "PlayCanvas", "UI", 0);
        var lower = UiBuild.Fill("LowerUI", canvas).SceneObject;
        FishingSelectBuilder.Passive(UiBuild.Picture("Footer", lower.Transform, ui.GetSprite(UiNames.FooterBar), new Vector2(0f, bottom + 62f),
            new Vector2(MainEngine.stageWidth, 124f)));
        fs.LowerUI = lower;
        var play = UiBuild.Fill("PlayUI", canvas).SceneObject;
        fs.PlayUI = play;
        var tapArea = UiBuild.Fill("PlayUI_TapArea", play.Transform).SceneObject;
        tapArea.AddComponent<Image>().Color = Color.Clear;
        fs.PlayUI_TapArea = tapArea;

        // Below the lowest row of creatures, above the sea floor.
        var prompt = UiBuild.Picture("PlayUI_StartUI", play.Transform, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -356f), new Vector2(430f, 96f));
        UiBuild.Text("Text", prompt.Transform, "按住「钓鱼」放下鱼钩\n松开按钮就会收线", Vector2.Zero, new Vector2(400f, 84f), 27f, UiBuild.Ink);
        fs.PlayUI_StartUI = prompt.SceneObject.AddComponent<CanvasGroup>();

        var castAt = new Vector2(190f, bottom + 65f);
        CastButton(fs, play.Transform, ui, castAt);
        var hint = UiBuild.Picture("PlayUI_ExpImg1", play.Transform, ui.GetSprite(UiNames.GuideHand), castAt + new Vector2(-150f, 10f));
        hint.Transform.LocalEulerAngles = new Vector3(0f, 0f, -60f);
        fs.PlayUI_ExpImg1 = hint.SceneObject;
        var release = UiBuild.Picture("PlayUI_ExpImg2", play.Transform, ui.GetSprite(UiNames.ListCell), castAt + new Vector2(0f, 84f),
            new Vector2(230f, 54f));
        UiBuild.Text("Text", release.Transform, "松开按钮收线", Vector2.Zero, new Vector2(210f, 48f), 26f, UiBuild.Ink);
        fs.PlayUI_ExpImg2 = release.SceneObject;
        fs.Tutorial_Buy = UiBuild.Picture("Tutorial_Buy", play.Transform, ui.GetSprite(UiNames.GuideHand), castAt + new Vector2(40f, -20f)).SceneObject;
        fs.Tutorial_Buy.SetActive(false);
        RodSelector(fs, play.Transform, ui, gear, new Vector2(-150f, bottom + 72f));

        var rowY = 270f;
        fs.PlayUI_LeftButton = UiBuild.Button("PlayUI_LeftButton", play.Transform, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-276f, rowY),
            size: new Vector2(76f, 76f)).SceneObject;
        fs.PlayUI_RightButton = UiBuild.Button("PlayUI_RightButton", play.Transform, ui.GetSprite(UiNames.ArrowRight), new Vector2(276f, rowY),
            size: new Vector2(76f, 76f)).SceneObject;
        fs.PlayUI_RankButton = UiBuild.Button("PlayUI_RankButton", play.Transform, ui.GetSprite(UiNames.Button("小", "緑")), new Vector2(245f, top - 44f),
            "等级", 26f).SceneObject;
        var twice = UiBuild.Button("doubleFishButton", play.Transform, ui.GetSprite(UiNames.Button("小", "桃")), new Vector2(245f, top - 104f));
        FishingSelectBuilder.Passive(UiBuild.Picture("Icon", twice.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-38f, 3f), new Vector2(36f, 36f)));
        FishingSelectBuilder.Passive(UiBuild.Text("Text", twice.Transform, "双倍", new Vector2(16f, 3f), new Vector2(80f, 44f), 24f, Color.White));
        fs.doubleFishButton = twice.SceneObject;
        RodCounters(fs, canvas, ui, gear, new Vector2(-230f, top - 112f));

        // Over the stage select's canvas too: the back button serves both screens.
        var upper = UiBuild.Fill("UpperUI", UiBuild.Canvas(camera, "UpperCanvas", "UI", 20)).SceneObject;
        upper.AddComponent<CanvasGroup>();
        fs.UpperUI = upper;
        var back = UiBuild.Button("BackButton", upper.Transform, ui.GetSprite(UiNames.Button("小", "青")), new Vector2(-245f, top - 44f), "返回", 26f);
        fs.BackButton = back.SceneObject.GetComponent<Button>();
        // The end look covers the button's face; the press still goes to the button.
        var end = UiBuild.Picture("BackButton_EndImage", back.Transform, ui.GetSprite(UiNames.Button("小", "桃")), Vector2.Zero);
        end.RaycastTarget = false;
        UiBuild.Text("Text", end.Transform, "结束", new Vector2(0f, 3f), end.RectTransform!.Size, 26f, Color.White).RaycastTarget = false;
        fs.BackButton_EndImage = end.SceneObject;

        var pops = UiBuild.Canvas(camera, "PlayPopCanvas", "POP", 0);
        fs.adRecoverPop = RodRefillPopup(fs, pops, ui, gear);
        GoldRodPopup(fs, pops, ui, gear);
    }

    /// <summary>The level panels of both screens, the ornament popup and the creature lists, and over everything the
    /// input cover of the tutorial, its popups, the new-species popup and the level-up popup.</summary>
    private static void BuildLevelAndTutorial(FishingScene fs, Camera camera, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pops = UiBuild.Canvas(camera, "TutorialCanvas", "POP", 10);
        var cover = UiBuild.Fill("UICover", pops).SceneObject;
        cover.AddComponent<Image>().Color = Color.Clear;
        cover.SetActive(false);
        fs.UICover = cover;
        fs.newGetPop = NewGetPopLayout.Build(pops, ui, SpriteSourcesManager.FindAtlas(EncyclopediaNames.Atlas), SpriteSourcesManager.FindAtlas(ShellNames.Atlas), fs);
        var tutorial = FishingTutorialLayout.BuildTutorial(pops, ui, gear);
        tutorial.UICover = cover;
        tutorial.Tutorial_Buy = fs.Tutorial_Buy;
        fs.fishingTutorialPop = tutorial;
        fs.fishingHintPop = FishingTutorialLayout.BuildHint(pops, ui);
        var levelUp = FishingLevelLayout.BuildPopup(pops, ui, SpriteSourcesManager.Instance?.LevelSa);
        var playCanvas = fs.PlayUI!.Transform.Parent!;
        fs.objeGetPop = OrnamentLayout.BuildPopup(UiBuild.Canvas(camera, "OrnamentCanvas", "POP", 5), ui, gear);
        FishListLayout.Build(fs, camera, ui, gear, playCanvas);
        fs.fishingLevelItem = FishingLevelLayout.Build(fs.LowerUI_Select!.Transform, playCanvas, ui, levelUp);
    }

    /// <summary>The cast button and its faces over it: cast; the normal rods' refill with the time left; the gold video.</summary>
    private static void CastButton(FishingScene fs, Transform play, SpriteAtlas ui, Vector2 at)
    {
        var button = UiBuild.Button("PlayUI_MainButton", play, ui.GetSprite(UiNames.Button("大", "橙")), at);
        fs.PlayUI_MainButton = button.SceneObject;
        var t = button.Transform;
        fs.MainButton_Def = FishingSelectBuilder.Passive(UiBuild.Text("MainButton_Def", t, "钓鱼", new Vector2(0f, 3f), button.RectTransform!.Size, 36f,
            Color.White)).SceneObject;
        var ad = FishingSelectBuilder.Passive(UiBuild.Picture("MainButton_AD", t, ui.GetSprite(UiNames.Button("大", "桃")))).Transform;
        FishingSelectBuilder.Passive(UiBuild.Picture("Icon", ad, ui.GetSprite(UiNames.IconVideo), new Vector2(-74f, 3f), new Vector2(44f, 44f)));
        FishingSelectBuilder.Passive(UiBuild.Text("Text", ad, "补满钓竿", new Vector2(18f, 14f), new Vector2(150f, 30f), 24f, Color.White));
        fs.MainButton_TimeText = FishingSelectBuilder.Passive(UiBuild.Text("MainButton_TimeText", ad, "", new Vector2(18f, -12f), new Vector2(150f, 26f),
            22f, Color.White));
        fs.MainButton_AD = ad.SceneObject;
        ad.SceneObject.SetActive(false);
        var sp = FishingSelectBuilder.Passive(UiBuild.Picture("MainButton_ADSp", t, ui.GetSprite(UiNames.Button("大", "桃")))).Transform;
        FishingSelectBuilder.Passive(UiBuild.Picture("Icon", sp, ui.GetSprite(UiNames.IconVideo), new Vector2(-74f, 3f), new Vector2(44f, 44f)));
        FishingSelectBuilder.Passive(UiBuild.Text("Text", sp, "金钓竿+2", new Vector2(18f, 3f), new Vector2(150f, 60f), 28f, Color.White));
        fs.MainButton_ADSp = sp.SceneObject;
        sp.SceneObject.SetActive(false);
    }

    /// <summary>The rod selector: the rod's picture between the switch arrows (the gold one sparkling), its name, the
    /// fishing level, the chosen rod's count and the notice of no rod left.</summary>
    private static void RodSelector(FishingScene fs, Transform play, SpriteAtlas ui, SpriteAtlas? gear, Vector2 at)
    {
        var root = UiBuild.Rect("RodSelector", play, new Vector2(260f, 170f), at).SceneObject;
        fs.RodSelector = root.AddComponent<CanvasGroup>();
        var t = root.Transform;
        var image = UiBuild.Rect("RodSel_Image", t, new Vector2(90f, 110f), new Vector2(0f, 18f)).Transform;
        fs.RodSel_Image = image.SceneObject;
        FishingSelectBuilder.Passive(UiBuild.Picture("Normal", image, gear?.GetSprite(FishingArt.RodPictureNormal), Vector2.Zero,
            new Vector2(72f, 103f)));
        var goldRod = FishingSelectBuilder.Passive(UiBuild.Picture("Gold", image, gear?.GetSprite(FishingArt.RodPictureGold), Vector2.Zero,
            new Vector2(72f, 103f)));
        Sparkle(goldRod.Transform, gear);
        goldRod.SceneObject.SetActive(false);
        var arrows = new Vector2(54f, 54f);
        fs.RodSel_LButton = UiBuild.Button("RodSel_LButton", t, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-96f, 18f), size: arrows).SceneObject;
        fs.RodSel_RButton = UiBuild.Button("RodSel_RButton", t, ui.GetSprite(UiNames.ArrowRight), new Vector2(96f, 18f), size: arrows).SceneObject;
        var plate = FishingSelectBuilder.Passive(UiBuild.Picture("NamePlate", t, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -56f), new Vector2(170f, 38f)));
        // The dark plate of the night stages, whose white name would not read on the light one.
        FishingSelectBuilder.Passive(UiBuild.Picture(FishingScene.RodNameDarkPlate, plate.Transform, ui.GetSprite(UiNames.CurrencySlot), Vector2.Zero,
            new Vector2(170f, 38f))).SceneObject.SetActive(false);
        fs.RodSel_NameText = FishingSelectBuilder.Passive(UiBuild.Text("RodSel_NameText", plate.Transform, FishingScene.NormalRodName, Vector2.Zero,
            new Vector2(160f, 36f), 24f, Pro.TEXT_COLER_DEF));
        fs.RodSel_NameText.Color = Pro.TEXT_COLER_DEF;
        // The level the fish take, for the developer's level buttons; hidden as they are.
        fs.FLevelText = FishingSelectBuilder.Passive(UiBuild.Text("FLevelText", t, "", new Vector2(-70f, 74f), new Vector2(60f, 26f), 20f, Color.White));
        fs.FLevelText.SceneObject.SetActive(false);
        // The chosen rod's count beside its name, with that rod's icon.
        var count = FishingSelectBuilder.Passive(UiBuild.Picture("RodCount", t, ui.GetSprite(UiNames.CurrencySlot), new Vector2(134f, -56f), new Vector2(84f, 30f)));
        FishingSelectBuilder.Passive(UiBuild.Picture("NormalIcon", count.Transform, gear?.GetSprite(FishingArt.RodIconNormal), new Vector2(-28f, 0f),
            new Vector2(12f, 28f)));
        FishingSelectBuilder.Passive(UiBuild.Picture("GoldIcon", count.Transform, gear?.GetSprite(FishingArt.RodIconGold), new Vector2(-28f, 0f),
            new Vector2(12f, 28f))).SceneObject.SetActive(false);
        fs.SpRodCntText = FishingSelectBuilder.Passive(UiBuild.Text("SpRodCntText", count.Transform, "", new Vector2(10f, 1f), new Vector2(56f, 28f), 20f,
            new Color(1f, 0.97f, 0.9f), TextAlignment.Left));
        var empty = FishingSelectBuilder.Passive(UiBuild.Picture("RodSel_EmptyTelop", t, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 18f),
            new Vector2(150f, 40f)));
        FishingSelectBuilder.Passive(UiBuild.Text("Text", empty.Transform, "已用完", new Vector2(0f, 2f), new Vector2(150f, 40f), 24f, Color.White));
        fs.RodSel_EmptyTelop = empty.SceneObject;
        empty.SceneObject.SetActive(false);
    }

    /// <summary>Three glints over the gold rod's picture.</summary>
    private static void Sparkle(Transform parent, SpriteAtlas? gear)
    {
        var kira = parent.SceneObject.AddComponent<RodKiraEffect>();
        Transform Glint(string name, Vector2 at) =>
            FishingSelectBuilder.Passive(UiBuild.Picture(name, parent, gear?.GetSprite(FishingArt.Kira), at)).Transform;
        kira.Kira1 = Glint("Kira1", new Vector2(14f, 30f));
        kira.Kira2 = Glint("Kira2", new Vector2(-16f, -4f));
        kira.Kira3 = Glint("Kira3", new Vector2(26f, -30f));
        foreach (var k in new[] { kira.Kira1, kira.Kira2, kira.Kira3 })
            k.LocalScale = new Vector3(0.2f, 0.2f, 1f);
    }

    /// <summary>The two rod counters, each an icon and "×" with its count.</summary>
    private static void RodCounters(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear, Vector2 at)
    {
        var root = UiBuild.Rect("RodCounters", canvas, new Vector2(170f, 44f), at).Transform;
        fs.RodCounters = root.SceneObject;
        FishingSelectBuilder.Passive(UiBuild.Picture("Plate", root, ui.GetSprite(UiNames.CurrencySlot), Vector2.Zero, new Vector2(170f, 44f)));
        Counter(root, "NormalRod", gear?.GetSprite(FishingArt.RodIconNormal), -42f);
        Counter(root, "SpecialRod", gear?.GetSprite(FishingArt.RodIconGold), 42f);
    }

    private static void Counter(Transform root, string name, Sprite? icon, float x)
    {
        var group = UiBuild.Rect(name, root, new Vector2(84f, 44f), new Vector2(x, 0f)).Transform;
        FishingSelectBuilder.Passive(UiBuild.Picture("Icon", group, icon, new Vector2(-24f, 0f), new Vector2(16f, 36f)));
        FishingSelectBuilder.Passive(UiBuild.Text("RodCount", group, "", new Vector2(10f, 1f), new Vector2(56f, 40f), 24f, new Color(1f, 0.97f, 0.9f),
            TextAlignment.Left));
    }

    /// <summary>The normal rods' refill popup: the time left on a gauge with the truck and the video button.</summary>
    private static RodADRecoverPop RodRefillPopup(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<RodADRecoverPop>(canvas, "RodADRecoverPop", ui, PopupSize.Small, "钓竿用完了", closeButton: false);
        pop.fs = fs;
        var w = pop.PopItems!.Transform;
        var frame = UiBuild.Picture("Guage", w, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, 30f), new Vector2(406f, 34f)).Transform;
        var fill = UiBuild.Picture("GuageImage", frame, ui.GetSprite(UiNames.GaugeFill), Vector2.Zero, new Vector2(388f, 22f));
        pop.guageController = fill.SceneObject.AddComponent<GuageController>();
        pop.guageController.GuageImage = fill;
        var truck = UiBuild.Rect("Truck", w, new Vector2(150f, 84f), new Vector2(pop.truckXR, 74f)).Transform;
        truck.LocalScale = new Vector3(0.42f, 0.42f, 1f);
        FishingSelectBuilder.Passive(UiBuild.Picture("Hontai", truck, gear?.GetSprite(FishingArt.Truck)));
        pop.Truck = truck;
        pop.Arrow = FishingSelectBuilder.Passive(UiBuild.Picture("Arrow", w, ui.GetSprite(UiNames.ArrowDown), new Vector2(pop.truckXR, 54f),
            new Vector2(22f, 22f))).Transform;
        pop.Guage_TimeText = PopupLayout.Text(w, "Guage_TimeText", "", new Vector2(0f, -12f), new Vector2(200f, 40f), 30f);
        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "大", "青", new Vector2(-159f, -128f), "关闭");
        VideoContents(pop, w, ui, -60f, "看视频马上补满5根钓竿", "马上补满", "钓竿补满了！");
        return pop;
    }

    /// <summary>The gold rods' popup: the sparkling gold rod and a video for two more. Nothing opens it.</summary>
    private static void GoldRodPopup(FishingScene fs, Transform canvas, SpriteAtlas ui, SpriteAtlas? gear)
    {
        var pop = PopupLayout.Create<PRodRecoverPop>(canvas, "PRodRecoverPop", ui, PopupSize.Small, "金钓竿", closeButton: false);
        pop.fs = fs;
        var w = pop.PopItems!.Transform;
        var rod = FishingSelectBuilder.Passive(UiBuild.Picture("Rod", w, gear?.GetSprite(FishingArt.RodPictureGold), new Vector2(0f, 50f), new Vector2(84f, 120f)));
        Sparkle(rod.Transform, gear);
        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "大", "青", new Vector2(-159f, -128f), "");
        pop.CloseButton_Text = UiBuild.Text("CloseButton_Text", pop.CloseButton.Transform, "先停一下", new Vector2(0f, 3f), new Vector2(200f, 60f), 30f,
            Color.White);
        VideoContents(pop, w, ui, -50f, "看视频获得2根金钓竿", "领取", "获得了2根金钓竿！");
    }

    /// <summary>A rod popup's two contents: the offer with its video button beside the close button, and the thanks.</summary>
    private static void VideoContents(RodVideoPop pop, Transform window, SpriteAtlas ui, float textY, string offer, string caption, string thanks)
    {
        var pre = UiBuild.Rect("PreAD", window, new Vector2(520f, 400f)).SceneObject;
        PopupLayout.Text(pre.Transform, "Text", offer, new Vector2(0f, textY), new Vector2(460f, 40f), 26f);
        pop.ADButton = FishingSelectBuilder.VideoButton(pre.Transform, ui, "ADButton", new Vector2(110f, -128f), caption);
        pop.PreAD = pre;
        var post = UiBuild.Rect("PostAD", window, new Vector2(520f, 400f)).SceneObject;
        PopupLayout.Text(post.Transform, "Text", thanks, new Vector2(0f, textY), new Vector2(460f, 40f), 28f);
        post.SetActive(false);
        pop.PostAD = post;
    }

    /// <summary>A sprite on the field's layer at a place and order.</summary>
    internal static SpriteRenderer Renderer(string name, Transform parent, Sprite? sprite, Vector2 position, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingLayerName = Layer;
        sr.SortingOrder = order;
        return sr;
    }
}
