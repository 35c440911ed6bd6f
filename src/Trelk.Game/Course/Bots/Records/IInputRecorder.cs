namespace Trelk.Game.Course.Bots.Records;

/// <summary>For a tool that records a person's play.</summary>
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
