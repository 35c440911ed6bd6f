/*
 * Finds templates of location cards through the typed GetTemplate only. The untyped override logs
 * an error and returns null, even for a place and size that have a row.
 */
namespace Trelk.Game.Economy.Shop.Presenters;

public enum LocationPlace
{
    None = 0,
    LevelSelector = 1,
    Popup = 2,
}

public enum LocationSize
{
    None = 0,
    Small = 1,
}

public sealed class LocationCardDefinition : CardDefinition<LocationPlace, LocationSize>
{
    public Template? GetTemplate(LocationPlace place, LocationSize size) => FindTemplate(place, size);

    public override Template? GetTemplate(Enum place, Enum size)
    {
        Log.Error("[LocationCardDefinition] Use GetTemplate(LocationPlace, LocationSize) instead.");
        return null;
    }
}
