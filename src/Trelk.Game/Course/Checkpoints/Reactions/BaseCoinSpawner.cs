/*
 * Creates a coin at a given position, raised by the offset; subclasses decide when and where.
 */
namespace Trelk.Game.Course.Checkpoints.Reactions;

public abstract class BaseCoinSpawner : Component
{
    public required Template coinTemplate;
    public Vector3 offset = new(0, 0.9f, 0);

    public void SpawnCoin(Vector3 position) => coinTemplate.Create(position + offset, Quaternion.Identity);
}
