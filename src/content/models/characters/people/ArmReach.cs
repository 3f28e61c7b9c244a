namespace quenlowDrive.Content.Models;

/// <summary>
/// Bends each arm so that it reaches its hand, after the animation and the game have put the hands where they want
/// them: the elbow swings back and a little out, and the hand turns with the forearm.
/// </summary>
public sealed class ArmReach : Component
{
    public SceneObject? armL, forearmL, handL, armR, forearmR, handR;

    /// <summary>Metres from shoulder to elbow, and from elbow to wrist.</summary>
    public float upperArm = 0.3f, forearm = 0.28f;

    protected override void OnAfterFrame()
    {
        Reach(armL, forearmL, handL, -1);
        Reach(armR, forearmR, handR, 1);
    }

    void Reach(SceneObject? arm, SceneObject? fore, SceneObject? hand, int side)
    {
        if (!arm || !fore || !hand) return;
        var (shoulder, wrist) = (arm!.LocalPosition, hand!.LocalPosition);
        var (rotation, foreRotation) = Solve(shoulder, wrist, side, upperArm, forearm);
        arm.LocalRotation = rotation;
        fore!.LocalRotation = rotation.Inverted * foreRotation;
        hand.LocalRotation = foreRotation;
    }

    /// <summary>The turns of an upper arm and a forearm, both in the space that holds the shoulder and the wrist.</summary>
    public static (Quaternion Upper, Quaternion Fore) Solve(Vector3 shoulder, Vector3 wrist, int side, float upper, float fore)
    {
        var toWrist = wrist - shoulder;
        float reach = upper + fore, distance = Math.Clamp(toWrist.Length(), 0.25f * reach, 0.999f * reach);
        var along = toWrist.IsTiny ? Vector3.Down : toWrist.Normalized;

        // Elbows point back, and a little out and down.
        var pole = new Vector3(side * 0.35f, -0.25f, -1).OnPlane(along).Normalized;
        if (pole.IsTiny) pole = Vector3.Back.OnPlane(along).Normalized;
        float cos = Math.Clamp((upper * upper + distance * distance - fore * fore) / (2 * upper * distance), -1, 1);
        var elbow = shoulder + upper * (along * cos + pole * MathF.Sqrt(1 - cos * cos));
        var upperDirection = (elbow - shoulder).Normalized;
        var foreDirection = (shoulder + along * distance - elbow).Normalized;
        return (Bone(upperDirection, -pole), Bone(foreDirection, -pole));
    }

    // A limb's mesh hangs along -y with its front toward +z.
    static Quaternion Bone(Vector3 direction, Vector3 front)
    {
        var forward = front.OnPlane(direction).Normalized;
        if (forward.IsTiny) forward = Vector3.Forward.OnPlane(direction).Normalized;
        return Quaternion.Facing(forward, -direction);
    }
}
