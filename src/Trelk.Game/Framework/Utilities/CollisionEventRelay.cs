/*
 * Passes the trigger and collision callbacks of its own object on as events, with the argument
 * unchanged. Nothing is kept: a contact with no subscriber is dropped, and a late subscriber is
 * not told of contacts that have already begun.
 */
using Trelk.Engine.Physics;

namespace Trelk.Game.Framework.Utilities;

/// <summary>Lets a component on another object hear the contacts of this one.</summary>
public sealed class CollisionEventRelay : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit
{
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerExited;

    public event Action<Collision>? CollisionEntered;

    public event Action<Collision>? CollisionExited;

    public void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExited?.Invoke(other);

    public void OnCollisionEnter(Collision collision) => CollisionEntered?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => CollisionExited?.Invoke(collision);
}
