using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>"You got this": one reward's icon and amount, or a not-yet page for a goal still open.</summary>
/// <remarks>It only shows: whoever opens it has paid already (<see cref="SetInfo"/>, then
/// <see cref="PopupShape.ShowWindow"/>), so a popup closed by force loses nothing. It sits on its root because the
/// not-yet page's close hides its own object, which must be the whole popup.</remarks>
public sealed class AchievementGetPop : PopupShape
{
    /// <summary>The unit colour of a money amount.</summary>
    public const string MoneyUnitColor = "#F42867";

    /// <summary>Big creatures whose third picture is their reward picture.</summary>
    private static readonly int[] ThirdPictureKinds = [5, 12, 18];

    /// <summary>Big creatures whose gacha picture (their second) is their reward picture.</summary>
    private static readonly string[] GachaPictureNames =
        ["プリステラ", "ヨスジフエダイ", "タイガークイーン", "ジェリービーンテトラ", "クマササハナムロ", "カクレナイクマノミ", "オグロクロユリハゼ", "イトヒキテンジクダイ"];

    /// <summary>The reward icons, indexed by <see cref="Pro.ACHIEVEMENT_REWARD_TYPE"/>; exactly one is active while a
    /// reward shows.</summary>
    public SceneObject[] ItemImages = [];

    /// <summary>The picture of the <see cref="Pro.ACHIEVEMENT_REWARD_TYPE.TANK"/> icon that takes the big creature.</summary>
    public Image? TankImage;

    public Label? CountText;

    /// <summary>The not-reached page; an instance without one ignores <see cref="ShowFailWindow"/>.</summary>
    public SceneObject? FailPop;

    public SceneObject? FailCloseButton;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("CoinSE");

    protected override void AddButtons()
    {
        if (FailCloseButton is not null)
            AddButton(FailCloseButton, OnCloseFailButton);
    }

    /// <summary>Fills the window for a reward of kind <paramref name="rewardType"/>; pays nothing.</summary>
    public void SetInfo(int rewardType, double value, int fishIndex)
    {
        var icon = 0;
        switch (rewardType)
        {
            case (int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY:
                SetCount(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(value), MoneyUnitColor));
                break;
            case >= (int)Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY and <= (int)Pro.ACHIEVEMENT_REWARD_TYPE.TANK:
                SetCount(CountLine(value));
                icon = rewardType;
                break;
        }

        for (var i = 0; i < ItemImages.Length; i++)
            ItemImages[i].SetActive(i == icon);
        if (icon == (int)Pro.ACHIEVEMENT_REWARD_TYPE.TANK)
            SetTankImage(fishIndex);
    }

    /// <summary>"×" and the whole part of <paramref name="value"/>, truncated toward zero, without grouping.</summary>
    public static string CountLine(double value) => "×" + Math.Truncate(value).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Puts big creature <paramref name="fishIndex"/> into the big-creature icon; nothing for -1.</summary>
    public void SetTankImage(int fishIndex)
    {
        if (fishIndex == -1 || TankImage is null)
            return;
        if (fishIndex is < 1 or > Pro.BFISH_NUM)
        {
            Log.Warn("AchievementGetPop: no big creature " + fishIndex + "; its picture stays as it was");
            return;
        }

        var pro = Singleton<Pro>.Instance;
        var name = TankPictureName(fishIndex, pro.GetBFishName(fishIndex), pro.GetBFishSpriteNames(fishIndex));
        if (SpriteSourcesManager.Instance?.FishSa?.GetSprite(name) is not { } sprite)
        {
            Log.Warn("AchievementGetPop: no picture \"" + name + "\"; the big creature's picture stays as it was");
            return;
        }

        TankImage.Sprite = sprite;
        TankImage.SetNativeSize();
    }

    /// <summary>Which of a big creature's picture names shows it as a reward.</summary>
    public static string TankPictureName(int fishIndex, string baseName, IReadOnlyList<string> names)
    {
        var pick = Array.IndexOf(ThirdPictureKinds, fishIndex) >= 0 ? 2 : Array.IndexOf(GachaPictureNames, baseName) >= 0 ? 1 : 0;
        return names[Math.Min(pick, names.Count - 1)];
    }

    /// <summary>Opens the not-reached page at once, without a tween; nothing on an instance without one.</summary>
    public void ShowFailWindow()
    {
        if (FailPop is null)
            return;
        if (Pop is not null)
        {
            Group(Pop).Alpha = 1f;
            Pop.SetActive(true);
        }

        FailPop.SetActive(true);
        PopItems?.SetActive(false);
    }

    /// <summary>Hides the popup at once, silently.</summary>
    public void CloseFailWindow() => SceneObject.SetActive(false);

    public void OnCloseFailButton(MouseEvent e) => CloseFailWindow();

    protected override void OnShowWindow()
    {
        PopItems?.SetActive(true);
        FailPop?.SetActive(false);
    }

    private void SetCount(string text)
    {
        if (CountText is not null)
            CountText.Text = text;
    }
}
