/*
 * Runs small scenes for a few frames and checks which trigger and collision events reach the
 * components in them, and in what order. Listener components, nested in the base class, write down
 * a word for each event, and the tests compare the joined words with an expected sequence. Changes
 * made between two runs, such as moving, disabling or destroying an object, must show up as events
 * in the frames that follow.
 */
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Physics;

public sealed class EventTests : PhysicsTest
{
    [Fact]
    public void ATriggerTellsBothSidesAndTheBodyButIgnoresStatics()
    {
        var zone = AddBox(Vector3.Zero, Vector3.One, isTrigger: true).SceneObject.Add<Listener>();
        // This box has no body and overlaps the zone from the start, so reacting to it would give
        // the zone a second "enter".
        AddBox(Vector3.Zero, Vector3.One);
        var root = Scene.Add("Root");
        root.Add(new RigidBody { IsKinematic = true });
        var part = root.AddChild("Part");
        part.Add<SphereCollider>();
        Listener[] listeners = [zone, root.Add<Listener>(), part.Add<Listener>()];
        RunFrames(2);
        zone.Transform.Position = new Vector3(5, 0, 0);
        RunFrames(2);
        Assert.All(listeners, listener => Assert.Equal("enter stay exit", listener.Events));
    }

    [Fact]
    public void TheSurvivorGetsAnExitAndAReenabledColliderEntersAgain()
    {
        var zone = AddBox(Vector3.Zero, Vector3.One, isTrigger: true).SceneObject.Add<Listener>();
        var character = AddCharacter(Vector3.Zero);
        RunFrames(1);
        character.SceneObject.SetActive(false);
        character.SceneObject.SetActive(true);
        // The first "enter" came from the frame above. The other three events must come from these
        // three calls, although no frame runs between them.
        character.SceneObject.Destroy();
        RunFrames(3);
        Assert.Equal("enter exit enter exit", zone.Events);
        Assert.Same(character, zone.Left!.AttachedBody);
    }

    [Fact]
    public void HandlersMayThrowAndChangeTheWorld()
    {
        // The cube reaches 4.5 from the origin, so it holds both characters and the place where
        // the handler adds a third.
        var coin = AddBox(Vector3.Zero, new Vector3(9), isTrigger: true);
        coin.SceneObject.Add(new Listener { Entered = () => throw new InvalidOperationException() });
        var taken = coin.SceneObject.Add(new Listener
        {
            Entered = () =>
            {
                // Turning the coin off while its first entry is being reported must keep the
                // second character, already inside, from hearing anything.
                coin.Enabled = false;
                AddCharacter(new Vector3(0, 3, 0));
            },
        });
        var first = AddCharacter(Vector3.Left).SceneObject.Add<Listener>();
        var second = AddCharacter(Vector3.Right).SceneObject.Add<Listener>();
        RunFrames(3);
        Assert.Equal(("enter exit", "enter exit", ""), (taken.Events, first.Events, second.Events));
        Assert.Contains("Listener on Box", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("trigger")]
    [InlineData("disable")]
    public void AFloorLetsGoAtTheNextStep(string change)
    {
        var ghosts = new Layer(8);
        Host.Physics.SetCollision(ghosts, Layer.Default, false);
        AddBox(Vector3.Zero, new Vector3(9), isTrigger: true).SceneObject.Layer = ghosts;
        var floor = AddBox(Vector3.Down, new Vector3(9, 1, 9));
        var character = AddCharacter(new Vector3(0, 0.05f, 0));
        var listener = character.SceneObject.Add<Listener>();
        // The floor stops the character, so the speed is set again at each step to keep it
        // pressing down.
        EachStep(() => character.Velocity = Vector3.Down * 5);
        RunFrames(3);
        floor.SceneObject.Layer = change == "layer" ? ghosts : Layer.Default;
        floor.IsTrigger = change == "trigger";
        floor.Enabled = change != "disable";
        RunFrames(1);
        Assert.Equal(change == "trigger" ? "hit press press part enter" : "hit press press part", listener.Events);
        // Resting on the floor's top at -0.5 puts the origin at 0, so -0.1 means that the
        // character started to fall at once.
        Assert.Equal(-0.1f, character.Position.Y, 0.02f);
    }
}
