using Trelk.Game.Character;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Pets;

namespace Trelk.Content.Characters;

/// <summary>What carries a pet, in play and on the podium.</summary>
public static class PetRoots
{
    /// <summary>From the feet: beside the head, so that the pet hides neither the player nor the way ahead.</summary>
    private static readonly Vector3 Beside = new(-1.45f, 1.6f, 0.1f);

    public static Template Following { get; } = new("Pet", root =>
    {
        root.Layer = Layers.Characters;
        var view = root.AddChild("View", Beside);
        root.Add(new PetRoot
        {
            PetAnchor = root.Transform,
            view = view.Transform,
            MaxSpeed = 3 * PlayerTuning.MovementSpeed,
            SpeedGainingMultiplier = 30,
            SpeedLosingMultiplier = 40,
            RotationSpeedMultiplier = 5,
            TargetPositionTriggerRadius = 0.2f,
            TargetPositionStopMoveRadius = 0.1f,
            StartLoseSpeedAtDistance = 0.4f,
            SpeedLosingAtDistanceMultiplier = 150,
        });

        // Evens out the stops and starts of a pet that has caught up with a runner.
        view.Add(new SmoothPosition { updateType = UpdateType.LateFrame, lerpSpeed = 14 });
    });

    public static Template Posing { get; } = new("Pet", root => root.Add(new PetRoot
    {
        currentMode = PetMode.Preview,
        PetAnchor = root.Transform,
        view = root.AddChild("View").Transform,
        previewOffset = new() { position = new(-1.3f, 1.75f, -0.2f), rotation = new(0, 150, 0), scale = new(0.9f) },
    }));
}
