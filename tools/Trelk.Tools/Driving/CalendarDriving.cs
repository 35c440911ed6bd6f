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

        /// <summary>Closes the calendar if it opens with the menu. Nothing is claimed, so the balance stays as it was.</summary>
        public void DismissCalendar()
        {
            var controller = game.Resolve<DailyRewardController>();
            game.RunUntil(() => !controller.IsOpenOrImminent || game.Find<DailyRewardPopup>() is not null);
            if (game.Find<DailyRewardPopup>() is not null)
            {
                game.Click("CloseDailyRewardButton");
                game.RunUntil(() => controller.IsOutOfTheWay);
            }
        }
    }
}
