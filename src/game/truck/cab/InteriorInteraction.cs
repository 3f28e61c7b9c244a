namespace quenlowDrive.Truck;

/// <summary>Turns the cab's steering wheel with the truck's steering, and lets the driver's hand leave it on full lock.</summary>
public sealed class InteriorInteraction : Component
{
    /// <summary>Degrees the wheel turns at full steering: a little over a turn each way.</summary>
    const float WheelLock = 420;

    /// <summary>The wheel turns about its own up axis, its column.</summary>
    public SceneObject? steeringWheel;

    public SceneObject? hand;

    /// <summary>Where the hand rests off the wheel; it moves to the side the wheel turns to.</summary>
    public SceneObject? handRest;

    /// <summary>The hand's grip on the wheel, made on the first frame.</summary>
    public SceneObject? handPivot;

    /// <summary>The rest point for a wheel turned left, and for one turned right.</summary>
    public Vector3[] handRestLocalPositions = [];

    public qCarController? car;

    protected override void OnFirstFrame()
    {
        if (steeringWheel && hand) handPivot = new SceneObject("Hand Pivot") { Parent = steeringWheel, Position = hand.Position };
        if (hand) hand.Parent = Owner;
        car = Owner.InParents<qCarController>();
        if (handRest)
        {
            var rest = handRest.LocalPosition;
            handRestLocalPositions = [rest, new Vector3(0.2f, rest.Y, 0.35f)];
        }
    }

    protected override void OnFrame() => AnimateSteeringWheel();

    public void AnimateSteeringWheel()
    {
        if (!car || !steeringWheel) return;
        float steer = car.input.X;
        float angle = Calc.Sign(steer) * (car.steeringCurve?.At(MathF.Abs(steer)) ?? MathF.Abs(steer)) * WheelLock;
        steeringWheel.LocalAngles = new Vector3(0, angle, 0);
        if (!hand || !handPivot || !handRest || handRestLocalPositions.Length < 2) return;

        // The hand follows the wheel for the first 30 degrees and is at rest by 90.
        handRest.LocalPosition = handRestLocalPositions[angle >= 0 ? 1 : 0];
        hand.Position = Calc.Lerp(handPivot.Position, handRest.Position, (MathF.Abs(angle) - 30) / 60);
    }
}
