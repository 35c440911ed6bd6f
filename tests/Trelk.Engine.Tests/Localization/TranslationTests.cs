using System.Text;
using Trelk.Engine.Assets;
using Trelk.Engine.Localization;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Text;

namespace Trelk.Engine.Tests.Localization;

public sealed class TranslationTests() : EngineTest(new HostOptions { ShippedFiles = new ShippedFiles(Files.Keys, Open) })
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Languages/English.json"] = """{"UI/Play": "Play", "UI/Shop": "Shop", "UI/AdIn": "Ad in {0}"}""",
        ["Languages/Russian.json"] = """{"UI/Play": "Играть", "UI/AdIn": "Реклама через {0}"}""",
    };

    private Translations Translations => Host.Translations;

    [Fact]
    public void A_gap_is_filled_from_English_and_a_missing_term_can_be_told()
    {
        Translations.Language = "Russian";

        Assert.Equal(["Играть", "Shop", "UI/None"], Array.ConvertAll(["UI/Play", "UI/Shop", "UI/None"], Translations.Translate));
        Assert.Null(Translations.Find("UI/None"));
        Assert.DoesNotContain("UI/Shop", Translations.TableOf("Russian").Keys);
    }

    [Fact]
    public void Only_a_known_language_is_taken_with_or_without_its_region()
    {
        List<string> changes = [];
        Translations.Changed += () => changes.Add(Translations.Language);
        Array.ForEach(["Russian (Belarus)", "Russian", "Elvish"], name => Translations.Language = name);

        Assert.Equal(["Russian"], changes);
        Assert.Equal([true, false, false], Array.ConvertAll<string?, bool>(["English (UK)", "", null], Translations.HasLanguage));
    }

    [Fact]
    public void A_label_follows_the_language_and_catches_up_after_being_hidden()
    {
        var caption = Scene.Add("Caption", new RectTransform());
        var label = caption.Add<Label>();
        var localized = caption.Add(new LocalizedLabel("UI/AdIn", 3));
        Translations.Language = "Russian";
        Assert.Equal("Реклама через 3", label.Text);
        localized.Show("UI/Play");
        Assert.Equal("Играть", label.Text);

        caption.SetActive(false);
        Translations.Language = "English";
        caption.SetActive(true);
        Assert.Equal("Play", label.Text);
    }

    private static MemoryStream Open(string path) => new(Encoding.UTF8.GetBytes(Files[path]));
}
