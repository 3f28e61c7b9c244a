namespace quenlowDrive.Foundation;

/// <summary>
/// The groups of the game's mixer and the values that it exposes by name. The mixer outlives scenes, so every scene
/// sets the layout up as it starts: what is there already is kept as it is, with whatever plays through it.
/// </summary>
public sealed class MixerLayout : IAsset
{
    readonly List<Part> parts = [];

    /// <summary>A group under another (the master group when none is named); its volume exposed in decibels when a parameter is named.</summary>
    public MixerLayout Group(string name, string? under = null, string? volume = null)
    {
        parts.Add(new Part(PartKind.Group, name, under, volume, 0));
        return this;
    }

    /// <summary>A low-pass filter on a group, its cutoff exposed in Hz.</summary>
    public MixerLayout LowPass(string group, string cutoff, float hertz)
    {
        parts.Add(new Part(PartKind.LowPass, group, null, cutoff, hertz));
        return this;
    }

    /// <summary>A group's volume exposed as a gain, where 1 leaves the sound as it is and 0 silences it.</summary>
    public MixerLayout Gain(string group, string parameter)
    {
        parts.Add(new Part(PartKind.Gain, group, null, parameter, 0));
        return this;
    }

    /// <summary>Makes the groups and exposes the parameters that the mixer does not have yet.</summary>
    public void SetUp()
    {
        foreach (var part in parts)
        {
            switch (part.Kind)
            {
                case PartKind.Group:
                    var group = Mixer.FindGroup(part.Group) ?? Mixer.AddGroup(part.Group, part.Parent is null ? null : Mixer.Group(part.Parent));
                    if (part.Parameter is not null && !Mixer.TryGet(part.Parameter, out _)) Mixer.Expose(part.Parameter, group);
                    break;
                case PartKind.LowPass when !Mixer.TryGet(part.Parameter!, out _):
                    Mixer.Expose(part.Parameter!, Mixer.Group(part.Group).AddLowPass(part.Value));
                    break;
                case PartKind.Gain when !Mixer.TryGet(part.Parameter!, out _):
                    var of = Mixer.Group(part.Group);
                    Mixer.Expose(part.Parameter!, () => Decibels.ToGain(of.Volume), gain => of.Volume = Decibels.FromGain(gain));
                    break;
            }
        }
    }

    enum PartKind
    {
        Group,
        LowPass,
        Gain,
    }

    readonly record struct Part(PartKind Kind, string Group, string? Parent, string? Parameter, float Value);
}
