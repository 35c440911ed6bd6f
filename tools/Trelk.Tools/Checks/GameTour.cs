/*
 * Takes one running game through its start-up, scenes, assets and static content, and reports what
 * is wrong on the way. Objects found go through Examine, which queues templates and hands the rest
 * to the media check. BuildTemplates empties that queue after each scene and once more at the end.
 * The order in Run matters, because a template is built in whichever scene is active at the time.
 */
using Trelk.Content;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Assets;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Saving;
using Trelk.Game.MiniGames.Core;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Checks;

/// <summary>Visits every scene and builds every template of one running game, in its current language.</summary>
internal sealed class GameTour(GameDriver game, Report report)
{
    private const float SceneSeconds = 2;
    private const float TemplateSeconds = 0.5f;

    /// <summary>
    /// Shared by the whole tour, since it remembers what it has seen. An object that several scenes
    /// refer to is examined once, and a template is queued once.
    /// </summary>
    private readonly AssetFinder _finder = new();
    private readonly Queue<Template> _templates = [];

    private GameHost Host => game.Host;

    public void Run()
    {
        // The first scene leaves by itself, so it is looked at before any frame runs.
        var first = Host.Scenes.Active;
        Visit(first.Name, () => Inspect(first));
        Visit("Start-up", () => game.WaitForMenu());
        Visit("Locations", () => CatalogueCheck.Run(game, report));
        Visit("Texts", CheckIconsOfTerms);
        Visit("Project", () => Inspect(Host.Scenes.Persistent));
        foreach (var scene in Host.Scenes.Definitions.Where(scene => scene != first.Definition))
        {
            Visit(scene.Name, () => PlayScene(scene));

            // A template may need the services of the scene that refers to it.
            BuildTemplates();
        }

        Visit("Assets", LoadAssets);
        Visit("Content", () => Examine(AssetFinder.StaticValuesOf(typeof(TrelkGame).Assembly)));
        // Builds what only the assets and static values led to, in the scene that was played last.
        BuildTemplates();
    }

    /// <summary>
    /// The language is part of the name because the tour is made once for each language, all into
    /// the same report.
    /// </summary>
    private void Visit(string place, Action check) => report.Visit($"{place} in {Host.Translations.Language}", check);

    private void CheckIconsOfTerms()
    {
        foreach (var (term, text) in Host.Translations.TableOf(Host.Translations.Language))
        {
            LabelCheck.CheckIcons(Host, $"The term '{term}'", text, report);
        }
    }

    private void PlayScene(SceneDefinition definition)
    {
        // A scene that belongs to a location is entered through the game, as its card would do it.
        // Any other scene is loaded directly.
        if (game.Locations().FirstOrDefault(location => location.GetSceneName() == definition.Name) is { } location)
        {
            // The card of a place for sale opens nothing until it is bought.
            var bought = game.Resolve<DataLoader>().Snapshot.PlayerData.BoughtLocationsStorage;
            if (!bought.IsLocationBought(location.LocationId))
            {
                bought.BuyLocation(location.LocationId, PurchaseSourceType.Inventory);
            }

            game.Enter(location);
        }
        else
        {
            Host.Scenes.LoadNow(definition);
        }

        game.RunSeconds(SceneSeconds);
        Inspect(Host.Scenes.Active);
    }

    private void BuildTemplates()
    {
        // Inspecting a copy can queue further templates, so this goes on until no new ones turn
        // up. It comes to an end because the finder does not return the same template twice.
        while (_templates.TryDequeue(out var template))
        {
            report.Cover("templates", template.Name);
            // A template skipped here has already been counted as covered.
            if (!IsBuiltByALocation(template))
            {
                Visit(template.Name, () => Build(template));
            }
        }
    }

    /// <summary>
    /// The interface of a kind of game, and the bots of a mini-game, need the services of such a scene, and are inspected
    /// with it.
    /// </summary>
    private bool IsBuiltByALocation(Template template) => game.Locations().Any(location =>
        (game.Resolve<MiniGameUIConfig>().MiniGameUITemplates.TryGetValue(location.miniGameType, out var data)
            && data.templateObjects.Contains(template))
        || game.Resolve<ProceduralMultiplayerConfig>().SceneConfigs.GetValueOrDefault(location.GetSceneName())?.BotTemplate
            == template);

    private void Build(Template template)
    {
        var stage = Host.Scenes.Active.AddScreen("Stage");
        var copy = template.Create(prepare: root =>
        {
            // A piece of interface without a canvas of its own is put under the stage's screen.
            // Anything else stays a root of its own.
            if (root.Transform is RectTransform && root.Get<Canvas>() is null)
            {
                root.SetParent(stage, keepWorldPose: false);
            }
        });

        // Once before it runs as well, since it may be gone within moments.
        Inspect(copy);
        game.RunSeconds(TemplateSeconds);
        Inspect(copy);
        copy.Destroy();
        stage.Destroy();
        game.RunFrames(1);
    }

    private void LoadAssets()
    {
        // The list keeps one handle for each key. Left as a query, it would start new loads each
        // time it was gone through, and those waited for would not be those examined and released
        // below.
        var loads = Host.Assets.Keys.Select(Host.Assets.Load<object>).ToList();
        game.RunUntil(() => loads.TrueForAll(load => load.IsDone));
        foreach (var load in loads)
        {
            report.Cover("keyed assets", load.Key);
            if (load.Status == AssetStatus.Failed)
            {
                report.Add($"The asset '{load.Key}' does not load.");
            }

            // Examined before the release, while the asset is still held. A null result does no
            // harm, as the search passes over nulls.
            Examine([load.Result]);
            load.Release();
        }

        Examine(Host.Resources.Paths.Select(Host.Resources.Load<object>));
        Examine(Host.UI.InlineIcons.Values);
    }

    private void Inspect(Scene scene)
    {
        report.Cover("scenes", scene.Name);
        // Works on a copy of the roots, so that a change to the scene during the inspection cannot
        // break the loop.
        foreach (var root in scene.Roots.ToArray())
        {
            Inspect(root);
        }
    }

    private void Inspect(SceneObject root)
    {
        LabelCheck.Run(Host, root, report);
        // The finder does not look inside scene objects, so the components of the whole tree are
        // gathered here as its starting points.
        Examine(root.GetAllInChildren<Component>());
    }

    private void Examine(IEnumerable<object?> holders)
    {
        foreach (var found in _finder.Search(holders))
        {
            if (found is Template template)
            {
                _templates.Enqueue(template);
            }
            else
            {
                MediaCheck.Run(found, report);
            }
        }
    }
}
