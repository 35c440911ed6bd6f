/*
 * Steers the player over a grid of panes, one column per jump. Each Step notes which panes have
 * somebody on them, works out the column underfoot, picks a pane in the next column and heads for
 * its middle, jumping near the edge of the current floor. Column and target start over after a
 * respawn, but the set of panes seen to hold is kept, so later attempts repeat proven steps. Past
 * the last column it walks to the last checkpoint.
 */
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Economy.Skins;
using Trelk.Game.MiniGames.GlassBridge;
using Trelk.Tools.Autopilot.Following;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Crosses the glass bridge as a player would: it sees which panes are still there and who stands on which, so it takes a
/// pane that has carried somebody, or else guesses, and learns the rest by falling. To lose, it runs into the first gap.
/// </summary>
internal sealed class GlassBridgePilot : IPilot
{
    private const float RespawnPauseSeconds = 1;

    /// <summary>A take-off this close to the edge of the floor underfoot.</summary>
    private const float TakeOffMargin = 0.7f;

    /// <summary>Close enough to the middle of a pane to take stock before the next jump.</summary>
    private const float SettleDistance = 0.8f;

    /// <summary>How far feet may be from the top of a pane and still stand on it.</summary>
    private const float Footing = 0.35f;

    private readonly RespawnWatch _respawns;
    private readonly Briefing _briefing;
    private readonly WalkerBody _body;
    private readonly Transform _player;
    private readonly CheckpointControllerBase _checkpoints;
    private readonly List<Pane> _panes = [];
    /// <summary>
    /// Never cleared, so what one attempt learns serves the next.
    /// </summary>
    private readonly HashSet<GlassPlatform> _carried = [];
    private readonly Bounds _startDeck;
    private readonly List<Transform> _others = [];
    private Pane? _target;
    /// <summary>
    /// On the start deck this is -1, which makes column 0 the first to choose from.
    /// </summary>
    private int _column = -1;

    public GlassBridgePilot(Briefing briefing)
    {
        _briefing = briefing;
        var player = briefing.Scene.Find<Player>()!;
        _player = player.Transform;
        _body = new WalkerBody(player.SceneObject.Require<WalkerController>());
        _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
        // The deck is the union of the parts that reach above -0.5 and start below 0, which leaves
        // out anything wholly higher or lower. At least one part must qualify, since Aggregate
        // throws on an empty sequence.
        var first = _checkpoints.FirstCheckpoint!.SceneObject.Parent!;
        _startDeck = first.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds)
            .Where(bounds => bounds.Max.Y > -0.5f && bounds.Min.Y < 0).Aggregate((all, next) => all.Union(next));
        _respawns = new RespawnWatch(briefing, RespawnPauseSeconds);
    }

    public bool RetriesAfterLoss => true;

    public string Whereabouts => $"column {_column + 1} of the bridge";

    private Vector3 Feet => _body.State.Position;

    public Intent Step()
    {
        // Looks for panes again on each step until some are found, and not after that.
        if (_panes.Count == 0 && !LookAtTheBridge())
        {
            return default;
        }

        if (_respawns.TakeRespawn())
        {
            (_column, _target) = (-1, null);
        }

        // Comes before the pause check, so panes that carry others are also noted while this
        // player waits.
        WatchWhoStandsWhere();
        if (_respawns.IsPaused)
        {
            return default;
        }

        var state = _body.State;
        if (StandingOn(Feet) is { } under && state.IsGrounded)
        {
            // Follows the pane actually landed on, even if it is not the target, so the next
            // choice starts from the right column.
            _column = under.Column;
            // After landing off centre it walks to the middle first. Dropping the target below
            // ends this, so the walk back out to the edge is not pulled in again.
            if (_target == under && (Feet - under.Middle).Flat.Length() > SettleDistance)
            {
                return Towards(under.Middle, jumps: false);
            }

            _target = null;
        }

        if (_column >= LastColumn)
        {
            return Towards(_checkpoints.LastCheckpoint!.Position, jumps: false);
        }

        // The choice is kept through the run-up and the flight; choosing anew each frame could
        // switch panes in mid-air.
        _target ??= Choose(_column + 1);
        if (_target is null)
        {
            return default;
        }

        // Playing to lose, it never jumps and so walks off the edge towards the pane.
        var jumps = _briefing.Goal == Goal.Win && state.IsGrounded && NearTheEdge(state);
        return Towards(_target.Middle, jumps);
    }

    public void Dispose() => _respawns.Dispose();

    private int LastColumn => _panes.Count == 0 ? 0 : _panes.Max(pane => pane.Column);

    private bool LookAtTheBridge()
    {
        foreach (var pane in _briefing.Scene.FindAll<GlassPlatform>())
        {
            if (pane.platform?.GetInChildren<MeshRenderer>() is { } glass)
            {
                _panes.Add(new Pane(pane, glass));
            }
        }

        return _panes.Count > 0;
    }

    /// <summary>A pane that someone stands on is one that holds, since the others break at a touch.</summary>
    private void WatchWhoStandsWhere()
    {
        _others.Clear();
        foreach (var character in _briefing.Scene.FindAll<CharacterViewRootBase>())
        {
            _others.Add(character.Transform);
        }

        _others.Add(_player);
        foreach (var character in _others)
        {
            if (StandingOn(character.Position) is { } pane)
            {
                _carried.Add(pane.Platform);
            }
        }
    }

    private Pane? StandingOn(Vector3 feet)
    {
        foreach (var pane in _panes)
        {
            // The height check keeps a body passing well above or below from counting: with the
            // top at 1, feet must be between 0.65 and 1.35.
            if (pane.IsVisible && pane.Covers(feet) && MathF.Abs(feet.Y - pane.Top) < Footing)
            {
                return pane;
            }
        }

        return null;
    }

    private Pane? Choose(int column)
    {
        // Panes that are gone drop out here, so if one of two is missing the guess is certain.
        List<Pane> whole = [.. _panes.Where(pane => pane.Column == column && pane.IsVisible)];
        if (whole.Find(pane => _carried.Contains(pane.Platform)) is { } proven)
        {
            return proven;
        }

        return whole.Count == 0 ? null : _briefing.Random.Pick(whole);
    }

    /// <summary>
    /// Needs a target. It tests a point 0.7 ahead on the way there: on a floor ending at X = 10,
    /// heading straight along X, it turns true just past 9.3. With no pane underfoot, the start
    /// deck is taken as the floor.
    /// </summary>
    private bool NearTheEdge(BodyState state)
    {
        var floor = StandingOn(state.Position)?.Bounds ?? _startDeck;
        var way = (_target!.Middle - state.Position).Flat.Normalized;
        var ahead = state.Position + (way * TakeOffMargin);
        return ahead.X < floor.Min.X || ahead.X > floor.Max.X || ahead.Z < floor.Min.Z || ahead.Z > floor.Max.Z;
    }

    private Intent Towards(Vector3 point, bool jumps)
    {
        var way = (point - Feet).Flat;
        // Within 0.05 of the point it stands still, as so short a vector gives no steady
        // direction.
        return new Intent(way.Length() < 0.05f ? Vector3.Zero : way.Normalized, HoldsJump: jumps);
    }

    private sealed class Pane(GlassPlatform platform, MeshRenderer glass)
    {
        public GlassPlatform Platform => platform;

        public int Column => platform.GridPosition.X;

        public bool IsVisible => glass.SceneObject.IsActive;

        /// <summary>
        /// Read once when the pane is listed, whereas IsVisible is asked afresh each time.
        /// </summary>
        public Bounds Bounds { get; } = glass.Bounds;

        public float Top => Bounds.Max.Y;

        public Vector3 Middle => Bounds.Center with { Y = Top };

        public bool Covers(Vector3 feet) =>
            feet.X > Bounds.Min.X && feet.X < Bounds.Max.X && feet.Z > Bounds.Min.Z && feet.Z < Bounds.Max.Z;
    }
}
