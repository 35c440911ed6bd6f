/*
 * Checks how a graphics level is chosen, applied, saved and adjusted automatically. Button events
 * and direct service calls set the level; the results are read from the render settings, the
 * scene, the saved player data and the analytics journal. Restarting within a test shows what the
 * save keeps.
 */
using Trelk.Engine.Rendering;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Buttons;
using Trelk.Services.Analytics;
using static Trelk.Game.Framework.Graphics.ManualGraphicsQualityLevel;

namespace Trelk.Game.Tests.Framework.Graphics;

public sealed class GraphicsQualityTests : GameTest
{
    private GraphicsQualityService Quality => Game.Resolve<GraphicsQualityService>();

    [Fact]
    public void AChoiceAppliesAtOnceIsReportedOnceAndSurvivesARestart()
    {
        StartInMenu().RunSeconds(2);
        Quality.EnableAutoGraphics();
        var (sun, camera) = (Game.Find<SceneAtmosphere>()!, Game.Find<CameraRenderFarSetter>()!.Camera!);
        var (lowSun, lowFar) = (sun.SunIntensity, camera.Far);

        // One press passes through several interaction states, so all of them are published; the
        // journal must not gain a report for each.
        foreach (var state in Enum.GetValues<ButtonInteractionState>())
        {
            Publish(new QualityButtonEvent { manualGraphicsQualityLevel = High, InteractionState = state });
        }

        Assert.True(sun.SunIntensity < lowSun && camera.Far > lowFar);
        StartInMenu();
        Assert.Equal((RenderQuality.High, false), (Host.Rendering.Quality, Quality.IsAutoGraphicsEnabled));
        var events = File.ReadLines(Folder.PathOf(AnalyticsJournal.FileName));
        Assert.Equal(2, events.Count(line => line.Contains("target_graphic_changed", StringComparison.Ordinal)));
    }

    [Fact]
    public void AButtonAppliesItsLevelBeforeItEndsAutomaticMode()
    {
        StartInMenu();
        Quality.EnableAutoGraphics();
        var player = Game.Resolve<DataLoader>().Snapshot.PlayerData;
        List<(string, bool)> saves = [];
        using var subscription = Game.Resolve<ISubscriber<GameSaveData>>()
            .Subscribe(_ => saves.Add((player.SelectedGraphicsQuality, player.IsAutoGraphicsEnabled)));

        Publish(new QualityButtonEvent { manualGraphicsQualityLevel = Medium });

        // Both saves already carry Medium, and automatic mode is still on in the first. Ending it
        // first would save the old level once.
        Assert.Equal([("Medium", true), ("Medium", false)], saves);
    }

    /// <summary>
    /// "high" differs from High only by case, and "7" is text that Enum.TryParse accepts as a
    /// number, so plain parsing would let it through.
    /// </summary>
    [Theory]
    [InlineData("Ultra")]
    [InlineData("high")]
    [InlineData("7")]
    public void AnUnknownSavedLevelAppliesNothingIsReportedOnceAndIsReplacedByTheLevelInForce(string name)
    {
        var saves = StartInMenu().Resolve<DataLoader>();
        saves.Snapshot.PlayerData.SelectedGraphicsQuality = name;
        saves.Save(true);
        var changes = 0;

        // Rendering is preset to Medium while the service reports Low. Medium surviving the start
        // shows that the bad name caused no level to be applied.
        StartInMenu(_ => GameHost.Current.Rendering.Quality = RenderQuality.Medium);
        using var subscription = Game.Resolve<ISubscriber<GraphicsQualityChangedEvent>>().Subscribe(_ => changes++);

        Assert.Contains($"'{name}' is no graphics quality level", Assert.Single(Game.Entries, entry => entry.Level == LogLevel.Warning).Message);
        Assert.Equal((RenderQuality.Medium, Low), (Host.Rendering.Quality, Quality.GetCurrentGraphicsQuality()));
        Assert.Equal("Low", Game.Resolve<DataLoader>().Snapshot.PlayerData.SelectedGraphicsQuality);

        Publish(new QualityButtonEvent { manualGraphicsQualityLevel = High });
        Assert.Equal(("High", 1), (Game.Resolve<DataLoader>().Snapshot.PlayerData.SelectedGraphicsQuality, changes));
    }

    /// <summary>
    /// 30 fps steps down and 60 steps up, while 40 holds the level. Low and High are the ends of
    /// the range, and a time scale of 0 prevents the step.
    /// </summary>
    [Theory]
    [InlineData(30, 1, Medium, Low)]
    [InlineData(30, 1, Low, Low)]
    [InlineData(40, 1, Medium, Medium)]
    [InlineData(60, 1, Low, Medium)]
    [InlineData(60, 1, High, High)]
    [InlineData(30, 0, Medium, Medium)]
    public void AutomaticModeStepsAfterThirtySamples(
        int fps, float timeScale, ManualGraphicsQualityLevel from, ManualGraphicsQualityLevel to)
    {
        StartInMenu().Fps = fps;
        Quality.SetGraphicsQuality(from);
        Quality.EnableAutoGraphics();
        Time.Scale = timeScale;

        Game.RunSeconds(29);
        Assert.Equal(from, Quality.GetCurrentGraphicsQuality());
        // This passes the thirtieth second, with 32 run in all. One batch of samples moves one
        // level, so 60 fps takes Low to Medium and not to High.
        Game.RunSeconds(3);
        Assert.Equal(to, Quality.GetCurrentGraphicsQuality());
    }
}
