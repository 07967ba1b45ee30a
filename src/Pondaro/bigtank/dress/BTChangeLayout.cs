using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The dress-up pop's layout, in one place: the big creatures' rows, the two companion slots, the theme
/// preview over its three-cell carousel, the three accessory slots and the decide button; and its companion and
/// accessory choices in front of it.</summary>
public static class BTChangeLayout
{
    private static readonly Vector2 WindowSize = new(600f, 1100f);

    /// <summary>So tall a window would leave its title band poking past the top of a 16:9 display: it sits this much
    /// lower, its decide button still inside the bottom.</summary>
    private const float WindowDrop = 12f;
    private static readonly Vector2 CompanionSize = new(250f, 92f);

    /// <summary>The preview's window, and how the tank-sized decoration is shrunk into it.</summary>
    private static readonly Vector2 PreviewSize = new(400f, 280f);

    private const float PreviewScale = 0.5f;

    private static readonly Color Caption = ManageBuild.CaptionInk;

    /// <summary>Builds the pop, hidden, under <paramref name="canvas"/>, with the big tank, the management window and
    /// the accessory catalogue it works with.</summary>
    public static BTChangePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, stage1 st, AccePop? accePop)
    {
        var pop = PopupLayout.Create<BTChangePop>(canvas, "BTChangePop", ui, UiNames.PopupLarge, WindowSize, "装扮大水族箱");
        var w = pop.PopItems!.Transform;

        UiBuild.Text("CharaCaption", w, "大型生物", new Vector2(0f, 450f), new Vector2(300f, 30f), 22f, Caption);
        (pop.MainChara_Image, pop.MainChara_NameText, pop.MainChara_LButton, pop.MainChara_RButton) = CharaRow(w, ui, "MainChara", "主角", 390f);
        (pop.SubChara_Image, pop.SubChara_NameText, pop.SubChara_LButton, pop.SubChara_RButton) = CharaRow(w, ui, "SubChara", "配角", 300f);

        UiBuild.Text("CompanionCaption", w, "同伴（点选更换）", new Vector2(0f, 235f), new Vector2(300f, 30f), 22f, Caption);
        pop.SubCharaMini1 = Companion(w, ui, "SubCharaMini1", new Vector2(-140f, 175f));
        pop.SubCharaMini2 = Companion(w, ui, "SubCharaMini2", new Vector2(140f, 175f));

        UiBuild.Text("ThemeCaption", w, "主题", new Vector2(0f, 105f), new Vector2(300f, 30f), 22f, Caption);
        pop.themeSelector = Carousel(w, ui, art);

        pop.DecideButton = PopupLayout.Button(w, "DecideButton", ui, "大", "桃", new Vector2(0f, -505f), "决定");

        UiBuild.Text("AcceCaption", w, "饰品（点选更换）", new Vector2(0f, -375f), new Vector2(300f, 30f), 22f, Caption);
        pop.subMiniSelPop = BigTankSubSelectPop.Build(canvas, ui, pop);
        var acceSelectPop = AcceSelectLayout.Build(canvas, ui, accePop);
        acceSelectPop.Closed += pop.OnCloseAcceSel;
        for (var i = 0; i < pop.acceSelectors.Length; i++)
            pop.acceSelectors[i] = AcceSelectLayout.Slot(w, ui, acceSelectPop, i + 1, new Vector2(-188f + 188f * i, -432f));
        pop.accePop = accePop;
        if (accePop is not null)
        {
            accePop.bTChangePop = pop;
            accePop.acceSelectPop = acceSelectPop;
        }

        foreach (var child in w.Children)
            child.SetLocalPositionY(child.LocalPosition.Y - WindowDrop);

        pop.bigTankManager = st.btm;
        pop.curtainAnime = st.btm?.GetComponentInChildren<CurtainAnime>(true);
        pop.ugMng = st.ugMng;
        return pop;
    }

    /// <summary>A big creature's row: its arrows either side of its picture and name.</summary>
    private static (Image, Label, SceneObject, SceneObject) CharaRow(Transform w, SpriteAtlas ui, string name, string role, float y)
    {
        var row = UiBuild.Picture(name, w, ui.GetSprite(UiNames.ListCell), new Vector2(0f, y), new Vector2(460f, 84f)).Transform;
        UiBuild.Text("Role", row, role, new Vector2(-190f, 0f), new Vector2(60f, 30f), 20f, Caption);
        var image = UiBuild.Picture("Image", row, null, new Vector2(-50f, 0f));
        image.RaycastTarget = false;
        var label = UiBuild.Text("NameText", row, "", new Vector2(130f, 0f), new Vector2(180f, 34f), 22f, UiBuild.Ink);
        var left = UiBuild.Button("LButton", w, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-265f, y), size: new Vector2(44f, 44f));
        var right = UiBuild.Button("RButton", w, ui.GetSprite(UiNames.ArrowRight), new Vector2(265f, y), size: new Vector2(44f, 44f));
        return (image, label, left.SceneObject, right.SceneObject);
    }

    /// <summary>A companion slot: the whole cell is its change button.</summary>
    private static SubCharaMini Companion(Transform w, SpriteAtlas ui, string name, Vector2 at)
    {
        var cell = UiBuild.Button(name, w, ui.GetSprite(UiNames.ListCell), at, size: CompanionSize);
        var mini = cell.SceneObject.AddComponent<SubCharaMini>();
        mini.ChangeButton = cell.SceneObject;
        mini.CharaImage = UiBuild.Picture("CharaImage", cell.Transform, null, new Vector2(-62f, 0f));
        mini.CharaImage.RaycastTarget = false;
        mini.NameText = UiBuild.Text("NameText", cell.Transform, SubCharaMini.NoneName, new Vector2(50f, 0f), new Vector2(130f, 30f), 20f,
            UiBuild.Ink);
        return mini;
    }

    /// <summary>The preview window over the three cells and their arrows.</summary>
    private static TankThemeSelector Carousel(Transform w, SpriteAtlas ui, SpriteAtlas? art)
    {
        var root = UiBuild.Rect("TankThemeSelector", w, new Vector2(560f, 460f), new Vector2(0f, -140f)).SceneObject;
        var selector = root.AddComponent<TankThemeSelector>();
        var frame = UiBuild.Picture("PreviewFrame", root.Transform, ui.GetSprite(UiNames.PopupFrame), new Vector2(0f, 75f), PreviewSize + new Vector2(16f, 16f));
        frame.RaycastTarget = false;
        var window = UiBuild.Rect("Preview", root.Transform, PreviewSize, new Vector2(0f, 75f)).SceneObject;
        window.AddComponent<Image>().Color = new Color(0.05f, 0.12f, 0.25f);
        window.AddComponent<RectMask>();
        selector.displayThemeBG = Preview(window.Transform, art);

        selector.themeSelectItems = new ThemeSelectItem?[3];
        for (var i = 0; i < 3; i++)
            selector.themeSelectItems[i] = Cell(root.Transform, ui, art, i);
        selector.LeftButton = UiBuild.Button("LeftButton", root.Transform, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-262f, -145f),
            size: new Vector2(44f, 44f)).SceneObject;
        selector.RightButton = UiBuild.Button("RightButton", root.Transform, ui.GetSprite(UiNames.ArrowRight), new Vector2(262f, -145f),
            size: new Vector2(44f, 44f)).SceneObject;
        return selector;
    }

    /// <summary>The six decoration pictures, drawn at the tank's own sizes and shrunk as a whole.</summary>
    private static ThemeBG Preview(Transform window, SpriteAtlas? art)
    {
        var holder = UiBuild.Rect("ThemeBG", window, new Vector2(BigTankLayout.WindowHalf * 2f, BigTankLayout.WindowTop)).SceneObject;
        holder.Transform.LocalPosition = new Vector3(0f, -20f, 0f);
        holder.Transform.LocalScale = new Vector3(PreviewScale, PreviewScale, 1f);
        var bg = holder.AddComponent<ThemeBG>();
        Image Slot(string name)
        {
            var image = UiBuild.Picture(name, holder.Transform, null);
            image.RaycastTarget = false;
            return image;
        }

        bg.Base2 = Slot("Base2");
        bg.Base = Slot("Base");
        // The backdrop hangs from its top edge, the window's top.
        bg.Base.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        bg.Item3_2 = Slot("Item3_2");
        bg.Item2_4 = Slot("Item2_4");
        bg.Item2_3 = Slot("Item2_3");
        bg.Item1 = Slot("Item1");
        bg.BTBG0Sps = [art?.GetSprite(BigTankLayout.DefaultBaseSprite), art?.GetSprite(BigTankLayout.DefaultItemSprite)];
        return bg;
    }

    /// <summary>Cell <paramref name="i"/> (left, centre, right): the sample over the theme's name.</summary>
    private static ThemeSelectItem Cell(Transform root, SpriteAtlas ui, SpriteAtlas? art, int i)
    {
        var size = new Vector2(150f, 120f);
        var cell = UiBuild.Picture("ThemeSelectItem" + i, root, ui.GetSprite(UiNames.ListCell), new Vector2((i - 1) * 168f, -145f), size);
        var item = cell.SceneObject.AddComponent<ThemeSelectItem>();
        item.themeBG = UiBuild.Picture("themeBG", cell.Transform, null, new Vector2(0f, 12f), new Vector2(110f, 78f));
        item.themeBG.RaycastTarget = false;
        item.ThemeText = UiBuild.Text("ThemeText", cell.Transform, "", new Vector2(0f, -44f), new Vector2(146f, 26f), 17f, UiBuild.Ink);
        for (var n = 0; n < item.SampleSps.Length; n++)
            item.SampleSps[n] = art?.GetSprite(BigTankLayout.SampleSprite(n));
        if (i == 1)
        {
            var mark = UiBuild.Picture("Chosen", cell.Transform, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, size + new Vector2(12f, 12f));
            mark.Color = new Color(0.95f, 0.45f, 0.6f);
            mark.RaycastTarget = false;
        }

        return item;
    }
}
