namespace Trelk.Game.UI.StateSystem;

/// <param name="rect">The positions are anchored ones of a rectangle, not places in the world.</param>
public sealed class MoveObjectState(IMovingObjectDataProvider provider, bool rect) : IState
{
    private const float MoveSeconds = 0.25f;

    public void Start() => MoveTo(provider.StartObjectPosition);

    public void Quit() => MoveTo(provider.EndObjectPosition);

    private Tween MoveTo(Vector2 position) => rect
        ? provider.MovingObject.SceneObject.RectTransform.TweenAnchoredPosition(position, MoveSeconds)
        : provider.MovingObject.TweenPosition(new Vector3(position, 0), MoveSeconds);
}
