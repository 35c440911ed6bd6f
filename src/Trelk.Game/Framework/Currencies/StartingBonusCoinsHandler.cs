using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Framework.Currencies;

/// <summary>
/// A one-time grant for a player without coins. It is given only on request, never at start, and it is empty on purpose:
/// a new player starts with nothing, so a grant only marks the bonus as had.
/// </summary>
public sealed class StartingBonusCoinsHandler(DataLoader dataLoader, GameParameterFactory parameters) : IInitializable
{
    public const int StartCoinsVal = 0;

    /// <summary>Empty: the bonus is granted only on request.</summary>
    public void Initialize()
    {
    }

    public void GrantStartingBonusIfNeeded()
    {
        var coins = parameters.GetParam(ParameterType.SoftValue);
        if (dataLoader.Snapshot.GotStartingCoinsBonus || coins is not { ValueInt: 0 })
        {
            Log.Info("No starting bonus granted (either already received or player has coins).");
            return;
        }

        coins.ChangeValue(StartCoinsVal);
        dataLoader.Snapshot.GotStartingCoinsBonus = true;
        dataLoader.Save(true);
        Log.Info($"Granted starting bonus of {StartCoinsVal} coins.");
    }
}
