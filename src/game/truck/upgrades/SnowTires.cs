namespace quenlowDrive.Truck;

/// <summary>
/// The tyres the truck wears. Without snow tyres its deep-snow row is the poor one, the wheels are narrow and ride low;
/// with ice chains its ice row bites and the chain models show. The template fits both; the upgrades take them off.
/// </summary>
public sealed class SnowTires : Component
{
    public bool hasSnowTires = true, hadSnowTires = true;
    public bool hasIceChains = true, hadIceChains = true;

    /// <summary>The ground row that stands in for deep snow; without snow tyres it becomes <see cref="noSnowTiresMaterial"/>.</summary>
    public int snowMaterialIndex;
    public qCarController.Material? noSnowTiresMaterial;

    /// <summary>The ground row that stands in for ice; with chains it becomes <see cref="newIceMaterial"/>.</summary>
    public int iceMaterialIndex = 3;
    public qCarController.Material? newIceMaterial;

    /// <summary>The chain models, shown only with the chains on.</summary>
    public SceneObject[] iceChainViews = [];

    /// <summary>The wheel models' x scale with and without snow tyres.</summary>
    public float snowTireWidth = 1.3f, noSnowTireWidth = 0.8f;

    /// <summary>Spring heights in metres; the snow-tyre height is taken from wheel 0 as the truck starts.</summary>
    public float noSnowTireHeight = -0.5f, snowTireHeight;

    public qCarController.Material? oldSnowMaterial, oldIceMaterial;
    public qCarController car = null!;

    protected override void OnFirstFrame()
    {
        car = Owner.Get<qCarController>();
        oldSnowMaterial = car.materials[snowMaterialIndex];
        snowTireHeight = car.wheels[0].suspention.height;
        hadSnowTires = hasSnowTires;
        oldIceMaterial = car.materials[iceMaterialIndex];
        SwapSnowTires();
        SwapIceChains();
    }

    protected override void OnFrame()
    {
        if (hadSnowTires != hasSnowTires) SwapSnowTires();
        if (hadIceChains != hasIceChains) SwapIceChains();
        (hadSnowTires, hadIceChains) = (hasSnowTires, hasIceChains);
    }

    /// <summary>Puts the snow tyres on or takes them off, as <see cref="hasSnowTires"/> says.</summary>
    public void SwapSnowTires()
    {
        car.ResetFreeze();
        car.materials[snowMaterialIndex] = (hasSnowTires ? oldSnowMaterial : noSnowTiresMaterial ?? oldSnowMaterial)!;
        for (int i = 0; i < 4 && i < car.wheels.Length; i++)
        {
            var wheel = car.wheels[i];
            var scale = wheel.view.LocalScale;
            wheel.view.LocalScale = new Vector3(hasSnowTires ? snowTireWidth : noSnowTireWidth, scale.Y, scale.Z);
            wheel.suspention.height = hasSnowTires ? snowTireHeight : noSnowTireHeight;
        }
    }

    /// <summary>Puts the ice chains on or takes them off, as <see cref="hasIceChains"/> says.</summary>
    public void SwapIceChains()
    {
        car.ResetFreeze();
        car.materials[iceMaterialIndex] = (hasIceChains ? newIceMaterial ?? oldIceMaterial : oldIceMaterial)!;
        foreach (var view in iceChainViews) view.Active = hasIceChains;
    }
}
