/*
 * Checks the visitor pictures drawn by VisitorFamily: 58 looks with seven frames each, named
 * "hito-look-letter". The tests reach them through a new ArtAtlas and examine size, pixel hashes
 * or the alpha along the edges. The floor places a picture by its height, so equal frame sizes and
 * feet near the bottom edge are what keep a visitor on the ground.
 */
using System.Security.Cryptography;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests.Art;

public class VisitorArtTests
{
    /// <summary>
    /// Looks drawn at the smaller child size. The second eight are the first eight plus 30, as 10
    /// and 40 or 22 and 52.
    /// </summary>
    private static readonly int[] ChildLooks = [10, 11, 17, 18, 19, 20, 21, 22, 40, 41, 47, 48, 49, 50, 51, 52];

    /// <summary>
    /// Hashes the pixels alone, so two sprites with different names but the same picture give equal
    /// strings.
    /// </summary>
    private static string Hash(Sprite sprite) => Convert.ToHexString(SHA256.HashData(Texture.FromSprite(sprite).Pixels));

    [Fact]
    public void Every_look_has_seven_frames_of_one_size_children_smaller()
    {
        var atlas = new ArtAtlas("HitoSa", new VisitorFamily());
        for (var look = 1; look <= 58; look++)
        {
            var child = Array.IndexOf(ChildLooks, look) >= 0;
            var expected = child ? new System.Numerics.Vector2(24, 36) : new System.Numerics.Vector2(30, 48);
            foreach (var letter in "abcdefg")
            {
                var sprite = atlas.GetSprite($"hito-{look}-{letter}");
                Assert.False(Placeholder.IsPlaceholder(sprite), $"hito-{look}-{letter}");
                // The floor lifts each frame by half its height to stand it on its feet: one size for all seven.
                Assert.Equal(expected, sprite.Size);
            }
        }

        Assert.Equal(58 * 7, atlas.Names.Count);
    }

    [Fact]
    public void The_frames_of_a_look_differ_and_the_looks_differ()
    {
        var atlas = new ArtAtlas("HitoSa", new VisitorFamily());
        var fronts = new HashSet<string>();
        for (var look = 1; look <= 58; look++)
        {
            Assert.True(fronts.Add(Hash(atlas.GetSprite($"hito-{look}-f"))), $"look {look} repeats another look's picture");
            // Frame c is left out, so it may repeat another frame. The set drops duplicates, and
            // six entries mean the other six frames all differ.
            var frames = "abdefg".Select(l => Hash(atlas.GetSprite($"hito-{look}-{l}"))).ToHashSet();
            Assert.Equal(6, frames.Count);
        }
    }

    [Fact]
    public void Every_frame_stands_on_the_bottom_edge_and_nothing_is_cut_off()
    {
        var atlas = new ArtAtlas("HitoSa", new VisitorFamily());
        foreach (var name in atlas.Names)
        {
            var sprite = atlas.GetSprite(name);
            var tex = Texture.FromSprite(sprite);
            // Pixels are four bytes each with alpha last, in rows from the top, so y = 0 is the
            // upper edge.
            int Alpha(int x, int y) => tex.Pixels[(y * tex.Width + x) * 4 + 3];
            for (var x = 0; x < tex.Width; x++)
                Assert.True(Alpha(x, 0) < 40, $"{name}: cut off at the top");
            for (var y = 0; y < tex.Height; y++)
                Assert.True(Alpha(0, y) < 40 && Alpha(tex.Width - 1, y) < 40, $"{name}: cut off at a side");

            // The floor lifts the picture by half its height: the feet must reach the bottom edge.
            var lowest = -1;
            // Searches upward from the bottom row and stops at the first one with a mostly opaque
            // pixel. An empty picture leaves lowest at -1, which fails the assertion below.
            for (var y = tex.Height - 1; y >= 0 && lowest < 0; y--)
                for (var x = 0; x < tex.Width; x++)
                    if (Alpha(x, y) > 128)
                    {
                        lowest = y;
                        break;
                    }

            // The feet may end at most three units above the edge. At 2 pixels per unit, a picture
            // 96 rows high needs a solid pixel in row 90 or lower.
            Assert.True(lowest >= tex.Height - 3 * SpriteFactory.PixelsPerUnit, $"{name}: the feet float {(tex.Height - lowest) / 2f} units up");
        }
    }

    [Fact]
    public void Builds_range_from_slim_to_round_within_the_frame()
    {
        var builds = Enumerable.Range(1, 58).Select(n => VisitorLook.For(n).Build).ToList();
        Assert.All(builds, b => Assert.InRange(b, 0.85f, 1.3f));
        Assert.Contains(builds, b => b < 0.93f);
        Assert.Contains(builds, b => b > 1.15f);
    }

    [Theory]
    [InlineData("hito-1-a")]
    [InlineData("hito-10-e")]
    [InlineData("hito-58-g")]
    public void A_name_gives_the_same_pixels_in_a_fresh_atlas(string name)
    {
        // Two separate atlases, since a single one could hand back the same sprite twice and prove
        // nothing about the drawing.
        var first = new ArtAtlas("HitoSa", new VisitorFamily()).GetSprite(name);
        var second = new ArtAtlas("HitoSa", new VisitorFamily()).GetSprite(name);
        Assert.Equal(Hash(first), Hash(second));
    }

    /// <summary>
    /// The looks run from 1 to 58 and the letters from a to g. "01" and "+1" would pass an ordinary
    /// integer parse, so they hold TryParse to one spelling per look.
    /// </summary>
    [Theory]
    [InlineData("hito-0-a")]
    [InlineData("hito-59-a")]
    [InlineData("hito-1-h")]
    [InlineData("hito-01-a")]
    [InlineData("hito-+1-a")]
    [InlineData("hito-1a")]
    [InlineData("hito-")]
    [InlineData("Hito-1-a")]
    public void Names_outside_the_looks_give_the_placeholder(string name)
    {
        Assert.False(VisitorFamily.TryParse(name, out _, out _));
        Assert.True(Placeholder.IsPlaceholder(new ArtAtlas("HitoSa", new VisitorFamily()).GetSprite(name)));
    }
}
