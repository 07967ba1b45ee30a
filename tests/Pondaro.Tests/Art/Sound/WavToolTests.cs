/*
 * Runs the wav command in-process against a temporary folder and reads back what it wrote. One
 * test checks the header fields and samples against a freshly made clip, the other that an unknown
 * name leaves no folder behind.
 */
using System.Buffers.Binary;
using Pondaro.Art;
using Pondaro.Tools;

namespace Pondaro.Tests.Art.Sound;

public sealed class WavToolTests
{
    [Fact]
    public void The_wav_command_writes_a_16_bit_mono_file_holding_the_clip()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-wav-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, new WavTool().Run([folder, "CoinSE", "water-drop1"]));
            var bytes = File.ReadAllBytes(Path.Combine(folder, "CoinSE.wav"));
            var clip = new SoundBank().Get("CoinSE")!;
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            // The fixed offsets assume the plain 44-byte header: channels at 22, sample rate at
            // 24, bits per sample at 34, data length in bytes at 40.
            Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
            Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
            Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
            Assert.Equal(clip.Samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
            Assert.Equal(44 + clip.Samples.Length * 2, bytes.Length);
            // Samples take two bytes each, so sample 1000 starts 2000 bytes after the header.
            Assert.Equal(clip.Samples[1000], BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2000)));
            Assert.True(File.Exists(Path.Combine(folder, "water-drop1.wav")));
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_wav_command_refuses_an_unknown_clip_and_writes_nothing()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-wav-" + Guid.NewGuid().ToString("N"));
        // Exit code 2 marks the refusal, where success gives 0.
        Assert.Equal(2, new WavTool().Run([folder, "NoSuchSE"]));
        Assert.False(Directory.Exists(folder));
    }
}
