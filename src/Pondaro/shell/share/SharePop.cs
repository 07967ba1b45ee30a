using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The screenshot share: the aquarium's picture, a caption over it (a word of praise, or thanks once every
/// creature is collected) and the share line. Its share button acts at any moment; its close gives back what the
/// picture left out: the bars, the show's sign and the tanks' overlays.</summary>
public sealed class SharePop : SharePopShape
{
    /// <summary>The picture's size on the stage.</summary>
    public static readonly Vector2 ShotSize = new(640f, 1120f);

    public const string PlayingLine = "現在プレイ中！";
    public const string CompCaption = "さんきゅー";
    public const string CompLine = "すべての生き物をコンプしたよ";

    /// <summary>The captions of a plain screenshot, one drawn at random each show.</summary>
    public static readonly IReadOnlyList<string> serifTexts =
    [
        "やるじゃん", "シェアしよ", "撮れたて", "いいね", "いいぞ～", "なかなか", "すばらしい", "うつくしい", "ＧＯＯＤ", "ＣＯＯＬ",
        "すんごい", "ほう…", "ふむふむ", "かっこいい", "がんばった", "すげー", "なるほどね", "いいかんじ", "ほえー", "おお～",
        "えらい", "さすが", "てんさい", "いいセンス", "はなまる", "Ｏｈ…",
    ];

    public Label? SerifText;

    /// <summary>The picture shows every creature collected (the completion celebration's share).</summary>
    public bool isComp;

    // What the picture hid, given back on closing.
    public SceneObject? UpperUI;
    public SceneObject? LowerUI;
    public ShowItem? showItem;
    public TankContainer? tc;

    protected override bool SharesWhileAnimating => true;

    /// <summary>Here <see cref="SharePopShape.shareStr"/> holds the line alone; the text is made around it.</summary>
    protected override string ShareMessage => ShareCard.Text(shareStr);

    protected override Texture? SharePicture() => ShareImage?.Sprite?.Texture;

    /// <summary>Takes the picture (640 by 1120, made by the caller) and whether it shows the whole collection.</summary>
    public void SetImage(Sprite shot, bool comp)
    {
        if (ShareImage is not null)
            ShareImage.Sprite = shot;
        isComp = comp;
    }

    protected override void OnShowWindow()
    {
        string caption;
        if (isComp)
        {
            caption = CompCaption;
            shareStr = CompLine;
        }
        else
        {
            caption = serifTexts[MyUtil.xGetRandom(0, serifTexts.Count - 1)];
            shareStr = PlayingLine;
        }

        if (SerifText is not null)
            SerifText.Text = caption;
        if (ShareText is not null)
            ShareText.Text = shareStr;
    }

    protected override void OnCloseWindow() => SetHidden(UpperUI, LowerUI, tc, showItem, hidden: false);

    /// <summary>Hides (or gives back) what a screenshot leaves out: the bars, the tanks' overlays and the show's sign
    /// while it waits or is available.</summary>
    public static void SetHidden(SceneObject? upper, SceneObject? lower, TankContainer? tanks, ShowItem? show, bool hidden)
    {
        upper?.SetActive(!hidden);
        lower?.SetActive(!hidden);
        tanks?.SetUIVisible(!hidden);
        if (show is { showState: SHOW_STATE.WAIT or SHOW_STATE.AVAIL })
            show.ShowSign?.SetActive(!hidden);
    }

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>: a tall window with the picture, the
    /// caption in a bubble over its corner, the line and the share button.</summary>
    public static SharePop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<SharePop>(canvas, "SharePop", ui, PopupSize.Large, "分享");
        var window = pop.PopItems!.Transform;
        var shown = ShotSize * 0.52f;
        pop.ShareImage = UiBuild.Picture("ShareImage", window, null, new Vector2(0f, 55f), shown);
        var bubble = UiBuild.Picture("Serif", window, ui.GetSprite(UiNames.FishingInfo), new Vector2(150f, 330f), new Vector2(230f, 64f));
        bubble.RaycastTarget = false;
        pop.SerifText = UiBuild.Text("SerifText", bubble.Transform, "", new Vector2(0f, 3f), new Vector2(210f, 50f), 28f, UiBuild.Ink);
        pop.ShareText = PopupLayout.Text(window, "ShareText", "", new Vector2(0f, -290f), new Vector2(520f, 44f), 26f);
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "大", "緑", new Vector2(0f, -365f), "分享");
        return pop;
    }
}
