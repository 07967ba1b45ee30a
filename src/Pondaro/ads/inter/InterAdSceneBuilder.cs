using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds "InterstitialScene", the scene the web-view path of a scene change shows between two scenes: the
/// scene's component (<see cref="InterAdScene"/>) with its panel (<see cref="InterAdMC"/>: the night-fair tub with its
/// goldfish, the scoop, the bowl, the stamp, the result's captions and pictures, the share button and card, the
/// close button, the ad's empty frame), the web-view holder, and, parked and hidden, the pre-interstitial animation
/// and the two house-ad panels that nothing starts.</summary>
/// <remarks>Positions are stage units from the display's middle; the content is composed for the 640 by 1138
/// display of a 16:9 screen.</remarks>
public static class InterAdSceneBuilder
{
    public const string Name = SceneController.INTERSTITIAL_SCENE_NAME;

    /// <summary>The atlases drawn while the scene loads: its own pictures and the interface's.</summary>
    public static readonly IReadOnlyList<string> Atlases = [InterNames.Atlas, UiNames.Atlas];

    public static readonly Vector2 PondAt = new(0f, 90f);
    public static readonly Vector2 BowlAt = new(0f, -330f);

    private static readonly Color Ink = new(0.33f, 0.23f, 0.2f);
    private static readonly Color Cream = new(1f, 0.97f, 0.88f);

    private const int PanelOrder = 0;
    private const int ShareOrder = 10;

    public static void Build()
    {
        var camera = SceneCamera.Add();
        camera.BackgroundColor = new Color(0.07f, 0.16f, 0.36f);
        SpriteSourcesManager.Place();
        var art = SpriteSourcesManager.FindAtlas(InterNames.Atlas);
        var ui = SpriteSourcesManager.FindAtlas(UiNames.Atlas);
        if (art is null || ui is null)
            Log.Warn("InterstitialScene: no art for its pictures; they stay empty");

        var canvas = UiBuild.Canvas(camera, "InterCanvas", "POP", PanelOrder);
        var shareCanvas = UiBuild.Canvas(camera, "InterShareCanvas", "POP", ShareOrder);
        var holder = new SceneObject("InterWebAd").AddComponent<UniWebAd>();
        holder.bannerType = UniWebAd.AD_TYPE.RECTANGLE;

        var panel = BuildPanel(canvas, art, ui);
        panel.ad = holder;
        panel.interSharePop = ui is null ? null : InterSharePop.Build(shareCanvas, ui, SpriteSourcesManager.FindAtlas(ShellNames.Atlas));
        panel.nativeAd = panel.SceneObject.AddComponent<NativeAd>();

        var scene = new SceneObject("InterAdScene").AddComponent<InterAdScene>();
        scene.interAdMC = panel;
        scene.ad = holder;
        scene.AdDummy = panel.AdDummy;
        scene.closeButton = panel.closeButton;

        BuildPreInter(canvas, art);
        BuildHouseAds(canvas, art);
    }

    /// <summary>The panel, hidden until the scene flow starts it.</summary>
    public static InterAdMC BuildPanel(Transform canvas, SpriteAtlas? art, SpriteAtlas? ui)
    {
        var root = UiBuild.Fill("InterAdMC", canvas);
        var mc = root.SceneObject.AddComponent<InterAdMC>();
        var t = root.Transform;
        UiBuild.Passive(UiBuild.Cover("Haikei", t, art?.GetSprite(InterNames.Backdrop)));

        // The ad's frame stays empty: this build loads no page into it.
        mc.AdDummy = UiBuild.Rect("AdDummy", t, new Vector2(600f, 100f), new Vector2(0f, 500f)).SceneObject;
        var title = UiBuild.Passive(UiBuild.Picture("Title", t, art?.GetSprite(InterNames.CaptionPlate), new Vector2(0f, 420f)));
        UiBuild.Text("Text", title.Transform, "金鱼捞捞乐", new Vector2(0f, 3f), new Vector2(440f, 70f), 36f, Color.White);
        var close = UiBuild.Picture("CloseButton", t, art?.GetSprite(InterNames.CloseButton), new Vector2(270f, 500f));
        mc.closeButton = close.SceneObject;

        // The play page: the tub, its goldfish and the hint.
        var play = UiBuild.Fill("PlayObj", t);
        mc.PlayObj = play.SceneObject.AddComponent<CanvasGroup>();
        UiBuild.Passive(UiBuild.Picture("Pond", play, art?.GetSprite(InterNames.Pond), PondAt));
        var field = UiBuild.Rect("FishField", play, Vector2.Zero, PondAt);
        mc.FishField = field.SceneObject;
        UiBuild.Text("Hint", play, "点一下金鱼，捞一条看看今天的运势！", new Vector2(0f, -170f), new Vector2(560f, 50f), 26f, Cream);
        mc.InterFishPrefab = BuildFishTemplate(t);

        // The result page, under the bowl; the captions and pictures appear in turn.
        mc.ResultObj = UiBuild.Fill("ResultObj", t).SceneObject;
        var result = mc.ResultObj.Transform;
        var set = UiBuild.Fill("TextSet", result);
        mc.TextSet = set.SceneObject.AddComponent<CanvasGroup>();
        mc.TextSet.Alpha = 0f;
        UiBuild.Passive(UiBuild.Picture("Card", set, art?.GetSprite(InterNames.ResultCard), new Vector2(0f, 110f)));
        mc.ResultText = UiBuild.Text("ResultText", set, "今日运势", new Vector2(-125f, 290f), new Vector2(240f, 44f), 30f, Ink);
        mc.ItemText = UiBuild.Text("ItemText", set, "幸运物品", new Vector2(130f, 290f), new Vector2(240f, 44f), 30f, Ink);
        // The pictures are drawn at the share card's size and shown larger here.
        mc.ResultImg1 = UiBuild.Passive(UiBuild.Picture("ResultImg1", set, art?.GetSprite(InterNames.Fortune(0)), new Vector2(-125f, 110f)));
        mc.ResultImg1.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        mc.ResultImg2 = UiBuild.Passive(UiBuild.Picture("ResultImg2", set, art?.GetSprite(InterNames.Lucky(0)), new Vector2(130f, 110f)));
        mc.ResultImg2.Transform.LocalScale = new Vector3(1.7f, 1.7f, 1f);
        UiBuild.Text("Note", set, "带上幸运物品，去水族馆看看吧", new Vector2(0f, -75f), new Vector2(520f, 40f), 22f, Ink);

        var bowl = UiBuild.Rect("Hachi", result, new Vector2(230f, 200f), BowlAt);
        mc.Hachi = bowl.SceneObject;
        UiBuild.Passive(UiBuild.Picture("Bowl", bowl, art?.GetSprite(InterNames.Bowl)));
        mc.GetFish2 = UiBuild.Passive(UiBuild.Picture("GetFish2", bowl, null, new Vector2(0f, 40f)));
        mc.GetFish2.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        mc.Stamp = UiBuild.Passive(UiBuild.Picture("Stamp", result, art?.GetSprite(InterNames.Stamp(1)), new Vector2(-140f, -320f)));
        mc.Stamp.SceneObject.AddComponent<CanvasGroup>().Alpha = 0f;

        var share = UiBuild.Picture("ShareButton", result, art?.GetSprite(InterNames.ShareButton), new Vector2(0f, -490f));
        UiBuild.Text("Text", share.Transform, "分享", new Vector2(0f, 3f), new Vector2(220f, 70f), 32f, Color.White);
        mc.ShareButton = share.SceneObject.AddComponent<CanvasGroup>();
        mc.ShareButton.Alpha = 0f;

        // The scoop and the flying fish over the tub, going with the play page.
        mc.Poi1 = Passive(UiBuild.Picture("Poi1", play, art?.GetSprite(InterNames.PoiDip)));
        mc.Poi2 = Passive(UiBuild.Picture("Poi2", play, art?.GetSprite(InterNames.PoiLift)));
        mc.GetFish = UiBuild.Passive(UiBuild.Picture("GetFish", play, null));
        mc.GetFish.SceneObject.AddComponent<CanvasGroup>();
        mc.Poi1.SceneObject.SetActive(false);
        mc.Poi2.SceneObject.SetActive(false);
        mc.GetFish.SceneObject.SetActive(false);

        root.SceneObject.SetActive(false);
        return mc;
    }

    private static CanvasGroup Passive(Image image)
    {
        UiBuild.Passive(image);
        var group = image.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        return group;
    }

    /// <summary>One swimming goldfish: the fish's object turns the ellipse, its mover carries the body round it.</summary>
    private static SceneObject BuildFishTemplate(Transform parent)
    {
        var fish = UiBuild.Rect("InterFish", parent, Vector2.Zero);
        var mover = UiBuild.Rect("Pos", fish, Vector2.Zero);
        var body = UiBuild.Picture("Hontai", mover, null);
        var swim = fish.SceneObject.AddComponent<InterFish>();
        swim.PosObj = mover.SceneObject;
        swim.Hontai = body;
        fish.SceneObject.SetActive(false);
        return fish.SceneObject;
    }

    /// <summary>The pre-interstitial animation, parked: its caption over the television lines.</summary>
    private static PreInter BuildPreInter(Transform canvas, SpriteAtlas? art)
    {
        var root = UiBuild.Fill("PreInter", canvas);
        var pre = root.SceneObject.AddComponent<PreInter>();
        pre.TVLines = new SceneObject[InterNames.TvLines.Length];
        for (var i = 0; i < pre.TVLines.Length; i++)
            pre.TVLines[i] = UiBuild.Passive(UiBuild.Cover("TVLine" + i, root, art?.GetSprite(InterNames.TvLines[i]))).SceneObject;
        pre.TextImage = UiBuild.Passive(UiBuild.Picture("TextImage", root, art?.GetSprite(InterNames.PreCaption), new Vector2(0f, PreInter.CaptionY))).SceneObject;
        root.SceneObject.SetActive(false);
        return pre;
    }

    /// <summary>The house-ad wall and full-screen panel, hidden.</summary>
    private static void BuildHouseAds(Transform canvas, SpriteAtlas? art)
    {
        var wall = UiBuild.Fill("JishaWall", canvas);
        var w = wall.SceneObject.AddComponent<JishaWall>();
        w.haikei = UiBuild.Cover("Haikei", wall, art?.GetSprite(InterNames.Backdrop)).SceneObject;
        w.logo = UiBuild.Picture("Logo", wall, art?.GetSprite(InterNames.HouseLogo), new Vector2(0f, 120f)).SceneObject;
        w.tojiru = UiBuild.Picture("Tojiru", wall, art?.GetSprite(InterNames.CloseButton), new Vector2(270f, 500f)).SceneObject;
        wall.SceneObject.SetActive(false);

        var full = UiBuild.Fill("JishaZengamen", canvas);
        full.SceneObject.SetActive(false);
        var z = full.SceneObject.AddComponent<JishaZengamen>();
        z.haikei = UiBuild.Cover("Haikei", full, art?.GetSprite(InterNames.Backdrop)).SceneObject;
        z.waku = UiBuild.Rect("Waku", full, new Vector2(600f, 800f)).SceneObject;
        z.adTarget = UiBuild.Rect("AdTarget", z.waku.Transform, new Vector2(580f, 780f)).SceneObject;
        z.nowLoading = UiBuild.Rect("NowLoading", full, new Vector2(200f, 200f)).SceneObject;
        z.nowLoading_ball = UiBuild.Picture("Ball", z.nowLoading.Transform, art?.GetSprite(InterNames.LoadingBall)).SceneObject;
        z.closeButton = UiBuild.Picture("CloseButton", full, art?.GetSprite(InterNames.CloseButton), new Vector2(270f, 500f)).SceneObject;
    }
}
