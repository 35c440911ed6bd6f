using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.LevelEnd;

namespace Trelk.Content.Screens.Popups;

public static class LoseScreen
{
    public static void Build(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(620, 520), "Popups/Lose/Title", Tone.Danger).Body;
        body.AddEmblem(Icon.SadFace, 140, top: 6);

        var message = body.AddRect("Message").Dock(Anchor.Top, 76, new Margins(Top: 158));
        body.AddRect("MenuButton").At(Anchor.BottomLeft, default, new(220, 76))
            .AsButton(Tone.Plain, "Popups/Menu", Icon.Home).With(new BackToMainMenuButton()).AddBaseButton();
        root.Add(new LosePopup
        {
            messageText = message.AddText("Popups/Lose/Message", TextLook.Body with { Size = 28 }),
            RespawnButton = body.AddRect("RespawnButton").At(Anchor.Bottom, new(0, 92), new(400, 84))
                .AsButton(Tone.Accent, "Popups/Lose/Respawn", Icon.Retry).AddBaseButton(),
            SkipButton = body.AddRect("SkipButton").At(Anchor.BottomRight, default, new(318, 76))
                .AsButton(Tone.Gold, "Popups/Lose/Skip", Icon.Video).AddBaseButton(),
        });
    }
}
