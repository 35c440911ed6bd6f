/*
 * Translates the static DisableFakeMultiplayerCommand into a published SetFakeMultiplayerEvent,
 * from construction until Dispose.
 */
namespace Trelk.Game.Course.Bots.Commands;

/// <summary>While it lives, a recording tool's command switches the bots off.</summary>
public sealed class FakeMultiplayerCommandsHandler : IDisposable
{
    private readonly IPublisher<SetFakeMultiplayerEvent> _publisher;

    public FakeMultiplayerCommandsHandler(IPublisher<SetFakeMultiplayerEvent> publisher)
    {
        _publisher = publisher;
        EditorRecordsCommands.DisableFakeMultiplayerCommand += Disable;
    }

    /// <summary>
    /// The owner must call this: the static event keeps the handler alive and publishing until
    /// then.
    /// </summary>
    public void Dispose() => EditorRecordsCommands.DisableFakeMultiplayerCommand -= Disable;

    private void Disable() => _publisher.Publish(new SetFakeMultiplayerEvent(Enable: false));
}
