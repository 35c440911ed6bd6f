using Trelk.Game.Economy.DailyRewards;

namespace Trelk.Tools.Driving;

/// <summary>What a player does with the daily reward.</summary>
public static class CalendarDriving
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the calendar is up and takes clicks, then clicks one of its buttons.</summary>
        public void ClickInCalendar(string name)
        {
            game.RunUntil(() => game.Find<DailyRewardPopup>() is { isInteractionEnabled: true });
            game.Click(name);
        }

        /// <summary>Waits until the calendar is up and takes clicks, then clicks the card of the day to claim.</summary>
        public void ClaimInCalendar()
        {
            game.RunUntil(() => game.Find<DailyRewardPopup>() is { isInteractionEnabled: true });
            var popup = game.Find<DailyRewardPopup>()!;
            var day = popup.rewardCards[game.Resolve<DailyRewardService>().GetProgress().CurrentDay - 1];
            game.ClickAt(day.SceneObject.RectTransform.ScreenRect.Center);
        }

        /// <summary>
        /// Closes the calendar if it opens with the menu, as no player can: a player's way out claims a due day, and this one
        /// leaves the balance as it was.
        /// </summary>
        public void DismissCalendar()
        {
            var controller = game.Resolve<DailyRewardController>();
            game.RunUntil(() => !controller.IsOpenOrImminent || game.Find<DailyRewardPopup>() is not null);
            if (game.Find<DailyRewardPopup>() is { } popup)
            {
                game.RunUntil(() => popup.isInteractionEnabled);
                popup.Close();
                game.RunUntil(() => controller.IsOutOfTheWay);
            }
        }
    }
}
