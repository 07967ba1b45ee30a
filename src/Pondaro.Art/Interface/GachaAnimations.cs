using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The gacha's sprite animations in one library: the mini machine's play and its resting shiver, the deluxe
/// machine's play, its ordinary and its new-creature capsule, the new creature's presentation, every big creature's
/// own animation and, inside eleven of them, the named animation of a school.</summary>
/// <remarks>Positions are stage units with y up from the machine's middle; 30 frames a second. The capsules' prize part
/// shows a cell of map "gatya", which the gacha sets before it plays.</remarks>
public static class GachaAnimations
{
    public const float FramesPerSecond = 30f;

    /// <summary>The map of the machines' own pictures.</summary>
    private const string Parts = "gacha_parts";

    /// <summary>The map of the big creatures' frames.</summary>
    private const string Fish = "gacha_fish";

    /// <summary>Where the chute of each machine opens, from its middle.</summary>
    private const float MiniChuteY = -116f;
    private const float DxChuteY = -126f;

    /// <summary>The box a creature is zoomed to fit in the presentation.</summary>
    private const float CreatureBox = 330f;

    /// <summary>The frames of the deluxe machine's play and of each capsule.</summary>
    public const int DxFrames = 100;
    public const int NewCapsuleFrames = 130;

    public static SpriteAnimationLibrary Create(ArtAtlas gacha, ArtAtlas ui, ArtAtlas creatures, CreatureCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(gacha);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(creatures);
        ArgumentNullException.ThrowIfNull(catalog);
        var prizes = new CellMap(GachaNames.CellMap)
            .Add(GachaNames.CellHeart, ui.GetSprite(UiNames.HeartCoinIcon))
            .Add(GachaNames.CellGoldRod, ui.GetSprite(UiNames.GoldRodIcon))
            .Add(GachaNames.CellTicket, ui.GetSprite(UiNames.TicketIcon))
            .Add(GachaNames.CellBigFish, gacha.GetSprite(GachaNames.BigFishCell))
            .Add(GachaNames.CellTheme, gacha.GetSprite(GachaNames.ThemeCell));
        var parts = new CellMap(Parts);
        foreach (var name in new[]
                 {
                     GachaNames.MiniMachine, GachaNames.DxMachine, GachaNames.Knob, GachaNames.CapsuleTop, GachaNames.CapsuleBottom,
                     GachaNames.GoldCapsuleTop, GachaNames.GoldCapsuleBottom, GachaNames.Rays, GachaNames.Flash, GachaNames.MiniCover,
                 })
            parts.Add(name, gacha.GetSprite(name));
        parts.Add(UiNames.EffectSparkle, ui.GetSprite(UiNames.EffectSparkle));

        var fish = new CellMap(Fish);
        var library = new SpriteAnimationLibrary(GachaNames.Library).Add(prizes).Add(parts).Add(fish)
            .Add(MiniPlay()).Add(MiniWait()).Add(DxPlay()).Add(DxCapsule()).Add(NewCapsule()).Add(Presentation());
        for (var id = 1; id <= Math.Min(Pro.BFISH_NUM, catalog.Big.Count); id++)
        {
            var frames = BigCreatureAnimations.SwimFrames(catalog, id);
            var size = System.Numerics.Vector2.One;
            foreach (var f in frames)
            {
                if (!fish.Contains(f))
                    fish.Add(f, creatures.GetSprite(f));
                if (fish.TryGet(f, out var sprite))
                    size = System.Numerics.Vector2.Max(size, sprite.Size);
            }

            var zoom = Math.Min(3f, CreatureBox / Math.Max(size.X, size.Y));
            library.Add(Creature(GachaNames.CreatureAnimation(id), frames, zoom));
            if (GachaNames.NamedAnimations.TryGetValue(id, out var named))
                library.Add(School(named, frames, zoom * 0.55f));
        }

        return library;
    }

    /// <summary>The knob turns a full round, the machine shivers, a capsule drops from the chute, bounces and opens:
    /// the prize rises out of it in a flash.</summary>
    private static SpriteAnimation MiniPlay()
    {
        var b = new SpriteAnimationBuilder(GachaNames.MiniPlay, FramesPerSecond).Frames(66);
        b.Part("本体", p => p.CellMap(Parts).Cell(0, GachaNames.MiniMachine)
            .Position(0, 0f, 0f).Position(20, 0f, 0f).Position(23, -4f, 0f).Position(26, 4f, 0f).Position(29, -3f, 0f).Position(32, 0f, 0f)
            .UserData(2, "playSE(GachaSE1)").UserData(28, "playSE(GachaSE2)").UserData(44, "playSE(GachaSE3)"));
        b.Part("ノブ", "本体", p => p.CellMap(Parts).Cell(0, GachaNames.Knob).Position(0, -50f, -70f)
            .Rotation(0, 0f).Rotation(4, 0f).Rotation(22, -360f));
        // It lands just under the chute: the plays left are written below it.
        Capsule(b, GachaNames.CapsuleBottom, GachaNames.CapsuleTop, MiniChuteY, 28, 44, 0.8f, 12f);
        return b.Build();
    }

    /// <summary>A capsule (its two halves and the prize between them) that pops out of the chute at frame
    /// <paramref name="outAt"/>, lands <paramref name="drop"/> below it and opens at <paramref name="openAt"/>.</summary>
    private static void Capsule(SpriteAnimationBuilder b, string bottom, string top, float chuteY, int outAt, int openAt, float scale,
        float drop)
    {
        var landY = chuteY - drop;
        b.Part("カプセル", p => p.Alpha(0, 0f).Alpha(outAt - 1, 0f).Alpha(outAt, 1f)
            .Position(0, 0f, chuteY).Position(outAt, 0f, chuteY).Position(outAt + 8, 0f, landY, KeyInterpolation.Linear)
            .Position(outAt + 11, 0f, landY + 14f).Position(outAt + 14, 0f, landY)
            .Scale(0, scale * 0.5f).Scale(outAt, scale * 0.5f).Scale(outAt + 8, scale).Scale(openAt - 4, scale * 1.06f, scale * 0.94f)
            .Scale(openAt, scale));
        b.Part(GachaNames.PrizePart, "カプセル", p => p.CellMap(GachaNames.CellMap).Cell(0, GachaNames.CellHeart)
            .Alpha(0, 0f).Alpha(openAt, 0f).Alpha(openAt + 3, 1f)
            .Position(0, 0f, 0f).Position(openAt, 0f, 0f).Position(openAt + 12, 0f, 110f)
            .Scale(0, 0.4f).Scale(openAt, 0.4f).Scale(openAt + 12, 1.5f));
        b.Part("下", "カプセル", p => p.CellMap(Parts).Cell(0, bottom).Position(0, 0f, -24f).Position(openAt, 0f, -24f)
            .Position(openAt + 10, 0f, -40f).Alpha(0, 1f).Alpha(openAt + 4, 1f).Alpha(openAt + 12, 0f));
        b.Part("上", "カプセル", p => p.CellMap(Parts).Cell(0, top).Position(0, 0f, 24f).Position(openAt, 0f, 24f)
            .Position(openAt + 10, 22f, 90f).Rotation(0, 0f).Rotation(openAt, 0f).Rotation(openAt + 10, -40f)
            .Alpha(0, 1f).Alpha(openAt + 4, 1f).Alpha(openAt + 12, 0f));
        b.Part("閃光", "カプセル", p => p.CellMap(Parts).Cell(0, GachaNames.Flash).Alpha(0, 0f).Alpha(openAt, 0f).Alpha(openAt + 2, 1f)
            .Alpha(openAt + 14, 0f).Scale(0, 0.4f).Scale(openAt, 0.4f).Scale(openAt + 14, 1.8f));
    }

    /// <summary>The resting machine shivers once under its cloth as the cool-down begins.</summary>
    private static SpriteAnimation MiniWait()
    {
        var b = new SpriteAnimationBuilder(GachaNames.MiniWait, FramesPerSecond).Frames(40);
        b.Part("本体", p => p.CellMap(Parts).Cell(0, GachaNames.MiniMachine));
        b.Part("カバー", p => p.CellMap(Parts).Cell(0, GachaNames.MiniCover)
            .Position(0, 0f, 120f).Position(14, 0f, 6f).Position(20, 0f, 14f).Position(26, 0f, 6f).Position(39, 0f, 6f)
            .Alpha(0, 0f).Alpha(8, 1f)
            .Scale(0, 1f, 0.8f).Scale(14, 1f).Scale(20, 1.03f, 0.97f).Scale(26, 1f));
        return b.Build();
    }

    /// <summary>The deluxe machine glows, its knob turns twice and it rocks; the capsules play beside it.</summary>
    private static SpriteAnimation DxPlay()
    {
        var b = new SpriteAnimationBuilder(GachaNames.DxPlay, FramesPerSecond).Frames(DxFrames);
        b.Part("光", p => p.CellMap(Parts).Cell(0, GachaNames.Rays).Position(0, 0f, 40f).Alpha(0, 0f).Alpha(20, 0.7f).Alpha(60, 0.7f)
            .Alpha(80, 0f).Rotation(0, 0f).Rotation(99, -60f).Scale(0, 0.6f).Scale(40, 1f));
        b.Part("本体", p => p.CellMap(Parts).Cell(0, GachaNames.DxMachine)
            .Position(0, 0f, 0f).Position(30, 0f, 0f).Position(33, -5f, 0f).Position(36, 5f, 0f).Position(39, -4f, 0f).Position(42, 3f, 0f)
            .Position(45, 0f, 0f).Scale(0, 1f).Scale(36, 1.03f, 0.97f).Scale(42, 1f)
            .UserData(4, "playSE(GachaSE1)").UserData(38, "playSE(GachaSE2)").UserData(72, "playSE(GachaSE3)"));
        b.Part("ノブ", "本体", p => p.CellMap(Parts).Cell(0, GachaNames.Knob).Position(0, -54f, -111f)
            .Rotation(0, 0f).Rotation(6, 0f).Rotation(34, -720f));
        for (var i = 0; i < 4; i++)
        {
            var x = -110f + i * 73f;
            var at = 10 + i * 9;
            b.Part("キラ" + i, p => p.CellMap(Parts).Cell(0, UiNames.EffectSparkle).Position(0, x, 150f - i % 2 * 70f)
                .Alpha(0, 0f).Alpha(at, 0f).Alpha(at + 6, 1f).Alpha(at + 20, 0f).Scale(0, 0.5f).Scale(at + 10, 1.3f));
        }

        return b.Build();
    }

    /// <summary>The ordinary capsule: out at frame 40, open at 72.</summary>
    private static SpriteAnimation DxCapsule()
    {
        var b = new SpriteAnimationBuilder(GachaNames.DxCapsule, FramesPerSecond).Frames(DxFrames);
        Capsule(b, GachaNames.GoldCapsuleBottom, GachaNames.GoldCapsuleTop, DxChuteY, 40, 72, 0.9f, 34f);
        return b.Build();
    }

    /// <summary>The new creature's capsule: out at frame 40, it grows to the middle, shakes three times and bursts.</summary>
    private static SpriteAnimation NewCapsule()
    {
        var b = new SpriteAnimationBuilder(GachaNames.DxNewCapsule, FramesPerSecond).Frames(NewCapsuleFrames);
        const int burst = 118;
        b.Part("カプセル", p =>
        {
            p.Alpha(0, 0f).Alpha(39, 0f).Alpha(40, 1f).Alpha(burst, 1f).Alpha(burst + 2, 0f)
                .Position(0, 0f, DxChuteY).Position(40, 0f, DxChuteY).Position(52, 0f, DxChuteY - 40f).Position(70, 0f, 60f)
                .Scale(0, 0.5f).Scale(40, 0.5f).Scale(70, 1.6f).Rotation(0, 0f).Rotation(80, 0f);
            // Three shakes, each stronger.
            for (var i = 0; i < 3; i++)
            {
                var at = 80 + i * 12;
                var turn = 10f + i * 6f;
                p.Rotation(at + 2, turn).Rotation(at + 5, -turn).Rotation(at + 8, 0f);
            }

            p.Scale(burst - 6, 1.6f).Scale(burst, 2f, 1.4f);
        });
        b.Part("下", "カプセル", p => p.CellMap(Parts).Cell(0, GachaNames.GoldCapsuleBottom).Position(0, 0f, -24f));
        b.Part("上", "カプセル", p => p.CellMap(Parts).Cell(0, GachaNames.GoldCapsuleTop).Position(0, 0f, 24f));
        b.Part("閃光", p => p.CellMap(Parts).Cell(0, GachaNames.Flash).Position(0, 0f, 60f).Alpha(0, 0f).Alpha(burst - 2, 0f)
            .Alpha(burst + 2, 1f).Alpha(NewCapsuleFrames - 1, 0.6f).Scale(0, 1f).Scale(burst - 2, 1f).Scale(NewCapsuleFrames - 1, 5f));
        return b.Build();
    }

    /// <summary>The new creature in the middle of a turning burst of light with sparkles, endlessly; the gacha puts the
    /// creature's own animation into its creature part.</summary>
    private static SpriteAnimation Presentation()
    {
        var b = new SpriteAnimationBuilder(GachaNames.DxPresentation, FramesPerSecond).Frames(120).PlayCount(0);
        b.Part("光", p => p.CellMap(Parts).Cell(0, GachaNames.Rays).Position(0, 0f, 60f).Scale(0, 1.5f).Rotation(0, 0f).Rotation(119, -45f)
            .Alpha(0, 0.6f).Alpha(60, 0.75f).Alpha(119, 0.6f)
            .UserData(0, "playSE(GachaSE4)").UserData(1, "黒解除"));
        b.Instance(GachaNames.CreaturePart, GachaNames.CreatureAnimation(1), 0, keys: p => p.Position(0, 0f, 60f));
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3f;
            var x = MathF.Cos(angle) * 190f;
            var y = 60f + MathF.Sin(angle) * 170f;
            var at = i * 20;
            b.Part("キラ" + i, p => p.CellMap(Parts).Cell(0, UiNames.EffectSparkle).Position(0, x, y)
                .Alpha(0, 0f).Alpha(at, 0f).Alpha(at + 10, 1f).Alpha(Math.Min(119, at + 30), 0f).Scale(0, 0.6f).Scale(Math.Min(119, at + 15), 1.4f));
        }

        return b.Build();
    }

    /// <summary>A big creature's own animation: its frames in turn while it bobs, endlessly.</summary>
    private static SpriteAnimation Creature(string name, IReadOnlyList<string> frames, float zoom)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(60).PlayCount(0);
        b.Part("体", p =>
        {
            p.CellMap(Fish).Position(0, 0f, -6f).Position(30, 0f, 8f).Position(59, 0f, -6f).Scale(0, zoom);
            for (var i = 0; i < frames.Count; i++)
                p.Cell(i * 60 / frames.Count, frames[i]);
        });
        return b.Build();
    }

    /// <summary>A school of five round a ring, each bobbing a little after the one before, endlessly.</summary>
    private static SpriteAnimation School(string name, IReadOnlyList<string> frames, float zoom)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(60).PlayCount(0);
        for (var k = 0; k < 5; k++)
        {
            var angle = k * MathF.Tau / 5f + 0.3f;
            var x = MathF.Cos(angle) * 80f;
            var y = MathF.Sin(angle) * 60f;
            var shift = k * 6;
            b.Part("群" + k, p =>
            {
                p.CellMap(Fish).Position(0, x, y).Position((15 + shift) % 60, x, y + 10f).Position((45 + shift) % 60, x, y - 6f)
                    .Position(59, x, y).Scale(0, zoom);
                for (var i = 0; i < frames.Count; i++)
                    p.Cell((i * 60 / frames.Count + shift) % 60, frames[i]);
                if (frames.Count > 0)
                    p.Cell(0, frames[0]);
            });
        }

        return b.Build();
    }
}
