/*
 * Lays out the victory popup: confetti, a trophy with stars, a coin offer, a purse and the two
 * ways on. Build hands the menu and next buttons to WinPopup, while the doubling button and the
 * reward label carry components of their own. The coin spawner makes its flying coins from the
 * BurstCoin template.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Coins;
using Trelk.Game.UI.LevelEnd;

namespace Trelk.Content.Screens.Popups;

public static class WinScreen
{
    private static readonly Template BurstCoin =
        Template.ForRect("BurstCoin", coin => coin.Sized(76, 76).With(new UICoin()).AddPicture(Icon.Coin));

    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(620, 540), "Popups/Win/Title");
        // Taking the window's index puts the confetti just behind the window, yet in front of
        // whatever already lay beneath it.
        root.AddRect("Confetti").Stretch().With(new Confetti()).SiblingIndex = frame.Window.SiblingIndex;
        // The purse straddles the window's lower edge: of its 76, 52 hang below and 24 overlap.
        frame.Window.AddRect("Purse").At(Anchor.Bottom, new(0, -52), new(236, 76))
            .WithImage(Surfaces.Slab(Palette.Indigo, Surfaces.Round, lip: 5, sheen: 0.1f))
            .AddRect("Coins").Stretch(new Margins(26, 11, 12, 15)).AsPanelCoinCounter();

        var body = frame.Body;
        AddTrophy(body.AddRect("Trophy").At(Anchor.Top, new(0, -6), new(190)));
        body.AddRect("Message").Dock(Anchor.Top, 44, new Margins(Top: 204)).AddText("Popups/Win/Message", TextLook.Heading);
        AddCoinOffer(body.AddRect("Offer").At(Anchor.Bottom, new(0, 100), new(400, 78)));
        root.Add(new WinPopup
        {
            MenuButton = body.AddRect("MenuButton").At(Anchor.BottomLeft, default, new(220, 82))
                .AsButton(Tone.Plain, "Popups/Menu", Icon.Home).AddBaseButton(),
            NextButton = body.AddRect("NextButton").At(Anchor.BottomRight, default, new(318, 82))
                .AsButton(Tone.Accent, "Popups/Win/Next", Icon.Next).With(new WinNextButton()).AddBaseButton(),
        });

        // Coins land in the middle half of this rectangle: over the trophy, and clear of the buttons.
        frame.Window.AddRect("CoinBurst").At(Anchor.Center, new(0, 112), new(1000, 260))
            .Add(new UICoinSpawner { coinTemplate = BurstCoin });
    }

    /// <summary>
    /// The rays come first, so they lie behind the cup and stars. The delays run outwards: cup at
    /// 0.1, inner stars at 0.35, outer ones at 0.55.
    /// </summary>
    private static void AddTrophy(SceneObject trophy)
    {
        trophy.AddRect("Rays").Stretch(-70).AddRays();
        trophy.AddRect("Cup").Stretch().PoppingIn(0.1f).AddRect("Picture").Stretch().Rocking(4, 1.1f).AddPicture(Icon.Trophy);
        foreach (var side in (int[])[-1, 1])
        {
            AddStar(trophy, new(side * 158, 18), size: 76, delay: 0.35f);
            AddStar(trophy, new(side * 222, -36), size: 50, delay: 0.55f);
        }
    }

    /// <summary>
    /// The outer object pops in by scale and the inner picture rocks by rotation, so each has its
    /// own animator. CopySign gives the left stars -12 and the right ones 12, so the two sides rock
    /// as mirror images.
    /// </summary>
    private static void AddStar(SceneObject trophy, Vector2 offset, float size, float delay) =>
        trophy.AddRect("Star").At(Anchor.Center, offset, new(size)).PoppingIn(delay)
            .AddRect("Picture").Stretch().Rocking(float.CopySign(12, offset.X), 0.5f + delay).AddPicture(Icon.StarLit);

    private static void AddCoinOffer(SceneObject offer)
    {
        // The button hides this line until it has paid and gone.
        offer.AddRect("Collected").Stretch(Margins.Symmetric(24, 18)).AddText("Popups/Win/Collected", TextLook.Amount);

        var button = offer.AddRect("DoubleCoinsButton").Stretch().AsButton(Tone.Gold).Pulsing(1.04f, 0.6f);
        button.With(new DoubleCoinsButton()).AddBaseButton();

        // Everything on the face fits between fixed margins. On the left the video icon ends at 18
        // + 46 = 64, and the caption starts at 72. On the right the coin ends at 16 + 50 = 66, the
        // reward spans 70 to 174, and the caption stops at 176.
        var face = button.Face;
        face.AddRect("Video").At(Anchor.Left, new(18, -1), new(46)).AddPicture(Icon.Video);
        face.AddRect("Caption").Stretch(new Margins(72, 8, 176, 6)).AddText("Popups/Win/Bonus", TextLook.Heading);
        face.AddRect("Coin").At(Anchor.Right, new(-16, -1), new(50)).AddPicture(Icon.Coin);

        var reward = face.AddRect("Reward").At(Anchor.Right, new(-70, -1), new(104, 52));
        reward.Add(new CoinRewardLabel { label = reward.AddLabel(TextLook.Heading with { Alignment = Anchor.Right }) });
    }
}
