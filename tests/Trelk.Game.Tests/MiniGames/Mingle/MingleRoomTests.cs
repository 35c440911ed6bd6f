/*
 * Checks the rooms of the Mingle arena, their doors, the phase label and the choice of spots at
 * the carousel. The room tests call the trigger handlers directly with colliders from Participant,
 * so no character has to walk in. The others run the game and read the views, or draw spots from a
 * seeded random source.
 */
using Trelk.Engine.Physics;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Game.Tests.MiniGames.Mingle;

public sealed class MingleRoomTests : MingleTest
{
    /// <summary>
    /// With a group size of 2 the count goes 1, 2, 3, 2, 1. Entering shuts the door at 2, and the
    /// third entry leaves it shut although 3 differs. Leaving compares again: 2 still matches, and
    /// 1 opens it.
    /// </summary>
    [Fact]
    public void ADoorShutsWhenTheCountReachesTheGroupSizeAndOpensWhenALeaverMakesItDiffer()
    {
        Enter();
        var room = Rooms[0];
        room.SetMaxOccupancy(2);
        room.OpenDoor();
        var (first, second) = (Participant(), Participant());

        room.HandleTriggerEnter(first);
        Assert.True(room.IsDoorOpen);
        room.HandleTriggerEnter(second);
        Assert.False(room.IsDoorOpen);
        var third = Participant();
        room.HandleTriggerEnter(third);
        Assert.False(room.IsDoorOpen);
        room.HandleTriggerExit(third);
        Assert.False(room.IsDoorOpen);
        room.HandleTriggerExit(first);
        Assert.True(room.IsDoorOpen);
        Assert.Equal([second.SceneObject.Get<MinglePlayer>()!], room.PlayersInRoom);
    }

    [Fact]
    public void AParticipantWithTwoCollidersCountsTwiceForTheDoorButIsListedOnce()
    {
        Enter();
        var room = Rooms[0];
        room.SetMaxOccupancy(2);
        var body = Participant();
        room.HandleTriggerEnter(body);
        room.HandleTriggerEnter(body.SceneObject.Add(new SphereCollider()));

        // The occupancy counts colliders and drives the door, while the list holds participants.
        // IsFull stays false because one listed participant does not make a group of two.
        Assert.Equal((2, 1), (room.CurrentOccupancy, room.PlayersInRoom.Count));
        Assert.False(room.IsDoorOpen);
        Assert.False(room.IsFull);
        Assert.Same(room, body.SceneObject.Get<MinglePlayer>()!.CurrentRoom);
    }

    [Fact]
    public void DoorsOpenOneAfterAnotherAndKeepTheirTilt()
    {
        Enter();
        var controller = Game.Find<RoomController>()!;
        var door = Rooms[2].door;
        door.LocalEulerAngles = new Vector3(10, 0, 0);
        // With 0.15 seconds between doors, room 0 opens at once and room 2 about 0.3 seconds
        // later.
        controller.OpenAllDoors(0.15f);
        Game.RunFrames(2);
        Assert.Equal((true, false), (Rooms[0].IsDoorOpen, Rooms[2].IsDoorOpen));
        Game.RunSeconds(0.3f);
        Assert.True(Rooms[2].IsDoorOpen);
        // Gives the swing time to end before the angles are read; only Y may have changed, and the
        // tilt of 10 about X must remain.
        Game.RunSeconds(2);

        Assert.Equal(10, door.LocalEulerAngles.X, 0.5f);
        Assert.Equal(Room.DoorOpenRotation, door.LocalEulerAngles.Y, 0.5f);
    }

    [Fact]
    public void EachPhaseNamesItselfWhileItLastsAndTheLastCountdownDoesNotClearIt()
    {
        Enter();
        var view = Game.Find<MingleStateView>()!;
        // The pairs follow the order of play, since RunUntil only moves forward and would time out
        // on a phase of round 0 that has passed.
        foreach (var (state, term) in (ReadOnlySpan<(MingleState, string)>)[
            (MingleState.Carousel, MingleLocalizationKeys.Carousel),
            (MingleState.PrepareToRun, MingleLocalizationKeys.GroupSize),
            (MingleState.RunToRoom, MingleLocalizationKeys.RunToRoom),
            (MingleState.EvaluateGroups, MingleLocalizationKeys.EvaluateGroups),
            (MingleState.RunToCarousel, MingleLocalizationKeys.RunToCarousel)])
        {
            RunUntil(state);
            // Waits into the phase, so that a late clearing by the previous countdown would show
            // as a wrong term or an empty label.
            Game.RunSeconds(0.5f);
            Assert.Equal(term, view.Term);
            Assert.NotEqual("", view.stateLabel.SceneObject.Require<Label>().Text);
            if (state == MingleState.PrepareToRun)
            {
                Assert.Equal($"Groups of {Controller.RequiredGroupSize}!", view.stateLabel.SceneObject.Require<Label>().Text);
            }
        }
    }

    [Fact]
    public void SpotsAtTheCarouselLieInFourCapsByItsRim()
    {
        var random = new RandomSource(3);
        for (var draw = 0; draw < 300; draw++)
        {
            var spot = MingleBotController.CarouselSpot(random, out var wasFound);
            Assert.InRange(spot.Flat.Length(), 0, MingleBotController.CarouselSpotRadius + 0.001f);
            // A found spot lies at least 5 out along X or Z, which leaves four caps of the circle.
            // When none was found, only the radius and the height are checked.
            Assert.True(!wasFound || MathF.Abs(spot.X) >= 5 || MathF.Abs(spot.Z) >= 5);
            Assert.Equal(0, spot.Y);
        }
    }

    /// <summary>
    /// Stands 100 units up, out of reach of the arena's own triggers, so the direct handler calls
    /// alone change a room's count. Returns the collider, which is what the handlers take.
    /// </summary>
    private BoxCollider Participant() =>
        Host.Scenes.Active.Add("Fixture", new Vector3(0, 100, 0)).With(new MinglePlayer { isBot = true }).Add(new BoxCollider());
}
