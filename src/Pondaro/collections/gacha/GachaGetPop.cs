using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The outcome of a deluxe draw that brought no new big creature: a theme won, or a duplicate creature,
/// which went to a nearby aquarium and pays fifteen minutes of income at once (counted up on the bars at the close).</summary>
/// <remarks>The creature's three groups fade in one after another during the show. The close button plays "CoinSE",
/// for themes too; the end of the close ends the draw on the gacha screen.</remarks>
public sealed class GachaGetPop : PopupShape
{
    /// <summary>Minutes of income a duplicate pays.</summary>
    public const int DuplicateMinutes = 15;

    public const string UnitColor = "#F42867";

    /// <summary>Where the close button stands, and says what, for a theme and for a creature.</summary>
    public const float ThemeCloseY = -142.36f;
    public const float CreatureCloseY = -285.5f;

    /// <summary>The boxes the creature's pictures are fitted into: our pictures are drawn at tank size.</summary>
    public static readonly Vector2 GetItemBox = new(260f, 150f);
    public static readonly Vector2 SmallBox = new(90f, 70f);

    public Label? CloseButton_Text;

    // The theme group.
    public SceneObject? Acces;
    public Label? A_GetText;
    public TankTheme? TankTheme;
    public SceneObject? BigTheme;
    public Image? BigThemeImg;
    public Sprite?[] SampleSps = [];

    // The creature group.
    public SceneObject? BFish;
    public Label? B_GetText;
    public Label? B_NameText;
    public Image? B_GetItem;
    public Image? B_Image1;
    public Image? B_Image2;
    public Label? MoneyText;
    public SceneObject? B_Item1;
    public SceneObject? B_Item2;
    public SceneObject? B_Item3;

    public GachaPop? gachaPop;
    public stage1? st1Obj;

    /// <summary>The base names whose popup picture is their second frame.</summary>
    public static readonly IReadOnlySet<string> SecondFrameNames = new HashSet<string>(StringComparer.Ordinal)
    {
        "プリステラ", "ヨスジフエダイ", "タイガークイーン", "ジェリービーンテトラ", "クマササハナムロ", "カクレナイクマノミ", "オグロクロユリハゼ", "イトヒキテンジクダイ",
    };

    protected override PopupStyle Style => PopupStyle.StandardPlusOwn;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Handler("CoinSE");

    protected override bool RegistersButtonsOnce => true;

    /// <summary>Fills the popup for theme <paramref name="themeNo"/> won, a big tank's (<paramref name="isBig"/>) or a
    /// small tank's.</summary>
    public void SetAInfo(int themeNo, string themeName, bool isBig)
    {
        Acces?.SetActive(true);
        BFish?.SetActive(false);
        if (isBig)
        {
            if (A_GetText is not null)
                A_GetText.Text = themeName + "出现啦！";
            TankTheme?.SceneObject.SetActive(false);
            BigTheme?.SetActive(true);
            if (BigThemeImg is not null)
            {
                BigThemeImg.Sprite = themeNo >= 1 && themeNo <= SampleSps.Length ? SampleSps[themeNo - 1] : null;
                BigThemeImg.SetNativeSize();
            }
        }
        else
        {
            if (A_GetText is not null)
                A_GetText.Text = "获得主题 " + themeName + "！";
            TankTheme?.SceneObject.SetActive(true);
            TankTheme?.SetTheme(themeNo);
            BigTheme?.SetActive(false);
        }

        PlaceClose(ThemeCloseY, "关闭");
    }

    /// <summary>Fills the popup for a duplicate of big creature <paramref name="charaIndex"/> and pays fifteen minutes
    /// of income at once; the bars count it up when the popup closes. <paramref name="beforeCount"/>, the count before
    /// the draw, is not used.</summary>
    public void SetBInfo(int charaIndex, int beforeCount)
    {
        var pro = Singleton<Pro>.Instance;
        Acces?.SetActive(false);
        BFish?.SetActive(true);
        var name = pro.GetBFishTextName(charaIndex);
        if (B_GetText is not null)
            B_GetText.Text = name + "出现啦！";
        if (B_NameText is not null)
            B_NameText.Text = name + "去了附近的水族馆了";

        var sprite = SpriteSourcesManager.Instance?.FishSa?.GetSprite(PictureName(pro, charaIndex));
        Show(B_GetItem, sprite, GetItemBox, 1f);
        var baseName = pro.GetBFishName(charaIndex);
        var (y1, scale2, y2) = Placement(baseName);
        Show(B_Image1, sprite, SmallBox, 1f);
        B_Image1?.Transform.SetLocalPositionY(y1);
        Show(B_Image2, sprite, SmallBox, scale2);
        B_Image2?.Transform.SetLocalPositionY(y2);

        var sm = Singleton<MainEngine>.Instance.statusManager ?? Singleton<StatusManager>.Instance;
        var amount = Payout(sm.getPERSEC());
        if (MoneyText is not null)
            MoneyText.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(amount), UnitColor);
        PlaceClose(CreatureCloseY, "接受");
        st1Obj?.SetCoinGetAnime(true, true);
        sm.money += amount;
    }

    /// <summary>Fifteen minutes of the income <paramref name="perSecond"/> (doubled while the doubler runs, as the
    /// income is).</summary>
    public static double Payout(double perSecond) => perSecond * DuplicateMinutes * 60;

    /// <summary>The frame of big creature <paramref name="index"/> the popup shows.</summary>
    public static string PictureName(Pro pro, int index)
    {
        var names = pro.GetBFishSpriteNames(index);
        var frame = index is 5 or 12 or 18 ? 2 : SecondFrameNames.Contains(pro.GetBFishName(index)) ? 1 : 0;
        return names[Math.Min(frame, names.Length - 1)];
    }

    /// <summary>The first small picture's y, the second's scale and y, by the creature's base name.</summary>
    public static (float Image1Y, float Image2Scale, float Image2Y) Placement(string baseName) => baseName switch
    {
        "マンタ" => (8.06f, 0.6f, 34.77f),
        "シャチ" => (8.06f, 1f, 19.2f),
        "リュウグウノツカイ" or "ジンベエザメ" or "マッコウクジラ" or "ミッシー" or "ホホジロザメ" => (-7.3f, 0.8f, 19.2f),
        _ => (-7.3f, 1f, 19.2f),
    };

    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        st1Obj?.StartCoinGetAnime();
        base.OnCloseButton(e);
    }

    protected override void AddOwnTweens(Sequence s)
    {
        if (BFish is not { ActiveSelf: true })
            return;
        var items = new[] { B_Item1, B_Item2, B_Item3 };
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item)
                continue;
            var group = Group(item);
            group.Alpha = 0f;
            s.Insert(0.4f + 0.6f * i, group.TweenFade(1f, 0.5f).SetEase(Ease.Linear));
        }
    }

    /// <summary>The draw ends once the popup is hidden.</summary>
    protected override void RaiseClosed()
    {
        gachaPop?.CloseGachaGetPopProc();
        base.RaiseClosed();
    }

    private void PlaceClose(float y, string caption)
    {
        CloseButton?.Transform.SetLocalPositionY(y);
        if (CloseButton_Text is not null)
            CloseButton_Text.Text = caption;
    }

    /// <summary>A picture at its own size, zoomed to fit <paramref name="box"/> (never past four times) and then by
    /// <paramref name="scale"/>.</summary>
    private static void Show(Image? image, Sprite? sprite, Vector2 box, float scale)
    {
        if (image is null)
            return;
        image.Sprite = sprite;
        image.SetNativeSize();
        var size = sprite?.Size ?? Vector2.One;
        var zoom = Math.Min(4f, Math.Min(box.X / Math.Max(1f, size.X), box.Y / Math.Max(1f, size.Y))) * scale;
        image.Transform.LocalScale = new Vector3(zoom, zoom, 1f);
    }
}
