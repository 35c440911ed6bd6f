using Trelk.Game.MiniGames.Avalanche;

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
        while (first.SceneObject.IsActive && Time.Now < 14)
        {
            Game.RunFrames(1);
            var place = first.Transform.Position;
            var surface = Math.Clamp(place.Z, 0, SlopeRun) * SlopeRise / SlopeRun;
            Assert.True(place.Y > surface, $"Sank into the snow at {place}");
            (lowest, fastest) = (MathF.Min(lowest, place.Z), MathF.Max(fastest, first.rigidBody.Velocity.Length()));
        }

        Assert.False(first.SceneObject.IsActive);
        Assert.InRange(lowest, -8, 2);
        Assert.InRange(fastest, first.maxMoveSpeed - 1, first.maxMoveSpeed + 0.5f);
    }

    [Fact]
    public void AnObjectThatShrankAwayComesDownAgainLikeANewOne()
    {
        Enter();
        var (factory, template) = (Game.Find<AvalancheObjectFactory>()!, Game.Resolve<AvalancheConfig>().Objects[0]);
        var used = factory.Create(template, new Vector3(0, 40, 215), Quaternion.Identity, null);
        used.Initialize(Vector3.Back, 50);
        var fullScale = Vector3.One;
        Game.RunSeconds(1);
        used.AnimateDestroy();
        Game.RunSeconds(0.5f);
        Assert.False(used.SceneObject.IsActive);

        var place = new Vector3(-10, 40, 212);
        var again = factory.Create(template, place, Quaternion.Identity, null);
        Assert.Same(used, again);
        Assert.Equal((true, Vector3.Zero), (again.SceneObject.IsActive, again.rigidBody.Velocity));
        Assert.InRange(Vector3.Distance(place, again.Transform.Position), 0, 0.01f);
        again.Initialize(Vector3.Back, 50);
        Game.RunSeconds(1);
        Assert.Equal((fullScale, false), (again.Transform.LocalScale, again.IsShrinking));
    }
}
