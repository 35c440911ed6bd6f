using System.Security.Cryptography;
using Trelk.Engine.Physics;

namespace Trelk.Game.Framework.Extensions;

/// <summary>Draws come from <see cref="GameHost.Random"/>, so they are for play and not for effects; a shuffle is not.</summary>
public static class ListExtensions
{
    public static T RandomElement<T>(this IReadOnlyList<T> list) => GameHost.Current.Random.Pick(list);

    /// <summary>0 for an empty list.</summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> list) => GameHost.Current.Random.Range(0, list.Count);

    /// <summary>The last element but one, or the only one.</summary>
    public static T PreLast<T>(this IReadOnlyList<T> list) => list[Math.Max(list.Count - 2, 0)];

    /// <summary>Whether the index is any but the last.</summary>
    public static bool CanUpgradeIndex<T>(this IReadOnlyList<T> list, int index) => index + 1 != list.Count;

    public static void LoopIndex<T>(this IReadOnlyList<T> list, ref int index) =>
        index = list.Count > 0 ? Following(list, index) : throw new InvalidOperationException("Cannot loop an empty list.");

    public static void LoopIndex<T>(this List<T> list, ref int index) => index = Following(list, index);

    public static void LoopIndexDown<T>(this IReadOnlyList<T> list, ref int index) =>
        index = (index == 0 ? list.Count : index) - 1;

    /// <summary>
    /// Shuffles in place from the system's cryptographic bytes, each byte drawn again until every remainder is equally
    /// likely. Not from the game's seeded source: no play depends on it, and a seed does not replay it.
    /// </summary>
    /// <exception cref="ArgumentException">More than 255 elements, which no byte can place fairly.</exception>
    public static void Shuffle<T>(this IList<T> list)
    {
        if (list.Count > byte.MaxValue)
        {
            throw new ArgumentException($"Cannot shuffle more than {byte.MaxValue} elements.", nameof(list));
        }

        Span<byte> box = stackalloc byte[1];
        var n = list.Count;
        while (n > 1)
        {
            do
            {
                RandomNumberGenerator.Fill(box);
            }
            while (box[0] >= n * (byte.MaxValue / n));

            var k = box[0] % n;
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static List<CastHit> RemoveTriggers(this List<CastHit> hits)
    {
        hits.RemoveAll(static hit => hit.Collider.IsTrigger);
        return hits;
    }

    private static int Following<T>(IReadOnlyList<T> list, int index) => list.CanUpgradeIndex(index) ? index + 1 : 0;
}
