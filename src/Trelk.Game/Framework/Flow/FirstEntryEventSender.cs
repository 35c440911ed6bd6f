/*
 * At initialization this reads the first-entry flag from the save and, if it is set, clears it,
 * saves, and only then publishes the event.
 */
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Framework.Flow;

/// <summary>Announces the first start of a new save, once.</summary>
public sealed class FirstEntryEventSender(IPublisher<FirstEntryEvent> publisher, DataLoader dataLoader) : IInitializable
{
    public void Initialize()
    {
        var player = dataLoader.Snapshot.PlayerData;
        if (player.FirstEntry)
        {
            player.FirstEntry = false;
            dataLoader.Save(true);
            publisher.Publish(new FirstEntryEvent());
        }
    }
}
