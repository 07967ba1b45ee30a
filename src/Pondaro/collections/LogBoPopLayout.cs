using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The login bonus's layout, in one place. Today's page: the day and today's reward at the top (gold on the
/// seventh day), the seven-day calendar under it (four days, then two and the large seventh), the take and video
/// buttons; its doubled layout shows today's reward alone in rays with the doubled mark. The next day's page: a
/// smaller card with the next day's reward and the close.</summary>
/// <remarks>The reward icons are the interface's small currency icons, drawn larger through their holders' scale.</remarks>
public static class LogBoPopLayout
{
    private const float IconScale = 2f;
    private const float CellIconScale = 2.2f;
    private static readonly Vector2 CellSize = new(124f, 156f);
    private static readonly Vector2 LargeCellSize = new(258f, 156f);
    private const float CellPitch = 132f;
    private static readonly float[] CalendarRowY = [98f, -70f];

    private static readonly Color DayInk = Color.White;
    private static readonly Color CountInk = new(0.9f, 0.24f, 0.42f);
    private static readonly Color TwiceInk = new(0.93f, 0.3f, 0.42f);
    private static readonly Color HintInk = new(0.55f, 0.42f, 0.34f);

    public static LogBoPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas art)
    {
        var pop = PopupLayout.Create<LogBoPop>(canvas, "LogBoPop", ui, PopupSize.Large, "登录奖励", closeButton: false);
        var window = pop.PopItems!.Transform;
        pop.itemAtlas = ui;

        Twice(pop, window, art);
        Calendar(pop, window, ui, art);
        Today(pop, window, ui, art);
        var mark = UiBuild.Picture("TwiceMark", window, art.GetSprite(CollectionNames.LogboTwiceMark), new Vector2(-48f, 12f), new Vector2(88f, 88f));
        UiBuild.Text("Text", mark.Transform, "×2", new Vector2(0f, 2f), new Vector2(80f, 44f), 32f, Color.White);
        pop.TwiceMark = mark.SceneObject;
        pop.TwiceMark.SetActive(false);
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "緑", LogBoPop.CloseButtonAt[0], "领取");

        NextDay(pop, ui, art);
        return pop;
    }

    /// <summary>The doubled layout's own parts: rays behind today's reward and the words over it.</summary>
    private static void Twice(LogBoPop pop, Transform window, SpriteAtlas art)
    {
        var twice = UiBuild.Rect("TwiceItem", window, PopupLayout.Size(PopupSize.Large)).SceneObject;
        UiBuild.Picture("Rays", twice.Transform, art.GetSprite(CollectionNames.LogboGold), new Vector2(-60f, LogBoPop.TodayItemY[1] - 8f),
            new Vector2(420f, 300f));
        UiBuild.Text("TwiceText", twice.Transform, "奖励翻倍！", new Vector2(0f, 262f), new Vector2(480f, 60f), 46f, TwiceInk);
        PopupLayout.Text(twice.Transform, "TwiceSub", "今天的奖励又领取了一份", new Vector2(0f, 206f), new Vector2(480f, 36f), 24f);
        twice.SetActive(false);
        pop.TwiceItem = twice;
    }

    /// <summary>The calendar, its hint line and the video button: the normal layout's parts.</summary>
    private static void Calendar(LogBoPop pop, Transform window, SpriteAtlas ui, SpriteAtlas art)
    {
        var items = UiBuild.Rect("DefaultItem", window, PopupLayout.Size(PopupSize.Large)).SceneObject;
        var cells = new LogboItem[LogBoPop.DAY_NUM];
        for (var d = 1; d <= LogBoPop.DAY_NUM; d++)
        {
            var large = d == LogBoPop.DAY_NUM;
            var row = d <= 4 ? 0 : 1;
            var col = row == 0 ? d - 1 : d - 5;
            var x = large ? CellPitch : -1.5f * CellPitch + col * CellPitch;
            cells[d - 1] = Cell(items.Transform, ui, art, d, large, new Vector2(x, CalendarRowY[row]));
        }

        pop.Items = cells;
        PopupLayout.Text(items.Transform, "Hint", "每天登录都能领取，第7天送金钓竿！", new Vector2(0f, -196f), new Vector2(520f, 32f), 21f).Color = HintInk;
        pop.ADButton = PopupLayout.Button(items.Transform, "ADButton", ui, "大", "桃", new Vector2(170f, -276f), "看视频翻倍");
        pop.DefaultItem = items;
    }

    private static LogboItem Cell(Transform parent, SpriteAtlas ui, SpriteAtlas art, int day, bool large, Vector2 at)
    {
        var size = large ? LargeCellSize : CellSize;
        var cell = UiBuild.Picture("Day" + day, parent, art.GetSprite(large ? CollectionNames.LogboCellLarge : CollectionNames.LogboCell), at, size);
        var t = cell.Transform;
        var item = cell.SceneObject.AddComponent<LogboItem>();
        item.itemAtlas = ui;
        UiBuild.Text("DayText", t, "第" + day + "天", new Vector2(0f, size.Y / 2f - 20f), new Vector2(size.X - 12f, 30f), 21f, DayInk);
        if (large)
            UiBuild.Picture("Gold", t, art.GetSprite(CollectionNames.LogboGold), new Vector2(0f, -12f), new Vector2(220f, 120f));

        // The holder sits lower in the large cell: the rods rise higher there.
        var holder = UiBuild.Rect("ItemHolder", t, Vector2.Zero, new Vector2(0f, large ? -36f : -10f)).Transform;
        holder.LocalScale = new Vector3(CellIconScale, CellIconScale, 1f);
        item.ItemImage = UiBuild.Picture("ItemImage", holder, null);

        var count = UiBuild.Rect("CountItem", t, size).SceneObject;
        item.CountItem = count;
        var normal = UiBuild.Rect("CountItem_Def", count.Transform, size).SceneObject;
        item.CountText = UiBuild.Text("CountText", normal.Transform, "", new Vector2(0f, -52f), new Vector2(size.X - 12f, 30f), 24f, CountInk);
        item.CountItem_Def = normal;
        var big = UiBuild.Rect("CountItem_Large", count.Transform, size).SceneObject;
        item.CountText_L = UiBuild.Text("CountText_L", big.Transform, "", new Vector2(0f, -50f), new Vector2(size.X - 12f, 36f), 30f, CountInk);
        item.CountItem_Large = big;

        item.GetMark = UiBuild.Picture("GetMark", t, art.GetSprite(CollectionNames.LogboStamp), new Vector2(16f, -22f), new Vector2(78f, 78f)).SceneObject;
        item.GetMark.SetActive(false);
        return item;
    }

    /// <summary>Today's reward: its picture in a glow (the gold behind on the seventh day), the day, its name and count,
    /// and the tag that rises over it.</summary>
    private static void Today(LogBoPop pop, Transform window, SpriteAtlas ui, SpriteAtlas art)
    {
        var today = UiBuild.Rect("TodayItem", window, new Vector2(520f, 160f), new Vector2(0f, LogBoPop.TodayItemY[0])).Transform;
        pop.TodayItem = today.SceneObject;
        var iconAt = new Vector2(-100f, -8f);
        pop.Today_Gold = UiBuild.Picture("Today_Gold", today, art.GetSprite(CollectionNames.LogboGold), iconAt, new Vector2(280f, 200f)).SceneObject;
        UiBuild.Picture("Glow", today, ui.GetSprite(UiNames.EffectGlow), iconAt, new Vector2(200f, 150f));
        pop.TodayItem_Image = Icon(today, iconAt);
        pop.DayText = PopupLayout.Text(today, "DayText", "", new Vector2(90f, 48f), new Vector2(240f, 40f), 32f);

        var texts = UiBuild.Rect("TodayTexts", today, new Vector2(520f, 160f)).SceneObject;
        pop.TodayTexts = texts;
        pop.TodayItem_ItemText = PopupLayout.Text(texts.Transform, "TodayItem_ItemText", "", new Vector2(90f, 4f), new Vector2(240f, 36f), 26f);
        pop.TodayItem_CountText = UiBuild.Text("TodayItem_CountText", texts.Transform, "", new Vector2(90f, -40f), new Vector2(240f, 50f), 42f, CountInk);

        pop.GetMark = Tag(today, art, "GetMark", "已领取", iconAt.X);
    }

    /// <summary>The next day's page: a smaller card with the day, the reward in a glow and the close.</summary>
    private static void NextDay(LogBoPop pop, SpriteAtlas ui, SpriteAtlas art)
    {
        var page = PopupLayout.Page(pop.Pop!.Transform, "PopItems2", ui, PopupLayout.Panel(PopupSize.Medium), PopupLayout.Size(PopupSize.Medium), "明日奖励")
            .SceneObject;
        page.AddComponent<CanvasGroup>();
        var t = page.Transform;
        pop.NextdayItem_DayText = PopupLayout.Text(t, "NextdayItem_DayText", "", new Vector2(0f, 190f), new Vector2(480f, 44f), 32f);

        var item = UiBuild.Rect("NextdayItem", t, new Vector2(480f, 200f), new Vector2(0f, 50f)).Transform;
        pop.Nextday_Gold = UiBuild.Picture("Nextday_Gold", item, art.GetSprite(CollectionNames.LogboGold), Vector2.Zero, new Vector2(300f, 220f)).SceneObject;
        UiBuild.Picture("Glow", item, ui.GetSprite(UiNames.EffectGlow), Vector2.Zero, new Vector2(220f, 170f));
        pop.NextdayItem_Image = Icon(item, Vector2.Zero);
        pop.NextMark = Tag(item, art, "NextMark", "明天见", 150f);

        var texts = UiBuild.Rect("NextdayTexts", t, new Vector2(480f, 100f), new Vector2(0f, -100f)).SceneObject;
        pop.NextdayTexts = texts;
        pop.NextdayItem_ItemText = PopupLayout.Text(texts.Transform, "NextdayItem_ItemText", "", new Vector2(0f, 22f), new Vector2(400f, 36f), 26f);
        pop.NextdayItem_CountText = UiBuild.Text("NextdayItem_CountText", texts.Transform, "", new Vector2(0f, -22f), new Vector2(400f, 50f), 40f, CountInk);

        pop.CloseButton2 = PopupLayout.Button(t, "CloseButton2", ui, "大", "緑", new Vector2(0f, -222f), "好的");
        page.SetActive(false);
        pop.PopItems2 = page;
    }

    /// <summary>A reward picture in a holder that draws the small currency icons at a reward's size.</summary>
    private static Image Icon(Transform parent, Vector2 at)
    {
        var holder = UiBuild.Rect("IconHolder", parent, Vector2.Zero, at).Transform;
        holder.LocalScale = new Vector3(IconScale, IconScale, 1f);
        return UiBuild.Picture("Image", holder, null);
    }

    /// <summary>A gold tag with a word, at <paramref name="x"/>; it rises into place as its page opens.</summary>
    private static SceneObject Tag(Transform parent, SpriteAtlas art, string name, string word, float x)
    {
        var tag = UiBuild.Picture(name, parent, art.GetSprite(CollectionNames.LogboTag), new Vector2(x, 57.8f), new Vector2(150f, 42f));
        tag.RaycastTarget = false;
        UiBuild.Text("Text", tag.Transform, word, new Vector2(0f, 1f), new Vector2(130f, 36f), 22f, UiBuild.Ink);
        return tag.SceneObject;
    }
}
