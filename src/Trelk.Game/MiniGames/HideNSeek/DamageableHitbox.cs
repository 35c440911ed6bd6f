namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Lets a collider stand for the health that it belongs to.</summary>
public sealed class DamageableHitbox : Component
{
    /// <summary>Found on the object or its nearest parent when left unset.</summary>
    public Component? damageableOwner;

    public T? GetOwner<T>()
        where T : class => damageableOwner as T;

    protected override void OnCreate() => damageableOwner ??= SceneObject.GetInParents<Health>();
}
