namespace quenlowDrive.Truck;

/// <summary>
/// The strap point of the truck bed: with the tape item the player tapes the cargo down, which fixes every package to
/// the truck and draws the tape around the load. Taped cargo arrives taped after a tunnel.
/// </summary>
public sealed partial class qStraps : Component
{
    /// <summary>The catalogue index of the tape.</summary>
    public const int TapeItem = 15;

    const string TapedKey = "WasTaped", Prompt = "tape cargo";

    public SceneObject payloadPivot = null!;

    /// <summary>The cargo: the first child of the pivot, or none.</summary>
    public SceneObject? payload;

    /// <summary>Points round the bed that the tape is pulled from onto the cargo.</summary>
    public SceneObject[] nodes = [];

    /// <summary>Fixed tape anchors on the bed.</summary>
    public SceneObject[] teathers = [];

    /// <summary>The tape; enabled means taped.</summary>
    public LineRenderer line = null!;

    public AudioClip? taped, removedTape;
    public AudioSource? source;

    protected override void OnFirstFrame()
    {
        line.WorldSpace = false;
        Owner.Add(new InteractionPoint
        {
            listener = Owner,
            callback = nameof(AddTape),
            displayUpdateCallback = nameof(UpdateLabel),
            validItemInteractions = [TapeItem],
        });
        source = Owner.GetOrNull<AudioSource>();
        CallLater(nameof(CheckForWasTaped), 0.1f);
    }

    /// <summary>Cargo taped before a scene change is taped again.</summary>
    public void CheckForWasTaped()
    {
        if (!InterSceneData.instance || !InterSceneData.GetBool(TapedKey, false)) return;
        LookForPayload();
        if (payload) Strap();
    }

    public void LookForPayload()
    {
        if (payload && payloadPivot.Children.Count == 0) payload = null;
        if (!payload && payloadPivot.Children.Count > 0) payload = payloadPivot.Children[0];
    }

    /// <summary>Tapes the cargo: the line round it, every package fixed.</summary>
    public void Strap()
    {
        line.Enabled = true;
        UpdateLinePoints();
        foreach (var package in payload!.AllInChildren<qPackageGravity>(includeInactive: true)) package.locked = true;
        InterSceneData.SetBool(TapedKey, true);
    }

    /// <summary>The use with the tape in hand: only on cargo not yet taped; the tape is used up.</summary>
    public void AddTape(int index)
    {
        LookForPayload();
        if (!payload || line.Enabled) return;
        Strap();
        if (qItemManager.instance) qItemManager.instance.Owner.Send("RemoveItem");
        if (Scene.Named("ACH_TAPE") is { Children.Count: > 0 } achievement) achievement.Children[0].Active = true;
        if (source is not null && taped is not null) source.PlayOneShot(taped, 1);
    }

    /// <summary>The prompt reads "tape cargo" while there is cargo to tape, and nothing once it is taped.</summary>
    public void UpdateLabel() => Owner.Name = payload && !line.Enabled ? Prompt : "";

    protected override void OnFrame()
    {
        LookForPayload();
        if (payload || !line.Enabled) return;
        line.Enabled = false;
        if (source is not null && removedTape is not null) source.PlayOneShot(removedTape, 1);
        InterSceneData.SetBool(TapedKey, false);
    }
}
