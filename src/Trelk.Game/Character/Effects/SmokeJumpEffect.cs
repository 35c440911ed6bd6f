/*
 * Emits smoke whenever the controller jumps. It listens from construction until Dispose, and
 * Deactivate only removes the smoke object, which the next jump makes again.
 */
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Effects;

public sealed class SmokeJumpEffect : VisualEffectBase
{
    private readonly Controller _playerController;

    public SmokeJumpEffect(Template? smokeEffectTemplate, Controller playerController)
        : base(smokeEffectTemplate, playerController.SceneObject)
    {
        _playerController = playerController;
        _playerController.OnJump += OnJump;
    }

    public override void Dispose()
    {
        base.Dispose();
        _playerController.OnJump -= OnJump;
    }

    /// <summary>
    /// The momentum is not used. Without a template there is nothing to emit.
    /// </summary>
    private void OnJump(Vector3 momentum) => GetOrCreate()?.Emit();
}
