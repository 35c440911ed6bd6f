using Trelk.Game.Course.Bots.Playback;
using Trelk.Tools.Autopilot.Following;

namespace Trelk.Tools.Recording;

/// <summary>One fresh bot's one go at a stretch.</summary>
public abstract class Outing(Stretch stretch)
{
    public Stretch Stretch => stretch;

    public bool HasArrived { get; protected set; }

    internal abstract Vector3 Start { get; }

    protected BotController Bot { get; private set; } = null!;

    protected WalkerBody Body { get; private set; } = null!;

    internal void Begin(BotController bot) => (Bot, Body) = (bot, new WalkerBody(bot.Base));

    /// <summary>Is called before the bot moves in each physics step, until it returns false.</summary>
    internal abstract bool Step();
}
