using Pondaro.Engine;

namespace Pondaro;

/// <summary>One decoration of a tank: shows the sprite of a decoration id on the tank's item layers.</summary>
/// <remarks>The item object carries a sprite renderer and a sorting group; the container sets the order.</remarks>
public sealed class ItemSetting : Component
{
    public const string ItemsLayer = "Tank/Items";

    /// <summary>In front of the creatures: the miniature room's curtains.</summary>
    public const string FrontItemsLayer = "Tank/Items2";

    public SpriteRenderer? MainSpriteRenderer;
    public SpriteAtlas? mTankSA;
    public SpriteAtlas? sTankSA;

    protected override void OnWake()
    {
        MainSpriteRenderer ??= GetComponent<SpriteRenderer>();
        if (MainSpriteRenderer is not null)
            MainSpriteRenderer.Sprite = BuiltIn();
    }

    /// <summary>Shows decoration <paramref name="type"/>; the curtains go in front of the creatures, one of them mirrored.</summary>
    public void setType(int type)
    {
        var registry = SpriteSourcesManager.Instance;
        mTankSA ??= registry?.MTankSa;
        sTankSA ??= registry?.STankSa;
        var atlas = TankThemeLayouts.IsMedium(type) ? mTankSA : sTankSA;
        var name = TankThemeLayouts.SpriteName(type);
        if (name is null)
            Log.Warn("ItemSetting: no decoration " + type);
        if (MainSpriteRenderer is not null)
            MainSpriteRenderer.Sprite = name is null ? null : atlas?.GetSprite(name);
        var front = type is TankThemeLayouts.FrontCurtain or TankThemeLayouts.MirroredCurtain;
        if (GetComponent<SortingGroup>() is { } group)
            group.SortingLayerName = front ? FrontItemsLayer : ItemsLayer;
        Transform.SetLocalScaleX(type == TankThemeLayouts.MirroredCurtain ? -1f : 1f);
    }

    /// <summary>The built-in picture, a resource of that path when there is one, else the small atlas's of that name.</summary>
    private static Sprite? BuiltIn()
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        if (assets.HasResource(TankThemeLayouts.BuiltInSprite))
            return assets.LoadResource<Sprite>(TankThemeLayouts.BuiltInSprite);
        return SpriteSourcesManager.Instance?.STankSa?.GetSprite(TankThemeLayouts.BuiltInSprite);
    }
}
