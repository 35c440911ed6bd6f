/*
 * An entry into the trigger area makes the pad throw the walkers in it and play its clip, if it
 * has both clip and animator. The throw is a static method, which ExplosivePlatform shares. It
 * borrows each walker's own jump and changes only the speed for that call.
 */
using Trelk.Engine.Animation;
using Trelk.Game.Character.Walking;

namespace Trelk.Game.Course.Platforms;

/// <summary>Throws everybody on it into the air whenever somebody steps on.</summary>
public sealed class JumpPad : Component
{
    public int jumpPower = 3;
    public Clip? jumpPadAnimation;

    private Animator? _animator;
    private TriggerArea _triggerArea = null!;

    public static void ApplyJumpToEntities(TriggerArea triggerArea, int jumpPower)
    {
        foreach (var body in triggerArea.rigidbodiesInTriggerArea)
        {
            // Skips destroyed bodies that are still listed, and those without a walker that is
            // also a course runner.
            if (!body.IsDestroyed && body.SceneObject.Get<WalkerController>() is { } walker and ICourseRunner runner)
            {
                var jumpSpeed = walker.jumpSpeed;
                walker.jumpSpeed *= jumpPower;
                runner.DoJump();
                // Restored at once, so later jumps are normal: with a power of 3, a speed of 10
                // goes to 30 and back to 10.
                walker.jumpSpeed = jumpSpeed;
            }
        }
    }

    protected override void OnCreate()
    {
        _animator = SceneObject.Get<Animator>();
        _triggerArea = SceneObject.GetInChildren<TriggerArea>()!;
        _triggerArea.OnTriggerZoneEnter += Bounce;
    }

    private void Bounce()
    {
        ApplyJumpToEntities(_triggerArea, jumpPower);
        if (jumpPadAnimation is not null)
        {
            _animator?.Play(jumpPadAnimation.Name, blendSeconds: 0);
        }
    }
}
