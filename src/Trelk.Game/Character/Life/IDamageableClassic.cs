namespace Trelk.Game.Character.Life;

/// <summary>Something that a hazard kills at a touch.</summary>
public interface IDamageableClassic
{
    void Die();
}
