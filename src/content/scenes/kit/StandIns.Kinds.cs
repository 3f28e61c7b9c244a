/*
 * Draws what sets the kinds of building apart, into the meshes and item that Make prepares in the
 * other half of this class. Extras runs near the end of House and adds to a finished shell, while
 * WaterTower, Windmill and Chapel replace House altogether and add their own collider. Positions
 * are local to the building, with Y up from the floor and positive Z toward the front. Make builds
 * the meshes only after these methods return, so they just append shapes.
 */
namespace quenlowDrive.Content.Scenes.Kit;

internal static partial class StandIns
{
    static readonly Color Copper = Color.Hex(0x4f8f7c), TankRed = Color.Hex(0xa8402e), Sails = Color.Hex(0xd9d2c3);

    /// <summary>What tells one kind of building from another.</summary>
    static void Extras(MeshBuilder body, MeshBuilder glass, SceneObject item, Plot plot, Vector2 size, float storey)
    {
        float back = -size.Y / 2, front = size.Y / 2;
        // Kinds without a case, such as a shed or a chalet, keep the plain house. Nothing here
        // adds a collider; the one House makes covers the footprint alone.
        switch (plot.Kind)
        {
            case Building.Station:
                // A canopy over the platform behind, on iron posts.
                body.Paint(Looks.DarkTimber).Box(new Vector3(0, storey - 0.6f, back - 2.2f), new Vector3(size.X + 2, 0.2f, 4.4f));
                body.Paint(Looks.Snow).Box(new Vector3(0, storey - 0.45f, back - 2.2f), new Vector3(size.X + 2, 0.12f, 4.3f));
                // Five posts, a quarter of the width apart: a width of 12 puts them at -6, -3, 0,
                // 3 and 6. The extra 0.1 keeps rounding from dropping the last one. The width must
                // be above zero, or x would never advance. Each top reaches storey - 0.6, the
                // middle of the canopy.
                for (float x = -size.X / 2; x <= size.X / 2 + 0.1f; x += size.X / 4) body.Paint(Looks.PostBlack).Block(new Vector3(x, -0.2f, back - 4), new Vector3(0.15f, storey - 0.4f, 0.15f));
                body.Paint(Frame).Cylinder(new Vector3(0, storey + 0.2f, front + 0.1f), 0.45f, 0.1f, 10).Paint(Looks.PostBlack).Box(new Vector3(0, storey + 0.45f, front + 0.2f), new Vector3(0.06f, 0.3f, 0.02f));
                break;
            case Building.PostOffice:
                // The fuel pump by the road, and a machine on the porch.
                body.Paint(Color.Hex(0xb8432f)).Block(new Vector3(-size.X / 2 - 1.5f, 0, front + 3), new Vector3(0.7f, 1.8f, 0.5f));
                // The pump is 0.5 deep about front + 3, so its face lies at front + 3.25 and this
                // 0.02 panel rests right on it.
                body.Paint(Frame).Box(new Vector3(-size.X / 2 - 1.5f, 1.45f, front + 3.26f), new Vector3(0.5f, 0.35f, 0.02f));
                body.Paint(Color.Hex(0x2f6f9f)).Block(new Vector3(size.X / 2 - 1, 0, front + 0.6f), new Vector3(0.8f, 1.9f, 0.7f));
                break;
            case Building.Bunkhouse or Building.Farm:
                // The pile is 1.2 wide, so its near side stands 0.2 clear of the wall and just
                // misses the foundation, which juts out 0.15.
                Woodpile(body, new Vector3(size.X / 2 + 0.8f, 0, front - 1.5f));
                break;
            case Building.SignalBox:
                // A row of panes on the upper floor, which relies on House raising this kind's
                // storey to 5. Frames are 1 wide and 1.1 apart; a width of 4 gives three, at -1.1,
                // 0 and 1.1.
                for (float x = -size.X / 2 + 0.9f; x < size.X / 2; x += 1.1f) Window(body, glass, new Vector3(x, 3.6f, front), 0);
                break;
            case Building.Garage:
                body.Paint(Looks.Steel.Shaded(0.8f)).Box(new Vector3(size.X * 0.3f, 1.6f, front + 0.06f), new Vector3(3.8f, 3.2f, 0.08f));
                break;
            case Building.Sawmill:
                // The hub's height equals the wheel's radius of 2.6, so the rim just reaches the
                // floor. Change both together.
                Waterwheel(body, new Vector3(-size.X / 2 - 1.2f, 2.6f, 0));
                for (int k = 0; k < 3; k++) Logs(body, new Vector3(size.X / 2 + 2.5f, 0, front - 2 - k * 3));
                break;
            case Building.Hardware:
                for (int k = 0; k < 4; k++) body.Paint(Looks.Timber).Block(new Vector3(-size.X / 2 - 0.8f, 0, front - 1 - k * 0.5f), new Vector3(0.2f, 1.8f + k * 0.2f, 0.2f));
                break;
        }
    }

    static void Woodpile(MeshBuilder body, Vector3 at)
    {
        body.Paint(Looks.Timber.Shaded(1.2f)).Block(at, new Vector3(1.2f, 1.1f, 2.4f));
        body.Paint(Looks.Snow).Block(at + new Vector3(0, 1.1f, 0), new Vector3(1.3f, 0.15f, 2.5f));
    }

    static void Logs(MeshBuilder body, Vector3 at)
    {
        using (body.At(at))
        using (body.Turned(0, 0, 90))
        {
            // Inside the turn a log's Y is its length across the building and its X offset becomes
            // the vertical one. Starting at -2.5 centres the 5 long log on the given point, and
            // the 0.6 steps match a log's thickness.
            for (int k = 0; k < 3; k++) body.Paint(Looks.Timber.Shaded(1 + 0.1f * k)).Cylinder(new Vector3(0.4f + k * 0.1f, -2.5f, k * 0.6f - 0.6f), 0.3f, 5, 6);
        }
    }

    /// <summary>The mill's wheel, stopped and hung with ice.</summary>
    static void Waterwheel(MeshBuilder body, Vector3 hub)
    {
        using (body.At(hub))
        using (body.Turned(0, 0, 90))
        {
            body.Paint(Looks.DarkTimber).Cylinder(new Vector3(0, -0.5f, 0), 2.6f, 1, 12);
            // The ice is narrower but 0.05 thicker on each side than the timber, so it shows on
            // both faces and leaves a 0.3 rim of wood.
            body.Paint(Looks.Ice).Cylinder(new Vector3(0, -0.55f, 0), 2.3f, 1.1f, 12);
        }

        // Drawn outside the turn so that they hang straight; the negative height points them down.
        // The remainder is taken before the product, so lengths alternate between 1.1 and 1.7.
        for (int k = 0; k < 5; k++) body.Paint(Looks.Ice.Shaded(1.1f)).Cone(hub + new Vector3(0.2f, -2.5f, -2 + k), 0.12f, -1.1f - k % 2 * 0.6f, 4);
    }

    /// <summary>
    /// The size is fixed and the plot's footprint is not used. It draws no glass, so Make gives it
    /// no lamp. One box from the ground up is the collider, so the space between the legs is solid
    /// too.
    /// </summary>
    static void WaterTower(MeshBuilder body, SceneObject item)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.8f, -1.8f), (1.8f, -1.8f), (-1.8f, 1.8f), (1.8f, 1.8f)]) body.Paint(Looks.DarkTimber).Block(new Vector3(x, 0, z), new Vector3(0.3f, 8, 0.3f));
        body.Paint(TankRed).Cylinder(new Vector3(0, 8, 0), 2.8f, 3.6f, 12);
        body.Paint(Looks.Snow).Cone(new Vector3(0, 11.6f, 0), 3.1f, 1.6f, 12);
        Solid(item, new Vector2(4, 4), 12);
    }

    static void Windmill(MeshBuilder body, MeshBuilder glass, SceneObject item)
    {
        body.Paint(Color.Hex(0x8c8579)).Frustum(Vector3.Zero, 2.6f, 1.8f, 9, 8);
        body.Paint(RoofTiles).Cone(new Vector3(0, 9, 0), 2.1f, 2, 8);
        for (int k = 0; k < 4; k++)
        {
            // Each sail runs from 0.2 to 6.4 out from the hub, at 45, 135, 225 and 315 degrees.
            // They belong to the body's mesh and so cannot turn by themselves.
            using (body.At(0, 8.6f, 2.1f))
            using (body.Turned(0, 0, 45 + k * 90)) body.Paint(Sails).Box(new Vector3(0, 3.3f, 0), new Vector3(0.9f, 6.2f, 0.08f));
        }

        // The tower narrows from 2.6 to 1.8 over 9 of height, so its radius here is 2.2 and the
        // window sits just outside it. Move it up or down and its Z must follow.
        Window(body, glass, new Vector3(0, 4.5f, 2.25f), 0);
        body.Paint(Door).Box(new Vector3(0, 1, 2.55f), new Vector3(1, 2, 0.1f));
        Solid(item, new Vector2(4.5f, 4.5f), 9);
    }

    /// <summary>A steep nave with a tower at its front and the green copper spire on it.</summary>
    static void Chapel(MeshBuilder body, MeshBuilder glass, SceneObject item, Vector2 size)
    {
        Shell(body, size, 5, 4.5f, gableFront: true, Color.Hex(0xcfc6b4));
        float front = size.Y / 2;
        // The ridge is at 5 + 4.5 = 9.5, so a tower of 10 just tops it. It stands wholly in front
        // of the nave, its face at front + 3, where the door and the upper window go.
        body.Paint(Color.Hex(0xcfc6b4).Shaded(0.95f)).Block(new Vector3(0, 0, front + 1.5f), new Vector3(3.6f, 10, 3));
        body.Paint(Copper).Taper(new Vector3(0, 10, front + 1.5f), new Vector2(4, 3.4f), Vector2.Zero, 8);
        body.Paint(Door).Box(new Vector3(0, 1.3f, front + 3.05f), new Vector3(1.5f, 2.6f, 0.1f));
        // Pairs of side windows 3 apart, kept clear of both ends: a depth of 14 gives -5, -2, 1
        // and 4.
        for (float z = -size.Y / 2 + 2; z < size.Y / 2 - 1; z += 3)
        {
            Window(body, glass, new Vector3(size.X / 2, 2.4f, z), 90);
            Window(body, glass, new Vector3(-size.X / 2, 2.4f, z), -90);
        }

        Window(body, glass, new Vector3(0, 6.5f, front + 3), 0);
        Solid(item, size, 9);
    }
}
