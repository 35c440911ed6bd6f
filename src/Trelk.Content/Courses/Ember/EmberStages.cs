using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Ember.BasaltSteps;
using static Trelk.Content.Courses.Ember.ChainedBlocks;
using static Trelk.Content.Courses.Ember.LavaGeysers;
using static Trelk.Content.Courses.Ember.MagmaBlocks;
using static Trelk.Content.Courses.Pieces.Boosts;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.Pieces.Rides;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.Pieces.Wheels;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Ember;

internal static class EmberStages
{
    // The lava lies 6 m under the start, so the rises of the stages so far must never add up to less than -3.
    public static StagePlan[] All =>
    [
        // 1 to 7: each of the depths' own dangers, slow and with room to spare. In the first five the stones are long
        // enough for a running jump pressed 150 ms early or late (see the Rainbow Run's first stages for the figures).
        // The first and the fourth stage are one line of stones each: two jumping pieces in a row would have a short
        // landing between them, which such a jump flies past.
        Ahead(Columns(count: 6, gap: 2.6f, size: 6.7f, rise: 0.4f).WithCoins()),
        HalfRight(Crumbling(count: 3, size: 6.8f, gap: 2.8f, seconds: 1.5f).WithCoins()),
        HalfLeft(Geysers(count: 2, width: 4, spacing: 7).WithCoins()),
        HalfLeft(Stairs(count: 7, rise: 0.6f, gap: 2.2f, width: 4.5f, tread: 7.4f).WithCoins()),
        Right(Swinging(count: 2, width: 4, spacing: 5.6f, beat: 5).WithCoins()),
        HalfRight(Ramp(rise: -3, width: 3.5f), Drifters(count: 3, gap: 2.2f).WithCoins()),
        HalfLeft(Columns(count: 5, gap: 2.8f, rise: 0.7f, bump: 0.6f), Crumbling(count: 3, size: 3.4f, gap: 2.4f).WithCoins()),

        // 8 to 14: quicker, and in pairs.
        HalfLeft(Sweeper(arms: 2).WithCoins(), Geysers(count: 3, width: 3.5f)),
        Right(Ledges(count: 3, gap: 3, rise: 0.5f, side: -1), Swinging(count: 2, width: 3, spacing: 6.5f, beat: 3).WithCoins()),
        HalfRight(Ramp(length: 10, rise: -3, width: 3), Hops(count: 3, gap: 3.8f, size: 3.4f).WithCoins()),
        HalfLeft(Crumbling(count: 5, size: 3, gap: 2.8f, stagger: 1, seconds: 1).WithCoins()),
        HalfLeft(Turntables(count: 2, gap: 2.4f), Pushers(count: 3, width: 3.2f).WithCoins()),
        Right(Geysers(count: 4, width: 3, spacing: 5.5f, beat: 3).WithCoins(), Columns(count: 3, gap: 4, rise: 0.8f)),
        HalfRight(CrossFerries(count: 3, size: 3.4f, gap: 2.6f), Beams(width: 1.4f)),

        // 15 to 21: little floor, late jumps and everything moving at once.
        HalfLeft(Swinging(count: 3, width: 2.6f, spacing: 6, beat: 3), Crumbling(count: 3, size: 3, gap: 3.6f, seconds: 0.9f)),
        HalfLeft(Stampers(width: 3).WithCoins(), Ramp(length: 10, rise: -2.5f, width: 2.6f)),
        HalfRight(Geysers(count: 3, width: 2.6f, spacing: 5, beat: 2), Windmills(width: 2.6f, height: 7).WithCoins()),
        Left(Columns(count: 5, gap: 4.6f, size: 3, rise: 0.3f, bump: 0.4f, swerve: 1.4f).WithCoins()),
        HalfRight(
            Drifters(count: 4, size: 3, gap: 2.8f).WithCoins(),
            Crumbling(count: 4, size: 2.8f, gap: 4.2f, stagger: 1.2f, seconds: 0.8f)),
        HalfLeft(Springboard(rise: 3), Swinging(count: 3, width: 2.4f, spacing: 5.5f, beat: 2).WithCoins()),
        HalfRight(
            Geysers(count: 3, width: 2.4f, spacing: 5, beat: 2),
            Hops(count: 3, gap: 5.4f, size: 3).WithCoins(),
            Crumbling(count: 2, size: 3, gap: 5, seconds: 0.8f)),

        // 22 to 30: the last climb to the throne, on jumps that need nearly all of one's reach.
        Left(Columns(count: 4, gap: 5.6f, size: 2.8f, rise: 0, swerve: 0.6f), Stampers(count: 3, width: 2.6f).WithCoins()),
        HalfRight(Crumbling(count: 4, size: 2.8f, gap: 4.4f, rise: 0.5f, seconds: 1).WithCoins()),
        HalfLeft(Geysers(count: 5, width: 2.4f, spacing: 4.6f, beat: 2).WithCoins()),
        HalfLeft(Drifters(count: 3, size: 2.8f, gap: 3.4f), Swinging(count: 3, width: 2.2f, spacing: 5.5f, beat: 2)),
        HalfRight(Ramp(length: 12, rise: -3, width: 2.2f), Hops(count: 4, gap: 5.8f, size: 2.8f).WithCoins()),
        HalfRight(Lift(rise: -4, size: 3.4f), Crumbling(count: 3, size: 2.6f, gap: 5.2f, stagger: 1.4f, seconds: 0.7f)),
        Left(
            Swinging(count: 2, width: 2.2f, spacing: 5, beat: 2),
            Geysers(count: 2, width: 2.2f, spacing: 4.6f, beat: 2),
            Columns(count: 3, gap: 5.2f, size: 2.8f, rise: 0.5f).WithCoins()),
        HalfLeft(Beams(width: 1.3f), Pushers(count: 3, width: 2.6f).WithCoins()),
        HalfRight(
            Crumbling(count: 3, size: 2.6f, gap: 5.6f, seconds: 0.7f),
            Swinging(count: 2, width: 2.2f, spacing: 5, beat: 2),
            Hops(count: 2, gap: 5.9f, size: 2.8f).WithCoins()),
    ];
}
