/*
 * Checks a sprite atlas as a lookup by name. Given a plain list, it replaces a sprite of the same
 * name in its own slot; given a source function, it makes a missing sprite on demand and keeps it.
 */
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

    [Fact]
    public void A_source_makes_a_missing_sprite_once_and_the_atlas_keeps_it()
    {
        var t = new Texture(4, 4);
        var asked = new List<string>();
        var atlas = new SpriteAtlas("FishSa", null, name =>
        {
            asked.Add(name);
            return name.EndsWith('a') ? new Sprite(name, t) : null;
        });

        var first = atlas.GetSprite("マンタa");
        Assert.Same(first, atlas.GetSprite("マンタa"));
        Assert.True(atlas.Contains("マンタa"));
        Assert.Null(atlas.GetSprite("マンタz"));
        Assert.False(atlas.Contains("マンタz"));
        // The three GetSprite and two Contains calls reach the source just twice: the second
        // "マンタa" comes from the atlas, and Contains adds no request.
        Assert.Equal(["マンタa", "マンタz"], asked);
    }
}
