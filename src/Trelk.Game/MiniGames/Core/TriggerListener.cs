using Trelk.Engine.Physics;

namespace Trelk.Game.MiniGames.Core;

/// <summary>Passes the trigger contacts of its object on as events, for a component that sits elsewhere.</summary>
public sealed class TriggerListener : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public event Action<Collider>? OnTriggerEntered;

    public event Action<Collider>? OnTriggerStayed;

    public event Action<Collider>? OnTriggerExited;

    public void OnTriggerEnter(Collider other) => OnTriggerEntered?.Invoke(other);

    public void OnTriggerStay(Collider other) => OnTriggerStayed?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExited?.Invoke(other);
}
