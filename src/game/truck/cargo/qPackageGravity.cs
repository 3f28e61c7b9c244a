namespace quenlowDrive.Truck;

/// <summary>
/// Pulls a package of the cargo towards the one below it, or towards its place in the bed, and breaks it once it has
/// left the truck: touching anything but the truck out of the bed, or falling 30 m behind.
/// </summary>
public sealed class qPackageGravity : Component
{
    /// <summary>A package this far from its target has gone, in metres.</summary>
    const float Lost = 30;

    /// <summary>Touches within this many metres of the bed are the bed's own.</summary>
    const float InTheBed = 1.5f;

    /// <summary>Seconds before a broken package goes: longer for the whole load, so that the road finds it first.</summary>
    const float WholeLoadGoes = 1.01f, PieceGoes = 0.1f;

    /// <summary>A taped package is held this close to where it started, in metres.</summary>
    const float LockSlack = 0.05f;

    public float downForce = 10;

    /// <summary>The pull's share by metres from the target.</summary>
    public Curve? forceCurve;

    public Body? rb;
    public Vector3 startingLocalPosition;
    public Template? breakParticles;

    /// <summary>Seconds the break's splinters and sound are left to play.</summary>
    const float EffectSeconds = 2;

    /// <summary>What it is pulled towards: the package below it, else its parent.</summary>
    public SceneObject? target;

    public SceneObject? ogParent;

    /// <summary>It has left the truck, or is being removed.</summary>
    public bool dead;

    /// <summary>Taped: a fixed part of the truck.</summary>
    public bool locked;

    public AudioClip? breakSound;

    protected override void OnCreate()
    {
        rb = Owner.GetOrNull<Body>();
        startingLocalPosition = Owner.LocalPosition;
        if (Owner.Parent?.InParents<qCarController>() is null)
        {
            // Outside a truck a package has no pull.
            dead = true;
            Remove();
            return;
        }

        target = Owner.Parent;
        ogParent = Owner.Parent;
    }

    protected override void OnFirstFrame() => GetBodyBelow();

    /// <summary>A package resting on another is pulled onto it.</summary>
    public void GetBodyBelow()
    {
        if (Physics.Raycast(Owner.Position, -Owner.Up, out var hit, 1, Layers.Car) && hit.Object.Tag == Tags.Package && hit.Object != Owner) target = hit.Object;
    }

    protected override void OnFrame()
    {
        if (locked)
        {
            rb?.Remove();
            Remove();
            return;
        }

        if (!rb)
        {
            Remove();
            return;
        }

        if (Owner.Parent is not { } parent) return;
        if (!target) target = parent;
        var to = target!.Position - Owner.Position;
        float d = to.Length();
        float pull = forceCurve?.At(d) ?? 1;
        rb!.AddForceAtPosition(to.Normalized * 3 * pull * downForce * Clock.Delta, Owner.Position);
        if (d > Lost)
        {
            dead = true;
            Kill();
        }
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (dead || contact.Other.Owner.Layer == Layers.Car) return;
        if (Owner.Parent is not { } parent || Vector3.Distance(Owner.Position, parent.Position) < InTheBed) return;
        CallLater(nameof(Kill), parent.Children.Count == 1 ? WholeLoadGoes : PieceGoes);
        Owner.SetParent(null, keepWorldPose: true);
        dead = true;
    }

    /// <summary>Breaks apart with its effect and sound, and tells the mail; the package is removed.</summary>
    public void Kill()
    {
        if (breakParticles?.Spawn(Owner) is { } effect)
        {
            // The splinters and the crack stay behind where the piece broke, and go once they have played.
            effect.SetParent(null, keepWorldPose: true);
            effect.Remove(EffectSeconds);
            if (effect.InChildren<AudioSource>(includeInactive: true) is { } source)
            {
                source.Pitch = Rng.Shared.Range(0.8f, 1.1f);
                if (breakSound is not null) source.PlayOneShot(breakSound, 1);
            }
        }

        if (MailManager.instance is { } mail)
        {
            foreach (var letter in mail.mail)
            {
                if (letter.name == "package" && letter.activation) letter.activation.Active = true;
            }
        }

        Owner.SetParent(null, keepWorldPose: true);
        Owner.Remove();
    }

    /// <summary>Holds the body within 5 cm of where it started in the bed.</summary>
    public void Lock()
    {
        if (!rb || Owner.Parent is not { } parent) return;
        var start = parent.PointToWorld(startingLocalPosition);
        var away = rb!.Position - start;
        if (away.Length() > LockSlack) rb.Position = start + away.Normalized * LockSlack;
    }

    /// <summary>The topmost object above a transform.</summary>
    public static SceneObject GetParentRecursive(SceneObject item) => item.Parent is { } parent ? GetParentRecursive(parent) : item;
}
