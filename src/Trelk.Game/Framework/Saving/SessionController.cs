/*
 * Raises the saved session number when constructed and saves at once, so each construction counts
 * as a start.
 */
namespace Trelk.Game.Framework.Saving;

/// <summary>Counts the starts of the game.</summary>
public sealed class SessionController
{
    public readonly int sessionNumber;

    public SessionController(DataLoader dataLoader)
    {
        sessionNumber = ++dataLoader.Snapshot.PlayerData.SessionNumber;
        dataLoader.Save(true);
    }

    /// <summary>
    /// The first session has number 1, as the count is raised before it is read.
    /// </summary>
    public bool IsFirstSession => sessionNumber < 2;
}
