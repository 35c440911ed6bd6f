/*
 * Checks lookup, language choice and number forms against three small language files held in
 * memory. The host reads them through Open as if they had been shipped, and each file name gives
 * the language its name. The files have gaps on purpose: Russian lacks one term and Turkish has
 * only one.
 */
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
        ["Languages/English.json"] = """
            {"UI/Play": "Play", "UI/Shop": "Shop", "UI/AdIn": "Ad in {0}", "Rounds": "{0} {0:round|rounds}, {1:0.0}"}
            """,
        ["Languages/Russian.json"] = """
            {"UI/Play": "Играть", "UI/AdIn": "Реклама через {0}", "Rounds": "{0} {0:раунд|раунда|раундов}, {1:0.0}"}
            """,
        ["Languages/Turkish.json"] = """{"Rounds": "{0} tur, {1:0.0}"}""",
    };

    private Translations Translations => Host.Translations;

    [Fact]
    public void A_gap_is_filled_from_English_and_a_missing_term_can_be_told()
    {
        Translations.Language = "Russian";

        // A term missing in Russian falls back to English, and one missing in both comes back as
        // its own key. Find tells that last case apart by returning null.
        Assert.Equal(["Играть", "Shop", "UI/None"], Array.ConvertAll(["UI/Play", "UI/Shop", "UI/None"], Translations.Translate));
        Assert.Null(Translations.Find("UI/None"));
        // The gap is filled at lookup, and the table itself stays as the file has it.
        Assert.DoesNotContain("UI/Shop", Translations.TableOf("Russian").Keys);
    }

    [Fact]
    public void Only_a_known_language_is_taken_with_or_without_its_region()
    {
        List<string> changes = [];
        Translations.Changed += () => changes.Add(Translations.Language);
        Array.ForEach(["Russian (Belarus)", "Russian", "Elvish"], name => Translations.Language = name);

        // The region is dropped, so the first name sets Russian and the second changes nothing.
        // The unknown third is ignored, which leaves a single event.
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
        // The label is inactive during this change, so it must fetch the new text when it is
        // activated again.
        Translations.Language = "English";
        caption.SetActive(true);
        Assert.Equal("Play", label.Text);
    }

    // English uses the plural for 21, while Russian goes by the ending and returns to the first
    // form. The decimal point stays a point in each language.
    [Theory]
    [InlineData("English", "1 round, 0.5|2 rounds, 0.5|11 rounds, 0.5|21 rounds, 0.5|0 rounds, 0.5")]
    [InlineData("Russian", "1 раунд, 0.5|2 раунда, 0.5|11 раундов, 0.5|21 раунд, 0.5|0 раундов, 0.5")]
    [InlineData("Turkish", "1 tur, 0.5|2 tur, 0.5|11 tur, 0.5|21 tur, 0.5|0 tur, 0.5")]
    public void A_number_takes_the_word_form_of_the_language_and_other_placeholders_stay_invariant(
        string language, string expected)
    {
        Translations.Language = language;
        var texts = Array.ConvertAll([1, 2, 11, 21, 0], count => Translations.Format("Rounds", count, 0.5));

        Assert.Equal(expected, string.Join('|', texts));
    }

    [Fact]
    public void Russian_takes_its_three_forms_through_the_teens_and_hundreds()
    {
        Translations.Language = "Russian";
        // Endings 2 to 4 take the second form and 1 the first, but 11 to 14 take the third even
        // after a hundred: 101 is first, 111 third and 122 second.
        var counts = new[] { 3, 4, 5, 12, 14, 20, 22, 25, 101, 111, 112, 122 };
        // "3 раунда, 0.0" splits into "3", "раунда", an empty string and "0.0", so the word is at
        // index 1.
        var forms = Array.ConvertAll(counts, count => Translations.Format("Rounds", count, 0).Split(' ', ',')[1]);

        Assert.Equal(
            ["раунда", "раунда", "раундов", "раундов", "раундов", "раундов", "раунда", "раундов", "раунд", "раундов",
                "раундов", "раунда"],
            forms);
    }

    private static MemoryStream Open(string path) => new(Encoding.UTF8.GetBytes(Files[path]));
}
