using Trelk.Content.Courses.Machinery;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Rooms whose door opens on what lies about in them.</summary>
public static class Quests
{
    private const float WallThickness = 0.8f;

    /// <summary>A room with a keycard on a desk in a corner, and the door that it opens at the far end.</summary>
    public static Piece KeycardRoom(float width = 10, float length = 14) => site =>
    {
        var floor = site.Room(width, length);
        var desk = new Vector3((width / 2) - 1.6f, 0, length * 0.3f);
        site.Block(desk + floor.Transform.LocalPosition, new(1.6f, 0.9f, 2.4f), site.Theme.Machinery);
        site.Keycard(floor, desk + new Vector3(-1.4f, 0, 0));
        site.KeycardGate(Vector3.Forward * length);
        site.Through(floor, length);
    };

    extension(Site site)
    {
        /// <returns>Its floor, whose middle lies half its length ahead.</returns>
        private Slab Room(float width, float length)
        {
            var floor = site.Slab(Vector3.Forward * length / 2, width, length);
            var wall = new Vector3((width - 4) / 2, 5, WallThickness);
            foreach (var side in (int[])[-1, 1])
            {
                var foot = new Vector3(side * (width + 4) / 4, 0, length);
                site.Block(foot, wall);
                site.Block(new Vector3(side * (width + WallThickness) / 2, 0, length / 2), new(WallThickness, 3, length));
            }

            return floor;
        }

        /// <summary>The way across a room's floor, and out of its door onto a landing beyond.</summary>
        internal void Through(Slab floor, float length)
        {
            var landing = site.Slab(Vector3.Forward * (length + 3), 5, 6);
            site.Walk(floor.At(0, (length / 2) - 1));
            site.Walk(landing.At(0, 1));
            site.Exit(landing);
        }
    }
}
