/*
 * Checks the ragdoll component each frame and uses respawned as a latch: set after one move,
 * cleared once the tumbling body is gone, so that the next tumble is moved too.
 */
namespace quenlowDrive.Player;

/// <summary>Moves each new tumble, on its first frame, to the nearest of the scene's spawn points.</summary>
public sealed class RagdollRespawns : Component
{
    public SceneObject[] spawnPoints = [];
    public qCharacterRagdoll? ragdoll;
    public bool respawned;

    protected override void OnFirstFrame() => ragdoll ??= Scene.FirstOrNull<qCharacterRagdoll>();

    protected override void OnFrame()
    {
        if (!ragdoll || !ragdoll.ragdoll)
        {
            respawned = false;
            return;
        }

        if (respawned) return;
        var body = ragdoll.ragdoll;
        SceneObject? nearest = null;
        // Any finite distance beats infinity; distances of 5, 3 and 3 choose the second point, as
        // a tie keeps the earlier.
        float best = float.PositiveInfinity;
        foreach (var point in spawnPoints)
        {
            float distance = Vector3.Distance(point.Position, body.Position);
            if (distance < best) (nearest, best) = (point, distance);
        }

        // With no spawn points the latch stays unset, so the search repeats next frame.
        if (nearest is null) return;
        body.Position = nearest.Position;
        if (ragdoll.ragdollRb) ragdoll.ragdollRb.Position = nearest.Position;
        respawned = true;
    }
}
