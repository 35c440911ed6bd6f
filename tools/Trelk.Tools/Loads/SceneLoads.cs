using Trelk.Game.Framework.Locations;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Loads;

/// <summary>Loads locations in turn, with the menu between, and counts what the game holds in the menu before and after.</summary>
public sealed class SceneLoads(GameDriver game)
{
    /// <summary>How long a location plays before it is left, so that its bots, tweens and sounds get going.</summary>
    public float SecondsInEach { get; init; } = 1;

    /// <summary>Loads each location once, so that what is made once for the run is there before the first census.</summary>
    /// <param name="loads">Scene loads after the first census, the menu's included.</param>
    public (Census Before, Census After) Run(IReadOnlyList<LocationId> locations, int loads)
    {
        game.WaitForMenu();
        foreach (var location in locations)
        {
            Visit(location);
        }

        var before = TakeInMenu();
        for (var load = 0; load < loads; load += 2)
        {
            Visit(locations[load / 2 % locations.Count]);
        }

        return (before, TakeInMenu());
    }

    private void Visit(LocationId location)
    {
        game.Resolve<GlobalSceneLoader>().LoadScene(location);
        game.RunUntil(() => game.Host.Scenes.Active.Name == location.ToString(), timeoutSeconds: 60);
        game.WaitUntilLoaded();
        game.RunSeconds(SecondsInEach);
        game.ReturnToMenu();
    }

    private Census TakeInMenu()
    {
        game.RunSeconds(2);
        return Census.Take(game.Host);
    }
}
