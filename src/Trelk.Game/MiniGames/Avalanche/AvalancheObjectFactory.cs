namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// Makes the objects, injected from the scene's container. One that has shrunk away is kept aside and sent down again in place
/// of a new copy, since an object comes down every moment or so and each copy would soon be garbage.
/// </summary>
public sealed class AvalancheObjectFactory : Component
{
    private readonly Dictionary<Template, Stack<AvalancheObjectBehavior>> _spares = [];

    public int SpareCount => _spares.Values.Sum(spares => spares.Count);

    /// <summary>Makes some copies of each template while the scene loads, so that play rarely has to.</summary>
    public void Stock(IReadOnlyList<Template> templates, int eachCount, SceneObject? parent)
    {
        foreach (var template in templates)
        {
            for (var count = 0; count < eachCount; count++)
            {
                Create(template, Vector3.Zero, Quaternion.Identity, parent).Park();
            }
        }
    }

    public AvalancheObjectBehavior Create(Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (!_spares.TryGetValue(template, out var spares))
        {
            spares = _spares[template] = new Stack<AvalancheObjectBehavior>();
        }

        if (spares.TryPop(out var spare))
        {
            spare.SceneObject.SetActive(true);
            spare.rigidBody.Teleport(position, rotation);
            spare.rigidBody.Velocity = spare.rigidBody.AngularVelocity = Vector3.Zero;
            return spare;
        }

        var created = template.Create(position, rotation, parent).Require<AvalancheObjectBehavior>();
        created.Removed = removed =>
        {
            removed.SceneObject.SetActive(false);
            spares.Push(removed);
        };
        return created;
    }
}
