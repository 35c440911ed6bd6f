namespace Trelk.Game.Course.Bots.Body;

/// <summary>A body to try tunings on. It takes no frames: set its input and its jump key.</summary>
public sealed class TestSimpleBot : FakeMultiplayerBotBase
{
    public TestSimpleBot() => UseLocalMovement = true;
}
