namespace Engine.Animation;

public sealed partial class AnimationStates
{
    readonly Dictionary<int, int> slotsById = [];
    volatile bool prepared;

    /// <summary>Every value that some state moves, each once: what an animator binds to its objects.</summary>
    internal ChannelKey[] Channels { get; private set; } = [];

    /// <summary>The transitions from any state, tried first.</summary>
    internal AnimationTransition[] FromAny { get; private set; } = [];

    internal int SlotOfId(int id) => slotsById.GetValueOrDefault(id, -1);

    /// <summary>Fixes the states and their clips for playing. Safe to call from any thread, and more than once.</summary>
    internal void Prepare()
    {
        if (prepared) return;
        lock (states)
        {
            if (prepared) return;
            List<ChannelKey> channels = [];
            foreach (var state in states)
            {
                state.Exits = [.. transitions.Where(t => t.From == stateIndices[state.Name])];
                if (state.Clip is not { } clip) continue;
                clip.Seal();
                state.Channels = new int[clip.Tracks.Count];
                for (int i = 0; i < clip.Tracks.Count; i++)
                {
                    var track = clip.Tracks[i];
                    var key = new ChannelKey(track.Path, track.Target, track.Property, clip.Name);
                    int found = channels.FindIndex(c => c.Path == key.Path && c.Target == key.Target && c.Property == key.Property);
                    if (found < 0) channels.Add(key);
                    state.Channels[i] = found < 0 ? channels.Count - 1 : found;
                }
            }

            foreach (var parameter in parameters) slotsById[parameter.Id] = parameterSlots[parameter.Name];
            FromAny = [.. transitions.Where(t => t.From < 0)];
            Channels = [.. channels];
            prepared = true;
        }
    }

    void ThrowIfPrepared()
    {
        if (prepared) throw new InvalidOperationException("These animation states are in use and can no longer change.");
    }

    /// <summary>A value of an object under the animator; the clip is the first that moves it, for messages.</summary>
    internal readonly record struct ChannelKey(string Path, TrackTarget Target, string Property, string FirstClip);
}
