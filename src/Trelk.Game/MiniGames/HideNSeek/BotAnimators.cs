using System.Diagnostics.CodeAnalysis;
using Trelk.Game.Character.Animation;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Animates a bot by how fast its agent walks.</summary>
public class BotAnimatorController : CharacterAnimatorBase
{
    public required BotMotor motor;

    protected override void OnFrame() => ShowMotion(motor.NavAgent.Velocity with { Y = 0 }, isGrounded: true, stillSpeed: 0.3f);
}

/// <summary>Animates a seeker bot: it runs or stands while it looks and chases, and swings and jumps on its cues.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The kinds of bot keep the names that the game knows them by.")]
public sealed class BotAnimatorController_Seeker : BotAnimatorController
{
    public required HidenNSeekBot_Seeker bot;

    protected override void OnCreate()
    {
        base.OnCreate();
        bot.OnAttack += OnAttackCue;
        bot.OnJump += OnJumpCue;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        bot.OnAttack -= OnAttackCue;
        bot.OnJump -= OnJumpCue;
    }

    protected override void OnFrame()
    {
        if (bot.Jumping)
        {
            return;
        }

        if (bot.State is HidenNSeekBot_Seeker.StateType.Seek or HidenNSeekBot_Seeker.StateType.Chase or HidenNSeekBot_Seeker.StateType.ChaseHider)
        {
            PlayAnimation(motor.NavAgent.Velocity.Length() < 1 ? Idle : Running);
        }
    }

    private void OnAttackCue() => React(Attack);

    private void OnJumpCue() => React(Jumping);
}
