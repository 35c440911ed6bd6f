/*
 * Checks what walking mini-game bots share: how a scene gets them, and how they walk, jump, are
 * stunned, fall and return. Enter rewrites the scene's bot entry in the project's configuration
 * before play starts, and EnterWithOneBot waits until a single bot is in place. Tests then steer
 * it through Input, IsJump or MoveToPoint and run the game. ScriptedBot adds no behaviour of its
 * own beyond counting deaths and going home, so what is seen comes from the base controller.
 */
using Trelk.Content.Characters;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.Tests.Course;

namespace Trelk.Game.Tests.MiniGames;

/// <summary>Walking mini-game bots, spawned on the fixture course as a game's scene would get them.</summary>
public sealed class MiniGameBotTests : CourseTest
{
    private static readonly Template Bot = BotTemplate.MiniGame("Bot", () => new ScriptedBot());

    private List<ScriptedBot> Bots => Host.Scenes.Active.FindAll<ScriptedBot>();

    private Vector3 Home => Controller.FirstCheckpoint!.Position;

    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 4, 2, 4)]
    public void TheSceneGetsItsCountOfDressedBotsOnTheFirstCheckpoint(int min, int max, int fewest, int most)
    {
        Enter(amount: (min, max));
        Game.RunSeconds(0.5f);
        Assert.InRange(Bots.Count, fewest, most);
        // With a count of zero this passes over an empty list, so the range check above is what
        // decides that case.
        Assert.All(Bots, bot =>
        {
            Assert.True(bot.IsGrounded());
            Assert.InRange(Vector3.Distance(Home, bot.Transform.Position), 0, 0.1f);
            Assert.NotNull(bot.SceneObject.GetInChildren<BotViewRoot>()?.CurrentSkin);
        });
    }

    /// <summary>
    /// Four bots evenly spaced on a ring of radius 2 are about 2.8 apart. Each place must therefore
    /// find only itself within a distance of 2.
    /// </summary>
    [Fact]
    public void ASpreadStartsTheBotsApartOnARingRoundThePlayer()
    {
        Enter(amount: (4, 4), spread: 2);
        Game.RunSeconds(0.5f);
        // Heights are levelled to the checkpoint's, so the distances measure the ring alone.
        var places = Bots.Select(bot => bot.Transform.Position with { Y = Home.Y }).ToList();
        Assert.Equal(4, places.Count);
        Assert.All(places, place => Assert.InRange(Vector3.Distance(Home, place), 1.9f, 2.1f));
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 2));
    }

    [Fact]
    public void ASceneWithoutAnEntryGetsNoBots()
    {
        Enter(amount: null);
        Game.RunSeconds(0.5f);
        Assert.Empty(Bots);
    }

    /// <summary>
    /// The input (1, 1) is about 1.41 long and is held to 1, giving the full speed of 9. A shorter
    /// input scales it: 0.3 * 9 = 2.7.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 9)]
    [InlineData(0.3f, 0, 2.7f)]
    [InlineData(0, 0, 0)]
    public void TheStickGivesAtMostTheFullSpeed(float x, float y, float speed)
    {
        var bot = EnterWithOneBot();
        bot.Input = new Vector2(x, y);
        Game.RunFrames(2);
        Assert.Equal(speed, bot.GetMovementVelocity().Length(), 0.01f);
    }

    /// <summary>
    /// Both targets lie above the ground, at 6 and 2.5, so arrival must be judged without the
    /// height. The second order replaces the first, whose callback must then stay silent.
    /// </summary>
    [Fact]
    public void AWalkArrivesAlongTheGroundOnceAndAReplacedOneNever()
    {
        var bot = EnterWithOneBot();
        var (first, second) = (0, 0);
        bot.MoveToPoint(Home + new Vector3(0, 6, 4), () => first++);
        Game.RunFrames(3);
        bot.MoveToPoint(Home + new Vector3(0, 2.5f, 8), () => second++);
        Game.RunUntil(() => !bot.IsMovingToPoint, timeoutSeconds: 3);
        // A further second would reveal a repeated callback or a bot that drifts on.
        Game.RunSeconds(1);

        Assert.Equal((0, 1), (first, second));
        Assert.InRange(bot.Transform.Position.Z - Home.Z, 7.4f, 8.6f);
        Assert.Equal((Vector2.Zero, true), (bot.Input, bot.UseLocalMovement));
        Assert.True(bot.GetVelocity().Length() < 0.01f, "It stands still once it has arrived.");
    }

    [Fact]
    public void AStunnedBotStandsStillWhateverItIsTold()
    {
        var bot = EnterWithOneBot();
        bot.MoveToPoint(Home + new Vector3(0, 0, 8), () => Assert.Fail("A stun drops the walk."));
        Game.RunFrames(3);
        bot.Stun();
        // Input given after the stun must have no effect; the small distance allowed below leaves
        // room for coming to rest.
        bot.Input = Vector2.UnitY;
        var stunnedAt = bot.Transform.Position;
        Game.RunSeconds(1);

        Assert.False(bot.IsMovingToPoint);
        Assert.InRange(Vector3.Distance(stunnedAt, bot.Transform.Position), 0, 0.3f);
        Assert.Equal(ControllerState.Grounded, bot.CurrentControllerState);
    }

    [Fact]
    public void AHeldKeyJumpsOnce()
    {
        var bot = EnterWithOneBot();
        var jumps = 0;
        bot.OnJump += _ => jumps++;
        bot.IsJump = true;
        // The key is never released, and two seconds are enough to land, so a held key that jumped
        // again would raise the count.
        Game.RunSeconds(2);
        Assert.Equal(1, jumps);
        Assert.True(bot.IsGrounded());
    }

    [Fact]
    public void AFallKillsTheBotAndItComesBackToTheStart()
    {
        var bot = EnterWithOneBot();
        // The target lies far to the side, beyond the course, so the walk ends in a fall.
        bot.MoveToPoint(Home + new Vector3(12, 0, 3));
        Game.RunUntil(() => bot.Deaths > 0, timeoutSeconds: 5);
        Game.RunSeconds(0.5f);
        Assert.False(bot.IsMovingToPoint);
        Assert.InRange(Vector3.Distance(Home, bot.SceneObject.Require<RigidBody>().Position), 0, 0.1f);
    }

    /// <summary>
    /// The hazard lies across the straight path at 3 of 6 units. It is tried as a trigger and as a
    /// solid body, since contact is met differently in each.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillPartLeavesABotAlone(bool isTrigger)
    {
        var bot = EnterWithOneBot();
        Host.Scenes.Active.Add("Hazard", Home + new Vector3(0, 0.5f, 3))
            .With(new BoxCollider { Size = new(6, 1, 0.2f), IsTrigger = isTrigger })
            .Add<KillPart>();
        bot.MoveToPoint(Home + new Vector3(0, 0, 6));
        Game.RunSeconds(2);
        Assert.Equal(0, bot.Deaths);
    }

    private ScriptedBot EnterWithOneBot()
    {
        Enter(amount: (1, 1));
        // Half a second lets the bot appear and settle on the ground before a test gives it
        // orders.
        Game.RunSeconds(0.5f);
        return Assert.Single(Bots);
    }

    private void Enter((int, int)? amount, float spread = 0) => Enter(savedIndex: 0, project =>
    {
        var bots = project.Find<ConfigRepository>()!.GetConfig<ProceduralMultiplayerConfig>()!;
        // Removing the entry first makes a null amount mean a scene with no entry at all, which is
        // different from an entry with a count of zero.
        bots.SceneConfigs.Remove(nameof(LocationId.RainbowTrelk));
        if (amount is { } range)
        {
            bots.SceneConfigs[nameof(LocationId.RainbowTrelk)] = new(range, Bot) { Spread = spread };
        }
    });

    /// <summary>Does only what the test tells it, and goes back to the start when it dies.</summary>
    private sealed class ScriptedBot : BotControllerBase
    {
        public int Deaths { get; private set; }

        /// <summary>
        /// Counts before returning, so a test can wait for the death itself and look at the
        /// position afterwards.
        /// </summary>
        public override void Die()
        {
            Deaths++;
            ReturnToStart();
        }
    }
}
