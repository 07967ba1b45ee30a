using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class SpriteAtlasTests
{
    [Fact]
    public void Sprites_are_found_by_name_and_a_new_one_replaces_its_namesake_in_place()
    {
        var t = new Texture(4, 4);
        var a = new Sprite("イルカa", t);
        var b = new Sprite("イルカb", t);
        var atlas = new SpriteAtlas("FishSa", new[] { a, b });
        Assert.Same(b, atlas.GetSprite("イルカb"));
        Assert.Null(atlas.GetSprite("イルカz"));

        var a2 = new Sprite("イルカa", t);
        atlas.Add(a2);
        Assert.Equal(2, atlas.SpriteCount);
        Assert.Same(a2, atlas.Sprites[0]);
        Assert.Same(a2, atlas.GetSprite("イルカa"));
    }
}
