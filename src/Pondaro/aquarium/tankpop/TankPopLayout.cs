/*
 * Creates the object trees of the two popups in code and stores the parts in the fields of their
 * popup components, which fill, show and fade them later. Both entry methods run the same way:
 * Root makes a hidden root with its component, Clear lays the tap area, and the page is built
 * after it so that it lies on top. TankManage then lets Tab, TankPage and FishPage fill the main
 * page, and adds the theme and swap pages beside it under the same root. The class keeps no state
 * but its constants. Positions are offsets from the parent, except PagePosition, which
 * TankManagePop applies in world coordinates.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The layout of the popups a tap on the floor opens, in one place: the tank management popup (its main
/// page with the tank and creature tabs, the theme page and the swap page) and the locked-tank popup; each stands at
/// its tank, its pages on the screen's middle, a clear area round them that closes it.</summary>
public static class TankPopLayout
{
    /// <summary>The main page's size, and where it stands on the screen: under the top row, where the floor brings
    /// the tapped tank.</summary>
    public static readonly Vector2 PageSize = new(540f, 400f);

    /// <summary>
    /// TankManagePop.SetTankID puts the main and theme pages here through PlaceAt, because their
    /// root stands at the tank and not on the screen. The swap page uses
    /// TankManagePop.ChangePopPosition, which has the same value; change both together or the page
    /// jumps during the cross-fade.
    /// </summary>
    public static readonly Vector2 PagePosition = new(0f, -195f);

    /// <summary>More than the tallest screen: the clear area spreads over all of it from the screen's middle.</summary>
    private static readonly Vector2 Everywhere = new(2400f, 4000f);

    private static readonly Color LevelInk = new(0.55f, 0.4f, 0.3f);
    private static readonly Color Light = new(1f, 0.98f, 0.92f);
    private static readonly Color Shadow = new(0.1f, 0.12f, 0.28f, 0.8f);
    private static readonly Color MaxInk = new(0.9f, 0.42f, 0.36f);

    /// <summary>Builds the tank management popup, hidden, under <paramref name="canvas"/>.</summary>
    public static TankManagePop TankManage(Transform canvas, SpriteAtlas ui, SpriteSourcesManager? sprites)
    {
        // The root comes back inactive, so all the fields below are filled before the popup can be
        // shown.
        var pop = Root<TankManagePop>(canvas, "TankManagePop");
        var root = pop.SceneObject;
        (pop.ClearBG, pop.ClearArea) = Clear(root.Transform);

        // This object is what the page changes fade and deactivate, so everything belonging to the
        // main page must be under it, and the other pages must not be.
        var def = UiBuild.Rect("DefPop", root.Transform, PageSize).SceneObject;
        def.AddComponent<CanvasGroup>();
        pop.DefPop = def;
        var page = def.Transform;
        UiBuild.Picture("Panel", page, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, PageSize);
        var band = UiBuild.Picture("Title", page, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, PageSize.Y / 2f - 8f));
        pop.TankNameText = UiBuild.Text("TankNameText", band.Transform, "", new Vector2(0f, 4f), band.RectTransform!.Size, 32f, PopupLayout.TitleColor);
        // Half the page less 22 each way: (270, 200) - (22, 22) gives (248, 178), just inside the
        // upper right corner. OnShowWindow hides the button in tutorial mode.
        pop.CloseButton = UiBuild.Button("CloseButton", page, ui.GetSprite(UiNames.CloseButton), PageSize / 2f - new Vector2(22f, 22f)).SceneObject;

        (pop.DefP_TankTab, pop.DefP_TankTab_Sel, pop.DefP_TankTab_UnSel) = Tab(page, ui, "DefP_TankTab", "水族箱", -122f);
        (pop.DefP_FishTab, pop.DefP_FishTab_Sel, pop.DefP_FishTab_UnSel) = Tab(page, ui, "DefP_FishTab", "生物", 122f);
        // Both tab pages are built at the same place and left active; TankManagePop.SetDefPopTab
        // shows one and hides the other whenever the popup opens or the tab changes.
        TankPage(pop, page, ui);
        FishPage(pop, page, ui);

        // Added after the tabs and both tab pages so that it lies over them. It is a child of the
        // main page and so fades and hides with it. OnShowWindow switches it on only in tutorial
        // mode.
        var cover = UiBuild.Picture("DefP_Cover", page, null, Vector2.Zero, PageSize);
        cover.Color = new Color(0.1f, 0.14f, 0.3f, 0.25f);
        cover.SceneObject.SetActive(false);
        pop.DefP_Cover = cover.SceneObject;

        // The theme page needs both atlases. Without either, tankThemePop stays null, and
        // OnDressUpButton then returns before it starts a fade.
        if (sprites?.TankSa is { } tanks && sprites.STankSa is { } decorations)
        {
            var theme = TankThemePop.Build(root.Transform, ui, tanks, decorations);
            theme.tmPop = pop;
            pop.tankThemePop = theme.SceneObject;
        }

        // The swap page is a sibling of the main page, since ShowChangePop fades one out while the
        // other must stay visible. The popup is passed along because the swap page reports a swap
        // back to it through IsFishChanged.
        var change = FishChangeLayout.Build(root.Transform, canvas, ui, pop, TankTabLayout.FishLines);
        pop.fishChangePop = change.SceneObject;
        return pop;
    }

    /// <summary>Builds the locked-tank popup, hidden, under <paramref name="canvas"/>: the creature that will live there
    /// over the stage where it is caught, with the stage's name or its release price.</summary>
    public static TankUnreleasedPop TankUnreleased(Transform canvas, SpriteAtlas ui)
    {
        // The veil is not kept here, only the clear area; no close button is built for this popup
        // either.
        var pop = Root<TankUnreleasedPop>(canvas, "TankUnreleasedPop");
        var root = pop.SceneObject;
        (_, pop.ClearArea) = Clear(root.Transform);

        var size = new Vector2(500f, 400f);
        var items = UiBuild.Rect("PopItems", root.Transform, size).SceneObject;
        items.AddComponent<CanvasGroup>();
        pop.PopItems = items;
        var t = items.Transform;
        UiBuild.Picture("Panel", t, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, size);
        var band = UiBuild.Picture("Title", t, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, size.Y / 2f - 8f));
        UiBuild.Text("TitleText", band.Transform, "尚未开放的水族箱", new Vector2(0f, 4f), band.RectTransform!.Size, 30f, PopupLayout.TitleColor);
        UiBuild.Text("Caption", t, "在这里饲养的生物", new Vector2(-110f, 118f), new Vector2(220f, 28f), 20f, ManageBuild.CaptionInk);
        pop.CharaImage = UiBuild.Picture("CharaImage", t, null, new Vector2(-110f, 60f), new Vector2(160f, 80f));
        pop.CharaImage.RaycastTarget = false;

        var stage = UiBuild.Rect("FSItem", t, new Vector2(240f, 170f), new Vector2(110f, 20f)).SceneObject;
        pop.FSItem = stage;
        UiBuild.Text("Caption", stage.Transform, "可以钓到的地方", new Vector2(0f, 92f), new Vector2(220f, 28f), 20f, ManageBuild.CaptionInk);
        pop.FSImage = UiBuild.Picture("FSImage", stage.Transform, null, new Vector2(0f, 0f), new Vector2(200f, 117f));
        // The two frames lie on the same spot over the stage picture, the second tinted darker and
        // carrying the lock. Both are left active here, so building the popup does not choose
        // between them.
        pop.DefFrame = Frame(stage.Transform, ui, "DefFrame", Color.White);
        pop.UnrelFrame = Frame(stage.Transform, ui, "UnrelFrame", new Color(0.45f, 0.48f, 0.6f));
        UiBuild.Picture("Lock", pop.UnrelFrame.Transform, ui.GetSprite(UiNames.LockBadge), Vector2.Zero);

        // The name and the price are alternatives: this box covers y -138 to -78 and the price box
        // -157 to -67, so showing both would print one over the other.
        var name = UiBuild.Rect("StageNameItem", t, new Vector2(460f, 60f), new Vector2(0f, -108f)).SceneObject;
        pop.StageNameText = UiBuild.Text("StageNameText", name.Transform, "", Vector2.Zero, new Vector2(440f, 40f), 30f, UiBuild.Ink);
        pop.StageNameItem = name;
        var cost = UiBuild.Rect("RelCostItem", t, new Vector2(460f, 90f), new Vector2(0f, -112f)).SceneObject;
        UiBuild.Text("Caption", cost.Transform, "开放这个钓鱼场需要", new Vector2(0f, 22f), new Vector2(440f, 28f), 21f, ManageBuild.CaptionInk);
        UiBuild.Picture("Coin", cost.Transform, ui.GetSprite(UiNames.MoneyIcon), new Vector2(-90f, -16f), new Vector2(34f, 34f));
        pop.RelCostText = UiBuild.Text("RelCostText", cost.Transform, "", new Vector2(30f, -16f), new Vector2(200f, 38f), 30f, UiBuild.Ink,
            TextAlignment.Left);
        pop.RelCostItem = cost;
        UiBuild.Text("Hint", t, "点击任意处关闭", new Vector2(0f, -176f), new Vector2(300f, 24f), 17f, ManageBuild.CaptionInk);
        return pop;
    }

    /// <summary>A popup's hidden root, a point that the opener places at the tank.</summary>
    private static T Root<T>(Transform canvas, string name) where T : PopupShape, new()
    {
        // The root is deactivated before the component is added, so the component starts on an
        // inactive object and the caller has time to fill its fields. Code such as
        // TankManagePop.AddButtons reads those fields and would find nulls if it ran earlier.
        var root = UiBuild.Rect(name, canvas, Vector2.Zero).SceneObject;
        root.SetActive(false);
        root.AddComponent<CanvasGroup>();
        var pop = root.AddComponent<T>();
        pop.Pop = root;
        return pop;
    }

    /// <summary>A faint veil over the whole screen with, over it, the clear area that takes the taps around the page.</summary>
    private static (SceneObject Veil, SceneObject Area) Clear(Transform root)
    {
        // Call this before building a page: a clear area added later would lie over the page and
        // take the taps meant for its buttons. The area is a child of the veil, so when SetTankID
        // moves the veil to the screen's middle the area goes with it.
        var veil = UiBuild.Picture("ClearBG", root, null, Vector2.Zero, Everywhere);
        veil.Color = new Color(0.05f, 0.08f, 0.2f, 0.2f);
        // Only the area takes taps. Being separate objects, the area can be switched off in
        // tutorial mode while the veil stays visible.
        veil.RaycastTarget = false;
        var area = UiBuild.Picture("ClearArea", veil.Transform, null, Vector2.Zero, Everywhere);
        area.Color = Color.Clear;
        return (veil.SceneObject, area.SceneObject);
    }

    private static SceneObject Frame(Transform parent, SpriteAtlas ui, string name, Color tint)
    {
        // At 212 by 129 the frame is 6 units wider on each side than the 200 by 117 stage picture
        // it surrounds. It takes no taps.
        var frame = UiBuild.Picture(name, parent, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, new Vector2(212f, 129f));
        frame.Color = tint;
        frame.RaycastTarget = false;
        return frame.SceneObject;
    }

    /// <summary>A tab button with its selected and unselected looks.</summary>
    private static (SceneObject Tab, SceneObject Sel, SceneObject UnSel) Tab(Transform page, SpriteAtlas ui, string name, string caption, float x)
    {
        // With a width of 230 and centres at -122 and 122, the tabs span -237 to -7 and 7 to 237,
        // leaving a gap of 14 between them.
        var tab = UiBuild.Rect(name, page, new Vector2(230f, 52f), new Vector2(x, 128f));
        // This invisible image is the tab's tap surface, as both looks ignore taps. The button
        // therefore stays on one object while SetDefPopTab swaps the looks under it.
        tab.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var sel = UiBuild.Picture("Sel", tab, ui.GetSprite(UiNames.Button("小", "青")), Vector2.Zero, new Vector2(230f, 52f));
        sel.RaycastTarget = false;
        UiBuild.Text("Caption", sel.Transform, caption, Vector2.Zero, new Vector2(220f, 40f), 26f, Color.White);
        var unsel = UiBuild.Picture("UnSel", tab, ui.GetSprite(UiNames.Button("小", "青", UiNames.Grey)), Vector2.Zero, new Vector2(230f, 52f));
        unsel.RaycastTarget = false;
        UiBuild.Text("Caption", unsel.Transform, caption, Vector2.Zero, new Vector2(220f, 40f), 26f, Light);
        return (tab.SceneObject, sel.SceneObject, unsel.SceneObject);
    }

    /// <summary>The tank tab: the tank's income and level, the dress-up and rank-up buttons.</summary>
    private static void TankPage(TankManagePop pop, Transform page, SpriteAtlas ui)
    {
        var display = UiBuild.Rect("DefP_TankTabDisplay", page, PageSize).SceneObject;
        pop.DefP_TankTabDisplay = display;
        var t = display.Transform;
        pop.TankAbiText = ManageBuild.CaptionValue(t, "每秒收入", -200f, 50f, 130f, 270f, 30f);
        pop.TankRankText = ManageBuild.CaptionValue(t, "水族箱等级", -200f, -2f, 130f, 270f, 30f);
        pop.DefP_TankTab_DUBtn = PopupLayout.Button(t, "DefP_TankTab_DUBtn", ui, "大", "緑", new Vector2(-124f, -120f), "装扮");
        // UpdateTankLUUI shows this button only while the tank's level is below
        // TankData.TANK_RANK_MAX.
        pop.DefP_TankTab_RUBtn = PopupLayout.Button(t, "DefP_TankTab_RUBtn", ui, "大", "桃", new Vector2(124f, -120f), "升级");
    }

    /// <summary>The creature tab: the kind's name and rank, its picture between the paging arrows, its count, level and
    /// income, the change button and the level-up button with the next level's gain over it.</summary>
    private static void FishPage(TankManagePop pop, Transform page, SpriteAtlas ui)
    {
        var display = UiBuild.Rect("DefP_FishTabDisplay", page, PageSize).SceneObject;
        pop.DefP_FishTabDisplay = display;
        var t = display.Transform;
        var fish = display.AddComponent<FishTabDisplay>();
        // The two refer to each other: the page needs the popup to open the swap from its change
        // button, and the popup gives the page its kinds and refreshes its texts.
        fish.tankManagePop = pop;
        pop.fishTabDisplay = fish;
        (fish.RankMark, fish.RankLetters) = ManageBuild.Mark(t, "RankMark", new Vector2(-196f, 74f), new Vector2(48f, 30f), 16f);
        fish.NameText = UiBuild.Text("NameText", t, "", new Vector2(10f, 74f), new Vector2(340f, 34f), 26f, UiBuild.Ink);

        var well = UiBuild.Rect("Picture", t, new Vector2(200f, 80f), new Vector2(-70f, 4f)).Transform;
        // The x here lasts only until a picture is bound. FishTabDisplay.PlacePicture then sets
        // -35 for a half of up to 40, and half - 75 above that: 60 gives -15, and 75 gives 0. The
        // y of 6 is kept.
        fish.CharaImage = UiBuild.Picture("CharaImage", well, null, new Vector2(-35f, 6f), new Vector2(FishTabDisplay.imgMaxW, FishTabDisplay.imgMaxH));
        fish.CharaImage.RaycastTarget = false;
        var digits = LevelUpLook.NumberAtlas();
        // Stored here so that FishTabDisplay.SetFishType need not fetch the atlas; if it is null,
        // that method asks for it again.
        fish.numberImageAtlas = digits;
        fish.CountX = UiBuild.Picture("CountX", well, digits?.GetSprite(LevelUpLook.CountDigitPrefix + "×"), new Vector2(0f, -34f)).SceneObject;
        // The digits stand at x 14.6, 29.2 and 43.8, right of the mark at 0. SetFishType passes
        // the same 14.6 to LevelUpLook.ShowCount, so keep the two equal.
        for (var d = 0; d < fish.Counts.Length; d++)
            fish.Counts[d] = UiBuild.Picture("Count" + d, well, null, new Vector2(14.6f * (d + 1), -34f));
        // SetFishList and SetIndex switch the arrows: the left one is hidden at the first kind,
        // the right one at the last, and both for a single kind.
        fish.LeftButton = UiBuild.Button("LeftButton", t, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-236f, 4f), size: new Vector2(40f, 40f)).SceneObject;
        fish.RightButton = UiBuild.Button("RightButton", t, ui.GetSprite(UiNames.ArrowRight), new Vector2(236f, 4f), size: new Vector2(40f, 40f)).SceneObject;

        UiBuild.Text("LevelCaption", t, "Lv", new Vector2(70f, 24f), new Vector2(36f, 26f), 18f, ManageBuild.CaptionInk);
        fish.LevelText = UiBuild.Text("LevelText", t, "", new Vector2(130f, 24f), new Vector2(90f, 30f), 26f, LevelInk, TextAlignment.Left);
        fish.MoneyText = UiBuild.Text("MoneyText", t, "", new Vector2(140f, -14f), new Vector2(170f, 30f), 22f, UiBuild.Ink, TextAlignment.Left);

        fish.ChangeButton = PopupLayout.Button(t, "ChangeButton", ui, "小", "青", new Vector2(-150f, -130f), "更换");
        var button = UiBuild.Button("LevelUpButton", t, ui.GetSprite(UiNames.Button("大", "橙")), new Vector2(96f, -130f), size: new Vector2(220f, 66f));
        UiBuild.Text("Caption", button.Transform, "升级", new Vector2(0f, 13f), new Vector2(200f, 24f), 20f, new Color(0.5f, 0.25f, 0.08f));
        fish.CostText = UiBuild.Text("CostText", button.Transform, "", new Vector2(0f, -10f), new Vector2(200f, 30f), 24f, Color.White);
        // A child of the button, so the gain line disappears with it.
        var gain = UiBuild.Picture("Gain", button.Transform, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, 52f), new Vector2(200f, 30f));
        UiBuild.Picture("Up", gain.Transform, ui.GetSprite(UiNames.EffectUpArrow), new Vector2(-82f, 0f), new Vector2(15f, 18f));
        // The shadow of PlusText, built first to lie under it and shifted by 1.5 right and 1.5
        // down. It must carry the same text as PlusText.
        fish.PlusText_S = UiBuild.Text("PlusText_S", gain.Transform, "", new Vector2(9.5f, -1.5f), new Vector2(170f, 28f), 19f, Shadow);
        fish.PlusText = UiBuild.Text("PlusText", gain.Transform, "", new Vector2(8f, 0f), new Vector2(170f, 28f), 19f, Light);
        fish.LevelUpButton = button.SceneObject;
        // Same place and size as the level-up button, which it replaces at the level cap; it
        // starts hidden so that the two don't overlap.
        var max = UiBuild.Rect("MaxItem", t, new Vector2(220f, 66f), new Vector2(96f, -130f)).SceneObject;
        UiBuild.Picture("Crown", max.Transform, ui.GetSprite(UiNames.MaxMark), new Vector2(-60f, 0f));
        UiBuild.Text("Text", max.Transform, "已满级", new Vector2(30f, 0f), new Vector2(120f, 30f), 24f, MaxInk);
        max.SetActive(false);
        fish.MaxItem = max;
    }
}
