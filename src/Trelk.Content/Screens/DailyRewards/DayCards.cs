/*
 * Makes the two card templates of the reward calendar, which differ only in name, size, colour and
 * icon size. Card draws every state of a day at once, due, locked and claimed, as separate layers,
 * and hands them to a DailyRewardCard that picks what to show. The order in which the layers are
 * added matters, as later ones cover earlier ones.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Popups;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;

namespace Trelk.Content.Screens.DailyRewards;

/// <summary>The cards of the reward calendar.</summary>
public static class DayCards
{
    private const float Radius = 20;
    private const float Lip = 7;
    private const float DealSeconds = 0.13f;

    public static Template Common { get; } = Card("DayCard", new(132, 200), Palette.Blue, iconSize: 100);

    public static Template Special { get; } = Card("SpecialDayCard", new(216, 264), Palette.Violet, iconSize: 170);

    private static Template Card(string name, Vector2 size, Color color, float iconSize) => Template.ForRect(name, root =>
    {
        // The clear image gives the button an area to be clicked. Button and size stay on the
        // root, so the pop-in of the child below does not disturb the row's layout.
        root.Sized(size.X, size.Y).With(new Image { Color = Color.Clear }).AddBaseButton();
        // Cards are dealt one after another by their place in the row: 0.2 for the first, 0.33 for
        // the second, 0.98 for the seventh. The index is read as the card is built, so it must
        // already be in its row.
        var card = root.AddRect("Card").Stretch().PoppingIn(0.2f + (root.SiblingIndex * DealSeconds));
        card.AddPicture(Surfaces.Slab(color, Radius, Lip));

        // Lies over the card's own colour and under the prize, so a due day turns gold without
        // hiding what it gives.
        var due = card.AddRect("Due").Stretch().Pulsing(1.07f, 0.55f);
        due.AddRect("Glow").Stretch(-34).AddPicture(Surfaces.Glow);
        due.AddRect("Gold").Stretch().AddPicture(Surfaces.Slab(Tone.Gold.Color, Radius, Lip, sheen: 0.45f));

        var prize = card.AddRect("Prize").At(Anchor.Center, new(0, 2), new(iconSize));
        // The negative margin lets the rays reach past the icon in proportion to its size: 14 on
        // each side for an icon of 100.
        prize.AddRect("Rays").Stretch(-iconSize * 0.14f).AddRays();
        var icon = prize.AddRect("Icon").Stretch();

        // Added after the prize but before the header and the amount, so the tint dims the prize
        // while the day and the amount stay clear.
        var locked = card.AddRect("Locked").Stretch();
        locked.AddPicture(ShapeSprite.Rounded(Palette.Ink.WithAlpha(0.16f), Radius));
        locked.AddRect("Lock").At(Anchor.Bottom, new(0, -20), new(38)).AddPicture(Icon.Lock);

        var day = card.AddRect("Header").Dock(Anchor.Top, 34, new Margins(10, 10, 10, 0));
        day.AddPicture(Surfaces.Well);
        var dayText = day.AddRect("Day").Stretch(Margins.Symmetric(6, 2)).AddLabel(TextLook.Heading with { Size = 24 });
        var amountText = card.AddRect("Amount").Dock(Anchor.Bottom, 36, new Margins(10, 0, 10, 16)).AddLabel(TextLook.Heading);

        // Added last of the layers, so it darkens the whole card, header and amount included.
        var claimed = card.AddRect("Claimed").Stretch();
        claimed.AddPicture(ShapeSprite.Rounded(Palette.Ink.WithAlpha(0.55f), Radius));
        var badge = claimed.AddRect("Badge").At(Anchor.Center, default, new(76));
        badge.AddPicture(Surfaces.Slab(Tone.Accent.Color, Surfaces.Round, lip: 4));
        badge.AddRect("Check").Stretch(13).AddPicture(Icon.Check);

        // The icon starts without a sprite and is handed over to be filled in. The dictionary has
        // an entry for every ItemType, so a newly added type is covered without a change here.
        root.Add(new DailyRewardCard
        {
            rewardIcons = [icon.Add(new RewardIconScript { iconImage = icon.AddPicture(null) })],
            rewardAmountText = amountText,
            dayText = dayText,
            claimedOverlay = claimed,
            lockedOverlay = locked,
            useLockedOverlay = true,
            availableIndicator = due,
            coinSprite = Icon.Coin,

            // An item's own name is not translated; its kind is.
            itemTypeDisplayModeDict = Enum.GetValues<ItemType>().ToDictionary(type => type, _ => NameDisplayMode.ItemType),
        });
    });
}
