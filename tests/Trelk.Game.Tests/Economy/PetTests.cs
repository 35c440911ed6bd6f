/*
 * Checks how a pet moves with its owner, and that it changes, hides and disappears as it should.
 * Choose equips a skin in the menu; the movement tests go on through EnterWithPet into a location,
 * then hold W or teleport and measure how far the pet is from its owner. Positions are looked up
 * live, so a test copies the ones it needs for a later comparison.
 */
using Trelk.Engine.Input;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Pets;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Economy;

public sealed class PetTests : GameTest
{
    private PetRoot Pet => Game.Find<PetRoot>()!;

    private Vector3 Owner => Game.Find<PetEquipper>()!.Transform.Position;

    private float Gap => Vector3.Distance(Pet.PetAnchor.Position, Owner);

    [Fact]
    public void APetTrailsARunnerThenRestsFacingTheSameWay()
    {
        EnterWithPet();
        var start = Owner;

        Host.Input.Feed(Key.W, isDown: true);
        Game.RunSeconds(0.4f);
        // The lower bound shows that the pet lags behind a running owner; after the stop the gap
        // has to shrink to 0.4 or less.
        Assert.InRange(Gap, 0.3f, 2);
        Host.Input.Feed(Key.W, isDown: false);
        Game.RunSeconds(1.5f);
        var rest = Pet.PetAnchor.Position;
        Game.RunSeconds(0.5f);

        Assert.InRange(Gap, 0, 0.4f);
        // Exact equality after half a second means that the pet stands still and does not creep
        // on.
        Assert.Equal(rest, Pet.PetAnchor.Position);
        Assert.InRange(Vector3.Angle(Pet.PetAnchor.Forward, (Owner - start).Flat), 0, 5);
    }

    [Theory]
    [InlineData(LocationId.SkateTrelk)]
    [InlineData(LocationId.BikeLevelFirst)]
    public void APetKeepsUpWithARider(LocationId course)
    {
        EnterWithPet(course);
        var start = Owner;
        var widest = 0f;

        Host.Input.Feed(Key.W, isDown: true);
        // Three seconds are sampled frame by frame, because a pet that fell behind for a moment
        // and caught up would pass a check made at the end.
        for (var frame = 0; frame < 3 * Game.Fps; frame++)
        {
            Game.RunFrames(1);
            widest = MathF.Max(widest, Gap);
        }

        // Without this, a rider that hardly moved would pass the gap check.
        Assert.True(Vector3.Distance(Owner, start) > 10, $"Rode only from {start} to {Owner}.");
        Assert.InRange(widest, 0, 2);
        Assert.InRange(Vector3.Angle(Pet.PetAnchor.Forward, (Owner - start).Flat), 0, 20);
    }

    [Fact]
    public void APetComesAlongToACheckpointAtOnce()
    {
        EnterWithPet();

        Game.Resolve<CheckpointControllerBase>().SetCurrentCheckpointIndex(3);
        Game.Find<PlayerRespawn>()!.TeleportToCurrentCheckpoint();
        // Two frames are too few for trailing across a course, so the pet has to be moved along
        // with the teleport.
        Game.RunFrames(2);

        Assert.InRange(Vector3.Distance(Pet.view.Position, Owner), 1, 3);
    }

    [Fact]
    public void OnePetStaysThroughChangesAndIsHiddenAndRemovedWithItsOwner()
    {
        StartInMenu();
        Choose("Bumble", ItemType.Pet);
        // Held from before the changes, so the checks below show that this same root takes over
        // the new pet and keeps a single model.
        var root = Pet;
        Choose("Hoot", ItemType.Pet);
        Choose("Mochi", ItemType.Character);

        var model = Assert.Single(root.view.SceneObject.Children);
        Assert.Equal(("Hoot", true), (model.Name, model.IsActive));
        Assert.Equal(Owner + root.previewOffset.position, root.PetAnchor.Position);

        var owner = Game.Find<PetEquipper>()!;
        owner.characterViewRoot.SetActiveSkin(false);
        Game.RunFrames(1);
        Assert.False(model.IsActive);

        owner.Destroy();
        Game.RunFrames(2);
        Assert.True(root.SceneObject.IsDestroyed);
    }

    private void Choose(string name, ItemType type)
    {
        Game.Resolve<SkinController>().SetSelectedCharacterSkin(name, type);
        Game.RunFrames(2);
    }

    private void EnterWithPet(LocationId? location = null)
    {
        StartInMenu();
        Choose("Bumble", ItemType.Pet);
        Game.Enter(location is { } id ? Game.Resolve<ScenesConfig>().GetSceneData(id)! : Game.Locations()[0]);
        Game.RunSeconds(1);
    }
}
