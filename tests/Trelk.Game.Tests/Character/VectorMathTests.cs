/*
 * Checks the vector helpers of character movement and the layout of the sensor's ray array against
 * figures worked out by hand. The tests call static methods only, so they need no game and share
 * no state.
 */
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Tests.Character;

public sealed class VectorMathTests
{
    [Theory]
    [InlineData(1, -90)]
    [InlineData(-1, 90)]
    public void AnAngleIsSignedAboutThePlaneNormal(float normalY, float angle) =>
        Assert.Equal(angle, VectorMath.GetAngle(Vector3.Right, Vector3.Forward, new Vector3(0, normalY, 0)), 0.001f);

    // The reach is speed × time: 100 m/s for 0.02 s goes 2 m of the 10, and only a reach of 10 or more lands on the target.
    [Theory]
    [InlineData(100, 8)]
    [InlineData(0.5f, 9.99f)]
    [InlineData(500, 0)]
    public void AVectorMovesTowardItsTargetByAtMostSpeedTimesTime(float speed, float x) =>
        Assert.Equal(x, VectorMath.IncrementVectorTowardTargetVector(Vector3.Right * 10, speed, 0.02f, Vector3.Zero).X, 0.0001f);

    [Fact]
    public void ADirectionTooShortToPointAnywhereCountsAsZero()
    {
        // Along a true X direction, Vector3.One would give a dot product of 1, lose its X part and
        // yield (1, 0, 0). The tiny vector must instead take nothing away and extract nothing.
        var tiny = new Vector3(1e-6f, 0, 0);
        Assert.Equal(0, VectorMath.GetDotProduct(Vector3.One, tiny));
        Assert.Equal(Vector3.One, VectorMath.RemoveDotVector(Vector3.One, tiny));
        Assert.Equal(Vector3.Zero, VectorMath.ExtractDotVector(Vector3.One, tiny));
        Assert.Equal(0, VectorMath.GetAngle(Vector3.Zero, Vector3.Up, Vector3.Up));
    }

    [Fact]
    public void TheRayArrayIsTheCentreAndRingsOfMoreRaysOutToTheRadius()
    {
        var positions = Sensor.GetRaycastStartPositions(rows: 2, rayCount: 6, offsetRows: true, radius: 1);
        // The centre comes first, then 6 rays in the first ring and 2 × 6 = 12 in the second, so
        // the rings start at indexes 1 and 7.
        Assert.Equal(1 + 6 + 12, positions.Length);
        Assert.Equal(Vector3.Zero, positions[0]);
        for (var ray = 0; ray < 6; ray++)
        {
            // The first ring lies at half the radius and is turned by half its 60° spacing, hence
            // the 30°. The second starts at 0°.
            AssertAt(positions[1 + ray], 30 + (60 * ray), 0.5f);
        }

        for (var ray = 0; ray < 12; ray++)
        {
            AssertAt(positions[7 + ray], 30 * ray, 1);
        }
    }

    /// <summary>
    /// Degrees run from +X toward +Z in the ground plane, the order in which the rays are expected.
    /// </summary>
    private static void AssertAt(Vector3 position, float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        Assert.InRange(Vector3.Distance(new Vector3(cos, 0, sin) * distance, position), 0, 0.0001f);
    }
}
