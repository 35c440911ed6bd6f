using Trelk.Game.Character;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Course.Bots.Views;

/// <summary>
/// Gives a bot a random character, in time for the face and the accessory that follow at its start. Where the scene keeps
/// <see cref="SpareModels"/>, the view root takes a spare model of the character drawn rather than build one.
/// </summary>
public sealed class BotSkinEquipper : Component, IReusablePart
{
    public required BotViewRoot botViewRoot;

    [Inject] private readonly SkinController _skinController = null!;
    private readonly SkinModelLoader _loader = new();
    private Action<Template>? _show;

    public void PutAway() => _loader.Release();

    public void Renew() => Dress();

    protected override void OnCreate() => Dress();

    protected override void OnDestroy() => _loader.Release();

    private void Dress()
    {
        if (_skinController.GetRandomSkin(SkinType.Character) is CharacterSkinData skin)
        {
            _loader.Load(skin, _show ??= botViewRoot.SetSkin);
        }
    }
}
