namespace quenlowDrive.World;

/// <summary>The knock of a loose thing striking something: louder and a little higher the harder it hits.</summary>
public sealed class ImpactSFX : Component
{
    public AudioClip[] impactSounds = [];

    /// <summary>In m/s: softer touches are silent, and one this hard is at full volume.</summary>
    public float minVelocity = 1, maxVelocity = 10;

    /// <summary>The first clip plays as soon as the source is made.</summary>
    public bool playSoundOnStart;

    [NotCopied]
    public AudioSource? source;

    protected override void OnContactBegin(in Contact contact) => Impact(contact.RelativeVelocity.Length());

    /// <summary>A strike at <paramref name="speed"/> m/s.</summary>
    public void Impact(float speed)
    {
        if (!Enabled) return;
        source ??= MakeSource();
        if (speed <= minVelocity) return;
        float share = maxVelocity > 0 ? Calc.Clamp01(speed / maxVelocity) : 1;
        source.Pitch = 0.9f + 0.3f * share;
        if (Owner.ActiveInScene && impactSounds.Length > 0) source.PlayOneShot(impactSounds[Rng.Shared.Range(0, impactSounds.Length)], share);
    }

    AudioSource MakeSource()
    {
        var made = Owner.Add(new AudioSource
        {
            Clip = impactSounds.Length > 0 ? impactSounds[0] : null,
            Output = Mixer.FindGroup("SFX"),
            SpatialBlend = 1,
            DopplerLevel = 0,
            MinDistance = 5,
            Spread = 0,
        });
        if (playSoundOnStart) made.Play();
        return made;
    }
}
