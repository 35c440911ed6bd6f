namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>The box in which objects appear: its object's position is the middle, and its scale the size.</summary>
public sealed class AvalancheSpawnArea : Component
{
    /// <summary>A point drawn evenly from the box. The object's rotation is not taken into account.</summary>
    public Vector3 GetRandomPosition()
    {
        var (random, half) = (Host.Random, Transform.LocalScale / 2);
        var x = random.Range(-half.X, half.X);
        var y = random.Range(-half.Y, half.Y);
        var z = random.Range(-half.Z, half.Z);
        return Transform.Position + new Vector3(x, y, z);
    }
}
