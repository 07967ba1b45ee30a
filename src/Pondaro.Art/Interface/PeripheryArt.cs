/*
 * Lists six pictures with their sizes and paints them with Skia. Sprites only pairs names with
 * painters, which run when a picture is drawn and receive its width and height. The machine comes
 * in separate pieces: body, base and hose, with a stage as background. Painters layer from back to
 * front and mix fractions of the size with fixed distances from the edges, so a changed size in
 * the list shifts parts against each other and needs a look at each painter.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures of the floor's periphery: the gold-rod reward icon, the goal mark of the income quest and the
/// cleaning machine of the cleaning offer.</summary>
public static class PeripheryArt
{
    private static readonly SKColor MachineBlue = new(0x8F, 0xCB, 0xF7);
    /// <summary>
    /// Shared by the knob on the body and the nozzle on the hose, which are separate pictures, so a
    /// change here keeps them matching.
    /// </summary>
    private static readonly SKColor MachinePink = new(0xFF, 0xA8, 0xC4);

    public static IEnumerable<PaintedSprite> Sprites() =>
    [
        new(UiNames.GoldRodIcon, 40, 40, GoldRod),
        new(UiNames.TargetMark, 48, 48, Target),
        new(UiNames.CleanerBody, 120, 96, CleanerBody),
        new(UiNames.CleanerBase, 150, 48, CleanerBase),
        new(UiNames.CleanerHose, 240, 80, CleanerHose),
        new(UiNames.CleanStage, 600, 300, CleanStage),
    ];

    /// <summary>
    /// The line goes first so that the rod's tip, drawn later, covers its upper end.
    /// </summary>
    private static void GoldRod(SKCanvas c, float w, float h)
    {
        // A gold rod across the icon, its reel near the grip and the line hanging from the tip.
        ArtStyle.Line2(c, w * 0.86f, h * 0.12f, w * 0.86f, h * 0.62f, 1.4f, Palette.Outline);
        // The ring is centred on the line's x of 0.86w and its top lies 0.02h above the line's
        // end, so the two touch.
        using (var hook = Paths.Oval(new SKRect(w * 0.8f, h * 0.6f, w * 0.92f, h * 0.72f)))
            ArtStyle.Stroke(c, hook, Palette.Outline, 1.6f);
        // The rod tapers: at 40 units its butt is about 4 wide and its tip about 2.6.
        using (var rod = Paths.Polygon(new SKPoint(w * 0.12f, h * 0.9f), new SKPoint(w * 0.84f, h * 0.1f), new SKPoint(w * 0.89f, h * 0.14f),
                   new SKPoint(w * 0.2f, h * 0.96f)))
            ArtStyle.Shape(c, rod, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.1f);
        // Follows the rod because it has to cover the butt end.
        using (var grip = Paths.Polygon(new SKPoint(w * 0.06f, h * 0.84f), new SKPoint(w * 0.24f, h * 0.64f), new SKPoint(w * 0.34f, h * 0.73f),
                   new SKPoint(w * 0.16f, h * 0.95f)))
            ArtStyle.Shape(c, grip, Palette.Coral, ArtStyle.Line * 1.1f);
        ArtStyle.Ball(c, w * 0.38f, h * 0.6f, w * 0.11f, Palette.Gold, ArtStyle.Line * 1.1f);
        ArtStyle.Twinkle(c, w * 0.62f, h * 0.28f, 4.5f, SKColors.White);
    }

    private static void Target(SKCanvas c, float w, float h)
    {
        // A goal flag on a little pole, a coin on its cloth.
        ArtStyle.Oval(c, new SKRect(w * 0.14f, h * 0.84f, w * 0.62f, h * 0.95f), Palette.WithAlpha(Palette.SeaAbyss, 0.25f));
        ArtStyle.Line2(c, w * 0.3f, h * 0.14f, w * 0.3f, h * 0.88f, 3f, Palette.Outline);
        // The middle point of the right edge is drawn in to 0.84w between 0.9w and 0.92w, which
        // makes the cloth wave. The left edge lies 0.02w from the pole's centre, under one unit at
        // 48, so no gap shows beside the pole of width 3.
        using (var flag = Paths.SmoothLoop([new SKPoint(w * 0.32f, h * 0.16f), new SKPoint(w * 0.9f, h * 0.24f), new SKPoint(w * 0.84f, h * 0.38f),
                   new SKPoint(w * 0.92f, h * 0.54f), new SKPoint(w * 0.32f, h * 0.6f)], 0.25f))
        {
            ArtStyle.Shape(c, flag, Palette.Coral, Palette.Darken(Palette.Coral, 0.15f), ArtStyle.Line * 1.2f);
            ArtStyle.Highlight(c, flag, 0.5f);
        }

        UiShapes.MoneyCoin(c, w * 0.58f, h * 0.37f, w * 0.12f);
        // Caps the pole: at 48 units the ball reaches down to about y 9, past the pole's top at
        // 6.7.
        ArtStyle.Ball(c, w * 0.3f, h * 0.12f, 3.2f, Palette.Gold, ArtStyle.Line);
    }

    /// <summary>
    /// The tank begins at 0.28w, so the left part of the picture stays empty.
    /// </summary>
    internal static void CleanerBody(SKCanvas c, float w, float h)
    {
        // A round, friendly cleaning machine: a tank with a window full of collected coins.
        using (var tank = Paths.RoundRect(new SKRect(w * 0.28f, 6, w - 4, h - 6), 28))
        {
            ArtStyle.Shape(c, tank, MachineBlue, Palette.Darken(MachineBlue, 0.2f), ArtStyle.Line * 1.5f);
            ArtStyle.Highlight(c, tank, 0.55f);
        }

        using (var window = Paths.Oval(new SKRect(w * 0.5f, 16, w - 16, h * 0.62f)))
        {
            ArtStyle.Shape(c, window, Palette.Glass, Palette.Sky, ArtStyle.Line * 1.2f);
            // The clip cuts off whatever part of a coin would pass the curved rim. Coins have to
            // be drawn on the canvas handed to the callback.
            ArtStyle.Clipped(c, window, cc =>
            {
                UiShapes.HeartCoin(cc, w * 0.66f, h * 0.52f, 9);
                UiShapes.HeartCoin(cc, w * 0.8f, h * 0.5f, 8);
                UiShapes.HeartCoin(cc, w * 0.73f, h * 0.4f, 7);
            });
        }

        // Eye and cheek share x 0.4w, which at 120 units is 48, between the tank's left edge at
        // 33.6 and the window's at 60.
        ArtStyle.DotEye(c, w * 0.4f, h * 0.5f, 3.2f);
        ArtStyle.Blush(c, w * 0.4f, h * 0.64f, 5, 3);
        // Centred on the tank's top edge at y 6; with a radius of 5 it stays one unit below the
        // picture's top.
        ArtStyle.Ball(c, w * 0.62f, 6, 5, MachinePink, ArtStyle.Line);
    }

    internal static void CleanerHose(SKCanvas c, float w, float h)
    {
        // A long bendy hose from the machine's top right down to the nozzle that sweeps the floor on the left.
        using var b = new SKPathBuilder();
        b.MoveTo(w - 10, 14);
        // Ends at x 34, the middle of the nozzle (4 to 64), and 4 units below its top, so the
        // nozzle drawn later hides the hose's end.
        b.CubicTo(w * 0.55f, 6, w * 0.3f, h * 0.3f, 34, h - 28);
        using var hose = b.Detach();
        // One path stroked three times, each narrower: 15 then 10 leaves 2.5 of outline on either
        // side, and the 3 wide white forms a shine along the middle. Another order would bury the
        // thinner strokes.
        ArtStyle.Stroke(c, hose, Palette.Outline, 15);
        ArtStyle.Stroke(c, hose, Palette.Silver, 10);
        ArtStyle.Stroke(c, hose, Palette.WithAlpha(SKColors.White, 0.6f), 3);
        using var nozzle = Paths.RoundRect(new SKRect(4, h - 32, 64, h - 6), 8);
        ArtStyle.Shape(c, nozzle, MachinePink, Palette.Darken(MachinePink, 0.2f), ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, nozzle, 0.5f);
    }

    private static void CleanerBase(SKCanvas c, float w, float h)
    {
        using (var deck = Paths.RoundRect(new SKRect(8, 4, w - 8, h * 0.55f), 10))
            ArtStyle.Shape(c, deck, Palette.Silver, Palette.Rock, ArtStyle.Line * 1.3f);
        // Wheels stand at equal distances from both ends. At 48 units high their centre is at 29.8
        // and their radius 14.4, so they overlap the deck, which ends at 26.4, and reach down to
        // 44.2.
        foreach (var x in new[] { w * 0.24f, w * 0.76f })
        {
            ArtStyle.Ball(c, x, h * 0.62f, h * 0.3f, Palette.Outline, ArtStyle.Line);
            // The hub repeats the wheel's centre with a smaller radius and an outline width of 0,
            // so it must come second to be seen.
            ArtStyle.Ball(c, x, h * 0.62f, h * 0.13f, Palette.Silver, 0);
        }
    }

    private static void CleanStage(SKCanvas c, float w, float h)
    {
        // A stretch of the aquarium floor under a soft light, where the machine does its round.
        UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), 24, Palette.Lighten(Palette.SeaTop, 0.45f), ArtStyle.Line * 1.6f, 0.2f);
        // Covers the panel's lower part, from y 174 to 286 at 300 units high, and leaves a margin
        // of 14 at the sides and foot.
        using var floor = Paths.RoundRect(new SKRect(14, h * 0.58f, w - 14, h - 14), 16);
        ArtStyle.Shape(c, floor, Palette.Sand, Palette.SandShade, ArtStyle.Line * 1.2f);
        // At 600 units this draws six seams, from x 60 to 510. Each leans 24 to the left on its
        // way down and runs from y 180 to 284, which keeps it inside the floor; the first one ends
        // at x 36, clear of the edge at 14.
        for (var x = 60f; x < w - 40; x += 90)
            ArtStyle.Line2(c, x, h * 0.6f, x - 24, h - 16, 1.4f, Palette.WithAlpha(Palette.SandShade, 0.6f));
    }
}
