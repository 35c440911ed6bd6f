namespace Trelk.Game.Character.Animation;

/// <summary>Starts another dance whenever the previewed character changes its skin.</summary>
public sealed class CharacterAnimatorPreview : CharacterAnimatorBase
{
    private int _lastDanceIndex = -1;

    public IReadOnlyList<string> DanceAnimations { get; init; } =
    [
        "DancePack@Dance01", "DancePack@Dance02-01", "DancePack@Dance03", "DancePack@Dance04", "DancePack@Dance05",
        "DancePack@Dance06", "DancePack@Dance07", "DancePack@Dance08", "DancePack@Dance09", "DancePack@Dance10",
    ];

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
            index = Host.EffectsRandom.Range(0, DanceAnimations.Count);
        }
        while (index == _lastDanceIndex && DanceAnimations.Count > 1);

        _lastDanceIndex = index;
        PlayAnimationByName(DanceAnimations[index]);
    }
}
