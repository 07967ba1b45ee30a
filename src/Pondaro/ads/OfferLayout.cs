/*
 * Assembles the scene objects of the reward offers in code and wires them to the components that
 * run them; the behaviour itself lives in those components. Build is the entry point and its order
 * matters: the coin box popup is made first because both side buttons keep a reference to it, then
 * the coin box controller is handed back to the popup, and last the popup's plain claim is tied to
 * the count-down. One coin box popup thus serves two buttons. Alternative states, such as the bus
 * popup's two button groups, are laid over each other and switched by activating one of them.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the aquarium's reward offers: the bus popup behind the 巴士 button, the coin box button with its
/// popup, and the doubled-income button with its count-down, both among the side buttons under the upper bar (they
/// give way to a show with them), above the floor's rows of heart coins, so that a slide along them is never caught.</summary>
public static class OfferLayout
{
    /// <summary>
    /// Distance of the side column from the middle. The coin box button sits at x = -276 and the
    /// doubled-income button 78 further in, at -276 + 78 = -198.
    /// </summary>
    private const float SideX = 276f;
    /// <summary>
    /// Half the stage height, so a y written as Top - 150 lies 150 below the upper edge when
    /// measured from the middle of the stage.
    /// </summary>
    private const float Top = MainEngine.stageHeight / 2f;

    /// <summary>Builds them all and hands them to the main component and the heads-up display.</summary>
    public static void Build(stage1 st, Transform pops, SpriteAtlas ui, CoinGetAnime? coins)
    {
        var offers = PopupLayout.Art(OfferNames.Atlas);
        st.busPop = Bus(pops, ui);
        // Without a heads-up display the buttons are placed under the popups' parent instead, so
        // they still exist but are not hidden along with the side group.
        var side = st.uiMng?.ShowOffObj?.Transform ?? pops;
        var pop = CoinBoxPop(pops, ui, st, coins);
        var controller = CoinBoxButton(side, ui, offers, pop);
        // Set afterwards because popup and controller refer to each other. The popup multiplies
        // its offer by the controller's delatime and counts a missing controller as 0, so without
        // this line each offer would be worth 0; a claim or a refusal also hides the button
        // through it.
        pop.controller = controller;
        var doubler = DoubleMoneyButton(side, ui, offers, pop);
        if (st.uiMng is not null)
            st.uiMng.doubleMoney = doubler;
        // The plain box's claim starts the doubled income.
        if (doubler.countDown is { } countDown)
            pop.PlainClaimed += countDown.StartCountDown;
    }

    /// <summary>The bus popup: the bus, the doubled income or its invitation, the presses left; the double button, or
    /// while the cool-down runs with no press left its time, its bar and the video.</summary>
    public static BusPopNew Bus(Transform pops, SpriteAtlas ui)
    {
        // The layout's own close button is declined because one is placed by hand below, in a row
        // with the double or the video button.
        var pop = PopupLayout.Create<BusPopNew>(pops, "BusPopNew", ui, PopupSize.Medium, "观光巴士", closeButton: false);
        var w = pop.PopItems!.Transform;
        UiBuild.Passive(UiBuild.Picture("Bus", w, ui.GetSprite(UiNames.IconBus), new Vector2(0f, 160f), new Vector2(150f, 150f)));
        pop.DesText = PopupLayout.Text(w, "DesText", "观光巴士来啦！\n按下按钮，15秒内收入翻倍", new Vector2(0f, 30f), new Vector2(480f, 90f), 28f).SceneObject;
        // Takes the same place and size as DesText, so the two are alternatives and only one
        // should be active at a time.
        var doubled = UiBuild.Rect("MMonyeText", w, new Vector2(480f, 90f), new Vector2(0f, 30f)).SceneObject;
        PopupLayout.Text(doubled.Transform, "Text", "收入翻倍中！每秒收入", new Vector2(0f, 22f), new Vector2(480f, 40f), 26f);
        pop.MMonyeText = doubled;
        // A child of the window and not of the doubled group above, although it is drawn within
        // that group's area: switching MMonyeText off does not hide this amount, so it has to be
        // emptied or hidden separately.
        pop.MMonyeText_2 = PopupLayout.Text(w, "MMonyeText_2", "", new Vector2(0f, 6f), new Vector2(480f, 44f), 36f);
        pop.LeftText = PopupLayout.Text(w, "LeftText", "", new Vector2(0f, -50f), new Vector2(480f, 40f), 28f);

        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "大", "青", new Vector2(-159f, -230f), "关闭");
        // PostAD and PreAD have the same size and each puts its button at (118, -230), so exactly
        // one of them should be active. The close button belongs to the window and stays in both
        // states.
        var post = UiBuild.Rect("PostAD", w, new Vector2(560f, 620f)).SceneObject;
        var twice = PopupLayout.Button(post.Transform, "DoubleButton", ui, "大", "橙", new Vector2(118f, -230f), "");
        UiBuild.Passive(UiBuild.Picture("Icon", twice.Transform, PopupLayout.Art(OfferNames.Atlas).GetSprite(OfferNames.DoubleBadge),
            new Vector2(-66f, 3f), new Vector2(48f, 48f)));
        UiBuild.Passive(UiBuild.Text("Text", twice.Transform, "翻倍", new Vector2(18f, 3f), new Vector2(120f, 60f), 30f, Color.White));
        pop.DoubleButton = twice;
        pop.PostAD = post;

        var pre = UiBuild.Rect("PreAD", w, new Vector2(560f, 620f)).SceneObject;
        PopupLayout.Text(pre.Transform, "Wait", "下一班巴士", new Vector2(-90f, -112f), new Vector2(200f, 36f), 24f);
        pop.CountDownText = PopupLayout.Text(pre.Transform, "CountDownText", "", new Vector2(70f, -112f), new Vector2(120f, 36f), 28f);
        var frame = UiBuild.Picture("ProgressBar", pre.Transform, ui.GetSprite(UiNames.GaugeFrame), new Vector2(0f, -152f)).Transform;
        var bar = pop.ProgressBar = UiBuild.Rect("Bar", frame, new Vector2(292f, 20f));
        var fill = UiBuild.Picture("Progress", bar, ui.GetSprite(UiNames.GaugeFill), Vector2.Zero, new Vector2(292f, 20f)).RectTransform!;
        // Anchor and pivot both lie on the left edge at half height, so a change of width leaves
        // the left end fixed. A fill 146 wide, for instance, covers the left half of the 292 wide
        // bar.
        fill.AnchorMin = fill.AnchorMax = new Vector2(0f, 0.5f);
        fill.Pivot = new Vector2(0f, 0.5f);
        fill.AnchoredPosition = Vector2.Zero;
        pop.Progress = fill;
        var ad = PopupLayout.Button(pre.Transform, "ADButton", ui, "大", "桃", new Vector2(118f, -230f), "");
        UiBuild.Passive(UiBuild.Picture("Icon", ad.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-66f, 3f), new Vector2(44f, 44f)));
        UiBuild.Passive(UiBuild.Text("Text", ad.Transform, "立即发车", new Vector2(18f, 3f), new Vector2(130f, 60f), 28f, Color.White));
        pop.ADButton = ad;
        pop.PreAD = pre;
        // The popup starts in the state with the double button; the cool-down group has to be
        // switched on explicitly.
        pre.SetActive(false);
        return pop;
    }

    /// <summary>The coin box popup: the box, the offer, the streak line; decline and video, then the claim.</summary>
    public static GetMoneyPop CoinBoxPop(Transform pops, SpriteAtlas ui, stage1 st, CoinGetAnime? coins)
    {
        var pop = PopupLayout.Create<GetMoneyPop>(pops, "GetMoneyPop", ui, PopupSize.Small, "金币宝箱", closeButton: false);
        pop.Self = pop.Pop;
        pop.st1Obj = st;
        pop.CoinAnime = coins;
        var w = pop.PopItems!.Transform;
        UiBuild.Passive(UiBuild.Picture("Box", w, PopupLayout.Art(OfferNames.Atlas).GetSprite(OfferNames.CoinBox), new Vector2(0f, 84f), new Vector2(100f, 90f)));
        pop.CountText = PopupLayout.Text(w, "CountText", "", new Vector2(0f, 4f), new Vector2(440f, 50f), 38f);
        pop.ExpText = PopupLayout.Text(w, "ExpText", "", new Vector2(0f, -46f), new Vector2(440f, 36f), 24f);
        // Decline at x = -118 and video at 118 share a row with the claim button at 0.
        // OnShowWindow shows the first two and hides the claim, and the reward swaps them, so the
        // three are not shown together.
        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "大", "青", new Vector2(-118f, -130f), "不要了");
        var ad = PopupLayout.Button(w, "ADButton", ui, "大", "桃", new Vector2(118f, -130f), "");
        UiBuild.Passive(UiBuild.Picture("Icon", ad.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-66f, 3f), new Vector2(44f, 44f)));
        UiBuild.Passive(UiBuild.Text("Text", ad.Transform, "领取", new Vector2(18f, 3f), new Vector2(120f, 60f), 30f, Color.White));
        pop.ADButton = ad;
        pop.ClaimButton = PopupLayout.Button(w, "ClaimButton", ui, "大", "緑", new Vector2(0f, -130f), "收下");
        pop.ClaimButton.SetActive(false);
        return pop;
    }

    /// <summary>The coin box button, hidden until its cycle shows it; its controller sits on the side group.</summary>
    private static GetMoneyController CoinBoxButton(Transform side, SpriteAtlas ui, SpriteAtlas offers, GetMoneyPop pop)
    {
        // The controller gets an object of its own because the button is switched off between
        // offers; on the button itself it would be deactivated along with it and could not bring
        // the button back.
        var holder = UiBuild.Rect("GetMoneyController", side, new Vector2(1f, 1f)).SceneObject;
        var button = UiBuild.Button("GetMoneyButton", side, ui.GetSprite(UiNames.RoundButton("橙")), new Vector2(-SideX, Top - 342f), size: new Vector2(64f, 64f));
        UiBuild.Passive(UiBuild.Picture("Icon", button.Transform, offers.GetSprite(OfferNames.CoinBox), new Vector2(0f, 2f), new Vector2(50f, 46f)));
        BaseUILayout.RoundCaption(button.Transform, ui, "宝箱");
        button.SceneObject.AddComponent<AttentionMark>().scale = 1.1f;
        var controller = holder.AddComponent<GetMoneyController>();
        controller.GetMoneyButton = button.SceneObject;
        controller.GetMoneyPop = pop.Pop;
        button.SceneObject.SetActive(false);
        return controller;
    }

    /// <summary>The doubled-income button and, over its lower half, the count-down with its gauge and the day's uses.</summary>
    private static DoubleMoney DoubleMoneyButton(Transform side, SpriteAtlas ui, SpriteAtlas offers, GetMoneyPop pop)
    {
        var image = UiBuild.Button("DoubleMoney", side, ui.GetSprite(UiNames.RoundButton("桃")), new Vector2(-SideX + 78f, Top - 150f), size: new Vector2(64f, 64f));
        UiBuild.Passive(UiBuild.Picture("Icon", image.Transform, offers.GetSprite(OfferNames.DoubleBadge), new Vector2(0f, 1.5f), new Vector2(48f, 48f)));
        BaseUILayout.RoundCaption(image.Transform, ui, "双倍");
        var doubler = image.SceneObject.AddComponent<DoubleMoney>();
        doubler.button = image.SceneObject.GetComponent<Button>();
        // The same popup the coin box button opens. Its isCurator flag decides which kind of box
        // it is, so each opener has to set it before showing the popup.
        doubler.GetMoneyPop = pop.Pop;
        if (doubler.button is not null)
            doubler.button.Clicked += doubler.OnClick;

        // A child of the button, so it moves and hides with it, yet it can be switched off alone
        // while no doubling runs.
        var widget = UiBuild.Picture("CountDown", image.Transform, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, -40f), new Vector2(86f, 40f));
        UiBuild.Passive(widget);
        var countDown = widget.SceneObject.AddComponent<CountDown>();
        countDown.timeText = UiBuild.Passive(UiBuild.Text("timeText", widget.Transform, "", new Vector2(0f, 6f), new Vector2(86f, 22f), 18f, BaseUILayout.Light));
        var gauge = UiBuild.Passive(UiBuild.Picture("filled", widget.Transform, ui.GetSprite(UiNames.GaugeFill), new Vector2(0f, -10f), new Vector2(70f, 8f)));
        gauge.Filled = true;
        gauge.FillMethod = ImageFillMethod.Horizontal;
        countDown.filled = gauge;
        var digits = SpriteSourcesManager.FindAtlas("NumImageSA");
        // Hangs on the button and not on the count-down widget, so the number of uses stays
        // visible while the widget is hidden.
        var uses = UiBuild.Passive(UiBuild.Picture("numberImage", image.Transform, null, new Vector2(26f, 26f), new Vector2(14f, 20f)));
        var number = uses.SceneObject.AddComponent<NumberImage>();
        number.image = uses;
        // Four pictures, CountImage_0 to CountImage_3, cover the numbers 0 to 3. Change ignores
        // anything beyond the array, so a 4 would leave the last picture standing; a higher daily
        // limit needs a longer array and more pictures.
        number.sprite = new Sprite?[4];
        for (var i = 0; i < number.sprite.Length; i++)
            number.sprite[i] = digits?.GetSprite("CountImage_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Comes after image and sprite are set, because Change does nothing without an image or
        // with an empty array. If the atlas was not found, the entries are null and no digit is
        // assigned.
        number.Change(0);
        countDown.numberImage = number;
        // Hidden only once its parts are attached; the doubled income has not started yet.
        widget.SceneObject.SetActive(false);
        doubler.countDown = countDown;
        return doubler;
    }
}
