/*
 * Checks characters, bodies steered by setting their velocity, against walls, ceilings, triggers,
 * moving platforms and turning bars. Code hooked in by EachStep runs with the physics steps and
 * can set the velocity anew, because contacts would otherwise use it up; EachFrame does the same
 * for frames. Carry moves a body on top of its velocity without becoming part of it. Several
 * expected positions follow from a character's radius of half a metre: it comes to rest that far
 * from a wall's face.
 */
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Physics;

public sealed class CharacterTests : PhysicsTest
{
    /// <summary>
    /// Thin along x only: its face lies 0.05 m before its middle, so at x = 0.55 it just touches a
    /// character at the origin.
    /// </summary>
    private static readonly Vector3 Wall = new(0.1f, 50, 50);

    [Fact]
    public void SlidesAlongAWallAtFullSpeed()
    {
        AddBox(new Vector3(0.55f, 0, 0), Wall);
        var character = AddCharacter(Vector3.Zero);
        EachStep(() => character.Velocity = new Vector3(8, -2, 3));
        RunSeconds(1);
        AssertNear(new Vector3(0, -2, 3), character.Position, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACeilingsNormalPointsDownAtTheCharacter(bool ceilingIsOlder)
    {
        Listener AddCeiling() => AddBox(new Vector3(0, 3, 0), new Vector3(9, 1, 9)).SceneObject.Add<Listener>();
        // One ceiling is made, either before the character or after it, since the direction of the
        // normal must not hang on which of the two is older.
        var ceiling = ceilingIsOlder ? AddCeiling() : null;
        var character = AddCharacter(Vector3.Zero, new Vector3(0, 10, 0));
        var head = character.SceneObject.Add<Listener>();
        ceiling ??= AddCeiling();
        RunSeconds(0.3f);
        character.Velocity = Vector3.Down * 5;
        RunSeconds(0.2f);

        Assert.Matches("^hit( press)* part$", head.Events);
        AssertNear(Vector3.Down, head.FirstContact.Normal);
        AssertNear(Vector3.Up, ceiling.FirstContact.Normal);
        AssertNear(new Vector3(0, 2.5f, 0), head.FirstContact.Point, 0.1f);
    }

    [Fact]
    public void DoesNotTunnelOrSkipThinTriggersAt40MetresASecond()
    {
        AddBox(new Vector3(10, 0, 0), Wall);
        var gate = AddBox(new Vector3(5, 0, 0), Wall, isTrigger: true).SceneObject.Add<Listener>();
        for (var run = 0; run < 20; run++)
        {
            // The starts differ by 0.04 m, so the steps meet the gate and the wall at different
            // depths, and the lanes are 1 m apart, so that the characters don't touch.
            var character = AddCharacter(new Vector3(run * 0.04f, 0, run - 10));
            character.Transform.LocalScale = new Vector3(0.3f);
            EachStep(() => character.Velocity = new Vector3(40, 0, 0));
        }

        RunSeconds(1);
        // Scaled to 0.3 the radius is 0.15 m, so against the face at 9.95 the middle stops at 9.8.
        Assert.All(Scene.FindAll<RigidBody>(), character => Assert.InRange(character.Position.X, 9.7f, 9.85f));
        Assert.Equal(20, gate.Events.Split(' ').Count(name => name == "enter"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1e-5f)]
    [InlineData(-1e-5f)]
    public void AWallThatItBarelyTouchesStopsIt(float gap)
    {
        AddBox(new Vector3(0.55f + gap, 0, 0), Wall);
        var character = AddCharacter(Vector3.Zero, new Vector3(40, 0, 0));
        RunFrames(1);
        AssertNear(Vector3.Zero, character.Position);
    }

    [Theory]
    [InlineData(11, 40)]
    [InlineData(110, 5)]
    public void NeverSinksIntoALongWallThatItSlidesAlong(float yaw, float pressingSpeed)
    {
        var lane = Scene.Add("Lane", new Vector3(100, 5, 200));
        lane.Transform.EulerAngles = new Vector3(0, yaw, 0);
        lane.AddChild("Wall", new Vector3(1.5f, 0, 50)).Add(new BoxCollider { Size = new Vector3(1, 4, 120) });
        var character = AddCharacter(lane.Transform.Position);
        for (var step = 0; step < 1000; step++)
        {
            character.Velocity = lane.Transform.TransformDirection(new Vector3(pressingSpeed, 0, 5));
            RunFrames(1);
            // In the lane's own space the wall's face is at x = 1, so the middle belongs at 0.5 at
            // most, with 3 cm of leeway.
            Assert.InRange(lane.Transform.InverseTransformPoint(character.Position).X, 0, 0.53f);
        }
    }

    [Fact]
    public void CarriesAddUpStayOutOfTheVelocityAndStopAtWalls()
    {
        AddBox(new Vector3(3.55f, 0, 0), Wall);
        var rider = AddCharacter(Vector3.Zero, Vector3.Forward);
        rider.ContinuousCollision = false;
        rider.Carry(new Vector3(0.5f, 0, 0));
        rider.Carry(new Vector3(0.25f, 0, 0));
        RunFrames(2);
        AssertNear(new Vector3(0.75f, 0, 0.04f), rider.Position);
        AssertNear(Vector3.Forward, rider.Velocity);

        // Strides of 1.5 m would jump a wall 0.1 m thick, from 2.25 to 3.75, unless the carry
        // itself is stopped, even with ContinuousCollision off.
        EachFrame(() => rider.Carry(new Vector3(1.5f, 0, 0)));
        RunFrames(20);
        Assert.Equal(3, rider.Position.X, 0.03f);
        AssertNear(Vector3.Forward, rider.Velocity, 0.1f);
    }

    [Fact]
    public void ATeleportedRiderIsNotCarriedByWhatItLeft()
    {
        var rider = AddCharacter(Vector3.Zero);
        rider.Teleport(Vector3.Up);
        EachStep(() => rider.Carry(Vector3.Right));
        RunFrames(2);
        // Two carries of 1 m were asked for, but just one counts: the one that falls together with
        // the teleport is dropped.
        AssertNear(Vector3.Up + Vector3.Right, rider.Position);
    }

    [Fact]
    public void AFloatingRiderKeepsItsPlaceOnARisingPlatform()
    {
        var platform = AddKinematic(new Vector3(0, -1.5f, 0), new Vector3(3, 1, 3));
        var rider = AddCharacter(Vector3.Zero);
        EachStep(() =>
        {
            platform.Transform.Position += new Vector3(4, 1, 0) * Time.Delta;
            rider.Carry(new Vector3(4, 0, 0) * Time.Delta);
            Assert.True(Host.Physics.Raycast(rider.Transform.Position, Vector3.Down, 1.5f, out var ground));
            // Sets the climb that restores a height of 1 m within one step: at a distance of 0.98
            // it rises 0.02 m.
            rider.Velocity = Vector3.Up * (1 - ground.Distance) / Time.Delta;
        });
        RunSeconds(1, fps: 60);
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames(1, fps: 60);
            AssertNear(new Vector3(0, 1.5f, 0), rider.Transform.Position - platform.Transform.Position);
        }

        AssertNear(new Vector3(8, 2, 0), rider.Position);
    }

    [Theory]
    [InlineData(180, false)]
    [InlineData(540, false)]
    [InlineData(360, true)]
    public void AFastBarSweepsTheCharacterAhead(float degreesPerSecond, bool turnsInFrames)
    {
        var hub = Scene.Add("Hub");
        var bar = AddKinematic(new Vector3(0, 0, 10), new Vector3(0.2f, 2, 20));
        bar.SceneObject.SetParent(hub);
        var character = AddCharacter(new Vector3(4, 0, 0));
        EachStep(() => character.Velocity = Vector3.Zero);
        Action<Action> each = turnsInFrames ? EachFrame : EachStep;
        each(() => hub.Transform.Rotate(new Vector3(0, degreesPerSecond * Time.Delta, 0)));
        // Ends after 170°, with the bar, which turns about its end at the hub, almost along -z; a
        // character pushed ahead at 4 m from the hub is then near z = -3.9. At 540° a second the
        // bar meets it at about 38 m/s.
        RunSeconds(170 / degreesPerSecond, fps: 60);
        Assert.True(character.Position.Z < -3, $"The bar left the character at {character.Position}.");
    }

    [Fact]
    public void TenThousandStepsGiveTheSameStateTwice()
    {
        var first = RunCrowd();
        // RunCrowd works on GameHost.Current, so the first host goes and the second takes its
        // place before the next run. The positions are compared exactly, without a tolerance.
        Host.Dispose();
        using var second = new GameHost(new HostOptions());
        Assert.Equal(first, RunCrowd());
    }

    private static List<Vector3> RunCrowd()
    {
        var host = GameHost.Current;
        var scene = host.Scenes.LoadNow(new SceneDefinition("Crowd", _ => { }));
        foreach (var side in new[] { Vector3.Down, Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            // Boxes of 20 m centred 15 m out leave a closed space of 10 m between their faces.
            scene.Add("Wall", side * 15).Add(new BoxCollider { Size = new Vector3(20) });
        }

        var bar = scene.Add("Bar", new Vector3(0, -4.5f, 0));
        bar.Add(new BoxCollider { Size = new Vector3(6, 1, 0.3f) });
        bar.Add(new RigidBody { IsKinematic = true });
        var bodies = new List<RigidBody>();
        for (var index = 0; index < 6; index++)
        {
            var prop = scene.Add("Prop", host.Random.OnUnitSphere() * 3);
            prop.Add<Collider>(index % 2 == 0 ? new CapsuleCollider() : new BoxCollider());
            bodies.Add(prop.Add(new RigidBody { FreezeRotation = index % 2 == 0, ContinuousCollision = true }));
        }

        for (var step = 0; step < 10_000; step++)
        {
            bar.Transform.Rotate(new Vector3(0, 2, 0));
            host.Random.Pick(bodies).AddImpulse(host.Random.OnUnitSphere());
            host.RunFrame(Time.PhysicsStep);
        }

        // The farthest corner of the space is 5√3 ≈ 8.7 m from the middle, so a body more than 9 m
        // away has got out.
        Assert.All(bodies, body => AssertNear(Vector3.Zero, body.Position, 9));
        return bodies.ConvertAll(body => body.Position);
    }
}
