using System.Buffers.Binary;
using System.IO.Compression;

namespace quenlowDrive.Tests.Screen;

/// <summary>Writes a texture as a PNG, each pixel enlarged to a square, so that pixel art can be looked at.</summary>
public static class PngFile
{
    public static void Write(string path, Texture picture, int zoom = 4)
    {
        int width = picture.Width * zoom, height = picture.Height * zoom;
        var raw = new MemoryStream();
        using (var packed = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            var line = new byte[1 + width * 4];
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    var p = picture[x / zoom, y / zoom];
                    (line[1 + x * 4], line[2 + x * 4], line[3 + x * 4], line[4 + x * 4]) = (p.R, p.G, p.B, p.A);
                }

                packed.Write(line);
            }
        }

        using var file = System.IO.File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6); // 8 bits a channel, RGBA
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    static uint Crc(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ crc >> 1 : crc >> 1;
        }

        return ~crc;
    }

    static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] tagged = [.. System.Text.Encoding.ASCII.GetBytes(kind), .. data];
        file.Write(tagged);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(tagged));
        file.Write(number);
    }
}
