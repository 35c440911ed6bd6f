namespace Trelk.Game.Course.Bots.Commands;

/// <summary>What a recording tool would offer the command hooks while it samples the player's input; nothing in the game has one.</summary>
public interface IInputRecorder
{
    bool IsRecording { get; }

    Vector2 MoveInput { get; }

    Vector2 CameraInput { get; }

    bool JumpPressed { get; }

    bool InteractionPressed { get; }

    void SaveLastRecord();

    void StopRecording();

    void StartRecording();
}
