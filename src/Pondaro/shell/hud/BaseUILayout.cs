using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heads-up display's layout, in one place. The upper bar: the money with its income per second, heart
/// coins, tickets and gems, and the setting button; under it the achievement and accessory buttons on the right and
/// the video button on the left, and the show's gauge and factor in their place during a show. The lower bar: the
/// encyclopedia, fishing, gacha and bus tiles, above them the level-up strip with the management tile, and the
/// clean button.</summary>
/// <remarks>Both bars are laid out on the 640 by 1120 stage, centred; the aquarium moves them towards the edges of a
/// taller screen. Their texts and most buttons are handed to the aquarium component, which writes and wires them;
/// the badges, marks and groups the display switches are handed to it.</remarks>
public static class BaseUILayout
{
    internal static readonly Color Light = new(1f, 0.98f, 0.92f);
    private static readonly Color Caption = new(0.72f, 0.86f, 1f);
    private static readonly Color FactorGold = new(1f, 0.87f, 0.3f);
    private static readonly Color ButtonInk = new(0.5f, 0.25f, 0.08f);

    // The stage's half height: the bars stand at its edges.
    private const float Top = MainEngine.stageHeight / 2f;
    private const float Bottom = -MainEngine.stageHeight / 2f;

    /// <summary>The height of the upper bar, with the money on it, in stage units.</summary>
    public const float UpperBarHeight = 100f;

    /// <summary>How far down from the top of the screen the upper bar reaches, in screen pixels, as the aquarium places
    /// it on a screen of this shape: the stage's top, moved up into a taller screen's extra height.</summary>
    public static float UpperBarBottom(ScreenMetrics m) =>
        ((m.DisplayHeight - MainEngine.stageHeight) / 2f - stage1.SafeAreaOffset(Screen.Width, Screen.Height, m.DisplayHeight) + UpperBarHeight)
        * m.StageScale;

    private static readonly Vector2 TileSize = new(116f, 96f);
    private static readonly Vector2 RoundSize = new(64f, 64f);

    /// <summary>Where a badge sits on a tile and on a round button: the upper right corner.</summary>
    private static readonly Vector2 TileCorner = new(48f, 38f);
    private static readonly Vector2 RoundCorner = new(24f, 24f);

    /// <summary>How far the bars' colour reaches beyond the stage's edges, more than the tallest screen leaves.</summary>
    private const float BackReach = 400f;

    private const float SideX = 276f;
    private const float FooterY = Bottom + 58f;
    private const float StripY = -352f;

    public static BaseUIManager Build(Transform canvas, SpriteAtlas ui, stage1 st)
    {
        var root = UiBuild.Fill("BaseUI", canvas).SceneObject;
        var mng = root.AddComponent<BaseUIManager>();
        var stage = new Vector2(MainEngine.stageWidth, MainEngine.stageHeight);

        var upper = UiBuild.Rect("UpperUI", root.Transform, stage).SceneObject;
        UpperBar(upper.Transform, ui, st, mng, stage);
        var lower = UiBuild.Rect("LowerUI", root.Transform, stage).SceneObject;
        lower.AddComponent<CanvasGroup>();
        LowerBar(lower.Transform, ui, st, mng);

        // Over the bars, under the popups: no tap gets through while the show layout fades.
        var cover = UiBuild.Fill("TouchCover", root.Transform).SceneObject;
        cover.AddComponent<Image>().Color = Color.Clear;
        mng.TouchCover = cover;

        // The popups the display opens; their windows come with their own features. The achievement list, which it
        // asks, is the aquarium's own and is handed over with the popups.
        mng.videoRewardPop = VideoRewardPopLayout.Build(root.Transform, ui);

        st.UpperUI = upper;
        st.LowerUI = lower;
        st.uiMng = mng;
        mng.UpperUI = upper;
        mng.LowerUI = lower;
        mng.AchievementButton = st.AchievementButton;
        mng.SettingButton = st.SettingButton;
        mng.AcceButton = st.AcceButton;
        mng.CameraButton = st.shareButton;
        mng.ListButton = st.ListButton;
        return mng;
    }

    private static void UpperBar(Transform upper, SpriteAtlas ui, stage1 st, BaseUIManager mng, Vector2 stage)
    {
        // On a screen taller than the stage the bar carries on to the screen's top edge.
        UiBuild.Picture("HeaderBack", upper, ui.GetSprite(UiNames.HeaderBarBack), new Vector2(0f, Top + BackReach / 2f), new Vector2(MainEngine.stageWidth, BackReach));
        UiBuild.Picture("HeaderBar", upper, ui.GetSprite(UiNames.HeaderBar), new Vector2(0f, Top - UpperBarHeight / 2f));
        var money = UiBuild.Rect("MainMoneyObj", upper, stage).SceneObject;
        money.AddComponent<CanvasGroup>();
        mng.MainMoneyObj = money;
        st.MainMoneyDisplay_MoneyText = Currency(money.Transform, ui, "MainMoneyDisplay", UiNames.MoneyIcon, new Vector2(-150f, Top - 32f),
            new Vector2(300f, 52f), 34f);
        st.MainMoneyDisplay_PerSText = PerSecond(money.Transform, ui, new Vector2(-180f, Top - 74f));
        st.SubMoneyDisplay_MoneyText = Currency(upper, ui, "SubMoneyDisplay", UiNames.HeartCoinIcon, new Vector2(100f, Top - 32f),
            new Vector2(150f, 44f), 26f);
        st.ChicketDisplay_MoneyText = Currency(upper, ui, "ChicketDisplay", UiNames.TicketIcon, new Vector2(62f, Top - 74f),
            new Vector2(108f, 36f), 22f);
        st.DiaDisplay_MoneyText = Currency(upper, ui, "DiaDisplay", UiNames.GemIcon, new Vector2(178f, Top - 74f),
            new Vector2(108f, 36f), 22f);
        st.SettingButton = Round(upper, ui, "SettingButton", "青", UiNames.IconSetting, new Vector2(278f, Top - 38f), "");

        // The side buttons give way to the show's gauge while a show runs.
        var off = UiBuild.Rect("ShowOffObj", upper, stage).SceneObject;
        off.AddComponent<CanvasGroup>();
        mng.ShowOffObj = off;
        st.AchievementButton = Round(off.Transform, ui, "AchievementButton", "橙", UiNames.IconAchievement, new Vector2(SideX, Top - 150f), "成就");
        mng.AchButton_Amark = Badge(st.AchievementButton.Transform, ui, "AchButton_Amark", RoundCorner);
        st.AcceButton = Round(off.Transform, ui, "AcceButton", "桃", UiNames.IconAcce, new Vector2(SideX, Top - 246f), "饰品");
        mng.AcceAMark = Badge(st.AcceButton.Transform, ui, "AcceAMark", RoundCorner);
        st.AcceButton.SetActive(false);
        st.shareButton = Round(off.Transform, ui, "CameraButton", "青", UiNames.IconCamera, new Vector2(SideX, Top - 342f), "拍照");
        // The desktop has no platform share: the camera button stays hidden, as both layouts keep it.
        st.shareButton.SetActive(false);
        mng.VideoRewardButton = Round(off.Transform, ui, "VideoRewardButton", "桃", UiNames.IconVideo, new Vector2(-SideX, Top - 150f), "视频");
        mng.VideoRewardButton_Amark = Badge(mng.VideoRewardButton.Transform, ui, "VideoRewardButton_Amark", RoundCorner);
        mng.ShareButton = Round(off.Transform, ui, "ShareButton", "緑", UiNames.IconShare, new Vector2(-SideX, Top - 246f), "分享");
        mng.wxBtnPos = UiBuild.Rect("wxBtnPos", off.Transform, new Vector2(30f, 30f), new Vector2(-SideX, Top - 342f));
        mng.JishaButton = Round(off.Transform, ui, "JishaButton", "緑", "", new Vector2(-SideX, Top - 438f), "");
        mng.JishaButton.SetActive(false);

        ShowOn(upper, ui, mng, stage);
    }

    /// <summary>During a show: the points and the gauge under the upper bar, the income factor under the money.</summary>
    private static void ShowOn(Transform upper, SpriteAtlas ui, BaseUIManager mng, Vector2 stage)
    {
        var on = UiBuild.Rect("ShowOnObj", upper, stage).SceneObject;
        on.AddComponent<CanvasGroup>();
        on.SetActive(false);
        mng.ShowOnObj = on;

        // The display hides its show-time overlay when it starts, so the gauge lives beside it, not in it.
        mng.ShowUI = UiBuild.Rect("ShowUI", on.Transform, stage).SceneObject;
        var show = UiBuild.Rect("ShowGauge", on.Transform, new Vector2(340f, 80f), new Vector2(90f, Top - 140f)).SceneObject;
        var gauge = show.AddComponent<ShowUI>();
        gauge.PointText = UiBuild.Text("PointText", show.Transform, "0", new Vector2(0f, 20f), new Vector2(300f, 36f), 30f, Light);
        var frame = UiBuild.Picture("GuageFrame", show.Transform, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, -16f)).Transform;
        // The mask grows rightwards from the bars' left edge; the bars sit still inside it.
        var half = gauge.w3 / 2f;
        var mask = gauge.MaskRect = UiBuild.Rect("MaskRect", frame, new Vector2(0f, 20f), new Vector2(-half, 0f));
        mask.Pivot = new Vector2(0f, 0.5f);
        mask.SceneObject.AddComponent<RectMask>();
        SceneObject Bar(int i, string name)
        {
            var bar = UiBuild.Picture(name, mask, ui.GetSprite(ShowNames.GaugeBars[i])).RectTransform!;
            bar.AnchorMin = bar.AnchorMax = new Vector2(0f, 0.5f);
            bar.AnchoredPosition = new Vector2(half, 0f);
            bar.SceneObject.SetActive(i == 0);
            return bar.SceneObject;
        }

        gauge.Guage_B = Bar(0, "Guage_B");
        gauge.Guage_Y = Bar(1, "Guage_Y");
        gauge.Guage_R = Bar(2, "Guage_R");
        gauge.Guage_RB = Bar(3, "Guage_RB");
        var glow = gauge.Guage_RB_Effe = UiBuild.Picture("Guage_RB_Effe", gauge.Guage_RB.Transform, ui.GetSprite(ShowNames.GaugeGlow)).SceneObject;
        glow.AddComponent<CanvasGroup>().Alpha = 0f;

        var factor = UiBuild.Rect("FiverAnime", on.Transform, new Vector2(160f, 60f), new Vector2(-190f, Top - 128f)).SceneObject;
        var anime = mng.fiverAnime = factor.AddComponent<FiverAnime>();
        var floating = UiBuild.Rect("AnimeObj", factor.Transform, new Vector2(160f, 60f)).SceneObject;
        floating.AddComponent<CanvasGroup>();
        var pulse = UiBuild.Rect("AnimeObj2", floating.Transform, new Vector2(160f, 60f)).SceneObject;
        anime.AnimeObj = floating;
        anime.AnimeObj2 = pulse;
        anime.PerText = UiBuild.Text("PerText", pulse.Transform, "", Vector2.Zero, new Vector2(160f, 60f), 44f, FactorGold);
    }

    private static void LowerBar(Transform lower, SpriteAtlas ui, stage1 st, BaseUIManager mng)
    {
        UiBuild.Picture("FooterBack", lower, ui.GetSprite(UiNames.FooterBarBack), new Vector2(0f, Bottom - BackReach / 2f), new Vector2(MainEngine.stageWidth, BackReach));
        UiBuild.Picture("FooterBar", lower, ui.GetSprite(UiNames.FooterBar), new Vector2(0f, Bottom + 60f));
        st.CollectionButton = Tile(lower, ui, "CollectionButton", "青", UiNames.IconCollection, new Vector2(-234f, FooterY), "图鉴");
        mng.MenuButton_Amark = Badge(st.CollectionButton.Transform, ui, "MenuButton_Amark", TileCorner);
        st.FishingButton = Tile(lower, ui, "FishingButton", "緑", UiNames.IconFishing, new Vector2(-78f, FooterY), "钓鱼");
        st.GachaButton = Tile(lower, ui, "GachaButton", "桃", UiNames.IconGacha, new Vector2(78f, FooterY), "扭蛋");
        st.BusButton = Tile(lower, ui, "BusButton", "橙", UiNames.IconBus, new Vector2(234f, FooterY), "巴士");
        FishingInfo(lower, ui, mng, st.FishingButton);
        mng.FishingButton_Amark = Badge(st.FishingButton.Transform, ui, "FishingButton_Amark", TileCorner);
        GachaMarks(st.GachaButton.Transform, ui, st, mng);
        BusMarks(st.BusButton.Transform, ui, mng);

        LevelUpStrip(lower, ui, mng);
        st.ListButton = Tile(lower, ui, "ListButton", "橙", UiNames.IconList, new Vector2(234f, StripY), "管理");
        mng.attMarks = CombinedBadge(st.ListButton.Transform, ui);
        st.CleanButton = Round(lower, ui, "CleanButton", "緑", UiNames.IconClean, new Vector2(-SideX, StripY + 102f), "清洁");
        st.CleanButton.SetActive(false);
    }

    /// <summary>The speech bubble over the fishing tile with the next stage's release price.</summary>
    private static void FishingInfo(Transform lower, SpriteAtlas ui, BaseUIManager mng, SceneObject fishing)
    {
        var at = ((RectTransform)fishing.Transform).AnchoredPosition + new Vector2(0f, 72f);
        var bubble = UiBuild.Picture("FB_Info", lower, ui.GetSprite(UiNames.FishingInfo), at).Transform;
        // The bubble's box is its upper 40 units; its tail takes the rest.
        UiBuild.Text("Caption", bubble, "下一钓场", new Vector2(-50f, 6f), new Vector2(84f, 32f), 18f, UiBuild.Ink);
        mng.FB_Info_MoneyText = UiBuild.Text("FB_Info_MoneyText", bubble, "", new Vector2(42f, 6f), new Vector2(104f, 32f), 20f, UiBuild.Ink,
            TextAlignment.Left);
        mng.FB_Info = bubble.SceneObject;
        bubble.SceneObject.SetActive(false);
    }

    /// <summary>The gacha tile's marks, a free mini play on the left corner and a deluxe ticket play on the right, and
    /// the mini gacha's refill gauge over its face.</summary>
    private static void GachaMarks(Transform gacha, SpriteAtlas ui, stage1 st, BaseUIManager mng)
    {
        // The gauge: a shade, clipped to the tile's face, that slides down as the free plays come back.
        var gauge = UiBuild.Rect("GachaGuage", gacha, new Vector2(TileSize.X - 8f, 77f), new Vector2(0f, 6f)).SceneObject;
        gauge.AddComponent<RectMask>();
        var bar = UiBuild.Rect("GachaGuage_Bar", gauge.Transform, new Vector2(TileSize.X - 8f, 77f), new Vector2(0f, -1f)).SceneObject;
        bar.AddComponent<Image>().Color = new Color(0.05f, 0.1f, 0.25f, 0.55f);
        gauge.SetActive(false);
        st.GachaGuage = gauge;
        st.GachaGuage_Bar = bar;

        mng.GachaButton_Mini = Mark(gacha, ui, "GachaButton_Mini", UiNames.TagGreen, new Vector2(-34f, 46f), "免费");
        mng.GachaButton_DX = Mark(gacha, ui, "GachaButton_DX", UiNames.TagGold, new Vector2(34f, 46f), "DX");
        mng.GachaButton_Mini.SetActive(false);
        mng.GachaButton_DX.SetActive(false);
    }

    /// <summary>The bus tile's waiting plate with its cool-down and its badge.</summary>
    private static void BusMarks(Transform bus, SpriteAtlas ui, BaseUIManager mng)
    {
        var wait = UiBuild.Picture("Bus_WaitItem", bus, ui.GetSprite(UiNames.BusWait), new Vector2(0f, 48f));
        Passive(wait);
        mng.BusTimeText = UiBuild.Text("BusTimeText", wait.Transform, "", new Vector2(12f, 1f), new Vector2(80f, 30f), 20f, Light);
        mng.Bus_WaitItem = wait.SceneObject;
        wait.SceneObject.SetActive(false);
        mng.BusRedPoint = Badge(bus, ui, "BusRedPoint", TileCorner);
    }

    /// <summary>The strip of the cheapest creature's next level, and the cover that takes its place once every
    /// creature is at its top level.</summary>
    private static void LevelUpStrip(Transform lower, SpriteAtlas ui, BaseUIManager mng)
    {
        var at = new Vector2(-88f, StripY);
        var cover = UiBuild.Picture("UGMaxCover", lower, ui.GetSprite(UiNames.LevelUpComplete), at).Transform;
        UiBuild.Text("Text", cover, "全部生物已达最高等级", new Vector2(36f, 1f), new Vector2(320f, 40f), 24f, UiBuild.Ink);
        mng.UGMaxCover = cover.SceneObject;
        cover.SceneObject.SetActive(false);

        var strip = UiBuild.Picture("UpGradeUI", lower, ui.GetSprite(UiNames.LevelUpStrip), at).Transform;
        var ug = strip.SceneObject.AddComponent<UpGradeUI>();
        // The picture's well is the round at the strip's left end.
        ug.CharaImage = UiBuild.Picture("CharaImage", strip, null, new Vector2(-174f, 0f));
        Passive(ug.CharaImage);
        ug.ssRoot = LevelUpLook.Effect(strip, new Vector2(-174f, 0f));
        ug.CharaNameText = UiBuild.Text("CharaNameText", strip, "", new Vector2(-50f, 15f), new Vector2(170f, 30f), 22f, UiBuild.Ink, TextAlignment.Left);
        ug.LevelText = UiBuild.Text("LevelText", strip, "", new Vector2(-50f, -16f), new Vector2(170f, 28f), 20f, new Color(0.55f, 0.4f, 0.3f),
            TextAlignment.Left);
        var button = UiBuild.Button("LevelUpButton", strip, ui.GetSprite(UiNames.Button("小", "橙")), new Vector2(140f, 2f), size: new Vector2(132f, 56f));
        // Dark on the button's glossy top, where white would fade into the shine.
        UiBuild.Text("Caption", button.Transform, "升级", new Vector2(0f, 12f), new Vector2(120f, 22f), 18f, ButtonInk);
        ug.LevelUpButton = button.SceneObject;
        ug.LevelUpButton_ValueText = UiBuild.Text("ValueText", button.Transform, "", new Vector2(0f, -6f), new Vector2(120f, 24f), 20f, Color.White);
        mng.upGradeUI = ug;
    }

    /// <summary>The management tile's badge: a money mark, a heart-coin mark or both on one red base.</summary>
    private static AttentionMarkMS CombinedBadge(Transform list, SpriteAtlas ui)
    {
        var badge = UiBuild.Rect("attMarks", list, new Vector2(42f, 34f), TileCorner).SceneObject;
        badge.AddComponent<AttentionMark>();
        var marks = badge.AddComponent<AttentionMarkMS>();
        marks.Base1 = Passive(UiBuild.Picture("Base1", badge.Transform, ui.GetSprite(UiNames.BadgeBase1))).SceneObject;
        marks.Base2 = Passive(UiBuild.Picture("Base2", badge.Transform, ui.GetSprite(UiNames.BadgeBase2))).SceneObject;
        marks.MarkM = Passive(UiBuild.Picture("MarkM", badge.Transform, ui.GetSprite(UiNames.BadgeMarkMoney))).SceneObject;
        marks.MarkS = Passive(UiBuild.Picture("MarkS", badge.Transform, ui.GetSprite(UiNames.BadgeMarkHeart))).SceneObject;
        marks.Base2.SetActive(false);
        marks.MarkM.SetActive(false);
        marks.MarkS.SetActive(false);
        // Started by the display once it has the player state.
        badge.SetActive(false);
        return marks;
    }

    /// <summary>A footer tile: its icon on the coloured face, its caption on the cream plate.</summary>
    private static SceneObject Tile(Transform parent, SpriteAtlas ui, string name, string color, string icon, Vector2 position, string caption)
    {
        var tile = UiBuild.Button(name, parent, ui.GetSprite(UiNames.BarTile(color)), position, size: TileSize).Transform;
        Passive(UiBuild.Picture("Icon", tile, ui.GetSprite(icon), new Vector2(0f, 17f), new Vector2(56f, 56f)));
        TileCaption(tile, caption);
        return tile.SceneObject;
    }

    /// <summary>A tile's caption on its cream plate; also laid over the tutorials' copies of the tiles.</summary>
    internal static Label TileCaption(Transform tile, string caption) =>
        UiBuild.Text("Text", tile, caption, new Vector2(0f, -23.5f), new Vector2(96f, 24f), 21f, UiBuild.Ink);

    /// <summary>A round button with its icon and, under it, its caption on a dark plate.</summary>
    private static SceneObject Round(Transform parent, SpriteAtlas ui, string name, string color, string icon, Vector2 position, string caption)
    {
        var button = UiBuild.Button(name, parent, ui.GetSprite(UiNames.RoundButton(color)), position, size: RoundSize).Transform;
        if (icon.Length > 0)
            Passive(UiBuild.Picture("Icon", button, ui.GetSprite(icon), new Vector2(0f, 1.5f), new Vector2(46f, 46f)));
        if (caption.Length > 0)
            RoundCaption(button, ui, caption);
        return button.SceneObject;
    }

    /// <summary>A round button's caption on a dark plate under it; also laid under the tutorials' copies of the buttons.</summary>
    internal static Image RoundCaption(Transform button, SpriteAtlas ui, string caption)
    {
        var plate = Passive(UiBuild.Picture("Caption", button, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, -40f), new Vector2(66f, 24f)));
        UiBuild.Text("Text", plate.Transform, caption, new Vector2(0f, 1f), new Vector2(66f, 24f), 17f, Light);
        return plate;
    }

    /// <summary>A red badge that pulses, hidden until the display shows it.</summary>
    private static SceneObject Badge(Transform parent, SpriteAtlas ui, string name, Vector2 corner)
    {
        var badge = Passive(UiBuild.Picture(name, parent, ui.GetSprite(UiNames.AttentionBadge), corner)).SceneObject;
        badge.AddComponent<AttentionMark>();
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A small tag with a word, pinned to a tile's top edge.</summary>
    private static SceneObject Mark(Transform parent, SpriteAtlas ui, string name, string tag, Vector2 position, string text)
    {
        var mark = Passive(UiBuild.Picture(name, parent, ui.GetSprite(tag), position));
        UiBuild.Text("Text", mark.Transform, text, new Vector2(0f, 1f), new Vector2(56f, 26f), 17f, UiBuild.Ink);
        return mark.SceneObject;
    }

    /// <summary>A dark slot with its currency's icon at the left and the amount beside it.</summary>
    internal static Label Currency(Transform parent, SpriteAtlas ui, string name, string icon, Vector2 position, Vector2 size, float fontSize)
    {
        var slot = UiBuild.Picture(name, parent, ui.GetSprite(UiNames.CurrencySlot), position, size).Transform;
        var iconSize = size.Y - 6f;
        UiBuild.Picture("Icon", slot, ui.GetSprite(icon), new Vector2(-size.X / 2f + iconSize / 2f + 2f, 0f), new Vector2(iconSize, iconSize));
        var textWidth = size.X - iconSize - 16f;
        return UiBuild.Text("MoneyText", slot, "", new Vector2(-size.X / 2f + iconSize + 8f + textWidth / 2f, 1f), new Vector2(textWidth, size.Y),
            fontSize, Light, TextAlignment.Left);
    }

    /// <summary>The income per second: a caption and the amount in a slot under the money.</summary>
    internal static Label PerSecond(Transform parent, SpriteAtlas ui, Vector2 position)
    {
        var size = new Vector2(240f, 36f);
        var slot = UiBuild.Picture("MainMoneyDisplay_PerS", parent, ui.GetSprite(UiNames.CurrencySlot), position, size).Transform;
        UiBuild.Text("Caption", slot, "每秒", new Vector2(-88f, 1f), new Vector2(56f, size.Y), 20f, Caption);
        return UiBuild.Text("PerSText", slot, "", new Vector2(30f, 1f), new Vector2(172f, size.Y), 22f, Light, TextAlignment.Left);
    }

    /// <summary>A picture that lets taps through to the button under it.</summary>
    private static Image Passive(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
