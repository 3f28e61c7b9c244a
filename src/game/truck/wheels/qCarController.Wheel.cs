namespace quenlowDrive.Truck;

public sealed partial class qCarController
{
    /// <summary>One wheel: its spring point, its model and effects, and this frame's grip.</summary>
    public sealed class Wheel
    {
        /// <summary>The spring point, whose contact point takes every force of this wheel.</summary>
        public qSuspension suspention = null!;

        /// <summary>The wheel model; its child 0 is the part that spins.</summary>
        public SceneObject view = null!;

        /// <summary>Grows with the wheel's spin.</summary>
        public SceneObject? snowTread;

        /// <summary>Grows on ice and shrinks away elsewhere.</summary>
        public SceneObject? iceChains;

        /// <summary>Found under <see cref="view"/> as the truck is created, in child order: dust, skid, snow skid, then snow tyre.</summary>
        public ParticleSystem? dustParticles, skidParticles, snowTireParticles, snowSkidParticles;

        /// <summary>Radians per second.</summary>
        public float viewRotationVelocity;

        public bool steering;
        public bool drive;

        /// <summary>This frame's grip, after ground, load and brakes.</summary>
        public float currentFriction;

        /// <summary>How hard the tyre slides this frame, for its sound.</summary>
        public float slide;

        /// <summary>Grip at friction-curve value 1.</summary>
        public float maxFrictionForce = 500;

        /// <summary>Metres per second of sliding at which the friction curve reaches its end.</summary>
        public float speedScale;

        /// <summary>Grip over sliding speed / <see cref="speedScale"/>.</summary>
        public Curve? frictionCurve;
    }

    /// <summary>A row of the ground table: how a kind of ground scales drive, grip and the speed limit.</summary>
    public sealed class Material
    {
        public string name = "";
        public float drivePowerScale = 1;
        public float frictionScale = 1;

        /// <summary>The share of the reference speed above which the limit acts.</summary>
        public float speedLimitScale = 1;

        public bool enforceSpeedLimit;
    }
}
