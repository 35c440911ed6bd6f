using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Trelk.Engine.Storage;
using Trelk.Tools.Endurance;

namespace Trelk.Game.Tests.Tools;

/// <summary>A short run of the <c>kills</c> command: the game is killed while it saves, and each restart is checked.</summary>
public sealed class KillTests
{
    private const string Variable = "TRELK_SAVE_UNTIL_KILLED";

    [Fact]
    public void EveryRestartAfterAKillKeepsAllButTheChangeThatWasUnderWay()
    {
        using var parent = DataFolder.CreateTemporary();
        using var complaints = new StringWriter();

        var report = new KillRun(Describe, complaints).Run(parent.PathOf("data"), kills: 5, seed: 4, freshEvery: 3);

        Assert.True(report.Faults.Length == 0, complaints.ToString());
        Assert.True(report.OwnedItems > 0, "The games must have bought something.");
    }

    /// <summary>Turns this executable into a saving game when the test starts it as a child.</summary>
    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(Variable)?.Split('|') is not [var location, var seed, var changes])
        {
            return;
        }

        SavingGame.Run(
            location, int.Parse(seed, CultureInfo.InvariantCulture),
            changes.Length == 0 ? int.MaxValue : int.Parse(changes, CultureInfo.InvariantCulture), Console.Out);
        Environment.Exit(0);
    }

    private ProcessStartInfo Describe(string location, int seed, int? changes) =>
        new(Environment.ProcessPath!, [GetType().Assembly.Location])
        {
            Environment = { [Variable] = FormattableString.Invariant($"{location}|{seed}|{changes}") },
        };
}
