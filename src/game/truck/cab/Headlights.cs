namespace quenlowDrive.Truck;

/// <summary>
/// The cab's control box: headlights on the headlight press, the horn, brake lights through the body's glow map, and
/// the cab's one sound source, through which the radio and the photo camera play their one-shots.
/// </summary>
public sealed class Headlights : Component
{
    /// <summary>The headlight lamps; its switch is the headlight state.</summary>
    public SceneObject? headLights;

    /// <summary>The lit body's own material, taken on the first frame.</summary>
    public Material? carMat;

    /// <summary>The body part whose glow map shows the brake lights.</summary>
    public SceneObject? model;

    /// <summary>Glow maps with the brake lights lit and unlit.</summary>
    public Texture? emissiveBreaking, emissiveRegular;

    public AudioClip? headlightsOnSFX, headlightsOff;
    public AudioClip? horn;

    /// <summary>Cab sounds kept with the others; nothing plays them.</summary>
    public AudioClip? handbreak, gearshift, gearshiftUp;

    /// <summary>The radio plays it at half volume.</summary>
    public AudioClip? errorSound;

    /// <summary>The photo camera's shutter.</summary>
    public AudioClip? cameraSound;

    public AudioSource? source;
    public qCarController? car;

    /// <summary>The headlight state after the last toggle.</summary>
    public bool headlightsOn;

    /// <summary>Switches the headlights over, with a click.</summary>
    public void Toggle()
    {
        if (!headLights) return;
        headLights.Active = !headLights.Active;
        headlightsOn = headLights.Active;
        PlaySound(headlightsOn);
    }

    /// <summary>The headlight action, while the player sits in the truck.</summary>
    public void Toggle(ActionContext context)
    {
        if (context.Performed && car && !car.guyActive) Toggle();
    }

    public void PlaySound(bool turningON) => PlaySound(turningON ? headlightsOnSFX : headlightsOff, 1);

    /// <summary>Plays a clip once on the cab's source.</summary>
    public void PlaySound(AudioClip? clip, float volume)
    {
        if (clip is not null && source) source.PlayOneShot(clip, volume);
    }

    /// <summary>Lights or darkens the brake lights.</summary>
    public void Break(bool breaking)
    {
        if (carMat is null) return;
        var glow = breaking ? emissiveBreaking : emissiveRegular;
        if (glow is not null) carMat.SetTexture(MaterialValues.EmissionMap, glow);
    }

    protected override void OnFirstFrame()
    {
        carMat = model ? model.GetOrNull<MeshRenderer>()?.Material : null;
        source = Owner.GetOrNull<AudioSource>();
        car = Owner.InParents<qCarController>();
        if (headLights) headlightsOn = headLights.Active;
    }

    protected override void OnFrame()
    {
        if (!car || car.player < 0 || car.player >= qInputManager.players.Length || car.guyActive) return;
        var slot = qInputManager.players[car.player];
        if (slot.headlightsPressed) Toggle();
        if (slot.hornPressed && !PauseSystem.paused) PlaySound(horn, 1);
    }

    protected override void OnRemove() => Break(false);
}
