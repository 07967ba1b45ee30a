using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The interface's sprite animations: the coin shower (its burst and its arrival at the money display) and the
/// level-up effect of the level-up strip and rows, built in code and registered by name in one library.</summary>
/// <remarks>Positions are stage units with y up; every animation runs at 30 frames a second and plays once.</remarks>
public static class InterfaceAnimations
{
    public const string LibraryName = UiNames.EffectLibrary;

    /// <summary>The cell map of the animations: the effect cells of <see cref="InterfaceAtlases.UiSa"/> by their names.</summary>
    public const string CellMapName = "UiSa";

    /// <summary>The coin burst at the paying popup.</summary>
    public const string CoinBurst = CoinGetAnime.BurstAnimation;

    /// <summary>The coins arriving at the money display.</summary>
    public const string CoinArrival = CoinGetAnime.ArrivalAnimation;

    /// <summary>The burst's group of extra coins, hidden unless the reward was doubled.</summary>
    public const string CoinBurstDoubledPart = CoinGetAnime.BurstDoubledPart;

    /// <summary>The arrival's group of extra coins, hidden unless the reward was doubled.</summary>
    public const string CoinArrivalDoubledPart = CoinGetAnime.ArrivalDoubledPart;

    /// <summary>The effect over a creature whose level was bought; the strip plays it from frame 4.</summary>
    public const string LevelUp = UpGradeUI.EffectAnimation;

    public const float FramesPerSecond = 30f;

    private static readonly string[] CellNames =
    [
        .. UiNames.CoinSpin, UiNames.CoinStack, UiNames.EffectSparkle, UiNames.EffectRing, UiNames.EffectGlow, UiNames.EffectUpArrow,
        ShowNames.SignClock, ShowNames.CurtainDrape, ShowNames.CurtainValance, ShowNames.BubbleIcon, ShowNames.RainbowBubbleIcon,
    ];

    /// <summary>The library, its cells drawn from the given interface atlas (made now, a dozen small pictures).</summary>
    public static SpriteAnimationLibrary Create(ArtAtlas ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var cells = new CellMap(CellMapName);
        foreach (var name in CellNames)
            cells.Add(name, ui.GetSprite(name));
        return new SpriteAnimationLibrary(LibraryName)
            .Add(cells)
            .Add(Burst())
            .Add(Arrival())
            .Add(LevelUpEffect())
            .Add(PresentCoin())
            .Add(SignWait())
            .Add(Curtain(ShowNames.CurtainCloseAnimation, closing: true))
            .Add(Curtain(ShowNames.CurtainOpenAnimation, closing: false))
            .Add(BubbleLook(ShowNames.BubbleAnimation, ShowNames.BubbleIcon))
            .Add(BubbleLook(ShowNames.RainbowBubbleAnimation, ShowNames.RainbowBubbleIcon))
            .Add(BubbleBurst(ShowNames.BubbleBurstAnimation, ShowNames.BubbleIcon, 4))
            .Add(BubbleBurst(ShowNames.RainbowBubbleBurstAnimation, ShowNames.RainbowBubbleIcon, 7));
    }

    /// <summary>The show sign's clock swings to and fro, endlessly.</summary>
    private static SpriteAnimation SignWait()
    {
        var b = new SpriteAnimationBuilder(ShowNames.SignWaitAnimation, FramesPerSecond).Frames(60).PlayCount(0);
        b.Part("時計", p => p.CellMap(CellMapName).Cell(0, ShowNames.SignClock)
            .Rotation(0, -12f).Rotation(15, 0f).Rotation(30, 12f).Rotation(45, 0f).Rotation(59, -12f));
        return b.Build();
    }

    /// <summary>A show bubble wobbling as it floats, endlessly; the picture is drawn at 64 units and shown at 96.</summary>
    private static SpriteAnimation BubbleLook(string name, string cell)
    {
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(40).PlayCount(0);
        b.Part("泡", p => p.CellMap(CellMapName).Cell(0, cell)
            .Scale(0, 1.5f, 1.5f).Scale(10, 1.58f, 1.44f).Scale(20, 1.5f, 1.5f).Scale(30, 1.44f, 1.58f).Scale(39, 1.5f, 1.5f));
        return b.Build();
    }

    /// <summary>A show bubble bursting once: it swells and fades while a ring spreads and sparkles fly out.</summary>
    private static SpriteAnimation BubbleBurst(string name, string cell, int sparkles)
    {
        const int frames = 12;
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(frames);
        b.Part("泡", p => p.CellMap(CellMapName).Cell(0, cell).Scale(0, 1.5f).Scale(4, 1.9f).Alpha(0, 1f).Alpha(4, 0.6f).Alpha(6, 0f));
        b.Part("輪", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectRing).Scale(0, 0.6f).Scale(frames - 1, 2.2f)
            .Alpha(0, 1f).Alpha(frames - 1, 0f));
        for (var i = 0; i < sparkles; i++)
        {
            var a = i * MathF.PI * 2f / sparkles + 0.4f;
            var (x, y) = (MathF.Cos(a) * 90f, MathF.Sin(a) * 90f);
            b.Part("キラ" + i.ToString(CultureInfo.InvariantCulture), p => p.CellMap(CellMapName).Cell(0, UiNames.EffectSparkle)
                .Position(0, x * 0.3f, y * 0.3f).Position(frames - 1, x, y).Scale(0, 0.8f).Scale(frames - 1, 0.3f)
                .Alpha(0, 1f).Alpha(frames - 1, 0f));
        }

        return b.Build();
    }

    // The curtain in the big tank's units: the window spans x -400 to 400 and y 0 to 960; shut, each drape covers its
    // half and a little over the middle; open, each is gathered at its side.
    private const float DrapeShutX = 185f;
    private const float DrapeOpenX = 353f;
    private const float DrapeOpenScale = 0.22f;

    /// <summary>The drapes meet (closing, from open to shut) or part (opening, from shut to open) under the valance;
    /// the opening's first frame shows the curtain shut.</summary>
    private static SpriteAnimation Curtain(string name, bool closing)
    {
        const int frames = 24;
        var b = new SpriteAnimationBuilder(name, FramesPerSecond).Frames(frames + 1);
        foreach (var side in new[] { -1f, 1f })
        {
            var (fromX, fromScale) = closing ? (DrapeOpenX, DrapeOpenScale) : (DrapeShutX, 1f);
            var (toX, toScale) = closing ? (DrapeShutX, 1f) : (DrapeOpenX, DrapeOpenScale);
            b.Part(side < 0 ? "左幕" : "右幕", p => p.CellMap(CellMapName).Cell(0, ShowNames.CurtainDrape)
                .Position(0, side * fromX, 480f).Position(frames, side * toX, 480f)
                .Scale(0, side * fromScale, 1f).Scale(frames, side * toScale, 1f));
        }

        b.Part("上幕左", p => p.CellMap(CellMapName).Cell(0, ShowNames.CurtainValance).Position(0, -205f, 895f));
        b.Part("上幕右", p => p.CellMap(CellMapName).Cell(0, ShowNames.CurtainValance).Position(0, 205f, 895f).Scale(0, -1f, 1f));
        return b.Build();
    }

    /// <summary>The cell names the animations draw.</summary>
    public static IReadOnlyList<string> Cells => CellNames;

    private static string N(string prefix, int i) => prefix + "_" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A spinning coin: the spin cells in turn every two frames, starting at a given one.</summary>
    private static SpriteAnimationPartBuilder Spin(SpriteAnimationPartBuilder p, int from, int to, int phase)
    {
        p.CellMap(CellMapName);
        for (var f = from; f <= to; f += 2)
            p.Cell(f, UiNames.CoinSpin[(f / 2 + phase) % UiNames.CoinSpin.Count]);
        return p;
    }

    /// <summary>The present box's coin, spinning in place at twice its size and flashing once as it goes.</summary>
    private static SpriteAnimation PresentCoin()
    {
        const int frames = 36;
        var b = new SpriteAnimationBuilder(PresentBox.CoinAnimation, FramesPerSecond).Frames(frames);
        b.Part("コイン", p => Spin(p, 0, frames - 1, 0).Scale(0, 2f).Scale(frames - 1, 2f).Alpha(0, 1f).Alpha(frames - 8, 1f).Alpha(frames - 1, 0f));
        b.Part("キラ", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectSparkle).Position(0, 18f, 20f)
            .Scale(0, 0.2f).Scale(frames / 2, 1f).Scale(frames - 1, 0.2f).Alpha(0, 0f).Alpha(frames / 2, 1f).Alpha(frames - 1, 0f));
        return b.Build();
    }

    private static SpriteAnimation Burst()
    {
        // Coins leap up and out from the popup, arc over and fade as they fall; the glow flashes behind them.
        var b = new SpriteAnimationBuilder(CoinBurst, FramesPerSecond).Frames(30);
        b.Part("光", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectGlow)
            .Scale(0, 0.3f).Scale(8, 1.5f).Alpha(0, 0.9f).Alpha(16, 0f));
        AddBurstCoins(b, null, "金コイン", 8, 0f, 96f);
        b.Part(CoinBurstDoubledPart);
        AddBurstCoins(b, CoinBurstDoubledPart, "金コイン2倍", 6, 0.4f, 124f);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 46f;
            var start = 3 + i * 3;
            b.Part(N("キラ", i), p => p.CellMap(CellMapName).Cell(0, UiNames.EffectSparkle)
                .Position(0, x, 20).Alpha(0, 0f).Alpha(start, 0f).Alpha(start + 3, 1f).Alpha(start + 10, 0f)
                .Scale(start, 0.4f).Scale(start + 5, 1.2f).Scale(start + 10, 0.6f).Rotation(start, 0).Rotation(start + 10, 90));
        }

        return b.Build();
    }

    private static void AddBurstCoins(SpriteAnimationBuilder b, string? parent, string prefix, int count, float turn, float reach)
    {
        for (var i = 0; i < count; i++)
        {
            // A fountain: each coin is thrown up and out along a fan from 25 to 155 degrees and falls back under gravity.
            var a = (25f + 130f * ((i + 0.5f + turn) / count)) * MathF.PI / 180f;
            // Uneven throws, so the coins scatter instead of flying as one ring.
            var strength = 0.7f + 0.6f * (i * 5 % count) / count;
            var vx = MathF.Cos(a) * reach * 1.3f * strength;
            var vy = MathF.Sin(a) * reach * 2.2f * strength;
            var phase = i;
            b.Part(N(prefix, i), parent, p =>
            {
                Spin(p, 0, 28, phase);
                for (var f = 0; f <= 28; f += 4)
                {
                    var t = f / 28f;
                    p.Position(f, vx * t, vy * t - 260f * t * t);
                }

                p.Scale(0, 0.5f).Scale(6, 1.1f).Scale(28, 0.9f).Alpha(0, 1f).Alpha(18 + i % 3, 1f).Alpha(28, 0f);
            });
        }
    }

    private static SpriteAnimation Arrival()
    {
        // Coins rise from below into the money display one after another; each lands with a flash of the ring.
        var b = new SpriteAnimationBuilder(CoinArrival, FramesPerSecond).Frames(44);
        AddArrivingCoins(b, null, "金コイン", 8, 0);
        b.Part(CoinArrivalDoubledPart);
        AddArrivingCoins(b, CoinArrivalDoubledPart, "金コイン2倍", 6, 10);
        b.Part("輪", p =>
        {
            // A ring pulses out of the display as the coins pour in: at the first landing, mid-way and at the last.
            p.CellMap(CellMapName).Cell(0, UiNames.EffectRing).Alpha(0, 0f);
            foreach (var at in new[] { 14, 24, 34 })
                p.Alpha(at - 1, 0f).Alpha(at, 1f).Alpha(at + 8, 0f).Scale(at, 0.4f).Scale(at + 8, 1.25f);
        });
        b.Part("キラ", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectSparkle)
            .Position(0, 18, 12).Alpha(0, 0f).Alpha(18, 0f).Alpha(22, 1f).Alpha(34, 0f).Rotation(18, 0).Rotation(34, 120));
        return b.Build();
    }

    private static void AddArrivingCoins(SpriteAnimationBuilder b, string? parent, string prefix, int count, int offset)
    {
        for (var i = 0; i < count; i++)
        {
            var start = offset + i * 2;
            var x = ((i * 37) % 7 - 3) * 22f;
            var phase = i + offset;
            b.Part(N(prefix, i), parent, p => Spin(p, 0, 43, phase)
                .Position(0, x, -260).Position(start, x, -260).Position(start + 14, 0, 0)
                .Scale(start, 1f).Scale(start + 14, 0.6f)
                .Alpha(0, 0f).Alpha(start - 1 < 0 ? 0 : start - 1, 0f).Alpha(start, 1f).Alpha(start + 14, 1f).Alpha(start + 15, 0f));
        }
    }

    private static SpriteAnimation LevelUpEffect()
    {
        // Frames 0 to 3 gather the light; the strip starts at frame 4, where the burst begins.
        var b = new SpriteAnimationBuilder(LevelUp, FramesPerSecond).Frames(26);
        b.Part("光", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectGlow)
            .Scale(0, 0.2f).Scale(4, 0.8f).Scale(14, 1.3f).Alpha(0, 0f).Alpha(4, 0.9f).Alpha(14, 0f));
        b.Part("輪", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectRing)
            .Scale(0, 0.2f).Scale(4, 0.3f).Scale(16, 1.4f).Alpha(0, 0f).Alpha(4, 1f).Alpha(16, 0f));
        b.Part("上矢印", p => p.CellMap(CellMapName).Cell(0, UiNames.EffectUpArrow)
            .Position(0, 0, -14).Position(4, 0, -10).Position(20, 0, 30)
            .Alpha(0, 0f).Alpha(4, 1f).Alpha(14, 1f).Alpha(22, 0f).Scale(4, 0.6f).Scale(8, 1.1f).Scale(20, 1f));
        for (var i = 0; i < 5; i++)
        {
            var a = (0.25f + i / 5f) * MathF.PI * 2f;
            var x = MathF.Cos(a) * 44f;
            var y = MathF.Sin(a) * 30f;
            b.Part(N("キラ", i), p => p.CellMap(CellMapName).Cell(0, UiNames.EffectSparkle)
                .Position(0, 0, 0).Position(4, x * 0.2f, y * 0.2f).Position(18, x, y)
                .Alpha(0, 0f).Alpha(4, 1f).Alpha(12, 1f).Alpha(20, 0f)
                .Scale(4, 0.5f).Scale(10, 1.2f).Scale(20, 0.4f).Rotation(4, 0).Rotation(20, 180));
        }

        return b.Build();
    }
}
