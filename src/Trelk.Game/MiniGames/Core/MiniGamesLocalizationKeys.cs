/*
 * Holds the localization key for the players-connecting text as a constant.
 */
namespace Trelk.Game.MiniGames.Core;

public static class MiniGamesLocalizationKeys
{
    public const string PlayersConnecting = "MiniGames/PlayersConnecting";
}
