/// <summary>
/// A townsperson's body as the roster has them: it wears the character's texture and turns its head toward the player,
/// toward the truck while they drive and toward their face on foot. A stopped character, or anyone once the dam is shut
/// down, stands still for the rest of the scene.
/// </summary>
public sealed class qNPCAppearence : Component
{
    /// <summary>How far above the walker's feet the head looks, in metres.</summary>
    const float WalkerEyeHeight = 1;

    /// <summary>Turned toward the player; the first renderer in it or below it wears the texture.</summary>
    public SceneObject head = null!;

    /// <summary>Its renderer wears the texture.</summary>
    public SceneObject body = null!;

    /// <summary>The truck, found on the first frame.</summary>
    public ITouchTruck? car;

    /// <summary>The walking player, found on the first frame.</summary>
    public IPlayerBody? guy;

    /// <summary>Whether the roster's texture replaces the model's own.</summary>
    public bool changeTexture = true;

    public Texture? texture;

    /// <summary>The character's roster index: scene data, or set by the job board on the shopkeeper it has just placed.</summary>
    public int npcIndex;

    /// <summary>The roster, found on the first frame.</summary>
    public qNPCInformation? info;

    /// <summary>The body's animator, found on the first frame.</summary>
    public Animator? anim;

    protected override void OnFirstFrame()
    {
        car ??= Scene.FirstOrNull<ITouchTruck>();
        guy ??= Scene.FirstOrNull<IPlayerBody>();
        anim ??= body.InChildren<Animator>();
        info ??= Scene.FirstOrNull<qNPCInformation>();
        if (!info) return;

        if (npcIndex < 0 || npcIndex >= info.npcData.Count)
        {
            Log.Error($"{this}: the roster has no character {npcIndex}; it has {info.npcData.Count}.");
            info = null;
            return;
        }

        if (changeTexture) Wear(info.npcData[npcIndex].texture);
    }

    void Wear(Texture? look)
    {
        texture = look;
        if (look is null) return;
        if (head.InChildren<MeshRenderer>()?.Material is { } face) face.Texture = look;
        if (body.GetOrNull<MeshRenderer>()?.Material is { } clothes) clothes.Texture = look;
    }

    protected override void OnFrame()
    {
        // Until the roster has held the saved lines to the ending, a character about to wake could look stopped.
        if (!info || !info.ProgressLoaded) return;

        if (info.IsDead(npcIndex) || WorldEnding.ShutDown)
        {
            if (anim) anim.Enabled = false;
            return;
        }

        bool driving = car is { GuyActive: false };
        var player = driving ? car as Component : guy as Component;
        if (player is null) return;
        head.LookAt(driving ? player.Position : player.Position + Vector3.Up * WalkerEyeHeight);
    }
}
