/*
 * Compares how three turning components behave when their mover comes to a near halt in the middle
 * of a turn. A stub controller reports whatever velocity the test sets, so the model's heading
 * depends on the turner alone.
 */
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Movement;
using CourseBots = Trelk.Game.Course.Bots.Views;
using MiniGameBots = Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Tests.Course.Bots;

public sealed class BotViewTests : GameTest
{
    public static TheoryData<string> Turners => ["course bot", "mini-game bot", "rider"];

    // A bot's model stops where it is once the bot stands; the rider's goes on round to the way it last moved.
    [Theory]
    [MemberData(nameof(Turners))]
    public void AtAStandstillABotsModelKeepsItsHeadingAndTheRidersFinishesItsTurn(string kind)
    {
        StartInMenu();
        var scene = Host.Scenes.LoadNow(new("Empty", _ => { }));
        var body = scene.Add("Body");
        var mover = body.Add<Drifter>();
        // Both bot turners derive from the rider's, which is what the default case creates.
        TurnRootTowardControllerVelocity turner = kind switch
        {
            "course bot" => new CourseBots.BotTurnTowardVelocity { controller = mover },
            "mini-game bot" => new MiniGameBots.BotTurnTowardVelocity { controller = mover },
            _ => new TurnRootTowardControllerVelocity { controller = mover },
        };
        var model = body.AddChild("Model").With(turner);

        mover.Velocity = Vector3.Right * 5;
        Game.RunSeconds(0.1f);
        var turned = model.Transform.LocalEulerAngles.Y;
        // Not quite zero: a crawl this slow must already count as standing for the bots, while the
        // rider's model still completes its turn to 90 degrees.
        mover.Velocity = Vector3.Right * 0.0005f;
        Game.RunSeconds(1);

        // Shows that the turn was caught halfway. Had it not begun or already ended, the next
        // check could not tell the two behaviours apart.
        Assert.InRange(turned, 10, 80);
        Assert.Equal(kind == "rider" ? 90 : turned, model.Transform.LocalEulerAngles.Y, 0.5f);
    }

    /// <summary>
    /// Reports a velocity but never moves the body.
    /// </summary>
    private sealed class Drifter : Controller
    {
        public Vector3 Velocity { get; set; }

        public override Vector3 GetVelocity() => Velocity;

        public override Vector3 GetMovementVelocity() => Velocity;

        public override bool IsGrounded() => true;
    }
}
