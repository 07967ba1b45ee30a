using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the aquarium scene "Stage1", as an editor's scene file would give it: the camera carrying the
/// scene's main component, the sprite registry, the scene root, the tank field, the floor's visitor and heart-coin
/// areas, the big tank, the bars, the popups and the covers, each handed to the main component.</summary>
public static class Stage1Scene
{
    public const string Name = "Stage1";

    /// <summary>The popups draw over the bars, the story's black cover over the popups, the root's own cover over all.</summary>
    private const int PopupOrder = 10;
    private const int BlackCoverOrder = 500;

    public static void Build()
    {
        var camera = PondaroGame.AddMainCamera();
        var st = camera.SceneObject.AddComponent<stage1>();
        st.ArCam = camera;
        var sprites = SpriteSourcesManager.Place();
        st.stageController = StageController.Place(camera.SceneObject, camera);

        var floor = TankFieldBuilder.Build(st, st.stageController);
        st.tc = floor.Tanks;
        st.LowerFloor = floor.Floor;
        FloorLife(st, floor);
        BigTank(st, floor);

        var ui = PopupLayout.InterfaceArt();
        BaseUILayout.Build(UiCanvas(camera, "HUDCanvas", "UI", 0), ui, st);
        var pops = UiCanvas(camera, "PopCanvas", "POP", PopupOrder);
        // Behind every popup, in front of the bars and the floor: nothing is touched until the queue lifts it.
        var touchCover = UiBuild.Fill("TouchCover", pops).SceneObject;
        touchCover.AddComponent<Image>().Color = Color.Clear;
        st.TouchCover = touchCover;
        st.openingPop = OpeningPopLayout.Build(pops, ui, sprites, st, st.HitoArea?.GetComponent<HitoContainer>());

        var black = UiBuild.Fill("BlackBG", UiCanvas(camera, "BlackCanvas", "POP", BlackCoverOrder)).SceneObject;
        black.AddComponent<Image>().Color = Color.Black;
        black.AddComponent<CanvasGroup>();
        black.SetActive(false);
        st.BlackBG = black;
    }

    /// <summary>The visitors and the heart coins of the floor, scrolling with it where the tank field's coordinates
    /// are theirs.</summary>
    private static void FloorLife(stage1 st, TankFieldBuilder.FloorParts floor)
    {
        st.HitoArea = new SceneObject("HitoArea", floor.MovableItems.Transform);
        st.HitoArea.Transform.LocalPosition = new System.Numerics.Vector3(0f, TankFieldBuilder.FieldY, 0f);
        st.HitoArea.AddComponent<HitoContainer>();
        floor.Floor.hitoArea = st.HitoArea;
        st.SmoneyArea = new SceneObject("SmoneyArea", floor.MovableItems.Transform);
        st.SmoneyArea.Transform.LocalPosition = new System.Numerics.Vector3(0f, TankFieldBuilder.FieldY, 0f);
        st.smoneyM = st.SmoneyArea.AddComponent<SmoneyManager>();
        floor.Tanks.smoneyMng = st.smoneyM;
    }

    /// <summary>The big tank above the tank field (built by its own builder), and the show sign.</summary>
    private static void BigTank(stage1 st, TankFieldBuilder.FloorParts floor)
    {
        st.btm = BigTankBuilder.Build(floor);
        var show = new SceneObject("ShowItem").AddComponent<ShowItem>();
        show.ShowSign = new SceneObject("ShowSign", show.Transform);
        st.showItem = show;
    }

    /// <summary>A canvas over the display that sorts with the scene's sprites by its layer and order.</summary>
    private static Transform UiCanvas(Camera camera, string name, string layer, int order)
    {
        var obj = SceneObject.Create<RectTransform>(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = layer;
        canvas.SortingOrder = order;
        return obj.Transform;
    }
}
