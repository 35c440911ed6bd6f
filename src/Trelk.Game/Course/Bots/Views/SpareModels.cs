namespace Trelk.Game.Course.Bots.Views;

/// <summary>The models of bots that have gone, for those to come. Building one is most of the garbage of a spawn.</summary>
public sealed class SpareModels
{
    private readonly List<(Template Template, SceneObject Model)> _spares = [];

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
