using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Places the show in the aquarium scene being built: its sign over the big tank, the curtain in front of
/// the tank's window, the bubbles' score under the show decoration, the state machine, and the result, share, offer
/// and tutorial popups, each handed to those that use it.</summary>
/// <remarks>The sign and the curtain are drawn in the tank's own units (see <see cref="BigTankLayout"/>), in its
/// front layer: the sign over the glass, the curtain over the sign and under the frame.</remarks>
public static class ShowBuilder
{
    private const string Layer = "BigTank/Fish4";
    private const int SignOrder = 1060;
    private const int CurtainOrder = 1080;

    /// <summary>The sign stands on the sand at the window's right, where the floor at rest shows it.</summary>
    public static readonly Vector2 SignAt = new(230f, 190f);

    /// <summary>The board's size in tank units.</summary>
    public static readonly Vector2 SignSize = new(230f, 150f);

    private static readonly Color SignInk = new(0.45f, 0.22f, 0.1f);

    /// <summary>Builds the show of the aquarium <paramref name="st"/>, its popups under <paramref name="pops"/>.</summary>
    public static ShowController Build(stage1 st, Transform pops, SpriteAtlas ui)
    {
        var controller = Build(st.btm!, st.uiMng, pops, ui);
        controller.st1Obj = st;
        st.showItem = controller.showItem;
        st.showResultPop = controller.resultPop;
        st.showController = controller;
        return controller;
    }

    /// <summary>Builds the show of the big tank <paramref name="btm"/> with the display <paramref name="uiMng"/> (none
    /// without), its popups under <paramref name="pops"/>.</summary>
    public static ShowController Build(BigTankManager btm, BaseUIManager? uiMng, Transform pops, SpriteAtlas ui)
    {
        var root = btm.Transform;
        var controller = new SceneObject("ShowController", root).AddComponent<ShowController>();
        var effects = SpriteSourcesManager.InterfaceEffects("the show's sign and curtain");
        var show = Sign(root, ui, effects);
        var curtain = Curtain(root, effects);
        curtain.bigTankManager = btm;
        curtain.ShowSign = show.ShowSign;
        show.curtainAnime = curtain;

        var bubbles = new SceneObject("ShowBubble", (btm.ShowAnime ?? btm.SceneObject).Transform).AddComponent<ShowBubbleController>();
        bubbles.Library = effects;
        if (btm.showAnimeController is { } director)
            Presentation(director, bubbles);
        controller.bubbleController = bubbles;
        controller.showItem = show;
        controller.curtainAnime = curtain;
        controller.bHitoContainer = btm.FloorObj?.GetComponentInChildren<BHitoContainer>(true);
        controller.btm = btm;
        controller.uiMng = uiMng;
        controller.showUI = uiMng?.ShowOnObj?.GetComponentInChildren<ShowUI>(true);
        controller.resultPop = ShowResultPop.Build(pops, ui);
        controller.showADPop = ShowADPop.Build(pops, ui);
        controller.tutorialPop = ShowTutorialPop.Build(pops, ui);
        return controller;
    }

    /// <summary>The sign: a board that flips between its waiting face (with the remaining time and a swinging clock)
    /// and its available face; the whole board takes the tap.</summary>
    private static ShowItem Sign(Transform tank, SpriteAtlas ui, SpriteAnimationLibrary? effects)
    {
        var item = new SceneObject("ShowItem", tank).AddComponent<ShowItem>();
        var sign = new SceneObject("ShowSign", item.Transform);
        sign.Transform.LocalPosition = new Vector3(SignAt, 0f);
        sign.AddComponent<BoxCollider2D>().Size = SignSize;
        item.ShowSign = sign;
        item.ShowButton = sign;
        var board = new SceneObject("ShowSignBase", sign.Transform);
        item.ShowSignBase = board;

        var wait = item.Sign_Wait = new SceneObject("Sign_Wait", board.Transform);
        WorldBuild.Sprite("Board", wait.Transform, ui, ShowNames.SignWait, Vector2.Zero, Layer, SignOrder);
        WorldBuild.Text("Caption", wait.Transform, "下次表演", new Vector2(22f, 26f), 30f, SignInk, Layer, SignOrder + 1);
        item.Sign_CoolTimeText = WorldBuild.Text("Sign_CoolTimeText", wait.Transform, "", new Vector2(22f, -22f), 40f, SignInk, Layer, SignOrder + 1);
        WorldBuild.Animation("Clock", wait.Transform, effects, ShowNames.SignWaitAnimation, new Vector2(-74f, 4f), Layer, SignOrder + 2, out item.animator);

        var avail = item.Sign_Avail = new SceneObject("Sign_Avail", board.Transform);
        WorldBuild.Sprite("Board", avail.Transform, ui, ShowNames.SignAvail, Vector2.Zero, Layer, SignOrder);
        WorldBuild.Text("Caption", avail.Transform, "表演开始！", new Vector2(0f, -6f), 40f, Color.White, Layer, SignOrder + 1);
        avail.SetActive(false);
        return item;
    }

    /// <summary>The presentation under the show decoration: backgrounds behind, the acts and the fish rows over them,
    /// the whale high up and the large bubble in front; the bubbles' waves over everything.</summary>
    private static void Presentation(ShowAnimeController director, ShowBubbleController bubbles)
    {
        director.bubbleCtrl = bubbles;
        var assets = World.Current.GetSystem<AssetSystem>();
        var library = assets.HasResource(ShowNames.PresentationResource)
            ? assets.LoadResource<SpriteAnimationLibrary>(ShowNames.PresentationResource)
            : null;
        if (library is null)
        {
            Log.Info("ShowBuilder: the show's presentation art is missing; the show plays its bubbles alone");
            return;
        }

        // The last act plays the performer's finale by its name from a library of its own.
        var finales = assets.HasResource(ShowNames.FinaleResource)
            ? assets.LoadResource<SpriteAnimationLibrary>(ShowNames.FinaleResource)
            : library;
        var root = director.Transform;
        for (var i = 0; i < 2; i++)
        {
            WorldBuild.Animation("BG" + i, root, library, ShowNames.ShowBackgrounds[i], Vector2.Zero, "BigTank/Fish1", 10 + i, out var bg);
            director.ssRootBGs[i] = bg;
        }

        WorldBuild.Animation("Rows", root, library, ShowNames.ShowRows, Vector2.Zero, "BigTank/Fish2", 20, out director.ssRootAnime1_Sub1);
        for (var i = 0; i < 6; i++)
        {
            // Each act sits under a parent of its own, which mirrors act 1's second run.
            var parent = new SceneObject("Act" + i, root);
            WorldBuild.Animation("ssRootAnime" + i, parent.Transform, i == 4 ? finales : library, ShowNames.ShowActs[i], Vector2.Zero, "BigTank/Fish3", 30 + i,
                out var act);
            director.ssRootAnimes[i] = act;
        }

        WorldBuild.Animation("Kujira", root, library, ShowNames.ShowWhale, Vector2.Zero, "BigTank/Fish2", 25, out director.ssRootKujira);
        director.ssRootKujira?.SceneObject.SetActive(false);

        var bubble = director.Bubble = new SceneObject("Bubble", root);
        var sub = director.BubbleSub = new SceneObject("BubbleSub", bubble.Transform);
        WorldBuild.Animation("BubbleAnime", sub.Transform, library, ShowNames.ShowBigBubble, Vector2.Zero, Layer, 1040, out director.ssRootAnime1_Bubble);
        var ui = SpriteSourcesManager.FindAtlas(UiNames.Atlas);
        var item = director.Item = WorldBuild.Sprite("Item", sub.Transform, ui, UiNames.HeartCoinIcon, new Vector2(-3.5f, -0.94f), Layer, 1041).SceneObject;
        var touch = director.BubbleTouchArea = new SceneObject("BubbleTouchArea", sub.Transform);
        touch.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        touch.AddComponent<CircleCollider2D>().Radius = 80f;

        if (director.ssRootAnimes[2] is { } act2)
        {
            for (var i = 0; i < 3; i++)
            {
                Add(act2, ShowNames.Act2Fish(0, i), director.fishAssRootList_2_s_1);
                Add(act2, ShowNames.Act2Fish(1, i), director.fishAssRootList_2_s_2);
            }

            Add(act2, ShowNames.Act2MediumFish, director.fishAssRootList_2_m_1);
        }

        Fish(director.ssRootAnime1_Sub1, ShowAnimeController.RowSmallParts, 1, director.fishAssRootList_1_s_1, director.fishAssRootList_1_s_2, director.fishAssRootList_1_s_3);
        Fish(director.ssRootAnime1_Sub1, ShowAnimeController.RowMediumParts, 0, director.fishAssRootList_1_m_1, director.fishAssRootList_1_m_2, director.fishAssRootList_1_m_3);
    }

    // The fish players of act 1's rows are the instance parts of the rows' player.
    private static void Fish(SpriteAnimationPlayer? rows, string[][] parts, int from, params List<SpriteAnimationPlayer>[] lists)
    {
        if (rows is null)
            return;
        for (var r = 0; r < lists.Length; r++)
            for (var i = from; i < parts[r].Length && (from == 1 || i == 0); i++)
                Add(rows, parts[r][i], lists[r]);
    }

    private static void Add(SpriteAnimationPlayer player, string part, List<SpriteAnimationPlayer> list)
    {
        if (player.GetPart(part)?.Instance is { } fish)
            list.Add(fish);
    }

    /// <summary>The curtain's two animations over the window, both hidden until used.</summary>
    private static CurtainAnime Curtain(Transform tank, SpriteAnimationLibrary? effects)
    {
        var curtain = new SceneObject("CurtainAnime", tank).AddComponent<CurtainAnime>();
        curtain.CloseAnime = CurtainPart(curtain, "CloseAnime", effects, ShowNames.CurtainCloseAnimation, out curtain.ssRoot_Close);
        curtain.OpenAnime = CurtainPart(curtain, "OpenAnime", effects, ShowNames.CurtainOpenAnimation, out curtain.ssRoot_Open);
        return curtain;
    }

    private static SceneObject CurtainPart(CurtainAnime curtain, string name, SpriteAnimationLibrary? effects, string animation,
        out SpriteAnimationPlayer? player)
    {
        var obj = WorldBuild.Animation(name, curtain.Transform, effects, animation, Vector2.Zero, Layer, CurtainOrder, out player);
        obj.SetActive(false);
        return obj;
    }
}
