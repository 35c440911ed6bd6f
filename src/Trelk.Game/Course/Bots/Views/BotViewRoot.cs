using Trelk.Game.Character;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Course.Bots.Views;

/// <summary>Hands its model on to a later bot, in a scene whose bot spawner keeps <see cref="SpareModels"/>.</summary>
public sealed class BotViewRoot : CharacterViewRootBase, IReusablePart
{
    private SpareModels? _spares;
    private Template? _template;

    /// <summary>A bot that comes back draws an outfit as a new one does.</summary>
    public void PutAway() => HandOn();

    protected override SceneObject CreateModel(Template template)
    {
        _spares ??= SceneObject.Scene.Container.TryResolve<IFakeMultiplayerController>()?.Crowd.Spares;
        _template = template;
        return _spares?.Take(template, SkinParent.SceneObject) ?? base.CreateModel(template);
    }

    protected override void OnDestroy() => HandOn();

    private void HandOn()
    {
        if (_spares is not null && _template is not null && CurrentSkin is { IsDestroyed: false } model)
        {
            _spares.Keep(_template, model);
            LetGoOfModel();
        }
    }
}
