using quenlowDrive.qMap.Scripts;

public sealed partial class jobBoard
{
    /// <summary>Loose packages are drawn this much larger than the cargo, so that they read on foot.</summary>
    const float LooseScale = 1.5f;

    /// <summary>A package put back on the road sits this high over it, in metres.</summary>
    const float AboveGround = 0.2f;

    /// <summary>The road under a point is looked for from this high, with a sphere of this radius, in metres.</summary>
    const float RoadSearchHeight = 10, RoadSearchRadius = 10;

    /// <summary>A puff is gone after this many seconds.</summary>
    const float PoofSeconds = 2;

    /// <summary>A copy of the package into the truck bed, with a poof; every body in the bed is cargo.</summary>
    public void StartPayload()
    {
        if (selectedJob?.payloadTemplate is { } template)
        {
            template.Spawn(payloadParent);
            SpawnPoofParticles(payloadParent);
        }

        foreach (var body in payloadParent.AllInChildren<Body>(includeInactive: true))
        {
            body.Owner.Tag = Tags.Package;
        }

        foreach (var part in payloadParent.Tree()) part.Layer = Layers.Car;
        resetting = false;
    }

    /// <summary>A loose package at a point, with a poof: what the player picks up.</summary>
    public SceneObject SpawnTempPackages(Vector3 position)
    {
        var package = Loose("Payload", position);
        package.Add(new PayloadObject());
        SpawnPoofParticles(package);
        return package;
    }

    /// <summary>A loose package at the job's pickup.</summary>
    public SceneObject SpawnTempPackages() => SpawnTempPackages(selectedJob?.from ? selectedJob.from.Position : Vector3.Zero);

    /// <summary>A package that arrives in the player's hands after a scene change, without physics.</summary>
    public SceneObject SpawnTempPackagesInHands()
    {
        var package = Loose("PayloadPickup", Vector3.Zero);
        package.Add(new PayloadPickUpObject());
        RemovePhysics(package);
        return package;
    }

    SceneObject Loose(string name, Vector3 position)
    {
        var package = Scene.Add(new SceneObject(name) { LocalPosition = position, LocalScale = Vector3.One * LooseScale });
        selectedJob?.payloadTemplate?.Spawn(package);
        return package;
    }

    /// <summary>Takes the joints and bodies off a package, so that it stands where it is.</summary>
    public static void RemovePhysics(SceneObject package)
    {
        foreach (var joint in package.AllInChildren<Joint>(includeInactive: true)) joint.Remove();
        foreach (var body in package.AllInChildren<Body>(includeInactive: true)) body.Remove();
    }

    /// <summary>The same, on the package of the run; also the delayed call "RemovePhysics".</summary>
    public void RemovePhysics()
    {
        if (currentPayload) RemovePhysics(currentPayload);
    }

    /// <summary>
    /// The cargo fell out: the bed is emptied and a loose package is put on the road nearest where the cargo lies, or
    /// at the truck's road node when the cargo is gone.
    /// </summary>
    public void ResetPayload()
    {
        foreach (var child in payloadParent.Children) child.Remove();

        Vector3 point;
        if (FallenCargo() is { } fallen) point = FindPointOnRoad(fallen.Position) + Vector3.Up * AboveGround;
        else point = navigation.currentClosestNode ? navigation.currentClosestNode.Position : navigation.car ? navigation.car.Position : Vector3.Zero;
        point.Y = Math.Max(point.Y, GroundUnder(point) + AboveGround);

        if (currentPayload) currentPayload.Remove();
        currentPayload = SpawnTempPackages(point);
        CallLater(nameof(RemovePhysics), SettleSeconds);
    }

    /// <summary>A cargo body that has left the bed and still lies somewhere.</summary>
    SceneObject? FallenCargo()
    {
        foreach (var item in Scene.Tagged(Tags.Package))
        {
            if (item && item.ActiveInScene && !item.IsUnder(payloadParent) && (!currentPayload || !item.IsUnder(currentPayload))) return item;
        }

        return null;
    }

    /// <summary>The nearest point of the road to a point: on the graph, then down onto the road's surface.</summary>
    public Vector3 FindPointOnRoad(Vector3 point)
    {
        var p = navigation.ClosestPointOnGraph(point).point;
        if (!float.IsFinite(p.X)) p = point;
        if (Physics.SphereCast(p + Vector3.Up * RoadSearchHeight, RoadSearchRadius, Vector3.Down, out var hit, RoadSearchHeight, Layers.Road)) p = hit.Point;
        p.Y = Math.Max(p.Y, GroundUnder(p));
        return p;
    }

    /// <summary>The terrain's height under a point; a scene without terrain has none to raise it to.</summary>
    static float GroundUnder(Vector3 point) => qTerrainHeightSampler.instance ? qTerrainHeightSampler.SampleAll(point) : float.NegativeInfinity;

    /// <summary>A puff where something appears or goes, left in the world.</summary>
    public void SpawnPoofParticles(SceneObject at) => poofTemplate?.Spawn(at.Position, Quaternion.Identity).Remove(PoofSeconds);
}
