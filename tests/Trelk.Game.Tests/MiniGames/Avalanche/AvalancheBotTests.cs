/*
 * Watches the bots through a round of 50 seconds of game time. Every five frames it notes who is
 * stunned and when each bot last moved, and fails as soon as one has stood still too long.
 */
using Trelk.Game.MiniGames.Avalanche;

namespace Trelk.Game.Tests.MiniGames.Avalanche;

public sealed class AvalancheBotTests : AvalancheTest
{
    /// <summary>Long enough for a bot to be hit, to wander and to reach the top, but no bot stands still for this long.</summary>
    private const float StuckSeconds = 8;

    [Fact]
    public void OverARoundBotsClimbAreCaughtAndSomeLeaveAtTheTopButNoneIsStuck()
    {
        Enter();
        var bots = Bots;
        Assert.InRange(bots.Count, 6, 10);
        var stunned = new HashSet<AvalancheBotController>();
        var lastMoved = bots.ToDictionary(bot => bot, bot => (Place: bot.Transform.Position, Time: Time.Now));
        while (Time.Now < 50)
        {
            Game.RunFrames(5);
            foreach (var bot in bots.Where(bot => !bot.IsDestroyed))
            {
                if (bot.IsStunned)
                {
                    stunned.Add(bot);
                }

                // The distance is measured from the last noted place, so slow progress adds up
                // while jitter on the spot does not count. A stun restarts the wait, because a
                // stunned bot is not stuck.
                if (Vector3.Distance(bot.Transform.Position, lastMoved[bot].Place) > 1 || bot.IsStunned)
                {
                    lastMoved[bot] = (bot.Transform.Position, Time.Now);
                }

                Assert.True(Time.Now - lastMoved[bot].Time < StuckSeconds, $"A bot is stuck at {bot.Transform.Position}");
            }
        }

        Assert.NotEmpty(stunned);
        // The list was taken at the start and still holds the bots that have since left.
        Assert.Contains(bots, bot => bot.IsDestroyed);
    }
}
