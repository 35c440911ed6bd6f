/*
 * Starts the game twice on the same save with a listener in the project scene. Both listeners
 * append to one list, so a count that stays at one proves that the second start announced nothing.
 */
using Trelk.Game.Framework;

namespace Trelk.Game.Tests.Framework.Flow;

public sealed class FirstEntryTests : GameTest
{
    [Fact]
    public void OnlyTheFirstStartOfASaveIsAnnounced()
    {
        List<FirstEntryEvent> announcements = [];
        void Listen(Scene project) => project.Add("Listener").Add(new Listener(announcements));

        Start(Listen);
        Assert.Single(announcements);
        Start(Listen);
        Assert.Single(announcements);
    }

    private sealed class Listener(List<FirstEntryEvent> announcements) : Component
    {
        [Inject] private readonly ISubscriber<FirstEntryEvent> _firstEntry = null!;

        protected override void OnCreate() => _firstEntry.Subscribe(announcements.Add);
    }
}
