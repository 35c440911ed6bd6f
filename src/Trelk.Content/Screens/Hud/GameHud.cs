using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Debug;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Character.Controls;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Screens.Hud;

/// <summary>The interface that every location has. What belongs to one kind of game comes from its templates.</summary>
public static class GameHud
{
    public const string Name = "Hud";

    /// <returns>The canvas. Whatever is added to it stays below the pause panel.</returns>
    public static SceneObject Build(Scene scene)
    {
        var hud = scene.AddScreen(Name);
        hud.AddRect("FreeLookArea").Stretch().With(new Image { Color = Color.Clear }).Add<FreeLookUIAreaInput>();
        OnScreenControls.Build(hud.AddRect("Controls").Stretch());
        InteractButton.Build(hud.AddRect("Interaction").At(HudPlaces.Interact));
        hud.AddRect("MiniGameUI").Stretch().Add<MiniGameUIManager>();
        hud.AddRect("Coins").At(HudPlaces.Coins).AsGameCoinCounter();

        var pause = PauseScreen.Build(hud.AddRect("Pause").Stretch());
        var button = hud.AddRect("PauseButton").At(Anchor.TopRight, new(-22, -16), new(70, 72));
        button.AsRoundButton(Tone.Plain, Icon.Pause).AddBaseButton().OnClick += pause.Pause;
        button.AddRect("Key").At(Anchor.Bottom, new(0, -27), new(50, 24)).AsKeyCap("Esc");
        DebugTools.BuildMenu(hud);
        return hud;
    }
}
