using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>How the accessory screens draw an accessory: its table row, its picture, its name as one line, its icon
/// in a cell and its picture shrunk to a height.</summary>
public static class AcceLook
{
    /// <summary>The ideographic space between the two display lines of a name shown on one line.</summary>
    public const string NameJoin = "\u3000";

    /// <summary>A locked accessory's picture is a black silhouette; one offered for a video is greyed.</summary>
    public static readonly Color LockedTint = new(0f, 0f, 0f, 1f);

    public static readonly Color OfferTint = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The row of accessory <paramref name="index"/>; none, with a log line naming <paramref name="who"/>,
    /// for a number outside 1 to 102.</summary>
    public static AcceData? Data(int index, string who)
    {
        var rows = Singleton<Pro>.Instance.acceDatas;
        if (index is >= 1 and <= Pro.ACCE_NUM && index < rows.Count && rows[index] is { } data)
            return data;
        Log.Warn(who + ": accessory " + index.ToString(CultureInfo.InvariantCulture) + " is not one of 1 to 102; nothing is drawn");
        return null;
    }

    /// <summary>The accessory's picture from <paramref name="atlas"/>.</summary>
    public static Sprite? Picture(SpriteAtlas? atlas, AcceData data) => atlas?.GetSprite(BigTankManager.AcceSpriteName(data));

    /// <summary>The name on one line: both display lines joined by an ideographic space, the first alone when the
    /// second is blank.</summary>
    /// <remarks>The plain accessories' first line is the same word for all seventeen ("普通的"); alone it named none of
    /// them, so their item line is kept too.</remarks>
    public static string OneLineName(AcceData data)
    {
        var names = data.GetName();
        return string.IsNullOrWhiteSpace(names[3]) ? names[2] : names[2] + NameJoin + names[3];
    }

    /// <summary>A cell's icon at the picture's own size: a picture wider or taller than 80 keeps its top left corner
    /// 40 left of and 40 above the icon's place.</summary>
    public static void DrawIcon(Image? icon, Sprite? sprite)
    {
        if (icon is null)
            return;
        icon.Sprite = sprite;
        icon.SetNativeSize();
        var size = sprite?.Size ?? Vector2.Zero;
        var x = size.X / 2f > 40f ? size.X / 2f - 40f : 0f;
        var y = size.Y / 2f > 40f ? 40f - size.Y / 2f : 0f;
        icon.Transform.LocalPosition = new Vector3(x, y, 0f);
    }

    /// <summary>A picture at its own size, shrunk uniformly to at most <paramref name="maxHeight"/> high, never grown.</summary>
    public static void DrawFitted(Image? image, Sprite? sprite, float maxHeight)
    {
        if (image is null)
            return;
        image.Sprite = sprite;
        image.SetNativeSize();
        var s = sprite is { Size.Y: > 0f } ? MathF.Min(maxHeight / sprite.Size.Y, 1f) : 1f;
        image.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    /// <summary>The two display lines into two labels.</summary>
    public static void DrawNames(Label? line1, Label? line2, AcceData data)
    {
        var names = data.GetName();
        if (line1 is not null)
            line1.Text = names[2];
        if (line2 is not null)
            line2.Text = names[3];
    }
}
