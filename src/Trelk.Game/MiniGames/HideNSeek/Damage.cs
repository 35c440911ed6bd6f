namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Something that a seeker's swing can hurt.</summary>
public interface IDamageable
{
    void TakeDamage(DamageInfo damageInfo);

    bool CanTakeDamage { get; set; }
}

/// <summary>One hit: how many points it takes, and who dealt it.</summary>
public sealed class DamageInfo
{
    public int Amount { get; init; }

    /// <summary>The attacker's view; those who are hit are pushed away from its position.</summary>
    public Transform? Attacker { get; init; }
}
