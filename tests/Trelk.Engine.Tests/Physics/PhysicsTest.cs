/*
 * Gives the physics tests their boxes, bodies and callbacks, and a component that records events.
 * The helpers add objects to the current scene and return the collider or body, through which a
 * test reaches the rest of the object. EachStep and EachFrame wrap an action in a private
 * component, so test code runs inside the engine's own loop.
 */
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Physics;

/// <summary>The props that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>
    /// The box gets a collider but no body, which makes it a static obstacle until a caller adds
    /// one, as AddKinematic does.
    /// </summary>
    protected BoxCollider AddBox(Vector3 position, Vector3 size, bool isTrigger = false) =>
        Scene.Add("Box", position).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    protected RigidBody AddKinematic(Vector3 position, Vector3 size) =>
        AddBox(position, size).SceneObject.Add(new RigidBody { IsKinematic = true });

    /// <summary>A frictionless capsule of radius 0.5 that reaches from 0.5 below its origin to 1 above.</summary>
    protected RigidBody AddCharacter(Vector3 position, Vector3 velocity = default)
    {
        var character = Scene.Add("Character", position);
        character.Add(new CapsuleCollider { Height = 1.5f, Center = new Vector3(0, 0.25f, 0), Friction = 0 });
        // Without gravity and rotation, the character moves only as its velocity and its contacts
        // dictate, which keeps expected positions easy to work out.
        return character.Add(
            new RigidBody { UseGravity = false, FreezeRotation = true, ContinuousCollision = true, Velocity = velocity });
    }

    /// <summary>
    /// A new object is added at each call, so several actions can run side by side in one scene.
    /// </summary>
    protected void EachStep(Action action) => Scene.Add("Script").Add(new Script { Step = action });

    protected void EachFrame(Action action) => Scene.Add("Script").Add(new Script { Frame = action });

    /// <summary>Writes down the events that its object receives.</summary>
    protected sealed class Listener
        : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
    {
        private readonly List<string> _events = [];

        /// <summary>
        /// The words stand in the order of arrival, and the result is empty if nothing was
        /// received.
        /// </summary>
        public string Events => string.Join(' ', _events);

        /// <summary>
        /// Runs after "enter" is written down, so the word is kept even if the action throws.
        /// </summary>
        public Action? Entered { get; init; }

        /// <summary>
        /// Holds the collider of the latest trigger exit, and null before the first one.
        /// </summary>
        public Collider? Left { get; private set; }

        public Contact FirstContact { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            _events.Add("enter");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => _events.Add("stay");

        public void OnTriggerExit(Collider other)
        {
            _events.Add("exit");
            Left = other;
        }

        public void OnCollisionEnter(Collision collision)
        {
            _events.Add("hit");
            // A later collision overwrites this, and the collision must bring at least one contact
            // or the index throws.
            FirstContact = collision.Contacts[0];
        }

        public void OnCollisionStay(Collision collision) => _events.Add("press");

        public void OnCollisionExit(Collision collision) => _events.Add("part");
    }

    private sealed class Script : Component
    {
        public Action? Step { get; init; }

        public Action? Frame { get; init; }

        protected override void OnPhysicsStep() => Step?.Invoke();

        protected override void OnFrame() => Frame?.Invoke();
    }
}
