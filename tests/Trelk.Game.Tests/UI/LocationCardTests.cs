using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Levels;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.UI;

public sealed class LocationCardTests : GameTest
{
    private const LocationId Disabled = LocationId.Mingle;

    private static readonly LocationId[] Levels =
        [.. Enum.GetValues<LocationId>().Where(id => id >= LocationId.RainbowTrelk).Reverse()];

    [Fact]
    public void EveryEnabledLocationHasACardThatCanBeReachedAndLeadsThere()
    {
        var cards = StartInMenu().Host.Scenes.Active.FindAll<LevelPreviewView>();

        Assert.Equal(Levels.Except([Disabled]).Select(id => $"{id}Card"), cards.Select(card => card.SceneObject.Name));
        foreach (var location in Game.Locations())
        {
            Game.Enter(location);
            Assert.Equal(location.GetSceneName(), Host.Scenes.Active.Name);
        }
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        return options with
        {
            Scenes = [.. Levels.Select(id => new SceneDefinition(id.ToString(), _ => { })), .. options.Scenes],
            BuildProject = options.BuildProject + (project => project.ReplaceLevels(
                Levels.Select(id => new SceneData { locationShopElementData = new(id), IsEnabled = id != Disabled }))),
        };
    }
}
