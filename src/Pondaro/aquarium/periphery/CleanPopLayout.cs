/*
 * Creates the scene objects of the cleaning popup and stores them in a CleanPop's fields, through
 * which that class later switches pages and runs the animation. Build makes the popup shell first,
 * since the three pages hang from its window. Anime and Result leave their pages inactive until
 * CleanPop turns them on. The offer and animation pages get separate copies of the same machine.
 * Positions that CleanPop tweens are only starting values here, because its animation code sets
 * them again before moving anything.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The cleaning offer's layout, in one place: the offer page (the machine, the amount on offer with its bonus
/// and the video button), the animation page (a stretch of floor the machine crosses, sucking up a row of coins,
/// sparkles after it) and the result page (the amount, the bonus and a word, one after another, and the close).</summary>
public static class CleanPopLayout
{
    private static readonly Color Pink = new(0.96f, 0.16f, 0.4f);

    /// <summary>The animation page's stage: the machine enters at its right edge and leaves at its left.</summary>
    private static readonly Vector2 StageSize = new(520f, 300f);
    /// <summary>
    /// The machine, coins and sparkles are children of the stage, so changing this moves them
    /// together and leaves the x values in CleanPop valid.
    /// </summary>
    private static readonly Vector2 StageAt = new(0f, 20f);

    /// <summary>The coins' row on the stage's floor.</summary>
    private const float FloorY = -70f;

    public static CleanPop Build(Transform canvas, SpriteAtlas ui, SmoneyManager? coins)
    {
        var pop = PopupLayout.Create<CleanPop>(canvas, "CleanPop", ui, PopupSize.Medium, "清洁地板");
        var window = pop.PopItems!.Transform;
        Offer(pop, ui, window);
        Anime(pop, ui, window);
        Result(pop, ui, window);
        // May be null: the reward is still paid and the round still plays, but the callback's call
        // to Clean is skipped.
        pop.smoneyManager = coins;
        return pop;
    }

    private static void Offer(CleanPop pop, SpriteAtlas ui, Transform window)
    {
        var page = UiBuild.Rect("DefItem", window, PopupLayout.Size(PopupSize.Medium)).SceneObject;
        var p = page.Transform;
        UiBuild.Picture("Glow", p, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 140f), new Vector2(360f, 200f));
        // The returned parts are dropped, so this copy stands still and its puffs keep the zero
        // alpha that Machine gives them.
        var machine = UiBuild.Rect("Machine", p, Vector2.Zero, new Vector2(-40f, 150f)).Transform;
        Machine(machine, ui);
        // Steps 36 to the right and drops the middle coin by 8: (-200, 86), (-164, 78), (-128,
        // 86).
        for (var i = 0; i < 3; i++)
            UiBuild.Picture("Coin" + i, p, ui.GetSprite(UiNames.FloorHeartCoin), new Vector2(-200f + i * 36f, 86f - (i % 2) * 8f), new Vector2(32f, 34f));
        PopupLayout.Text(p, "OfferText", "一键收集地板上所有的爱心币\n还能额外获得一半奖励哦！", new Vector2(0f, -8f), new Vector2(480f, 80f), 26f)
            .LineSpacing = 1.2f;
        var plate = UiBuild.Picture("Amount", p, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -100f), new Vector2(320f, 76f)).Transform;
        UiBuild.Picture("Icon", plate, ui.GetSprite(UiNames.HeartCoinIcon), new Vector2(-110f, 0f), new Vector2(48f, 48f));
        // Empty until OnShowWindow writes the floor's total; the reward callback writes it again,
        // as the total may have changed since.
        pop.SmoneyText1 = PopupLayout.Text(plate, "SmoneyText1", "", new Vector2(6f, 0f), new Vector2(170f, 60f), 40f);
        var badge = UiBuild.Picture("Plus", plate, ui.GetSprite(UiNames.NewBadge), new Vector2(138f, 24f), new Vector2(72f, 72f)).Transform;
        // Fixed text that has to agree with the 0.5 factor in CleanPop.OnFloor; changing one alone
        // would promise a different bonus from the one paid.
        UiBuild.Text("PlusText", badge, "+50%", Vector2.Zero, new Vector2(72f, 40f), 16f, Pink);
        pop.ADButton = PopupLayout.Button(p, "ADButton", ui, "大", "桃", new Vector2(0f, -215f), "看视频清洁");
        pop.DefItem = page;
    }

    private static void Anime(CleanPop pop, SpriteAtlas ui, Transform window)
    {
        var page = UiBuild.Rect("AnimeItem", window, StageSize, StageAt).SceneObject;
        // The machine comes in from beyond the stage's edge: the stage clips it.
        page.AddComponent<RectMask>();
        var p = page.Transform;
        pop.AnimeBG = UiBuild.Picture("AnimeBG", p, ui.GetSprite(UiNames.CleanStage), Vector2.Zero, StageSize).SceneObject;
        // Backdrop and coins have separate groups because the backdrop also fades out at 2.36 s,
        // while the coins only fade in and are then hidden one by one.
        pop.AnimeBG.AddComponent<CanvasGroup>();

        var coins = UiBuild.Rect("Coins", p, StageSize).SceneObject;
        coins.AddComponent<CanvasGroup>();
        // Four, to match CleanPop's coin tables. Its loop stops at the shorter length, so a fifth
        // coin would stay at x 0 and never be pulled in.
        pop.Coin = new SceneObject[4];
        // Only the height matters here: StartCleanAnime replaces x from CoinFromX and leaves y at
        // FloorY.
        for (var i = 0; i < pop.Coin.Length; i++)
            pop.Coin[i] = UiBuild.Picture("Coin" + i, coins.Transform, ui.GetSprite(UiNames.FloorHeartCoin), new Vector2(0f, FloorY), new Vector2(32f, 34f))
                .SceneObject;
        pop.Coins = coins;

        // The stage spans x -260 to 260. Starting at 470 with the hose reaching 186 ahead puts its
        // tip at 284, just outside the right edge.
        var cleaner = UiBuild.Rect("Cleaner", p, Vector2.Zero, new Vector2(CleanPop.CleanerStartX, 0f)).SceneObject;
        var (body, puff1, puff2) = Machine(cleaner.Transform, ui);
        pop.Cleaner = cleaner;
        pop.Cleaner_Hontai = body;
        pop.Cleaner_Obj1 = puff1;
        pop.Cleaner_Obj2 = puff2;

        // Placed right to left in the order of the KiraAt times, so the sparkles follow the
        // machine's path.
        pop.Kira1 = Kira(p, ui, "Kira1", new Vector2(150f, -20f));
        pop.Kira2 = Kira(p, ui, "Kira2", new Vector2(10f, 20f));
        pop.Kira3 = Kira(p, ui, "Kira3", new Vector2(-140f, -10f));
        page.SetActive(false);
        pop.AnimeItem = page;
    }

    private static void Result(CleanPop pop, SpriteAtlas ui, Transform window)
    {
        var page = UiBuild.Rect("CompItem", window, PopupLayout.Size(PopupSize.Medium)).SceneObject;
        var p = page.Transform;
        UiBuild.Picture("Glow", p, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 150f), new Vector2(300f, 180f));
        UiBuild.Picture("Sparkle", p, ui.GetSprite(UiNames.EffectSparkle), new Vector2(0f, 150f), new Vector2(110f, 110f));

        var item1 = UiBuild.Picture("Item1", p, ui.GetSprite(UiNames.ListCell), new Vector2(0f, 50f), new Vector2(440f, 76f)).Transform;
        PopupLayout.Text(item1, "Caption", "收集", new Vector2(-150f, 0f), new Vector2(100f, 40f), 26f);
        UiBuild.Picture("Icon", item1, ui.GetSprite(UiNames.HeartCoinIcon), new Vector2(-62f, 0f), new Vector2(44f, 44f));
        // Filled by the reward callback before the round starts: 5 coins at a unit of 3 show 15
        // here and a bonus of 7 below.
        pop.SmoneyText2 = PopupLayout.Text(item1, "SmoneyText2", "", new Vector2(70f, 0f), new Vector2(200f, 56f), 38f);

        var item2 = UiBuild.Picture("Item2", p, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -40f), new Vector2(440f, 76f)).Transform;
        PopupLayout.Text(item2, "Caption", "额外奖励", new Vector2(-140f, 0f), new Vector2(130f, 40f), 26f);
        UiBuild.Picture("Icon", item2, ui.GetSprite(UiNames.HeartCoinIcon), new Vector2(-62f, 0f), new Vector2(44f, 44f));
        pop.PlusSmoneyText = UiBuild.Text("PlusSmoneyText", item2, "", new Vector2(70f, 0f), new Vector2(200f, 56f), 38f, Pink);

        pop.Item3 = PopupLayout.Text(p, "Item3", "地板变得干干净净啦！", new Vector2(0f, -120f), new Vector2(460f, 50f), 30f).SceneObject;
        // The whole row is handed over, so its caption, icon and amount fade in together.
        pop.Item1 = item1.SceneObject;
        pop.Item2 = item2.SceneObject;
        // Not one of the timed items, so it appears with the page, though the popup counts as
        // animating until ResultSeconds has passed.
        pop.CloseButton2 = PopupLayout.Button(p, "CloseButton2", ui, "大", "緑", new Vector2(0f, -215f), "好的");
        page.SetActive(false);
        pop.CompItem = page;
    }

    /// <summary>The machine: two dust puffs behind, its wheeled base, its shaking body and the hose reaching forward to
    /// the floor, 186 units ahead of the machine's centre.</summary>
    private static (SceneObject Body, SceneObject Puff1, SceneObject Puff2) Machine(Transform cleaner, SpriteAtlas ui)
    {
        var cloud = ui.GetSprite(UiNames.TrainingCloud);
        // Both puff positions repeat Puff1From and Puff2From in CleanPop, which overwrite them
        // when the loop starts; move a puff in both places.
        var puff1 = UiBuild.Picture("Cleaner_Obj1", cleaner, cloud, new Vector2(18.67f, -108.33f), new Vector2(70f, 32f)).SceneObject;
        var puff2 = UiBuild.Picture("Cleaner_Obj2", cleaner, cloud, new Vector2(65.67f, -91.33f), new Vector2(70f, 32f)).SceneObject;
        puff1.AddComponent<CanvasGroup>().Alpha = 0f;
        puff2.AddComponent<CanvasGroup>().Alpha = 0f;
        UiBuild.Picture("Base", cleaner, ui.GetSprite(UiNames.CleanerBase), new Vector2(60f, -80f));
        UiBuild.Picture("Hose", cleaner, ui.GetSprite(UiNames.CleanerHose), new Vector2(-100f, -43f));
        // An empty holder takes the shake, which sets its y between 0 and -2. Shaking the picture
        // itself would lose its -18 offset.
        var body = UiBuild.Rect("Cleaner_Hontai", cleaner, Vector2.Zero).SceneObject;
        UiBuild.Picture("Body", body.Transform, ui.GetSprite(UiNames.CleanerBody), new Vector2(48f, -18f));
        return (body, puff1, puff2);
    }

    private static SceneObject Kira(Transform page, SpriteAtlas ui, string name, Vector2 at)
    {
        var kira = UiBuild.Picture(name, page, ui.GetSprite(UiNames.EffectSparkle), at, new Vector2(72f, 72f)).SceneObject;
        // Hidden by scale rather than by SetActive, since the animation only scales it up to 1 and
        // back to 0.
        kira.Transform.LocalScale = Vector3.Zero;
        return kira;
    }
}
