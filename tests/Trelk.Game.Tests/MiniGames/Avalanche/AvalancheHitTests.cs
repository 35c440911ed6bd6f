/*
 * Plays the avalanche from its start and checks how a stun takes hold and wears off, for the
 * player and for a bot, and where a dead bot begins again. Every test enters the mini-game first,
 * because the inherited lookups read the active scene.
 */
using Trelk.Engine.Input;
using Trelk.Game.Character.Controls;
using Trelk.Game.MiniGames.Avalanche;

namespace Trelk.Game.Tests.MiniGames.Avalanche;

public sealed class AvalancheHitTests : AvalancheTest
{
    private AvalancheObjectBehavior Roll(Vector3 at)
    {
        var created = Game.Resolve<AvalancheConfig>().Objects[0].Create(at, Quaternion.Identity)
            .Require<AvalancheObjectBehavior>();
        created.Initialize(Vector3.Back, 50);
        return created;
    }

    [Fact]
    public void AHitStunsThePlayerForSecondsAndTheHintSaysWhy()
    {
        Enter();
        Game.RunSeconds(1);
        Host.Input.Feed(Key.W, isDown: true);
        // The object starts 9 up the slope and is pushed back down it, so it meets the player, who
        // is running towards it with W held.
        Roll(Player.Transform.Position + new Vector3(0, 3, 9));
        Game.RunSeconds(0.6f);
        var hint = Game.Find<AvalancheHintView>()!.hint;
        Assert.Equal((AvalancheHintView.HitTerm, true), (hint.Term, hint.SceneObject.IsActive));

        var input = Game.Resolve<CharacterInput>();
        Assert.Equal(0, input.GetVerticalMovementInput());
        Game.RunSeconds(1.6f);
        Assert.Equal(0, input.GetVerticalMovementInput());
        // W is still down, so zero input is the stun's doing: it holds 2.2 s after the roll and
        // has ended by 3.6 s.
        Game.RunSeconds(1.4f);
        Assert.Equal(1, input.GetVerticalMovementInput());
    }

    [Fact]
    public void AHitBotStopsAtOnceAndComesRoundInAStateOtherThanIdle()
    {
        Enter();
        Game.RunSeconds(2);
        // A bot already stunned by the avalanche would spoil the timing below.
        var bot = Bots.First(bot => !bot.IsStunned);
        bot.Stun();
        Game.RunFrames(2);
        Assert.Equal((true, BotState.Afk, Vector2.Zero, false), (bot.IsStunned, bot.CurrentState, bot.Input, bot.IsMovingToPoint));
        Assert.InRange(bot.GetMovementVelocity().Length(), 0, 0.01f);

        Game.RunSeconds(2.6f);
        Assert.False(bot.IsStunned);
        Assert.NotEqual(BotState.Afk, bot.CurrentState);
    }

    [Fact]
    public void ABotThatDiesStartsAgainAtTheFoot()
    {
        Enter();
        Game.RunSeconds(3);
        var bot = Bots.First(bot => bot.IsMovingToPoint);
        bot.Die();
        Game.RunFrames(2);
        Assert.InRange(Vector3.Distance(bot.Transform.Position, Checkpoints.FirstCheckpoint!.Position), 0, 0.6f);
    }
}
