/*
 * Converts between textures, whose pixels are premultiplied RGBA bytes, and PNG data, which holds
 * straight alpha. Encode lays out the rows with a filter byte each, filters and compresses them,
 * and wraps the result in checksummed chunks; Save puts those bytes on disk. Decode runs the other
 * way: it collects the chunks, inflates the image data, undoes the row filters in place, then
 * expands each pixel to RGBA and premultiplies it. Both directions share the signature and the
 * checksum routine.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Pondaro.Engine;

/// <summary>Writes textures as PNG (8-bit RGBA) and reads the common non-interlaced PNG kinds back.</summary>
public static class PngCodec
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Encodes a texture as PNG bytes, its premultiplied pixels turned back into straight alpha.</summary>
    public static byte[] Encode(Texture texture)
    {
        int w = texture.Width, h = texture.Height;
        // Each row is one filter byte followed by four bytes per pixel, so a 10 pixel wide row
        // takes 41 bytes.
        var raw = new byte[(w * 4 + 1) * h];
        var px = texture.Pixels;
        for (var y = 0; y < h; y++)
        {
            var o = y * (w * 4 + 1);
            raw[o] = 0;
            for (var x = 0; x < w; x++)
            {
                var s = (y * w + x) * 4;
                var d = o + 1 + x * 4;
                var a = px[s + 3];
                // Opaque pixels need no conversion, and fully transparent ones are written as
                // black, which also keeps a zero alpha out of the division below.
                if (a == 255 || a == 0)
                {
                    raw[d] = a == 0 ? (byte)0 : px[s];
                    raw[d + 1] = a == 0 ? (byte)0 : px[s + 1];
                    raw[d + 2] = a == 0 ? (byte)0 : px[s + 2];
                }
                else
                {
                    // Divides by alpha, with a / 2 added to round to nearest: 64 at alpha 128
                    // gives (16320 + 64) / 128 = 128. The cap matters when a colour byte exceeds
                    // its alpha, as 200 at alpha 100 would give 510 and wrap in the cast.
                    raw[d] = (byte)Math.Min(255, (px[s] * 255 + a / 2) / a);
                    raw[d + 1] = (byte)Math.Min(255, (px[s + 1] * 255 + a / 2) / a);
                    raw[d + 2] = (byte)Math.Min(255, (px[s + 2] * 255 + a / 2) / a);
                }

                raw[d + 3] = a;
            }
        }

        // Sub filter per row: cheap and shrinks flat art a lot.
        for (var y = 0; y < h; y++)
        {
            var o = y * (w * 4 + 1);
            raw[o] = 1;
            // Runs right to left because each byte must subtract the still unfiltered byte four
            // places before it. It stops at 5 since the first pixel, bytes 1 to 4, has no left
            // neighbour and stays as it is.
            for (var i = w * 4; i >= 5; i--)
                raw[o + i] = (byte)(raw[o + i] - raw[o + i - 4]);
        }

        using var ms = new MemoryStream();
        ms.Write(Signature);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        // Eight bits per channel and colour type 6, RGBA. The three bytes left at zero select the
        // standard compression and filter methods and no interlacing.
        ihdr[8] = 8;
        ihdr[9] = 6;
        WriteChunk(ms, "IHDR", ihdr);
        using (var z = new MemoryStream())
        {
            // The compressor has to be disposed before z is read, as that flushes its last block
            // and checksum; leaveOpen keeps z usable afterwards.
            using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true))
                zs.Write(raw);
            WriteChunk(ms, "IDAT", z.ToArray());
        }

        WriteChunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    /// <summary>Writes a texture as a PNG file, through a temporary file so a failed write leaves no half file.</summary>
    public static void Save(Texture texture, string path)
    {
        var bytes = Encode(texture);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        // The temporary file sits beside the target, so the move is a rename within one directory.
        var tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Move(tmp, path, overwrite: true);
    }

    /// <summary>Decodes PNG bytes into a texture (premultiplied); throws <see cref="InvalidDataException"/> for a
    /// file it cannot read.</summary>
    public static Texture Decode(ReadOnlySpan<byte> data, string name = "")
    {
        if (data.Length < 8 || !data[..8].SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");
        var pos = 8;
        int w = 0, h = 0, depth = 0, type = -1;
        byte[]? palette = null;
        byte[]? trns = null;
        using var idat = new MemoryStream();
        // Twelve bytes is the smallest chunk: length, kind and checksum, four each, around an
        // empty body.
        while (pos + 12 <= data.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(data[pos..]);
            if (len < 0 || pos + 12 + len > data.Length)
                throw new InvalidDataException("PNG chunk runs past the end of the file.");
            var kind = System.Text.Encoding.ASCII.GetString(data.Slice(pos + 4, 4));
            var body = data.Slice(pos + 8, len);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(data[(pos + 8 + len)..]);
            // The checksum covers the kind and the body but not the length field, hence len + 4
            // bytes starting at the kind.
            if (Crc(data.Slice(pos + 4, len + 4)) != crc)
                throw new InvalidDataException($"PNG chunk {kind} has a bad checksum.");
            pos += 12 + len;
            switch (kind)
            {
                case "IHDR":
                    w = BinaryPrimitives.ReadInt32BigEndian(body);
                    h = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    depth = body[8];
                    type = body[9];
                    if (body[12] != 0)
                        throw new InvalidDataException("Interlaced PNG files are not read.");
                    // The limit is 64 Mi pixels, for example 8192 by 8192; the product is taken as
                    // long so that large sides cannot overflow it.
                    if (w <= 0 || h <= 0 || (long)w * h > 64L * 1024 * 1024)
                        throw new InvalidDataException($"PNG size {w}×{h} is out of range.");
                    break;
                case "PLTE":
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    trns = body.ToArray();
                    break;
                case "IDAT":
                    // One compressed stream may be split over several chunks, so the bodies are
                    // joined before inflating.
                    idat.Write(body);
                    break;
                case "IEND":
                    // Ends the loop, so bytes after the end chunk are ignored.
                    pos = data.Length;
                    break;
            }
        }

        // Palette images have one channel, the index. Without a header chunk type is still -1 and
        // is refused here, before the sizes are used.
        var channels = type switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException($"PNG colour type {type} is not read.") };
        if (depth != 8 && !(type == 3 && depth is 1 or 2 or 4) && !(type == 0 && depth is 1 or 2 or 4))
            throw new InvalidDataException($"PNG bit depth {depth} is not read for colour type {type}.");
        var bitsPerPixel = channels * depth;
        // Rows are padded to whole bytes: 10 pixels of 1 bit take (10 + 7) / 8 = 2 bytes.
        var stride = (w * bitsPerPixel + 7) / 8;
        // The distance in bytes to the left neighbour that the row filters use; it is 1 when
        // several pixels share a byte.
        var bpp = Math.Max(1, bitsPerPixel / 8);
        var raw = new byte[(stride + 1) * h];
        idat.Position = 0;
        using (var zs = new ZLibStream(idat, CompressionMode.Decompress))
        {
            var read = 0;
            while (read < raw.Length)
            {
                // A read may return fewer bytes than asked for, so it repeats until the buffer is
                // full; zero means the stream ended too soon.
                var r = zs.Read(raw, read, raw.Length - read);
                if (r == 0)
                    throw new InvalidDataException("PNG image data ends early.");
                read += r;
            }
        }

        Unfilter(raw, stride, h, bpp);
        var texture = new Texture(w, h, name: name);
        var px = texture.Pixels;
        for (var y = 0; y < h; y++)
        {
            var row = y * (stride + 1) + 1;
            for (var x = 0; x < w; x++)
            {
                byte r, g, b, a = 255;
                switch (type)
                {
                    case 6:
                        r = raw[row + x * 4]; g = raw[row + x * 4 + 1]; b = raw[row + x * 4 + 2]; a = raw[row + x * 4 + 3];
                        break;
                    case 2:
                        r = raw[row + x * 3]; g = raw[row + x * 3 + 1]; b = raw[row + x * 3 + 2];
                        break;
                    case 4:
                        r = g = b = raw[row + x * 2]; a = raw[row + x * 2 + 1];
                        break;
                    default:
                    {
                        // Only types 0 and 3 get here, the one-channel kinds whose samples may be
                        // narrower than a byte.
                        var v = Sample(raw, row, x, depth);
                        if (type == 3)
                        {
                            if (palette is null || v * 3 + 2 >= palette.Length)
                                throw new InvalidDataException("PNG palette index out of range.");
                            r = palette[v * 3]; g = palette[v * 3 + 1]; b = palette[v * 3 + 2];
                            // The transparency table may be shorter than the palette; entries
                            // beyond its end are opaque.
                            a = trns is not null && v < trns.Length ? trns[v] : (byte)255;
                        }
                        else
                        {
                            // Stretches the sample to the full byte range: at 2 bits, 2 becomes 2
                            // * 255 / 3 = 170.
                            r = g = b = (byte)(v * 255 / ((1 << depth) - 1));
                        }

                        break;
                    }
                }

                var o = (y * w + x) * 4;
                // Premultiplies, rounding to nearest: 128 at alpha 128 gives (16384 + 127) / 255 =
                // 64, which Encode turns back into 128.
                px[o] = (byte)((r * a + 127) / 255);
                px[o + 1] = (byte)((g * a + 127) / 255);
                px[o + 2] = (byte)((b * a + 127) / 255);
                px[o + 3] = a;
            }
        }

        return texture;
    }

    /// <summary>
    /// Reads one sample, the leftmost pixel being in the highest bits. At depth 2, pixel 5 starts
    /// at bit 10, so byte 1 is shifted right by 8 - 2 - 2 = 4 and masked with 3.
    /// </summary>
    private static int Sample(byte[] raw, int row, int x, int depth)
    {
        if (depth == 8)
            return raw[row + x];
        var bit = x * depth;
        return (raw[row + bit / 8] >> (8 - depth - bit % 8)) & ((1 << depth) - 1);
    }

    /// <summary>
    /// Restores the rows in place, top to bottom and left to right, because each filter predicts
    /// from neighbours that must already be restored. Neighbours outside the image count as zero,
    /// and the casts to byte wrap sums modulo 256 as the format requires.
    /// </summary>
    private static void Unfilter(byte[] raw, int stride, int h, int bpp)
    {
        for (var y = 0; y < h; y++)
        {
            var o = y * (stride + 1);
            var filter = raw[o];
            var prev = o - stride - 1;
            for (var i = 1; i <= stride; i++)
            {
                int left = i > bpp ? raw[o + i - bpp] : 0;
                int up = y > 0 ? raw[prev + i] : 0;
                int upLeft = y > 0 && i > bpp ? raw[prev + i - bpp] : 0;
                raw[o + i] = filter switch
                {
                    0 => raw[o + i],
                    1 => (byte)(raw[o + i] + left),
                    2 => (byte)(raw[o + i] + up),
                    3 => (byte)(raw[o + i] + (left + up) / 2),
                    4 => (byte)(raw[o + i] + Paeth(left, up, upLeft)),
                    _ => throw new InvalidDataException($"PNG row filter {filter} is unknown."),
                };
            }
        }
    }

    /// <summary>
    /// Picks whichever of left, up and upper left is nearest to a + b - c, ties going in that
    /// order. For 10, 20 and 12 the estimate is 18, the distances are 8, 2 and 6, and 20 is
    /// returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// The length field counts the body alone, while the checksum runs over kind and body; the
    /// inner call leaves its state unfinished so the outer one can continue from it.
    /// </summary>
    private static void WriteChunk(Stream s, string kind, byte[] body)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        System.Text.Encoding.ASCII.GetBytes(kind, head[4..]);
        s.Write(head);
        s.Write(body);
        var crc = Crc(body, Crc(head[4..], 0xFFFFFFFFu, finish: false));
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        s.Write(tail);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>
    /// Pass finish as false to get a state that a further call can take up; the final inversion
    /// must happen once, after the last block.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes, uint state = 0xFFFFFFFFu, bool finish = true)
    {
        foreach (var b in bytes)
            state = CrcTable[(state ^ b) & 0xFF] ^ (state >> 8);
        return finish ? state ^ 0xFFFFFFFFu : state;
    }

    /// <summary>
    /// Each entry is the effect of one byte on the checksum, worked out bit by bit from the low
    /// end. Entry 128 shifts down to 1 in seven steps, and the eighth makes it 0xEDB88320.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }
}
