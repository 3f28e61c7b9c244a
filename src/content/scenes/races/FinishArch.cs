namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The finish: two timber posts either side of the road with a chequered banner between them, and over it a lamp-lit
/// amber diamond that turns slowly and spins up when a truck drives through.
/// </summary>
public static class FinishArch
{
    /// <summary>Wide enough for a 10 m road with its banks.</summary>
    const float Span = 12, PostHeight = 5.2f;

    static readonly Color Timber = Color.Hex(0x5b4030), Snow = Color.Hex(0xe4ecf2), Ink = Color.Hex(0x1d242c), Amber = Color.Hex(0xf2b24a);

    public static Template Template()
    {
        var arch = new SceneObject("Finish");
        var shape = new MeshBuilder(seed: 3);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            shape.Paint(Timber).Block(new Vector3(side * Span / 2, 0, 0), new Vector3(0.35f, PostHeight, 0.35f));
            shape.Paint(Snow).Block(new Vector3(side * Span / 2, PostHeight, 0), new Vector3(0.45f, 0.12f, 0.45f));
        }

        // The banner, chequered in squares of half a metre on both faces.
        const float Square = 0.5f, Top = PostHeight - 0.3f;
        for (int i = 0; i < (int)(Span / Square); i++)
        {
            for (int row = 0; row < 2; row++)
            {
                float x = -Span / 2 + (i + 0.5f) * Square;
                shape.Paint((i + row) % 2 == 0 ? Snow : Ink).Box(new Vector3(x, Top - (row + 0.5f) * Square, 0), new Vector3(Square, Square, 0.08f));
            }
        }

        arch.Add(new MeshRenderer { Mesh = shape.Build("Finish arch"), SharedMaterial = ModelMaterials.Painted });
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            arch.AddChild($"Post {side}", new Vector3(side * Span / 2, PostHeight / 2, 0)).Add(new BoxCollider { Size = new Vector3(0.35f, PostHeight, 0.35f) });
        }

        var gate = arch.AddChild("Line", new Vector3(0, 2, 0));
        gate.Add(new BoxCollider { Size = new Vector3(Span - 1, 4, 1.5f), Trigger = true });
        var spinner = gate.Add(new CheckpointVisual { restingSpinVelocity = 40 });
        var icon = gate.AddChild("Diamond", new Vector3(0, PostHeight - 0.4f, 0));
        var diamond = new MeshBuilder().Paint(Amber).Frustum(new Vector3(0, -0.7f, 0), 0, 0.55f, 0.7f, sides: 4).Frustum(Vector3.Zero, 0.55f, 0, 0.7f, sides: 4);
        icon.Add(new MeshRenderer { Mesh = diamond.Build("Finish diamond"), SharedMaterial = ModelMaterials.LampGlow, CastsBlob = false });
        spinner.icon = icon;
        return new Template(arch);
    }
}
