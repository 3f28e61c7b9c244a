using System.Text;

namespace quenlowDrive.Foundation;

/// <summary>
/// The text of a save file: one "key:value" entry a line, in the order the keys were first set, joined by a single "\n"
/// with none after the last, as UTF-8 without a byte-order mark.
/// </summary>
public static class SaveText
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static string Write(OrderedDictionary<string, string> data)
    {
        var text = new StringBuilder();
        bool first = true;
        foreach (var (key, value) in data)
        {
            if (!first) text.Append('\n');
            text.Append(key).Append(':').Append(value);
            first = false;
        }

        return text.ToString();
    }

    /// <summary>
    /// Empties the dictionary and fills it from the text. A line without ":" is skipped; the key ends at the first ":",
    /// and the value keeps the rest as it stands. A key that comes twice takes the later value, in the earlier place.
    /// </summary>
    public static void Read(string text, OrderedDictionary<string, string> into)
    {
        into.Clear();
        foreach (var line in text.Split('\n'))
        {
            int colon = line.IndexOf(':');
            if (colon >= 0) into[line[..colon]] = line[(colon + 1)..];
        }
    }

    public static byte[] Encode(string text) => Utf8.GetBytes(text);

    /// <summary>Skips a byte-order mark. Bytes that are not UTF-8 become replacement characters, not a fault.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => Utf8.GetString(bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes);
}
