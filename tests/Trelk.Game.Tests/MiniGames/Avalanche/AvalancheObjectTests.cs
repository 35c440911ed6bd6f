namespace Trelk.Game.Tests.MiniGames.Avalanche;

public sealed class AvalancheObjectTests : AvalancheTest
{
    // The snow climbs 10 degrees over 200 m, from the origin towards +Z.
    private const float SlopeRun = 196.96f;
    private const float SlopeRise = 34.73f;

    [Fact]
    public void TheFirstObjectRollsDownTheSnowAtTheTopSpeedAndShrinksAwayBeforeTheCamp()
    {
        Enter();
        var first = Objects[0];
        var (lowest, fastest) = (float.MaxValue, 0f);
        while (!first.IsDestroyed && Time.Now < 14)
        {
            Game.RunFrames(1);
            var place = first.Transform.Position;
            var surface = Math.Clamp(place.Z, 0, SlopeRun) * SlopeRise / SlopeRun;
            Assert.True(place.Y > surface, $"Sank into the snow at {place}");
            (lowest, fastest) = (MathF.Min(lowest, place.Z), MathF.Max(fastest, first.rigidBody.Velocity.Length()));
        }

        Assert.True(first.IsDestroyed);
        Assert.InRange(lowest, -8, 2);
        Assert.InRange(fastest, first.maxMoveSpeed - 1, first.maxMoveSpeed + 0.5f);
    }
}
