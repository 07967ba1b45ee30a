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

    /// <summary>Builds the field and the play screen and hands them to the scene's controller.</summary>
    public static void Build(FishingScene fs, Camera camera)
    {
        var gear = SpriteSourcesManager.FindAtlas(FishingArt.Atlas);
        var fm = BuildField(gear, SpriteSourcesManager.FindAtlas(FishingArt.BackgroundAtlas));
        fs.fm = fm;
        fs.field = fm.SceneObject;
        BuildPlayScreen(fs, camera, PopupLayout.InterfaceArt());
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

    /// <summary>The play screen over the field: the touch area, the start prompt and hints, the cast button, the
    /// boat and rank buttons, and the back button.</summary>
    private static void BuildPlayScreen(FishingScene fs, Camera camera, SpriteAtlas ui)
    {
        const float top = MainEngine.stageHeight / 2f;
        const float bottom = -MainEngine.stageHeight / 2f;
        var canvas = UiBuild.Canvas(camera, "PlayCanvas", "UI", 0);
        var play = UiBuild.Fill("PlayUI", canvas).SceneObject;
        fs.PlayUI = play;
        var tapArea = UiBuild.Fill("PlayUI_TapArea", play.Transform).SceneObject;
        tapArea.AddComponent<Image>().Color = Color.Clear;
        fs.PlayUI_TapArea = tapArea;

        // Below the lowest row of creatures, above the sea floor.
        var prompt = UiBuild.Picture("PlayUI_StartUI", play.Transform, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -376f), new Vector2(430f, 96f));
        UiBuild.Text("Text", prompt.Transform, "按住「钓鱼」放下鱼钩\n松开按钮就会收线", Vector2.Zero, new Vector2(400f, 84f), 27f, UiBuild.Ink);
        fs.PlayUI_StartUI = prompt.SceneObject.AddComponent<CanvasGroup>();

        var castAt = new Vector2(190f, bottom + 65f);
        fs.PlayUI_MainButton = UiBuild.Button("PlayUI_MainButton", play.Transform, ui.GetSprite(UiNames.Button("大", "橙")), castAt, "钓鱼", 36f)
            .SceneObject;
        var hint = UiBuild.Picture("PlayUI_ExpImg1", play.Transform, ui.GetSprite(UiNames.GuideHand), castAt + new Vector2(-150f, 10f));
        hint.Transform.LocalEulerAngles = new Vector3(0f, 0f, -60f);
        fs.PlayUI_ExpImg1 = hint.SceneObject;
        var release = UiBuild.Picture("PlayUI_ExpImg2", play.Transform, ui.GetSprite(UiNames.ListCell), castAt + new Vector2(-250f, 0f),
            new Vector2(230f, 54f));
        UiBuild.Text("Text", release.Transform, "松开按钮收线", Vector2.Zero, new Vector2(210f, 48f), 26f, UiBuild.Ink);
        fs.PlayUI_ExpImg2 = release.SceneObject;
        fs.Tutorial_Buy = UiBuild.Picture("Tutorial_Buy", play.Transform, ui.GetSprite(UiNames.GuideHand), castAt + new Vector2(40f, -20f)).SceneObject;
        fs.Tutorial_Buy.SetActive(false);

        var rowY = 270f;
        fs.PlayUI_LeftButton = UiBuild.Button("PlayUI_LeftButton", play.Transform, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-276f, rowY),
            size: new Vector2(76f, 76f)).SceneObject;
        fs.PlayUI_RightButton = UiBuild.Button("PlayUI_RightButton", play.Transform, ui.GetSprite(UiNames.ArrowRight), new Vector2(276f, rowY),
            size: new Vector2(76f, 76f)).SceneObject;
        fs.PlayUI_RankButton = UiBuild.Button("PlayUI_RankButton", play.Transform, ui.GetSprite(UiNames.Button("小", "緑")), new Vector2(245f, top - 44f),
            "等级", 26f).SceneObject;

        var upper = UiBuild.Fill("UpperUI", canvas).SceneObject;
        upper.AddComponent<CanvasGroup>();
        fs.UpperUI = upper;
        var back = UiBuild.Button("BackButton", upper.Transform, ui.GetSprite(UiNames.Button("小", "青")), new Vector2(-245f, top - 44f), "返回", 26f);
        fs.BackButton = back.SceneObject.GetComponent<Button>();
        // The end look covers the button's face; the press still goes to the button.
        var end = UiBuild.Picture("BackButton_EndImage", back.Transform, ui.GetSprite(UiNames.Button("小", "桃")), Vector2.Zero);
        end.RaycastTarget = false;
        UiBuild.Text("Text", end.Transform, "结束", new Vector2(0f, 3f), end.RectTransform!.Size, 26f, Color.White).RaycastTarget = false;
        fs.BackButton_EndImage = end.SceneObject;
    }

    private static SpriteRenderer Renderer(string name, Transform parent, Sprite? sprite, Vector2 position, int order)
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
