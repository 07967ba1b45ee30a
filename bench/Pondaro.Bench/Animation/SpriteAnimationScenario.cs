/*
 * Setup fills a headless world with animation players and sounds, and Frame then advances that
 * world by one host frame. The order inside Setup matters: sprites go into a cell map, the map and
 * both animations go into one library, and the players are then set up from that library by
 * animation name. The host is the one object kept in a field, and Dispose releases it.
 */
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>A full big tank's worth of animation: 60 looping players of 12 parts, one with an instance part, and
/// 16 audio sources on the silent device; should allocate nothing per frame.</summary>
public sealed class SpriteAnimationScenario : IFrameScenario
{
    private HeadlessHost? _host;

    public void Setup()
    {
        _host = new HeadlessHost();
        var pixels = new Texture(4, 4);
        var cells = new CellMap("fish");
        for (var i = 0; i < 4; i++)
            cells.Add(new Sprite("c" + i, pixels));
        var builder = new SpriteAnimationBuilder("swim", 30).Frames(60).PlayCount(0);
        for (var p = 0; p < 11; p++)
        {
            // Makes a binary tree of parents: p1 and p2 hang on p0, p3 and p4 on p1, and p10 on
            // p4, since (10 - 1) / 2 is 4.
            var parent = p == 0 ? null : "p" + (p - 1) / 2;
            builder.Part("p" + p, parent, k => k.CellMap("fish").Cell(0, "c0").Cell(15, "c1").Cell(30, "c2").Cell(45, "c3")
                .Position(0, 0, 0).Position(30, 10, 5).Position(59, 0, 0)
                .Rotation(0, -8).Rotation(30, 8).Rotation(59, -8)
                .Alpha(0, 1).Alpha(30, 0.6f).Alpha(59, 1)
                .UserData(10, "tick"));
        }

        builder.Instance("主役1", "blink");
        var blink = new SpriteAnimationBuilder("blink", 30).Frames(20)
            .Part("eye", k => k.CellMap("fish").Cell(0, "c0").Cell(10, "c1").Scale(0, 1).Scale(10, 1.2f).Scale(19, 1))
            .Build();
        var library = new SpriteAnimationLibrary().Add(cells).Add(builder.Build()).Add(blink);
        var ticks = 0;
        for (var i = 0; i < 60; i++)
        {
            var player = new SceneObject("fish" + i).AddComponent<SpriteAnimationPlayer>();
            player.Setup(library, "swim");
            player.UserDataReached += (_, _, _) => ticks++;
            player.Play(0, i % 60);
        }

        var sound = new SceneObject("SoundManager");
        for (var i = 0; i < 16; i++)
        {
            var source = sound.AddComponent<AudioSource>();
            source.Clip = new AudioClip("se" + i, new short[4410 * (i + 1)]);
            // Only the first source loops. The clips run from 4410 to 70,560 samples, so no two
            // are equally long.
            source.Loop = i == 0;
            source.Play();
        }
    }

    public void Frame() => _host!.Frame();

    public void Dispose() => _host?.Dispose();
}
