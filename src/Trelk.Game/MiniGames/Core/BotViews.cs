using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.MiniGames.Core;

/// <summary>Holds a mini-game bot's model. Glass panes know a bot by it.</summary>
public sealed class BotViewRoot : CharacterViewRootBase;

/// <summary>Turns a mini-game bot's model the way it moves.</summary>
public sealed class BotTurnTowardVelocity : TurnRootTowardControllerVelocity
{
    protected override bool StopsAtStandstill => true;
}

/// <summary>Animates a mini-game bot by its walker, and shows its stun.</summary>
public sealed class BotAnimatorController : CharacterAnimatorController
{
    /// <summary>Units per second along X or Z up to which the bot is shown standing.</summary>
    public const float StillSpeed = 0.01f;

    protected override void OnFrame() => ShowMotion(controller.GetVelocity(), controller.IsGrounded(), StillSpeed);
}
