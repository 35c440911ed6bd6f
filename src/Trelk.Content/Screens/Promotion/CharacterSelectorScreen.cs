using Trelk.Content.Screens.Kit;
using Trelk.Game.Economy.Items;
using Trelk.Game.UI.Promotion;

namespace Trelk.Content.Screens.Promotion;

/// <summary>Two starter characters to choose from, side by side, each shown over its button.</summary>
public static class CharacterSelectorScreen
{
    /// <summary>The catalogue names of the two starters, in the order of their buttons.</summary>
    public static readonly string[] Starters = ["Pip", "Juno"];

    private const float Gap = 28;

    /// <summary>The manager that would offer the choice, given the same two starters as the popup's buttons.</summary>
    public static CharacterSelectorPopupManager CreateManager()
    {
        var characters = GameHost.Current.Resources.Load<InventoryData>(InventoryData.ResourcePath)?.categories
            .SelectMany(category => category.itemsInCategory).OfType<CharacterScriptableData>().ToList() ?? [];
        return new CharacterSelectorPopupManager
        {
            male = characters.Find(character => character.ItemName == Starters[0]),
            female = characters.Find(character => character.ItemName == Starters[1]),
        };
    }

    public static void Build(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(640, 400), "Popups/StarterCharacter/Title").Body;
        var portraits = body.AddRect("Portraits").Stretch(new Margins(Top: 10, Bottom: 110)).Row(Gap);
        foreach (var starter in Starters)
        {
            var portrait = portraits.AddRect(starter + "Portrait").Sized(240, 190).WithImage(Surfaces.Well);
            portrait.AddRect("Picture").Stretch(new Margins(8, 8, 8, 8))
                .WithImage(GameHost.Current.Resources.Load<Sprite>(Inventory.IconFolder + starter)!);
        }

        var row = body.AddRect("Choices").Dock(Anchor.Bottom, 96, new Margins(Bottom: 6)).Row(Gap);
        root.Add(new CharacterSelectorPopup
        {
            MaleSelectButton = row.AddRect("FirstStarter").Sized(240, 88)
                .AsButton(Tone.Accent, "Items/" + Starters[0]).AddBaseButton(),
            FemaleSelectButton = row.AddRect("SecondStarter").Sized(240, 88)
                .AsButton(Tone.Festive, "Items/" + Starters[1]).AddBaseButton(),
        });
    }
}
