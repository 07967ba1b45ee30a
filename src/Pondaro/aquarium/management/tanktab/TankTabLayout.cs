/*
 * Builds the tank list once from code and leaves the filling to the components it attaches. List
 * makes the scroll area and gives it one template line, which Line assembles from TankHeader and a
 * FishLine call per creature slot. Each builder stores the labels, pictures and buttons it creates
 * in the fields of TankManageLineItem, TankManageItem or TankFishItem, which write to them when a
 * line is bound to a tank. No tank data is read here, so the changing texts start empty and both
 * level-cap markers start hidden.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank tab's list and its line, in one place: a tank row (its level chip, name and income, the
/// rank-up button with the next level's effect and price, or the level-cap marker) over three creature lines (rank,
/// picture, count in digits, level, income, and the level-up button with the next level's gain over it).</summary>
/// <remarks>Positions are stage units from the line's centre.</remarks>
public static class TankTabLayout
{
    /// <summary>The most kinds a tank row shows.</summary>
    public const int FishLines = 3;

    public const float LineHeight = 288f;
    /// <summary>
    /// Creature lines are centred at 18, -48 and -114, this far apart, each 4 units lower in height
    /// than the pitch.
    /// </summary>
    private const float FishLinePitch = 66f;
    private const float FirstFishLineY = 18f;

    private static readonly Color LevelInk = new(0.55f, 0.4f, 0.3f);
    private static readonly Color EffectInk = new(0.9f, 0.24f, 0.42f);
    private static readonly Color MaxInk = new(0.9f, 0.42f, 0.36f);
    private static readonly Color Light = new(1f, 0.98f, 0.92f);
    private static readonly Color Shadow = new(0.1f, 0.12f, 0.28f, 0.8f);

    /// <summary>Builds the tank list under the filter bar, down to the content's foot, into <paramref name="tab"/>.</summary>
    public static Scroll2 List(TankTabObj tab, Transform content, Vector2 contentSize, float top, SpriteAtlas ui)
    {
        // Positions count from the content's centre, so its foot is minus half the height. With a
        // height of 800 and top at 340, the list is 740 high and centred at -30.
        var bottom = -contentSize.Y / 2f;
        var list = ManageBuild.List("TankList", content, new Vector2(600f, top - bottom), new Vector2(0f, (top + bottom) / 2f), 5);
        list.NodePrefab = Line(list.targetObj!.Transform, ui);
        // The tab resets the range and grows the list through this field; while it is null, its
        // refresh shows nothing.
        tab.iScroll = list;
        return list;
    }

    /// <summary>
    /// Two nested objects: the outer cell takes the list's index calls, and SmallItem inside it
    /// carries the tank row and everything visible.
    /// </summary>
    private static SceneObject Line(Transform parent, SpriteAtlas ui)
    {
        var cell = UiBuild.Rect("TankLine", parent, new Vector2(600f, LineHeight)).SceneObject;
        var line = cell.AddComponent<TankManageLineItem>();
        var small = UiBuild.Rect("SmallItem", cell.Transform, new Vector2(600f, LineHeight)).SceneObject;
        line.SmallItem = small;
        UiBuild.Picture("Base", small.Transform, ui.GetSprite(UiNames.ListCell), Vector2.Zero, new Vector2(600f, LineHeight - 8f));
        var row = small.AddComponent<TankManageItem>();
        line.Small1 = row;
        TankHeader(row, small.Transform, ui);
        // SetTankID walks this array in order, giving slot k the k-th kind of the tank and hiding
        // the slots left over, so the array's length limits the lines shown.
        row.tankFishItems = new TankFishItem?[FishLines];
        for (var k = 0; k < FishLines; k++)
            row.tankFishItems[k] = FishLine(small.Transform, ui, k);
        return cell;
    }

    private static void TankHeader(TankManageItem row, Transform small, SpriteAtlas ui)
    {
        // The header's parts share this centre: 288 / 2 - 48 = 96, which keeps them above the
        // first creature line, whose upper edge is at 18 + 31 = 49.
        const float y = LineHeight / 2f - 48f;
        var chip = UiBuild.Picture("LevelChip", small, ui.GetSprite(UiNames.RoundButton("青")), new Vector2(-250f, y), new Vector2(64f, 64f));
        UiBuild.Text("Caption", chip.Transform, "Lv", new Vector2(0f, 15f), new Vector2(60f, 20f), 16f, Light);
        row.RankText = UiBuild.Text("RankText", chip.Transform, "", new Vector2(0f, -6f), new Vector2(60f, 34f), 30f, Color.White);
        row.TankNameText = UiBuild.Text("TankNameText", small, "", new Vector2(-100f, y + 15f), new Vector2(230f, 34f), 26f, UiBuild.Ink,
            TextAlignment.Left);
        row.MoneyText = ManageBuild.CaptionValue(small, "每秒", -215f, y - 18f, 50f, 180f, 22f);

        var baseBG = UiBuild.Rect("BaseBG", small, new Vector2(300f, 80f), new Vector2(136f, y)).SceneObject;
        row.BaseBG = baseBG;
        // The same text in a dark colour, one unit right of and below the coloured one.
        // UpdateTankLUUI writes both, and a change to either position needs the other moved too.
        row.RUB_PlusText_S = UiBuild.Text("RUB_PlusText_S", baseBG.Transform, "", new Vector2(-57f, -2f), new Vector2(170f, 60f), 19f, Shadow);
        row.RUB_PluText = UiBuild.Text("RUB_PluText", baseBG.Transform, "", new Vector2(-58f, -1f), new Vector2(170f, 60f), 19f, EffectInk);
        var button = UiBuild.Button("RankUpButton", baseBG.Transform, ui.GetSprite(UiNames.Button("小", "桃")), new Vector2(82f, 0f),
            size: new Vector2(132f, 58f));
        UiBuild.Text("Caption", button.Transform, "升级水族箱", new Vector2(0f, 13f), new Vector2(128f, 22f), 17f, ManageBuild.HeartButtonInk);
        row.RUB_CostText = ManageBuild.HeartCount(button.Transform, ui, new Vector2(-6f, -11f), 19f, ManageBuild.HeartButtonInk);
        // The row hangs its press listeners on this object and greys it when the heart coins fall
        // short. As a child of BaseBG it disappears with it at the level cap.
        row.RankUpButton = button.SceneObject;

        var max = UiBuild.Rect("MaxItem", small, new Vector2(200f, 70f), new Vector2(190f, y)).SceneObject;
        UiBuild.Picture("Crown", max.Transform, ui.GetSprite(UiNames.MaxMark), new Vector2(-50f, 0f));
        UiBuild.Text("Text", max.Transform, "已满级", new Vector2(30f, 0f), new Vector2(110f, 30f), 22f, MaxInk);
        // Hidden until UpdateTankLUUI compares the level with the cap; from then on this marker
        // and BaseBG are switched oppositely.
        max.SetActive(false);
        row.MaxItem = max;
    }

    private static TankFishItem FishLine(Transform small, SpriteAtlas ui, int k)
    {
        var obj = UiBuild.Rect("TankFishItem" + k, small, new Vector2(580f, FishLinePitch - 4f), new Vector2(0f, FirstFishLineY - k * FishLinePitch))
            .SceneObject;
        var line = obj.AddComponent<TankFishItem>();
        var t = obj.Transform;
        // The dividing rule lies on the line's upper edge: 66 / 2 - 2 = 31, half of the line's
        // height of 62.
        UiBuild.Picture("Rule", t, null, new Vector2(0f, FishLinePitch / 2f - 2f), new Vector2(560f, 2f)).Color = new Color(0.85f, 0.78f, 0.68f);
        (line.RankMark, line.RankLetters) = ManageBuild.Mark(t, "RankMark", new Vector2(-256f, 0f), new Vector2(48f, 30f), 16f);
        // Same box as TankFishItem's PictureWidth and PictureHeight. The x here is only a start,
        // since PlacePicture sets it again for each sprite.
        line.CharaImage = UiBuild.Picture("CharaImage", t, null, new Vector2(-112f, 8f), new Vector2(120f, 35f));
        line.CharaImage.RaycastTarget = false;
        var digits = LevelUpLook.NumberAtlas();
        line.numberImageAtlas = digits;
        line.CountX = UiBuild.Picture("CountX", t, digits?.GetSprite(LevelUpLook.CountDigitPrefix + "×"), new Vector2(-83.3f, -20f)).SceneObject;
        // Digits stand at -68.8, -54.3 and -39.8. SetFishType passes the same 14.5 pitch and the
        // mark's -83.3 to ShowCount, so these numbers must change together.
        for (var d = 0; d < line.Counts.Length; d++)
            line.Counts[d] = UiBuild.Picture("Count" + d, t, null, new Vector2(-68.8f + 14.5f * d, -20f));
        UiBuild.Text("LevelCaption", t, "Lv", new Vector2(-10f, 12f), new Vector2(30f, 24f), 16f, ManageBuild.CaptionInk);
        line.LevelText = UiBuild.Text("LevelText", t, "", new Vector2(36f, 12f), new Vector2(60f, 26f), 21f, LevelInk, TextAlignment.Left);
        line.MoneyText = UiBuild.Text("MoneyText", t, "", new Vector2(50f, -14f), new Vector2(140f, 26f), 19f, UiBuild.Ink, TextAlignment.Left);

        var button = UiBuild.Button("LevelUpButton", t, ui.GetSprite(UiNames.Button("小", "橙")), new Vector2(214f, -9f), size: new Vector2(140f, 42f));
        line.CostText = UiBuild.Text("CostText", button.Transform, "", Vector2.Zero, new Vector2(130f, 26f), 20f, Color.White);
        // The gain strip is a child of the button, so it hides with it; its centre is at -9 + 31 =
        // 22 in the line, just above the button.
        var gain = UiBuild.Picture("Gain", button.Transform, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, 31f), new Vector2(150f, 22f));
        UiBuild.Picture("Up", gain.Transform, ui.GetSprite(UiNames.EffectUpArrow), new Vector2(-62f, 0f), new Vector2(11f, 14f));
        line.PlusText_S = UiBuild.Text("PlusText_S", gain.Transform, "", new Vector2(7.5f, -1.5f), new Vector2(130f, 22f), 15f, Shadow);
        line.PlusText = UiBuild.Text("PlusText", gain.Transform, "", new Vector2(6f, 0f), new Vector2(130f, 22f), 15f, Light);
        line.LevelUpButton = button.SceneObject;

        var max = UiBuild.Rect("MaxItem", t, new Vector2(140f, 50f), new Vector2(214f, 0f)).SceneObject;
        UiBuild.Text("Text", max.Transform, "已满级", Vector2.Zero, new Vector2(140f, 28f), 20f, MaxInk);
        max.SetActive(false);
        line.MaxItem = max;
        return line;
    }
}
