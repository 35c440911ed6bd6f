/*
 * Lets the Monkey play the game with random input from a seed, once to see that it visits
 * locations and finds the menu again, and once to see that an error stops it and can be repeated.
 * The second test plants a Tripwire that logs an error on Escape, so the fault depends only on the
 * input.
 */
using Trelk.Content;
using Trelk.Engine.Input;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Monkey;

namespace Trelk.Game.Tests.Tools;

public sealed class MonkeyTests
{
    [Fact]
    public void ItGetsAboutAFewLocationsAndAlwaysFindsTheMenuWithinReach()
    {
        var report = new Monkey(new MonkeyOptions
        {
            Seed = 3,
            GameSeconds = 75,
            SecondsBetweenMenuChecks = 25,
            Locations = [LocationId.RainbowTrelk, LocationId.GlassBridge, LocationId.RedLight],
        }).Run(TrelkGame.CreateOptions());

        Assert.True(report.Fault is null, $"{report.Fault}\n{string.Join('\n', report.LastInputs)}");
        // Checks 25 s apart fit three times into 75 s; asking for two leaves some slack.
        Assert.True(report.MenuChecks >= 2, $"{report.MenuChecks} menu checks");
        Assert.Contains(report.Visits.Keys, place => place is "RainbowTrelk" or "GlassBridge" or "RedLight");
    }

    [Fact]
    public void ItStopsAtTheFirstErrorAndTheSameSeedMeetsItAgainAfterTheSameInputs()
    {
        var game = TrelkGame.CreateOptions();
        game = game with { BuildProject = game.BuildProject + (project => project.Add("Tripwire").Add<Tripwire>()) };
        var options = new MonkeyOptions { Seed = 5, GameSeconds = 600 };
        // Each run has its own Monkey, so only the shared options, seed included, can make them
        // agree.
        var (first, second) = (new Monkey(options).Run(game), new Monkey(options).Run(game));

        Assert.Equal("Logged error: Escape was pressed (Tripwire on Tripwire)", first.Fault);
        // The run ends on the fault, so the key that set it off must be the last input kept.
        Assert.Contains("Escape", first.LastInputs[^1], StringComparison.Ordinal);
        Assert.Equal(first.GameSeconds, second.GameSeconds);
        Assert.Equal(first.LastInputs, second.LastInputs);
    }

    private sealed class Tripwire : Component
    {
        protected override void OnFrame()
        {
            if (Host.Input.WasPressed(Key.Escape))
            {
                Log.Error("Escape was pressed", this);
            }
        }
    }
}
