namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The ring of rooms, numbered from 1 in the order of the hierarchy.</summary>
public sealed class RoomController : Component
{
    public required SceneObject roomsParent;

    private List<Room> _rooms = [];

    public IReadOnlyList<Room> Rooms => _rooms;

    public void SetAllOccupancy(int count) => _rooms.ForEach(room => room.SetMaxOccupancy(count));

    /// <summary>Opens the doors one after another, the next <paramref name="delay"/> seconds after the last.</summary>
    public void OpenAllDoors(float delay)
    {
        if (delay <= 0)
        {
            _rooms.ForEach(room => room.OpenDoor());
            return;
        }

        // On the physics clock, as the doors' own swings are.
        var sequence = Tween.Sequence(this);
        sequence.On(Clock.Physics);
        foreach (var room in _rooms)
        {
            sequence.Call(room.OpenDoor).Interval(delay);
        }
    }

    public void CloseAllDoors() => _rooms.ForEach(room => room.CloseDoor());

    public Room GetRandomRoom() => Host.Random.Pick(_rooms);

    protected override void OnCreate()
    {
        _rooms = roomsParent.GetAllInChildren<Room>();
        for (var index = 0; index < _rooms.Count; index++)
        {
            _rooms[index].SetNumber(index + 1);
        }
    }
}
