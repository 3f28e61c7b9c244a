namespace Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Matrix4x4 worldMatrix;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Place(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Place(localPosition, Quaternion.Normalize(value), localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Place(localPosition, localRotation, value);
    }

    /// <summary>The local rotation as Euler angles; they read back as 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    /// <summary>The rotation in the world as Euler angles; they read back as 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world. Exact unless a stretched ancestor is turned against this object.</summary>
    public Vector3 Scale => parent is null ? localScale : parent.Scale * localScale;

    /// <summary>Setting it turns the object to face that way, upright.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    /// <summary>Setting it tilts the object from upright by the shortest turn.</summary>
    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale) Recompute();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the object or an ancestor moves, for whatever caches something about its pose.</summary>
    public int PoseVersion { get; private set; }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!(point - Position).IsTiny) Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(localRotation.Inverted * ((parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves the object for the physics simulation, which needs no telling.</summary>
    internal void Follow(Vector3 position, Quaternion rotation)
    {
        PosedFor(parent, position, rotation);
        Invalidate(PoseChange.Simulated);
    }

    /// <summary>Takes the local pose that gives a pose in the world under the given parent.</summary>
    internal SceneObject PosedFor(SceneObject? futureParent, Vector3 position, Quaternion rotation)
    {
        localPosition = futureParent ? futureParent.PointToLocal(position) : position;
        localRotation = Quaternion.Normalize(futureParent ? futureParent.Rotation.Inverted * rotation : rotation);
        stale = true;
        return this;
    }

    // An axis scaled to nothing has no way back; zero keeps NaN out of the tree.
    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    void TakeWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        PosedFor(parent, position, rotation);
        localScale = parent is null ? scale : Divide(scale, parent.Scale);
    }

    void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale) return;
        if (!position.IsValid || !scale.IsValid || !float.IsFinite(rotation.LengthSquared()))
        {
            throw new ArgumentException($"'{this}' was given a pose that is not a number.");
        }

        (localPosition, localRotation, localScale) = (position, rotation, scale);
        Invalidate(PoseChange.Placed);
    }

    void Invalidate(PoseChange change)
    {
        stale = true;
        PoseVersion++;
        if (ActiveInScene)
        {
            foreach (var component in components) component.OnPoseChanged(change);
        }

        foreach (var child in children) child.Invalidate(change);
    }

    void Recompute()
    {
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (parent is not null)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.Rotation * localRotation;
        }

        stale = false;
    }
}

/// <summary>Why an object, or an ancestor of it, has a new pose.</summary>
[Flags]
internal enum PoseChange
{
    Placed = 1,
    Reparented = 2,
    Simulated = 4,
}
