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
            director.bubbleCtrl = bubbles;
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
