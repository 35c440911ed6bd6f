/*
 * Checks how one scene takes the place of another, on a host with two scenes of its own. The
 * probes and the host's Loaded and Unloaded events write into one journal, so a single list shows
 * how callbacks and events interleave. A load is only requested by the call; the next frame
 * carries it out.
 */
namespace Trelk.Engine.Tests.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly List<string> _journal = [];
    private readonly GameHost _host;

    public SceneLoadingTests()
    {
        _host = new GameHost(new HostOptions
        {
            Scenes =
            [
                new("Boot", scene => scene.Add("Root").Add(new Probe("boot", _journal))) { BuildIndex = 0 },
                new("Level", scene => scene.Add("Root").Add(new Probe("level", _journal))) { BuildIndex = 2, Key = "levels/1" },
            ],
        });
        _host.Scenes.Unloaded += scene => _journal.Add($"unloaded {scene.Name}");
        _host.Scenes.Loaded += scene => _journal.Add($"loaded {scene.Name}");
        // Drops what starting the host has written, such as the creation of the boot scene, so
        // tests see only later entries.
        _journal.Clear();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("name")]
    [InlineData("index")]
    [InlineData("key")]
    public void A_load_replaces_the_scene_on_the_next_frame_and_spares_persistent_objects(string way)
    {
        var scenes = _host.Scenes;
        var keeper = scenes.Persistent.Add("Keeper");

        // The level is second in the list but has build index 2, so the index is matched by its
        // value and not by position.
        var load = way == "name" ? scenes.Load("Level") : way == "index" ? scenes.Load(2) : scenes.LoadByKey("levels/1");
        load.Completed += _ => _journal.Add("completed");
        Assert.Equal("Boot", scenes.Active.Name);
        _host.RunFrame(0.01f);

        // Boot is replaced before its first frame, so it has no start entry. Take(8) leaves out
        // what the new scene writes after its own start.
        Assert.Equal(
            "boot.disable, boot.destroy, unloaded Boot, level.create, level.enable, loaded Level, completed, level.start",
            string.Join(", ", _journal.Take(8)));
        Assert.Same(scenes.Active, load.Scene);
        Assert.True(keeper.IsActive);
    }

    [Fact]
    public void An_unknown_scene_fails_its_load_and_leaves_the_old_one()
    {
        var load = _host.Scenes.Load("Nowhere");
        _host.RunFrame(0.01f);

        // A failed load still finishes: it is done, with no scene, and the call itself does not
        // throw.
        Assert.True(load.IsDone);
        Assert.Null(load.Scene);
        Assert.False(_host.Scenes.Active.IsDestroyed);
    }
}
