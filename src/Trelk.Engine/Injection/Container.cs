namespace Trelk.Engine.Injection;

public sealed class Bindings;

#pragma warning disable CA1822
public sealed class Container : IDisposable
{
    internal static Container ForEngine(IEnumerable<object> services) => new();
    public void Inject(object target) { }
    public void Dispose() { }
    internal Container CreateChild(Scene scene, IEnumerable<IInstaller> installers) => new();
    internal void CreateEagerServices() { }
    internal void Initialize() { }
    internal void Tick() { }
}
