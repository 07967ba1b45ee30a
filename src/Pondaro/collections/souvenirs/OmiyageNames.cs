namespace Pondaro;

/// <summary>The pictures of the souvenir tab, its popups and the racks at the entrance, in an atlas of their own
/// ("OmiyageSa"): drawn when first shown, not with the scene; the layouts look them up by these names and the art
/// draws them. The souvenirs themselves are in the souvenir and creature atlases.</summary>
public static class OmiyageNames
{
    public const string Atlas = "OmiyageSa";

    // A cell's looks: developed, not developed yet, and the cover of one still locked.
    public const string CellDeveloped = "お土産_セル_開発済";
    public const string CellPlain = "お土産_セル_未開発";
    public const string CellLocked = "お土産_セル_鍵";

    /// <summary>The tag the bonus is written on.</summary>
    public const string BonusTag = "お土産_ボーナス札";

    /// <summary>The soft shadow under a souvenir.</summary>
    public const string Shadow = "お土産_影";

    // The obtained popup: the turning rays and the glow behind the souvenir, and the two gift boxes beside it.
    public const string LightRays = "お土産獲得_光1";
    public const string LightGlow = "お土産獲得_光2";
    public const string BoxLeft = "お土産獲得_箱1";
    public const string BoxRight = "お土産獲得_箱2";

    /// <summary>A rack of two places, standing at the entrance; drawn with the hall (<see cref="TankFieldBuilder.FloorAtlas"/>).</summary>
    public const string Rack = "お土産_棚";

    /// <summary>The share card's background: a shop shelf whose top lies at the card's middle.</summary>
    public const string Card = "共有_お土産_カード背景";

    // Sizes in stage units.
    public const float CellWidth = 194f, CellHeight = 282f;
    public const float BonusTagWidth = 120f, BonusTagHeight = 34f;
    public const float ShadowWidth = 110f, ShadowHeight = 22f;
    public const float RaysSize = 520f, GlowSize = 360f;
    public const float BoxWidth = 120f, BoxHeight = 120f;
    public const float RackWidth = 200f, RackHeight = 150f;
    public const float CardWidth = 420f, CardHeight = 315f;

    /// <summary>Every picture above but the rack, for the art and its test.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        CellDeveloped, CellPlain, CellLocked, BonusTag, Shadow, LightRays, LightGlow, BoxLeft, BoxRight, Card,
    ];
}
