namespace quenlowDrive.Truck;

/// <summary>
/// The truck's damage, 0 to 1: hard contacts raise it and dent the body; at 1 the truck is wrecked, put back on the
/// road by its own path finder and restored 1.5 s later. A crash too hard for the truck's posture wrecks it at once.
/// Holding the reset input puts the truck back on the road.
/// </summary>
public sealed partial class CarDamage : Component
{
    public const string DamageValue = "_Damage", NoiseSeed = "_NoiseSeed";

    /// <summary>How deep the body's dents go at full damage, as the body's damage value.</summary>
    const float DentDepth = 0.15f;

    /// <summary>Contact speeds in m/s: below the first a hit does nothing, at the second it does <see cref="damagePerHit"/> in full.</summary>
    public float minVelocity, maxVelocity;
    public float damagePerHit;
    public float damage;

    /// <summary>m/s: the contact speed that wrecks an upright truck on the ground before its posture is counted.</summary>
    public float deadVelocity = 50;

    public Material? carMat;
    public SceneObject? model;

    /// <summary>Every painted panel (body, doors, tailgate): all of them burn black. Paint jobs may give each its own material.</summary>
    public MeshRenderer[] panels = [];

    /// <summary>The explosion and the wreck's smoke, with an audio source among its children.</summary>
    public SceneObject? destroyedView;
    public SceneObject? camTarget;
    public Vector3 camTargetStartPosition;
    public AudioClip? explodeSound;
    public Color carColor = Color.Clear;
    public bool destroyed;

    public qCarController car = null!;
    public qCameraController? cam;
    public TruckUpgrades? upgrades;

    protected override void OnFirstFrame()
    {
        // The body's own copy, the one the cab controls light the rear lamps on.
        carMat = model?.GetOrNull<MeshRenderer>()?.Material;
        if (carMat is not null) carColor = carMat.Color;
        if (camTarget) camTargetStartPosition = camTarget.LocalPosition;
        car = Owner.Get<qCarController>();
        cam = Scene.FirstOrNull<qCameraController>();
        upgrades = Scene.FirstOrNull<TruckUpgrades>();
    }

    protected override void OnFrame()
    {
        if (ResetHeld() && !car.guyActive && car.navigation) car.navigation.ResetCar();
        damage = Calc.Clamp01(damage);
        carMat?.SetFloat(DamageValue, damage * DentDepth);
        if (damage >= 1 && !destroyed)
        {
            destroyed = true;
            StartRoutine(DoDestroy());
        }
    }

    bool ResetHeld() => qInputManager.players.Length > 0 && qInputManager.players[0].resetHeld;

    /// <summary>Wrecks the truck on the next frame.</summary>
    public void Kill() => damage = 1;

    /// <summary>The wreck action, bound in scene data.</summary>
    public void Kill(ActionContext context)
    {
        if (context.Performed) Kill();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (!Enabled || contact.Object.Layer == Layers.Car) return;
        var v = contact.RelativeVelocity;
        if (CheckDeadVelocity(v)) damage = 1;
        float s = v.Length();
        if (s <= minVelocity) return;
        float hit = damagePerHit * Calc.Clamp01(maxVelocity > 0 ? s / maxVelocity : 1);
        if (carMat is not null) carMat.SetFloat(NoiseSeed, carMat.GetFloat(NoiseSeed) + hit);
        damage += hit;
    }

    /// <summary>
    /// Whether a contact at relative velocity <paramref name="vel"/> wrecks the truck at once. Upright on its wheels it
    /// takes the most; on its roof, spinning or in the air less. Horizontal speed counts half.
    /// </summary>
    public bool CheckDeadVelocity(Vector3 vel)
    {
        var truck = car.MyTransform;
        float a = Vector3.Dot(truck.Up, Vector3.Up);

        // The bar takes a nose-first landing as a sturdy one.
        if (upgrades?.hasBumper == true) a = MathF.Max(a, 4 * Vector3.Dot(-truck.Forward, Vector3.Up));
        float threshold = deadVelocity + 5 * a - car.rb.AngularVelocity.Length() + (car.Airbourne() ? 0 : 5);
        return new Vector3(0.5f * vel.X, vel.Y, 0.5f * vel.Z).Length() > threshold;
    }
}
