using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Course.Bots.Views;

/// <summary>
/// The models of bots that have gone, and their accessories, for those to come. Building them is most of the garbage of a
/// spawn.
/// </summary>
public sealed class SpareModels(InventorySkins skins)
{
    private readonly List<(Template Template, SceneObject Model)> _spares = [];
    private readonly Dictionary<Template, CharacterSkinData> _characters = [];

    /// <summary>The character models to spare, without the accessories.</summary>
    public int CharacterCount
    {
        get
        {
            var count = 0;
            foreach (var (template, _) in _spares)
            {
                count += _characters.ContainsKey(template) ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>Builds one model of each character while the scene loads, so that play rarely has to.</summary>
    public void Stock()
    {
        foreach (var skin in skins.GetSkinsByType(SkinType.Character))
        {
            if (skin is CharacterSkinData { skinTemplate: { } template } character)
            {
                _characters[template] = character;
                Keep(template, template.Create());
            }
        }
    }

    public void Keep(Template template, SceneObject model)
    {
        model.SetActive(false);
        model.SetParent(null, keepWorldPose: false);
        _spares.Add((template, model));
    }

    public SceneObject? Take(Template template, SceneObject parent)
    {
        var index = _spares.FindIndex(spare => spare.Template == template);
        if (index < 0)
        {
            return null;
        }

        var model = _spares[index].Model;
        _spares.RemoveAt(index);
        model.SetParent(parent, keepWorldPose: false);
        model.SetActive(true);
        return model;
    }
}
