/*
 * Takes a texture through TryGiveUpPixels, reads through the device and RestorePixels, with a byte
 * array in the role of the device's copy. Numbered builds the texture, and Device supplies the
 * read callback that the texture calls when a sprite is cut from it. Pixels are given up just when
 * the texture is static, the uploaded version is the current one and no write is open; Refusals
 * breaks one of these conditions in each row.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

/// <summary>A static texture gives its pixels up to the device once uploaded: it refuses plain reads with a clear
/// error, reads blocks back through the device, and takes its pixels back before the device lets go.</summary>
public class TextureLifecycleTests
{
    private static Texture Numbered(int w, int h, bool isStatic = true)
    {
        var t = new Texture(w, h, name: "numbered") { Static = isStatic };
        // Successive bytes differ by 7 modulo 256, so the pattern repeats only after 256 bytes.
        // The textures here are smaller, so a block read from the wrong place does not match.
        for (var i = 0; i < t.Pixels.Length; i++)
            t.Pixels[i] = (byte)(i * 7 + 3);
        t.MarkChanged();
        return t;
    }

    /// <summary>What a host's device copy does: it holds the pixels it was given and reads blocks of them back.</summary>
    private sealed class Device(Texture t)
    {
        /// <summary>
        /// Has to be built while the texture still holds its pixels, because t.Pixels throws
        /// afterwards.
        /// </summary>
        public readonly byte[] Copy = (byte[])t.Pixels.Clone();
        public int Reads;

        public void Read(PixelRegion block, Span<byte> into)
        {
            Reads++;
            // Rows lie the full texture width apart in the copy but close together in the target.
            // For a block at (1, 2), 3 wide, in a texture 6 wide, the first row starts at byte (2
            // * 6 + 1) * 4 = 52 and is 12 bytes long.
            for (var row = 0; row < block.Height; row++)
                Copy.AsSpan(((block.Y + row) * t.Width + block.X) * 4, block.Width * 4).CopyTo(into[(row * block.Width * 4)..]);
        }
    }

    [Fact]
    public void A_static_texture_given_up_refuses_plain_reads_and_writes_by_name_but_reads_back_through_the_device()
    {
        var t = Numbered(6, 5);
        var device = new Device(t);
        Assert.True(t.TryGiveUpPixels(t.Version, device.Read));
        Assert.False(t.HasPixels);

        foreach (var read in new Action[] { () => _ = t.Pixels, () => t.GetPixel(0, 0), () => t.SetPixel(0, 0, Color.Red), () => t.Clear(Color.Red) })
        {
            var e = Assert.Throws<InvalidOperationException>(read);
            Assert.Contains("\"numbered\"", e.Message);
            Assert.Contains("ReadBlock", e.Message);
        }

        var sprite = new Sprite("s", t, new RectF(1, 2, 3, 2), Vector2.Zero, 1f);
        var copy = Texture.FromSprite(sprite);
        // Both rows of the sprite arrive in a single device read.
        Assert.Equal(1, device.Reads);
        for (var row = 0; row < 2; row++)
            Assert.Equal(device.Copy.AsSpan(((2 + row) * 6 + 1) * 4, 12).ToArray(), copy.Pixels.AsSpan(row * 12, 12).ToArray());
    }

    [Fact]
    public void Restored_pixels_are_read_as_before_and_a_change_after_is_uploaded_again()
    {
        var t = Numbered(4, 4);
        var before = (byte[])t.Pixels.Clone();
        var device = new Device(t);
        var version = t.Version;
        Assert.True(t.TryGiveUpPixels(version, device.Read));
        t.RestorePixels(device.Copy);

        Assert.True(t.HasPixels);
        Assert.Equal(before, t.Pixels);
        // Restoring is not a change: the version stays, so a device that holds it is still up to
        // date.
        Assert.Equal(version, t.Version);
        t.SetPixel(1, 1, Color.Red);
        t.MarkChanged();
        Assert.NotEqual(version, t.Version);
        Assert.False(t.TryGiveUpPixels(version, device.Read));
        Assert.True(t.TryGiveUpPixels(t.Version, device.Read));
    }

    public static TheoryData<string, Func<Texture>, Func<Texture, int>> Refusals => new()
    {
        { "not static: a capture or a share card is read later", () => Numbered(3, 3, isStatic: false), t => t.Version },
        { "the device is a change behind", () => Numbered(3, 3), t => t.Version - 1 },
        { "a block is being written", () => { var t = Numbered(3, 3); t.BeginWrite(); return t; }, t => t.Version },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Pixels_are_kept_while_anything_may_still_need_them(string why, Func<Texture> make, Func<Texture, int> uploaded)
    {
        var t = make();
        Assert.False(t.TryGiveUpPixels(uploaded(t), (_, _) => { }), why);
        Assert.True(t.HasPixels, why);
        // GetPixel throws once the pixels are gone, so the call is a check in itself.
        _ = t.GetPixel(2, 2);
    }
}
