namespace Trelk.Game.Character.Walking;

/// <summary>A walker whose stick and jump key are worked by code. Its jumps are quiet, and fade with distance.</summary>
public abstract class BotWalker() : WalkerController(Gait.Walk)
{
    /// <summary>The stick follows the body's own right and forward, not the world's X and Z.</summary>
    public bool UseLocalMovement;

    private const float Loudest = 0.35f;
    private const float HeardBestWithin = 6;
    private const float Earshot = 20;

    public Vector2 Input { get; set; }

    public bool IsJump { get; set; }

    // After the platforms, whichever was enabled first.
    protected override int Order => 1;

    /// <summary>Jumps at once and silently, wherever the bot is.</summary>
    public void DoJump() => Walker.Jump(Tuning);

    protected override Vector3 CalculateMovementDirection() =>
        UseLocalMovement ? Steering.AlongView(Input, Transform, Transform.Up) : Steering.AlongWorld(Input);

    protected override void HandleJumpKeyInput() => Walker.JumpKey.Sample(IsJump);

    protected override void OnLateFrame()
    {
        var distance = Host.Rendering.MainCamera is { } camera
            ? Vector3.Distance(camera.Transform.Position, Transform.Position)
            : Earshot;
        Walker.Loudness = Loudest * Scalar.InverseLerp(Earshot, HeardBestWithin, distance);
    }
}
