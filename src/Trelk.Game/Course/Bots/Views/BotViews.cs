/*
 * Adapts the shared character turning and animation to bots. The turners switch on
 * StopsAtStandstill, and the two reusable parts use Renew to undo what the last bot left behind:
 * its facing or its stun.
 */
using Trelk.Game.Character;
using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Cameras;

namespace Trelk.Game.Course.Bots.Views;

public sealed class BotTurnTowardVelocity : TurnRootTowardControllerVelocity, IReusablePart
{
    protected override bool StopsAtStandstill => true;

    public void Renew() => FaceForward();
}

public sealed class TestBotTurnTowardVelocity : TurnRootTowardControllerVelocity
{
    protected override bool StopsAtStandstill => true;
}

public sealed class BotAnimatorController : CharacterAnimatorController, IReusablePart
{
    // Its animator comes with the next model.
    public void Renew() => RecoverFromStun();
}

public sealed class TestBotAnimatorController : CharacterAnimatorController;
