/*
 * Checks how assets are loaded by key, shared between handles and dropped, along with the simpler
 * resource and shipped file lookups. Loads finish only when frames run, so the tests ask first,
 * run frames and then look at the handles. Errors that are logged and not taken fail a test when
 * the base class is disposed, which is how the tests notice an unwanted one.
 */
using Trelk.Engine.Assets;

namespace Trelk.Engine.Tests.Assets;

public sealed class AssetTests() : EngineTest(new HostOptions { Assets = Catalogue, Resources = Catalogue })
{
    private const string Key = "Icons[Coin]";

    // The factory makes a new list on each call, so two equal references prove that the loaded
    // object was shared.
    private static AssetCatalogue Catalogue => new() { [Key] = () => new List<int>() };

    [Fact]
    public void An_asset_arrives_on_a_later_frame_and_is_shared_until_its_last_release()
    {
        var (first, second) = (Load(), Load());
        var completions = 0;
        // The throwing handler must cost one logged error and not keep the next handler from
        // running.
        first.Completed += _ => throw new InvalidOperationException("A faulty handler");
        first.Completed += _ => completions++;
        Assert.False(first.IsDone);

        RunFrames(2);
        // A handler added after completion is called at once, which brings the count to 2.
        first.Completed += _ => completions++;
        Assert.Single(TakeErrors());
        Assert.Equal((2, AssetStatus.Succeeded), (completions, first.Status));
        Assert.Same(first.Result, second.Result);

        first.Release();
        // A second release of the same handle counts for nothing, so the other handle still holds
        // the asset.
        first.Release();
        Assert.Equal((false, 1), (first.IsValid, Host.Assets.LoadedCount));
        second.Release();
        Assert.Equal(0, Host.Assets.LoadedCount);
    }

    [Fact]
    public void An_unknown_key_a_wrong_type_and_a_failing_key_fail_quietly()
    {
        var (unknown, mistyped) = (Host.Assets.Load<object>("Nothing"), Host.Assets.Load<string>(Key));
        RunFrames(1);
        // The key starts to fail only after the mistyped load has ended, so that one fails by its
        // type alone.
        Host.Assets.FailingKeys.Add(Key);
        var failing = Load();
        RunFrames(1);

        Assert.All([unknown.Status, mistyped.Status, failing.Status], status => Assert.Equal(AssetStatus.Failed, status));
        Assert.Equal(0, Host.Assets.LoadedCount);
    }

    [Fact]
    public void A_load_released_on_its_way_ends_the_wait_for_it_and_holds_nothing()
    {
        Host.Assets.StalledKeys.Add(Key);
        var (released, kept) = (Load(), Load());
        // The logged error would fail the test on disposal if a released handle still completed.
        released.Completed += _ => Log.Error("Completed after its release");
        RunFrames(5);
        released.Release();
        Assert.Equal((true, false), (released.IsDone, kept.IsDone));

        Host.Assets.StalledKeys.Clear();
        RunFrames(1);
        Assert.NotNull(kept.Result);
        kept.Release();
        Assert.Equal(0, Host.Assets.LoadedCount);
    }

    [Fact]
    public void A_resource_is_made_once()
    {
        Assert.Same(Assert.IsType<List<int>>(Host.Resources.Load<object>(Key)), Host.Resources.Load<List<int>>(Key));
        Assert.Null(Host.Resources.Load<object>("Nothing"));
    }

    [Fact]
    public void Shipped_files_are_listed_by_folder_at_any_depth()
    {
        var files = new ShippedFiles(["Runs/b.run", "Runs/Lava/a.run", "Runs/c.txt", "RunsOld/d.run"], _ => Stream.Null);

        // RunsOld shares the prefix but is another folder. The result is in ordinal order, where a
        // capital L comes before a small b.
        Assert.Equal(["Runs/Lava/a.run", "Runs/b.run"], files.List("Runs", ".run"));
        Assert.Throws<FileNotFoundException>(() => files.Open("runs/b.run"));
    }

    private AssetHandle<List<int>> Load() => Host.Assets.Load<List<int>>(Key);
}
