/*
 * Checks Health on its own, with no scene or host: hits go in through TakeDamage, and what comes
 * out is read from the hit points, the death flag and one shared list of reports. The constructor
 * writes ratio changes and deaths into that list, so a test can compare their order as well as
 * their values.
 */
using System.Globalization;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

public sealed class HealthTests
{
    private readonly Health _health = new() { CanTakeDamage = true };
    private readonly List<string> _reports = [];

    public HealthTests()
    {
        // The invariant culture fixes the decimal point, so the expected strings hold on a machine
        // with any regional settings.
        _health.OnChangeHpRelative += ratio => _reports.Add(ratio.ToString("0.##", CultureInfo.InvariantCulture));
        _health.OnDeath += () => _reports.Add("death");
    }

    [Fact]
    public void AHitReportsItsRatioTwiceAndALethalOneEndsAtNoughtWithOneDeath()
    {
        _health.TakeDamage(new DamageInfo { Amount = 35 });
        Assert.Equal(["0.65", "0.65"], _reports);

        _reports.Clear();
        _health.TakeDamage(new DamageInfo { Amount = 35 });
        _health.TakeDamage(new DamageInfo { Amount = 35 });
        _health.TakeDamage(new DamageInfo { Amount = 35 });
        // From 65 points the three hits lead to 30, then -5, then a refused hit on the dead. The
        // overshoot is reported as -0.05 before the value is brought back to 0.
        Assert.Equal(["0.3", "0.3", "-0.05", "0", "death", "0"], _reports);
        Assert.True(_health.IsDead);
        Assert.Equal(0, _health.CurrentHP);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ARefusedHitChangesAndReportsNothing(bool isDamageable, bool isDead)
    {
        (_health.CanTakeDamage, _health.IsDead) = (isDamageable, isDead);
        // Each case has one cause for the refusal: the health is not damageable, or it is already
        // dead.
        var hits = 0;
        _health.OnTakeDamage += _ => hits++;

        _health.TakeDamage(new DamageInfo { Amount = 35 });

        Assert.Equal(100, _health.CurrentHP);
        Assert.Empty(_reports);
        Assert.Equal(0, hits);
    }

    [Fact]
    public void InitializingRevivesWithTheGivenPointsButLeavesTheHealthAsDamageableAsItWas()
    {
        _health.TakeDamage(new DamageInfo { Amount = 100 });
        _health.CanTakeDamage = false;
        _reports.Clear();

        _health.Initialize(50);

        // The ratio is measured against 100, not against the 50 points given.
        Assert.Equal(["0.5"], _reports);
        Assert.False(_health.IsDead);
        Assert.False(_health.CanTakeDamage);
    }

    [Fact]
    public void AHitBoxGivesItsOwnerOnlyAsWhatTheOwnerIs()
    {
        var hitbox = new DamageableHitbox { damageableOwner = _health };
        Assert.Same(_health, hitbox.GetOwner<IDamageable>());
        Assert.Null(hitbox.GetOwner<HideNSeekPlayer>());
    }
}
