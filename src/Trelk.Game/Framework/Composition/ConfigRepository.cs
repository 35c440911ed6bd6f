/*
 * Binds each config in its list into the container, and also hands them out by type: GetConfig
 * returns the first match in list order, or logs a warning and returns null.
 */
namespace Trelk.Game.Framework.Composition;

public sealed class ConfigRepository : Component, IInstaller
{
    public List<ConfigBase> configs = [];

    public T? GetConfig<T>()
        where T : ConfigBase
    {
        var config = configs.OfType<T>().FirstOrDefault();
        if (config is null)
        {
            Log.Warning($"Config of type {typeof(T).Name} not found.");
        }

        return config;
    }

    public void InstallBindings(Bindings bindings) => configs.ForEach(config => bindings.Instance(config));
}
