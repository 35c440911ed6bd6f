/*
 * Plants one example of each listed fault in a copy of the game's options and checks that
 * ContentCheck reports them. The faults enter by four ways: an added scene, an extra step in the
 * project build, a broken asset, and language files altered as they are opened. The helpers below
 * each make one group of faults, and the expected texts name them.
 */
using System.Text;
using Trelk.Content;
using Trelk.Engine.Assets;
using Trelk.Engine.Audio;
using Trelk.Engine.Localization;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Checks;

namespace Trelk.Game.Tests.Tools;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Each piece is spliced in just behind the opening brace of its file, so it must end with a
    /// comma. Count is in both languages with different placeholders, while OnlyEnglish is left out
    /// of Russian and Turkish alike.
    /// </summary>
    private static readonly Dictionary<string, string> FaultyTerms = new()
    {
        ["Languages/English.json"] = """ "OnlyEnglish": "Hi", "Count": "{0} left", "Odd": "猫 <sprite index=nope>", """,
        ["Languages/Russian.json"] = """ "Count": "{1}", """,
    };

    [Fact]
    public void Every_kind_of_fault_is_reported()
    {
        var game = TrelkGame.CreateOptions();
        var report = ContentCheck.Run(game with
        {
            Scenes = [.. game.Scenes, new SceneDefinition("Faulty", BuildFaultyScene)],
            BuildProject = game.BuildProject + ListALocationWithoutAScene,
            Assets = new AssetCatalogue { ["Broken"] = () => throw new InvalidDataException() },
            ShippedFiles = new ShippedFiles(game.ShippedFiles.List(""), OpenWithFaultyTerms),
        });

        string[] expected =
        [
            "'OnlyEnglish' in Turkish is missing",
            "'Count' in Russian has other placeholders",
            "'Odd' in English needs the glyph U+732B",
            "'Odd' shows the unknown icon 'nope'",
            "'NoSuchTerm' is asked for",
            "Hidden, \"NoSuchTerm\", overflows at 960x540",
            "Nothing is bound under System.Version",
            "'Torn' shows nothing",
            "lacks the sound 'ButtonClick'",
            "'Empty' has no clip",
            "'Loud' is clipped",
            "'Mute' is silent",
            "'Broken' does not load",
            "catalogue is invalid",
            "None has no scene",
        ];
        // Joined into one text so that each fault may stand anywhere in the report, in any order
        // and among other problems.
        var problems = string.Join('\n', report.Problems);
        Assert.All(expected, fault => Assert.Contains(fault, problems));
    }

    private static void BuildFaultyScene(Scene scene)
    {
        // One sample of 1.5 lies beyond full scale, which is 1, and makes Loud clipped; Mute
        // leaves its samples untouched at zero.
        AudioClip[] clips = [new("Loud", 10, samples => samples[5] = 1.5f), new("Mute", 10, _ => { })];
        var library = new SoundLibrary { sounds = [new Sound("Empty"), new Sound("Bad") { AudioClips = clips }] };
        scene.Add("Audio").Add(new AudioManager { soundLibrary = library });
        scene.Add("Spawner").Add(new Spawner(Template.ForRect("Card", BuildCard)));
    }

    private static void BuildCard(SceneObject card)
    {
        card.WithImage(new TextureSprite(new SvgTexture("Torn", "<svg><path", Vector2.One)));
        // Switched off and only 20 by 20, so the check must look at inactive labels as well to
        // find the unknown term and the overflow.
        card.AddRect("Hidden").Sized(20, 20).With(new Label()).With(new LocalizedLabel("NoSuchTerm")).SetActive(false);
    }

    /// <summary>
    /// Runs after the game's own project build, since the repository must exist by then, and puts a
    /// new catalogue with one extra entry in the old one's place.
    /// </summary>
    private static void ListALocationWithoutAScene(Scene project)
    {
        var configs = project.Find<ConfigRepository>()!.configs;
        var catalogue = configs.OfType<ScenesConfig>().Single();
        var nowhere = new SceneData { locationShopElementData = new(LocationId.None, default, 0) };
        configs[configs.IndexOf(catalogue)] = new ScenesConfig([.. catalogue.Scenes, nowhere]);
    }

    /// <summary>
    /// Position 1 is behind the first character. A path without faulty terms gets an empty insert
    /// and so its own text.
    /// </summary>
    private static MemoryStream OpenWithFaultyTerms(string path) =>
        new(Encoding.UTF8.GetBytes(ContentFiles.All.ReadText(path).Insert(1, FaultyTerms.GetValueOrDefault(path, ""))));

    /// <summary>
    /// Nothing here builds the card, yet its faults are expected, so the check has to reach it
    /// through this component.
    /// </summary>
    private sealed class Spawner(Template template) : Component
    {
        [Inject] public Version? Unbound { get; set; }

        public Template Template => template;
    }
}
