using System.Numerics;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The goldfish of the in-house interstitial's scooping game: "InterFish" + kind + "a" (caught, seen from the
/// side) and "InterFish" + kind + "b" and "c" (swimming, seen from above with the head up, as a fish in a tub is
/// seen, so that turning the picture with the fish's heading keeps the head in front), kinds 1 to 5, each a goldfish
/// colour of its own.</summary>
public sealed class InterFishFamily : IArtFamily
{
    /// <summary>The number of goldfish kinds.</summary>
    public const int KindCount = 5;

    private static readonly string[] Breeds = ["アカキンギョ", "サクラキンギョ", "クロキンギョ", "キンキンギョ", "シロキンギョ"];

    private readonly CreatureLook[] _looks = new CreatureLook[KindCount];
    private readonly List<string> _names = [];

    public InterFishFamily(CreatureCatalog catalog)
    {
        _ = catalog;
        for (var t = 1; t <= KindCount; t++)
        {
            _looks[t - 1] = CreatureLook.For(new CreatureKind(t, Breeds[t - 1], 2, 4 * t, false));
            _names.Add("InterFish" + t + "a");
            _names.Add("InterFish" + t + "b");
            _names.Add("InterFish" + t + "c");
        }
    }

    public string FamilyName => "interstitial fish";

    public IReadOnlyList<string> Names => _names;

    public Sprite? Paint(string name)
    {
        if (name.Length != "InterFish1a".Length || !name.StartsWith("InterFish", StringComparison.Ordinal))
            return null;
        var t = name[9] - '0';
        var frame = name[10] - 'a';
        if (t is < 1 or > KindCount || frame is < 0 or > 2)
            return null;
        // "a" is the caught fish (mid-flick), "b" and "c" the two swimming phases.
        var colors = Colors[t - 1];
        if (frame == 0)
            return SpriteFactory.Draw(name, SideWidth, SideHeight, new Vector2(0.5f, 0.5f), c => PaintFromSide(c, colors.Body, colors.Fin));
        var sway = frame == 1 ? -1f : 1f;
        return SpriteFactory.Draw(name, TopWidth, TopHeight, new Vector2(0.5f, 0.5f), c => PaintFromAbove(c, colors.Body, colors.Fin, sway));
    }

    /// <summary>The size of a goldfish seen from above, in stage units.</summary>
    public const float TopWidth = 64f, TopHeight = 104f;

    /// <summary>Body and fin colours by kind: red, cherry, black, gold, white with red.</summary>
    private static readonly (SKColor Body, SKColor Fin)[] Colors =
    [
        (new(0xFF, 0x5A, 0x3C), new(0xFF, 0x9A, 0x7A)),
        (new(0xFF, 0x9C, 0xB8), new(0xFF, 0xD0, 0xDC)),
        (new(0x4A, 0x42, 0x60), new(0x80, 0x76, 0x9A)),
        (new(0xFF, 0xC2, 0x3C), new(0xFF, 0xE2, 0x90)),
        (new(0xFF, 0xF6, 0xEE), new(0xFF, 0x8A, 0x6A)),
    ];

    /// <summary>The size of a caught goldfish, seen from the side, in stage units.</summary>
    public const float SideWidth = 150f, SideHeight = 110f;

    /// <summary>A caught goldfish from the side, head to the left, its veil tail flicked up.</summary>
    private static void PaintFromSide(SKCanvas c, SKColor body, SKColor fin)
    {
        const float w = SideWidth, h = SideHeight;
        using (var tail = Paths.SmoothLoop([new SKPoint(w * 0.62f, h * 0.52f), new SKPoint(w * 0.97f, h * 0.1f), new SKPoint(w * 0.86f, h * 0.5f),
                   new SKPoint(w * 0.95f, h * 0.9f)], 0.8f))
            ArtStyle.Shape(c, tail, Palette.WithAlpha(fin, 0.92f), ArtStyle.Line * 1.2f);
        using (var top = Paths.SmoothLoop([new SKPoint(w * 0.3f, h * 0.3f), new SKPoint(w * 0.45f, h * 0.08f), new SKPoint(w * 0.58f, h * 0.32f)], 0.8f))
            ArtStyle.Shape(c, top, fin, ArtStyle.Line);
        using var trunk = Paths.Oval(new SKRect(w * 0.08f, h * 0.24f, w * 0.7f, h * 0.82f));
        ArtStyle.Shape(c, trunk, body, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, trunk, 0.55f);
        using (var side = Paths.Oval(new SKRect(w * 0.3f, h * 0.56f, w * 0.46f, h * 0.74f)))
            ArtStyle.Shape(c, side, fin, ArtStyle.Line);
        ArtStyle.Eye(c, w * 0.2f, h * 0.46f, h * 0.08f);
        ArtStyle.Blush(c, w * 0.24f, h * 0.62f, 6f, 3.5f);
    }

    /// <summary>A goldfish from above: a round body, two side fins, a wide veil tail swung to one side.</summary>
    private static void PaintFromAbove(SKCanvas c, SKColor body, SKColor fin, float sway)
    {
        const float w = TopWidth, h = TopHeight;
        var cx = w / 2f;
        using (var tail = Paths.SmoothLoop([new SKPoint(cx, h * 0.55f), new SKPoint(cx - w * 0.42f + sway * 6, h * 0.96f),
                   new SKPoint(cx + sway * 8, h * 0.86f), new SKPoint(cx + w * 0.42f + sway * 6, h * 0.96f)], 0.8f))
        {
            ArtStyle.Shape(c, tail, Palette.WithAlpha(fin, 0.92f), ArtStyle.Line);
            for (var i = -1; i <= 1; i++)
                ArtStyle.Line2(c, cx, h * 0.62f, cx + i * w * 0.24f + sway * 6, h * 0.9f, 1f, Palette.WithAlpha(Palette.Darken(fin, 0.3f), 0.5f));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using var sideFin = Paths.Oval(new SKRect(cx + side * w * 0.2f - 9, h * 0.32f, cx + side * w * 0.2f + 9, h * 0.46f));
            c.Save();
            c.RotateDegrees(side * 35f, cx + side * w * 0.2f, h * 0.36f);
            ArtStyle.Shape(c, sideFin, fin, ArtStyle.Line);
            c.Restore();
        }

        using var trunk = Paths.SmoothLoop([new SKPoint(cx, h * 0.06f), new SKPoint(cx + w * 0.24f, h * 0.28f), new SKPoint(cx + w * 0.14f, h * 0.56f),
            new SKPoint(cx, h * 0.64f), new SKPoint(cx - w * 0.14f, h * 0.56f), new SKPoint(cx - w * 0.24f, h * 0.28f)], 0.8f);
        ArtStyle.Shape(c, trunk, body, ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(c, trunk, 0.55f);
        ArtStyle.DotEye(c, cx - w * 0.13f, h * 0.16f, 3.2f);
        ArtStyle.DotEye(c, cx + w * 0.13f, h * 0.16f, 3.2f);
    }
}
