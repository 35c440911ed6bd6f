/*
 * Plays a randomly chosen dance by state name, bypassing the trigger bookkeeping of the base
 * class. A skin change first lets the base fetch the new skin's animator, then picks a dance; a
 * selected catalog item picks one directly.
 */
using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Game.Character.Animation;

/// <summary>Starts another dance whenever the previewed character changes its skin or tries something on.</summary>
public sealed class CharacterAnimatorPreview : CharacterAnimatorBase
{
    [Inject] private readonly ISubscriber<CatalogItemSelectedEvent> _catalogItemSelectedSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    /// <summary>
    /// No dance has index -1, so the first draw is accepted whatever it is.
    /// </summary>
    private int _lastDanceIndex = -1;

    public IReadOnlyList<string> DanceAnimations { get; init; } =
    [
        "DancePack@Dance01", "DancePack@Dance02-01", "DancePack@Dance03", "DancePack@Dance04", "DancePack@Dance05",
        "DancePack@Dance06", "DancePack@Dance07", "DancePack@Dance08", "DancePack@Dance09", "DancePack@Dance10",
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        _disposable.Subscribe(_catalogItemSelectedSubscriber, _ => PlayRandomDance());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
    }

    protected override void OnSkinChanged()
    {
        base.OnSkinChanged();
        PlayRandomDance();
    }

    private void PlayRandomDance()
    {
        if (DanceAnimations.Count == 0)
        {
            return;
        }

        int index;
        do
        {
            // Draws again while the dance repeats: after 3, another 3 is rejected and 7 is taken.
            // With a single dance the count test ends the loop, which would otherwise never
            // finish.
            index = Host.EffectsRandom.Range(0, DanceAnimations.Count);
        }
        while (index == _lastDanceIndex && DanceAnimations.Count > 1);

        _lastDanceIndex = index;
        PlayAnimationByName(DanceAnimations[index]);
    }
}
