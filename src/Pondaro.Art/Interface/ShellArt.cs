/*
 * Paints the share cards, stamps, music pictures, help panels and rating art with vector shapes.
 * Create wraps the sequence from Sprites, where each sprite pairs a name and size with a painter
 * taking a canvas, width and height. Cards go through Card and music pictures through MusicFrame;
 * both let Framed fill a gradient and clip the scene, then draw the outline on the path it
 * returns. Help pictures go through HowToPanel, which does not clip. Painters work from back to
 * front, so the order of calls decides what hides what. Most positions are fractions of the size,
 * but some are fixed pixels and do not follow a resize.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures named in <see cref="ShellNames"/>: the share cards' backgrounds and stamps, the settings'
/// fixed share card, the three musics, the help page's panels, the friends, and the rating prompt's faces, stars and
/// thanks.</summary>
/// <remarks>A card background leaves its middle quiet, where the creature or ornament is laid over it; the in-house
/// content's card has four frames where its four pictures land.</remarks>
public static class ShellArt
{
    /// <summary>
    /// Vermilion is the ink of both stamps as well as the in-house card's trim, so changing it
    /// alters all of these.
    /// </summary>
    private static readonly SKColor Vermilion = new(0xE8, 0x4B, 0x3C);
    private static readonly SKColor Paper = new(0xFF, 0xF7, 0xE8);
    private static readonly SKColor Lantern = new(0xFF, 0x8A, 0x5C);

    public static PaintedFamily Create() => new("Shell", Sprites());

    /// <summary>
    /// An iterator: the body runs when the sequence is enumerated, and each new enumeration builds
    /// fresh sprite objects.
    /// </summary>
    public static IEnumerable<PaintedSprite> Sprites()
    {
        yield return new(ShellNames.GachaCard, ShellNames.GachaCardWidth, ShellNames.GachaCardHeight, GachaCard);
        yield return new(ShellNames.NewCard, ShellNames.CardWidth, ShellNames.CardHeight, NewCard);
        yield return new(ShellNames.InterCard, ShellNames.InterCardWidth, ShellNames.InterCardHeight, InterCard);
        yield return new(ShellNames.SettingCard, ShellNames.CardWidth, ShellNames.CardHeight, SettingCard);
        // Both stamps share one painter; the flag chooses the picture inside the seal.
        yield return new(ShellNames.GachaStamp, ShellNames.StampSize, ShellNames.StampSize, (c, w, h) => Stamp(c, w, h, gacha: true));
        yield return new(ShellNames.NewStamp, ShellNames.StampSize, ShellNames.StampSize, (c, w, h) => Stamp(c, w, h, gacha: false));
        // The music and help names are read by index, so each of those lists needs at least three
        // entries, in the order of the painters given here.
        yield return new(ShellNames.Music[0], ShellNames.MusicWidth, ShellNames.MusicHeight, CalmMusic);
        yield return new(ShellNames.Music[1], ShellNames.MusicWidth, ShellNames.MusicHeight, FreshMusic);
        yield return new(ShellNames.Music[2], ShellNames.MusicWidth, ShellNames.MusicHeight, HummingMusic);
        yield return new(ShellNames.HowTo[0], ShellNames.HowToWidth, ShellNames.HowToHeight, HowToWatch);
        yield return new(ShellNames.HowTo[1], ShellNames.HowToWidth, ShellNames.HowToHeight, HowToLevelUp);
        yield return new(ShellNames.HowTo[2], ShellNames.HowToWidth, ShellNames.HowToHeight, HowToFish);
        yield return new(ShellNames.Friend, 120, 88, Friends);
        // The last argument is the mood: 1 glad, 0 calm, -1 sad. Face uses both its sign and its
        // value.
        yield return new(ShellNames.RateGood, ShellNames.FaceSize, ShellNames.FaceSize, (c, w, h) => Face(c, w, h, 1));
        yield return new(ShellNames.RateNormal, ShellNames.FaceSize, ShellNames.FaceSize, (c, w, h) => Face(c, w, h, 0));
        yield return new(ShellNames.RateBad, ShellNames.FaceSize, ShellNames.FaceSize, (c, w, h) => Face(c, w, h, -1));
        yield return new(ShellNames.RateStars, 300, 70, Stars);
        yield return new(ShellNames.RateThanks, 170, 130, Thanks);
    }

    /// <summary>A card: a rounded gradient with its trim, the painter's scenery clipped inside.</summary>
    internal static void Card(SKCanvas c, float w, float h, SKColor top, SKColor bottom, SKColor trim, Action<SKCanvas> scenery)
    {
        // Framed has already painted the gradient and the scene, so the strokes below lie on top
        // of the scenery. This method owns the returned path and disposes it.
        using var card = Framed(c, w, h, 22, top, bottom, scenery);
        // Two strokes follow the same path, 7 wide and then 4 wide, so the trim shows with 1.5 of
        // outline on either side. The wide one reaches 3.5 beyond the path, within the 4.5 margin
        // set in Framed.
        ArtStyle.Stroke(c, card, Palette.Outline, 7f);
        ArtStyle.Stroke(c, card, trim, 4f);
    }

    /// <summary>A rounded rectangle over the whole picture filled with a gradient from top to bottom and the scene
    /// clipped inside it; its outline is the caller's to draw.</summary>
    private static SKPath Framed(SKCanvas c, float w, float h, float radius, SKColor top, SKColor bottom, Action<SKCanvas> scene)
    {
        // Far enough in that the card's wide outline stays inside the picture.
        var frame = Paths.RoundRect(new SKRect(4.5f, 4.5f, w - 4.5f, h - 4.5f), radius);
        // The gradient runs over the full picture height, from 0 to h, although the frame itself
        // starts 4.5 in.
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [top, bottom], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawPath(frame, paint);
        }

        // The scene is clipped to the frame, so scenery may run past the edges without spilling
        // over the rounded corners.
        ArtStyle.Clipped(c, frame, scene);
        // Returned undisposed so that the caller can stroke the same outline; Card and MusicFrame
        // both hold it in a using.
        return frame;
    }

    /// <summary>
    /// Draws count wedges from one centre, each filling half of its share of the circle so that the
    /// gaps are as wide as the rays. With 16 rays, one starts every 22.5 degrees and is 11.25
    /// degrees wide.
    /// </summary>
    internal static void Rays(SKCanvas c, float cx, float cy, float length, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var a0 = i * MathF.PI * 2f / count;
            var a1 = a0 + MathF.PI / count;
            using var ray = Paths.Polygon(new SKPoint(cx, cy), new SKPoint(cx + MathF.Cos(a0) * length, cy + MathF.Sin(a0) * length),
                new SKPoint(cx + MathF.Cos(a1) * length, cy + MathF.Sin(a1) * length));
            ArtStyle.Fill(c, ray, color);
        }
    }

    /// <summary>
    /// Scatters bubbles by arithmetic instead of a random source, so the same arguments give the
    /// same picture. The seed shifts the pattern and should not be negative, because the remainder
    /// would then turn negative and push bubbles out of range.
    /// </summary>
    internal static void Bubbles(SKCanvas c, float w, float h, int count, float seed)
    {
        for (var i = 0; i < count; i++)
        {
            // The remainder lies between 0 and 1, which keeps x between 0.06 and 0.94 of the
            // width, and y likewise between 0.1 and 0.9 of the height. For i = 1 and seed 0.13 the
            // remainder is 0.5, so x is 0.5 of the width.
            var x = w * (0.06f + (i * 0.37f + seed) % 1f * 0.88f);
            var y = h * (0.1f + (i * 0.61f + seed * 1.7f) % 1f * 0.8f);
            // Radii cycle through 4, 7 and 10.
            var r = 4f + i % 3 * 3f;
            using var bubble = Paths.Oval(new SKRect(x - r, y - r, x + r, y + r));
            ArtStyle.Fill(c, bubble, Palette.WithAlpha(SKColors.White, 0.18f));
            ArtStyle.Stroke(c, bubble, Palette.WithAlpha(SKColors.White, 0.6f), 1.2f);
            ArtStyle.Circle(c, x - r * 0.35f, y - r * 0.35f, r * 0.25f, Palette.WithAlpha(SKColors.White, 0.8f));
        }
    }

    private static void GachaCard(SKCanvas c, float w, float h) =>
        // The big creature met in the gacha, in a burst of light over a stage of capsules.
        Card(c, w, h, Palette.Lighten(Palette.Lilac, 0.25f), Palette.SeaDeep, Palette.Gold, cc =>
        {
            // A length of the full width carries the rays from the middle past both sides, where
            // the card's clip cuts them.
            Rays(cc, w / 2f, h * 0.46f, w, 16, Palette.WithAlpha(SKColors.White, 0.1f));
            // The gradient fades to zero alpha at the same radius as the circle drawn with it, so
            // the glow has no hard edge.
            using (var glow = new SKPaint { IsAntialias = true })
            using (var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h * 0.46f), h * 0.45f,
                       [Palette.WithAlpha(Palette.Cream, 0.7f), Palette.WithAlpha(Palette.Lemon, 0f)], SKShaderTileMode.Clamp))
            {
                glow.Shader = shader;
                cc.DrawCircle(w / 2f, h * 0.46f, h * 0.45f, glow);
            }

            SKColor[] shells = [Palette.Rose, Palette.Sky, Palette.Lemon, Palette.Mint, Palette.Peach, Palette.Lilac];
            for (var i = 0; i < 9; i++)
            {
                // Nine capsules run from 0.04 to 0.96 of the width.
                var x = w * (0.04f + i * 0.115f);
                // Heights alternate between 16 and 26 above the bottom. With a radius of 20, the
                // lower ones reach below the picture and are cut by the clip.
                var y = h - 16 - i % 2 * 10;
                Capsule(cc, x, y, 20, shells[i % shells.Length]);
            }

            for (var i = 0; i < 14; i++)
            {
                // Remainders scatter the stars in a repeatable way. The one for y is taken at 0.7,
                // which keeps them in the upper 70% of the card: i = 2 gives 0.63 across and 1.02
                // - 0.7 = 0.32 down.
                var x = w * ((i * 0.29f + 0.05f) % 1f);
                var y = h * ((i * 0.47f + 0.08f) % 0.7f);
                ArtStyle.Twinkle(cc, x, y, 5 + i % 3 * 2, i % 2 == 0 ? SKColors.White : Palette.Lemon);
            }
        });

    /// <summary>
    /// Draws a whole white ball first and then colours its upper half through a clip, so the
    /// straight lower edge of the colour becomes the seam.
    /// </summary>
    private static void Capsule(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var ball = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r));
        ArtStyle.Shape(c, ball, SKColors.White, new SKColor(0xE4, 0xE8, 0xF4), ArtStyle.Line);
        ArtStyle.Clipped(c, ball, cc =>
        {
            using var top = Paths.RoundRect(new SKRect(cx - r, cy - r, cx + r, cy), 1);
            ArtStyle.Fill(cc, top, color);
        });
        // The coloured half has covered the inner part of the ball's outline, so it is stroked
        // again before the seam is drawn.
        ArtStyle.Stroke(c, ball, Palette.Outline, ArtStyle.Line);
        ArtStyle.Line2(c, cx - r, cy, cx + r, cy, 1.2f, Palette.Outline);
        ArtStyle.Highlight(c, ball, 0.5f);
    }

    private static void NewCard(SKCanvas c, float w, float h) =>
        // Fished up: the sky and the boat's line above, the catch in the middle of the water.
        Card(c, w, h, Palette.Lighten(Palette.Sky, 0.35f), Palette.SeaMid, Palette.Coral, cc =>
        {
            // The corner points lie 10 pixels outside the picture, so the rounding of the smooth
            // loop happens where the clip hides it.
            using (var sea = Paths.SmoothLoop([new SKPoint(-10, h * 0.2f), new SKPoint(w * 0.3f, h * 0.16f), new SKPoint(w * 0.6f, h * 0.22f),
                       new SKPoint(w + 10, h * 0.17f), new SKPoint(w + 10, h + 10), new SKPoint(-10, h + 10)], 0.3f))
                ArtStyle.Fill(cc, sea, Palette.WithAlpha(Palette.SeaTop, 0.85f));
            // Short ripples start every 46 pixels from x = 16. Their number follows the width, and
            // the last may run over the right edge into the clip.
            for (var x = 16f; x < w; x += 46f)
                ArtStyle.Line2(cc, x, h * 0.2f, x + 20, h * 0.19f, 2f, Palette.WithAlpha(SKColors.White, 0.7f));
            // The line comes down from the top to the middle.
            ArtStyle.Line2(cc, w * 0.5f, 0, w * 0.5f, h * 0.3f, 1.6f, Palette.WithAlpha(Palette.Outline, 0.6f));
            Rays(cc, w / 2f, h * 0.5f, w, 12, Palette.WithAlpha(SKColors.White, 0.08f));
            Bubbles(cc, w, h, 10, 0.13f);
            // The weeds are rooted at the very bottom of the picture, and the sand, drawn after
            // them, covers their lower ends.
            using var weed = Paths.Tube([new SKPoint(w * 0.08f, h), new SKPoint(w * 0.1f, h * 0.78f), new SKPoint(w * 0.06f, h * 0.64f)], 9, 4);
            ArtStyle.Shape(cc, weed, Palette.Leaf, Palette.LeafShade, ArtStyle.Line);
            using var weed2 = Paths.Tube([new SKPoint(w * 0.92f, h), new SKPoint(w * 0.9f, h * 0.8f), new SKPoint(w * 0.94f, h * 0.7f)], 9, 4);
            ArtStyle.Shape(cc, weed2, Palette.Leaf, Palette.LeafShade, ArtStyle.Line);
            using var sand = Paths.SmoothLoop([new SKPoint(-10, h * 0.92f), new SKPoint(w * 0.5f, h * 0.86f), new SKPoint(w + 10, h * 0.92f),
                new SKPoint(w + 10, h + 10), new SKPoint(-10, h + 10)], 0.3f);
            ArtStyle.Shape(cc, sand, Palette.Sand, Palette.SandShade, ArtStyle.Line);
        });

    private static void InterCard(SKCanvas c, float w, float h) =>
        // A summer fair: lanterns along the top, three small frames down the left and a large one on the right,
        // where the content's four pictures land.
        Card(c, w, h, new SKColor(0xFF, 0xE2, 0xB8), new SKColor(0xF2, 0x9C, 0x8A), Vermilion, cc =>
        {
            // Frames at the pictures' places (centre offsets from the card's middle, y up).
            Frame(cc, w / 2f - 160, h / 2f - 124, 130, 104);
            // Offsets are in pixels from the card's middle, and y grows downwards here, so h / 2 +
            // 10 is just below it. The left frames are 104 high with centres at -124, 10 and 133,
            // which leaves gaps of 30 and 19 between them. Moving a frame means moving the picture
            // laid over it as well.
            Frame(cc, w / 2f - 158, h / 2f + 10, 130, 104);
            Frame(cc, w / 2f - 162, h / 2f + 133, 130, 104);
            // Its left edge is 42 right of the middle, while the left frames end at most 93 left
            // of it. The lanterns and goldfish have to fit in that strip.
            Frame(cc, w / 2f + 147, h / 2f, 210, 280);
            // Between the frames, lanterns on a string and a goldfish.
            var x = w * 0.44f;
            // The string is drawn before the lanterns so that it passes behind them.
            ArtStyle.Line2(cc, x, 0, x, h * 0.62f, 1.4f, Palette.Outline);
            for (var i = 0; i < 3; i++)
            {
                // Lanterns hang at 0.1, 0.28 and 0.46 of the height, each 26 wide and 30 tall.
                var y = h * (0.1f + i * 0.18f);
                using var lantern = Paths.Oval(new SKRect(x - 13, y, x + 13, y + 30));
                ArtStyle.Shape(cc, lantern, i % 2 == 0 ? Lantern : Palette.Lemon, ArtStyle.Line);
                ArtStyle.Line2(cc, x - 13, y + 15, x + 13, y + 15, 1f, Palette.WithAlpha(Palette.Outline, 0.5f));
                ArtStyle.Highlight(cc, lantern, 0.5f);
            }

            UiShapes.FishEmblemAt(cc, x, h * 0.8f, 15, Vermilion);
            // The sparkles alternate 22 pixels left and right of the string, outside the lanterns'
            // half width of 13.
            for (var i = 0; i < 4; i++)
                ArtStyle.Twinkle(cc, x + (i % 2 == 0 ? -22 : 22), h * (0.2f + i * 0.17f), 4 + i % 2 * 2, SKColors.White);
        });

    private static void Frame(SKCanvas c, float cx, float cy, float fw, float fh)
    {
        var r = new SKRect(cx - fw / 2f, cy - fh / 2f, cx + fw / 2f, cy + fh / 2f);
        UiShapes.Panel(c, r, 14, Paper, ArtStyle.Line * 1.4f, 0.2f);
        using var inner = Paths.RoundRect(new SKRect(r.Left + 7, r.Top + 7, r.Right - 7, r.Bottom - 7), 9);
        ArtStyle.Stroke(c, inner, Palette.WithAlpha(Vermilion, 0.5f), 2f);
    }

    private static void SettingCard(SKCanvas c, float w, float h) =>
        // The aquarium as an invitation: a tank with its fish, a whale passing behind, a ribbon over it all.
        Card(c, w, h, Palette.SeaTop, Palette.SeaDeep, Palette.Gold, cc =>
        {
            // The centre is 20 pixels above the picture, so what shows are the rays that point
            // down, like light falling through water.
            Rays(cc, w / 2f, -20, h * 1.4f, 10, Palette.WithAlpha(SKColors.White, 0.07f));
            // The whale is painted before the tank, which covers the part of it that lies behind
            // the glass.
            using (var whale = Paths.SmoothLoop([new SKPoint(w * 0.1f, h * 0.42f), new SKPoint(w * 0.4f, h * 0.3f), new SKPoint(w * 0.75f, h * 0.36f),
                       new SKPoint(w * 0.9f, h * 0.3f), new SKPoint(w * 0.86f, h * 0.46f), new SKPoint(w * 0.5f, h * 0.56f)], 0.6f))
                ArtStyle.Fill(cc, whale, Palette.WithAlpha(Palette.SeaAbyss, 0.35f));
            var tank = new SKRect(w * 0.2f, h * 0.42f, w * 0.8f, h * 0.84f);
            // The wooden base starts 4 pixels above the tank's lower edge and is drawn first, so
            // the glass overlaps it and no gap shows.
            UiShapes.Panel(cc, new SKRect(tank.Left - 8, tank.Bottom - 4, tank.Right + 8, tank.Bottom + 16), 6, Palette.Wood);
            using (var glass = Paths.RoundRect(tank, 12))
            {
                ArtStyle.Shape(cc, glass, Palette.WithAlpha(Palette.Glass, 0.9f), Palette.WithAlpha(Palette.Sky, 0.9f), ArtStyle.Line * 1.4f);
                // Clipping to the glass trims the sand to the tank's rounded corners, as its
                // rectangle runs 4 pixels below the bottom.
                ArtStyle.Clipped(cc, glass, g =>
                {
                    using var sand = Paths.RoundRect(new SKRect(tank.Left, tank.Bottom - 18, tank.Right, tank.Bottom + 4), 2);
                    ArtStyle.Fill(g, sand, Palette.Sand);
                    // The fish stand at fixed distances of 60, 150 and 210 from the tank's left
                    // side. The tank is 0.6 of the card's width, so a card much narrower than
                    // about 350 would lose the last one to the clip.
                    UiShapes.FishEmblemAt(g, tank.Left + 60, tank.Top + 45, 16, Palette.Coral);
                    UiShapes.FishEmblemAt(g, tank.Left + 150, tank.Top + 70, 13, Palette.Lemon);
                    UiShapes.FishEmblemAt(g, tank.Left + 210, tank.Top + 38, 11, Palette.Rose);
                });
                // Comes after the fish so that the shine lies over them and they appear behind
                // glass.
                ArtStyle.Highlight(cc, glass, 0.4f);
            }

            UiShapes.Ribbon(cc, new SKRect(w * 0.16f, h * 0.08f, w * 0.84f, h * 0.27f), Palette.Coral);
            UiShapes.FishEmblemAt(cc, w * 0.5f, h * 0.155f, 12, Palette.Cream);
            // Passing 0.4 of the height keeps these bubbles in the upper part, between 0.04 and
            // 0.36 of the card's height.
            Bubbles(cc, w, h * 0.4f, 6, 0.4f);
            ArtStyle.Twinkle(cc, w * 0.12f, h * 0.18f, 8, SKColors.White);
            ArtStyle.Twinkle(cc, w * 0.9f, h * 0.62f, 7, Palette.Lemon);
        });

    private static void Stamp(SKCanvas c, float w, float h, bool gacha)
    {
        // A round seal in vermilion ink, a little tilted, with a double rim.
        var cx = w / 2f;
        var cy = h / 2f;
        // The rim is 6 wide, so 3 pixels fall outside this radius and 2 remain to the sprite's
        // edge.
        var r = w / 2f - 5;
        c.Save();
        // Turns everything up to Restore about the seal's centre. The shapes can then be laid out
        // upright, and later drawing on this canvas is not tilted.
        c.RotateDegrees(-12, cx, cy);
        using (var seal = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r)))
        {
            // The paper is slightly see-through, so a little of the card shows under the stamp.
            ArtStyle.Fill(c, seal, Palette.WithAlpha(Paper, 0.85f));
            ArtStyle.Stroke(c, seal, Vermilion, 6f);
        }

        using (var inner = Paths.Oval(new SKRect(cx - r + 10, cy - r + 10, cx + r - 10, cy + r - 10)))
            ArtStyle.Stroke(c, inner, Vermilion, 2.5f);
        if (gacha)
        {
            // A capsule with a star: met in the gacha.
            using var star = Paths.Star(cx, cy - 4, 5, r * 0.42f, r * 0.2f, smooth: false);
            ArtStyle.Fill(c, star, Vermilion);
            ArtStyle.Line2(c, cx - r * 0.55f, cy + r * 0.45f, cx + r * 0.55f, cy + r * 0.45f, 4f, Vermilion);
        }
        else
        {
            // A fish on a hook: fished up.
            var size = r * 0.4f;
            // The fish is set a little right of and below the centre to make room for the hook on
            // its left.
            var fx = cx + 6;
            var fy = cy + 10;
            UiShapes.FishEmblemAt(c, fx, fy, size, Vermilion);
            // The emblem is taken to face left, with its mouth one size left of its centre. The
            // hook is placed from this point, so it follows if the fish is moved or resized.
            var mouth = fx - size;
            using var hook = new SKPathBuilder();
            // The line drops straight from above to 2 pixels over the mouth's height, then bends
            // down and back up to the left to form the barb.
            hook.MoveTo(mouth + 2, cy - r * 0.66f);
            hook.LineTo(mouth + 2, fy - 2);
            hook.QuadTo(mouth + 2, fy + 8, mouth - 7, fy + 3);
            // Detach hands over the finished path, which is disposed on its own, apart from the
            // builder.
            using var hookPath = hook.Detach();
            ArtStyle.Stroke(c, hookPath, Vermilion, 3.5f);
        }

        c.Restore();
    }

    /// <summary>
    /// The music counterpart of Card: a smaller corner radius, one outline in place of outline and
    /// trim, and a shine. The shine comes last and so lies over the scene.
    /// </summary>
    private static void MusicFrame(SKCanvas c, float w, float h, SKColor top, SKColor bottom, Action<SKCanvas> scene)
    {
        using var frame = Framed(c, w, h, 18, top, bottom, scene);
        ArtStyle.Stroke(c, frame, Palette.Outline, ArtStyle.Line * 1.6f);
        ArtStyle.Highlight(c, frame, 0.3f);
    }

    private static void CalmMusic(SKCanvas c, float w, float h) =>
        // Easy-going: a low sun over a still sea, a turtle drifting.
        MusicFrame(c, w, h, Palette.Lighten(Palette.Peach, 0.3f), Palette.SeaTop, cc =>
        {
            // The sun is painted before the sea, so any part of it below 0.48 of the height shows
            // only faintly through the water.
            ArtStyle.Ball(cc, w * 0.72f, h * 0.42f, 26, Palette.Lemon, 0);
            using (var sea = Paths.RoundRect(new SKRect(-4, h * 0.48f, w + 4, h + 4), 1))
                ArtStyle.Fill(cc, sea, Palette.WithAlpha(Palette.SeaMid, 0.85f));
            // Each glint is 20 pixels shorter than the one above, 10 at either end, so the
            // reflection narrows towards the viewer. They centre on 0.725 of the width, almost
            // under the sun at 0.72.
            for (var i = 0; i < 4; i++)
                ArtStyle.Line2(cc, w * 0.55f + i * 10, h * (0.56f + i * 0.07f), w * 0.9f - i * 10, h * (0.56f + i * 0.07f), 2f,
                    Palette.WithAlpha(Palette.Lemon, 0.55f));
            // The turtle: a domed shell, head and flippers.
            var tx = w * 0.34f;
            var ty = h * 0.64f;
            // The turtle's parts are offsets from tx and ty, so it moves as one. Head and flipper
            // come before the shell, which covers where they join: the head ends at tx - 25 and
            // the shell begins at tx - 28.
            ArtStyle.Ball(cc, tx - 34, ty - 2, 9, Palette.Leaf);
            ArtStyle.DotEye(cc, tx - 37, ty - 4, 1.8f);
            using (var flipper = Paths.Oval(new SKRect(tx - 28, ty + 2, tx - 8, ty + 14)))
                ArtStyle.Shape(cc, flipper, Palette.Leaf, Palette.LeafShade, ArtStyle.Line);
            using (var shell = Paths.SmoothLoop([new SKPoint(tx - 28, ty + 4), new SKPoint(tx, ty - 20), new SKPoint(tx + 28, ty + 4)], 0.6f))
            {
                ArtStyle.Shape(cc, shell, Palette.Lighten(Palette.Wood, 0.2f), Palette.WoodShade, ArtStyle.Line * 1.2f);
                ArtStyle.Highlight(cc, shell, 0.5f);
            }
        });

    private static void FreshMusic(SKCanvas c, float w, float h) =>
        // Fresh: bright water, a fish leaping out of a splash, bubbles rising.
        MusicFrame(c, w, h, Palette.Lighten(Palette.Mint, 0.45f), Palette.Sky, cc =>
        {
            // The side and bottom points lie 8 pixels outside, which puts the wave's outline there
            // beyond the clip and leaves just the crest line visible.
            using (var wave = Paths.SmoothLoop([new SKPoint(-8, h * 0.58f), new SKPoint(w * 0.25f, h * 0.5f), new SKPoint(w * 0.5f, h * 0.6f),
                       new SKPoint(w * 0.75f, h * 0.5f), new SKPoint(w + 8, h * 0.58f), new SKPoint(w + 8, h + 8), new SKPoint(-8, h + 8)], 0.4f))
                ArtStyle.Shape(cc, wave, Palette.Lighten(Palette.SeaTop, 0.25f), Palette.SeaTop, ArtStyle.Line);
            // The turn is about the fish's own centre, so it tilts in place. Restore sets the
            // canvas upright again for the splash and bubbles.
            cc.Save();
            cc.RotateDegrees(-25, w * 0.5f, h * 0.36f);
            UiShapes.FishEmblemAt(cc, w * 0.5f, h * 0.36f, 22, Palette.Coral);
            cc.Restore();
            // Five drops spread from 0.38 to 0.62 of the width, alternating in height and between
            // sizes 4 and 6.
            for (var i = 0; i < 5; i++)
                ArtStyle.Ball(cc, w * (0.38f + i * 0.06f), h * (0.58f - (i % 2) * 0.05f), 4 + i % 2 * 2, SKColors.White, ArtStyle.Line * 0.6f);
            Bubbles(cc, w, h, 7, 0.71f);
        });

    private static void HummingMusic(SKCanvas c, float w, float h) =>
        // Humming: a round fish singing, notes floating up out of its mouth.
        MusicFrame(c, w, h, Palette.Lighten(Palette.Lilac, 0.35f), Palette.Lighten(Palette.SeaMid, 0.1f), cc =>
        {
            var fx = w * 0.36f;
            var fy = h * 0.6f;
            // This fish is assembled from offsets around fx and fy instead of using the emblem.
            // The tail starts at fx + 28, inside the body's edge at fx + 34, so the two join
            // without a gap.
            using (var body = Paths.Oval(new SKRect(fx - 34, fy - 26, fx + 34, fy + 26)))
            {
                ArtStyle.Shape(cc, body, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.2f);
                ArtStyle.Highlight(cc, body, 0.5f);
            }

            using (var tail = Paths.Polygon(new SKPoint(fx + 28, fy), new SKPoint(fx + 52, fy - 18), new SKPoint(fx + 52, fy + 18)))
                ArtStyle.Shape(cc, tail, Palette.Peach, ArtStyle.Line);
            ArtStyle.DotEye(cc, fx - 14, fy - 8, 3f);
            ArtStyle.Blush(cc, fx - 8, fy + 6, 5, 3);
            ArtStyle.Ball(cc, fx - 30, fy + 2, 4, Palette.Coral, ArtStyle.Line * 0.7f);
            // The notes get smaller towards the right, from full scale to 0.65, which makes them
            // seem to drift away.
            Note(cc, w * 0.6f, h * 0.42f, 1f);
            Note(cc, w * 0.76f, h * 0.26f, 0.8f);
            Note(cc, w * 0.88f, h * 0.5f, 0.65f);
        });

    /// <summary>
    /// The point x, y lies within the note's head, and s scales the lengths around it.
    /// </summary>
    private static void Note(SKCanvas c, float x, float y, float s)
    {
        // The added 1 does not scale, so small notes keep a readable stem: 3.6 wide at full scale
        // and about 2.7 at 0.65.
        ArtStyle.Line2(c, x + 7 * s, y, x + 7 * s, y - 30 * s, 2.6f * s + 1, Palette.Outline);
        using var flag = Paths.Polygon(new SKPoint(x + 7 * s, y - 30 * s), new SKPoint(x + 19 * s, y - 22 * s), new SKPoint(x + 7 * s, y - 18 * s));
        ArtStyle.Fill(c, flag, Palette.Outline);
        using var head = Paths.Oval(new SKRect(x - 7 * s, y - 5 * s, x + 8 * s, y + 6 * s));
        ArtStyle.Shape(c, head, Palette.Outline, 0);
    }

    /// <summary>
    /// Unlike Framed, this does not clip the picture to the panel, so the painters must keep their
    /// shapes inside it themselves.
    /// </summary>
    private static void HowToPanel(SKCanvas c, float w, float h, SKColor color, Action<SKCanvas> picture)
    {
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 20, color, ArtStyle.Line * 1.4f, 0.25f);
        picture(c);
    }

    private static void HowToWatch(SKCanvas c, float w, float h) =>
        // Watch the creatures: a tank with fish, a coin rising from it.
        HowToPanel(c, w, h, Palette.Lighten(Palette.Sky, 0.45f), cc =>
        {
            var tank = new SKRect(w * 0.14f, h * 0.4f, w * 0.86f, h * 0.82f);
            using var glass = Paths.RoundRect(tank, 10);
            ArtStyle.Shape(cc, glass, Palette.Glass, Palette.Sky, ArtStyle.Line * 1.3f);
            // Nothing clips the fish to the glass here; they stay inside because their positions
            // lie well within the tank's 0.14 to 0.86 across and 0.4 to 0.82 down.
            UiShapes.FishEmblemAt(cc, w * 0.38f, h * 0.6f, 13, Palette.Coral);
            UiShapes.FishEmblemAt(cc, w * 0.64f, h * 0.7f, 10, Palette.Lemon);
            UiShapes.MoneyCoin(cc, w * 0.66f, h * 0.24f, 17);
            ArtStyle.Twinkle(cc, w * 0.84f, h * 0.14f, 7, SKColors.White);
        });

    private static void HowToLevelUp(SKCanvas c, float w, float h) =>
        // Raise their levels: a fish under a green arrow up.
        HowToPanel(c, w, h, Palette.Lighten(Palette.Mint, 0.5f), cc =>
        {
            UiShapes.FishEmblemAt(cc, w * 0.42f, h * 0.68f, 24, Palette.Coral);
            // Seven points clockwise from the tip, symmetric about 0.74 of the width: the head
            // spans 0.56 to 0.92 and the shaft 0.68 to 0.8. Move the pairs together to keep the
            // arrow straight.
            using var arrow = Paths.Polygon(new SKPoint(w * 0.74f, h * 0.14f), new SKPoint(w * 0.92f, h * 0.36f), new SKPoint(w * 0.8f, h * 0.36f),
                new SKPoint(w * 0.8f, h * 0.6f), new SKPoint(w * 0.68f, h * 0.6f), new SKPoint(w * 0.68f, h * 0.36f), new SKPoint(w * 0.56f, h * 0.36f));
            ArtStyle.Shape(cc, arrow, Palette.Mint, Palette.LeafShade, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(cc, arrow, 0.5f);
        });

    private static void HowToFish(SKCanvas c, float w, float h) =>
        // Go fishing for new kinds: a rod over the water, a fish on the line.
        HowToPanel(c, w, h, Palette.Lighten(Palette.Peach, 0.45f), cc =>
        {
            using (var sea = Paths.RoundRect(new SKRect(10, h * 0.56f, w - 10, h - 10), 12))
                ArtStyle.Fill(cc, sea, Palette.WithAlpha(Palette.SeaTop, 0.7f));
            // The rod is the same line drawn twice, 4.5 wide in the outline colour and then 2.5 in
            // wood, which leaves a 1 pixel edge along each side.
            ArtStyle.Line2(cc, w * 0.16f, h * 0.5f, w * 0.7f, h * 0.14f, 4.5f, Palette.Outline);
            ArtStyle.Line2(cc, w * 0.16f, h * 0.5f, w * 0.7f, h * 0.14f, 2.5f, Palette.Wood);
            // Starts at the rod's tip and ends above the fish's centre, below the water's surface
            // at 0.56 of the height.
            ArtStyle.Line2(cc, w * 0.7f, h * 0.14f, w * 0.7f, h * 0.66f, 1.2f, Palette.Outline);
            UiShapes.FishEmblemAt(cc, w * 0.7f, h * 0.74f, 13, Palette.Lemon);
            // The reel's centre lies on the rod: at 0.22 of the width the rod has risen by 0.36 *
            // 0.06 / 0.54 = 0.04, from 0.5 to 0.46 of the height.
            ArtStyle.Ball(cc, w * 0.22f, h * 0.46f, 6, Palette.Silver, ArtStyle.Line);
        });

    private static void Friends(SKCanvas c, float w, float h)
    {
        // Two fish face to face, a heart between them.
        c.Save();
        // The emblem faces left, so the left fish is mirrored to look at the other. The move must
        // come before the flip: the fish then flips about its own centre, whereas the other order
        // would send it off the left side of the picture.
        c.Translate(w * 0.24f, h * 0.64f);
        c.Scale(-1f, 1f);
        UiShapes.FishEmblem(c, h * 0.26f, Palette.Sky);
        c.Restore();
        UiShapes.FishEmblemAt(c, w * 0.76f, h * 0.64f, h * 0.26f, Palette.Coral);
        using var heart = UiShapes.Heart(w * 0.5f, h * 0.3f, h * 0.42f);
        ArtStyle.Shape(c, heart, Palette.Rose, new SKColor(0xF0, 0x6E, 0x9A), ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(c, heart, 0.6f);
        ArtStyle.Twinkle(c, w * 0.64f, h * 0.16f, 6, Palette.Lemon);
    }

    /// <summary>
    /// The sign of mood picks the colour and the extra touches, and its value bends the mouth, so
    /// it is meant to be -1, 0 or 1.
    /// </summary>
    private static void Face(SKCanvas c, float w, float h, int mood)
    {
        // A round face: glad and golden, calm and mint, or sad and blue.
        var body = mood switch { > 0 => Palette.Lemon, 0 => Palette.Mint, _ => Palette.Sky };
        var cx = w / 2f;
        var cy = h / 2f;
        var r = w / 2f - 6;
        using (var face = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r)))
        {
            ArtStyle.Shape(c, face, Palette.Lighten(body, 0.2f), Palette.Darken(body, 0.18f), ArtStyle.Line * 1.4f);
            ArtStyle.Highlight(c, face, 0.5f);
        }

        ArtStyle.DotEye(c, cx - r * 0.36f, cy - r * 0.18f, r * 0.1f);
        ArtStyle.DotEye(c, cx + r * 0.36f, cy - r * 0.18f, r * 0.1f);
        using var mouth = new SKPathBuilder();
        var y = cy + r * 0.32f;
        mouth.MoveTo(cx - r * 0.36f, y);
        // With y growing downwards, a positive mood pulls the control point below the corners for
        // a smile, a negative one lifts it for a frown, and zero leaves a straight line. A
        // quadratic curve goes halfway to its control point, so the middle moves by 0.17 of r.
        mouth.QuadTo(cx, y + r * 0.34f * mood, cx + r * 0.36f, y);
        using var mouthPath = mouth.Detach();
        ArtStyle.Stroke(c, mouthPath, Palette.Outline, 3.5f);
        if (mood > 0)
        {
            ArtStyle.Blush(c, cx - r * 0.58f, cy + r * 0.16f, 8, 5);
            ArtStyle.Blush(c, cx + r * 0.58f, cy + r * 0.16f, 8, 5);
        }
        else if (mood < 0)
        {
            // A single pale drop just below and outside the right eye serves as a tear.
            ArtStyle.Ball(c, cx + r * 0.5f, cy + r * 0.06f, 4, Palette.Lighten(Palette.Sky, 0.5f), ArtStyle.Line * 0.6f);
        }
    }

    private static void Stars(SKCanvas c, float w, float h)
    {
        // Centres fall at 0.1, 0.3, 0.5, 0.7 and 0.9 of the width. On the 300 by 70 sprite that is
        // a step of 60, with a star size of 29.4.
        for (var i = 0; i < 5; i++)
            UiShapes.Star(c, w * (0.1f + i * 0.2f), h / 2f, h * 0.42f, full: true);
    }

    private static void Thanks(SKCanvas c, float w, float h)
    {
        using var heart = UiShapes.Heart(w / 2f, h * 0.5f, h * 0.8f);
        ArtStyle.Shape(c, heart, Palette.Rose, new SKColor(0xF0, 0x6E, 0x9A), ArtStyle.Line * 1.5f);
        ArtStyle.Highlight(c, heart, 0.6f);
        // Drawn after the heart's shine so that the fish stays clear of it, and set slightly above
        // the sprite's middle, at 0.47 of the height.
        UiShapes.FishEmblemAt(c, w / 2f, h * 0.47f, 16, Palette.Cream);
        ArtStyle.Twinkle(c, w * 0.14f, h * 0.24f, 9, Palette.Lemon);
        ArtStyle.Twinkle(c, w * 0.86f, h * 0.3f, 7, Palette.Lemon);
        ArtStyle.Twinkle(c, w * 0.8f, h * 0.84f, 6, SKColors.White);
    }
}
