namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Binds what the parts of a Mingle scene find each other by. Its messages end with the scene.</summary>
public sealed class MingleInstaller : Component, IInstaller
{
    public required MingleConfig config;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(config);
        bindings.Message<MingleStateChangedEvent>();
        bindings.Message<MingleNewRoundEvent>();
        bindings.Message<MingleLoseEvent>();
        bindings.Message<MingleNextRoundRequestEvent>();
        bindings.Found<MingleController>();
        bindings.Found<RoomController>();
        bindings.Found<MingleCarousel>();
    }
}
