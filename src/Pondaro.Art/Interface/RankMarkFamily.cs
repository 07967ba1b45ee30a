/*
 * Builds the list of rank-mark sprites and tells the screens where letters fit on them. Create
 * names each sprite by a prefix plus rank letters and pairs it with a painter delegate that takes
 * a canvas and a size. The painters share a scheme: body colour from RankColors, then a plate,
 * then Trim for the tier's decoration. LetterPlate goes the other way, from a sprite name back to
 * its size and plate. Both directions use the same rectangle helpers (RowRect, BadgePlate,
 * ChipPlate and so on), so a change to one moves the drawn plate and the reported plate together.
 */
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The rank-mark atlas: rank marks of the creature rows, class filter and tank filter chips, the marks of the
/// class training popup and of the new-creature popup, and the class list's badges and cell backgrounds.</summary>
/// <remarks>Every mark leaves a pale plate for the rank letters, which the screens lay over it as text.</remarks>
public static class RankMarkFamily
{
    /// <summary>
    /// These prefixes are joined to rank letters to make sprite names. Row, filter and new-fish
    /// marks take the lower-case letters, training and class-list names the upper-case ones, and
    /// tank marks the group strings. LetterPlate looks up suffixes in the same case, so a change of
    /// case in Create must be made there too.
    /// </summary>
    public const string RowMark = ManageNames.RowRankMark;
    public const string FilterMark = ManageNames.FilterRankMark;
    public const string FilterAll = ManageNames.FilterAll;
    public const string TankFilterMark = ManageNames.TankFilterRankMark;
    public const string TrainingMark = "管理画面_生き物クラス特訓_";
    public const string NewFishMark = ManageNames.ClassRankMark;
    public const string ClassListMark = ManageNames.ClassListMark;
    public const string ClassListBase = ManageNames.ClassListBase;

    /// <summary>
    /// The sizes given here are repeated in LetterPlate, which has no access to the sprites. Change
    /// both together, or the letters will no longer sit on the plate.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>();
        for (var r = 0; r < 20; r++)
        {
            // The painters run later than this loop body and capture variables, not values. A for
            // loop has one shared r, which would read 20 for each painter by then, so each pass
            // takes its own copy.
            var rank = r;
            var lower = Pro.RANK_STRINGS[r];
            var upper = Pro.RANK_STRINGS_B[r];
            list.Add(new PaintedSprite(RowMark + lower, 48, 30, (c, w, h) => Badge(c, RowRect(w, h), rank)));
            list.Add(new PaintedSprite(FilterMark + lower, 84, 36, (c, w, h) => Chip(c, w, h, rank, rank)));
            list.Add(new PaintedSprite(TrainingMark + upper, 112, 112, (c, w, h) => Medal(c, w, h, rank)));
            list.Add(new PaintedSprite(NewFishMark + lower, 84, 60, (c, w, h) => Winged(c, w, h, rank)));
            list.Add(new PaintedSprite(ClassListMark + upper, 64, 64, (c, w, h) => Round(c, w, h, rank)));
            list.Add(new PaintedSprite(ClassListBase + upper, 600, 120, (c, w, h) => CellBase(c, w, h, rank)));
        }

        // This name shares the filter prefix but ends in FilterAll, which is not a rank, so
        // LetterPlate tests for it separately.
        list.Add(new PaintedSprite(FilterMark + FilterAll, 84, 36, (c, w, h) => AllChip(c, w, h)));
        for (var g = 0; g < Pro.TANK_RANK_STRINGS.Count; g++)
        {
            // Tank groups cover two neighbouring ranks: group 0 is ranks 0 and 1, group 4 is ranks
            // 8 and 9. Declared inside the loop, it also gives each painter its own value to
            // capture.
            var first = g * 2;
            list.Add(new PaintedSprite(TankFilterMark + Pro.TANK_RANK_STRINGS[g], 100, 36, (c, w, h) => Chip(c, w, h, first, first + 1)));
        }

        return new PaintedFamily("rank marks", list);
    }

    /// <summary>Where a mark's letters go: the pale plate of the mark, in stage units around the sprite's centre
    /// (y up, as <see cref="Pondaro.Engine.Sprite.Bounds"/>); null for a name that is not a lettered mark.</summary>
    /// <remarks>The screens lay the rank letters over this plate as a text element.</remarks>
    public static RectF? LetterPlate(string name)
    {
        // A branch matches when both the prefix and the rest of the name fit. If one prefix
        // happens to begin another, the leftover text fails the rank lookup and the search goes
        // on. ClassListBase has no branch, since cell backgrounds carry no letters.
        SKRect plate;
        float w, h;
        if (name.StartsWith(RowMark, StringComparison.Ordinal) && RankColors.OfLower(name[RowMark.Length..]) >= 0)
        {
            (w, h) = (48, 30);
            plate = BadgePlate(RowRect(w, h));
        }
        else if (name.StartsWith(NewFishMark, StringComparison.Ordinal) && RankColors.OfLower(name[NewFishMark.Length..]) >= 0)
        {
            (w, h) = (84, 60);
            plate = BadgePlate(WingedBadgeRect(w, h));
        }
        else if (name.StartsWith(FilterMark, StringComparison.Ordinal)
                 && (name[FilterMark.Length..] == FilterAll || RankColors.OfLower(name[FilterMark.Length..]) >= 0))
        {
            (w, h) = (84, 36);
            plate = ChipPlate(RowRect(w, h));
        }
        else if (name.StartsWith(TankFilterMark, StringComparison.Ordinal) && Pro.TANK_RANK_STRINGS.Contains(name[TankFilterMark.Length..]))
        {
            (w, h) = (100, 36);
            plate = ChipPlate(RowRect(w, h));
        }
        else if (name.StartsWith(TrainingMark, StringComparison.Ordinal) && RankColors.OfUpper(name[TrainingMark.Length..]) >= 0)
        {
            (w, h) = (112, 112);
            plate = MedalPlate(w, h);
        }
        else if (name.StartsWith(ClassListMark, StringComparison.Ordinal) && RankColors.OfUpper(name[ClassListMark.Length..]) >= 0)
        {
            (w, h) = (64, 64);
            plate = RoundPlate(w, h);
        }
        else
        {
            return null;
        }

        // Turns canvas pixels (origin top left, y down) into offsets from the centre with y up, so
        // the plate's bottom edge becomes the rectangle's y. For a 48 by 30 row mark the plate
        // spans 9.06 to 38.94 across and 6.9 to 23.1 down, giving x -14.94, y -8.1, width 29.88
        // and height 16.2.
        return new RectF(plate.Left - w / 2f, h / 2f - plate.Bottom, plate.Width, plate.Height);
    }

    /// <summary>
    /// The 1.5 pixel margin leaves room for the outline, half of which falls outside the path.
    /// Badges and chips both start from this rectangle.
    /// </summary>
    private static SKRect RowRect(float w, float h) => new(1.5f, 1.5f, w - 1.5f, h - 1.5f);

    /// <summary>
    /// Leaves 18% of the width free at each side for the fins. At 84 by 60 the badge is 53.76 by
    /// 40.8.
    /// </summary>
    private static SKRect WingedBadgeRect(float w, float h) => new(w * 0.18f, h * 0.16f, w * 0.82f, h * 0.84f);

    /// <summary>
    /// Both insets come from the height, so the badge must be wider than 0.56 of its height or the
    /// plate's sides would cross.
    /// </summary>
    private static SKRect BadgePlate(SKRect r)
    {
        var inset = r.Height * 0.2f;
        return new SKRect(r.Left + inset * 1.4f, r.Top + inset, r.Right - inset * 1.4f, r.Bottom - inset);
    }

    /// <summary>
    /// The side inset of 0.55 of the height is a little more than the radius of the chip's round
    /// ends (0.5), so the plate stays on the straight part. An 84 by 36 chip gets 18.15 at each
    /// side against a radius of 16.5.
    /// </summary>
    private static SKRect ChipPlate(SKRect r) =>
        new(r.Left + r.Height * 0.55f, r.Top + r.Height * 0.22f, r.Right - r.Height * 0.55f, r.Bottom - r.Height * 0.22f);

    /// <summary>
    /// Repeats the centre and radius worked out in Medal, so the two must change together. As the
    /// centre is at 0.46 of the height, the plate sits 4.48 above the middle of a 112 pixel sprite.
    /// </summary>
    private static SKRect MedalPlate(float w, float h)
    {
        var cx = w / 2f;
        var cy = h * 0.46f;
        var r = w * 0.38f;
        return new SKRect(cx - r * 0.62f, cy - r * 0.36f, cx + r * 0.62f, cy + r * 0.36f);
    }

    /// <summary>
    /// The fractions mirror each other (0.2 and 0.8, 0.34 and 0.66), which keeps the plate centred
    /// on the sprite.
    /// </summary>
    private static SKRect RoundPlate(float w, float h) => new(w * 0.2f, h * 0.34f, w * 0.8f, h * 0.66f);

    /// <summary>The row mark: a rounded badge, the plate in the middle, gems on its rim by tier.</summary>
    private static void Badge(SKCanvas canvas, SKRect r, int rank)
    {
        // Trim's ring for the X ranks assumes this corner radius of 0.38 of the height.
        UiShapes.Panel(canvas, r, r.Height * 0.38f, RankColors.Body(rank));
        UiShapes.Plate(canvas, BadgePlate(r), r.Height * 0.25f, RankColors.Body(rank));
        Trim(canvas, r, rank, r.Height * 0.13f);
    }

    /// <summary>The tier's trim along a badge's edges: nothing for plain ranks, gems for the metals, a gold ring and
    /// jewels for the X ranks, a rainbow rim for SP.</summary>
    private static void Trim(SKCanvas canvas, SKRect r, int rank, float gem)
    {
        // Tier 0 has no case, so ranks F to A leave without drawing. The gem argument scales
        // sizes, spacing and stroke widths alike.
        switch (RankColors.Tier(rank))
        {
            case 1:
            {
                // One to four gems along the bottom edge, centred: S has one, EX four.
                var n = rank - 5;
                // The row starts half its length left of the middle. With four gems of size 3.51
                // the step is about 8.07, and the offsets are -12.1, -4.0, 4.0 and 12.1.
                var step = gem * 2.3f;
                for (var i = 0; i < n; i++)
                    UiShapes.Gem(canvas, r.MidX - (n - 1) * step / 2f + i * step, r.Bottom - gem * 1.3f, gem, RankColors.Trim(rank));
                break;
            }
            case 2:
            {
                // The X ranks: a gold inner ring and a jewel at each side.
                using var ring = Paths.RoundRect(SKRect.Inflate(r, -gem * 0.55f, -gem * 0.55f), Math.Max(1f, r.Height * 0.38f - gem * 0.55f));
                // The ring is moved in by 0.55 of a gem and its radius cut by the same amount, so
                // its corners run parallel to a badge's. The floor of 1 keeps the radius positive
                // on small marks.
                ArtStyle.Stroke(canvas, ring, Palette.Gold, gem * 0.45f);
                // The jewel hue runs from 200 at rank 10 to 336 at rank 18, in steps of 17 against
                // the body's 23, so the contrast between them shifts from rank to rank.
                var jewel = Palette.Pastel(200f + (rank - 10) * 17f, 80f, 80f);
                UiShapes.Gem(canvas, r.Left + gem * 1.5f, r.MidY, gem, jewel);
                UiShapes.Gem(canvas, r.Right - gem * 1.5f, r.MidY, gem, jewel);
                break;
            }
            case 3:
            {
                using var rim = Paths.RoundRect(SKRect.Inflate(r, -gem * 0.45f, -gem * 0.45f), r.Height * 0.34f);
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = gem * 0.8f };
                // Coral stands both first and last so the sweep closes without a visible seam
                // where it meets its start.
                using var shader = SKShader.CreateSweepGradient(new SKPoint(r.MidX, r.MidY),
                    [Palette.Coral, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Coral]);
                paint.Shader = shader;
                canvas.DrawPath(rim, paint);
                ArtStyle.Twinkle(canvas, r.Right - gem * 1.5f, r.Top + gem * 1.5f, gem * 1.2f, SKColors.White);
                break;
            }
        }
    }

    /// <summary>A filter chip; two ranks give a two-tone chip (the tank filter's groups).</summary>
    private static void Chip(SKCanvas canvas, float w, float h, int rankA, int rankB)
    {
        var r = RowRect(w, h);
        using var path = Paths.RoundRect(r, r.Height / 2f);
        if (rankA == rankB)
        {
            ArtStyle.Shape(canvas, path, RankColors.Body(rankA), ArtStyle.Line * 1.3f);
        }
        else
        {
            // The first rank's colour fills the whole chip, then the second covers the right part.
            ArtStyle.Shape(canvas, path, RankColors.Body(rankA), ArtStyle.Line * 1.3f);
            ArtStyle.Clipped(canvas, path, c =>
            {
                // The dividing edge slants from 6 right of the middle at the top to 6 left of it
                // at the bottom. The other corners reach 2 pixels past the chip, leaving the clip
                // to shape the rim.
                using var half = Paths.Polygon(new SKPoint(r.MidX + 6, r.Top - 2), new SKPoint(r.Right + 2, r.Top - 2),
                    new SKPoint(r.Right + 2, r.Bottom + 2), new SKPoint(r.MidX - 6, r.Bottom + 2));
                ArtStyle.Shape(c, half, Palette.Lighten(RankColors.Body(rankB), 0.28f), Palette.Darken(RankColors.Body(rankB), 0.14f), 0);
            });
            // The second colour has covered the inner half of the first outline on the right, so
            // the outline is drawn again.
            ArtStyle.Stroke(canvas, path, Palette.Outline, ArtStyle.Line * 1.3f);
        }

        ArtStyle.Highlight(canvas, path, 0.5f);
        UiShapes.Plate(canvas, ChipPlate(r), r.Height * 0.28f, RankColors.Body(rankA));
        // The higher rank decides the trim: the pair 8 and 9 gets rank 9's four gems, and 18 and
        // 19 the rainbow rim.
        Trim(canvas, r, Math.Max(rankA, rankB), r.Height * 0.13f);
    }

    /// <summary>The "every rank" chip: all the tiers' colours in one band.</summary>
    private static void AllChip(SKCanvas canvas, float w, float h)
    {
        var r = RowRect(w, h);
        using var path = Paths.RoundRect(r, r.Height / 2f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Six evenly spaced stops sample the tiers: two from tier 0, one from tier 1, two from
            // tier 2 and one from tier 3.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0),
                [RankColors.Body(0), RankColors.Body(4), RankColors.Body(7), RankColors.Body(12), RankColors.Body(16), RankColors.Body(19)],
                SKShaderTileMode.Clamp);
            fill.Shader = shader;
            canvas.DrawPath(path, fill);
        }

        ArtStyle.Stroke(canvas, path, Palette.Outline, ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(canvas, path, 0.5f);
        UiShapes.Plate(canvas, ChipPlate(r), r.Height * 0.28f, Palette.Sky);
    }

    /// <summary>The training popup's medal: a ribbon, a round medal of the rank's colour, a plate and the tier's trim.</summary>
    private static void Medal(SKCanvas canvas, float w, float h, int rank)
    {
        var body = RankColors.Body(rank);
        var cx = w / 2f;
        var cy = h * 0.46f;
        var r = w * 0.38f;
        // The ribbon tails go first because the scallop and disc must hide their upper ends. The
        // raised middle point at h - 8 cuts the notch in each tail.
        using (var tailL = Paths.Polygon(new SKPoint(cx - r * 0.7f, cy + r * 0.4f), new SKPoint(cx - r * 0.1f, cy + r * 0.55f),
                   new SKPoint(cx - r * 0.35f, h - 2), new SKPoint(cx - r * 0.6f, h - 8), new SKPoint(cx - r * 0.85f, h - 3)))
            ArtStyle.Shape(canvas, tailL, Palette.Darken(body, 0.2f));
        using (var tailR = Paths.Polygon(new SKPoint(cx + r * 0.7f, cy + r * 0.4f), new SKPoint(cx + r * 0.1f, cy + r * 0.55f),
                   new SKPoint(cx + r * 0.35f, h - 2), new SKPoint(cx + r * 0.6f, h - 8), new SKPoint(cx + r * 0.85f, h - 3)))
            ArtStyle.Shape(canvas, tailR, Palette.Darken(body, 0.2f));
        using (var scallop = Paths.Star(cx, cy, 16, r * 1.08f, r * 0.96f, 0f))
            ArtStyle.Shape(canvas, scallop, RankColors.Trim(rank), ArtStyle.Line * 1.3f);
        // The disc reaches 0.86 of r and the scallop's inner radius is 0.96, so a ring of the trim
        // colour stays visible around it.
        using (var disc = Paths.Oval(new SKRect(cx - r * 0.86f, cy - r * 0.86f, cx + r * 0.86f, cy + r * 0.86f)))
        {
            ArtStyle.Shape(canvas, disc, body, ArtStyle.Line * 1.2f);
            ArtStyle.Highlight(canvas, disc, 0.5f);
        }

        UiShapes.Plate(canvas, MedalPlate(w, h), r * 0.2f, body);
        Trim(canvas, new SKRect(cx - r, cy - r * 0.95f, cx + r, cy + r * 0.95f), rank, r * 0.15f);
    }

    /// <summary>The new-creature popup's mark: a badge with little fins at its sides.</summary>
    private static void Winged(SKCanvas canvas, float w, float h, int rank)
    {
        var body = RankColors.Body(rank);
        // Side takes the values -1 and 1 and mirrors the fin's points.
        for (var side = -1; side <= 1; side += 2)
        {
            // The roots lie at 0.2 and 0.8 of the width, just inside the badge edges at 0.18 and
            // 0.82. The badge is drawn afterwards and hides them.
            var x = w / 2f + side * w * 0.3f;
            using var fin = Paths.SmoothLoop(
            [
                new SKPoint(x, h * 0.3f), new SKPoint(x + side * w * 0.14f, h * 0.18f), new SKPoint(x + side * w * 0.11f, h * 0.55f),
                new SKPoint(x, h * 0.7f),
            ], 0.8f);
            ArtStyle.Shape(canvas, fin, Palette.Lighten(body, 0.25f));
        }

        Badge(canvas, WingedBadgeRect(w, h), rank);
        ArtStyle.Twinkle(canvas, w * 0.84f, h * 0.14f, 4.5f, Palette.Lemon);
    }

    private static void Round(SKCanvas canvas, float w, float h, int rank)
    {
        var body = RankColors.Body(rank);
        // The rim starts 2 pixels in and the disc 6, which leaves a 4 pixel ring in the trim
        // colour.
        using (var rim = Paths.Oval(new SKRect(2, 2, w - 2, h - 2)))
            ArtStyle.Shape(canvas, rim, RankColors.Trim(rank), ArtStyle.Line * 1.3f);
        using (var disc = Paths.Oval(new SKRect(6, 6, w - 6, h - 6)))
        {
            ArtStyle.Shape(canvas, disc, body);
            ArtStyle.Highlight(canvas, disc, 0.5f);
        }

        UiShapes.Plate(canvas, RoundPlate(w, h), h * 0.12f, body);
        Trim(canvas, new SKRect(4, 4, w - 4, h - 4), rank, h * 0.09f);
    }

    /// <summary>A class-list cell's background, tinted by the class.</summary>
    private static void CellBase(SKCanvas canvas, float w, float h, int rank)
    {
        var tint = Palette.Mix(Palette.Cream, RankColors.Body(rank), 0.28f);
        UiShapes.Panel(canvas, new SKRect(2, 2, w - 2, h - 2), 16, tint, ArtStyle.Line * 1.5f, 0.25f);
        // This band and the dots below use fixed pixels chosen to suit the 600 by 120 sprite. The
        // dots run from x 140 to 540, clear of the band's end at 110.
        using var band = Paths.RoundRect(new SKRect(8, 8, 110, h - 8), 12);
        ArtStyle.Shape(canvas, band, RankColors.Body(rank), ArtStyle.Line);
        for (var i = 0; i < 6; i++)
            ArtStyle.Circle(canvas, 140 + i * 80, h - 14, 3, Palette.WithAlpha(Palette.Lighten(RankColors.Body(rank), 0.3f), 0.6f));
    }
}
