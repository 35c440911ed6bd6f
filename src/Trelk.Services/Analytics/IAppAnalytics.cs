namespace Trelk.Services.Analytics;

/// <summary>The party that takes named events with typed parameters, and properties of the user.</summary>
public interface IAppAnalytics
{
    /// <summary>Answers later, on the game thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named integer, floating-point number or text.</summary>
public readonly struct EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
