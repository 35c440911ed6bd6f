using Trelk.Content.Courses.Routes;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Pieces;

/// <summary>A line of stones with a jump before, between and after them. Most still jumping pieces are one of these.</summary>
/// <param name="Gap">From edge to edge, along the way.</param>
internal sealed record Trail(int Count, float Gap, float Size)
{
    public Outline Outline { get; init; } = Outline.Square;

    /// <summary>How much higher each stone is than the one before.</summary>
    public float Rise { get; init; }

    /// <summary>Degrees to the right at each stone.</summary>
    public float Bend { get; init; }

    /// <summary>How far the stones stand to the right and to the left of the line, in turn.</summary>
    public float Swerve { get; init; }

    /// <summary>How much higher every other stone stands.</summary>
    public float Bump { get; init; }

    /// <summary>Builds the stones and their route, and ends the piece.</summary>
    public List<Slab> Lay(Site site)
    {
        List<Slab> stones = [];
        var (edge, yaw) = (Vector3.Zero, 0f);
        for (var index = 0; index < Count; index++)
        {
            var isOdd = index % 2 == 1;
            var middle = edge + Around(yaw, Gap + (Size / 2), Rise);
            var at = middle + Around(yaw + 90, isOdd ? -Swerve : Swerve, isOdd ? Bump : 0);
            var stone = site.Slab(at, Size, Size, site.Tint(index), Outline);
            stone.Transform.LocalEulerAngles = Vector3.Up * (yaw + (Bend / 2));
            stones.Add(stone);
            site.Jump(stone, leeway: Size / 5);
            if (isOdd)
            {
                site.Coin(at);
            }

            yaw += Bend;
            edge = middle + Around(yaw, Size / 2);
        }

        site.Exit(edge + Around(yaw, Gap, Rise), yaw, Move.Jump);
        return stones;
    }
}
