/*
 * Picks the pilot for the active scene by searching it for a component that marks its kind of
 * game. The cases are tried from top to bottom and the first match wins, so their order is part of
 * the logic. A scene that matches none throws, with its name in the message.
 */
using Trelk.Content.Courses.Routes;
using Trelk.Game.Character.Riding;
using Trelk.Game.MiniGames.Avalanche;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.MiniGames.GlassBridge;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Game.MiniGames.RedLight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// The bike pilots steer by routes too, so the bike cases must stay above the Route ones, or a bike
/// course would get a pilot for walking. In each pair the newcomer case comes first, because the
/// one below it takes whatever kind is left.
/// </summary>
public static class AllPilots
{
    /// <summary>The pilot for the active scene. A new kind of location adds its case here.</summary>
    public static IPilot Create(Briefing briefing) => briefing.Scene switch
    {
        var scene when scene.Find<LavaRunController>() is not null => new LavaRunPilot(briefing),
        var scene when scene.Find<CharacterBikeController>() is not null && briefing.Kind == PilotKind.Newcomer => new BikeNewcomerPilot(briefing),
        var scene when scene.Find<CharacterBikeController>() is not null => new BikePilot(briefing),
        var scene when scene.Find<Route>() is not null && briefing.Kind == PilotKind.Newcomer => new NewcomerPilot(briefing),
        var scene when scene.Find<Route>() is not null => new CoursePilot(briefing),
        var scene when scene.Find<GlassBridgeGenerator>() is not null => new GlassBridgePilot(briefing),
        var scene when scene.Find<ColorRunGenerator>() is not null => new ColorRunPilot(briefing),
        var scene when scene.Find<RedLightGameController>() is not null => new RedLightPilot(briefing),
        var scene when scene.Find<AvalancheSpawner>() is not null => new AvalanchePilot(briefing),
        var scene when scene.Find<MingleController>() is not null => new MinglePilot(briefing),
        var scene when scene.Find<HideNSeekMiniGame>() is not null => new HideNSeekPilot(briefing),
        var scene => throw new NotSupportedException($"No pilot can play {scene.Name}."),
    };
}
