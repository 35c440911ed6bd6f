using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Promotion;

namespace Trelk.Content.Screens.Promotion;

/// <summary>Two starter characters to choose from, side by side.</summary>
public static class CharacterSelectorScreen
{
    /// <summary>The catalogue names of the two starters, in the order of their buttons.</summary>
    public static readonly string[] Starters = ["Pip", "Juno"];

    public static void Build(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(640, 250), "Popups/StarterCharacter/Title").Body;
        var row = body.AddRect("Choices").Dock(Anchor.Bottom, 96, new Margins(Bottom: 6)).Row(28);
        root.Add(new CharacterSelectorPopup
        {
            MaleSelectButton = row.AddRect("FirstStarter").Sized(240, 88)
                .AsButton(Tone.Accent, "Items/" + Starters[0]).AddBaseButton(),
            FemaleSelectButton = row.AddRect("SecondStarter").Sized(240, 88)
                .AsButton(Tone.Festive, "Items/" + Starters[1]).AddBaseButton(),
        });
    }
}
