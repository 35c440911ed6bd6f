using Trelk.Engine.Input;

namespace Trelk.Tools.Autopilot;

/// <summary>Turns intents into key changes and drags: the camera is dragged to face the way, and the keys do the rest.</summary>
public sealed class Hands(GameHost host, Transform camera, Fingers fingers)
{
    private const float DegreesPerSecond = 1800;

    /// <summary>A way further round than this is taken backwards, so that a small step back does not spin the view.</summary>
    private const float BackwardsAngle = 135;
    private const float BackwardsSeconds = 0.4f;

    /// <summary>The sine of 22.5 degrees, halfway between two of the eight ways that the keys can go.</summary>
    private const float KeyThreshold = 0.383f;
    private const float MeasurablePixels = 30;

    private static readonly Vector2 Grip = new(0.5f, 0.6f);

    private float _degreesPerPixel = 0.2f;
    private bool _isGripping;
    private (float Yaw, float Pixels) _lastDrag;
    private float _secondsBackwards;

    /// <summary>Call once before each frame.</summary>
    public void Apply(Intent intent, float frameSeconds)
    {
        var yaw = camera.Forward.Yaw;
        var isMoving = intent.Direction != Vector3.Zero;
        var turn = isMoving ? Scalar.DeltaAngle(yaw, intent.Direction.Yaw) : 0;
        _secondsBackwards = MathF.Abs(turn) > BackwardsAngle ? _secondsBackwards + frameSeconds : 0;
        var wanted = _secondsBackwards is > 0 and < BackwardsSeconds ? Scalar.DeltaAngle(180, turn) : turn;
        var dragged = Drag(yaw, Scalar.MoveTowards(0, wanted, DegreesPerSecond * frameSeconds));

        var (right, forward) = isMoving ? MathF.SinCos((turn - dragged) * Scalar.ToRadians) : default;
        fingers.Hold(Key.W, forward > KeyThreshold);
        fingers.Hold(Key.S, forward < -KeyThreshold);
        fingers.Hold(Key.D, right > KeyThreshold);
        fingers.Hold(Key.A, right < -KeyThreshold);
        fingers.Hold(Key.Space, intent.HoldsJump);
        fingers.Hold(Key.E, intent.Uses);
        fingers.Hold(Key.F, intent.Attacks);
        fingers.Move();
    }

    public void LetGo()
    {
        fingers.LetGo();
        LetGoOfPointer();
    }

    private void LetGoOfPointer()
    {
        host.Input.Feed(PointerButton.Left, isDown: false);
        _isGripping = false;
        _lastDrag = default;
    }

    /// <returns>The degrees by which the camera will turn.</returns>
    private float Drag(float yaw, float degrees)
    {
        if (!_isGripping)
        {
            host.Input.FeedPointer(host.ScreenSize * Grip);
            host.Input.Feed(PointerButton.Left, isDown: true);
            _isGripping = true;
            return 0;
        }

        LearnSensitivity(yaw);
        var pointer = host.Input.PointerPosition;
        var pixels = Math.Clamp(pointer.X + (degrees / _degreesPerPixel), 0, host.ScreenSize.X) - pointer.X;
        if (pixels == 0 && MathF.Abs(degrees) > 1)
        {
            LetGoOfPointer();
            return 0;
        }

        host.Input.FeedPointer(pointer + new Vector2(pixels, 0));
        _lastDrag = (yaw, pixels);
        return pixels * _degreesPerPixel;
    }

    private void LearnSensitivity(float yaw)
    {
        if (MathF.Abs(_lastDrag.Pixels) > MeasurablePixels
            && Scalar.DeltaAngle(_lastDrag.Yaw, yaw) / _lastDrag.Pixels is var measured and > 0.01f)
        {
            _degreesPerPixel = Math.Clamp(measured, _degreesPerPixel / 1.5f, _degreesPerPixel * 1.5f);
        }
    }
}
