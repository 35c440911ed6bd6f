using Trelk.Engine.Storage;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Tests.Framework.Saving;

public abstract class SavingTest : GameTest
{
    protected DataLoader Loader => Game.Resolve<DataLoader>();

    protected GameParameter Coins => Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!;

    /// <summary>Puts a save on the disk before the game starts. The former one becomes the backup.</summary>
    protected void Store(string snapshot)
    {
        new SettingsStore(Folder).Set(DataLoader.KEY, snapshot);
        Folder.Flush();
    }
}
