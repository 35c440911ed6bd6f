namespace Trelk.Tools.Autopilot.Pilots;

public enum Goal
{
    Win,
    Lose,
}

/// <summary>Who plays a course.</summary>
public enum PilotKind
{
    /// <summary>Forecasts every stage and plans each run.</summary>
    Expert,

    /// <summary>Plays as somebody new to the course: see <see cref="NewcomerPilot"/>.</summary>
    Newcomer,
}

/// <summary>Plays one kind of location towards a <see cref="Goal"/>. It reads the scene and never changes it.</summary>
public interface IPilot : IDisposable
{
    /// <summary>Whether a lose popup is only a setback, to be answered with its retry button, when it plays to win.</summary>
    bool RetriesAfterLoss { get; }

    /// <summary>Playing to lose, any loss ends the play.</summary>
    bool Retries(Goal goal) => goal == Goal.Win && RetriesAfterLoss;

    /// <summary>Where it is and what it is trying, for a message about a death or a timeout.</summary>
    string Whereabouts { get; }

    /// <summary>
    /// Steps of the game's own that it has seen taken, such as rounds survived; a new one counts as progress, like a
    /// checkpoint, for a location that has none or few.
    /// </summary>
    int Milestones => 0;

    /// <summary>Win popups to see before the play counts as won; each but the last is answered with its Next.</summary>
    int RoundsToWin => 1;

    /// <summary>Called before each frame in which nothing covers the game.</summary>
    Intent Step();
}

/// <summary>What a pilot is given.</summary>
/// <param name="Lag">The usual time from an intent until the game acts on it, in seconds.</param>
/// <param name="Random">The pilot's own, so that its choices take no draws from the game.</param>
/// <param name="Kind">Who plays a course; the other locations have only their expert.</param>
public sealed record Briefing(GameHost Host, Goal Goal, float Lag, RandomSource Random, PilotKind Kind = PilotKind.Expert)
{
    public Scene Scene => Host.Scenes.Active;
}
