/*
 * Keeps the list of card definitions, returns the first of a requested class and binds each one
 * when the installer runs. A class that is not in the list gives a warning and null.
 */
namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Binds each card definition under its own class.</summary>
public sealed class DefinitionsRepository : Component, IInstaller
{
    public List<CardDefinitionBase> definitions = [];

    public T? GetDefinition<T>()
        where T : CardDefinitionBase
    {
        var definition = definitions.OfType<T>().FirstOrDefault();
        if (definition is null)
        {
            Log.Warning($"Definition of type {typeof(T).Name} not found.");
        }

        return definition;
    }

    public void InstallBindings(Bindings bindings) => definitions.ForEach(definition => bindings.Instance(definition));
}
