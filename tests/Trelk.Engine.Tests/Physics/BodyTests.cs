/*
 * Checks how rigid bodies move, rest and collide, both as the physics steps see them and as the
 * frames show them. A test sets up colliders and bodies, hooks code into the steps or frames where
 * something has to be moved, lets time run, and compares the outcome with values that follow from
 * sizes, speeds and gravity.
 */
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void BodiesAreSmoothInFramesAndTrueInSteps(float fps)
    {
        var runner = AddCharacter(Vector3.Zero, new Vector3(3, 0, 0));
        var stepped = AddKinematic(new Vector3(0, 10, 0), Vector3.One);
        var framed = AddKinematic(new Vector3(0, 20, 0), Vector3.One);
        var carrier = Scene.Add("Carrier");
        var carried = AddKinematic(new Vector3(0, 30, 0), Vector3.One);
        carried.SceneObject.SetParent(carrier);
        EachStep(() =>
        {
            // The runner's transform trails by one step, so at time t it stands where 3 m/s had
            // brought it at t less a step.
            Assert.Equal(3 * (Time.Now - Time.PhysicsStep), runner.Transform.Position.X, 0.001);
            stepped.Transform.Position += Vector3.Right * 3 * Time.Delta;
            carrier.Transform.Position += Vector3.Right * 3 * Time.Delta;
        });
        EachFrame(() =>
        {
            framed.Transform.Position += Vector3.Right * 3 * Time.Delta;
            runner.Transform.Rotate(Vector3.Up);
        });
        RunSeconds(1, fps);

        RigidBody[] bodies = [runner, stepped, framed, carried];
        for (var frame = 0; frame < 30; frame++)
        {
            // The way covered in one frame times the frame rate is the speed seen on screen, which
            // must stay 3 m/s even where frames and steps don't coincide.
            var before = Array.ConvertAll(bodies, body => body.Transform.Position);
            RunFrames(1, fps);
            Assert.All(bodies, (body, index) => AssertNear(Vector3.Right * 3, (body.Transform.Position - before[index]) * fps));
            Assert.All(bodies, body => AssertNear(Vector3.Right * 3, body.Velocity, 0.05f));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeleportLeavesNoStreakAndTouchesNothing(bool isKinematic)
    {
        // Halfway to the target, so a body that swept the 100 m would pass through it and be
        // heard.
        var gate = AddBox(new Vector3(50, 0, 0), new Vector3(1, 9, 9), isTrigger: true).SceneObject.Add<Listener>();
        var body = AddCharacter(Vector3.Zero, Vector3.Forward);
        body.IsKinematic = isKinematic;
        RunFrames(10, 144);
        var target = new Vector3(100, 0, 0);
        // Assigning the position of a kinematic body is a movement with a velocity, as in the test
        // above, so it takes Teleport to jump; a dynamic body jumps by the assignment.
        Action jump = isKinematic ? () => body.Teleport(target) : () => body.Transform.Position = target;
        jump();
        for (var frame = 0; frame < 8; frame++)
        {
            RunFrames(1, 144);
            AssertNear(target, body.Transform.Position, 0.1f);
            Assert.InRange(body.Velocity.Length(), 0, 1.01f);
        }

        Assert.Empty(gate.Events);
    }

    [Fact]
    public void APlatformFallsWhenMadeDynamicAndCanBePutBack()
    {
        AddBox(new Vector3(0, -3, 0), new Vector3(9, 1, 9));
        var platform = AddKinematic(Vector3.Zero, Vector3.One);
        RunSeconds(0.5f);
        AssertNear(Vector3.Zero, platform.Position);
        platform.IsKinematic = false;
        RunSeconds(2);
        // The floor's top is at -2.5 and the platform is 1 m high, so its middle rests at -2.
        AssertNear(new Vector3(0, -2, 0), platform.Position, 0.05f);

        platform.IsKinematic = true;
        platform.Transform.Position = Vector3.Zero;
        RunFrames(1);
        AssertNear(Vector3.Zero, platform.Transform.Position);
        AssertNear(Vector3.Zero, platform.Velocity);
    }

    [Fact]
    public void ABodyRestsOnItsScaledChildColliderWhichIsStaticWithoutIt()
    {
        var floor = AddBox(new Vector3(0, -0.5f, 0), new Vector3(9, 1, 9));
        var root = Scene.Add("Root", new Vector3(0, 5, 0));
        var foot = root.AddChild("Foot", Vector3.Down).Add<SphereCollider>();
        RunFrames(1);
        var body = root.Add(new RigidBody { FreezeRotation = true });
        root.Transform.LocalScale = Vector3.Zero;
        RunFrames(1);
        root.Transform.LocalScale = new Vector3(2);
        RunSeconds(2);
        // At scale 2 the foot hangs 2 m below the root with a radius of 1 m, so on a floor at 0
        // the root is at 3.
        Assert.Equal(3, body.Position.Y, 0.03f);

        floor.Transform.Position += Vector3.Down;
        RunSeconds(1);
        Assert.Equal(2, body.Position.Y, 0.03f);

        body.Destroy();
        RunFrames(1);
        var ball = AddCharacter(new Vector3(-3, 0, 0), Vector3.Right * 5);
        RunSeconds(1);
        Assert.Null(foot.AttachedBody);
        // The foot, 1 m in radius at the origin, stays as an obstacle, and the ball of 0.5 m stops
        // 1.5 m short of its middle.
        Assert.Equal(-1.5f, ball.Position.X, 0.05f);

        Host.Scenes.LoadNow(new SceneDefinition("Next", _ => { }));
        RunFrames(1);
        Assert.Equal((0, 0), (Host.Physics.BodyCount, Host.Physics.ColliderCount));
    }

    [Fact]
    public void FrictionBouncinessAndMassTakeEffect()
    {
        AddBox(new Vector3(0, -1, 0), new Vector3(99, 1, 99));
        var crate = AddBox(Vector3.Zero, Vector3.One).SceneObject.Add(new RigidBody { Mass = 2 });
        var ball = Scene.Add("Ball", new Vector3(0, 5, 9)).Add(new RigidBody());
        ball.SceneObject.Add(new SphereCollider { Bounciness = 0.8f });
        crate.AddImpulse(new Vector3(8, 0, 0));
        RunSeconds(1.2f);

        // An impulse of 8 on 2 kg gives 4 m/s, and friction of 0.6 stops that within v²/(2μg),
        // about 1.36 m.
        Assert.Equal(4 * 4 / (2 * 0.6f * 9.81f), crate.Position.X, 0.15f);
        // A 5 m fall ends near 9.9 m/s; 0.8 of that is 7.9 upwards, and gravity has brought it
        // down to about 6 by 1.2 s.
        Assert.InRange(ball.Velocity.Y, 4, 8);
    }
}
