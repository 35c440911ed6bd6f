namespace Trelk.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills or calls before the object is used.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>A missing binding leaves null, where it would otherwise be an error.</summary>
    public bool Optional { get; init; }
}

/// <summary>A component that adds bindings to the container of its scene. Installers run in hierarchy order.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}

/// <summary>A service with an initialise step, which runs in binding order once its container and scene stand.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that is called once per frame, in binding order, before the components' frame callbacks.</summary>
public interface ITickable
{
    void Tick();
}
