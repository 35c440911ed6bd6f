namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Binds what the parts of a Mingle scene find each other by.</summary>
public sealed class MingleInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Found<MingleController>();
        bindings.Found<RoomController>();
        bindings.Found<MingleCarousel>();
    }
}
