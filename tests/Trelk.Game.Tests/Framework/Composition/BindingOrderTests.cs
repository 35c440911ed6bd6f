using System.Reflection;

namespace Trelk.Game.Tests.Framework.Composition;

/// <summary>The project's services take their steps in the order of their bindings, which some of them rely on.</summary>
public sealed class BindingOrderTests : GameTest
{
    [Fact]
    public void TheProjectsServicesInitialiseTickAndDisposeInTheirOrder()
    {
        var project = Game.Host.Scenes.Persistent.Container;

        Assert.Equal(
            [
                "LocalizationManager", "FirstEntryEventSender", "NewInstallEventSender", "AddressableRequiredAssetsLoader",
                "GameStateManager", "SessionStartEventSender", "Inventory", "GameParameterFactory", "AppLovinInitializer",
                "DailyRewardService", "TimeService", "LocationsOfferService", "LocationPurchaseManager",
            ],
            Steps(project, "_initializables"));
        Assert.Contains("TimeService", Steps(project, "_tickables"));
        Assert.Equal(
            [
                "LocalizationManager", "RateUsManager", "GameStateManager", "ScreenBlocker", "GameplayStateManager",
                "LavaRunWinController", "LavaRunLoseController", "MiniGameService", "DoubleCoinsRewarded",
                "LocationPurchaseManager",
            ],
            Steps(project, "_disposables").Where(name => !name.StartsWith("MessageBroker", StringComparison.Ordinal)));
    }

    private static string[] Steps(Container container, string list)
    {
        var services = (System.Collections.IEnumerable)typeof(Container)
            .GetField(list, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(container)!;
        return [.. services.Cast<object>().Select(service => service.GetType().Name)];
    }
}
