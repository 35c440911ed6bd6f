/*
 * Keeps the names of finished tutorials in a list that is saved as JSON, and publishes an event
 * for each name it adds.
 */
using Newtonsoft.Json;

namespace Trelk.Game.UI.Tutorials;

public sealed record TutorialCompletionEvent(string TutorialName);

/// <summary>The part of the save that names the finished tutorials.</summary>
public sealed class TutorialStorage
{
    /// <summary>
    /// Json.NET skips private fields by default, so without the attribute the list would not be
    /// saved.
    /// </summary>
    [JsonProperty]
    private readonly List<string> _completedTutorials = [];

    [JsonIgnore]
    public IPublisher<TutorialCompletionEvent>? Publisher { get; set; }

    public bool IsTutorialCompleted(string name) => _completedTutorials.Contains(name);

    public IReadOnlyList<string> GetCompletedTutorials() => _completedTutorials;

    public void CompleteTutorial(string name)
    {
        // Finishing a replayable tutorial again adds no duplicate and publishes nothing. Without a
        // publisher the name is still recorded.
        if (!IsTutorialCompleted(name))
        {
            _completedTutorials.Add(name);
            Publisher?.Publish(new TutorialCompletionEvent(name));
        }
    }

    public void RemoveCompletedTutorial(string name) => _completedTutorials.Remove(name);
}
