using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>How a money purchase button shows its price: affordable with the price's unit coloured, or grey with the
/// colour markup taken off; the level-up effect a purchase plays; and how the tank lines and the tank popup's creature
/// page show a count in digit pictures and fit a creature's picture into a box.</summary>
public static class LevelUpLook
{
    /// <summary>The colour of a price's unit letters.</summary>
    public const string UnitColor = "#F42867";

    /// <summary>The colour of the unit letters of a next level's gain.</summary>
    public const string GainColor = "#FCEE21";

    /// <summary>The tint of a button the money does not cover.</summary>
    public static readonly Color Unaffordable = new(191f / 255f, 191f / 255f, 191f / 255f, 1f);

    /// <summary>Dresses the button's image and its price text for the price <paramref name="costStr"/>.</summary>
    public static void Apply(SceneObject? button, Label? priceText, string costStr, bool affordable, Material grayMaterial)
    {
        if (priceText is not null)
        {
            if (affordable)
            {
                // Run on every change of the money: the coloured price is written from the stack, not as a new string.
                var length = costStr.Length + UnitColor.Length + Pro.RichUnitMarkupLength;
                var text = length <= 256 ? stackalloc char[length] : new char[length];
                priceText.SetText(text[..Pro.GetRichTextWithUnit(costStr, UnitColor, text)]);
            }
            else
            {
                priceText.Text = costStr;
            }
        }

        Grey(button, affordable, grayMaterial);
    }

    /// <summary>The button's image in its own look, or in the grey material and tint of a price not covered.</summary>
    public static void Grey(SceneObject? button, bool affordable, Material grayMaterial)
    {
        if (button?.GetComponent<Image>() is not { } image)
            return;
        image.Material = affordable ? null : grayMaterial;
        image.Color = affordable ? Color.White : Unaffordable;
    }

    /// <summary>A money amount with its unit letters coloured.</summary>
    public static string Money(double amount, string unitColor = UnitColor) =>
        Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(amount), unitColor);

    /// <summary>The level-up effect, at rest (its first frame shows nothing), standing at <paramref name="position"/>
    /// under <paramref name="parent"/> and drawn just in front of the canvas it stands on; null without the interface's
    /// animations.</summary>
    public static SpriteAnimationPlayer? Effect(Transform parent, Vector2 position)
    {
        if (SpriteSourcesManager.InterfaceEffects("the level-up effect") is not { } library)
            return null;
        // A rectangle, so that it keeps its place in a list cell whose pivot the list moves to the cell's top.
        var obj = UiBuild.Rect("ssRoot", parent, Vector2.Zero, position).SceneObject;
        var player = obj.AddComponent<SpriteAnimationPlayer>();
        player.Setup(library, UpGradeUI.EffectAnimation);
        if (Canvas.Of(parent.SceneObject)?.RootCanvas is { } canvas)
        {
            player.SortingLayerName = canvas.SortingLayerName;
            player.SortingOrder = canvas.SortingOrder + 1;
        }

        return player;
    }

    /// <summary>Restarts the level-up effect from <paramref name="startFrame"/>, once; nothing without a player.</summary>
    public static void PlayEffect(SpriteAnimationPlayer? player, int startFrame)
    {
        if (player is null)
            return;
        if (player.IsPlaying)
            player.Stop();
        player.PlayOnce(startFrame);
    }

    /// <summary>The atlas of the count digits, loaded by resource name.</summary>
    public const string NumberAtlasName = "NumImageSA";

    /// <summary>The digit pictures' names: this followed by the digit.</summary>
    public const string CountDigitPrefix = "CountImage_";

    /// <summary>The count digits' atlas as the host provides it; null without, with a warning.</summary>
    public static SpriteAtlas? NumberAtlas()
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        var path = SpriteSourcesManager.AtlasFolder + NumberAtlasName;
        if (assets.HasResource(path))
            return assets.LoadResource<SpriteAtlas>(path);
        Log.Warn("no atlas \"" + NumberAtlasName + "\"; the creature counts show no digits");
        return null;
    }

    /// <summary>Shows <paramref name="count"/>'s last three characters right-aligned on the three digit pictures
    /// (those left of the number hidden) and places the "×" mark before it: local x = (3 − number of digits) ×
    /// <paramref name="step"/> + <paramref name="offset"/>.</summary>
    public static void ShowCount(IReadOnlyList<Image?> digits, SceneObject? countX, int count, SpriteAtlas? atlas, float step, float offset)
    {
        var text = count.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < digits.Count; i++)
        {
            if (digits[i] is not { } image)
                continue;
            var from = text.Length - (digits.Count - i);
            image.SceneObject.SetActive(from >= 0);
            if (from < 0 || atlas?.GetSprite(CountDigitPrefix + text[from]) is not { } sprite)
                continue;
            image.Sprite = sprite;
            image.SetNativeSize();
        }

        countX?.Transform.SetLocalPositionX((digits.Count - text.Length) * step + offset);
    }

    /// <summary>Shows <paramref name="sprite"/> at its own size, scaled down evenly to fit a box of
    /// <paramref name="boxWidth"/> by <paramref name="boxHeight"/>; half the width it then takes.</summary>
    public static float Fit(Image image, Sprite sprite, float boxWidth, float boxHeight)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        var size = sprite.Size;
        var s = Math.Min(1f, boxWidth / size.X);
        var ratio = boxHeight / (s * size.Y);
        if (ratio < 1f)
            s *= ratio;
        image.Transform.LocalScale = new Vector3(s, s, 1f);
        return s * size.X / 2f;
    }
}
