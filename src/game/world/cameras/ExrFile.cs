using System.Buffers.Binary;
using System.Text;

namespace quenlowDrive.World;

/// <summary>
/// OpenEXR pictures of four half-float channels, linear light, uncompressed scan lines: the format for grading a shot
/// elsewhere. Channels are written in name order (A, B, G, R), as the format asks.
/// </summary>
public static class ExrFile
{
    const int Magic = 20000630;

    public static byte[] Encode(Texture picture)
    {
        int w = picture.Width, h = picture.Height;
        using var stream = new MemoryStream();
        var o = new BinaryWriter(stream);
        o.Write(Magic);
        o.Write(2);

        var channels = new MemoryStream();
        var c = new BinaryWriter(channels);
        foreach (char name in "ABGR")
        {
            c.Write((byte)name);
            c.Write((byte)0);
            c.Write(1);
            c.Write(0);
            c.Write(1);
            c.Write(1);
        }

        c.Write((byte)0);
        Attribute(o, "channels", "chlist", channels.ToArray());
        Attribute(o, "compression", "compression", [0]);
        var window = Box(w, h);
        Attribute(o, "dataWindow", "box2i", window);
        Attribute(o, "displayWindow", "box2i", window);
        Attribute(o, "lineOrder", "lineOrder", [0]);
        Attribute(o, "pixelAspectRatio", "float", BitConverter.GetBytes(1f));
        Attribute(o, "screenWindowCenter", "v2f", [.. BitConverter.GetBytes(0f), .. BitConverter.GetBytes(0f)]);
        Attribute(o, "screenWindowWidth", "float", BitConverter.GetBytes(1f));
        o.Write((byte)0);

        // The offset table, then each line: its number, its size, and the channels' halves one after another.
        int lineBytes = w * 4 * 2;
        long first = stream.Position + 8L * h;
        for (int y = 0; y < h; y++) o.Write(first + (long)y * (8 + lineBytes));
        for (int y = 0; y < h; y++)
        {
            o.Write(y);
            o.Write(lineBytes);
            for (int channel = 0; channel < 4; channel++)
            {
                for (int x = 0; x < w; x++) o.Write(BitConverter.HalfToUInt16Bits((Half)Linear(picture[x, y], channel)));
            }
        }

        return stream.ToArray();
    }

    /// <summary>A channel of a pixel in linear light: 0 alpha, 1 blue, 2 green, 3 red.</summary>
    static float Linear(Rgba p, int channel)
    {
        if (channel == 0) return p.A / 255f;
        float v = (channel == 1 ? p.B : channel == 2 ? p.G : p.R) / 255f;
        return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    static byte[] Box(int w, int h)
    {
        var bytes = new byte[16];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), w - 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), h - 1);
        return bytes;
    }

    static void Attribute(BinaryWriter o, string name, string type, byte[] value)
    {
        o.Write(Encoding.ASCII.GetBytes(name));
        o.Write((byte)0);
        o.Write(Encoding.ASCII.GetBytes(type));
        o.Write((byte)0);
        o.Write(value.Length);
        o.Write(value);
    }
}
