/*
 * Compares vectors by straight-line distance, so one tolerance covers all three components
 * together.
 */
namespace Engine.Tests.Simulation;

internal static class Expect
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
