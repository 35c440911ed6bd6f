/*
 * Checks that MiniGameUIManager builds the templates of one mini-game kind as children of its own
 * scene object, and that a kind missing from the config adds no child and logs one warning. The
 * loader has to run its own start before the log is cleared, so that the later checks see only
 * what the two explicit calls write.
 */
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Tests.MiniGames;

public sealed class MiniGameUITests : GameTest
{
    [Fact]
    public void TheLoaderMakesTheInterfaceOfTheKindUnderItselfTheLastTemplateInFrontAndWarnsOfAKindWithoutOne()
    {
        StartInMenu();
        Game.Resolve<MiniGameUIConfig>().MiniGameUITemplates[MiniGameType.Mingle] = new MiniGameUIData
        {
            templateObjects = [new Template("First", _ => { }), new Template("Second", _ => { })],
        };
        var scene = Host.Scenes.LoadNow(new("Empty", _ => { }));
        var holder = scene.Add("Interface");
        holder.AddChild("Already there");
        var loader = holder.Add<MiniGameUIManager>();

        // Its own start has loaded the kind of the scene already, which this one, not in the catalogue, does not have.
        Game.RunFrames(1);
        Assert.Equal(["Already there"], holder.Children.Select(child => child.Name));
        Game.Entries.Clear();

        loader.LoadMiniGameUI(MiniGameType.Mingle);
        // Listed as First and Second, the templates come out reversed and ahead of the older
        // child, so each goes in at the front in its turn.
        Assert.Equal(["Second", "First", "Already there"], holder.Children.Select(child => child.Name));
        Assert.Empty(Game.Entries);

        Game.Resolve<MiniGameUIConfig>().MiniGameUITemplates.Remove(MiniGameType.Avalanche);
        loader.LoadMiniGameUI(MiniGameType.Avalanche);
        Assert.Equal(3, holder.Children.Count);
        var warning = Assert.Single(Game.Entries);
        Assert.Equal(new LogEntry(LogLevel.Warning, "No UI prefabs found for MiniGameType: Avalanche"), warning);
    }
}
