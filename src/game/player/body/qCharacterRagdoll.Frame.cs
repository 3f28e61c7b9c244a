namespace quenlowDrive.Player;

/// <summary>The tumble's watch each frame: truck resets, the camera, the stick's nudge, resting and falls.</summary>
public sealed partial class qCharacterRagdoll
{
    protected override void OnCreate()
    {
        cc = Owner.Get<qCharacterController>();
        guy = Owner.Get<qCharacterInteraction>();
    }

    protected override void OnFirstFrame() => navigation ??= Scene.FirstOrNull<qPathFinder>();

    protected override void OnFrame()
    {
        if (ragdoll is not null && !ragdoll) UndoRagdoll();
        WatchTruckReset();
        guy.camOverrideTarget = ragdoll ? ragdoll : null;
        if (ragdoll) guy.camTarget = ragdoll;

        activeTimer = guy.OnFoot ? activeTimer + Clock.Delta : 0;
        if (ragdollRb && qInputManager.players.Length > 0)
        {
            var stick = qInputManager.players[0].playerInput;
            ragdollRb.AddForce(new Vector3(stick.X, 0, -stick.Y) * Clock.Delta);
        }

        if (activeTimer < Settle) return;
        if (!resetting && ragdoll && ragdollRb && ragdollRb.Velocity.Length() < RestSpeed(ragdoll.Up))
        {
            CancelCalls();
            if (!standingUp) StartRoutine(StandUp());
            activeTimer = 0;
        }

        if (!ragdoll && playerInside && !playerInside.ActiveInScene && MathF.Abs(cc.velocity.Y) > velocityThreashold)
        {
            Ragdoll(cc.velocity);
        }
    }

    /// <summary>The speed, in m/s, under which a tumble counts as resting: 0.5 lying on its back, up to 2 upright.</summary>
    public static float RestSpeed(Vector3 up) => 0.5f + 1.5f * MathF.Max(0, Vector3.Dot(up, Vector3.Up));

    /// <summary>A truck reset ends a tumble a moment after it begins, wherever the body lies.</summary>
    void WatchTruckReset()
    {
        if (navigation is not { carResetTriggered: true })
        {
            resetting = false;
            return;
        }

        if (resetting) return;
        resetting = true;
        activeTimer = 0;
        if (!ragdoll) return;
        CancelCalls();
        CallLater(nameof(UndoRagdoll), 0.1f);
    }
}
