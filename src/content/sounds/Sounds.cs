using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// Every clip of the game by name. A clip is handed out at once and made off the game thread when first played or
/// warmed; until then it plays as silence. Made clips that nobody has wanted for a while are let go when the sound
/// would otherwise pass its budget, and are made again when next wanted.
/// </summary>
public static class Sounds
{
    /// <summary>What made clips, with room for the one being made, may take together, in bytes: over it, the longest unwanted go.</summary>
    public const long Budget = 64L << 20;

    // A clip wanted this recently, or still within its own length of being wanted, may be playing: it stays.
    const int IdleMilliseconds = 3000;

    static readonly Dictionary<string, AudioClip> Clips = [];
    static readonly Lock Gate = new();

    // One piece of music is made at a time, so that the room kept for it is all that is being made.
    static readonly Lock MusicGate = new();

    /// <summary>Every recipe, in the order of the catalogue.</summary>
    public static IReadOnlyList<SoundRecipe> All => Catalogue.Recipes;

    public static bool Has(string key) => Catalogue.Find(key) is not null;

    /// <summary>The clip of that name, the same one each time; it may not be made yet.</summary>
    public static AudioClip Get(string key)
    {
        var recipe = Catalogue.Find(key) ?? throw new ArgumentException($"There is no sound '{key}'.", nameof(key));
        lock (Gate)
        {
            if (Clips.TryGetValue(key, out var clip)) return clip;
            AudioClip made = null!;
            made = new AudioClip(recipe.Title, recipe.Frames, recipe.Channels, recipe.SampleRate, () => Make(recipe, made));
            Clips[key] = made;
            return made;
        }
    }

    /// <summary>Has clips made in the background ahead of their need. Never waits.</summary>
    public static void Warm(params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys) Get(key).Want();
    }

    /// <summary>
    /// Warms every clip but the music, which is made when it plays: some 42 MB, made in a second or two. The catalogue
    /// itself, with every song written out, takes some 40 ms to open the first time, so this opens it off the game
    /// thread too; call it as the game starts.
    /// </summary>
    public static void WarmEffects() => Task.Run(static () =>
    {
        foreach (var recipe in All)
        {
            if (!recipe.IsMusic) Get(recipe.Key).Want();
        }
    });

    /// <summary>What the made clips take now, in bytes.</summary>
    public static long ResidentBytes
    {
        get
        {
            lock (Gate) return ClipBudget.Resident(Clips.Values);
        }
    }

    /// <summary>Lets go of the longest unwanted clips until the made ones and <paramref name="room"/> fit within <paramref name="budget"/>.</summary>
    public static void Trim(long budget, long room = 0, int idleMilliseconds = IdleMilliseconds)
    {
        lock (Gate) ClipBudget.Trim(Clips.Values, budget, room, idleMilliseconds);
    }

    static float[] Make(SoundRecipe recipe, AudioClip clip)
    {
        if (!recipe.IsMusic) return MakeWithin(recipe, clip);
        lock (MusicGate) return MakeWithin(recipe, clip);
    }

    static float[] MakeWithin(SoundRecipe recipe, AudioClip clip)
    {
        Trim(Budget, room: clip.Bytes);
        var tape = recipe.Make().Resampled(recipe.SampleRate, recipe.Loop);
        var samples = tape.Samples(mono: recipe.Channels == 1);

        // A crossfaded loop can come out a frame off the length worked out from its seconds.
        int length = recipe.Frames * recipe.Channels;
        if (samples.Length != length && Math.Abs(samples.Length - length) <= 2 * recipe.Channels) Array.Resize(ref samples, length);
        return samples;
    }
}
