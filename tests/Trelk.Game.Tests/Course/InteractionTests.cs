/*
 * Checks how the player uses interactive zones and the pieces that a switch opens. StandAt moves
 * the player into a zone, the offer shows as an active InteractButton, and clicking it or pressing
 * E uses the zone. The tests set Stages before Enter, since the course is built from them, and
 * read the outcome from Counter components or the saved checkpoint.
 */
using Trelk.Content.Courses;
using Trelk.Engine.Input;
using Trelk.Game.Course.Interaction;

namespace Trelk.Game.Tests.Course;

public sealed class InteractionTests : CourseTest
{
    private bool IsOffered => Game.FindActive("InteractButton") is not null;

    [Fact]
    public void TheZoneEnteredLastIsOfferedAndUsedOncePerPress()
    {
        var (wide, narrow) = (new Counter(), new Counter());
        Stages = [StagePlan.Ahead(Path(20) + (site =>
        {
            // The wide zone spans 4 to 16 m along the path and the narrow one 9 to 11, so the
            // narrow one lies wholly inside.
            site.Zone("Wide", Vector3.Forward * 10, new(3, 4, 12)).Add(wide);
            site.Zone("Narrow", Vector3.Forward * 10, new(3, 4, 2)).Add(narrow);
        }))];
        Enter();
        Game.Press(Key.E);
        Assert.False(IsOffered);

        StandAt(wide.Transform.Position + (Vector3.Back * 4));
        Game.Click("InteractButton");
        StandAt(narrow.Transform.Position);
        Game.Press(Key.E);
        Game.RunFrames(5);
        Assert.Equal((1, 1), (wide.Uses, narrow.Uses));

        // At 14 m the player is in the wide zone alone, which it has already used and not left, so
        // nothing is offered.
        StandAt(wide.Transform.Position + (Vector3.Forward * 4));
        Game.Press(Key.E);
        Assert.Equal((1, 1, false), (wide.Uses, narrow.Uses, IsOffered));
    }

    [Theory]
    [InlineData("Door")]
    [InlineData("Drawbridge")]
    public void AGateStopsThePlayerUntilItIsUsedAndStaysOpenAfterADeath(string piece)
    {
        Stages = [StagePlan.Ahead(Kit.Piece(piece)), .. Paths(4)];
        Enter();
        RunAhead(jumping: true);
        Assert.Equal(0, SavedIndex);

        Game.RunSeconds(3);
        StandAt(Game.FindActive("Switch")!.Transform.Position.Flat);
        Assert.True(IsOffered);
        Game.Press(Key.E);
        Game.RunFrames(5);
        Assert.False(IsOffered);

        Player.Die();
        Game.RunSeconds(3);
        // The switch is not used again after the death, so getting past the first checkpoint shows
        // that the gate stayed open.
        RunAhead(jumping: false);
        Assert.True(SavedIndex > 0);
    }

    /// <summary>
    /// Runs for 12 beats of 0.4 s, 4.8 s in all. Space is let go on the odd beats, so that each
    /// even beat is a new press.
    /// </summary>
    private void RunAhead(bool jumping)
    {
        Host.Input.Feed(Key.W, isDown: true);
        for (var beat = 0; beat < 12; beat++)
        {
            Host.Input.Feed(Key.Space, jumping && beat % 2 == 0);
            Game.RunSeconds(0.4f);
        }

        Host.Input.ReleaseAll();
    }

    private void StandAt(Vector3 point)
    {
        Body.Teleport(point);
        Game.RunFrames(10);
    }

    private sealed class Counter : Component, IInteractable
    {
        public int Uses { get; private set; }

        public void Interact() => Uses++;
    }
}
