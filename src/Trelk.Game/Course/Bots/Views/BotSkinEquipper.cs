using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Course.Bots.Views;

/// <summary>
/// Gives a bot a random character, in time for the face and the accessory that follow at its start. It draws among those
/// with a model to spare where the scene keeps some, so that a bot rarely has to build one.
/// </summary>
public sealed class BotSkinEquipper : Component
{
    public required CharacterViewRootBase botViewRoot;

    [Inject] private readonly SkinController _skinController = null!;
    private readonly SkinModelLoader _loader = new();

    protected override void OnCreate()
    {
        var spare = SceneObject.Scene.Container.TryResolve<SpareModels>()?.RandomSpare(Host.EffectsRandom);
        if ((spare ?? _skinController.GetRandomSkin(SkinType.Character)) is CharacterSkinData skin)
        {
            _loader.Load(skin, botViewRoot.SetSkin);
        }
    }

    protected override void OnDestroy() => _loader.Release();
}
