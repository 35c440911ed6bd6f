/*
 * Counts the broker subscriptions of three mini-games' messages to check that a scene's handlers
 * go when the scene does. The count after one entry is the yardstick: four more loads must leave
 * it unchanged, and the main menu must bring it to zero.
 */
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Game.MiniGames.RedLight;

namespace Trelk.Game.Tests.Framework.Composition;

/// <summary>A game's messages outlive its scene, so whatever handles them in the scene must let go when it goes.</summary>
public sealed class MessageLifetimeTests : GameTest
{
    [Theory]
    [InlineData(LocationId.Mingle, nameof(MingleStateChangedEvent))]
    [InlineData(LocationId.ColorBlockRun, nameof(ColorRunRoundEvent))]
    [InlineData(LocationId.RedLight, nameof(RedLightStateChangedEvent))]
    public void AGameLoadedAgainAndAgainHoldsNoMoreHandlersThanOnce(LocationId location, string message)
    {
        EnterMiniGame(location, (3, 3));
        var once = Handlers(message);
        // Without this check, a message that nobody handles would pass the comparison below as 0
        // equals 0.
        Assert.True(once > 0);

        for (var load = 2; load <= 5; load++)
        {
            Load(location);
        }

        Assert.Equal(once, Handlers(message));
        Load(LocationId.MainMenuCanvas);
        Assert.Equal(0, Handlers(message));
    }

    private void Load(LocationId location)
    {
        Game.Resolve<ScenesManager>().LoadScene(location);
        Game.WaitUntilLoaded();
        Game.RunFrames(5);
    }

    /// <summary>
    /// Each broker is typed by its message, so the name picks the type here; a new case needs its
    /// own arm, or it falls through to the RedLight count.
    /// </summary>
    private int Handlers(string message) => message switch
    {
        nameof(MingleStateChangedEvent) => Game.Resolve<MessageBroker<MingleStateChangedEvent>>().SubscriptionCount,
        nameof(ColorRunRoundEvent) => Game.Resolve<MessageBroker<ColorRunRoundEvent>>().SubscriptionCount,
        _ => Game.Resolve<MessageBroker<RedLightStateChangedEvent>>().SubscriptionCount,
    };
}
