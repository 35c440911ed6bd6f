using Trelk.Game.Framework.Composition;

namespace Trelk.Game.UI.Popups;

public sealed class PopupsDatabase : ConfigBase
{
    /// <summary>The root of each template carries its <see cref="BasePopup"/>.</summary>
    public Dictionary<PopupType, Template> PopupTemplates { get; } = [];
}
