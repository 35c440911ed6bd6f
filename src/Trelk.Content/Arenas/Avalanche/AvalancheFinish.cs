/*
 * Ends the climb with one wide checkpoint trigger, dressed with confetti points, a checkered strip
 * on the ground and an arch. Build makes the checkpoint first, because the confetti effects hold a
 * reference to it, then draws the strip and the arch under the same stage object and returns the
 * checkpoint. Positions are local to the stage, with +Z leading on past the line.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Checkpoints.Reactions;
using static Trelk.Content.Arenas.Avalanche.AvalanchePalette;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>The line across the top of the slope: whoever crosses it has made it.</summary>
internal static class AvalancheFinish
{
    private const float TriggerHeight = 5.5f;
    private const float TriggerDepth = 8;
    private const float ArchHeight = 9;
    private const int Squares = 28;
    private const float BannerSquare = 0.8f;

    /// <summary>Its checkpoint, at the middle of the line and facing on.</summary>
    public static TrelkCheckpoint Build(SceneObject stage, float width)
    {
        // The box rests on the ground and reaches from 2 before the stage's origin to 6 beyond it:
        // its centre is at 8 / 2 - 2 = 2, with 4 on either side.
        var trigger = new BoxCollider
        {
            IsTrigger = true,
            Size = new(width, TriggerHeight, TriggerDepth),
            Center = new(0, TriggerHeight / 2, (TriggerDepth / 2) - 2),
        };
        var checkpoint = stage.AddChild("Checkpoint").With(trigger).Add(new TrelkCheckpoint());
        for (var spot = -2; spot <= 2; spot++)
        {
            checkpoint.SceneObject.AddChild("Confetti", new Vector3(spot * width / 5, 1.5f, 2))
                .Add(new CheckpointConfettiEffect { checkpointBase = checkpoint, effect = CharacterEffects.Confetti });
        }

        Line(stage.Group("Line", new(0, 0.03f, 0)), width);
        Arch(stage.Group("Arch", default), width - 3);
        return checkpoint;
    }

    private static void Line(SceneObject line, float width)
    {
        var side = width / Squares;
        for (var square = 0; square < 2 * Squares; square++)
        {
            // Squares 0 to 27 fill one row and 28 to 55 the next. Square 30 is row 1, column 2, an
            // odd sum, so it is white; counting the row in shifts the second row by one colour.
            var (row, column) = Math.DivRem(square, Squares);
            var middle = new Vector3((column - ((Squares - 1) / 2f)) * side, 0, (row - 0.5f) * side);
            var color = (row + column) % 2 == 0 ? Palette.Ink : Color.White;
            line.Part(Shapes.Cube, color, middle, new(side, 0.04f, side)).CastsShadow = false;
        }
    }

    private static void Arch(SceneObject arch, float span)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var post = arch.Group("Post", Vector3.Right * side * span / 2)
                .With(new CylinderCollider { Radius = 0.5f, Height = ArchHeight, Center = Vector3.Up * ArchHeight / 2 });
            for (var stripe = 0; stripe < 6; stripe++)
            {
                var color = stripe % 2 == 0 ? Flag : Palette.Cream;
                post.Part(Shapes.Cylinder, color, Vector3.Up * (stripe + 0.5f) * ArchHeight / 6, new(1, ArchHeight / 6, 1));
            }

            post.Part(Shapes.Star, new Material(Palette.Yellow) { Emission = 0.35f, Gloss = 0.9f }, Vector3.Up * (ArchHeight + 1.2f), new(2.2f, 2.2f, 0.5f));
        }

        var banner = arch.Group("Banner", Vector3.Up * (ArchHeight - 0.8f));
        banner.Part(Shapes.Box, new Material(Banner) { Emission = 0.2f }, default, new(span, 1.6f, 0.4f));
        // The cast drops the last part of a square, so none overhangs the banner: a span of 53
        // gives 66.
        for (var square = 0; square < (int)(span / BannerSquare); square++)
        {
            var x = (square - ((span / BannerSquare) - 1) / 2f) * BannerSquare;
            var color = square % 2 == 0 ? Palette.Ink : Color.White;
            // The banner's faces lie at 0.2 from its middle, so squares 0.05 thick centred at 0.22
            // stand 0.045 proud and stay visible.
            foreach (var face in (float[])[-0.22f, 0.22f])
            {
                banner.Part(Shapes.Cube, color, new(x, 0, face), new(BannerSquare, BannerSquare, 0.05f)).CastsShadow = false;
            }
        }
    }
}
