/*
 * Starts a record on the bot in the first step, then watches until playback ends or overruns its
 * time; arrival needs playback to be over and the bot grounded at the goal.
 */
using Trelk.Game.Course.Bots.Records;

namespace Trelk.Tools.Recording;

/// <summary>Plays a record as the game does, and sees where it ends.</summary>
public sealed class Replay(Stretch stretch, RecordData record) : Outing(stretch)
{
    private const int MostBeatsHeld = 2;
    private const float SettleSeconds = 0.5f;

    private double? _begunAt;

    public RecordData Record => record;

    internal override Vector3 Start => record.StartVector;

    internal override bool Step()
    {
        if (_begunAt is null)
        {
            _begunAt = Time.Now;
            Bot.PlayRecord(record);
        }

        var length = record.Frequency > 0 ? record.Frames.Length / record.Frequency : 0;
        HasArrived = !Bot.IsPlaying && Body.State.IsGrounded && Stretch.IsAtGoal(Body.State.Position);
        // With 300 frames at 30 a second and a beat of 2 seconds, the limit is 10 + 4 + 0.5 = 14.5
        // seconds.
        return Bot.IsPlaying && Time.Now - _begunAt < length + (MostBeatsHeld * Stretch.Route.Beat) + SettleSeconds;
    }
}
