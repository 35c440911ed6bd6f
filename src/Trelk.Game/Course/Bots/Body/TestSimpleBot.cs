namespace Trelk.Game.Course.Bots.Body;

/// <summary>A body to try tunings on. It takes no frames: set its input and its jump key.</summary>
public sealed class TestSimpleBot : FakeMultiplayerBotBase
{
    public TestSimpleBot() => UseLocalMovement = true;

    /// <summary>Its stick always follows its own axes, so a walk to a point holds the way there in them.</summary>
    protected override Vector2 StickToward(Vector3 direction) =>
        new(Vector3.Dot(direction, Transform.Right), Vector3.Dot(direction, Transform.Forward));
}
