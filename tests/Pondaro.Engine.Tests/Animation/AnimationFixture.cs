using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

/// <summary>A small library: "fx" runs 8 frames at 8 per second (one second a play) with a body, a child fin that
/// fades, and an instance part; "spin" and "blink" are what instances play.</summary>
internal static class AnimationFixture
{
    public const float Step = 0.25f; // two frames at 8 per second, exact in binary

    public static readonly Texture Pixels = new(2, 2);

    public static Sprite Cell(string name) => new(name, Pixels);

    public static SpriteAnimationLibrary Library()
    {
        var fish = new CellMap("fish").Add(Cell("a")).Add(Cell("b"));
        var fx = new SpriteAnimationBuilder("fx", framesPerSecond: 8)
            .Frames(8)
            .Part("body", p => p.CellMap("fish").Cell(0, "a").Cell(4, "b")
                .Position(0, 0, 0).Position(4, 40, 0, KeyInterpolation.Step).Position(7, 40, 30)
                .UserData(2, "splash"))
            .Part("fin", "body", p => p.CellMap("fish").Cell(0, "b").Alpha(0, 1).Alpha(4, 0.5f))
            .Instance("主役1", "spin", playCount: 0)
            .Build();
        var spin = new SpriteAnimationBuilder("spin", 8).Frames(4)
            .Part("dot", p => p.CellMap("fish").Cell(0, "a").Rotation(0, 0).Rotation(4, 360))
            .Build();
        var blink = new SpriteAnimationBuilder("blink", 8).Frames(2).PlayCount(3)
            .Part("eye", p => p.CellMap("fish").Cell(0, "a").Cell(1, "b"))
            .Build();
        return new SpriteAnimationLibrary("test").Add(fish).Add(fx).Add(spin).Add(blink);
    }

    public static (HeadlessHost Host, SpriteAnimationPlayer Player) Start(string animation = "fx")
    {
        var host = new HeadlessHost(step: Step);
        var player = new SceneObject("anime").AddComponent<SpriteAnimationPlayer>();
        Assert.True(player.Setup(Library(), animation));
        return (host, player);
    }
}
