namespace Engine.Audio;

/// <summary>
/// Sums every playing source through the tree of groups into one stereo stream. A device's thread pulls it with
/// <see cref="Fill"/>; without a device, play positions follow the frames, so that whatever waits for a clip to end
/// still sees it end. Groups and parameters are set up on the game thread.
/// </summary>
public static partial class Mixer
{
    static readonly List<MixerGroup> Groups = [];
    static readonly Dictionary<string, (Func<float> Read, Action<float> Write)> Parameters = [];
    static volatile int sampleRate = 48000;

    /// <summary>The group that every other one feeds, in the end.</summary>
    public static MixerGroup Master { get; private set; } = AddMaster();

    /// <summary>The output's frames a second, as the device last asked for them.</summary>
    public static int SampleRate => sampleRate;

    /// <summary>
    /// Set by a device while it pulls the mix. Otherwise each frame moves the play positions on by its own time: game
    /// time, or real time for sources that ignore the pause.
    /// </summary>
    public static bool DevicePulls { get; set; }

    /// <summary>A new group under a parent, the master group if none is given.</summary>
    public static MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        var group = new MixerGroup(name, parent ?? Master);
        using (Gate.EnterScope())
        {
            Groups.Add(group);
            if (renderGroups.Length < Groups.Count) Array.Resize(ref renderGroups, 2 * Groups.Count);
        }

        return group;
    }

    /// <summary>The first group of that name, which must be there.</summary>
    public static MixerGroup Group(string name) =>
        FindGroup(name) ?? throw new ArgumentException($"The mixer has no group '{name}'.", nameof(name));

    public static MixerGroup? FindGroup(string name)
    {
        foreach (var group in Groups)
        {
            if (group.Name == name) return group;
        }

        return null;
    }

    /// <summary>Lets the game set and read a value by name, as a slider or a muffling effect does.</summary>
    public static void Expose(string parameter, Func<float> read, Action<float> write) => Parameters[parameter] = (read, write);

    /// <summary>Exposes a group's volume in decibels.</summary>
    public static void Expose(string parameter, MixerGroup volumeOf) =>
        Expose(parameter, () => volumeOf.Volume, value => volumeOf.Volume = value);

    /// <summary>Exposes a filter's cutoff in Hz.</summary>
    public static void Expose(string parameter, PassFilter cutoffOf) =>
        Expose(parameter, () => cutoffOf.Cutoff, value => cutoffOf.Cutoff = value);

    public static void Set(string parameter, float value) => Find(parameter).Write(value);

    public static float Get(string parameter) => Find(parameter).Read();

    public static bool TryGet(string parameter, out float value)
    {
        bool found = Parameters.TryGetValue(parameter, out var exposed);
        value = found ? exposed.Read() : 0;
        return found;
    }

    /// <summary>Back to a master group alone, with nothing playing and nothing exposed.</summary>
    internal static void Reset()
    {
        using (Gate.EnterScope())
        {
            Groups.Clear();
            Parameters.Clear();
            Master = AddMaster();
            ForgetChannels();
        }

        AudioListener.Reset();
    }

    static (Func<float> Read, Action<float> Write) Find(string parameter) =>
        Parameters.TryGetValue(parameter, out var exposed)
            ? exposed
            : throw new ArgumentException($"The mixer exposes no parameter '{parameter}'.", nameof(parameter));

    static MixerGroup AddMaster()
    {
        var master = new MixerGroup("Master", null);
        Groups.Add(master);
        return master;
    }
}
