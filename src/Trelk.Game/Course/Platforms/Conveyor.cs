/*
 * Moves what its trigger area carries by speed times the step, whatever the length of
 * moveDirection; without an area it does nothing.
 */
namespace Trelk.Game.Course.Platforms;

public sealed class Conveyor : Component
{
    /// <summary>In the world.</summary>
    public Vector3 moveDirection = Vector3.Forward;
    public float speed = 5;

    private TriggerArea? _triggerArea;

    protected override void OnCreate() => _triggerArea = SceneObject.GetInChildren<TriggerArea>();

    protected override void OnPhysicsStep() => _triggerArea?.Carry(moveDirection.Normalized * (speed * Time.PhysicsStep));
}
