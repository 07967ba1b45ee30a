using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The login bonus's layout, in one place: a card under its ribbon with the day, today's reward in a glow
/// (gold on the seventh day) with its name and count, and the take button.</summary>
public static class LogBoPopLayout
{
    private static readonly Color Gold = new(1f, 0.84f, 0.3f, 0.85f);

    public static LogBoPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<LogBoPop>(canvas, "LogBoPop", ui, PopupSize.Small, "登录奖励", closeButton: false);
        var window = pop.PopItems!.Transform;
        pop.itemAtlas = ui;
        pop.DayText = PopupLayout.Text(window, "DayText", "", new Vector2(0f, 120f), new Vector2(300f, 44f), 30f);
        var gold = UiBuild.Picture("Today_Gold", window, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 30f), new Vector2(240f, 170f));
        gold.Color = Gold;
        pop.Today_Gold = gold.SceneObject;
        UiBuild.Picture("Glow", window, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 30f), new Vector2(200f, 140f));
        var item = UiBuild.Rect("TodayItem", window, new Vector2(400f, 140f), new Vector2(0f, 30f)).Transform;
        pop.TodayItem_Image = UiBuild.Picture("TodayItem_Image", item, null, new Vector2(-80f, 0f));
        pop.TodayItem_Image.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
        pop.TodayItem_ItemText = PopupLayout.Text(item, "TodayItem_ItemText", "", new Vector2(70f, 18f), new Vector2(200f, 36f), 24f);
        pop.TodayItem_CountText = PopupLayout.Text(item, "TodayItem_CountText", "", new Vector2(70f, -20f), new Vector2(200f, 44f), 34f);
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "緑", new Vector2(0f, -120f), "领取");
        return pop;
    }
}
