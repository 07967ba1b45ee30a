using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The reward-got popup's layout, in one place: a small card under a ribbon with the reward's icon in a glow,
/// the count line under it and a confirm button; beside it, for the users that have one, the not-reached page.</summary>
/// <remarks>Every user builds its own instance with this.</remarks>
public static class AchievementGetPopLayout
{
    private static readonly Vector2 IconAt = new(0f, 42f);
    private const float IconHeight = 110f;
    private static readonly Vector2 TankBox = new(200f, 140f);

    /// <summary>The reward icons by kind: money, heart coins, tickets, gems, gold rods; the big creature's frame last.</summary>
    private static readonly string[] Icons = [UiNames.MoneyIcon, UiNames.HeartCoinIcon, UiNames.TicketIcon, UiNames.GemIcon, UiNames.GoldRodIcon];

    public static AchievementGetPop Build(Transform canvas, SpriteAtlas ui, string name, bool failPage)
    {
        var pop = PopupLayout.Create<AchievementGetPop>(canvas, name, ui, PopupSize.Small, "获得奖励", closeButton: false);
        var window = pop.PopItems!.Transform;
        UiBuild.Picture("Glow", window, ui.GetSprite(UiNames.EffectGlow), IconAt, new Vector2(260f, 220f));
        var icons = new SceneObject[Icons.Length + 1];
        for (var i = 0; i < Icons.Length; i++)
        {
            var sprite = ui.GetSprite(Icons[i]);
            var size = sprite is null ? new Vector2(IconHeight) : sprite.Size * (IconHeight / Math.Max(sprite.Size.Y, 1f));
            icons[i] = UiBuild.Picture("ItemImage" + i, window, sprite, IconAt, size).SceneObject;
        }

        var tank = UiBuild.Picture("ItemImage" + Icons.Length, window, ui.GetSprite(UiNames.PopupFrame), IconAt, TankBox).SceneObject;
        pop.TankImage = UiBuild.Picture("TankImage", tank.Transform, null, Vector2.Zero, TankBox - new Vector2(40f, 40f));
        icons[^1] = tank;
        pop.ItemImages = icons;

        pop.CountText = PopupLayout.Text(window, "CountText", "", new Vector2(0f, -72f), new Vector2(460f, 64f), 46f);
        pop.CountText.RichText = true;
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "緑", new Vector2(0f, -150f), "好的");

        if (failPage)
            FailPage(pop, ui);
        return pop;
    }

    /// <summary>The not-reached page: a card of its own over the dimmer, with a word and its own close.</summary>
    private static void FailPage(AchievementGetPop pop, SpriteAtlas ui)
    {
        var page = PopupLayout.Page(pop.Pop!.Transform, "FailPop", ui, UiNames.PopupSmall, PopupLayout.Size(PopupSize.Small), "还差一点").SceneObject;
        UiBuild.Picture("Mark", page.Transform, ui.GetSprite(UiNames.TargetMark), new Vector2(0f, 58f), new Vector2(96f, 96f));
        PopupLayout.Text(page.Transform, "FailText", "还没有达成目标哦\n继续加油吧！", new Vector2(0f, -40f), new Vector2(440f, 100f), 30f)
            .LineSpacing = 1.2f;
        pop.FailCloseButton = PopupLayout.Button(page.Transform, "FailCloseButton", ui, "大", "青", new Vector2(0f, -150f), "好的");
        pop.FailPop = page;
        page.SetActive(false);
    }
}
