namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// Makes the objects, injected from the scene's container. One that has shrunk away is kept aside and sent down again in place
/// of a new copy, since an object comes down every moment or so and each copy would soon be garbage.
/// </summary>
public sealed class AvalancheObjectFactory : Component
{
    /// <summary>Between the spares, wider than the largest, so that they never overlap.</summary>
    private const float StowedSpacing = 12;

    /// <summary>Where the first spare waits, far under the slope and the depths; the others wait in a row beside it.</summary>
    private static readonly Vector3 StowedPlace = new(0, -1000, 0);

    private readonly Dictionary<Template, Stack<AvalancheObjectBehavior>> _spares = [];
    private int _made;

    public int SpareCount => _spares.Values.Sum(spares => spares.Count);

    /// <summary>Makes some copies of each template while the scene loads, so that play rarely has to.</summary>
    public void Stock(IReadOnlyList<Template> templates, int eachCount, SceneObject? parent)
    {
        // All are made before any is parked, or each would take back the one parked before it.
        List<AvalancheObjectBehavior> made = [];
        foreach (var template in templates)
        {
            for (var count = 0; count < eachCount; count++)
            {
                made.Add(Create(template, Vector3.Zero, Quaternion.Identity, parent));
            }
        }

        made.ForEach(stocked => stocked.Park());
    }

    public AvalancheObjectBehavior Create(Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (!_spares.TryGetValue(template, out var spares))
        {
            spares = _spares[template] = new Stack<AvalancheObjectBehavior>();
        }

        if (spares.TryPop(out var spare))
        {
            spare.Unstow(position, rotation);
            return spare;
        }

        var created = template.Create(position, rotation, parent).Require<AvalancheObjectBehavior>();
        var stowedAt = StowedPlace + (Vector3.Right * (StowedSpacing * _made++));
        created.Removed = removed =>
        {
            removed.Stow(stowedAt);
            spares.Push(removed);
        };
        return created;
    }
}
