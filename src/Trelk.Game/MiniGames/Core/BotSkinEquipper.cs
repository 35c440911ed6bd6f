using Trelk.Game.Economy.Skins;

namespace Trelk.Game.MiniGames.Core;

/// <summary>Dresses a mini-game bot as a random character. One that is downloaded shows its shipped model until it comes.</summary>
public sealed class BotSkinEquipper : Component
{
    public required BotViewRoot botViewRoot;

    [Inject] private readonly SkinController _skinController = null!;
    private readonly SkinModelLoader _loader = new();

    protected override void OnCreate()
    {
        if (_skinController.GetRandomSkin(SkinType.Character) is CharacterSkinData skin)
        {
            if (skin.remoteAsset)
            {
                botViewRoot.SetSkin(skin.skinTemplate);
            }

            _loader.Load(skin, botViewRoot.SetSkin);
        }
    }

    protected override void OnDestroy() => _loader.Release();
}
