/*
 * Pins the bike's pure formulas to worked figures, with no game or scene behind them. The tests
 * call BikeRules directly with plain numbers and vectors, share no state and can run in any order.
 * Their rows include the limits of the formulas, where a changed clamp or sign would show first.
 */
using Trelk.Game.Character.Riding;

namespace Trelk.Game.Tests.Character.Riding;

public sealed class BikeRulesTests
{
    [Theory]
    [InlineData(20, 0.5f)]
    [InlineData(30, 1 / 3f)]
    [InlineData(40, 0.25f)]
    [InlineData(45, 0.25f)]
    [InlineData(4.9f, 0.5f)]
    [InlineData(3, 0)]
    [InlineData(50, 0)]
    public void SlopesPushWithinTheirRangeOnly(float slope, float push) => Assert.Equal(push, BikeRules.SlopePush(slope), 0.0001f);

    [Theory]
    [InlineData(0, 66.614f)]
    [InlineData(10, 21.7f)]
    [InlineData(23, 5)]
    [InlineData(60, 5)]
    public void SteeringNarrowsWithSpeed(float speed, float limit) =>
        Assert.Equal(limit, BikeRules.SteeringLimit(speed, baseAngle: 0, upperBound: 90, blend: 1), 0.1f);

    [Fact]
    public void TheSteeringLimitBlendsFromItsBaseAndKeepsUnderItsBound()
    {
        Assert.Equal(30, BikeRules.SteeringLimit(0, baseAngle: 30, upperBound: 90, blend: 0));
        // The bound cuts the target before the blend: at rest the target of about 66.6 becomes 50,
        // and halfway from 30 to 50 is 40. Cutting after the blend would give 48.3.
        Assert.Equal(40, BikeRules.SteeringLimit(0, baseAngle: 30, upperBound: 50, blend: 0.5f), 0.001f);
        Assert.Equal(35, BikeRules.SteeringLimit(0, baseAngle: 30, upperBound: 35, blend: 4));
    }

    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.5f, 0)]
    [InlineData(0, 90, 2, 90)]
    [InlineData(0, 270, 1, -90)]
    public void AnglesBlendTheShortWay(float from, float to, float t, float expected) =>
        Assert.Equal(expected, BikeRules.LerpAngle(from, to, t), 0.001f);

    [Theory]
    [InlineData(0, 1, 1, 1, 1)]
    [InlineData(0, 1, -1, 1, -1)]
    [InlineData(0, 1, 1, 0, 0)]
    [InlineData(0, 1, -1, 0, 0)]
    [InlineData(0, 1, 0, -1, 1)]
    [InlineData(1, 0, 1, -1, 1)]
    public void TheBikeSteersTowardTheSideOfTheInput(float headingX, float headingZ, float inputX, float inputZ, int side) =>
        Assert.Equal(
            side, BikeRules.SteerSide(new Vector2(headingX, headingZ), Vector2.Normalize(new Vector2(inputX, inputZ))));

    [Theory]
    [InlineData(0, 60)]
    [InlineData(6, 75)]
    [InlineData(12, 90)]
    [InlineData(40, 90)]
    public void TheViewWidensWithSpeedUpToTheMotorForce(float speed, float fieldOfView)
    {
        var target = BikeRules.FieldOfView(speed, motorForce: 12, new Vector2(60, 90));
        Assert.Equal(fieldOfView, target, 0.001f);
        var start = new Vector3(0, 3, -6);
        var offset = BikeRules.CameraOffset(start, target, 60);
        // The offset shrinks as the view widens: its length of 6.71 at 60° becomes 6.71 × 60 / 90
        // = 4.47 at 90°.
        Assert.Equal(start.Length() * 60 / fieldOfView, offset.Length(), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 1, 1, -45)]
    [InlineData(0, -1, 1, 45)]
    public void PitchFollowsTheLineBetweenTheWheels(float x, float y, float z, float error) =>
        Assert.Equal(error, BikeRules.PitchError(new Vector3(x, y, z)), 0.001f);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0.8f)]
    [InlineData(7, 0.2f)]
    [InlineData(8, 0)]
    [InlineData(20, 0)]
    public void TheBikeTurnsDirectlyOnlyWhenSlow(float speed, float share) =>
        Assert.Equal(share, BikeRules.DirectTurn(speed, rate: 50, offset: 2, fadeSpeed: 10, time: 0.04f), 0.001f);
}
