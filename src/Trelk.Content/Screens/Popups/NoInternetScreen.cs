/*
 * Shows an icon and a message, and hands the message to NoInternetPopup. Build adds no button of
 * its own, so the player gets no control here to close it.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Popups;

namespace Trelk.Content.Screens.Popups;

public static class NoInternetScreen
{
    public static void Build(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(620, 380), "Popups/NoInternet/Title", Tone.Danger).Body;
        body.AddEmblem(Icon.NoConnection, 160, top: 8);
        root.Add(new NoInternetPopup
        {
            messageText = body.AddRect("Message").Dock(Anchor.Bottom, 100).AddText("Popups/NoInternet/Message", TextLook.Body),
        });
    }
}
