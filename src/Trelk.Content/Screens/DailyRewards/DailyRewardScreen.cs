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

        // No close button: a click beside the window claims a due day and closes, as the Escape key does.
        var footer = body.AddRect("Footer").Dock(Anchor.Bottom, FooterHeight);
        var twice = footer.AddRect("DoubleRewardButton").At(Anchor.Center, Vector2.Zero, new(360, FooterHeight))
            .AsButton(Tone.Gold);
        var background = frame.Dimmer.With(new KeyboardButton { Key = Key.Escape }).AddBaseButton();
        var popup = root.Add(new DailyRewardPopup
        {
            rewardsContainer = body.AddRect("Days").Stretch(new Margins(Top: 42, Bottom: FooterHeight + 20)).Row(13),
            doubleRewardButtonText = twice.AddButtonLabel(Icon.Video),
            doubleRewardButton = twice.AddAnimatedButton("daily_reward_double"),
            timerText = footer.AddRect("Timer").At(Anchor.Right, new(-8, 0), new(166, 48))
                .AddLabel(TextLook.Amount with { Alignment = Anchor.Right }),
            RaycastBackground = background,
        });

        // Beside the popups rather than in this one, which is about to close.
        popup.Claimed += reward => RewardBurst.Show(reward, popup.PopupService.SceneObject);
    }
}
