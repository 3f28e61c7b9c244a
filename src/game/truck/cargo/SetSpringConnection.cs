namespace quenlowDrive.Truck;

/// <summary>
/// Hangs a package of the cargo on the truck's body by its spring joints, and lets it go once it has dropped below the
/// bed or torn loose. While the tailgate is down the springs go slack: the load is held by the bed's floor and walls
/// alone, and slides out of the open end when the truck pulls away hard.
/// </summary>
public sealed class SetSpringConnection : Component
{
    /// <summary>A torn-loose package this far from its place, in metres, is gone after <see cref="GoneAfter"/> seconds.</summary>
    const float TornAway = 3, GoneAfter = 2;

    /// <summary>Extra joints of the package, joined to the truck too.</summary>
    public SpringJoint[] joints = [];

    public SpringJoint? joint;
    public qCarController? car;

    /// <summary>The truck's tailgate, whose opening leaves the springs slack.</summary>
    public BedTailgate? tailgate;

    // The spring's own strength, kept while the tailgate leaves it slack.
    float spring, damper;
    bool slack;

    protected override void OnFirstFrame()
    {
        car = GetParentInHierarchy(Owner).InChildren<qCarController>() ?? Owner.InParents<qCarController>();
        if (car is null)
        {
            Enabled = false;
            return;
        }

        joint = Owner.GetOrNull<SpringJoint>();
        if (joint is not null && joint.ConnectedBody is null)
        {
            joint.ConnectedBody = car.rb;
            if (Owner.GetOrNull<Body>() is { } body) body.CenterOfMass = new Vector3(0, -0.1f, 0);
        }

        if (joint) (spring, damper) = (joint.Spring, joint.Damper);
        tailgate ??= car.Owner.InChildren<BedTailgate>(includeInactive: true);
        foreach (var extra in joints)
        {
            if (extra && extra.ConnectedBody is null) extra.ConnectedBody = car.rb;
        }
    }

    protected override void OnFrame()
    {
        if (car is null) return;
        if (!joint)
        {
            if (Owner.Parent is { } parent && Owner.LocalPosition.Length() > TornAway)
            {
                Owner.SetParent(null, keepWorldPose: true);
                Owner.Remove(GoneAfter);
                Remove();
            }

            return;
        }

        bool open = tailgate is { open: true };
        if (open != slack)
        {
            slack = open;
            (joint!.Spring, joint.Damper) = open ? (0, 0) : (spring, damper);
        }

        // Below the truck's middle plane the package has fallen out of the bed.
        var middle = car.Position - car.Owner.Up * 0.5f;
        if (Vector3.Dot(Owner.Position - middle, car.Owner.Up) < 0) joint!.Remove();
    }

    /// <summary>The topmost object above a transform.</summary>
    public static SceneObject GetParentInHierarchy(SceneObject item) => item.Parent is { } parent ? GetParentInHierarchy(parent) : item;
}
