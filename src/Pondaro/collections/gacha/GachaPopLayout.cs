/*
 * Builds the gacha screen's object tree in code and stores its parts in the fields through which
 * GachaPop later shows, hides, moves and fills them. Build makes the popup shell first, because
 * the section helpers hang their parts under its PopItems, then makes the popups on the front
 * canvas and links the collaborators taken from the stage. Pictures added through PopupPictures
 * and the animation players are only placed here; GachaPop.OnShowWindow gives them their content.
 * The active states set here hold until that first show, when RefleshMiniGacha, MiniAtRest and
 * DispChange take over. The class keeps no state of its own beyond constants, so a part that is
 * not stored in a field of the popup is static decoration.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The gacha screen's layout, in one place: the two machines' tabs at the top with the frame and arrow of
/// the chosen one and the ticket counter; below them the chosen machine with its explanation, its count or cool-down
/// and its play button (the deluxe one with the preview card of the next creature, the prizes left, the details and
/// the ticket video); the new creature's presentation over the upper half and its window below it. The popups it
/// opens over itself (the result, the list, the ticket offer, the share card and the not-released notice) stand on a
/// canvas in front of its animations.</summary>
public static class GachaPopLayout
{
    /// <summary>
    /// Also sizes the shade behind the new-creature window, so a change here widens that shade too.
    /// </summary>
    public static readonly Vector2 WindowSize = new(620f, 1000f);

    /// <summary>
    /// Rows of the screen, a larger y being higher. Some parts are placed relative to these: the
    /// arrow lies 106 below TabsY, at 212, and the count row 78 above ButtonsY, at -244.
    /// </summary>
    private const float TabsY = 318f;
    /// <summary>
    /// Centre of both machines. The mini picture is 320 high, so its top is at -58 + 160 = 102 and
    /// just meets the bubble, whose lower edge is at 148 - 48 = 100.
    /// </summary>
    private const float MachineY = -58f;
    /// <summary>
    /// Shared by both play buttons and the ticket video button, so the button stays in place when
    /// the machine or the ticket count changes.
    /// </summary>
    private const float ButtonsY = -322f;
    private const float BubbleY = 148f;

    /// <summary>Where each machine's knob sits on its picture (the animations turn a knob of their own there).</summary>
    private static readonly Vector2 MiniKnob = new(-50f, -70f);
    /// <summary>
    /// Relative to the machine's centre, because the knob is a child of the picture: with the
    /// machine at (-110, -58) the knob lands at (-164, -169) in the display.
    /// </summary>
    private static readonly Vector2 DxKnob = new(-54f, -111f);

    /// <summary>The sorting orders (layer "POP") of the machines' animations, of the capsules over them and of the
    /// new-creature window over the presentation; the canvas of the popups opened over the screen is in front of all.</summary>
    public const int MachineOrder = 11;
    /// <summary>
    /// Must stay above MachineOrder, or the capsules would be drawn behind the machine they come
    /// out of.
    /// </summary>
    public const int CapsuleOrder = 19;
    /// <summary>
    /// Must stay above MachineOrder, which the presentation uses too; otherwise the creature's
    /// animation would cover the names and buttons of its own window.
    /// </summary>
    public const int NewWindowOrder = 26;
    public const int FrontOrder = 28;

    /// <summary>
    /// Shared text colour of the screen; texts on coloured plates and buttons use white instead.
    /// </summary>
    private static readonly Color Ink = UiBuild.Ink;
    private static readonly Color Shade = new(0.06f, 0.08f, 0.2f, 0.62f);

    /// <summary>Builds the screen, hidden, under <paramref name="canvas"/>, with its own popups on
    /// <paramref name="front"/>; its pictures come from <paramref name="art"/> at its first show.</summary>
    public static GachaPop Build(Transform canvas, Transform front, SpriteAtlas ui, SpriteAtlas? art, SpriteAtlas? shellArt,
        SpriteAtlas? bigTankArt, SpriteSourcesManager sprites, stage1 st)
    {
        // Comes before the rest because the shell provides PopItems, the parent of the sections
        // below. The null-forgiving access to it relies on Create having set it.
        var pop = PopupLayout.Create<GachaPop>(canvas, "GachaPop", ui, UiNames.PopupLarge, WindowSize, "扭蛋");
        // One collection is shared by the builder and the popup: the section helpers add pictures
        // to it here, and OnShowWindow calls Fill on that same object through pop.art. A picture
        // made outside it would not get its sprite that way.
        var pictures = pop.art = new PopupPictures(art);
        var w = pop.PopItems!.Transform;
        pop.UpperUI = st.UpperUI;
        pop.stg1Obj = st;

        // The sections write only fields of the popup and the shared picture collection. None
        // reads a field that another section sets, but each adds its objects to the same parent,
        // so their order is the sibling order.
        Tabs(pop, w, ui, pictures);
        Counter(pop, w, ui);
        Mini(pop, w, ui, pictures);
        Dx(pop, w, ui, pictures);
        NewWindow(pop, w, ui);

        // The names start from number 1 while the array starts from 0: the entry at index 0 is
        // CreatureAnimation(1), and the last, at BFISH_NUM - 1, is CreatureAnimation(BFISH_NUM).
        pop.bFishAnimations = Enumerable.Range(1, Pro.BFISH_NUM).Select(GachaNames.CreatureAnimation).ToArray();
        pop.gachaGetPop = GachaGetPopLayout.Build(front, ui, sprites, bigTankArt, pop, st);
        pop.detailPop = GachaDetailPop.Build(front, ui);
        pop.chicketADPop = ChicketADPop.Build(front, ui);
        pop.sharePop = GachaSharePop.Build(front, ui, shellArt);
        pop.unrelPop = BTUnrelPop.Build(front, ui, bigTankArt, st);
        // The tutorial, the tank manager and the show controller are not built here but belong to
        // the stage; the screen only keeps references to them.
        pop.tutorialPop = st.gachaTutorial2Pop;
        pop.bigTankManager = st.btm;
        // The curtain is looked up below the tank manager, so it is null when the stage has no
        // manager. GachaPop.OnCloseButton allows for both being null when it hands over a first
        // creature.
        pop.curtainAnime = st.btm?.GetComponentInChildren<CurtainAnime>(true);
        pop.showCtrl = st.showController;
        return pop;
    }

    /// <summary>The two machines' tabs, each a plate with a small machine, its name and tag, dimmed while the other is
    /// chosen; the gold frame and the arrow stand at the chosen one.</summary>
    private static void Tabs(GachaPop pop, Transform w, SpriteAtlas ui, PopupPictures pictures)
    {
        (SceneObject Click, SceneObject Items, SceneObject Off, SceneObject On) Tab(string name, float x, string machine, string caption,
            string tag, string tagText)
        {
            // The plate is the tab's touch area: GachaPop.AddButtons registers this object, so its
            // image must be a raycast target, while the machine picture on it is set not to be
            // one.
            var click = pictures.Add(name, w, GachaNames.Tab, new Vector2(x, TabsY), new Vector2(250f, 170f)).SceneObject;
            click.GetComponent<Image>()!.RaycastTarget = true;
            // A separate group for the contents, because DispChange moves it to y -5 on the chosen
            // tab and 5 on the other. The plate and the two overlays below are outside it and stay
            // still.
            var items = UiBuild.Rect(name + "_Items", click.Transform, new Vector2(250f, 170f)).SceneObject;
            var picture = pictures.Add("Machine", items.Transform, machine, new Vector2(-52f, 8f), new Vector2(100f, 128f));
            picture.RaycastTarget = false;
            UiBuild.Passive(UiBuild.Text("Caption", items.Transform, caption, new Vector2(50f, 14f), new Vector2(130f, 40f), 26f, Ink));
            var mark = UiBuild.Passive(UiBuild.Picture("Tag", items.Transform, ui.GetSprite(tag), new Vector2(50f, -30f), new Vector2(78f, 34f)));
            UiBuild.Passive(UiBuild.Text("Text", mark.Transform, tagText, new Vector2(0f, 1f), new Vector2(78f, 34f), 18f, Color.White));
            // Darkens the whole tab while the other machine is chosen. It is translucent, so the
            // contents stay readable under it.
            var off = UiBuild.Passive(UiBuild.Picture("Off", click.Transform, null, Vector2.Zero, new Vector2(236f, 150f)));
            off.Color = new Color(0.12f, 0.12f, 0.25f, 0.38f);
            var on = UiBuild.Passive(UiBuild.Picture("On", click.Transform, null, Vector2.Zero, new Vector2(236f, 150f)));
            on.Color = new Color(1f, 0.96f, 0.7f, 0.22f);
            return (click, items, off.SceneObject, on.SceneObject);
        }

        // The tabs are 250 wide and centred at -130 and 130, so they cover -255 to -5 and 5 to 255
        // and leave a gap of 10 between them.
        var mini = Tab("MiniGacha_Click", -130f, GachaNames.MiniMachine, "迷你扭蛋", UiNames.TagGreen, "免费");
        var dx = Tab("DxGacha_Click", 130f, GachaNames.DxMachine, "豪华扭蛋", UiNames.TagGold, "DX");
        pop.MiniGacha_Click = mini.Click;
        pop.MiniItems = mini.Items;
        // Index 0 is the overlay of the tab not chosen and index 1 that of the chosen one.
        // DispChange relies on this order for both machines; swapping them would light the wrong
        // tab.
        pop.MiniOnOffImg[0] = mini.Off;
        pop.MiniOnOffImg[1] = mini.On;
        pop.DxGacha_Click = dx.Click;
        pop.DxItems = dx.Items;
        pop.DxOnOffImg[0] = dx.Off;
        pop.DxOnOffImg[1] = dx.On;
        // Starts at the mini tab and is 8 units larger than a tab on each side. DispChange later
        // sets only the x of the frame and the arrow, so the y given here is final.
        pop.SelectFrame = pictures.Add("SelectFrame", w, GachaNames.SelectFrame, new Vector2(-130f, TabsY), new Vector2(266f, 186f)).SceneObject;
        pop.Arrow = UiBuild.Passive(UiBuild.Picture("Arrow", w, ui.GetSprite(UiNames.ArrowDown), new Vector2(-137.7f, TabsY - 106f))).SceneObject;
    }

    /// <summary>The ticket counter under the title.</summary>
    private static void Counter(GachaPop pop, Transform w, SpriteAtlas ui)
    {
        var counter = UiBuild.Rect("ChicketCounter", w, new Vector2(150f, 44f), new Vector2(222f, 428f)).SceneObject;
        // Lets the icon, plate and number fade as one; OnShowWindow puts the group back to full
        // alpha at each opening.
        counter.AddComponent<CanvasGroup>();
        var plate = UiBuild.Passive(UiBuild.Picture("Plate", counter.Transform, null, Vector2.Zero, new Vector2(150f, 44f)));
        plate.Color = new Color(0.2f, 0.16f, 0.3f, 0.55f);
        UiBuild.Passive(UiBuild.Picture("Icon", counter.Transform, ui.GetSprite(UiNames.TicketIcon), new Vector2(-48f, 0f), new Vector2(44f, 44f)));
        // The "0" stands until GachaPop.RefreshChicket writes the count. That method fills this
        // label and ChicketCountText in the deluxe section together, so the two agree.
        pop.ChicketCount_CountText = UiBuild.Passive(UiBuild.Text("ChicketCount_CountText", counter.Transform, "0", new Vector2(22f, 1f),
            new Vector2(90f, 40f), 28f, Color.White));
        pop.ChicketCounter = counter;
    }

    /// <summary>The mini machine: the machine (at rest, playing, under its cloth), its explanation, the result plate,
    /// the count or the cool-down bar and time, and the play button.</summary>
    private static void Mini(GachaPop pop, Transform w, SpriteAtlas ui, PopupPictures pictures)
    {
        var display = UiBuild.Rect("MiniGachaDisplay", w, new Vector2(600f, 760f)).SceneObject;
        var d = display.Transform;
        pop.MiniGachaDisplay = display;
        var at = new Vector2(0f, MachineY);
        pop.Hontai = pictures.Add("Hontai", d, GachaNames.MiniMachine, at, new Vector2(250f, 320f)).SceneObject;
        pictures.Add("Knob", pop.Hontai.Transform, GachaNames.Knob, MiniKnob, new Vector2(64f, 64f));
        // The playing machine is a sibling of the resting one at the same spot, not its child:
        // PlayMini hides Hontai and shows this one, and MiniPlayEnd swaps them back.
        pop.Hontai_Anime = Animation("Hontai_Anime", d, at, GachaPopLayout.MachineOrder, out pop.ssRoot_Mini);
        pop.Hontai_Anime.SetActive(false);
        // The cloth is a sibling as well, so it can be hidden while its own animation runs in
        // Hontai_WaitAnime and shown again when OnUpdate sees that animation stopped.
        pop.Hontai_Wait = pictures.Add("Hontai_Wait", d, GachaNames.MiniCover, at + new Vector2(0f, 6f), new Vector2(250f, 300f)).SceneObject;
        pop.Hontai_Wait.SetActive(false);
        pop.Hontai_WaitAnime = Animation("Hontai_WaitAnime", d, at, GachaPopLayout.MachineOrder, out pop.ssRoot_MiniWait);
        pop.Hontai_WaitAnime.SetActive(false);

        var bubble = pictures.Add("Mini_ExpImg", d, GachaNames.Bubble, new Vector2(0f, BubbleY), new Vector2(300f, 96f));
        // PlayMini fades this group to 0 in 0.3 seconds if it is at full alpha, taking the text
        // along with the bubble. OnShowWindow resets it to 1 for the next opening.
        bubble.SceneObject.AddComponent<CanvasGroup>();
        UiBuild.Passive(UiBuild.Text("Text", bubble.Transform, "每次冷却后可以免费转3次！", new Vector2(0f, 10f), new Vector2(280f, 60f), 22f, Ink));
        pop.Mini_ExpImg = bubble.SceneObject;

        var result = UiBuild.Rect("MiniResultObj", d, new Vector2(260f, 240f), new Vector2(0f, MachineY + 30f)).SceneObject;
        // StartMiniResultAnime sets this group to 1, waits half a second and fades it out in 0.1.
        // The object stays active but transparent afterwards, until playMini hides it at the next
        // draw.
        result.AddComponent<CanvasGroup>();
        var plate = UiBuild.Passive(UiBuild.Picture("Plate", result.Transform, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, new Vector2(260f, 240f)));
        plate.Color = new Color(1f, 1f, 1f, 0.96f);
        // The order is a contract with playMini, which picks the icon by index: 0 for a ticket, 1
        // for heart coins, 2 for the gold rod. MiniResultImgs has three places, so a further icon
        // needs a longer array.
        string[] icons = [UiNames.TicketIcon, UiNames.HeartCoinIcon, UiNames.GoldRodIcon];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = UiBuild.Passive(UiBuild.Picture("MiniResultImg" + i, result.Transform, ui.GetSprite(icons[i]), new Vector2(0f, 42f), new Vector2(110f, 110f)));
            pop.MiniResultImgs[i] = icon.SceneObject;
        }

        pop.MiniResultCnt = UiBuild.Passive(UiBuild.Text("MiniResultCnt", result.Transform, "", new Vector2(0f, -64f), new Vector2(240f, 90f), 30f, Ink));
        // The prize text has two lines, such as "× 1" over "GET!", so the spacing between them
        // matters.
        pop.MiniResultCnt.LineSpacing = 1.1f;
        result.SetActive(false);
        pop.MiniResultObj = result;

        pop.MiniGacha_CountText = UiBuild.Passive(UiBuild.Text("MiniGacha_CountText", d, "", new Vector2(0f, ButtonsY + 78f), new Vector2(300f, 44f), 30f, Ink));
        // RefleshMiniGacha puts a color tag around the number; without rich text the tag would
        // show as plain characters.
        pop.MiniGacha_CountText.RichText = true;

        // Takes the same spot as the count text. RefleshMiniGacha shows this one when no play is
        // left and the count otherwise, so they do not overlap.
        var waitUi = UiBuild.Rect("MiniGacha_WaitUI", d, new Vector2(420f, 44f), new Vector2(0f, ButtonsY + 78f)).SceneObject;
        UiBuild.Passive(UiBuild.Text("Caption", waitUi.Transform, "冷却中", new Vector2(-160f, 0f), new Vector2(100f, 40f), 24f, Ink));
        // The clip inside is drawn 95 × 2 = 190 wide and 18 high, so a frame of 198 by 26 leaves a
        // border of 4 on every side.
        var frame = UiBuild.Passive(UiBuild.Picture("Frame", waitUi.Transform, null, new Vector2(0f, 0f), new Vector2(198f, 26f)));
        frame.Color = new Color(0.3f, 0.25f, 0.38f);
        // The bar's travel is 95 units of a group drawn twice as wide: the bar slides out of the clip as time passes.
        var clip = UiBuild.Rect("Clip", waitUi.Transform, new Vector2(95f, 18f)).SceneObject;
        clip.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        clip.AddComponent<RectMask>();
        // As wide as the clip and as GachaPop.GaugeTravel is long. At x 0 the bar fills the clip,
        // with half the cool-down left GaugeX gives -47.5 and half of it shows, and at -95 it is
        // gone. Change the three widths together.
        var bar = UiBuild.Passive(UiBuild.Picture("MiniGacha_RGuage", clip.Transform, null, Vector2.Zero, new Vector2(95f, 18f)));
        bar.Color = new Color(0.49f, 0.86f, 0.55f);
        pop.MiniGacha_RGuage = bar.SceneObject;
        pop.MiniGacha_TimeText = UiBuild.Passive(UiBuild.Text("MiniGacha_TimeText", waitUi.Transform, "", new Vector2(160f, 0f), new Vector2(100f, 40f), 26f, Ink));
        waitUi.SetActive(false);
        pop.MiniGacha_WaitUI = waitUi;

        var play = PopupLayout.Button(d, "PlayButton", ui, "大", "橙", new Vector2(0f, ButtonsY), "转一次");
        pop.PlayButton = play;
        // A child of the button, so it hides with it. It is only the look of a resting machine:
        // PlayMini itself refuses a play when none is left.
        var grey = UiBuild.Passive(UiBuild.Picture("PlayButton_UnSelImg", play.Transform, ui.GetSprite(UiNames.Button("大", "橙", UiNames.Grey))));
        UiBuild.Passive(UiBuild.Text("Text", grey.Transform, "休息中", new Vector2(0f, 3f), grey.RectTransform!.Size, 32f, Color.White));
        grey.SceneObject.SetActive(false);
        pop.PlayButton_UnSelImg = grey.SceneObject;
    }

    /// <summary>The deluxe machine: the machine (locked under chains, or playing with its capsules), its explanation,
    /// the preview card of the next creature with the themes' complete marks, the prizes left, the play button or the
    /// ticket video, the details and the tickets beside it.</summary>
    private static void Dx(GachaPop pop, Transform w, SpriteAtlas ui, PopupPictures pictures)
    {
        var display = UiBuild.Rect("DxGachaDisplay", w, new Vector2(600f, 760f)).SceneObject;
        var d = display.Transform;
        pop.DxGachaDisplay = display;
        var at = new Vector2(-110f, MachineY);
        pop.DX_Hontai = pictures.Add("DX_Hontai", d, GachaNames.DxMachine, at, new Vector2(270f, 340f)).SceneObject;
        pictures.Add("Knob", pop.DX_Hontai.Transform, GachaNames.Knob, DxKnob, new Vector2(64f, 64f));
        // A child of the machine, so GachaPop.Tint, which walks down all children, colours the
        // chains and the knob along with the machine while it is locked.
        pop.DX_Hontai_Unrel = pictures.Add("DX_Hontai_Unrel", pop.DX_Hontai.Transform, GachaNames.DxChains, new Vector2(0f, 20f), new Vector2(230f, 230f)).SceneObject;
        pop.DX_Hontai_Unrel.SetActive(false);
        // One parent for the machine's animation and both capsule players, so a single SetActive
        // shows or hides them together. They sit at its origin, and moving the parent moves all
        // three.
        var anime = new SceneObject("DX_Hontai_Anime", d);
        anime.Transform.LocalPosition = new Vector3(at, 0f);
        pop.DX_Hontai_Anime = anime;
        Animation("ssRoot_DX", anime.Transform, Vector2.Zero, GachaPopLayout.MachineOrder, out pop.ssRoot_DX);
        Animation("ssRoot_DX_Def", anime.Transform, Vector2.Zero, CapsuleOrder, out pop.ssRoot_DX_Def);
        Animation("ssRoot_DX_New", anime.Transform, Vector2.Zero, CapsuleOrder, out pop.ssRoot_DX_New);
        anime.SetActive(false);

        var bubble = pictures.Add("DX_ExpImg", d, GachaNames.Bubble, new Vector2(0f, BubbleY), new Vector2(300f, 96f));
        bubble.SceneObject.AddComponent<CanvasGroup>();
        pop.DX_ExpImg = bubble.SceneObject;
        // Two texts share one place in the bubble. OnShowWindow shows this one when the machine is
        // released and the other while it is locked.
        pop.DX_ExpImg_Def = UiBuild.Passive(UiBuild.Text("DX_ExpImg_Def", bubble.Transform, "用扭蛋券转出大型生物或主题！", new Vector2(0f, 10f),
            new Vector2(280f, 60f), 22f, Ink)).SceneObject;
        pop.DX_ExpImg_Unrel = UiBuild.Passive(UiBuild.Text("DX_ExpImg_Unrel", bubble.Transform, "大水族箱解锁后就能转啦", new Vector2(0f, 10f),
            new Vector2(280f, 60f), 22f, Ink)).SceneObject;
        pop.DX_ExpImg_Unrel.SetActive(false);

        // The preview card of the next creature.
        var card = UiBuild.Picture("Preview", d, ui.GetSprite(UiNames.PopupSmall), new Vector2(168f, MachineY + 10f), new Vector2(236f, 300f));
        var c = card.Transform;
        pop.DX_Title = UiBuild.Passive(UiBuild.Text("DX_Title", c, "", new Vector2(0f, 112f), new Vector2(220f, 56f), 22f, Ink));
        var window = UiBuild.Passive(UiBuild.Picture("Window", c, null, new Vector2(0f, 10f), new Vector2(200f, 130f)));
        window.Color = new Color(0.78f, 0.92f, 1f);
        pop.DX_Img = UiBuild.Passive(UiBuild.Picture("DX_Img", c, null, new Vector2(0f, 10f)));
        // Both tags stand at the same corner of the card, so they would cover each other if shown
        // together.
        pop.DX_New = Tag(c, ui, "DX_New", UiNames.TagGold, "NEW!", new Vector2(-66f, 64f));
        pop.DX_Next = Tag(c, ui, "DX_Next", UiNames.TagGreen, "下一个", new Vector2(-66f, 64f));
        // One sentence split over three labels, so the number can have its own size and colour and
        // only the middle label needs setting. Hiding the parent removes the whole sentence.
        var left = UiBuild.Rect("NokoriCntObj", c, new Vector2(220f, 40f), new Vector2(-20f, -72f)).SceneObject;
        UiBuild.Passive(UiBuild.Text("Before", left.Transform, "还差", new Vector2(-60f, 0f), new Vector2(70f, 36f), 22f, Ink));
        pop.NokoriCntObj_Text = UiBuild.Passive(UiBuild.Text("NokoriCntObj_Text", left.Transform, "", new Vector2(0f, 0f), new Vector2(60f, 36f), 28f,
            new Color(0.96f, 0.16f, 0.4f)));
        UiBuild.Passive(UiBuild.Text("After", left.Transform, "种", new Vector2(48f, 0f), new Vector2(40f, 36f), 22f, Ink));
        pop.NokoriCntObj = left;
        pop.DX_CompMark1 = Mark(c, pictures, "DX_CompMark1", "大水族箱\n主题", new Vector2(-62f, -124f));
        pop.DX_CompMark2 = Mark(c, pictures, "DX_CompMark2", "小水族箱\n主题", new Vector2(62f, -124f));

        // At y -58 - 186 = -244, level with the mini machine's count row.
        var count = UiBuild.Rect("UnlockCount", d, new Vector2(240f, 40f), new Vector2(168f, MachineY - 186f)).SceneObject;
        UiBuild.Passive(UiBuild.Text("Caption", count.Transform, "剩余奖品", new Vector2(-40f, 0f), new Vector2(120f, 36f), 22f, Ink));
        pop.UnlockCountText = UiBuild.Passive(UiBuild.Text("UnlockCountText", count.Transform, "", new Vector2(60f, 0f), new Vector2(80f, 36f), 28f,
            new Color(0.96f, 0.16f, 0.4f)));
        pop.UnlockCount = count;

        var play = PopupLayout.Button(d, "PlayButton_DX", ui, "大", "橙", new Vector2(0f, ButtonsY), "转一次");
        pop.PlayButton_DX = play;
        var grey = UiBuild.Passive(UiBuild.Picture("PlayButton_DX_UnSelImg", play.Transform, ui.GetSprite(UiNames.Button("大", "橙", UiNames.Grey))));
        UiBuild.Passive(UiBuild.Text("Text", grey.Transform, "尚未开放", new Vector2(0f, 3f), grey.RectTransform!.Size, 32f, Color.White));
        grey.SceneObject.SetActive(false);
        pop.PlayButton_DX_UnSelImg = grey.SceneObject;
        // Lies exactly on the deluxe play button. DispChange and OnChicketADPopClose show the play
        // button with at least one ticket and this one at zero, so the two must be switched
        // together.
        pop.ChicketGetButton = PopupLayout.Button(d, "ChicketGetButton", ui, "大", "緑", new Vector2(0f, ButtonsY), "看视频得3张券");
        pop.ChicketGetButton.SetActive(false);
        pop.DetailButton = PopupLayout.Button(d, "DetailButton", ui, "小", "青", new Vector2(-212f, ButtonsY - 80f), "生物一览");
        var tickets = UiBuild.Rect("Tickets", d, new Vector2(140f, 48f), new Vector2(200f, ButtonsY - 80f)).SceneObject;
        UiBuild.Passive(UiBuild.Picture("Icon", tickets.Transform, ui.GetSprite(UiNames.TicketIcon), new Vector2(-40f, 0f), new Vector2(48f, 48f)));
        pop.ChicketCountText = UiBuild.Passive(UiBuild.Text("ChicketCountText", tickets.Transform, "", new Vector2(24f, 0f), new Vector2(90f, 44f), 28f, Ink));
        // Sits in the deluxe display although it speaks of the mini machine: DispChange shows it
        // while the deluxe machine is chosen and the mini one is empty, when the bar and time are
        // out of sight.
        pop.MiniGacha_ExpText = UiBuild.Passive(UiBuild.Text("MiniGacha_ExpText", d, "迷你扭蛋正在冷却中", new Vector2(0f, ButtonsY - 80f),
            new Vector2(240f, 40f), 20f, new Color(0.45f, 0.38f, 0.36f))).SceneObject;
        pop.MiniGacha_ExpText.SetActive(false);
        // The mini machine is the one chosen at each opening, since OnShowWindow calls
        // DispChange(true).
        display.SetActive(false);
    }

    /// <summary>The new creature's presentation over the upper half, on a deep shade, and its window below: the title,
    /// names, bonus and description, the share and close buttons.</summary>
    private static void NewWindow(GachaPop pop, Transform w, SpriteAtlas ui)
    {
        var newPop = UiBuild.Fill("NewPop", w).SceneObject;
        // Reaches 20 units past the window's width and the stage's height on each side, so no
        // bright edge is left around it.
        var shade = UiBuild.Picture("Shade", newPop.Transform, null, Vector2.Zero, new Vector2(WindowSize.X + 40f, MainEngine.stageHeight + 40f));
        shade.Color = Shade;
        pop.NewPop = newPop;
        // A child of the window's contents and not of NewPop, because the two are shown
        // separately: the window comes in NewPopDelay seconds after the presentation starts, and
        // OnShareButton hides the presentation alone until the share card starts to close.
        pop.DX_Hontai_Anime_New2 = Animation("DX_Hontai_Anime_New2", w, new Vector2(0f, 90f), GachaPopLayout.MachineOrder, out pop.ssRoot_DX_New2);
        pop.DX_Hontai_Anime_New2.SetActive(false);

        var items = UiBuild.Fill("NewPop_PopItems", newPop.Transform).SceneObject;
        var layer = items.AddComponent<Canvas>();
        // Gives the window's contents their own sorting order; without the override they would
        // keep that of the canvas above them and could not be placed over the presentation.
        layer.OverrideSorting = true;
        layer.SortingLayerName = "POP";
        layer.SortingOrder = NewWindowOrder;
        // Covers the title, the panel and the buttons, so the window can fade as a whole. The
        // shade lies outside this group.
        items.AddComponent<CanvasGroup>();
        pop.NewPop_PopItems = items;
        var t = items.Transform;
        var band = UiBuild.Passive(UiBuild.Picture("Title", t, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 440f)));
        UiBuild.Passive(UiBuild.Text("TitleText", band.Transform, "获得了新的大型生物！", new Vector2(0f, 4f), band.RectTransform!.Size, 30f, Color.White));
        var panel = UiBuild.Passive(UiBuild.Picture("Panel", t, ui.GetSprite(UiNames.PopupMedium), new Vector2(0f, -250f), new Vector2(580f, 440f)));
        var p = panel.Transform;
        pop.NewPop_NameText = UiBuild.Passive(UiBuild.Text("NewPop_NameText", p, "", new Vector2(0f, 170f), new Vector2(520f, 52f), 38f, Ink));
        pop.NewPop_SubNameText = UiBuild.Passive(UiBuild.Text("NewPop_SubNameText", p, "", new Vector2(0f, 130f), new Vector2(520f, 30f), 20f,
            new Color(0.45f, 0.38f, 0.36f)));
        UiBuild.Passive(UiBuild.Text("AbiCaption", p, "收益加成", new Vector2(-70f, 88f), new Vector2(140f, 36f), 24f, new Color(0.45f, 0.38f, 0.36f)));
        pop.NewPop_AbiText = UiBuild.Passive(UiBuild.Text("NewPop_AbiText", p, "", new Vector2(60f, 88f), new Vector2(120f, 40f), 30f, new Color(0.96f, 0.16f, 0.4f)));
        pop.NewPop_DetailsText = UiBuild.Passive(UiBuild.Text("NewPop_DetailsText", p, "", new Vector2(0f, -10f), new Vector2(510f, 150f), 21f, Ink));
        pop.NewPop_DetailsText.LineSpacing = 1.2f;
        pop.ShareButton = PopupLayout.Button(p, "ShareButton", ui, "小", "緑", new Vector2(-150f, -150f), "分享");
        pop.NewPop_CloseButton = PopupLayout.Button(p, "NewPop_CloseButton", ui, "大", "橙", new Vector2(70f, -150f), "好的");
        // Its handler only logs: kept off the window.
        pop.NewPop_ShareButton = PopupLayout.Button(p, "NewPop_ShareButton", ui, "小", "青", new Vector2(0f, -150f), "分享");
        pop.NewPop_ShareButton.SetActive(false);
        newPop.SetActive(false);
    }

    private static SceneObject Tag(Transform parent, SpriteAtlas ui, string name, string sprite, string text, Vector2 at)
    {
        var tag = UiBuild.Passive(UiBuild.Picture(name, parent, ui.GetSprite(sprite), at, new Vector2(84f, 34f)));
        UiBuild.Passive(UiBuild.Text("Text", tag.Transform, text, new Vector2(0f, 1f), new Vector2(84f, 34f), 18f, Color.White));
        return tag.SceneObject;
    }

    private static SceneObject Mark(Transform parent, PopupPictures pictures, string name, string text, Vector2 at)
    {
        var mark = pictures.Add(name, parent, GachaNames.CompMark, at, new Vector2(84f, 84f));
        UiBuild.Passive(UiBuild.Text("Comp", mark.Transform, "COMP", new Vector2(0f, 8f), new Vector2(84f, 30f), 18f, Color.White));
        UiBuild.Passive(UiBuild.Text("Text", mark.Transform, text, new Vector2(0f, -14f), new Vector2(84f, 30f), 10f, Color.White));
        // Shrinks the picture and both texts together: the mark of 84 is drawn 67.2 wide, and the
        // text of size 10 appears as 8.
        mark.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }

    /// <summary>An object that plays one of the gacha's animations once they are set up at the first show.</summary>
    private static SceneObject Animation(string name, Transform parent, Vector2 at, int order, out SpriteAnimationPlayer? player)
    {
        // The object and its player are created without an animation; GachaPop.SetUpAnimations
        // assigns one by the field that received the player. A new player therefore needs a Setup
        // call there too, or it has nothing to play.
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        var p = obj.AddComponent<SpriteAnimationPlayer>();
        p.SortingLayerName = "POP";
        p.SortingOrder = order;
        player = p;
        return obj;
    }
}
