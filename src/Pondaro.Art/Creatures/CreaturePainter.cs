using SkiaSharp;
using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>Draws creature frames. Every frame faces left; the frames of one kind differ only in their swimming
/// phase (tail, fins, legs), so that flipping through them makes the motion.</summary>
public static partial class CreaturePainter
{
    /// <summary>How many times their size creatures are shown at most (the grade-up, the character tab, a new kind's
    /// print): they are drawn that much finer than the screen, up to the most art is drawn at.</summary>
    public const float ShownUpTo = 2f;

    /// <summary>Draws frame <paramref name="frame"/> of <paramref name="frames"/> of a creature.</summary>
    public static Sprite Paint(string spriteName, CreatureLook look, int frame, int frames, CreaturePose pose = CreaturePose.Swim)
    {
        var phase = frames <= 1 ? 0f : frame / (float)frames;
        var w = look.Width;
        var h = look.Height;
        return SpriteFactory.Draw(spriteName, w, h, new System.Numerics.Vector2(0.5f, 0.5f), canvas =>
        {
            if (pose == CreaturePose.Gacha)
                GachaBackdrop(canvas, w, h, look);
            if (pose == CreaturePose.Rise)
            {
                // Head up out of the water: the same body turned towards the surface.
                canvas.Translate(w / 2f, h / 2f);
                canvas.RotateDegrees(28f);
                canvas.Scale(0.72f);
                canvas.Translate(-w / 2f, -h / 2f);
            }
            else if (pose == CreaturePose.Bank)
            {
                // A manta's loop: the body seen edge-on by degrees, tilted along its arc.
                var turn = MathF.Cos(phase * MathF.PI * 2f);
                canvas.Translate(w / 2f, h / 2f);
                canvas.RotateDegrees(-40f + 80f * phase);
                canvas.Scale(1f, 0.35f + 0.65f * MathF.Abs(turn));
                canvas.Translate(-w / 2f, -h / 2f);
            }

            var box = new SKRect(0, 0, w, h);
            Body(canvas, look, box, phase);
            // Rare kinds twinkle in a corner, clear of the face.
            if (look.Rare)
                ArtStyle.Twinkle(canvas, w - Math.Max(3f, h * 0.1f) - 0.5f, Math.Max(3f, h * 0.1f) + 0.5f, Math.Max(2.5f, h * 0.1f), Palette.WithAlpha(Palette.Gold, 0.95f));
        }, shownUpTo: ShownUpTo);
    }

    private static void GachaBackdrop(SKCanvas canvas, float w, float h, CreatureLook look)
    {
        var r = MathF.Min(w, h) * 0.5f;
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), r,
            [Palette.WithAlpha(Palette.Lighten(look.Body, 0.6f), 0.9f), Palette.WithAlpha(Palette.Lighten(look.Body, 0.6f), 0f)],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(w / 2f, h / 2f, r, paint);
        ArtStyle.Twinkle(canvas, w * 0.12f, h * 0.18f, r * 0.12f, Palette.Gold);
        ArtStyle.Twinkle(canvas, w * 0.88f, h * 0.8f, r * 0.1f, Palette.Gold);
    }

    private static void Body(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        switch (look.Plan)
        {
            case BodyPlan.Turtle: Turtle(c, look, box, t); break;
            case BodyPlan.Eel: Eel(c, look, box, t, false); break;
            case BodyPlan.Oarfish: Eel(c, look, box, t, true); break;
            case BodyPlan.SeaCucumber: SeaCucumber(c, look, box, t); break;
            case BodyPlan.SandDollar: SandDollar(c, look, box); break;
            case BodyPlan.Starfish: Starfish(c, look, box, t); break;
            case BodyPlan.Urchin: Urchin(c, look, box, t); break;
            case BodyPlan.Jellyfish: Jellyfish(c, look, box, t); break;
            case BodyPlan.Clione: Clione(c, look, box, t); break;
            case BodyPlan.Crab: Crab(c, look, box, t); break;
            case BodyPlan.Shrimp: Shrimp(c, look, box, t); break;
            case BodyPlan.Octopus: Octopus(c, look, box, t); break;
            case BodyPlan.Squid: Squid(c, look, box, t); break;
            case BodyPlan.Seahorse: Seahorse(c, look, box, t); break;
            case BodyPlan.SeaSlug: SeaSlug(c, look, box, t); break;
            case BodyPlan.Shell: Shell(c, look, box, t); break;
            case BodyPlan.Anemone: Anemone(c, look, box, t); break;
            case BodyPlan.Ray: Ray(c, look, box, t); break;
            case BodyPlan.Shark: Shark(c, look, box, t); break;
            case BodyPlan.Penguin: Penguin(c, look, box, t); break;
            case BodyPlan.Seal: Seal(c, look, box, t, false); break;
            case BodyPlan.Otter: Seal(c, look, box, t, true); break;
            case BodyPlan.Dolphin: Dolphin(c, look, box, t, false); break;
            case BodyPlan.Whale: Dolphin(c, look, box, t, true); break;
            case BodyPlan.Platypus: Platypus(c, look, box, t); break;
            case BodyPlan.Plesiosaur: Plesiosaur(c, look, box, t); break;
            case BodyPlan.Flatfish: Flatfish(c, look, box, t); break;
            case BodyPlan.Salamander: Salamander(c, look, box, t); break;
            case BodyPlan.Isopod: Isopod(c, look, box, t); break;
            default: Fish(c, look, box, t); break;
        }
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>The swing of a swimming cycle: +1 at phase 0, −1 half-way.</summary>
    private static float Swing(float t) => MathF.Cos(t * MathF.PI * 2f);

    private static float Wave(float t, float offset = 0f) => MathF.Sin((t + offset) * MathF.PI * 2f);
}
