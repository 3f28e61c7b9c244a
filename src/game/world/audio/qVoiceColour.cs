namespace quenlowDrive.World;

/// <summary>
/// One dialog source, many voices: the filters of a voice on the source's object run only while that voice is the
/// source's clip, so that a stopped unit sounds worn and the terminal sounds like a line, and the townsfolk as they are.
/// </summary>
public sealed class qVoiceColour : Component
{
    public AudioSource? source;

    /// <summary>The stopped units' alphabet, and the filters that colour it.</summary>
    public AudioClip? broken;

    public Component[] brokenFilters = [];

    /// <summary>The terminal's alphabet, and its filters.</summary>
    public AudioClip? terminal;

    public Component[] terminalFilters = [];

    protected override void OnCreate()
    {
        source ??= Owner.GetOrNull<AudioSource>();
        Switch(brokenFilters, false);
        Switch(terminalFilters, false);
    }

    protected override void OnFrame()
    {
        var clip = source?.Clip;
        Switch(brokenFilters, clip is not null && clip == broken);
        Switch(terminalFilters, clip is not null && clip == terminal);
    }

    static void Switch(Component[] filters, bool on)
    {
        for (int i = 0; i < filters.Length; i++)
        {
            if (filters[i].Enabled != on) filters[i].Enabled = on;
        }
    }
}
