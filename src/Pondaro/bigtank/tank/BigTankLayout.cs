using System.Numerics;

namespace Pondaro;

/// <summary>Where the big tank stands on the floor, its geometry in its own units and the names of its pictures;
/// the builder lays the tank out and the art draws it to these.</summary>
/// <remarks>
/// The tank stands in the scrolling floor (<see cref="TankFieldBuilder.MovableItemsName"/>) at (0, <see cref="FloorY"/>),
/// above the tank field (whose first row's income plates reach about y 293), scaled by <see cref="Scale"/> so that
/// its frame spans the 640-unit stage. Its own units keep the decoration places, the creature field (whose surface
/// creatures swim up to y 880) and the bubbles' paths as the game's tables give them: the window runs from y 0 (the
/// sand) to <see cref="WindowTop"/>, x ±<see cref="WindowHalf"/>. With the floor at
/// <see cref="BigTankManager.SHOW_FLOOR_POSITION"/> the window's water, from the visitors in front to the surface,
/// lies between the bars; at <see cref="BigTankManager.TUTORIAL_FLOOR_POSITION"/> its lower half shows above the
/// first row of tanks, and at the floor's rest its bottom (the sand, the accessories and the lock cover's button)
/// shows under the top bar. The big tank's visitors belong at the same floor place, unscaled: their spots are 25
/// and 15 units below it.
/// </remarks>
public static class BigTankLayout
{
    /// <summary>The tank's place in the scrolling floor.</summary>
    public const float FloorY = 325f;

    /// <summary>Tank units to floor units.</summary>
    public const float Scale = 0.775f;

    public const float WindowHalf = 400f;

    public const float WindowTop = 960f;

    /// <summary>The water's surface, below the window's top.</summary>
    public const float SurfaceY = 940f;

    /// <summary>The frame's posts outside the window, the stand below it and the lid above it.</summary>
    public const float PostWidth = 16f;

    public const float StandHeight = 44f;

    public const float LidHeight = 40f;

    /// <summary>The window's centre: the backdrop, the glass and the tap area are centred here.</summary>
    public static Vector2 WindowCentre => new(0f, WindowTop / 2f);

    /// <summary>Where the accessories stand (their slots' floor line) and the slots' x.</summary>
    public const float AcceFloorY = 16f;

    public static readonly float[] AcceX = [-270f, -50f, 250f];

    /// <summary>The bubbles' group: their paths are relative to it.</summary>
    public static Vector2 BubblesAt => new(0f, 130f);

    /// <summary>The present box's parent; the box itself rests at its own local y and world x.</summary>
    public const float PresentAreaY = 0f;

    // Atlases.
    public const string Atlas = "BigTankSa";
    public const string AcceAtlas = "AcceSa";

    /// <summary>The pictures of the themes, which the game reads through the shared sprite label.</summary>
    public const string ThemeAtlas = "BigTankBGSa";

    // Pictures of "BigTankSa".
    public const string StandSprite = "水槽_大_台";
    public const string PostSprite = "水槽_大_柱";
    public const string LidSprite = "水槽_大_蓋";
    public const string ShadowSprite = "水槽_大_影";

    /// <summary>The default theme's backdrop and centrepiece.</summary>
    public const string DefaultBaseSprite = "水槽_大_背景";
    public const string DefaultItemSprite = "水槽_大_デフォルト装飾";

    /// <summary>The pictures the scene keeps on its slots.</summary>
    public const string GlassSprite = "水槽_大_ガラス";
    public const string GravelSprite = "水槽_大_砂利";
    public const string WeedSprite = "水槽_大_水草";
    public const string SnowSprite = "水槽_大_雪";
    public const string StarsSprite = "水槽_大_星空";
    public const string BackRockSprite = "水槽_大_奥岩a";
    public const string BackRock2Sprite = "水槽_大_奥岩b";

    /// <summary>The glass is drawn at half size and shown at twice that, as are the two overlays.</summary>
    public const float OverlayScale = 2f;

    /// <summary>The glass's sheens, a strip of the window left of its middle: only they are drawn over the water, so
    /// that a software renderer fills no more of the window than it must.</summary>
    public static Vector2 GlassAt => new(-250f, WindowTop / 2f);

    public const float GlassWidth = 160f;

    /// <summary>The water's surface and the air above it, along the window's top, in front of the creatures.</summary>
    public const string SurfaceSprite = "水槽_大_水面";

    /// <summary>The lamps lit on the lid and their light on the floor, shown once the tank is open.</summary>
    public const string LampSprite = "水槽_大_照明";
    public const string GlowSprite = "水槽_大_光";

    public const string CoverSprite = "水槽_大_未解放";
    public const string CoverButtonSprite = "水槽_大_未解放ボタン";

    /// <summary>The cover's button: low on the tank, so that it shows at the floor's rest below the income quest's
    /// panel (a locked tank can't be scrolled to).</summary>
    public static Vector2 CoverButtonAt => new(0f, 45f);

    /// <summary>The not-released notice's pictures: the big tank, the deluxe gacha machine, and the speech bubble.</summary>
    public const string UnrelTankSprite = "大水槽_未解放_水槽";

    public const string UnrelGachaSprite = "大水槽_未解放_ガチャ";
    public const string BubbleNoteSprite = "大水槽_吹き出し";

    /// <summary>The dress-up carousel's sample picture of theme <paramref name="theme"/>, 0 to 10.</summary>
    public static string SampleSprite(int theme) => "大水槽_テーマ見本_" + theme.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The size of a theme's sample picture.</summary>
    public static Vector2 SampleSize => new(150f, 180f);

    public const string BubbleSprite = "大水槽_泡";

    public const string BoxFrontSprite = "大水槽_宝箱";
    public const string BoxLidSprite = "大水槽_宝箱_蓋";
    public const string BoxOpenLidSprite = "大水槽_宝箱_蓋開";
    public const string BoxCoinSprite = "大水槽_宝箱_コイン";
}
