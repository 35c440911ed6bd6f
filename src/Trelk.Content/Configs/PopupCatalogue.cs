using Trelk.Game.UI.Popups;

namespace Trelk.Content.Configs;

public static class PopupCatalogue
{
    public static PopupsDatabase CreateConfig() => new();
}
