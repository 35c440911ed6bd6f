using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The sounds of the rounds: the call of a group size, the last seconds of a run, shutting doors and the outs.</summary>
public sealed class MingleSoundCues : Component
{
    private const int TickedSeconds = 3;

    /// <summary>Metres within which a door is heard at full loudness, and beyond which it is not heard.</summary>
    private const float NearDoor = 8;
    private const float FarDoor = 45;

    [Inject] private readonly MingleController _mingleController = null!;
    [Inject] private readonly MingleConfig _config = null!;
    [Inject] private readonly RoomController _roomController = null!;
    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChanged = null!;

    private readonly DisposableBag _disposable = new();
    private readonly List<(Room Room, Action<bool> Handler)> _doorHandlers = [];
    private Step? _ticking;
    private double _lastOut = double.NegativeInfinity;
    private Transform? _listener;

    protected override void OnCreate() => _disposable.Subscribe(_stateChanged, message => OnPhase(message.State));

    protected override void OnStart()
    {
        _listener = SceneObject.Scene.Find<PlayerReference>()?.Transform;
        _mingleController.Eliminated += OnEliminated;
        foreach (var room in _roomController.Rooms)
        {
            Action<bool> handler = isOpening => OnDoorTurned(room, isOpening);
            room.DoorTurned += handler;
            _doorHandlers.Add((room, handler));
        }
    }

    protected override void OnDestroy()
    {
        _disposable.Dispose();
        _mingleController.Eliminated -= OnEliminated;
        _doorHandlers.ForEach(entry => entry.Room.DoorTurned -= entry.Handler);
    }

    private void OnPhase(MingleState state)
    {
        _ticking?.Stop();
        switch (state)
        {
            case MingleState.PrepareToRun:
                AudioManager.PlaySound(SoundNames.MingleCall);
                break;
            case MingleState.RunToRoom:
                _ticking = StartStep(TickLastSeconds(_config.RunToDoorsDuration));
                break;
            case MingleState.RunToCarousel:
                _ticking = StartStep(TickLastSeconds(_config.RunToCarouselDuration));
                break;
        }
    }

    private static IEnumerator<Wait> TickLastSeconds(int seconds)
    {
        yield return Wait.Seconds(Math.Max(seconds - TickedSeconds, 0));
        for (var tick = Math.Min(TickedSeconds, seconds); tick > 0; tick--)
        {
            AudioManager.PlaySound(SoundNames.MingleTick);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Only a door that a room shuts by itself, while the players run, is heard.</summary>
    private void OnDoorTurned(Room room, bool isOpening)
    {
        if (isOpening || _mingleController.State != MingleState.RunToRoom || _listener is null)
        {
            return;
        }

        var distance = Vector3.Distance(room.Position, _listener.Position);
        var loudness = 1 - Scalar.Clamp01((distance - NearDoor) / (FarDoor - NearDoor));
        if (loudness > 0)
        {
            AudioManager.PlaySound(SoundNames.MingleDoorShut, 0, loudness);
        }
    }

    private void OnEliminated(MinglePlayer participant)
    {
        // Many go out at once; one buzz tells of them all.
        if (Time.Now - _lastOut > 0.5)
        {
            _lastOut = Time.Now;
            AudioManager.PlaySound(SoundNames.MingleOut);
        }
    }
}
