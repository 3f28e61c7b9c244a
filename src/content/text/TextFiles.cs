using System.Text;

namespace quenlowDrive.Content.Text;

/// <summary>The game's tables: the files under text/, which the build carries inside the content assembly.</summary>
public static class TextFiles
{
    static readonly Dictionary<string, TextAsset> Loaded = [];

    /// <summary>The character sheet: a column each in roster order, greetings, sign-offs and story lines.</summary>
    public static TextAsset Characters => Load("characters.csv");

    /// <summary>A file of text/ by its name there, read once; scenes are built off the main thread, so this may be asked from several.</summary>
    public static TextAsset Load(string file)
    {
        lock (Loaded)
        {
            if (Loaded.TryGetValue(file, out var known)) return known;

            var assembly = typeof(TextFiles).Assembly;
            using var stream = assembly.GetManifestResourceStream("text/" + file)
                ?? throw new FileNotFoundException($"The content carries no text file '{file}'.", file);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return Loaded[file] = new TextAsset(Path.GetFileNameWithoutExtension(file), reader.ReadToEnd());
        }
    }
}
