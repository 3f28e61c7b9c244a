namespace quenlowDrive.Content.Models;

/// <summary>
/// Where a person's parts are at one moment of a clip: turns in degrees, the body's offset from the feet, and the
/// hands' places in the torso's space. Index 0 of each pair is the left side.
/// </summary>
public sealed class Pose
{
    public Vector3 BodyAt, BodyTurn, HipsTurn, TorsoTurn, NeckTurn;

    public readonly Vector3[] Leg = new Vector3[2], Shin = new Vector3[2], Foot = new Vector3[2], Hand = new Vector3[2];

    /// <summary>The pose of a freshly built rig: nothing turned, the hands hanging.</summary>
    public static Pose Bind(PersonFrame frame)
    {
        var pose = new Pose();
        for (int i = 0; i < 2; i++) pose.Hand[i] = frame.RestHand(Side(i));
        return pose;
    }

    /// <summary>How this person stands when doing nothing: a stoop, bowed legs.</summary>
    public static Pose Stance(PersonLook look, PersonFrame frame)
    {
        var pose = Bind(frame);
        pose.TorsoTurn = new Vector3(look.Stoop * 0.6f, 0, 0);
        pose.NeckTurn = new Vector3(look.Stoop * 0.2f, 0, 0);
        for (int i = 0; i < 2; i++)
        {
            float side = Side(i), bow = look.BowLegs;
            pose.Leg[i] = new Vector3(0, 0, side * bow);
            pose.Shin[i] = new Vector3(0, 0, -2 * side * bow);
            pose.Foot[i] = new Vector3(0, 0, side * bow);
            pose.Hand[i] += new Vector3(0, 0, look.Stoop * 0.004f * frame.Scale);
        }

        pose.BodyAt.Y = -(frame.HipY - frame.AnkleY) * (1 - MathF.Cos(look.BowLegs * Calc.DegToRad));
        return pose;
    }

    public static int Side(int index) => index == 0 ? -1 : 1;

    public static int Index(int side) => side < 0 ? 0 : 1;

    public Pose Copy()
    {
        var copy = new Pose { BodyAt = BodyAt, BodyTurn = BodyTurn, HipsTurn = HipsTurn, TorsoTurn = TorsoTurn, NeckTurn = NeckTurn };
        for (int i = 0; i < 2; i++) (copy.Leg[i], copy.Shin[i], copy.Foot[i], copy.Hand[i]) = (Leg[i], Shin[i], Foot[i], Hand[i]);
        return copy;
    }

    /// <summary>A hand's place, reached from its shoulder along a direction in the torso's space, at a share of the arm's reach.</summary>
    public static Vector3 Reach(PersonFrame frame, int side, Vector3 direction, float share = 0.92f) =>
        frame.Shoulder(side) + direction.Normalized * frame.Reach * share;

    /// <summary>A hand hanging from its shoulder, swung forward by an angle in degrees and out by another.</summary>
    public static Vector3 Swing(PersonFrame frame, int side, float forward, float outward = 4, float share = 0.96f)
    {
        var (sf, cf) = MathF.SinCos(forward * Calc.DegToRad);
        float so = MathF.Sin(outward * Calc.DegToRad);
        return Reach(frame, side, new Vector3(side * so, -cf, sf), share);
    }
}
