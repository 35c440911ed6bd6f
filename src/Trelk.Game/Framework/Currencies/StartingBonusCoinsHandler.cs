using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Framework.Currencies;

/// <summary>A one-time grant for a player without coins. It is given only on request, never at start.</summary>
public sealed class StartingBonusCoinsHandler(DataLoader dataLoader, GameParameterFactory parameters)
{
    public const int StartCoinsVal = 0;

    public void GrantStartingBonusIfNeeded()
    {
        if (dataLoader.Snapshot.GotStartingCoinsBonus || parameters.GetParam(ParameterType.SoftValue) is not { ValueInt: 0 } coins)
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
