/*
 * Converts between WAV streams and interleaved float samples. Reading walks the chunks in order,
 * keeps the fields of the format chunk, and stops at the first data chunk, whose bytes Decode
 * turns into floats by those fields. The format chunk must therefore come before the data, or
 * Decode throws. Reading needs a seekable stream; both directions leave the stream open for the
 * caller.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>Reads and writes RIFF WAV: 16-bit integer or 32-bit float samples, one or two channels.</summary>
public static class Wav
{
    const int PcmFormat = 1, FloatFormat = 3, ExtensibleFormat = 0xFFFE;

    public static AudioClip Read(string name, Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (Tag(reader) != "RIFF") throw new InvalidDataException($"'{name}' is not a RIFF file.");
        // The RIFF size is skipped unused; the stream's own length ends the loop below.
        reader.ReadInt32();
        if (Tag(reader) != "WAVE") throw new InvalidDataException($"'{name}' is not a WAVE file.");

        int format = 0, channels = 0, rate = 0, bits = 0;
        while (stream.Position < stream.Length)
        {
            string chunk = Tag(reader);
            int size = reader.ReadInt32();
            // Chunks are padded to an even length that the size leaves out: a size of 5 moves on
            // by 6.
            long next = stream.Position + size + (size & 1);
            if (chunk == "fmt ")
            {
                format = reader.ReadUInt16();
                channels = reader.ReadUInt16();
                rate = reader.ReadInt32();
                // Skips the byte rate (4) and block align (2).
                reader.ReadBytes(6);
                bits = reader.ReadUInt16();
                // The extensible form keeps its real format code in the first two bytes of the
                // sub-format, after 16 + 8 bytes, hence 26.
                if (format == ExtensibleFormat && size >= 26)
                {
                    reader.ReadBytes(8);
                    format = reader.ReadUInt16();
                }
            }
            else if (chunk == "data")
            {
                return new AudioClip(name, Decode(reader.ReadBytes(size), format, bits, name), channels, rate);
            }

            stream.Position = next;
        }

        throw new InvalidDataException($"'{name}' holds no samples.");
    }

    /// <summary>Writes 16-bit samples, rounded to the nearest step; values beyond -1..1 are clipped.</summary>
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data header,
        // then the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((ushort)PcmFormat);
        writer.Write((ushort)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((ushort)(channels * 2));
        writer.Write((ushort)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping first keeps the cast within a short: 1 gives 32767, -1 gives -32767.
        foreach (float sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }

    public static void Write(Stream stream, AudioClip clip) => Write(stream, clip.Samples, clip.Channels, clip.SampleRate);

    static float[] Decode(byte[] data, int format, int bits, string name)
    {
        if (format == PcmFormat && bits == 16)
        {
            var samples = new float[data.Length / 2];
            // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(2 * i)) / 32768f;
            return samples;
        }

        if (format == FloatFormat && bits == 32)
        {
            var samples = new float[data.Length / 4];
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(4 * i));
            return samples;
        }

        throw new InvalidDataException($"'{name}' has {bits}-bit samples of format {format}; only 16-bit and float are read.");
    }

    /// <summary>
    /// At the stream's end this returns fewer than four characters, which match no tag.
    /// </summary>
    static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
