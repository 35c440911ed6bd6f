using Trelk.Engine.Navigation;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Movement;
using Trelk.Game.Course;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Play;

/// <summary>Counts what happens in a location, and says where each unwanted death was.</summary>
internal sealed class Tally : IDisposable
{
    private const int FramesBetweenHeadCounts = 30;

    private readonly DisposableBag _subscriptions = new();
    private readonly Scene _scene;
    private readonly IPilot _pilot;

    /// <summary>By the number of checkpoints reached before each death.</summary>
    private readonly List<int> _stageDeaths = [];
    private int _milestones;
    private double _progressTime = Time.RealNow;
    private int _deathsSinceProgress;

    public Tally(GameDriver game, IPilot pilot, Goal goal, Action<string> complain)
    {
        _scene = game.Host.Scenes.Active;
        _pilot = pilot;
        _subscriptions.Subscribe(game.Resolve<ISubscriber<CheckpointReachedEvent>>(), _ =>
        {
            Checkpoints++;
            (_progressTime, _deathsSinceProgress) = (Time.RealNow, 0);
        });
        _subscriptions.Subscribe(game.Resolve<ISubscriber<PlayerDeathEvent>>(), _ =>
        {
            Deaths++;
            for (; _stageDeaths.Count <= Checkpoints; _stageDeaths.Add(0))
            {
            }

            _stageDeaths[Checkpoints]++;
            if (pilot.Retries(goal))
            {
                complain($"death {++_deathsSinceProgress} at {pilot.Whereabouts}");
            }
        });
    }

    public int Checkpoints { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>The most characters at once, apart from the player.</summary>
    public int Bots { get; private set; }

    public double SecondsWithoutProgress => Time.RealNow - _progressTime;

    /// <summary>Deaths in each of the first <paramref name="count"/> stages played.</summary>
    public int[] StageDeaths(int count) => [.. Enumerable.Range(0, count).Select(stage => _stageDeaths.ElementAtOrDefault(stage))];

    public void CountHeads()
    {
        if (_pilot.Milestones > _milestones)
        {
            (_milestones, _progressTime, _deathsSinceProgress) = (_pilot.Milestones, Time.RealNow, 0);
        }

        if (Time.FrameCount % FramesBetweenHeadCounts == 0)
        {
            // Walking bots float on a mover like the player; the others are led by a navigation agent.
            var bots = _scene.FindAll<Mover>().Count(mover => mover.IsRunning && mover.SceneObject.Get<Player>() is null)
                + _scene.FindAll<NavMeshAgent>().Count(agent => agent.IsRunning);
            Bots = Math.Max(Bots, bots);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
