using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// A popup of one round. Popups outlive scene loads, so it closes when the scene that opened it goes, however the player
/// left: otherwise it would stand over the menu, and hold the player still there.
/// </summary>
public abstract class RoundPopup : BasePopup
{
    private Scene? _scene;
    private Action<Scene>? _onUnloaded;

    protected override void OnAwake()
    {
        _scene = Host.Scenes.Active;
        _onUnloaded = scene =>
        {
            if (scene == _scene)
            {
                Close();
            }
        };
        Host.Scenes.Unloaded += _onUnloaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Host.Scenes.Unloaded -= _onUnloaded;
    }
}
