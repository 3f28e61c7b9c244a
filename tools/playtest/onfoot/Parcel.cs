using quenlowDrive.qMap.Scripts;

namespace quenlowDrive.Playtest.OnFoot;

/// <summary>A loose delivery package lying on the ground, as a delivery puts one down: for runs set mid-delivery.</summary>
public static class Parcel
{
    /// <summary>Metres along each side of the crate inside the package, before the package's own 1.5 scale.</summary>
    const float Size = 0.4f;

    /// <summary>Lays a package on the ground at a point; returns its object.</summary>
    public static SceneObject Lay(Vector3 at)
    {
        var ground = Physics.Raycast(at + Vector3.Up * 20, Vector3.Down, out var hit, 40, ~Layers.Car) ? hit.Point : at;
        var package = new SceneObject("Payload") { LocalPosition = ground, LocalScale = new Vector3(1.5f) };
        package.Add(new PayloadObject());
        var crate = package.AddChild(Props.Crate(Size).Build());
        crate.Add(new Body { Mass = 0.2f });
        crate.Add(new BoxCollider { Size = new Vector3(Size), Center = new Vector3(0, Size / 2, 0) });
        crate.Tag = Tags.Package;
        return Scene.Add(package);
    }
}
