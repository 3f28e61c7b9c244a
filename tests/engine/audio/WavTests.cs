/*
 * Checks that audio clips survive being written as WAV and read back, that foreign chunks are
 * skipped, and that a wrong header is refused. Each test works on a stream in memory, which must
 * be rewound after writing because reading starts at its current position.
 */
using System.Text;

namespace Engine.Tests.Audio;

public sealed class WavTests
{
    [Fact]
    public void AClipComesBackFromAWavFileAsItWent()
    {
        float[] samples = [0, 0.5f, -0.5f, 1, -1, 0.25f, 0.001f, -0.999f];
        var clip = new AudioClip("pair", samples, channels: 2, sampleRate: 22050);
        using var file = new MemoryStream();
        Wav.Write(file, clip);
        file.Position = 0;

        var read = Wav.Read("pair", file);

        // Eight interleaved samples over two channels make four frames.
        Assert.Equal((2, 22050, 4), (read.Channels, read.SampleRate, read.Frames));
        // The tolerance is two steps of 1/32768, which leaves room for rounding to 16 bits.
        for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], read.Samples[i], 1 / 16384f);
    }

    [Fact]
    public void FloatSamplesAreReadAfterChunksItDoesNotKnow()
    {
        using var file = new MemoryStream();
        using (var writer = new BinaryWriter(file, Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            writer.Write(4 + 8 + 16 + 8 + 3 + 1 + 8 + 8);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((ushort)3);
            writer.Write((ushort)1);
            writer.Write(8000);
            writer.Write(32000);
            writer.Write((ushort)4);
            writer.Write((ushort)32);
            // The chunk holds three bytes, so a zero pads it to an even length. A reader that
            // skipped only three would start one byte before "data".
            writer.Write("LIST"u8);
            writer.Write(3);
            writer.Write("abc\0"u8);
            writer.Write("data"u8);
            writer.Write(8);
            writer.Write(0.75f);
            writer.Write(-0.125f);
        }

        file.Position = 0;
        var read = Wav.Read("float", file);

        Assert.Equal([0.75f, -0.125f], read.Samples.ToArray());
        Assert.Equal(2 / 8000f, read.Length);
    }

    [Fact]
    public void WhatIsNotAWavFileIsRefused()
    {
        // Length and "WAVE" are as they should be, so only the first tag can cause the refusal.
        using var file = new MemoryStream("RIFX0000WAVE"u8.ToArray());
        Assert.Throws<InvalidDataException>(() => Wav.Read("odd", file));
    }
}
