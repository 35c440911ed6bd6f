namespace Trelk.Game.Tests;

/// <summary>
/// Binds what the shipped game leaves unbound. Put on an object after the project's own, its bindings take the place of
/// the project's under the same contracts.
/// </summary>
public sealed class ExtraInstaller(Action<Bindings> install) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => install(bindings);
}
