using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heads-up display's layout, in one place: the upper bar with the money, the income per second, heart
/// coins, tickets and gems and the setting, achievement and share buttons; the lower bar with the management,
/// encyclopedia, fishing, gacha and bus buttons, and the clean and accessory buttons above it.</summary>
/// <remarks>Both bars are laid out on the 640 by 1120 stage, centred; the aquarium moves them towards the edges of a
/// taller screen. The texts and buttons are handed to the aquarium component, which writes and wires them.</remarks>
public static class BaseUILayout
{
    private static readonly Color Light = new(1f, 0.98f, 0.92f);
    private static readonly Color Caption = new(0.72f, 0.86f, 1f);

    // The stage's half height: the bars stand at its edges.
    private const float Top = MainEngine.stageHeight / 2f;
    private const float Bottom = -MainEngine.stageHeight / 2f;

    public static BaseUIManager Build(Transform canvas, SpriteAtlas ui, stage1 st)
    {
        var root = UiBuild.Fill("BaseUI", canvas).SceneObject;
        var mng = root.AddComponent<BaseUIManager>();
        var stage = new Vector2(MainEngine.stageWidth, MainEngine.stageHeight);

        var upper = UiBuild.Rect("UpperUI", root.Transform, stage).SceneObject;
        UiBuild.Picture("HeaderBar", upper.Transform, ui.GetSprite(UiNames.HeaderBar), new Vector2(0f, Top - 50f));
        st.MainMoneyDisplay_MoneyText = Currency(upper.Transform, ui, "MainMoneyDisplay", UiNames.MoneyIcon, new Vector2(-150f, Top - 32f),
            new Vector2(300f, 52f), 34f);
        st.MainMoneyDisplay_PerSText = PerSecond(upper.Transform, ui, new Vector2(-180f, Top - 74f));
        st.SubMoneyDisplay_MoneyText = Currency(upper.Transform, ui, "SubMoneyDisplay", UiNames.HeartCoinIcon, new Vector2(100f, Top - 32f),
            new Vector2(150f, 44f), 26f);
        st.ChicketDisplay_MoneyText = Currency(upper.Transform, ui, "ChicketDisplay", UiNames.TicketIcon, new Vector2(62f, Top - 74f),
            new Vector2(108f, 36f), 22f);
        st.DiaDisplay_MoneyText = Currency(upper.Transform, ui, "DiaDisplay", UiNames.GemIcon, new Vector2(178f, Top - 74f),
            new Vector2(108f, 36f), 22f);
        st.SettingButton = Button(upper.Transform, ui, "SettingButton", "青", new Vector2(270f, Top - 32f), new Vector2(90f, 44f), "设置");
        st.AchievementButton = Button(upper.Transform, ui, "AchievementButton", "橙", new Vector2(262f, Top - 140f), new Vector2(106f, 48f), "成就");
        st.shareButton = Button(upper.Transform, ui, "CameraButton", "青", new Vector2(262f, Top - 196f), new Vector2(106f, 48f), "分享");
        // The desktop has no platform share; the share button stays hidden, as the normal layout keeps it.
        st.shareButton.SetActive(false);

        var lower = UiBuild.Rect("LowerUI", root.Transform, stage).SceneObject;
        lower.AddComponent<CanvasGroup>();
        UiBuild.Picture("FooterBar", lower.Transform, ui.GetSprite(UiNames.FooterBar), new Vector2(0f, Bottom + 60f));
        var size = new Vector2(116f, 58f);
        var y = Bottom + 56f;
        st.ListButton = Button(lower.Transform, ui, "ListButton", "青", new Vector2(-248f, y), size, "管理");
        st.CollectionButton = Button(lower.Transform, ui, "CollectionButton", "青", new Vector2(-124f, y), size, "图鉴");
        st.FishingButton = Button(lower.Transform, ui, "FishingButton", "橙", new Vector2(0f, y), size, "钓鱼");
        st.GachaButton = Button(lower.Transform, ui, "GachaButton", "桃", new Vector2(124f, y), size, "扭蛋");
        st.BusButton = Button(lower.Transform, ui, "BusButton", "緑", new Vector2(248f, y), size, "巴士");
        GachaGauge(st, ui, size);
        st.CleanButton = Button(lower.Transform, ui, "CleanButton", "緑", new Vector2(-248f, Bottom + 150f), new Vector2(106f, 48f), "清洁");
        st.CleanButton.SetActive(false);
        st.AcceButton = Button(lower.Transform, ui, "AcceButton", "桃", new Vector2(248f, Bottom + 150f), new Vector2(106f, 48f), "饰品");
        st.AcceButton.SetActive(false);

        st.UpperUI = upper;
        st.LowerUI = lower;
        st.uiMng = mng;
        mng.UpperUI = upper;
        mng.LowerUI = lower;
        mng.AchievementButton = st.AchievementButton;
        mng.SettingButton = st.SettingButton;
        mng.AcceButton = st.AcceButton;
        mng.CameraButton = st.shareButton;
        return mng;
    }

    /// <summary>A dark slot with its currency's icon at the left and the amount beside it.</summary>
    private static Label Currency(Transform parent, SpriteAtlas ui, string name, string icon, Vector2 position, Vector2 size, float fontSize)
    {
        var slot = UiBuild.Picture(name, parent, ui.GetSprite(UiNames.CurrencySlot), position, size).Transform;
        var iconSize = size.Y - 6f;
        UiBuild.Picture("Icon", slot, ui.GetSprite(icon), new Vector2(-size.X / 2f + iconSize / 2f + 2f, 0f), new Vector2(iconSize, iconSize));
        var textWidth = size.X - iconSize - 16f;
        return UiBuild.Text("MoneyText", slot, "", new Vector2(-size.X / 2f + iconSize + 8f + textWidth / 2f, 1f), new Vector2(textWidth, size.Y),
            fontSize, Light, TextAlignment.Left);
    }

    /// <summary>The income per second: a caption and the amount in a slot under the money.</summary>
    private static Label PerSecond(Transform parent, SpriteAtlas ui, Vector2 position)
    {
        var size = new Vector2(240f, 36f);
        var slot = UiBuild.Picture("MainMoneyDisplay_PerS", parent, ui.GetSprite(UiNames.CurrencySlot), position, size).Transform;
        UiBuild.Text("Caption", slot, "每秒", new Vector2(-88f, 1f), new Vector2(56f, size.Y), 20f, Caption);
        return UiBuild.Text("PerSText", slot, "", new Vector2(30f, 1f), new Vector2(172f, size.Y), 22f, Light, TextAlignment.Left);
    }

    private static SceneObject Button(Transform parent, SpriteAtlas ui, string name, string color, Vector2 position, Vector2 size, string caption) =>
        UiBuild.Button(name, parent, ui.GetSprite(UiNames.Button("小", color)), position, caption, size.Y * 0.46f, size).SceneObject;

    /// <summary>The mini gacha's refill gauge over its button: a shade, clipped to the button, that slides down as the
    /// plays come back.</summary>
    private static void GachaGauge(stage1 st, SpriteAtlas ui, Vector2 size)
    {
        var gauge = UiBuild.Rect("GachaGuage", st.GachaButton!.Transform, size).SceneObject;
        gauge.AddComponent<RectMask>();
        var bar = UiBuild.Rect("GachaGuage_Bar", gauge.Transform, new Vector2(size.X, 77f), new Vector2(0f, -1f)).SceneObject;
        bar.AddComponent<Image>().Color = new Color(0.05f, 0.1f, 0.25f, 0.55f);
        gauge.SetActive(false);
        st.GachaGuage = gauge;
        st.GachaGuage_Bar = bar;
    }
}
