using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One day of the login bonus's calendar: the day's reward icon with its count (none for heart coins, whose
/// amount changes with the aquarium) and the stamp of a day already paid; the seventh day is the large cell.</summary>
public sealed class LogboItem : Component
{
    public Image? ItemImage;

    /// <summary>The count groups: shown for tickets and rods; the normal cell's and the large cell's.</summary>
    public SceneObject? CountItem;

    public SceneObject? CountItem_Def;
    public SceneObject? CountItem_Large;

    public Label? CountText;
    public Label? CountText_L;

    /// <summary>The day's stamp.</summary>
    public SceneObject? GetMark;

    /// <summary>The interface atlas the reward icons come from, found by name on first use.</summary>
    public SpriteAtlas? itemAtlas;

    /// <summary>Fills the cell with a day's reward; <paramref name="isLarge"/> for the seventh day.</summary>
    public void SetInfo(LogboData data, bool isLarge)
    {
        itemAtlas ??= SpriteSourcesManager.FindAtlas(UiNames.Atlas);
        if (ItemImage is null)
            return;
        var image = ItemImage.Transform;
        image.LocalScale = Scale(isLarge ? 1f : 0.6f);
        CountItem_Def?.SetActive(!isLarge);
        CountItem_Large?.SetActive(isLarge);
        var count = "×" + data.iValue.ToString(CultureInfo.InvariantCulture);
        switch (data.type)
        {
            case 2:
                ItemImage.Sprite = itemAtlas?.GetSprite(UiNames.GoldRodIcon);
                ItemImage.SetNativeSize();
                CountItem?.SetActive(true);
                // The rods stay small even in the large cell.
                image.LocalScale = Scale(0.6f);
                SetCount(isLarge, count);
                image.SetLocalPositionY(isLarge ? 23.34f : 12.6f);
                break;
            case 1:
                ItemImage.Sprite = itemAtlas?.GetSprite(UiNames.TicketIcon);
                ItemImage.SetNativeSize();
                CountItem?.SetActive(true);
                SetCount(isLarge, count);
                image.SetLocalPositionY(isLarge ? 17.7f : 12.6f);
                break;
            default:
                image.SetLocalPositionY(0f);
                ItemImage.Sprite = itemAtlas?.GetSprite(UiNames.HeartCoinIcon);
                ItemImage.SetNativeSize();
                CountItem?.SetActive(false);
                break;
        }
    }

    private void SetCount(bool isLarge, string text)
    {
        if ((isLarge ? CountText_L : CountText) is { } label)
            label.Text = text;
    }

    private static Vector3 Scale(float s) => new(s, s, 1f);
}
