using Trelk.Engine.Physics;
using Trelk.Game.Character.Walking;

namespace Trelk.Game.Course.Platforms;

/// <summary>A strip that changes the speed of each character once, for as long as the scene lasts.</summary>
public sealed class SpeedBooster : Component, ITriggerEnter
{
    public required float speedMultiplier;

    private readonly List<SceneObject> _usedObjectsList = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<WalkerController>() is { } walker and ICourseRunner
            && !_usedObjectsList.Contains(other.SceneObject))
        {
            walker.movementSpeed *= speedMultiplier;
            _usedObjectsList.Add(other.SceneObject);
        }
    }

    /// <summary>The character has left play for good, as far as the strip can tell; one that comes back is a new one.</summary>
    public void Forget(SceneObject character) => _usedObjectsList.Remove(character);
}
