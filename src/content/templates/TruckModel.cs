namespace quenlowDrive.Content.Templates;

/// <summary>
/// The post truck as an object tree, its parts named as <see cref="TruckParts"/> lists. The root is the truck's body:
/// the driving components go on it, and its origin lies <see cref="TruckGeometry.RideHeight"/> above the ground when
/// it rests on its springs. It faces +z and is never more than 1.7 m wide.
/// </summary>
public static partial class TruckModel
{
    /// <summary>A fresh truck in the given paint (post blue when none is given).</summary>
    public static SceneObject Build(TruckPaint? paint = null)
    {
        var car = new SceneObject(TruckParts.Car);
        var body = (paint ?? TruckPaint.PostBlue).Material();
        Renderer(car, TruckParts.Body, TruckShapes.Body(), body);
        Renderer(car, TruckParts.Glass, TruckShapes.Glass(), ModelMaterials.Glass).CastsBlob = false;
        Renderer(car, TruckParts.DoorLeft, TruckShapes.Door(-1), body, new Vector3(-0.775f, 0.06f, 0.82f)).CastsBlob = false;
        Renderer(car, TruckParts.DoorRight, TruckShapes.Door(1), body, new Vector3(0.775f, 0.06f, 0.82f)).CastsBlob = false;
        Renderer(car, TruckParts.Tailgate, TruckShapes.Tailgate(), body, TruckGeometry.TailgateHinge).CastsBlob = false;
        Renderer(car, TruckParts.MirrorLeft, TruckShapes.Mirror(-1), ModelMaterials.Painted, new Vector3(-0.73f, 0.45f, 0.88f)).CastsBlob = false;
        Renderer(car, TruckParts.MirrorRight, TruckShapes.Mirror(1), ModelMaterials.Painted, new Vector3(0.73f, 0.45f, 0.88f)).CastsBlob = false;
        Signs(car);
        Lamps(car);
        Bed(car);
        for (int i = 0; i < 4; i++)
        {
            car.AddChild(TruckParts.Springs[i], TruckGeometry.SpringPoints[i]);
            Wheel(car, i);
        }

        Cab(car);
        car.AddChild(TruckParts.CenterOfMass, new Vector3(0, -0.45f, 0));
        car.AddChild(TruckParts.Exhaust, new Vector3(0.45f, -0.38f, -2.2f)).Forward = -Vector3.UnitZ;
        foreach (var item in car.Tree()) item.Layer = Layers.Car;
        return car;
    }

    /// <summary>The truck as a template, for spawning or for looking at without a scene.</summary>
    public static Template Template(TruckPaint? paint = null) => new(Build(paint));

    /// <summary>The renderers that a paint job recolours, by setting their material's texture to the paint's.</summary>
    public static MeshRenderer[] PaintSurfaces(SceneObject car) =>
    [
        car.Find(TruckParts.Body)!.Get<MeshRenderer>(), car.Find(TruckParts.DoorLeft)!.Get<MeshRenderer>(),
        car.Find(TruckParts.DoorRight)!.Get<MeshRenderer>(), car.Find(TruckParts.Tailgate)!.Get<MeshRenderer>(),
    ];

    static MeshRenderer Renderer(SceneObject parent, string name, Mesh mesh, Material material, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });

    /// <summary>The word on the roof lamp, both ways, and the number plate on the tailgate's bumper.</summary>
    static void Signs(SceneObject car)
    {
        var word = ModelMaterials.Lettering(Lettering.Paint("POST", Tints.Cream, Color.Hex(0x1d2b45)));
        var front = Walls.Face("Roof sign front", Matrix4x4.CreateTranslation(0, 1.17f, 0.588f), new Vector2(0.5f, 0.16f));
        var back = Walls.Face("Roof sign back", Walls.Facing(new Vector3(0, 1.17f, 0.452f), -Vector3.UnitZ), new Vector2(0.5f, 0.16f));
        Renderer(car, "Roof Sign", MeshBuilder.Merge("Roof sign", front, back), word).CastsBlob = false;
        var plate = ModelMaterials.Lettering(Lettering.Paint("QD 13", Tints.Cream, Tints.Tar, Tints.Tar));
        Renderer(car, "Plate", Walls.Face("Plate", Walls.Facing(new Vector3(0, -0.27f, -2.108f), -Vector3.UnitZ), new Vector2(0.3f, 0.1f)), plate).CastsBlob = false;
    }

    /// <summary>Head lamps, off until switched on; red lamps that the brakes may light; the bumper bar, fitted later.</summary>
    static void Lamps(SceneObject car)
    {
        var heads = car.AddChild(TruckParts.HeadLights);
        heads.Active = false;
        heads.Add(new MeshRenderer { Mesh = TruckShapes.HeadlampGlow(), SharedMaterial = ModelMaterials.LampGlow, CastsBlob = false });
        foreach (float x in (ReadOnlySpan<float>)[-0.72f, 0.72f])
        {
            var lamp = heads.AddChild(x < 0 ? "Lamp L" : "Lamp R", new Vector3(x, 0.02f, 2.05f));
            lamp.LocalAngles = new Vector3(6, 0, 0);
            lamp.Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xffeac4), Intensity = 1.7f, Range = 30, SpotAngle = 58 });
        }

        var brakes = car.AddChild(TruckParts.BrakeLights);
        brakes.Active = false;
        foreach (float x in (ReadOnlySpan<float>)[-0.78f, 0.78f])
        {
            brakes.AddChild(x < 0 ? "Lamp L" : "Lamp R", new Vector3(x, 0.28f, -2.2f)).Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xff2a18), Intensity = 0.7f, Range = 3 });
        }

        var bar = Renderer(car, TruckParts.BumperBar, TruckShapes.BumperBar(), ModelMaterials.Painted);
        bar.CastsBlob = false;
        bar.Owner.Active = false;
    }
}
