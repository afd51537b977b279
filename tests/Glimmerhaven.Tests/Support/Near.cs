/*
 * Compares vectors by distance and rotations by dot product, and puts both values in the message
 * when they differ.
 */
namespace Glimmerhaven.Tests.Support;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Takes the absolute value because q and -q are the same rotation.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual) =>
        Assert.True(
            MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f,
            $"Expected the angles {expected.EulerAngles} but found {actual.EulerAngles}."
        );
}
