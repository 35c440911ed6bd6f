/*
 * Builds a small level for derived tests and feeds it pointer input. CreateOptions registers Build
 * under the name of a real location, so that EnterLevel gets there through the game's own loader.
 * Build runs when the scene loads, so InputType and CheckpointCount must be set before EnterLevel.
 */
using Trelk.Content.Characters;
using Trelk.Content.Screens.Hud;
using Trelk.Engine.Input;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Character.Controls;

/// <summary>A level with the real HUD and camera, a player that stays where it is put, and a checkpoint every 10 m.</summary>
public abstract class HudTest : GameTest
{
    protected const string Level = "test_level";

    protected InputType InputType { get; set; } = InputType.Mixed;

    protected int CheckpointCount { get; set; } = 8;

    protected CharacterInput Input => Game.Resolve<CharacterInput>();

    protected CameraController Orbit => Game.Find<CameraController>()!;

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        return options with { Scenes = [new SceneDefinition(nameof(LocationId.RainbowTrelk), Build), .. options.Scenes] };
    }

    protected void EnterLevel()
    {
        Game.WaitForMenu().Resolve<GlobalSceneLoader>().LoadScene(LocationId.RainbowTrelk);
        Game.WaitUntilLoaded();
        Game.RunFrames(1);
    }

    /// <summary>
    /// Takes pixels, unlike Drag, and leaves the buttons down until the input is released.
    /// </summary>
    protected void Hold(Vector2 point, params PointerButton[] buttons)
    {
        Host.Input.FeedPointer(point);
        // The pointer arrives a frame before the buttons go down, so that the jump to the start
        // isn't part of a drag.
        Game.RunFrames(1);
        Array.ForEach(buttons, button => Host.Input.Feed(button, isDown: true));
        Game.RunFrames(1);
    }

    /// <summary>Drags for half a second between two points, given as shares of the window.</summary>
    protected void Drag(Vector2 from, Vector2 to, params PointerButton[] buttons)
    {
        Hold(from * Host.ScreenSize, buttons);
        var frames = (int)Game.Fps / 2;
        // Counts from 1, so the last step lands exactly on the end point: 15 steps at 30 frames
        // per second, 72 at 144.
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.FeedPointer(Vector2.Lerp(from, to, (float)frame / frames) * Host.ScreenSize);
            Game.RunFrames(1);
        }

        Host.Input.ReleaseAll();
        Game.RunFrames(2);
    }

    private void Build(Scene scene)
    {
        var root = scene.Add("Level").With(new LevelName { levelName = Level }).With(new CheckpointController());
        root.Add(new SceneInstaller { inputController = root.Add(new InputController { InputType = InputType }) });
        for (var index = 0; index < CheckpointCount; index++)
        {
            // Stage0 is at the origin and, with eight checkpoints, Stage7 at 70.
            scene.Add($"Stage{index}", Vector3.Forward * 10 * index).Add<Marker>();
        }

        CameraRig.Build(scene.Add("Player").With(new Player()));
        GameHud.Build(scene);
    }

    private sealed class Marker : CheckpointBase;
}
