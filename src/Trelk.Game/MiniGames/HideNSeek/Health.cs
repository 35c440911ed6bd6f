namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// Whole hit points, reported as a share of the most. Hits are refused until it is made damageable, and after death until
/// it is given points again.
/// </summary>
public class Health : Component, IDamageable
{
    public int maxHP = 100;
    public bool isDebug;

    private int _currentHP = 100;

    /// <summary>Raised once per life, when the points reach 0.</summary>
    public event Action? OnDeath;

    /// <summary>The current points divided by the most; below 0 for a moment in a lethal hit.</summary>
    public event Action<float>? OnChangeHpRelative;

    public event Action<DamageInfo>? OnTakeDamage;

    public event Action<int>? OnTakeDamageSimple;

    /// <summary>The amount and where the attacker stood.</summary>
    public event Action<int, Vector3>? OnTakeDamageWithAttacker;

    public int CurrentHP => _currentHP;

    public bool IsDead { get; set; }

    public virtual bool CanTakeDamage { get; set; }

    public float Relative => (float)_currentHP / maxHP;

    /// <summary>Gives it these points and brings it back to life; whether it may be hurt stays as it was.</summary>
    public void Initialize(int initialHP)
    {
        _currentHP = initialHP;
        OnChangeHpRelative?.Invoke(Relative);
        IsDead = false;
    }

    public virtual void TakeDamage(DamageInfo damageInfo)
    {
        if (ApplyDamageInternal(damageInfo.Amount))
        {
            OnTakeDamage?.Invoke(damageInfo);
            OnTakeDamageWithAttacker?.Invoke(damageInfo.Amount, damageInfo.Attacker?.Position ?? Transform.Position);
        }
    }

    public void TakeDamageSimple(int amount)
    {
        if (ApplyDamageInternal(amount))
        {
            OnTakeDamageSimple?.Invoke(amount);
        }
    }

    /// <returns>Whether the hit was taken.</returns>
    public bool ApplyDamageInternal(int amount)
    {
        if (IsDead || !CanTakeDamage)
        {
            return false;
        }

        if (isDebug)
        {
            Log.Info(FormattableString.Invariant($"TakeDamage => {amount}"));
        }

        _currentHP -= amount;
        OnChangeHpRelative?.Invoke(Relative);
        if (_currentHP <= 0)
        {
            _currentHP = 0;
            OnChangeHpRelative?.Invoke(0);
            IsDead = true;
            OnDeath?.Invoke();
        }

        OnChangeHpRelative?.Invoke(Relative);
        return true;
    }
}
