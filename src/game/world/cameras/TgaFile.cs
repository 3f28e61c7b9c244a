namespace quenlowDrive.World;

/// <summary>Truevision pictures: an 18-byte header and 32-bit pixels, blue first, top row first, no compression.</summary>
public static class TgaFile
{
    const int Header = 18;

    public static byte[] Encode(Texture picture)
    {
        int w = picture.Width, h = picture.Height;
        var bytes = new byte[Header + w * h * 4];
        bytes[2] = 2;
        (bytes[12], bytes[13], bytes[14], bytes[15]) = ((byte)w, (byte)(w >> 8), (byte)h, (byte)(h >> 8));
        bytes[16] = 32;

        // Eight bits of alpha, and rows from the top.
        bytes[17] = 8 | 0x20;
        int at = Header;
        foreach (var p in picture.Pixels)
        {
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (p.B, p.G, p.R, p.A);
            at += 4;
        }

        return bytes;
    }
}
