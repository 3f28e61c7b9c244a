namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// Tunnel mouths: a stone face with a dark arch at the end of a road or a railway, set into hillside raised behind it.
/// </summary>
internal static class Portals
{
    const float FaceWidth = 20, FaceHeight = 11, ArchHeight = 6.2f;

    /// <summary>Every mouth of the plan: where it stands and the way into the hill.</summary>
    public static IEnumerable<(string Name, Vector3 At, Vector3 Inward, float Width)> Mouths(Region plan)
    {
        foreach (var tunnel in plan.Tunnels)
        {
            var road = tunnel.Mouth.Road;
            var d = road.Path.DirectionAt(tunnel.Mouth.Metres);
            var inward = tunnel.Mouth.Metres > road.Length / 2 ? new Vector3(d.X, 0, d.Y) : new Vector3(-d.X, 0, -d.Y);
            yield return ($"{tunnel.LeadsTo} tunnel", tunnel.Mouth.Surface, inward, road.Width);
        }

        foreach (var railway in plan.Railways)
        {
            var d = railway.Bed.Path.DirectionAt(0);
            yield return ($"{railway.Name} tunnel", railway.Bed.SurfaceAt(0), new Vector3(-d.X, 0, -d.Y), 6);
        }
    }

    /// <summary>Raises the hill behind each mouth, so that the face stands in a slope and not on its own.</summary>
    public static void Stamp(Region plan, Ground ground)
    {
        foreach (var (_, at, inward, _) in Mouths(plan))
        {
            // Steep, as rock over a tunnel is, so that the raise ends at the face and not on the road in front of it.
            for (float k = 13; k <= 43; k += 5) ground.Raise((at + inward * k).XZ, at.Y + FaceHeight + 2, 7, 3);
        }
    }

    public static void Build(BuiltRegion built)
    {
        foreach (var (name, at, inward, width) in Mouths(built.Plan))
        {
            var item = built.Group("Tunnels").AddChild(name, at);
            item.Rotation = Quaternion.Facing(-inward);
            float arch = width / 2 + 0.8f;
            var face = new MeshBuilder(name.Length).Vary(0.18f, 1.2f).Paint(Looks.Stone);
            using (face.At(0, 0, -1))
            {
                var outline = new List<Vector2> { new(-FaceWidth / 2, -1), new(-FaceWidth / 2, FaceHeight), new(FaceWidth / 2, FaceHeight), new(FaceWidth / 2, -1), new(arch, -1), new(arch, ArchHeight - arch * 0.5f) };
                for (int k = 1; k < 8; k++)
                {
                    float a = MathF.PI * k / 8;
                    outline.Add(new Vector2(arch * MathF.Cos(a), ArchHeight - arch * 0.5f + arch * 0.5f * MathF.Sin(a)));
                }

                outline.AddRange([new(-arch, ArchHeight - arch * 0.5f), new(-arch, -1)]);
                face.Extrude([.. outline], 2);
            }

            face.Paint(Looks.Snow).Block(new Vector3(0, FaceHeight, -1), new Vector3(FaceWidth + 0.3f, 0.35f, 2.3f));
            item.Add(new MeshRenderer { Mesh = face.Build(name), SharedMaterial = Looks.Painted, CastsBlob = false });

            var mouth = new MeshBuilder().Paint(Color.White).Block(new Vector3(0, -1, -3.5f), new Vector3(arch * 2 + 0.2f, ArchHeight + 1.5f, 3));
            item.AddChild("Mouth").Add(new MeshRenderer { Mesh = mouth.Build($"{name} mouth"), SharedMaterial = Looks.Dark, CastsBlob = false });
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                float across = (FaceWidth / 2 + arch) / 2 * side;
                item.AddChild($"Face {side}", new Vector3(across, FaceHeight / 2, -1)).Add(new BoxCollider { Size = new Vector3(FaceWidth / 2 - arch, FaceHeight + 1, 2) });
            }
        }
    }
}
