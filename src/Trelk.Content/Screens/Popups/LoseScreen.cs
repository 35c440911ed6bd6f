/*
 * Lays out the defeat popup around a component that the caller chooses. The short Build supplies
 * LosePopup, and the longer one takes a function, so another LosePopupBase can share the same
 * layout. The component gets its buttons and message before it joins the root.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.LevelEnd;

namespace Trelk.Content.Screens.Popups;

public static class LoseScreen
{
    public static void Build(SceneObject root) =>
        Build(root, (respawn, skip) => new LosePopup { RespawnButton = respawn, SkipButton = skip });

    /// <param name="popup">Makes the popup's component from its retry and skip buttons.</param>
    public static void Build(SceneObject root, Func<BaseButton, BaseButton, LosePopupBase> popup)
    {
        var body = PopupFrame.Build(root, new(620, 520), "Popups/Lose/Title", Tone.Danger).Body;
        body.AddEmblem(Icon.SadFace, 140, top: 6);

        var message = body.AddRect("Message").Dock(Anchor.Top, 76, new Margins(Top: 158));
        // Not passed to the popup: the BackToMainMenuButton on it stands for its action.
        body.AddRect("MenuButton").At(Anchor.BottomLeft, default, new(220, 76))
            .AsButton(Tone.Plain, "Popups/Menu", Icon.Home).With(new BackToMainMenuButton()).AddBaseButton();
        // The order matters: respawn first, skip second. Both are BaseButton, so the compiler
        // would not notice a swap.
        var component = popup(
            body.AddRect("RespawnButton").At(Anchor.Bottom, new(0, 92), new(400, 84))
                .AsButton(Tone.Accent, "Popups/Lose/Respawn", Icon.Retry).AddBaseButton(),
            body.AddRect("SkipButton").At(Anchor.BottomRight, default, new(318, 76))
                .AsButton(Tone.Gold, "Popups/Lose/Skip", Icon.Video).AddBaseButton());
        component.messageText = message.AddText("Popups/Lose/Message", TextLook.Body with { Size = 28 });
        root.Add(component);
    }
}
