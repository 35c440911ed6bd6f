using System.Diagnostics.CodeAnalysis;

namespace Trelk.Game.Framework.Utilities;

/// <summary>A component of which one lives at a time. Outliving a scene load is up to the subclass.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Reached through the subclass, which takes no type argument.")]
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;

    /// <summary>The live instance, which is made if there is none.</summary>
    public static T Instance => IsInstanceAlive ? _instance : _instance = FindActive() ?? Create();

    [MemberNotNullWhen(true, nameof(_instance))]
    public static bool IsInstanceAlive => _instance is { IsDestroyed: false };

    /// <summary>Destroys the whole object of a second instance. An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (IsInstanceAlive && _instance != this)
        {
            SceneObject.Destroy();
        }
        else
        {
            _instance = (T)this;
        }
    }

    private static T? FindActive() => Host.Scenes.Persistent.Roots.Concat(Host.Scenes.Active.Roots)
        .SelectMany(root => root.GetAllInChildren<T>())
        .FirstOrDefault(found => found.SceneObject.IsActive);

    private static T Create() => Host.Scenes.Active.Add(typeof(T).FullName!).Add<T>();
}
