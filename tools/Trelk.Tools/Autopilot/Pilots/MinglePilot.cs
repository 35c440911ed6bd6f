using System.Globalization;
using Trelk.Game.Character.Life;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Plays Mingle by what the screen shows: the phase on the HUD, the booths' numbers and whether their doors stand open.
/// It rides the carousel, waits at the rim nearest an open booth, runs in, and comes back. To lose, it stays on the carousel.
/// </summary>
internal sealed class MinglePilot : IPilot
{
    /// <summary>How far from the middle it rides the carousel, clear of the poles of the ponies.</summary>
    private const float RideRadius = 2.2f;

    /// <summary>Where it waits behind the fence for the run.</summary>
    private const float StartingRadius = 6.6f;

    private const float Arrived = 0.6f;

    /// <summary>From the middle of a booth towards its door: this far, the body is past the doors.</summary>
    private const float InsideDepth = -4.15f;

    /// <summary>Half the inside width of a booth.</summary>
    private const float HalfWidth = 4.8f;

    /// <summary>Within this of the line through the middle of a doorway, the way in is straight.</summary>
    private const float DoorwayLane = 2.5f;

    /// <summary>From the middle of a booth to a point on the plaza in front of its door.</summary>
    private const float FrontDistance = 7.5f;

    private readonly Briefing _briefing;
    private readonly Transform _body;
    private readonly MingleStateView _phase;
    private readonly MingleController _round;
    private readonly List<Room> _rooms;
    private Room? _target;
    private bool _isInside;
    private string _lastTerm = "";

    public MinglePilot(Briefing briefing)
    {
        _briefing = briefing;
        _body = briefing.Scene.Find<Player>()!.Transform;
        _phase = briefing.Scene.Find<MingleStateView>()!;
        _round = briefing.Scene.Find<MingleController>()!;
        _rooms = briefing.Scene.FindAll<Room>();
    }

    public bool RetriesAfterLoss => false;

    /// <summary>The rounds survived, as the HUD counts them.</summary>
    public int Milestones => _round.CurrentRoundIndex;

    public string Whereabouts => $"{_lastTerm}, aiming at room {_target?.Number.ToString(CultureInfo.InvariantCulture) ?? "none"}";

    public Intent Step()
    {
        var term = _phase.Term;
        if (term.Length > 0 && term != _lastTerm)
        {
            OnPhase(term);
            _lastTerm = term;
        }

        if (Time.FrameCount % 30 == 0 && _lastTerm == MingleLocalizationKeys.RunToRoom)
        {
        }

        return _lastTerm switch
        {
            MingleLocalizationKeys.Carousel or MiniGamesLocalizationKeys.PlayersConnecting => Ride(),
            MingleLocalizationKeys.GroupSize => WaitAtRim(),
            MingleLocalizationKeys.RunToRoom => _briefing.Goal == Goal.Win ? RunIn() : Ride(),
            MingleLocalizationKeys.RunToCarousel => Ride(),
            _ => default,
        };
    }

    public void Dispose()
    {
    }

    private static Vector3 Outward(Room room) => room.Transform.Forward.Flat.Normalized;

    private void OnPhase(string term)
    {
        if (term == MingleLocalizationKeys.GroupSize || term == MingleLocalizationKeys.RunToCarousel)
        {
            (_target, _isInside) = (null, false);
        }
    }

    private Intent Ride() => GoTo(Vector3.Zero, RideRadius);

    private Intent WaitAtRim()
    {
        _target ??= NearestOpenRoom();
        return _target is null ? Ride() : GoTo(Outward(_target) * StartingRadius, 0);
    }

    private Intent RunIn()
    {
        if (_target is not null)
        {
            // Past the doorway the run is over, whatever the door does behind.
            var depth = Vector3.Dot(_body.Position - _target.Position, Outward(_target));
            _isInside |= depth > InsideDepth && Across(_target) < HalfWidth;
        }

        if (!_isInside && (_target is null || !_target.IsDoorOpen))
        {
            _target = NearestOpenRoom() ?? _target;
        }

        if (_target is null)
        {
            return default;
        }

        // A booth is only entered through its doorway, so a run from elsewhere first goes to the front of it.
        var isInLine = Across(_target) < DoorwayLane;
        return isInLine || _isInside
            ? GoTo(_target.Position, 0)
            : GoTo(_target.Position - (Outward(_target) * FrontDistance), 0);
    }

    /// <summary>How far the body is from the line through the middle of the doorway.</summary>
    private float Across(Room room)
    {
        var offset = (_body.Position - room.Position).Flat;
        var outward = Outward(room);
        return (offset - (outward * Vector3.Dot(offset, outward))).Length();
    }

    private Room? NearestOpenRoom()
    {
        Room? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var room in _rooms)
        {
            var distance = Vector3.Distance(room.Position.Flat, _body.Position.Flat);
            if (room.IsDoorOpen && distance < bestDistance)
            {
                (best, bestDistance) = (room, distance);
            }
        }

        return best;
    }

    /// <summary>Heads for a point, or for anywhere within <paramref name="within"/> of it.</summary>
    private Intent GoTo(Vector3 point, float within)
    {
        var way = (point - _body.Position).Flat;
        var distance = way.Length();
        if (distance <= Math.Max(within, Arrived))
        {
            return default;
        }

        return new Intent(way / distance * Math.Min(1, distance));
    }
}
