namespace Pondaro;

/// <summary>The sprite names of the common interface atlas "UiSa": icons, buttons, popup panels, the dimmer, badges,
/// arrows, the guide hand, the loading cover, the heads-up bars and the cells of the interface's sprite animations.</summary>
/// <remarks>None of them carries words: titles, prices and counts are text elements laid over them. The game names
/// them and the art library draws them, so the names live here, on the game's side.</remarks>
public static class UiNames
{
    /// <summary>The atlas these pictures belong to.</summary>
    public const string Atlas = "UiSa";

    // Currency icons.
    public const string MoneyIcon = "アイコン_コイン";
    public const string HeartCoinIcon = "アイコン_ハートコイン";
    public const string TicketIcon = "アイコン_チケット";
    public const string GemIcon = "アイコン_ジェム";

    /// <summary>The heart coin lying on the aquarium floor, with its shadow.</summary>
    public const string FloorHeartCoin = "床_ハートコイン";

    /// <summary>The colours a button comes in: green (buy, yes), orange (level up), blue (neutral), pink (videos).</summary>
    public static readonly IReadOnlyList<string> ButtonColors = ["緑", "橙", "青", "桃"];

    /// <summary>The two button sizes: large 220 by 72, small 132 by 52.</summary>
    public static readonly IReadOnlyList<string> ButtonSizes = ["大", "小"];

    public const string Pressed = "_押下";
    public const string Grey = "_灰";

    /// <summary>A button's name: "ボタン_" + size + "_" + colour, with <see cref="Pressed"/> or <see cref="Grey"/> for
    /// the other two states.</summary>
    public static string Button(string size, string color, string state = "") => "ボタン_" + size + "_" + color + state;

    public const string CloseButton = "ボタン_閉じる";
    public const string CloseButtonPressed = "ボタン_閉じる_押下";

    // Popups.
    public const string PopupLarge = "ポップアップ_背景_大";
    public const string PopupMedium = "ポップアップ_背景_中";
    public const string PopupSmall = "ポップアップ_背景_小";
    public const string PopupFrame = "ポップアップ_枠";
    public const string PopupTitleBand = "ポップアップ_見出し";
    public const string ListCell = "リスト_セル";

    /// <summary>The dimmer behind popups: a small translucent sea-dark square meant to be stretched over the screen.</summary>
    public const string Dimmer = "暗幕";

    /// <summary>The band under the SDK's toast: deep sea-blue, its edges fading out, so that it stretches to any size.</summary>
    public const string ToastBackground = "トースト_背景";

    // Badges and marks.
    public const string AttentionBadge = "バッジ_注目";
    public const string NewBadge = "バッジ_新";
    public const string LockBadge = "バッジ_鍵";
    public const string StarFull = "星_満";
    public const string StarEmpty = "星_空";
    public const string TapMark = "タップマーク";
    /// <summary>The level-cap marker of a creature row: a crown.</summary>
    public const string MaxMark = "マーク_最大";
    /// <summary>The top-grade mark of a class: a round gold stamp with a check.</summary>
    public const string CompleteMark = "マーク_完了";
    public const string CheckMark = "チェック";

    public const string ArrowLeft = "矢印_左";
    public const string ArrowRight = "矢印_右";
    public const string ArrowUp = "矢印_上";
    public const string ArrowDown = "矢印_下";

    public const string GuideHand = "ガイド_手";
    public const string GuideHandPressed = "ガイド_手_押下";

    // The loading cover: a backdrop to stretch over the display, the three bubbles of its cycle, a bubble of its ring.
    public const string LoadingBackdrop = "ローディング_背景";
    public const string LoadingBubble1 = "ローディング_泡1";
    public const string LoadingBubble2 = "ローディング_泡2";
    public const string LoadingBubble3 = "ローディング_泡3";
    public const string LoadingRingBubble = "ローディング_リング泡";

    // The heads-up display.
    public const string HeaderBar = "ヘッダー_バー";
    public const string FooterBar = "フッター_バー";

    /// <summary>A bar's outer colour, a small square meant to be stretched beyond the bar towards a tall screen's edge.</summary>
    public const string HeaderBarBack = "ヘッダー_バー_裏";
    public const string FooterBarBack = "フッター_バー_裏";
    public const string CurrencySlot = "ヘッダー_通貨枠";
    public const string LevelUpStrip = "レベルアップ_帯";
    public const string GaugeFrame = "ゲージ_枠";
    public const string GaugeFill = "ゲージ_中身";

    /// <summary>A bar tile, 116 by 96: a coloured top for its icon over a cream plate for its caption.</summary>
    public static string BarTile(string color) => "ボタン_タイル_" + color;

    /// <summary>A round bar button, 64 by 64, in one of <see cref="ButtonColors"/>; its caption goes under it.</summary>
    public static string RoundButton(string color) => "ボタン_丸_" + color;

    // The bar icons, 56 by 56, laid on the tiles and round buttons.
    public const string IconSetting = "アイコン_設定";
    public const string IconAchievement = "アイコン_実績";
    public const string IconCamera = "アイコン_カメラ";
    public const string IconShare = "アイコン_共有";
    public const string IconVideo = "アイコン_動画";
    public const string IconAcce = "アイコン_アクセ";
    public const string IconClean = "アイコン_掃除";
    public const string IconList = "アイコン_管理";
    public const string IconCollection = "アイコン_図鑑";
    public const string IconFishing = "アイコン_釣り";
    public const string IconGacha = "アイコン_ガチャ";
    public const string IconBus = "アイコン_バス";

    /// <summary>The combined badge's red bases: for one mark (round) and for two (wider).</summary>
    public const string BadgeBase1 = "バッジ_台_1";
    public const string BadgeBase2 = "バッジ_台_2";

    /// <summary>The combined badge's marks: a gold coin (money) and a heart coin, 16 by 16.</summary>
    public const string BadgeMarkMoney = "バッジ_マーク_コイン";
    public const string BadgeMarkHeart = "バッジ_マーク_ハート";

    /// <summary>A small tag pinned to a tile's corner, 60 by 28: green (a free play) or gold (a ticket play).</summary>
    public const string TagGreen = "バッジ_タグ_緑";
    public const string TagGold = "バッジ_タグ_金";

    /// <summary>The fishing button's speech bubble with the next stage's price, 196 by 52, its tail pointing down.</summary>
    public const string FishingInfo = "吹き出し_釣り";

    /// <summary>The cover over the level-up strip once every creature is at its top level, 440 by 88.</summary>
    public const string LevelUpComplete = "レベルアップ_満了";

    /// <summary>The bus's waiting plate with a clock, 108 by 30, for its cool-down time.</summary>
    public const string BusWait = "バス_待ち";

    // The pieces of the class training celebration.
    public const string TrainingSweat = "特訓_汗";
    public const string TrainingCloud = "特訓_雲";
    public const string TrainingThought = "特訓_吹き出し";
    public const string TrainingDot = "特訓_点";
    public const string TrainingRays = "特訓_集中線";

    /// <summary>The two pictures of the heart-coin hint: a visitor dropping a coin, and coins training a creature.</summary>
    public const string HeartCoinHint1 = "ハートコイン説明_1";
    public const string HeartCoinHint2 = "ハートコイン説明_2";

    /// <summary>The gold-rod reward icon, 40 by 40.</summary>
    public const string GoldRodIcon = "アイコン_金竿";

    /// <summary>The goal mark of the income quest and of a goal not reached yet: a flag with a coin, 48 by 48.</summary>
    public const string TargetMark = "マーク_目標";

    // The cleaning offer's machine: its round body (shaking as it works) on a wheeled base with a long hose, and the
    // floor it cleans.
    public const string CleanerBody = "掃除機_本体";
    public const string CleanerBase = "掃除機_台";
    public const string CleanerHose = "掃除機_ホース";
    public const string CleanStage = "掃除_床";

    // The tutorials' pictures.
    /// <summary>The tank tutorial's how-to-play scenes, two by two, their captions laid over them by the page.</summary>
    public const string HowToPlay = "遊び方_絵";

    /// <summary>The cleaner tutorial's picture of the one-tap collection, 400 by 240.</summary>
    public const string CleanFunction = "掃除_機能";

    /// <summary>Copies of the bar's round cleaner button (64 by 64) and gacha tile (116 by 96), their captions left
    /// to the layout, for the tutorials that point at them over their dimmers.</summary>
    public const string CleanButtonCopy = "ボタン_写し_掃除";
    public const string GachaButtonCopy = "ボタン_写し_ガチャ";

    // The new-creature arrival: a cone of light from above with its pool below, a wide water ring seen at a slant,
    // and the ribbon the word "新到" is laid over.
    public const string ArrivalSpotLight = "入荷_スポットライト";
    public const string ArrivalRipple = "入荷_波紋";
    public const string ArrivalMark = "入荷_マーク";

    /// <summary>The library of the interface's sprite animations (the coin shower, the level-up effect), drawn from
    /// the cells below; a resource under <see cref="SpriteSourcesManager.AnimationFolder"/>.</summary>
    public const string EffectLibrary = "InterfaceEffects";

    // Cells of the interface's sprite animations.
    /// <summary>The four spin frames of a gold coin, face on to edge on and back ("金コイン_1" .. "金コイン_4").</summary>
    public static readonly IReadOnlyList<string> CoinSpin = ["金コイン_1", "金コイン_2", "金コイン_3", "金コイン_4"];
    public const string CoinStack = "金コイン_山";
    public const string EffectSparkle = "エフェクト_キラ";
    public const string EffectRing = "エフェクト_輪";
    public const string EffectGlow = "エフェクト_光";
    public const string EffectUpArrow = "エフェクト_上矢印";
}
