using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop.Screen;

public enum UiLayoutElement
{
    None = 0,
    ShopRoot = 10,
    BaseGrid = 20,
}

public sealed record TemplateRecord(UiLayoutElement templateId, Template? template);

/// <summary>The templates of a nested layout. Of two records with one id, the later counts.</summary>
public sealed class LayoutTemplateDatabase : ConfigBase
{
    public List<TemplateRecord> records = [];

    public Template? GetTemplate(UiLayoutElement id) =>
        id == UiLayoutElement.None ? null : records.FindLast(row => row.templateId == id && row.template is not null)?.template;
}
