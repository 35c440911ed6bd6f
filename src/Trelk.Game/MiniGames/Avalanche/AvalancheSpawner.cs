using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>Sends an object down from the spawn area at the start and every few seconds after, for as long as the scene lives.</summary>
public sealed class AvalancheSpawner : Component
{
    /// <summary>
    /// Along Z: it leans a fall direction that has some sideways part, and leaves one straight down the Z axis (the default)
    /// as it is, though its draw is still taken from the random sequence.
    /// </summary>
    private const float DirectionSpread = 0.3f;

    public AvalancheObjectFactory factory = null!;
    public AvalancheSpawnArea spawnArea = null!;
    public SceneObject? objectsParent;

    /// <summary>Downhill.</summary>
    public Vector3 fallDirection = Vector3.Back;

    [Inject] private readonly AvalancheConfig _config = null!;

    private float _spawnTimer;

    public AvalancheObjectBehavior? SpawnObject()
    {
        var random = Host.Random;
        var direction = (fallDirection + new Vector3(0, 0, random.Range(-DirectionSpread, DirectionSpread))).Normalized;
        if (_config.Objects.Count == 0)
        {
            return null;
        }

        var template = random.Pick(_config.Objects);
        var created = factory.Create(template, spawnArea.GetRandomPosition(), Quaternion.Identity, objectsParent);
        created.Initialize(direction, _config.FallSpeed);
        created.rigidBody.AddImpulse(Vector3.Back * _config.SpawnForcePower);
        AudioManager.PlaySound(SoundNames.AvalancheRumble);
        return created;
    }

    protected override void OnStart()
    {
        // Enough for the objects that are under way at once, which the random picks share out unevenly.
        var underWay = (int)MathF.Ceiling(AvalancheObjectBehavior.LongestLife / _config.SpawnRate);
        factory.Stock(_config.Objects, (underWay / Math.Max(_config.Objects.Count, 1)) + 4, objectsParent);
        SpawnObject();
    }

    protected override void OnFrame()
    {
        _spawnTimer += Time.Delta;
        if (_spawnTimer >= _config.SpawnRate)
        {
            SpawnObject();
            _spawnTimer = 0;
        }
    }
}
