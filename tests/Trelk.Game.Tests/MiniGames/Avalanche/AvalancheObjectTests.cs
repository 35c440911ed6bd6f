using Trelk.Engine.Rendering;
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
        // The spares wait stowed; the first is the one under way.
        var first = Assert.Single(Objects, thing => !thing.IsStowed);
        var (lowest, fastest) = (float.MaxValue, 0f);
        while (Time.Now < 14)
        {
            Game.RunFrames(1);
            if (first.IsStowed)
            {
                break;
            }

            var place = first.Transform.Position;
            var surface = Math.Clamp(place.Z, 0, SlopeRun) * SlopeRise / SlopeRun;
            Assert.True(place.Y > surface, $"Sank into the snow at {place}");
            (lowest, fastest) = (MathF.Min(lowest, place.Z), MathF.Max(fastest, first.rigidBody.Velocity.Length()));
        }

        Assert.True(first.IsStowed);
        // The last place seen is that of the frame before it was stowed, some 0.4 m short of where it went.
        Assert.InRange(lowest, -8, 3);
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
        // Kept in the simulation, but out of sight and out of the way.
        Assert.True(used.IsStowed);
        Assert.Equal((true, false), (used.rigidBody.IsKinematic, used.SceneObject.GetAllInChildren<Renderer>().Exists(look => look.IsRunning)));
        Assert.True(used.Transform.Position.Y < -500, $"Waits at {used.Transform.Position}");

        var place = new Vector3(-10, 40, 212);
        var again = factory.Create(template, place, Quaternion.Identity, null);
        Assert.Same(used, again);
        Assert.Equal((false, false, Vector3.Zero), (again.IsStowed, again.rigidBody.IsKinematic, again.rigidBody.Velocity));
        Assert.True(again.SceneObject.GetAllInChildren<Renderer>().TrueForAll(look => look.IsRunning));
        Assert.InRange(Vector3.Distance(place, again.Transform.Position), 0, 0.01f);
        again.Initialize(Vector3.Back, 50);
        Game.RunSeconds(1);
        Assert.Equal((fullScale, false), (again.Transform.LocalScale, again.IsShrinking));
    }
}
