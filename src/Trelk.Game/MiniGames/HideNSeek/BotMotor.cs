using Trelk.Engine.Navigation;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Moves a bot over the walkable map with its agent, and lets hits shove it along the ground.</summary>
public sealed class BotMotor : Component, IPushable
{
    /// <summary>How fast a shove dies away, per second.</summary>
    private const float PushDecay = 6;

    public required NavMeshAgent NavAgent { get; init; }

    /// <summary>What stands for the bot's body: distances and hits are measured from it.</summary>
    public required Transform View { get; init; }

    private Vector3 _push;

    public bool IsPushed => _push.LengthSquared() > 0.01f;

    public void Push(Vector3 velocityChange) => _push += velocityChange with { Y = 0 };

    protected override void OnFrame()
    {
        if (!IsPushed || NavAgent.IsOnOffMeshLink)
        {
            _push = Vector3.Zero;
            return;
        }

        // Along the ground only, and never off the walkable map: a shove into a wall stops at it.
        var from = Transform.Position;
        var to = from + (_push * Time.Delta);
        if (Host.Navigation.Raycast(from, to, out var hit))
        {
            to = hit;
            _push = Vector3.Zero;
        }

        var destination = NavAgent.Destination;
        var hadPath = NavAgent.HasPath || NavAgent.PathPending;
        NavAgent.Warp(to);
        if (hadPath)
        {
            NavAgent.SetDestination(destination);
        }

        _push *= MathF.Max(0, 1 - (PushDecay * Time.Delta));
    }
}
