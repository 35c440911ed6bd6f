/*
 * Grant builds a booster from its config and hands it to ApplyBooster, which changes the player,
 * announces the booster and starts a timed step. When the time is up, that step calls
 * RemoveBooster, which takes the booster off the player and announces its end. Both paths go
 * through StopRemoval, so a booster has at most one timer.
 */
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Boosters.Configs;

namespace Trelk.Game.Course.Boosters;

/// <summary>Applies boosters to the player beside it, and ends them in game time. A death does not end them.</summary>
public sealed class BoosterManager : Component
{
    /// <summary>
    /// Holds only the boosters with a running timer; one that is granted for good is not entered.
    /// </summary>
    public readonly Dictionary<IBooster, Step> activeBoosters = [];
    public Player player = null!;

    [Inject] private readonly IPublisher<BoosterAppliedEvent> _appliedPublisher = null!;
    [Inject] private readonly IPublisher<BoosterRemovedEvent> _removedPublisher = null!;

    public void Grant(BoosterConfigBase config) => ApplyBooster(BoosterFactory.CreateBoosterFromConfig(config), config.duration);

    /// <param name="duration">In seconds; 0 or less is for good.</param>
    public void ApplyBooster(IBooster booster, float duration)
    {
        booster.ApplyBooster(player);
        _appliedPublisher.Publish(new BoosterAppliedEvent(booster, duration));
        // The old timer of a booster that is applied again could otherwise end it before its new
        // duration is over.
        StopRemoval(booster);
        if (duration > 0)
        {
            activeBoosters[booster] = StartStep(RemoveAfter(booster, duration));
        }
    }

    public void RemoveBooster(IBooster booster)
    {
        booster.RemoveBooster(player);
        _removedPublisher.Publish(new BoosterRemovedEvent(booster));
        StopRemoval(booster);
    }

    protected override void OnCreate() => player = SceneObject.Require<Player>();

    private IEnumerator<Wait> RemoveAfter(IBooster booster, float duration)
    {
        yield return Wait.Seconds(duration);
        RemoveBooster(booster);
    }

    private void StopRemoval(IBooster booster)
    {
        if (activeBoosters.Remove(booster, out var removal))
        {
            removal.Stop();
        }
    }
}
