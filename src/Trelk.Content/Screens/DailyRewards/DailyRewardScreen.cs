using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Input;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.UI.Keyboard;

namespace Trelk.Content.Screens.DailyRewards;

public static class DailyRewardScreen
{
    private const float FooterHeight = 82;

    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(1170, 540), "DailyRewards/Title");
        var body = frame.Body;
        body.AddRect("Hint").Dock(Anchor.Top, 36).AddText("DailyRewards/Hint", TextLook.Body);

        var due = body.AddRect("Due").Dock(Anchor.Bottom, FooterHeight).Row(24);
        var claim = due.AddRect("ClaimRewardButton").Sized(320, FooterHeight)
            .AsButton(Tone.Accent, "DailyRewards/Claim", Icon.Gift);
        var twice = due.AddRect("DoubleRewardButton").Sized(320, FooterHeight).AsButton(Tone.Gold);

        var waiting = body.AddRect("Waiting").At(Anchor.Bottom, new(0, 8), new(560, 66));
        waiting.AddPicture(Surfaces.Pill);
        waiting.AddRect("Clock").At(Anchor.Left, new(12, 0), new(48)).AddPicture(Icon.Clock);
        waiting.AddRect("Caption").Stretch(new Margins(72, 12, 200, 12)).AddText("DailyRewards/Next", TextLook.Heading);

        var close = frame.AddCloseButton("CloseDailyRewardButton").With(new KeyboardButton { Key = Key.Escape });
        var popup = root.Add(new DailyRewardPopup
        {
            rewardsContainer = body.AddRect("Days").Stretch(new Margins(Top: 42, Bottom: FooterHeight + 20)).Row(13),
            doubleRewardButtonText = twice.AddButtonLabel(Icon.Video),
            doubleRewardButton = twice.AddAnimatedButton("daily_reward_double"),
            timerText = waiting.AddRect("Timer").At(Anchor.Right, new(-20, 0), new(166, 48))
                .AddLabel(TextLook.Amount with { Alignment = Anchor.Left }),
            closeButtons = [close.AddBaseButton()],
            RaycastBackground = frame.Dimmer.AddBaseButton(),
            ClaimButton = claim.AddBaseButton(),
            DueView = due,
            WaitingView = waiting,
        });

        // Beside the popups rather than in this one, which is about to close.
        popup.Claimed += reward => RewardBurst.Show(reward, popup.PopupService.SceneObject);
    }
}
