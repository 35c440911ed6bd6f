/*
 * Checks the conventions of quaternion rotations by turning unit directions and by converting
 * angles there and back.
 */
namespace Trelk.Engine.Tests.Mathematics;

public sealed class RotationTests
{
    [Fact]
    public void Yaw_turns_forward_to_the_right_and_pitch_looks_down()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Down, Quaternion.Euler(90, 45, 0).Rotate(Vector3.Forward));
    }

    /// <summary>
    /// Angles come back between 0 and 360, so 300 does not turn into -60. At a pitch of 90, yaw and
    /// roll turn about the same line, and the whole turn must come back as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(300, 10, 170)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_and_look_directions_survive_a_round_trip(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        var (forward, up) = (rotation.Rotate(Vector3.Forward), rotation.Rotate(Vector3.Up));

        AssertNear(new Vector3(pitch, yaw, roll), rotation.EulerAngles);
        AssertNear(up, Quaternion.LookRotation(forward, up).Rotate(Vector3.Up));
        AssertNear(forward, Quaternion.LookRotation(forward).Rotate(Vector3.Forward));
        // Opposite directions have no single axis between them, so this case needs an answer of
        // its own.
        AssertNear(-forward, Quaternion.FromTo(forward, -forward).Rotate(forward));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 2e-3);
}
