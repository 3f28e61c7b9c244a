using System.Globalization;
using System.Text;

namespace Engine.Platform;

/// <summary>
/// Small typed settings kept in one file, written whole by <see cref="Save"/>. A key holds one kind of value at a time;
/// asking for another kind gives the default, as does a stored text that does not parse.
/// </summary>
public sealed class Preferences
{
    const string FileName = "settings.txt";

    readonly IFiles files;
    readonly Dictionary<string, (char Kind, string Text)> values = [];

    /// <summary>Reads the settings file, if there is one. A line that cannot be read is left out.</summary>
    public Preferences(IFiles files)
    {
        this.files = files;
        if (files.Read(FileName, out var bytes) != FileRead.Read) return;
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            var parts = line.Split('\t');
            if (parts.Length == 3 && parts[1] is ['i' or 'f' or 's'] && Unescape(parts[0]) is { Length: > 0 } key)
            {
                values[key] = (parts[1][0], Unescape(parts[2]));
            }
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == 'i' && int.TryParse(v.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == 'f' && float.TryParse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f) ? f : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v.Kind == 's' ? v.Text : fallback;

    public void SetInt(string key, int value) => values[key] = ('i', value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => values[key] = ('f', value.ToString("R", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => values[key] = ('s', value);

    public void Delete(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Writes every setting. Returns false when the file could not be written; the old one then stays.</summary>
    public bool Save()
    {
        var text = new StringBuilder();
        foreach (var (key, (kind, value)) in values) text.Append(Escape(key)).Append('\t').Append(kind).Append('\t').Append(Escape(value)).Append('\n');
        return files.Write(FileName, Encoding.UTF8.GetBytes(text.ToString()));
    }

    static string Escape(string text) => text.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n").Replace("\r", "\\r");

    static string Unescape(string text)
    {
        if (!text.Contains('\\')) return text;
        var plain = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\' || i == text.Length - 1)
            {
                plain.Append(text[i]);
                continue;
            }

            plain.Append(text[++i] switch { 't' => '\t', 'n' => '\n', 'r' => '\r', var other => other });
        }

        return plain.ToString();
    }
}
