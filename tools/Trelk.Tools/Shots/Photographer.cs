using Trelk.Content;
using Trelk.Content.Cosmetics.Icons;
using Trelk.Desktop.Windowing;
using Trelk.Game.Framework.Graphics;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>Takes each picture in a game of its own, so that none depends on those before it.</summary>
internal sealed class Photographer(GameWindow window, string language, ManualGraphicsQualityLevel? quality)
{
    private const float AdLoadSeconds = 2;

    public static List<Shot> ListShots()
    {
        using var game = new GameDriver(TrelkGame.CreateOptions());
        return AllShots.Discover(game);
    }

    /// <returns>What went wrong. The picture is written all the same, to show where the game got to.</returns>
    public List<string> Take(Shot shot, string path)
    {
        using var game = new GameDriver(TrelkGame.CreateOptions() with { ScreenSize = window.Size });
        try
        {
            game.ChooseLanguage(language);
            game.WaitForMenu();
            if (quality is { } level)
            {
                game.ChooseQuality(level);
            }

            game.RunSeconds(AdLoadSeconds);
            shot.Reach(game);

            // Out of the way, or whatever was clicked last would be shown hovered.
            game.Host.Input.FeedPointer(-Vector2.One);
            game.RunSeconds(shot.SettleSeconds);
        }
        catch (TimeoutException exception)
        {
            Log.Exception(exception);
        }

        window.Draw(game.Host, path);

        // Icons are only made once they have been on screen.
        while (game.Find<IconStudio>() is { IsBusy: true } studio)
        {
            game.RunUntil(() => !studio.IsBusy);
            window.Draw(game.Host, path);
        }

        return [.. game.Errors];
    }
}
