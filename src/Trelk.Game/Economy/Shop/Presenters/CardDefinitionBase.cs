/*
 * Maps a place and a size to a card template. The plain base lets families with different
 * enumerations share one list and be asked for compatibility; the generic class holds the rows and
 * searches them.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Knows the templates of one family of cards.</summary>
public abstract class CardDefinitionBase : ConfigBase
{
    public List<ShopElementType>? supportedElementTypes;

    /// <summary>
    /// A list that was never set supports no type.
    /// </summary>
    public bool IsCompatible(ShopElementType type) => supportedElementTypes?.Contains(type) ?? false;

    /// <summary>The place and the size are values of the family's own enumerations.</summary>
    public abstract Template? GetTemplate(Enum place, Enum size);
}

public abstract class CardDefinition<TPlace, TSize> : CardDefinitionBase
    where TPlace : struct, Enum
    where TSize : struct, Enum
{
    public List<TemplateInfo> templateInfos = [];
    public bool isDebug;

    public override Template? GetTemplate(Enum place, Enum size) => FindTemplate(place, size);

    protected Template? FindTemplate(Enum place, Enum size)
    {
        // Enum equality compares the type as well as the value, so a member of another family's
        // enumeration finds no row even when the numbers agree.
        var row = templateInfos.Find(row => row.Place.Equals(place) && row.Size.Equals(size));
        if (row is null && isDebug)
        {
            Log.Error($"[{GetType().Name}] No template for place {place} and size {size}.");
        }

        return row?.Template;
    }

    public sealed record TemplateInfo(TPlace Place, TSize Size, Template Template);
}
