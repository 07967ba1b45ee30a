using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the big-tank tab's list: a big creature's picture, at most 100 high, its name and its bonus.</summary>
public sealed class BFItem : Component
{
    /// <summary>The tallest a creature's picture is drawn.</summary>
    public const float MaxHeight = 100f;

    public Label? NameText;
    public Image? CharaImage;
    public Label? AbiText;
    public StatusManager? sm;
    public SpriteAtlas? fishAtlas;

    public void SetBFType(int type)
    {
        var pro = Singleton<Pro>.Instance;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        if (NameText is not null)
            NameText.Text = pro.GetBFishTextName(type);
        if (CharaImage is not null)
        {
            CharaImage.Sprite = fishAtlas?.GetSprite(pro.GetBFishSpriteNames(type)[0]);
            CharaImage.SetNativeSize();
            var s = CharaImage.Sprite is { } sprite && sprite.Size.Y > 0f ? MathF.Min(MaxHeight / sprite.Size.Y, 1f) : 1f;
            CharaImage.Transform.LocalScale = new Vector3(s, s, 1f);
        }

        if (AbiText is not null)
            AbiText.Text = pro.bCharaDatas[type]!.bonusPer.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
