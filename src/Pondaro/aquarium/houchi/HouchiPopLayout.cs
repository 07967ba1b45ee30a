using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The away-income popup's layout, in one place. The normal layout: a tall card with a coin mark under its
/// ribbon, the visitors who came, the income beside a creature of the aquarium, the time away on a gauge, the next
/// fishing stage's cost, and the take and doubling buttons. The doubled layout: a shorter card with the doubled income
/// under a "×2" stamp and the take button alone.</summary>
/// <remarks>Positions are from the window's centre, which stands at the display's centre; the places that the two
/// layouts move (<see cref="HouchiPop.SetPop"/>) are the popup's own.</remarks>
public static class HouchiPopLayout
{
    private static readonly Vector2 WindowSize = new(600f, 760f);

    // The normal card spans y -300 to 450, the doubled one -160 to 420.
    private static readonly Vector2 NormalPanel = new(600f, 750f);
    private static readonly Vector2 NormalPanelAt = new(0f, 75f);
    private static readonly Vector2 TwicePanel = new(560f, 580f);
    private static readonly Vector2 TwicePanelAt = new(0f, 130f);

    private static readonly Color Pink = new(0.96f, 0.16f, 0.4f);
    private static readonly Color Light = new(1f, 0.98f, 0.92f);

    /// <summary>The looks of the little crowd under the visitor count.</summary>
    private static readonly int[] CrowdLooks = [3, 18, 27, 41, 8, 33, 50];

    public static HouchiPop Build(Transform canvas, SpriteAtlas ui, SpriteSourcesManager? sprites, stage1 st, CoinGetAnime coins)
    {
        var pop = PopupLayout.Create<HouchiPop>(canvas, "HouchiPop", ui, "", WindowSize, closeButton: false);
        var window = pop.PopItems!.Transform;

        // The two cards first, behind everything else of the window.
        pop.NormalItems = UiBuild.Rect("NormalItems", window, WindowSize).SceneObject;
        UiBuild.Picture("Panel", pop.NormalItems.Transform, ui.GetSprite(UiNames.PopupLarge), NormalPanelAt, NormalPanel);
        pop.TwiceBase = UiBuild.Rect("TwiceBase", window, WindowSize).SceneObject;
        UiBuild.Picture("Panel", pop.TwiceBase.Transform, ui.GetSprite(UiNames.PopupMedium), TwicePanelAt, TwicePanel);
        Doubled(pop, ui);
        Normal(pop, ui, sprites);

        var title = UiBuild.Picture("Title", window, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 419.5f));
        UiBuild.Text("TitleText", title.Transform, "离线收益", new Vector2(0f, 4f), title.RectTransform!.Size, 34f, PopupLayout.TitleColor);
        pop.Title = title.SceneObject;
        pop.Mark = UiBuild.Picture("Mark", window, ui.GetSprite(UiNames.CoinStack), new Vector2(0f, 333.48f), new Vector2(90f, 73f)).SceneObject;

        Uriage(pop, ui, window);
        pop.TwiceMark = Stamp(window, ui);
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "緑", new Vector2(-170f, -215.2f), "领取");
        pop.CoinAnime = coins;
        pop.st1Obj = st;
        pop.SetPop(false);
        return pop;
    }

    /// <summary>What only the normal layout shows: visitors, the creature, the time gauge, the next stage, the video.</summary>
    private static void Normal(HouchiPop pop, SpriteAtlas ui, SpriteSourcesManager? sprites)
    {
        var items = pop.NormalItems!.Transform;
        Crowd(items, sprites);
        pop.KyakuNumText = UiBuild.Text("KyakuNumText", items, "", new Vector2(-150f, 262f), new Vector2(90f, 50f), 40f, Pink,
            TextAlignment.Right);
        PopupLayout.Text(items, "KyakuCaption", "位客人在你离开时光临", new Vector2(50f, 260f), new Vector2(300f, 44f), 26f)
            .Alignment = TextAlignment.Left;

        var frame = UiBuild.Picture("FavFrame", items, ui.GetSprite(UiNames.PopupFrame), new Vector2(190f, 68f), new Vector2(170f, 134f));
        pop.FavImg = UiBuild.Picture("FavImg", frame.Transform, null, Vector2.Zero, HouchiPop.FavSize);

        PopupLayout.Text(items, "TimeCaption", "离开时间", new Vector2(-150f, -18f), new Vector2(200f, 40f), 26f).Alignment = TextAlignment.Left;
        pop.HouchiTimeText = PopupLayout.Text(items, "HouchiTimeText", "", new Vector2(150f, -18f), new Vector2(200f, 40f), 28f);
        pop.HouchiTimeText.Alignment = TextAlignment.Right;
        var gauge = UiBuild.Picture("Guage", items, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, -58f), new Vector2(HouchiPop.GaugeTravel + 18f, 30f));
        var track = UiBuild.Rect("GuageTrack", gauge.Transform, new Vector2(HouchiPop.GaugeTravel, 20f)).SceneObject;
        track.AddComponent<RectMask>();
        pop.Guage_MovableItem = UiBuild.Picture("Guage_MovableItem", track.Transform, ui.GetSprite(UiNames.GaugeFill), Vector2.Zero,
            new Vector2(HouchiPop.GaugeTravel, 20f)).SceneObject;

        var cost = UiBuild.Rect("RelCostItem", items, new Vector2(520f, 80f), new Vector2(0f, -128f)).SceneObject;
        PopupLayout.Text(cost.Transform, "CostCaption", "下个钓场解锁", new Vector2(-120f, 14f), new Vector2(240f, 40f), 24f)
            .Alignment = TextAlignment.Left;
        pop.CostText = PopupLayout.Text(cost.Transform, "CostText", "", new Vector2(120f, 14f), new Vector2(240f, 40f), 28f);
        pop.CostText.Alignment = TextAlignment.Right;
        var able = UiBuild.Picture("AbleItem", cost.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, -26f), new Vector2(300f, 40f))
            .SceneObject;
        UiBuild.Text("AbleText", able.Transform, "翻倍后就能解锁啦！", new Vector2(0f, 2f), new Vector2(300f, 40f), 22f, Light);
        pop.RelCostItem = cost;
        pop.AbleItem = able;

        pop.AdButton = PopupLayout.Button(items, "AdButton", ui, "大", "桃", new Vector2(170f, -215.2f), "看视频翻倍");
    }

    /// <summary>A row of visitors facing the player, between the count and the income.</summary>
    private static void Crowd(Transform items, SpriteSourcesManager? sprites)
    {
        for (var i = 0; i < CrowdLooks.Length; i++)
        {
            var sprite = sprites?.HitoSa?.GetSprite(HitoManager.SpriteName(CrowdLooks[i], HitoManager.SPRITE_TYPE.B_STOP));
            var size = (sprite?.Size ?? new Vector2(26f, 40f)) * 1.5f;
            var x = (i - (CrowdLooks.Length - 1) / 2f) * 62f;
            // Standing on one line: each picture's foot at the row's base.
            UiBuild.Picture("Visitor" + i, items, sprite, new Vector2(x, 170f + size.Y / 2f), size);
        }
    }

    /// <summary>What only the doubled layout shows besides its card: a word of joy under the income.</summary>
    private static void Doubled(HouchiPop pop, SpriteAtlas ui)
    {
        var items = pop.TwiceBase!.Transform;
        UiBuild.Picture("Glow", items, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 150f), new Vector2(420f, 300f));
        PopupLayout.Text(items, "TwiceText", "收益翻倍啦！", new Vector2(0f, 10f), new Vector2(400f, 50f), 32f);
    }

    /// <summary>The income's plate: a caption, the money mark and the amount.</summary>
    private static void Uriage(HouchiPop pop, SpriteAtlas ui, Transform window)
    {
        var plate = UiBuild.Picture("Uriage", window, ui.GetSprite(UiNames.ListCell), new Vector2(-95.1f, 68.53f), new Vector2(360f, 140f)).SceneObject;
        PopupLayout.Text(plate.Transform, "UriageCaption", "营业额", new Vector2(0f, 40f), new Vector2(300f, 36f), 24f);
        pop.MMoneyMark = UiBuild.Picture("MMoneyMark", plate.Transform, ui.GetSprite(UiNames.MoneyIcon), new Vector2(-128f, -14f), new Vector2(52f, 52f))
            .SceneObject;
        pop.MMonyeText = PopupLayout.Text(plate.Transform, "MMonyeText", "", new Vector2(28f, -14f), new Vector2(250f, 64f), 44f);
        pop.Uriage = plate;
    }

    /// <summary>The "×2" stamp over the doubled income.</summary>
    private static SceneObject Stamp(Transform window, SpriteAtlas ui)
    {
        var stamp = UiBuild.Picture("TwiceMark", window, ui.GetSprite(UiNames.NewBadge), new Vector2(160f, 200f), new Vector2(96f, 96f)).SceneObject;
        UiBuild.Text("TwiceMarkText", stamp.Transform, "×2", new Vector2(0f, 0f), new Vector2(96f, 96f), 38f, Pink);
        return stamp;
    }
}
