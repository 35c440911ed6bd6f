using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Effects;
using Trelk.Game.Character.Riding;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Characters;

/// <summary>The gliding board, and the player who rides it.</summary>
public static class Hoverboard
{
    /// <summary>How high the deck floats above the ground under it.</summary>
    public const float DeckHeight = 0.32f;

    private const float DeckWidth = 0.56f;
    private const float DeckLength = 1.5f;
    private const float DeckThickness = 0.08f;

    /// <summary>Degrees of roll for each degree that the rider turns in a frame.</summary>
    private const float Lean = 3;

    // Shared by every board, since bots come and go all the time.
    private static readonly Material DeckPaint = new(Teal) { Gloss = 0.7f };
    private static readonly Material GripTape = new(Ink) { Gloss = 0.05f };
    private static readonly Material Glow = new(Yellow.Lighten(0.4f)) { IsUnlit = true };
    private static readonly Material PadShell = new(Violet) { Gloss = 0.6f };
    private static readonly Material Stripe = new(Pink) { Gloss = 0.5f };

    /// <summary>The rider's place above the model's origin, where the deck is.</summary>
    public static SceneObject Seat(SceneObject model) =>
        model.AddChild("Deck", Vector3.Up * DeckHeight).AddChild("Rider");

    /// <summary>Puts a board under the rider and lets it carry them.</summary>
    public static void AddBoard(PlayerParts player)
    {
        var (body, model, rider) = (player.Body, player.Model, player.View.SceneObject);
        var board = BoardTuning.Apply(body.AddWalkingBody().Add(new HoverboardMovementController { cameraTransform = player.Camera }));
        Mount(model, rider, model.Add(new TurnRootTowardControllerVelocity { controller = board, turnSpeed = BoardTuning.TurnSpeed }));
        body.Add(new CharacterLandingEffect { effect = CharacterEffects.LandingDust, characterFeet = body.Transform, controller = board });
        player.Reference.animatorController = body.Add(new HoverboardAnimatorController { characterView = player.View, controller = board });
    }

    /// <summary>Puts the board's model under a rider's feet, to pop in and to lean into the turns of <paramref name="turnRoot"/>.</summary>
    public static void Mount(SceneObject model, SceneObject rider, TurnRootTowardControllerVelocity turnRoot) =>
        model.Add(new HoverboardModelRootAnimator
        {
            hoverboardTransform = rider.Board().Transform,
            playerTurnRoot = turnRoot,
            modelAnimatorRoot = rider.Transform,
            tiltModifier = Lean,
        });

    /// <summary>The board's model, with the top of its deck on the rider's feet; it points along +Z.</summary>
    public static SceneObject Board(this SceneObject rider)
    {
        var board = rider.Group("Hoverboard", Vector3.Down * (DeckThickness / 2));
        var (deck, grip, glow) = (DeckPaint, GripTape, Glow);

        board.Part(Shapes.Box, deck, default, new(DeckWidth, DeckThickness, DeckLength - DeckWidth)).Bevel = 0.03f;
        board.Part(Shapes.Box, grip, Vector3.Up * (DeckThickness / 2), new(DeckWidth - 0.1f, 0.02f, DeckLength - DeckWidth));
        foreach (var end in new[] { -1f, 1f })
        {
            var tip = Vector3.Forward * (end * (DeckLength - DeckWidth) / 2);
            board.Part(Shapes.Cylinder, deck, tip, new(DeckWidth, DeckThickness, DeckWidth));
            board.Part(Shapes.Cylinder, grip, tip + (Vector3.Up * (DeckThickness / 2)), new(DeckWidth - 0.1f, 0.02f, DeckWidth - 0.1f));

            // The pads that it floats on, glowing from below.
            var pad = (tip * 0.7f) + (Vector3.Down * (DeckThickness / 2));
            board.Part(Shapes.Cylinder, PadShell, pad, new(0.34f, 0.06f, 0.34f));
            board.Part(Shapes.Disc, glow, pad + (Vector3.Down * 0.035f), new(0.26f)).CastsShadow = false;
        }

        board.Part(Shapes.Box, Stripe, Vector3.Up * ((DeckThickness / 2) + 0.011f), new(0.12f, 0.01f, DeckLength * 0.8f));
        return board;
    }
}
