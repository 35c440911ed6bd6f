using Trelk.Game.Character;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Economy.Skins;

namespace Trelk.Content.Characters;

/// <summary>The objects of a player that is being built.</summary>
/// <param name="Body">The root, with its origin at the feet. It never turns on foot.</param>
/// <param name="Model">Turns the way the player goes, and carries all that is seen.</param>
/// <param name="Camera">What the input is steered by.</param>
public sealed record PlayerParts(
    SceneObject Body, SceneObject Model, Transform Camera, PlayerReference Reference, CharacterViewRoot View);

/// <summary>The player: a life, a model and a camera, around one way of getting about.</summary>
public static class PlayerTemplate
{
    public static Template OnFoot { get; } = MovingBy(AddWalker);

    public static Template OnBoard { get; } = MovingBy(Hoverboard.AddBoard, Hoverboard.Seat);

    /// <summary>On foot, with more of its own that <paramref name="addMore"/> puts on.</summary>
    public static Template OnFootWith(Action<PlayerParts> addMore) => MovingBy(player =>
    {
        AddWalker(player);
        addMore(player);
    });

    /// <param name="addLocomotion">Adds the collider, the controller and whatever animates the model by them.</param>
    /// <param name="seat">Where the looks sit below the model, when that is not the model itself.</param>
    public static Template MovingBy(Action<PlayerParts> addLocomotion, Func<SceneObject, SceneObject>? seat = null) => new("Player", body =>
    {
        body.Layer = Layers.Characters;
        var model = body.AddChild("ModelAnchor");
        var cameraAnchor = CameraRig.Build(body).Pivot;
        var reference = body.Add(new PlayerReference
        {
            Player = body.Add<Player>(),
            View = body.Transform,
            ModelAnchor = model.Transform,
            CameraAnchor = cameraAnchor,
        });
        body.Add<InteractionDetector>();
        var looks = seat?.Invoke(model) ?? model;
        addLocomotion(new PlayerParts(body, model, cameraAnchor, reference, looks.AddPlayerLooks()));
    });

    private static void AddWalker(PlayerParts player)
    {
        var walker = player.Body.AddWalkingBody()
            .Add(PlayerTuning.Apply(new PlayerWalkerController { cameraTransform = player.Camera }));
        player.Body.Add<CharacterSpeedTest>();
        player.Model.Add(new TurnTowardDirection { Walker = walker });
        player.Reference.animatorController = player.AnimateOnFoot(walker);
    }
}
