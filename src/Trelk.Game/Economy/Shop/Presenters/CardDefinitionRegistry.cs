/*
 * Chooses the card definition for an element type. The first compatible one in the list wins, and
 * a miss gives null, logged only with isDebug on.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop.Presenters;

public sealed class CardDefinitionRegistry : ConfigBase
{
    public List<CardDefinitionBase> definitions = [];
    public bool isDebug;

    public CardDefinitionBase? GetDefinition(ShopElementType type)
    {
        var definition = definitions.Find(definition => definition.IsCompatible(type));
        if (definition is null && isDebug)
        {
            Log.Error($"No CardDefinition that supports {type}");
        }

        return definition;
    }
}
