/*
 * Defines the template of a golden arrow that bobs as a whole while its blades turn.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Motion;

namespace Trelk.Content.Courses.Pads;

/// <summary>Bobs over the next checkpoint.</summary>
public static class GuideArrow
{
    public static Template Template { get; } = new("GuideArrow", arrow =>
    {
        arrow.Add(new ObjectLoopAnimator { position = { vector = Vector3.Up * 0.7f, speed = 0.6f } });
        // The spin goes on a child, so it leaves the transform that the loop animator moves alone.
        var blades = arrow.AddChild("Blades").Spinning(Vector3.Up * 100);
        var gold = new Material(Palette.Yellow) { Emission = 0.5f, Gloss = 0.7f };
        blades.Part(PadShapes.Arrow, gold, default, new(1.7f, 1.9f, 0.55f)).CastsShadow = false;
    });
}
