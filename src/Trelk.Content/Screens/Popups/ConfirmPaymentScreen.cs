/*
 * Lays out the purchase confirmation and hands its parts to a ConfirmPaymentPopupUI on the root.
 * The frame's close button and the Cancel button go into one closeButtons list, so both ways of
 * declining reach the popup alike, while ConfirmButton is kept apart. The message and price labels
 * are passed along too.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Popups;

namespace Trelk.Content.Screens.Popups;

/// <summary>A bag, the price on a coin pill, and a choice between keeping the coins and paying.</summary>
public static class ConfirmPaymentScreen
{
    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(620, 500), "Popups/ConfirmPayment/Title", Tone.Gold);
        var body = frame.Body;
        body.AddEmblem(ShopIcons.Bag, 120, top: 4);
        var message = body.AddRect("Message").Dock(Anchor.Top, 44, new Margins(Top: 132))
            .AddText("Popups/ConfirmPayment/Message", TextLook.Body);
        // The buttons below are 82 high, so the pill at 104 clears them by 22.
        var price = body.AddRect("Price").At(Anchor.Bottom, new(14, 104), new(200, 56)).AddCoinPill();

        root.Add(new ConfirmPaymentPopupUI
        {
            messageText = message,
            PriceLabel = price,
            closeButtons =
            [
                frame.AddCloseButton().AddBaseButton(),
                body.AddRect("CancelButton").At(Anchor.BottomLeft, default, new(250, 82))
                    .AsButton(Tone.Plain, "Popups/ConfirmPayment/Cancel", Icon.Back).AddBaseButton(),
            ],
            ConfirmButton = body.AddRect("ConfirmButton").At(Anchor.BottomRight, default, new(250, 82))
                .AsButton(Tone.Accent, "Popups/ConfirmPayment/Buy", Icon.Check).AddBaseButton(),
        });
    }
}
