/*
 * Checks that the language button's flag changes with the current language and keeps its last
 * picture when the next one cannot be loaded.
 */
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Languages;

namespace Trelk.Game.Tests.UI;

public sealed class LanguageButtonTests : WidgetTest
{
    [Fact]
    public void The_flag_follows_the_language_and_survives_a_failed_load()
    {
        var config = Game.Resolve<LanguagesConfig>();
        var flag = new Image();
        Show(flag, new LanguageSelectButton { languageImage = flag });
        var russian = config.GetLanguageByName("Russian")!.Icon.Sprite;

        Host.Translations.Language = "Russian";
        Assert.NotNull(russian);
        Assert.Same(russian, flag.Sprite);

        // The sprite key matches no asset, so its load fails. TakeErrors collects what that logs,
        // and the Russian flag must still be in place.
        config.Languages.Insert(0, new LanguageData("Turkish", new AddressableSprite(null, true, "NoSuchFlag"), ""));
        Host.Translations.Language = "Turkish";
        Game.RunSeconds(1);
        TakeErrors();
        Assert.Same(russian, flag.Sprite);
    }
}
