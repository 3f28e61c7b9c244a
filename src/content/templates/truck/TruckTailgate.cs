namespace quenlowDrive.Content.Templates;

/// <summary>
/// The tailgate as a flap of its own on a hinge along the bed's rear edge: it is built shut, swings 90° down when
/// knocked off its latch and is driven back up by the hinge's motor.
/// </summary>
public static class TruckTailgate
{
    /// <summary>A light steel flap, next to the truck's 1.5.</summary>
    const float Mass = 0.08f;

    /// <summary>Degrees a second, and the most it turns with, when the motor closes it.</summary>
    const float CloseSpeed = 160, CloseTorque = 2;

    /// <summary>Its swing, in degrees from shut: down to flat behind the bed.</summary>
    const float OpenAngle = -90;

    public static HingeJoint Add(SceneObject car)
    {
        var gate = car.Find(TruckParts.Tailgate)!;

        // It has no collider of its own: the cargo bed's back wall stands in for it while it is shut, and a flap that
        // touched the bed's walls would shove the truck about. Its weight is given as that of a plate its size.
        float width = 2 * TruckGeometry.HalfWidth - 0.2f, height = TruckGeometry.BedSides, thick = 0.04f;
        gate.Add(new Body
        {
            Mass = Mass,
            Drag = 0.2f,
            AngularDrag = 1,

            // A flap swinging slowly at the end of its kick must not fall asleep half open.
            StayAwake = true,
            CenterOfMass = new Vector3(0, height / 2, 0),
            Inertia = Mass / 12 * new Vector3(height * height + thick * thick, width * width + thick * thick, width * width + height * height),
        });
        return gate.Add(new HingeJoint
        {
            ConnectedBody = car.Get<Body>(),
            Axis = Vector3.Right,
            MinAngle = OpenAngle,
            MaxAngle = 0,
            Drive = HingeDrive.None,
            Speed = CloseSpeed,
            Torque = CloseTorque,
        });
    }
}
