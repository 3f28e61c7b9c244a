namespace quenlowDrive.World;

/// <summary>Cuts a camera between the scene's guide points at random, a shot each <see cref="duration"/>: the title's and the races' idle views.</summary>
public sealed class CinematicSystem : Component
{
    public Camera? cam;

    /// <summary>The objects tagged "Guide", each looking at its parent.</summary>
    public List<SceneObject> cameraPositions = [];

    /// <summary>Seconds a shot lasts, and before the first cut.</summary>
    public float duration = 8, delay;

    public float timer;

    /// <summary>The guide in use; 0 at first, so the first shot never uses guide 0.</summary>
    public int index;

    protected override void OnFirstFrame()
    {
        cameraPositions = Scene.Tagged(Tags.Guide);
        foreach (var guide in cameraPositions)
        {
            if (guide.Parent is { } parent) guide.LookAt(parent.Position);
            if (guide.GetOrNull<MeshRenderer>() is { } shown) shown.Enabled = false;
        }

        ChooseCamera();
        timer = Clock.Now + delay;
    }

    protected override void OnFrame()
    {
        if (Clock.Now - timer <= duration) return;
        ChooseCamera();
        timer = Clock.Now;
    }

    /// <summary>
    /// Moves the camera to another guide, drawn at random. With one guide it stays on it; with none it stays where it is,
    /// so the draw never waits for a guide that cannot come.
    /// </summary>
    public void ChooseCamera()
    {
        if (cam is null || cameraPositions.Count == 0) return;
        int next = 0;
        if (cameraPositions.Count > 1)
        {
            next = Rng.Shared.Range(0, cameraPositions.Count - 1);
            if (next >= index) next++;
        }

        index = next;
        cam.Owner.SetParent(cameraPositions[index], keepWorldPose: false);
        (cam.Owner.LocalPosition, cam.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
