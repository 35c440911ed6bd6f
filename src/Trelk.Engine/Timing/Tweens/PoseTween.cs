namespace Trelk.Engine.Timing.Tweens;

/// <summary>
/// Tweens one part of a transform's pose, as a value tween would, but without a closure and two delegates to read and
/// write it: objects that come and go in play start these by the dozen.
/// </summary>
internal sealed class PoseTween(Transform transform, PoseTween.Part part, Vector3 to, Quaternion toRotation, float seconds)
    : Tween(transform.SceneObject)
{
    private Vector3 _from;
    private Quaternion _fromRotation;

    public enum Part
    {
        Position,
        LocalPosition,
        LocalRotation,
        LocalScale,
    }

    private protected override double PassLength => seconds;

    private protected override void Begin()
    {
        switch (part)
        {
            case Part.Position:
                _from = transform.Position;
                break;
            case Part.LocalPosition:
                _from = transform.LocalPosition;
                break;
            case Part.LocalRotation:
                _fromRotation = transform.LocalRotation;
                break;
            case Part.LocalScale:
                _from = transform.LocalScale;
                break;
        }
    }

    private protected override void Show(double time)
    {
        var isOver = time >= seconds;
        var share = isOver ? 1 : Ease.At((float)(time / seconds));
        switch (part)
        {
            case Part.Position:
                transform.Position = isOver ? to : Vector3.Lerp(_from, to, share);
                break;
            case Part.LocalPosition:
                transform.LocalPosition = isOver ? to : Vector3.Lerp(_from, to, share);
                break;
            case Part.LocalRotation:
                transform.LocalRotation = isOver ? toRotation : Tween.Turn(_fromRotation, toRotation, share);
                break;
            case Part.LocalScale:
                transform.LocalScale = isOver ? to : Vector3.Lerp(_from, to, share);
                break;
        }
    }
}
