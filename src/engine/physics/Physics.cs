namespace Engine.Physics;

/// <summary>The simulation's settings, which layers collide, and the queries of <c>Physics.Casts</c> and <c>Physics.Overlaps</c>.</summary>
public static partial class Physics
{
    static readonly uint[] Collides = new uint[32];

    /// <summary>In metres per second squared. It acts on every body whose <see cref="Body.Gravity"/> is on.</summary>
    public static Vector3 Gravity { get; set; }

    /// <summary>Stops, or lets again, the colliders of two layers touch each other. Casts ignore this matrix.</summary>
    public static void IgnoreCollision(Layer a, Layer b, bool ignore = true)
    {
        Set(a.Index, b.Index, !ignore);
        Set(b.Index, a.Index, !ignore);
    }

    public static bool LayersCollide(Layer a, Layer b) => (Collides[a.Index] >> b.Index & 1) != 0;

    /// <summary>The layers whose colliders touch those of the given layer.</summary>
    public static LayerMask CollisionMask(Layer layer) => new(Collides[layer.Index]);

    internal static void ResetSettings()
    {
        Array.Fill(Collides, uint.MaxValue);
        Gravity = new Vector3(0, -9.81f, 0);
    }

    static void Set(int row, int column, bool collide)
    {
        if (collide) Collides[row] |= 1u << column;
        else Collides[row] &= ~(1u << column);
    }
}
