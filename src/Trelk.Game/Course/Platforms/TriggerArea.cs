using Trelk.Engine.Physics;
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Course.Platforms;

/// <summary>Keeps the characters that stand in its trigger, for the platform above it.</summary>
public sealed class TriggerArea : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>In order of entry; a body is listed once for each of its colliders that is inside.</summary>
    public readonly List<RigidBody> rigidbodiesInTriggerArea = [];

    public event Action? OnTriggerZoneEnter;

    public event Action? OnTriggerZoneExit;

    public void OnTriggerEnter(Collider other)
    {
        if (CharacterBodyOf(other) is { } body)
        {
            rigidbodiesInTriggerArea.Add(body);
            OnTriggerZoneEnter?.Invoke();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (CharacterBodyOf(other) is { } body)
        {
            rigidbodiesInTriggerArea.Remove(body);
            OnTriggerZoneExit?.Invoke();
        }
    }

    /// <summary>Moves everybody inside during the coming physics step.</summary>
    public void Carry(Vector3 displacement) => Carry(displacement, Quaternion.Identity, Vector3.Zero);

    /// <summary>Moves everybody inside during the coming physics step, and swings them round a pivot.</summary>
    public void Carry(Vector3 displacement, Quaternion turn, Vector3 pivot)
    {
        rigidbodiesInTriggerArea.RemoveAll(static body => body.IsDestroyed);
        foreach (var body in rigidbodiesInTriggerArea)
        {
            var arm = body.Position - pivot;
            body.Carry(turn.Rotate(arm) - arm + displacement);
        }
    }

    protected override void OnDisable() => rigidbodiesInTriggerArea.Clear();

    private static RigidBody? CharacterBodyOf(Collider collider) =>
        collider.SceneObject.Get<Mover>() is null ? null : collider.AttachedBody;
}
