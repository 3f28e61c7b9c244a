namespace Engine.Physics;

internal static class Simulation
{
    public static void Reset() { }

    public static void BeginStep() { }

    public static void Step() { }

    public static void Interpolate(float fraction) { }
}
