using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Cameras;

namespace Trelk.Game.Course.Bots.Views;

public sealed class BotTurnTowardVelocity : TurnRootTowardControllerVelocity
{
    protected override bool StopsAtStandstill => true;
}

public sealed class TestBotTurnTowardVelocity : TurnRootTowardControllerVelocity
{
    protected override bool StopsAtStandstill => true;
}

public sealed class BotAnimatorController : CharacterAnimatorController;

public sealed class TestBotAnimatorController : CharacterAnimatorController;
