using Trelk.Services.Ads.Local;

namespace Trelk.Services;

/// <summary>Binds each outside party to the implementation that runs on this machine.</summary>
public sealed class LocalServicesInstaller(ServiceConditions conditions) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(conditions);
        bindings.New<LocalAdMediation>().AsSelfAndInterfaces();
    }
}
