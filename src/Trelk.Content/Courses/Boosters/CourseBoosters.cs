/*
 * Fits the player's body with particle effects, a booster manager, feedback and a camera
 * component, then builds the booster HUD and assigns boosters to checkpoints. AddBoosters does
 * this in one pass over a scene that must already hold the walker, its camera and the HUD root.
 * AddEffect makes both emitters, which do not play when enabled. With a stageCount of 5,
 * checkpoints 0 to 4 are given the whole catalogue and checkpoint 5, the finish, is left out.
 */
using Trelk.Content.Configs;
using Trelk.Content.Screens.Hud;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Character.Effects;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Boosters;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Courses.Boosters;

internal static class CourseBoosters
{
    /// <summary>Fits a course with boosters if it is walked to a finish: a ride or a round of a mini-game gets none.</summary>
    public static void AddBoosters(this Scene scene, StagesRoot course, int stageCount)
    {
        if (scene.Find<PlayerWalkerController>() is not { } walker || scene.Find<CheckpointController>() is null)
        {
            return;
        }

        var body = walker.SceneObject;
        walker.jumpEffect = AddEffect(body, "JumpEffect", BoosterModels.JumpRing, height: 0.2f);
        body.Add<BoosterManager>();
        body.Add(new BoosterFeedback
        {
            Controller = walker,
            SpeedTrail = AddEffect(body, "SpeedTrail", BoosterModels.SpeedTrail, height: 0.6f),
        });
        // The camera is looked for from the body down, so it has to be attached to the player
        // before this runs.
        var camera = body.GetInChildren<Camera>()!;
        camera.SceneObject.Add(new CameraFOVController { Camera = camera });
        // Single throws unless exactly one root bears the HUD's name.
        BoosterHud.Build(scene.Roots.Single(root => root.Name == GameHud.Name));

        // Every checkpoint but the finish.
        course.BoosterAssignment = new BoosterAssignment
        {
            boosterCheckpointPairs =
            [
                .. Enumerable.Range(0, stageCount).Select(number =>
                    new BoosterCheckpointPair { checkpointNumber = number, boosterConfigs = BoosterCatalogue.All }),
            ],
        };
    }

    private static ParticleSystemHelper AddEffect(SceneObject body, string name, ParticleSettings settings, float height) =>
        body.AddChild(name, Vector3.Up * height)
            .With(new ParticleEmitter(settings) { PlaysOnEnable = false })
            .Add<ParticleSystemHelper>();
}
