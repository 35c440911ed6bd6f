/*
 * Activates the provider's view on Start and deactivates it on Quit.
 */
namespace Trelk.Game.UI.StateSystem;

public sealed class ViewState(IViewDataProvider provider) : IState
{
    public void Start() => provider.View.SetActive(true);

    public void Quit() => provider.View.SetActive(false);
}
