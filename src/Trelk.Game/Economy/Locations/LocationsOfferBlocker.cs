namespace Trelk.Game.Economy.Locations;

/// <summary>Holds the offer back while its object shows. It is for a window that the popup service does not know.</summary>
public sealed class LocationsOfferBlocker : Component
{
    [Inject] private readonly LocationsOfferService _offers = null!;

    protected override void OnEnable() => _offers.Blockers++;

    protected override void OnDisable() => _offers.Blockers--;
}
