using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The three worn accessories, standing on their slots' floor line.
public sealed partial class BigTankManager
{
    /// <summary>The accessories' sprite names start so; the accessory table gives the rest.</summary>
    public const string AcceSpritePrefix = "もようがえ_";

    /// <summary>Redraws the accessory slots in the current theme; an empty slot keeps what it shows.</summary>
    public void RefreshAcce() => SetAcce((int)currentTheme, false);

    /// <summary>The sprite name of accessory <paramref name="data"/>: its first name, and its second after "_"
    /// when it has one (a single blank means none).</summary>
    public static string AcceSpriteName(AcceData data)
    {
        var names = data.GetName();
        return names[1] == " " ? AcceSpritePrefix + names[0] : AcceSpritePrefix + names[0] + "_" + names[1];
    }

    /// <summary>The show theme hides the accessories; otherwise each slot shows its worn accessory, standing on the
    /// area's floor line. <paramref name="hideEmpty"/> hides an empty slot (a theme's redraw) rather than leaving it.</summary>
    private void SetAcce(int themeNo, bool hideEmpty)
    {
        if (themeNo == (int)THEME_TYPE.SHOW1)
        {
            AcceArea?.SetActive(false);
            return;
        }

        AcceArea?.SetActive(true);
        if (sm is null)
            return;
        var pro = Singleton<Pro>.Instance;
        for (var s = 1; s <= Acces.Length; s++)
        {
            var slot = Acces[s - 1];
            if (slot is null)
                continue;
            var type = sm.GetAcceType(s);
            if (type == 0)
            {
                if (hideEmpty)
                    slot.SceneObject.SetActive(false);
                continue;
            }

            // A saved number or a picture the atlas lacks hides the slot instead of showing a stray picture.
            var data = type is >= 1 and <= Pro.ACCE_NUM && type < pro.acceDatas.Count ? pro.acceDatas[type] : null;
            var sprite = data is null ? null : acceAtlas?.GetSprite(AcceSpriteName(data));
            if (sprite is null)
            {
                slot.SceneObject.SetActive(false);
                Log.Warn("BigTankManager: accessory " + type.ToString(CultureInfo.InvariantCulture) + " in slot " + s.ToString(CultureInfo.InvariantCulture)
                         + (data is null ? " is not one of 1 to 102" : " has no picture \"" + AcceSpriteName(data) + "\"") + "; the slot is left empty");
                continue;
            }

            slot.SceneObject.SetActive(true);
            slot.Sprite = sprite;
            slot.Transform.SetLocalPositionY(sprite.Size.Y / 2f);
        }
    }
}
