namespace Trelk.Game.Framework.Composition;

/// <summary>
/// Makes injected copies of a template and hands out their <typeparamref name="T"/>. Nothing in the game asks for one; a
/// service that spawns copies of one template would.
/// </summary>
public class ComponentFactory<T>
    where T : Component
{
    public virtual T Create(Template template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        template.Create(position, rotation, parent).Require<T>();

    public T Create(Template template, SceneObject? parent) => template.Create(parent).Require<T>();
}
