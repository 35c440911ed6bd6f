using Trelk.Content.Art;
using Trelk.Content.Courses.Bosses;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Round arenas where a boss stands in the way until four buttons round it have been stepped on.</summary>
public static class Bosses
{
    /// <summary>Beyond this from the boss, its attacks never reach.</summary>
    private const float SafeMargin = 1.6f;

    /// <summary>The ring walk round the boss turns by at most this at a time, so that no straight stretch cuts into reach.</summary>
    private const float RingStep = 30;

    /// <summary>Over this the way on cannot be jumped: it is a bridge that shows when the boss dies.</summary>
    private const float Gap = 12;

    /// <summary>The fight is heard from this far beyond its floor's edge.</summary>
    private const float HearingMargin = 2;

    public static BossLook Guard { get; } = new(GuardModel.Build, GuardModel.Height);

    /// <summary>The guard in a round yard; the bridge on lies beyond it.</summary>
    /// <param name="radius">Of the floor; it leaves room to walk round outside the attacks' reach.</param>
    public static Piece BossArena(float radius = 15) => site => site.BossArena(radius, Guard);

    extension(Site site)
    {
        /// <summary>A boss in the middle of a round floor, four buttons round it, and a bridge on that shows at its death.</summary>
        public void BossArena(float radius, BossLook look, Color? floorColor = null)
        {
            var middle = Vector3.Forward * radius;
            var floor = site.Disc(middle, radius * 2, floorColor);
            var fight = site.Boss(floor, Vector3.Zero, look, radius + HearingMargin);
            var (ring, reach) = (look.Reach + SafeMargin, look.Reach * 0.55f);
            Spot Around(float degrees, float distance)
            {
                var point = Modelling.Around(degrees, distance);
                return floor.At(point.X, point.Z);
            }

            var heading = 180f;
            site.Walk(Around(heading, ring));
            foreach (var button in (float[])[225, 315, 405, 495])
            {
                for (; heading + RingStep < button; heading += RingStep)
                {
                    site.Walk(Around(heading + RingStep, ring));
                }

                heading = button;
                site.Walk(Around(heading, ring));
                var spot = Modelling.Around(button, reach);
                site.BossButton(floor, spot);
                site.Dash(floor.At(spot.X, spot.Z), fight.IsQuiet);
                site.Walk(Around(heading, ring));
            }

            for (; heading - RingStep > 360; heading -= RingStep)
            {
                site.Walk(Around(heading - RingStep, ring));
            }

            site.Walk(Around(360, ring));
            var bridge = site.Slab(middle + (Vector3.Forward * (radius + (Gap / 2))), 4, Gap + 1);
            bridge.SceneObject.SetActive(false);
            fight.Win.objects.Add(new(bridge.SceneObject, true));
            var landing = site.Slab(Vector3.Forward * ((radius * 2) + Gap + 3), 6, 6);
            site.Walk(floor.At(0, radius - 1));
            site.Walk(landing);
            site.Exit(landing);
        }
    }
}
