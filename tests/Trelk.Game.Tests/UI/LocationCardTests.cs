/*
 * Checks that the menu has a card for each enabled location, that the cards lead to their scenes,
 * and that a level preview loads its location once. CreateOptions registers an empty scene for
 * each id in Levels and puts the same ids into the catalogue, with one of them disabled.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Levels;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.UI;

public sealed class LocationCardTests : GameTest
{
    private const LocationId Disabled = LocationId.Mingle;

    /// <summary>
    /// Takes the ids from RainbowTrelk upwards and reverses them, so the cards match in order only
    /// if they follow the catalogue and not the enum's values.
    /// </summary>
    private static readonly LocationId[] Levels =
        [.. Enum.GetValues<LocationId>().Where(id => id >= LocationId.RainbowTrelk).Reverse()];

    [Fact]
    public void EveryEnabledLocationHasACardThatCanBeReachedAndLeadsThere()
    {
        var cards = StartInMenu().Host.Scenes.Active.FindAll<BaseLocationShopElement>();

        // The names are compared in order, and the disabled location must have no card although it
        // is in the catalogue.
        Assert.Equal(Levels.Except([Disabled]).Select(id => $"{id}Card"), cards.Select(card => card.SceneObject.Name));
        foreach (var location in Game.Locations())
        {
            Game.Enter(location);
            Assert.Equal(location.GetSceneName(), Host.Scenes.Active.Name);
        }
    }

    [Fact]
    public void APreviewBroughtUpToDateLeadsOnceToItsLocation()
    {
        var location = StartInMenu().Locations()[1];
        List<string> loads = [];
        Host.Scenes.Loaded += scene => loads.Add(scene.Name);
        // The initializers run from top to bottom, so AddAnimatedButton has to come before the
        // line that requires the settings component from the same card.
        var preview = Template.ForRect("Preview", card => card.Stretch().Add(new LevelPreviewView
        {
            previewImage = card.Add<Image>(),
            nameLabel = card.AddRect("Name").AddLabel(TextLook.Heading),
            button = card.AddAnimatedButton(),
            animatedButtonSettings = card.Require<AnimatedButtonSettings>(),
        }));
        var view = preview.Create(Game.FindActive("MenuCanvas")).Require<LevelPreviewView>();
        // Both calls run before the click. If each attached its own click handler, the location
        // would be loaded twice.
        view.Initialize(location);
        view.UpdateView();

        Game.Click("Preview");

        Game.RunUntil(() => Host.Scenes.Active.Name == location.GetSceneName());
        // The extra seconds give a second load time to show up in the list.
        Game.RunSeconds(2);
        Assert.Equal([location.GetSceneName()], loads);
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
