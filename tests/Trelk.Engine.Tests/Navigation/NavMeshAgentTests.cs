/*
 * Drives agents over baked maps and checks where they are, how fast they go and what they report
 * about their path. A test builds its obstacles first, then bakes, then adds an agent, because the
 * bake reads the colliders that exist at that moment. SetDestination starts the walk, and the run
 * helpers advance time, frame by frame where the way itself is checked. Those loops end early on a
 * small RemainingDistance, and the position check after them fails an agent that ran out of
 * frames.
 */
using Trelk.Engine.Navigation;

namespace Trelk.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : NavigationTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void AnAgentComesToRestWithinItsStoppingDistance(float stoppingDistance)
    {
        Bake();
        var agent = AddAgent(new Vector3(-5, 0, 0));
        agent.stoppingDistance = stoppingDistance;
        var target = new Vector3(5, 0, 0);

        Assert.True(agent.SetDestination(target));
        RunSeconds(5);

        // With a distance of 1.5 the agent should stop at x = 3.5, and the distance left still
        // reads 1.5, not 0: stopping early neither shifts the destination nor drops the path.
        Assert.Equal(stoppingDistance, Vector3.Distance(target, agent.Transform.Position), 0.05f);
        Assert.Equal(stoppingDistance, agent.RemainingDistance, 0.05f);
        AssertNear(Vector3.Zero, agent.Velocity, 0.01f);
        Assert.True(agent.HasPath);
        Assert.Equal(target, agent.Destination);
    }

    [Fact]
    public void AStoppedAgentBrakesKeepsItsPathAndGoesOnWhenResumed()
    {
        Bake();
        var agent = AddAgent(new Vector3(-8, 0, 0));
        agent.SetDestination(new Vector3(8, 0, 0));
        RunSeconds(2);
        AssertNear(new Vector3(agent.speed, 0, 0), agent.Velocity, 0.01f);
        // Drawn as bodies are, between the last two steps, so up to a step behind.
        Assert.Equal(8 - agent.Transform.Position.X, agent.RemainingDistance + (agent.speed * Time.PhysicsStep), 0.01f);
        Assert.Equal(90, agent.Transform.Rotation.Rotate(Vector3.Forward).Yaw, 0.5f);

        agent.IsStopped = true;
        // Braking evenly from speed v at rate a takes v²/(2a): 4 m/s at 8 m/s², say, needs 1 m.
        // The agent must roll on that far, not stop dead.
        var braking = agent.speed * agent.speed / (2 * agent.acceleration);
        var stoppedFrom = agent.Transform.Position.X;
        RunSeconds(1);
        var stoppedAt = agent.Transform.Position.X;
        Assert.InRange(stoppedAt - stoppedFrom, braking - 0.1f, braking + 0.1f);
        RunSeconds(1);
        Assert.Equal(stoppedAt, agent.Transform.Position.X);
        AssertNear(Vector3.Zero, agent.Velocity, 0.001f);
        Assert.True(agent.HasPath);

        agent.IsStopped = false;
        RunSeconds(6);
        AssertNear(new Vector3(8, 0, 0), agent.Transform.Position);
        Assert.Equal(0, agent.RemainingDistance, 0.01f);

        agent.ResetPath();
        Assert.False(agent.HasPath);
        // Without a path the distance is infinite, not 0, so it can't be mistaken for having
        // arrived.
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);
    }

    [Fact]
    public void AnAgentKeepsToTheMapAndClearOfWallsThroughADoorway()
    {
        BuildRooms();
        var data = Bake();
        var agent = AddAgent(new Vector3(-5, 0, -5));
        var target = new Vector3(3, 0, 5);
        agent.SetDestination(target);
        for (var frame = 0; frame < 300 && agent.RemainingDistance > 0.01f; frame++)
        {
            RunFrames(1, 60);
            Assert.True(data.IsWalkable(agent.Transform.Position), $"{agent.Transform.Position} is off the map.");
            AssertClear(agent.Transform.Position);
        }

        AssertNear(target, agent.Transform.Position);
    }

    [Fact]
    public void AnAgentClimbsTheStairAndJumpsDownTheLink()
    {
        BuildLoft();
        Bake();
        var agent = AddAgent(new Vector3(-5, 0, 0));
        var heights = new List<float>();
        agent.SetDestination(new Vector3(4, 3, 0));
        for (var frame = 0; frame < 300 && agent.RemainingDistance > 0.01f; frame++)
        {
            RunFrames(1, 60);
            heights.Add(agent.Transform.Position.Y);
        }

        AssertNear(new Vector3(4, 3, 0), agent.Transform.Position);
        // Each pair is the height in one frame and in the next. The stair's steps are 0.3 m high,
        // so a rise of at most 0.1 m means that the agent is lifted smoothly, not set on the next
        // step at once; the -1e-4 only lets rounding through.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -1e-4f, 0.1f));

        var landing = new Vector3(9, 0, 1);
        agent.SetDestination(landing);
        var crossing = default(NavMeshLinkData);
        var top = 0f;
        for (var frame = 0; frame < 300 && agent.RemainingDistance > 0.01f; frame++)
        {
            RunFrames(1, 60);
            // The link's data is kept during the jump, as the agent is off the link again by the
            // time the loop ends.
            if (agent.IsOnOffMeshLink)
            {
                crossing = agent.CurrentOffMeshLinkData;
                top = MathF.Max(top, agent.Transform.Position.Y);
            }
        }

        AssertNear(landing, agent.Transform.Position);
        AssertNear(new Vector3(6.4f, 3, 0), crossing.StartPosition);
        AssertNear(new Vector3(8.5f, 0, 0), crossing.EndPosition);
        // The jump starts at height 3, so it must arc at least 0.1 m above the loft, and at most
        // 1.5 m.
        Assert.InRange(top, 3.1f, 4.5f);
        Assert.False(agent.IsOnOffMeshLink);
    }

    [Fact]
    public void AnAgentFollowsTheHeightOfARamp()
    {
        // A ramp of 20° that rises along +x from x = -2 to the top of a block at x = 2.
        var rise = MathF.Tan(20 * Scalar.ToRadians) * 4;
        // tan 20° × 4 gives a rise of about 1.46 m over the 4 m run, and 4 / cos 20° a slope about
        // 4.26 m long.
        var ramp = AddBox(new Vector3(0, rise / 2, 0), new Vector3(4 / MathF.Cos(20 * Scalar.ToRadians), 0.1f, 3));
        ramp.Transform.Rotation = Quaternion.Euler(0, 0, 20);
        // Half the ramp's thickness down, so that the top face, not the middle of the box, runs
        // from height 0 to the block's top.
        ramp.Center = new Vector3(0, -0.05f, 0);
        AddBox(new Vector3(4, rise / 2, 0), new Vector3(4, rise, 3));
        Bake();
        var agent = AddAgent(new Vector3(-5, 0, 0));
        agent.SetDestination(new Vector3(4, rise, 0));
        for (var frame = 0; frame < 300 && agent.RemainingDistance > 0.01f; frame++)
        {
            RunFrames(1, 60);
            var position = agent.Transform.Position;
            Assert.True(Host.Physics.Raycast(position + (Vector3.Up * 3), Vector3.Down, 5, out var floor));
            Assert.Equal(floor.Point.Y, position.Y, 0.06f);
        }

        AssertNear(new Vector3(4, rise, 0), agent.Transform.Position);
    }

    [Fact]
    public void AWalkIsTheSameAtAnyFrameRate()
    {
        BuildRooms();
        Bake();
        var walks = new List<Vector3>[2];
        float[] rates = [30, 144];
        for (var run = 0; run < 2; run++)
        {
            // Each run begins on a whole second, so that its physics steps fall alike.
            RunFrames(30 - (int)(Time.FrameCount % 30), 30);
            var agent = AddAgent(new Vector3(-5, 0, -5));
            agent.SetDestination(new Vector3(7, 0, 2));
            walks[run] = [];
            for (var sixth = 0; sixth < 40; sixth++)
            {
                // A sixth of a second is 5 frames at 30 fps and 24 at 144, so both runs are
                // sampled at the same times.
                RunSeconds(1 / 6f, rates[run]);
                walks[run].Add(agent.Transform.Position);
            }

            agent.SceneObject.Destroy();
        }

        Assert.All(walks[0].Zip(walks[1]), pair => AssertNear(pair.First, pair.Second, 0.001f));
        AssertNear(new Vector3(7, 0, 2), walks[0][^1]);
    }

    [Fact]
    public void AnAgentThatChasesAMovingTargetCatchesItWithoutGarbage()
    {
        BuildRooms();
        var data = Bake();
        var agent = AddAgent(new Vector3(-5, 0, -5));
        agent.stoppingDistance = 0.25f;
        var target = new Vector3(7, 0, -6);
        var pace = 1.5f;
        EachFrame(() =>
        {
            // To and fro behind the free wall, and the agent is told where it is in every frame.
            target.Z += pace * Time.Delta;
            pace = target.Z > 6 ? -1.5f : target.Z < -6 ? 1.5f : pace;
            agent.SetDestination(target);
        });

        RunSeconds(6, 60);
        // The first 6 s leave time for whatever is set up once; the 2 s measured after them still
        // include a new destination in every frame.
        Garbage.AssertNone(() => RunSeconds(2, 60));
        Assert.InRange(Vector3.Distance(target, agent.Transform.Position), 0, 0.6f);
        Assert.True(data.IsWalkable(agent.Transform.Position));
    }

    private void EachFrame(Action action) => Scene.Add("Script").Add(new Script { Frame = action });

    private NavMeshAgent AddAgent(Vector3 position) => Scene.Add("Agent", position).Add(new NavMeshAgent());

    /// <summary>
    /// Runs a delegate as a component of the scene, so that a test's code takes its turn within the
    /// host's frames; without a delegate it does nothing.
    /// </summary>
    private sealed class Script : Component
    {
        public Action? Frame { get; init; }

        protected override void OnFrame() => Frame?.Invoke();
    }
}
