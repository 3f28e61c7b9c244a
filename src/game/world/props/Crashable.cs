namespace quenlowDrive.World;

/// <summary>
/// A prop that the truck knocks loose: a fence rail, a sign, a crate. A hard enough hit hides the prop and sends a
/// loose copy of it flying; after a while the copy goes and the prop stands again.
/// </summary>
public sealed class Crashable : Component
{
    /// <summary>m/s: slower touches leave a prop that needs speed alone.</summary>
    public const float BreakSpeed = 5;

    /// <summary>Seconds before a knocked prop stands again.</summary>
    public const float RespawnDelay = 8;

    /// <summary>The loose copy's mass, in the truck's units.</summary>
    const float LooseMass = 0.1f;

    /// <summary>This is the loose copy, not the prop.</summary>
    public bool isClone;

    /// <summary>Cleared when it breaks, set again after each frame: one break a frame.</summary>
    public bool canCollide = true;

    /// <summary>The loose copy leaves the prop's children behind (lamps, snow caps).</summary>
    public bool destroyChildren;

    /// <summary>Only a truck with the bumper bar breaks it.</summary>
    public bool requireBumper = true;

    /// <summary>Only a hit of <see cref="BreakSpeed"/> or more breaks it.</summary>
    public bool requireSpeed = true;

    /// <summary>A truck with the bumper bar keeps some of its speed through it.</summary>
    public bool maintainSpeed;

    /// <summary>The prop stands again; without it the copy stays where it fell.</summary>
    public bool respawn = true;

    /// <summary>Props that break with this one: the other rails of a fence.</summary>
    public Crashable[] partners = [];

    public IBumperBar? upgrades;

    /// <summary>On the loose copy: the prop it came from, which it brings back.</summary>
    public Crashable? original;

    protected override void OnFirstFrame()
    {
        upgrades = Scene.FirstOrNull<IBumperBar>();
        if (isClone && original) StartRoutine(Respawn(original));
    }

    protected override void OnAfterFrame() => canCollide = true;

    bool HasBumper => upgrades?.HasBumper == true;

    protected override void OnContactBegin(in Contact contact)
    {
        if ((!requireBumper || HasBumper) && !isClone && canCollide) MakeRigidbody(contact, false);
    }

    /// <summary>Breaks the prop from a hit, and its partners with it unless the hit came through one of them.</summary>
    public void MakeRigidbody(in Contact contact, bool fromPartner)
    {
        // The prop's side of the contact: its velocity less the truck's, so the truck's drive is the reverse.
        var impact = -contact.RelativeVelocity;
        if (requireSpeed && impact.Length() < BreakSpeed) return;
        if (!fromPartner)
        {
            foreach (var partner in partners)
            {
                if (partner && partner != this) partner.MakeRigidbody(contact, true);
            }

            if (maintainSpeed && HasBumper && contact.Body is { } truck) truck.AddForce(impact * 0.5f, ForceMode.VelocityChange);
        }

        if (!canCollide || !Owner.Active) return;
        canCollide = false;
        var loose = Owner.Copy(Owner.Position, Owner.Rotation, Owner.Parent);
        var copy = loose.Get<Crashable>();
        (copy.isClone, copy.original) = (true, this);
        copy.CancelCalls();
        if (loose.GetOrNull<Animator>() is { } animator) animator.Enabled = false;
        if (destroyChildren)
        {
            foreach (var child in loose.Children) child.Remove();
        }

        var body = loose.Add(new Body { Mass = LooseMass });
        body.AddForceAtPosition(impact * 0.5f, contact.Point, ForceMode.VelocityChange);
        Owner.Active = false;
    }

    /// <summary>On the loose copy: after the delay the prop stands again and the copy goes.</summary>
    public IEnumerator<Wait> Respawn(Crashable og)
    {
        og.Owner.Active = false;
        if (!respawn) yield break;
        yield return Wait.Seconds(RespawnDelay);
        if (og) og.Owner.Active = true;
        Owner.Remove();
    }
}
