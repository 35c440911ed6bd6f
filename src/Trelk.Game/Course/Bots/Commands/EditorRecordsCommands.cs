/*
 * Pairs each command's static event with a static method that raises it, so sender and listener
 * need no reference to each other, nor to an instance. A command without listeners does nothing.
 */
namespace Trelk.Game.Course.Bots.Commands;

/// <summary>What a recording tool can attach to. The game raises none of these.</summary>
public sealed class EditorRecordsCommands : Component
{
    public static event Action? StartRecordCommand;

    public static event Action? EndRecordCommand;

    public static event Action? PlayLastRecordCommand;

    public static event Action? PlayFileRecordCommand;

    public static event Action? SaveLastRecordCommand;

    /// <summary>
    /// Carries the wanted state as given; none is stored here.
    /// </summary>
    public static event Action<bool>? ToggleQuickSaveCommand;

    /// <summary>
    /// FakeMultiplayerCommandsHandler listens to this one and publishes a SetFakeMultiplayerEvent
    /// with Enable false.
    /// </summary>
    public static event Action? DisableFakeMultiplayerCommand;

    public static void StartRecord() => StartRecordCommand?.Invoke();

    public static void EndRecord() => EndRecordCommand?.Invoke();

    public static void PlayLastRecord() => PlayLastRecordCommand?.Invoke();

    public static void PlayFileRecord() => PlayFileRecordCommand?.Invoke();

    public static void SaveLastRecord() => SaveLastRecordCommand?.Invoke();

    public static void ToggleQuickSave(bool isOn) => ToggleQuickSaveCommand?.Invoke(isOn);

    public static void DisableFakeMultiplayer() => DisableFakeMultiplayerCommand?.Invoke();
}
