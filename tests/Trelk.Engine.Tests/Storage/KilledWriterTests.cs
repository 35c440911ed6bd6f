/*
 * Checks that killing a process in the middle of its writes leaves whole files, in the order
 * written, and a folder that opens again. The test starts its own assembly as a child with an
 * environment variable set, and the module initializer then turns that child into an
 * endless-looking writer. The child reports when its first round is on disk, and the parent kills
 * it after a short random wait and inspects the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Trelk.Engine.Storage;

namespace Trelk.Engine.Tests.Storage;

public sealed class KilledWriterTests
{
    private const string FolderVariable = "TRELK_WRITE_UNTIL_KILLED";

    [Fact]
    public void A_killed_writer_leaves_whole_files_in_order_and_no_lock()
    {
        using var parent = DataFolder.CreateTemporary();
        var location = parent.PathOf("data");
        var random = new RandomSource(1);
        for (var kill = 0; kill < 15; kill++)
        {
            using var writer = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [GetType().Assembly.Location])
            {
                Environment = { [FolderVariable] = location },
                RedirectStandardOutput = true,
            })!;
            try
            {
                Assert.Equal("writing", writer.StandardOutput.ReadLine());
                Assert.Throws<DataFolderException>(() => DataFolder.Open(location, "Trelk"));
                Thread.Sleep(random.Range(0, 40));
            }
            finally
            {
                // In a finally block, so the child does not outlive a failed assertion.
                writer.Kill();
                writer.WaitForExit();
            }

            using var folder = DataFolder.Open(location, "Trelk");
            var (paid, owned) = (RoundIn(folder, "paid.json"), RoundIn(folder, "owned.json"));
            Assert.Empty(Directory.GetFiles(location, "*.corrupt*"));
            // Each round writes paid before owned. A kill between the two in round 7 leaves 7 and
            // 6, a difference of 1; owned must never be ahead.
            Assert.InRange(paid - owned, 0, 1);
        }
    }

    /// <summary>Turns this executable into the writer when the test starts it as a child.</summary>
    [ModuleInitializer]
    internal static void WriteUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } location)
        {
            return;
        }

        var folder = DataFolder.Open(location, "Trelk");
        // Large texts make each write take longer, so a kill is more likely to fall inside one.
        var padding = new string('x', 200_000);
        for (var round = 0; round < 10_000; round++)
        {
            var text = $$"""{"padding": "{{padding}}", "round": "{{round}}"}""";
            folder.Write("paid.json", text);
            folder.Write("owned.json", text);
            if (round % 10 == 0)
            {
                folder.Flush();
            }

            // Round 0 has just been flushed, so both files come from this child and not from one
            // killed earlier at a higher round.
            if (round == 0)
            {
                Console.WriteLine("writing");
            }
        }

        // Ends the child here, before it could go on to run the tests itself.
        Environment.Exit(1);
    }

    private static int RoundIn(DataFolder folder, string name) =>
        int.Parse(folder.Read(name, StringTable.Parse)!["round"], CultureInfo.InvariantCulture);
}
