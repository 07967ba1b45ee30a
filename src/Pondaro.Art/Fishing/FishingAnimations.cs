using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The field creatures' effect animations, built in code and registered by name in one library: the glow
/// under a creature and the mark over a creature of a kind the player does not own yet. Both loop.</summary>
/// <remarks>Positions are stage units with y up, around the creature's centre; 30 frames a second.</remarks>
public static class FishingAnimations
{
    public const float FramesPerSecond = 30f;

    private static readonly string[] CellNames = [FishingArt.FishGlow, FishingArt.FishNewBadge, FishingArt.FishSparkle];

    /// <summary>The library, its cells drawn from the fishing atlas (made now, three small pictures).</summary>
    public static SpriteAnimationLibrary Create(ArtAtlas gear)
    {
        ArgumentNullException.ThrowIfNull(gear);
        var cells = new CellMap(FishingArt.EffectsCellMap);
        foreach (var name in CellNames)
            cells.Add(name, gear.GetSprite(name));
        return new SpriteAnimationLibrary(FishingArt.EffectsResource).Add(cells).Add(Light()).Add(New());
    }

    private static SpriteAnimation Light() =>
        new SpriteAnimationBuilder(FishingArt.FishLightAnimation, FramesPerSecond).Frames(48).PlayCount(0)
            .Part("光", p => p.CellMap(FishingArt.EffectsCellMap).Cell(0, FishingArt.FishGlow)
                .Alpha(0, 0.35f).Alpha(24, 0.8f).Alpha(47, 0.35f).Scale(0, 0.9f).Scale(24, 1.05f).Scale(47, 0.9f))
            .Build();

    /// <summary>A gold star bobbing over the creature, two sparkles twinkling by turns.</summary>
    private static SpriteAnimation New()
    {
        var b = new SpriteAnimationBuilder(FishingArt.FishNewAnimation, FramesPerSecond).Frames(40).PlayCount(0);
        b.Part("星", p => p.CellMap(FishingArt.EffectsCellMap).Cell(0, FishingArt.FishNewBadge)
            .Position(0, 0, 24).Position(20, 0, 29).Position(39, 0, 24).Scale(0, 1f).Scale(10, 1.12f).Scale(20, 1f).Rotation(0, -8).Rotation(20, 8)
            .Rotation(39, -8));
        b.Part("キラ1", p => p.CellMap(FishingArt.EffectsCellMap).Cell(0, FishingArt.FishSparkle)
            .Position(0, -20, 12).Alpha(0, 0f).Alpha(8, 1f).Alpha(18, 0f).Scale(0, 0.4f).Scale(8, 1f).Scale(18, 0.4f));
        b.Part("キラ2", p => p.CellMap(FishingArt.EffectsCellMap).Cell(0, FishingArt.FishSparkle)
            .Position(0, 18, 20).Alpha(0, 0f).Alpha(20, 0f).Alpha(28, 1f).Alpha(38, 0f).Scale(20, 0.4f).Scale(28, 0.9f).Scale(38, 0.4f));
        return b.Build();
    }
}
