using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Controls;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Content.Characters;

/// <summary>The player's camera: a follower at the feet, a pivot at the head, and the camera behind and above it.</summary>
/// <param name="Pivot">Turns with the view: it orients the walker's input, and is the player's camera anchor.</param>
public sealed record CameraRig(Transform Pivot, Camera Camera)
{
    private const float PivotHeight = 1.6f;
    private const float DegreesPerWindow = 180;

    // The view from above is in the placement and not in the pivot's pitch, which every respawn levels.
    private static readonly CustomTransform Placement = new() { position = new(0, 4.1f, -7), rotation = new(21, 0, 0) };
    private static readonly CustomTransform ClosePlacement = new() { position = new(0, 2.2f, -5.5f), rotation = new(15, 0, 0) };

    /// <summary>
    /// Steeper and higher, for a house without a roof: from above the walls, a player standing behind one is still seen
    /// over its top.
    /// </summary>
    public static CustomTransform Overhead { get; } = new() { position = new(0, 7.2f, -4.5f), rotation = new(50, 0, 0) };

    /// <summary>Puts the camera of a player that is being built at <paramref name="placement"/> wherever it would go.</summary>
    public static void PlaceAt(SceneObject body, CustomTransform placement)
    {
        var test = body.GetInChildren<CharacterCameraTest>()!;
        (test.oldCamera, test.newCamera) = (placement, placement);
        placement.ApplyTo(test.cameraTarget);
    }

    /// <param name="body">The object to follow, with its origin at the feet.</param>
    public static CameraRig Build(SceneObject body)
    {
        var follower = body.AddChild("CameraRig")
            .With(new SmoothPosition { updateType = UpdateType.LateFrame, lerpSpeed = 12 });
        var pivot = follower.AddChild("CameraPivot", Vector3.Up * PivotHeight);
        var target = pivot.AddChild("CameraTarget");
        Placement.ApplyTo(target.Transform);
        var camera = target.AddChild("Camera").Add<Camera>();
        camera.SceneObject.Add(new CameraRenderFarSetter { Camera = camera });

        var sensitivity = new GameSettingsConfig().LookSensitivity;
        pivot.Add(new CameraController
        {
            cameraSpeed = DegreesPerWindow / (LookRate.UnitsPerWindow * sensitivity * sensitivity),
            upperVerticalLimit = 42,
            lowerVerticalLimit = 50,
        });
        pivot.Add(new CameraDistanceRaycaster
        {
            cameraTransform = camera.Transform,
            cameraTargetTransform = target.Transform,
            castType = CastType.Spherecast,
            spherecastRadius = 0.35f,
            layerMask = Layers.World,
            NarrowestObstacle = 1.3f,
        });
        pivot.Add(new CharacterCameraTest { cameraTarget = target.Transform, oldCamera = ClosePlacement, newCamera = Placement });
        return new(pivot.Transform, camera);
    }
}
