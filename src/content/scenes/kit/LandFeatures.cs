/*
 * Stands each landmark of the plan on the ground at its point, or on a lake's ice where that is
 * higher. Build asks Model for a template first; a kind that has none is meshed here instead.
 * Waterfall and Crag then draw into the builder they are given, about a foot at height zero, and
 * return the size of the box that makes the shape solid.
 */
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>Things of the land itself: a waterfall frozen down a rock face, crags; and cairns, milestones and masts.</summary>
internal static class LandFeatures
{
    /// <summary>The landmarks drawn by the models: cairns, milestones and masts.</summary>
    static Template? Model(Landmark landmark) => landmark.Kind switch
    {
        LandmarkKind.Cairn => Props.Cairn(),
        LandmarkKind.Milestone => Props.Milestone(landmark.Words ?? landmark.Name.ToUpperInvariant()),
        LandmarkKind.Mast => Templates.Buildings.RadioMast(),
        LandmarkKind.Lighthouse => LakesideLandmarks.Lighthouse(),
        LandmarkKind.IceHut => LakesideLandmarks.IceHut(landmark.Name.Length),
        _ => null,
    };

    public static void Build(BuiltRegion built)
    {
        foreach (var landmark in built.Plan.Landmarks)
        {
            var plan = landmark.At.Plan;
            var foot = new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y);

            // What stands out on a lake stands on its ice.
            foreach (var lake in built.Plan.Lakes)
            {
                // The higher surface wins: ground at 20 under ice at 26 puts the foot at 26, while
                // ground at 27 stays at 27.
                if (lake.Holds(plan)) foot.Y = MathF.Max(foot.Y, lake.Level);
            }

            // A null template is no failure: it sends the landmark on to the meshed shapes below.
            if (Model(landmark) is { } template)
            {
                var placed = built.Group("Landmarks").AddChild(template.Build());
                placed.Name = landmark.Name;
                (placed.LocalPosition, placed.LocalAngles) = (foot, new Vector3(0, landmark.Facing, 0));
                TownBuilder.Solid(placed, BuildingModels.Extent(template.Root));
                continue;
            }

            var item = built.Group("Landmarks").AddChild(landmark.Name, foot);
            item.LocalAngles = new Vector3(0, landmark.Facing, 0);
            var shape = new MeshBuilder(landmark.Name.Length).Vary(0.2f, 0.8f);
            Vector3 solid;
            switch (landmark.Kind)
            {
                case LandmarkKind.FrozenWaterfall: solid = Waterfall(shape, landmark.Size); break;
                default: solid = Crag(shape, landmark.Size); break;
            }

            item.Add(new MeshRenderer { Mesh = shape.Build(landmark.Name), SharedMaterial = Looks.Painted });
            // The box is centred half its height up so that it rests on the foot: a height of 14
            // puts the centre at 7.
            item.AddChild("Solid", new Vector3(0, solid.Y / 2, 0)).Add(new BoxCollider { Size = solid });
        }
    }

    /// <summary>A dark face of rock with a cascade of ice down it, fanning into icicles and a frozen pool at its foot.</summary>
    static Vector3 Waterfall(MeshBuilder shape, float size)
    {
        float height = 14 * size, width = 12 * size;
        // The outline starts a metre below the foot, so uneven ground shows no gap under the rock.
        shape.Paint(Looks.DarkStone).Extrude([new(-width / 2, -1), new(-width * 0.4f, height * 0.8f), new(-width * 0.1f, height), new(width * 0.3f, height * 0.9f), new(width / 2, -1)], 3);
        shape.Vary(0.25f, 0.6f, Looks.IceDeep);
        for (int k = 0; k < 7; k++)
        {
            // Columns spread evenly about the middle one, which is tallest: at size 1 they run
            // from -3.24 to 3.24 across, with tops from 13.3 down to 9.94.
            float x = (k - 3) * width * 0.09f, top = height * (0.95f - MathF.Abs(k - 3) * 0.08f);
            shape.Paint(Looks.Ice.Shaded(1.05f + 0.05f * (k % 2))).Frustum(new Vector3(x, -0.5f, 1.7f), 0.5f + 0.1f * (k % 3), 0.25f, top, 6);
        }

        shape.Paint(Looks.Ice).Cylinder(new Vector3(0, -0.3f, 3.5f), width * 0.4f, 0.45f, 10);
        // Only the rock face sets the box; the pool spreads out in front of it.
        return new Vector3(width, height, 3);
    }

    /// <summary>
    /// The returned size is that of the large lower block, so keep the two in step; the upper stone
    /// rises past it.
    /// </summary>
    static Vector3 Crag(MeshBuilder shape, float size)
    {
        shape.Paint(Looks.DarkStone).BevelBox(new Vector3(0, 2.5f * size, 0), new Vector3(7 * size, 6 * size, 5 * size), 1.2f * size);
        shape.Paint(Looks.Stone).BevelBox(new Vector3(2.5f * size, 4.5f * size, 1), new Vector3(4 * size, 5 * size, 3.5f * size), 0.9f * size);
        shape.Paint(Looks.Snow).BevelBox(new Vector3(0.5f * size, 5.6f * size, 0), new Vector3(5.5f * size, 0.5f * size, 4 * size), 0.2f * size);
        return new Vector3(7 * size, 6 * size, 5 * size);
    }

}
