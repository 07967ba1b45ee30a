/*
 * Runs each frame fade on an image or a sprite and checks how long it lives, the alpha it ends on
 * and that red, green and blue stay as they were.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class FrameFadeTests
{
    /// <summary>
    /// The frame counts follow from the step per frame: about 0.02 for 51 frames, 0.01 for 101 and
    /// 0.04 for 26.
    /// </summary>
    public static TheoryData<string, int, float> Fades => new()
    {
        // fade, frames until it has gone, the alpha it leaves
        { nameof(ImageFadein), 51, 0f },
        { nameof(ImageFadeout), 101, 1f },
        { nameof(Spritefadein), 51, 0f },
        { nameof(Spritefadein05), 26, 0f },
        { nameof(SpriteFadeout), 101, 1f },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void A_fade_moves_its_alpha_each_frame_keeps_the_colour_and_removes_itself_at_its_end(string fade, int frames, float alpha)
    {
        using var host = new HeadlessHost();
        var obj = SceneObject.Create<RectTransform>("faded");
        var tint = new Color(0.2f, 0.4f, 0.6f);
        IColorTarget target = fade.StartsWith("Image", StringComparison.Ordinal) ? obj.AddComponent<Image>() : obj.AddComponent<SpriteRenderer>();
        target.Color = tint;
        obj.AddComponent(fade switch
        {
            nameof(ImageFadein) => new ImageFadein(),
            nameof(ImageFadeout) => new ImageFadeout(),
            nameof(Spritefadein) => new Spritefadein(),
            nameof(Spritefadein05) => new Spritefadein05(),
            _ => (Component)new SpriteFadeout(),
        });

        // Stops three frames early, when the fade must still be there, then goes two frames past
        // the count, when it must be gone. The lookup by the base class FrameFade finds whichever
        // fade was added.
        host.RunFrames(frames - 3);
        Assert.NotNull(obj.GetComponent<FrameFade>());
        host.RunFrames(5);
        Assert.Null(obj.GetComponent<FrameFade>());
        // The last colour set is one step short of the end at most.
        Assert.Equal(alpha, target.Color.A, 0.041f);
        Assert.Equal((tint.R, tint.G, tint.B), (target.Color.R, target.Color.G, target.Color.B));
    }
}
