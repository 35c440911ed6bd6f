namespace Trelk.Tests;

/// <summary>Measures what a round of steady play allocates on the calling thread.</summary>
internal static class Garbage
{
    private const int Rounds = 3;

    /// <summary>
    /// Plays one round to warm up, then measures up to three more and passes at the first that allocates nothing. Play
    /// that makes garbage makes it in every round; the runtime may allocate once on its own, as it recompiles a hot method
    /// later on a loaded machine, and one clean round shows that the play itself makes none.
    /// </summary>
    public static void AssertNone(Action round)
    {
        round();
        var made = new long[Rounds];
        for (var index = 0; index < Rounds; index++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            made[index] = GC.GetAllocatedBytesForCurrentThread() - before;
            if (made[index] == 0)
            {
                return;
            }
        }

        Assert.Fail($"Every round allocated: {string.Join(", ", made)} bytes.");
    }
}
