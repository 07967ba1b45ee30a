/*
 * Builds a sample popup for a given variant under a canvas, and the render test then opens it and
 * checks the pixels. A first switch picks the builder that creates the window and fills it, and a
 * second sets the style that tells the popup how to show itself. The builders share no state. They
 * reach the animation only through the popup's Stamp and cells, which SamplePop reads when it adds
 * its own tweens and staggers its cells. The test samples the panel's colour just inside the
 * window's upper left rim, so contents must leave that spot bare.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>The layout of one <see cref="SamplePop"/> per variant, each dressed as a popup of that variant would be.</summary>
internal static class SamplePopLayout
{
    /// <summary>
    /// Returns the popup without opening it; the caller does that with ShowWindow once the style is
    /// in place.
    /// </summary>
    public static SamplePop Build(Transform canvas, SpriteAtlas ui, PopupVariant variant)
    {
        // Two builders serve two variants each, told apart by their arguments. The last arm takes
        // a variant with no arm of its own, so a value added to the enum still gets a popup, with
        // the coin contents.
        var pop = variant switch
        {
            PopupVariant.Standard => Settings(canvas, ui),
            PopupVariant.DelayedStandard => Message(canvas, ui, "提示", "轻触水族箱，\n看看里面的生物吧！", "好的", "緑"),
            PopupVariant.ImmediateClose => Message(canvas, ui, "指南", "先升级生物，\n再去钓鱼吧。", "去升级", "橙"),
            PopupVariant.StandardPlusOwn => Gift(canvas, ui),
            PopupVariant.BackgroundAndItemsFade => Detail(canvas, ui, true),
            PopupVariant.NoBackground => Detail(canvas, ui, false),
            PopupVariant.RootFade => Menu(canvas, ui),
            PopupVariant.SlowFade => Complete(canvas, ui),
            PopupVariant.StaggeredCells => Grid(canvas, ui),
            PopupVariant.QuickInnerPage => Tank(canvas, ui),
            PopupVariant.Slide => Window(canvas, ui),
            PopupVariant.OwnEntrance => Login(canvas, ui),
            _ => Coins(canvas, ui),
        };
        // Set only after the builder returns, so code that runs while the popup is being created
        // still sees the field's default. The named variants need parameters beyond the variant
        // itself; the rest are built from the variant alone.
        pop.style = variant switch
        {
            PopupVariant.DelayedStandard => PopupStyle.Delayed(2f),
            PopupVariant.RootFade => PopupStyle.RootFade(0.5f),
            PopupVariant.Slide => PopupStyle.Slide(-500f, true),
            _ => new PopupStyle(variant),
        };
        return pop;
    }

    /// <summary>
    /// Sets neither Stamp nor cells, so SamplePop adds no tweens and the standard show runs by
    /// itself.
    /// </summary>
    private static SamplePop Settings(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "SettingPop", ui, PopupSize.Medium, "设置");
        var w = pop.PopItems!.Transform;
        PopupLayout.Text(w, "SoundText", "音乐与音效", new Vector2(-90, 120), new Vector2(260, 50), 32);
        PopupLayout.Button(w, "MuteButton", ui, "小", "青", new Vector2(150, 120), "静音");
        PopupLayout.Text(w, "VersionText", "版本 2.2.0", new Vector2(0, 10), new Vector2(400, 40), 24);
        PopupLayout.Button(w, "OkButton", ui, "大", "緑", new Vector2(0, -190), "确定");
        return pop;
    }

    /// <summary>
    /// Text, button and colour come from the caller because the delayed and the immediate-close
    /// variants share this window; their difference in behaviour comes wholly from the style Build
    /// assigns.
    /// </summary>
    private static SamplePop Message(Transform canvas, SpriteAtlas ui, string title, string text, string button, string color)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "MessagePop", ui, PopupSize.Small, title);
        var w = pop.PopItems!.Transform;
        PopupLayout.Text(w, "Message", text, new Vector2(0, 30), new Vector2(440, 140), 30);
        PopupLayout.Button(w, "OkButton", ui, "大", color, new Vector2(0, -110), button);
        return pop;
    }

    private static SamplePop Gift(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "GachaGetPop", ui, PopupSize.Medium, "获得！");
        var w = pop.PopItems!.Transform;
        // Handing the glow over as Stamp is what makes SamplePop fade it in, from 0.4 s to 1.0 s.
        // It is created before the gem at the same centre and is twice its size, so it forms a
        // halo around it.
        pop.Stamp = UiBuild.Picture("Glow", w, ui.GetSprite(UiNames.EffectGlow), new Vector2(0, 70), new Vector2(300, 300)).SceneObject;
        UiBuild.Picture("Gem", w, ui.GetSprite(UiNames.GemIcon), new Vector2(0, 70), new Vector2(150, 150));
        PopupLayout.Text(w, "Text", "宝石 ×10", new Vector2(0, -110), new Vector2(400, 50), 36);
        PopupLayout.Button(w, "GetButton", ui, "大", "緑", new Vector2(0, -210), "领取");
        return pop;
    }

    /// <summary>
    /// With background false the popup must leave the scene behind it undimmed: the test expects
    /// the brightness beside the list to stay the same.
    /// </summary>
    private static SamplePop Detail(Transform canvas, SpriteAtlas ui, bool background)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "DetailPop", ui, PopupSize.Medium, "详情", background);
        var w = pop.PopItems!.Transform;
        var frame = UiBuild.Picture("Frame", w, ui.GetSprite(UiNames.PopupFrame), new Vector2(0, 90), new Vector2(300, 220));
        UiBuild.Picture("Icon", frame.Transform, ui.GetSprite(UiNames.HeartCoinIcon), Vector2.Zero, new Vector2(120, 120));
        PopupLayout.Text(w, "Text", "爱心币可以用来\n训练生物，提高收入。", new Vector2(0, -120), new Vector2(460, 110), 28);
        PopupLayout.Button(w, "OkButton", ui, "小", "青", new Vector2(0, -230), "知道了");
        return pop;
    }

    private static SamplePop Menu(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "MenuPop", ui, PopupSize.Small, "菜单");
        var w = pop.PopItems!.Transform;
        string[] items = ["图鉴", "成就", "商店"];
        // The three buttons are centred at x = -150, 0 and 150.
        for (var i = 0; i < items.Length; i++)
            PopupLayout.Button(w, "Item" + i, ui, "小", "青", new Vector2(-150 + 150 * i, 10), items[i]);
        PopupLayout.Text(w, "Hint", "选择要打开的页面", new Vector2(0, -100), new Vector2(400, 40), 26);
        return pop;
    }

    private static SamplePop Complete(Transform canvas, SpriteAtlas ui)
    {
        // Without the close button, the OK button below is the one this layout provides.
        var pop = PopupLayout.Create<SamplePop>(canvas, "CompPop", ui, PopupSize.Medium, "图鉴完成！", closeButton: false);
        var w = pop.PopItems!.Transform;
        UiBuild.Picture("Rays", w, ui.GetSprite(UiNames.EffectGlow), new Vector2(0, 80), new Vector2(320, 320));
        UiBuild.Picture("Mark", w, ui.GetSprite(UiNames.CompleteMark), new Vector2(0, 80), new Vector2(170, 170));
        PopupLayout.Text(w, "Text", "恭喜！所有生物都已收集。", new Vector2(0, -110), new Vector2(480, 50), 30);
        PopupLayout.Button(w, "OkButton", ui, "大", "桃", new Vector2(0, -210), "太好了");
        return pop;
    }

    private static SamplePop Grid(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "AccePop", ui, PopupSize.Large, "饰品");
        var w = pop.PopItems!.Transform;
        string[] icons = [UiNames.GemIcon, UiNames.HeartCoinIcon, UiNames.MoneyIcon, UiNames.TicketIcon, UiNames.StarFull, UiNames.LockBadge];
        for (var i = 0; i < 9; i++)
        {
            // Column is i % 3 and row is i / 3, so cell 5 sits at x = 170, y = 30. Steps of 170
            // and 190 leave gaps of 20 across and 40 down between the 150-unit cells.
            var cell = UiBuild.Picture("Cell" + i, w, ui.GetSprite(UiNames.PopupFrame), new Vector2(-170 + 170 * (i % 3), 220 - 190 * (i / 3)),
                new Vector2(150, 150));
            // The test on i keeps the index inside the six icons; cells 6 to 8 fall back to the
            // lock. As a child of its cell, the icon moves with it.
            UiBuild.Picture("Icon", cell.Transform, ui.GetSprite(i < 6 ? icons[i] : UiNames.LockBadge), Vector2.Zero, new Vector2(70, 70));
            // Added row by row from the top left, which is the order SamplePop hands to the
            // stagger.
            pop.cells.Add(cell.SceneObject);
        }

        PopupLayout.Text(w, "Count", "已收集 6 / 102", new Vector2(0, -340), new Vector2(400, 40), 28);
        return pop;
    }

    private static SamplePop Tank(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "TankManagePop", ui, PopupSize.Medium, "水族箱 3");
        var w = pop.PopItems!.Transform;
        // The colour tag tints just the unit letter, so the label has to be drawn as rich text.
        PopupLayout.Text(w, "Abi", "收入 3.75<color=#F42867>A</color>/秒", new Vector2(0, 140), new Vector2(440, 50), 32);
        PopupLayout.Button(w, "ThemeButton", ui, "大", "青", new Vector2(0, 20), "装饰");
        PopupLayout.Button(w, "FishButton", ui, "大", "橙", new Vector2(0, -100), "更换生物");
        return pop;
    }

    private static SamplePop Window(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "UpGradeWindow", ui, UiNames.PopupLarge, new Vector2(620, 1000), "管理");
        // Measured from the window's centre, the list's top edge is at -40 + 410 = 370. The test
        // samples the panel at 500 - 110 = 390, so a taller or higher list would cover that point.
        var list = ListLayout.Scroll2("List", pop.PopItems!.Transform, new Vector2(580, 820), new Vector2(0, -40), 40);
        // The row prefab is built under the list's own target object, so the list must exist
        // first.
        list.NodePrefab = SampleRow.Build(list.targetObj!.Transform, ui);
        return pop;
    }

    private static SamplePop Login(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "LogBoPop", ui, PopupSize.Medium, "登录奖励");
        var w = pop.PopItems!.Transform;
        for (var i = 0; i < 7; i++)
        {
            // Four days on top and three below, the lower row shifted by 60 to centre it: day
            // index 4 lands at x = -180 + 0 + 60 = -120, y = -30.
            var at = new Vector2(-180 + 120 * (i % 4) + (i >= 4 ? 60 : 0), 120 - 150 * (i / 4));
            var day = UiBuild.Picture("Day" + i, w, ui.GetSprite(UiNames.PopupFrame), at, new Vector2(110, 130));
            PopupLayout.Text(day.Transform, "Text", "第" + (i + 1) + "天", new Vector2(0, 38), new Vector2(100, 30), 20);
            UiBuild.Picture("Icon", day.Transform, ui.GetSprite(i == 6 ? UiNames.GemIcon : UiNames.HeartCoinIcon), new Vector2(0, -12), new Vector2(50, 50));
            // Only the first day is stamped. SamplePop returns early when Stamp is null, so
            // without it this variant would lose its background fade as well as the stamp's press.
            if (i == 0)
                pop.Stamp = UiBuild.Picture("Stamp", day.Transform, ui.GetSprite(UiNames.CompleteMark), Vector2.Zero, new Vector2(90, 90)).SceneObject;
        }

        PopupLayout.Button(w, "GetButton", ui, "大", "緑", new Vector2(0, -220), "领取");
        return pop;
    }

    /// <summary>
    /// Reached through the default arm of Build, so its contents must suit whatever variant falls
    /// through, and it leaves Stamp and cells unset.
    /// </summary>
    private static SamplePop Coins(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SamplePop>(canvas, "GetMoneyPop", ui, PopupSize.Small, "金币礼包");
        var w = pop.PopItems!.Transform;
        UiBuild.Picture("Coins", w, ui.GetSprite(UiNames.CoinStack), new Vector2(-120, 30), new Vector2(128, 104));
        PopupLayout.Text(w, "Text", "看视频领取\n120.00<color=#F42867>B</color>", new Vector2(80, 30), new Vector2(260, 100), 30);
        PopupLayout.Button(w, "VideoButton", ui, "大", "桃", new Vector2(0, -110), "观看视频");
        return pop;
    }
}
