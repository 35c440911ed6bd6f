using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Content.Screens.Wardrobe;

/// <summary>Shows a mark on the card whose item the details panel offers.</summary>
public sealed class TriedOnMark(CatalogItemElement card, SceneObject mark) : Component
{
    private CharacterDetailsView? _details;

    protected override void OnCreate() => _details = SceneObject.Scene.Find<CharacterDetailsView>();

    protected override void OnLateFrame() =>
        mark.SetActive(_details?.Data is { } shown && shown == card.Offer && !card.IsBought());
}
