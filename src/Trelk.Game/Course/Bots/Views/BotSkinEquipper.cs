using Trelk.Game.Character;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Course.Bots.Views;

/// <summary>
/// Gives a bot a random character, in time for the face and the accessory that follow at its start. It draws among those
/// with a model to spare where the scene keeps some, so that a bot rarely has to build one.
/// </summary>
public sealed class BotSkinEquipper : Component, IReusablePart
{
    public required CharacterViewRootBase botViewRoot;

    [Inject] private readonly SkinController _skinController = null!;
    private readonly SkinModelLoader _loader = new();

    public void PutAway() => _loader.Release();

    public void Renew() => Dress();

    protected override void OnCreate() => Dress();

    protected override void OnDestroy() => _loader.Release();

    private void Dress()
    {
        var spare = SceneObject.Scene.Container.TryResolve<SpareModels>()?.RandomSpare(Host.EffectsRandom);
        if ((spare ?? _skinController.GetRandomSkin(SkinType.Character)) is CharacterSkinData skin)
        {
            _loader.Load(skin, botViewRoot.SetSkin);
        }
    }
}
