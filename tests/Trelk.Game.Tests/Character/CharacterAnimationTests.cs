/*
 * Runs the real animation code from a Puppet, whose velocity and ground contact the test sets
 * directly, and checks clips, footsteps, dust, dances and limb targets. Spawn builds the character
 * on an empty stage; the test then raises the Puppet's jump, land and attack callbacks by hand.
 * Move sets the motion, runs frames and returns the names of the clips seen. The same _view serves
 * the character and the test, so Animator reads whichever skin is on at the time.
 */
using Trelk.Content.Characters;
using Trelk.Content.Characters.Rig;
using Trelk.Content.Characters.Skins;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Movement;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Tests.Character;

/// <summary>The real drivers, rig and clips, behind a controller that reports whatever the test says.</summary>
public sealed class CharacterAnimationTests : GameTest
{
    private readonly Puppet _puppet = new();
    private readonly CharacterViewRoot _view = new();

    /// <summary>
    /// Looked up on each use, because a skin change can replace the model; a skin must be on by
    /// then.
    /// </summary>
    private Animator Animator => _view.CurrentSkin!.Require<Animator>();

    [Fact]
    public void TheClipsFollowAJumpFromTakeOffToLanding()
    {
        Spawn();
        Assert.Equal(["Running"], Move(Vector3.Forward, isGrounded: true));
        // Losing the ground without a jump keeps the running clip, even through a whole second of
        // downward motion.
        Assert.Equal(["Running"], Move(Vector3.Down, isGrounded: false));
        _puppet.OnJump!(Vector3.Up);
        // The velocity still points up, so Falling follows Jumping here without any downward
        // speed.
        Assert.Equal(["Jumping", "Falling"], Move(Vector3.Up, isGrounded: false));
        _puppet.OnLand!(Vector3.Down);
        Assert.Equal(["Landing", "Idle"], Move(Vector3.Zero, isGrounded: true));
    }

    [Fact]
    public void AnAttackPlaysOutAndAStunHoldsThroughLandingsAndSkinChanges()
    {
        var driver = Spawn();
        _puppet.OnAttack!();
        Assert.Equal(["Attack"], Move(Vector3.Forward, isGrounded: true, seconds: 0.3f));
        // Each call starts a new list, so the attack still under way at 0.3 s is listed again
        // before it gives way to running.
        Assert.Equal(["Attack", "Running"], Move(Vector3.Forward, isGrounded: true));

        driver.Stun();
        // A landing would normally show its own clip; during a stun it must not.
        _puppet.OnLand!(Vector3.Down);
        Assert.Equal(["Stunned"], Move(Vector3.Forward, isGrounded: true));
        _view.SetSkin(SkinModels.Chomp);
        Assert.Equal(["Stunned"], Move(Vector3.Forward, isGrounded: true));
        driver.RecoverFromStun();
        Assert.Equal(["Running"], Move(Vector3.Forward, isGrounded: true));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(144)]
    public void FeetTakeTurnsAtAnyFrameRateAndOnlyOnTheGround(int fps)
    {
        var feet = Spawn().SceneObject.Require<FootstepFrameListener>();
        Game.Fps = fps;
        var steps = "";
        feet.OnLeftFoot += () => steps += "L";
        feet.OnRightFoot += () => steps += "R";
        // Set directly instead of through Move, because this run is measured in loops of the clip
        // and not in seconds.
        _puppet.Velocity = Vector3.Forward;
        // A normalized time of 5 means five full loops. Each holds one left and one right step,
        // which makes the ten letters expected below.
        Game.RunUntil(() => Animator is { StateName: "Running", NormalizedTime: >= 5 });
        // The running clip goes on in the air, as the jump test shows, so steps raised by the clip
        // alone would add letters here.
        Move(Vector3.Down, isGrounded: false);

        Assert.Equal("LRLRLRLRLR", steps);
    }

    [Fact]
    public void DustIsRaisedByTheSameEmittersEveryTime()
    {
        Spawn();
        for (var round = 0; round < 3; round++)
        {
            Move(Vector3.Forward, isGrounded: true);
            _puppet.OnJump!(Vector3.Up);
            _puppet.OnLand!(Vector3.Down);
            Game.RunFrames(1);
            // Gathered anew each round: emitters created for each jump would make the list longer
            // than three.
            var emitters = _puppet.SceneObject.GetAllInChildren<ParticleEmitter>();
            Assert.Equal([true, true, true], emitters.Select(emitter => emitter.Count > 0));
        }
    }

    [Fact]
    public void ThePreviewDancesEveryDanceAndNeverOneTwiceRunning()
    {
        var preview = EmptyStage().With(_view).Add(new CharacterAnimatorPreview { characterView = _view });
        List<string> dances = [];
        // Setting the same skin again is enough to change the dance. The many rounds give every
        // dance a chance to come up, which the last check needs.
        for (var change = 0; change < 150; change++)
        {
            _view.SetSkin(SkinModels.Hazel);
            Game.RunFrames(1);
            // In the first round there is no earlier dance, so the comparison is with null and
            // passes.
            Assert.NotEqual(dances.LastOrDefault(), Animator.StateName);
            dances.Add(Animator.StateName);
        }

        // The names seen are sorted ordinally, so DanceAnimations has to be in that order too.
        Assert.Equal(preview.DanceAnimations, dances.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ARiderRigPutsHandsAndFeetOnTheirTargetsOverTheRunningClip()
    {
        Spawn();
        var model = _view.CurrentSkin!;
        var view = model.Require<CharacterView>();
        var root = model.Transform;
        (Transform Target, Transform Joint, Vector3 Place)[] rigged =
        [
            (view.LeftFoot, model.Find(Side.Left.Foot)!.Transform, new Vector3(-0.15f, 0.3f, 0.25f)),
            (view.RightFoot, model.Find(Side.Right.Foot)!.Transform, new Vector3(0.15f, 0.5f, -0.1f)),
            (view.LeftForeArmTarget, model.Find(Side.Left.Forearm)!.Transform, new Vector3(-0.35f, 1.05f, 0.45f)),
            (view.RightForeArmTarget, model.Find(Side.Right.Forearm)!.Transform, new Vector3(0.35f, 1.05f, 0.45f)),
        ];
        foreach (var (target, _, place) in rigged)
        {
            // The places are given in the model's own space and turned into world positions here.
            target.Position = root.TransformPoint(place);
        }

        // The hand is taken as the point 0.27 below the forearm joint, in the joint's own space.
        Vector3 Hand(Transform forearm) => forearm.TransformPoint(Vector3.Down * 0.27f);
        // A foot joint is itself the end of its limb, while a forearm has to be followed down to
        // the hand.
        Vector3 EndOf(Transform joint) => joint.SceneObject.Name.EndsWith("Foot", StringComparison.Ordinal) ? joint.Position : Hand(joint);

        view.BicycleRig.Weight = 1;
        Move(Vector3.Forward, isGrounded: true, seconds: 0.7f);
        Assert.All(rigged, limb => Assert.True(
            Vector3.Distance(limb.Target.Position, EndOf(limb.Joint)) < 0.01f, $"{limb.Joint.SceneObject.Name} missed its target."));

        // With the rig off, at least one limb must leave its target, which proves that the clip
        // alone didn't put them there.
        view.BicycleRig.Weight = 0;
        Move(Vector3.Forward, isGrounded: true, seconds: 0.3f);
        Assert.Contains(rigged, limb => Vector3.Distance(limb.Target.Position, EndOf(limb.Joint)) > 0.1f);
    }

    private SceneObject EmptyStage()
    {
        StartInMenu();
        return Host.Scenes.Active.Add("Character");
    }

    private CharacterAnimatorController Spawn()
    {
        var puppet = new Template("Puppet", root =>
            new PlayerParts(root.With(_view).With(_puppet), root, root.Transform, null!, _view).AnimateOnFoot(_puppet));
        var body = puppet.Create(EmptyStage());
        // Lets the new objects start before a test raises the puppet's callbacks.
        Game.RunFrames(1);
        return body.Require<CharacterAnimatorController>();
    }

    /// <summary>The states that are shown meanwhile, in order.</summary>
    private List<string> Move(Vector3 velocity, bool isGrounded, float seconds = 1)
    {
        (_puppet.Velocity, _puppet.IsOnGround) = (velocity, isGrounded);
        List<string> states = [];
        // A part of a frame counts as a whole one: 0.3 s at 15 frames per second is 4.5, so five
        // frames run.
        for (var frame = 0; frame < seconds * Game.Fps; frame++)
        {
            Game.RunFrames(1);
            // Compared with the last entry only, so a state that lasts is listed once and one that
            // comes back is listed again.
            if (states.LastOrDefault() != Animator.StateName)
            {
                states.Add(Animator.StateName);
            }
        }

        return states;
    }

    /// <summary>
    /// Moves nothing by itself: it repeats what the test has set, with one velocity for both
    /// readings.
    /// </summary>
    private sealed class Puppet : Controller
    {
        public Vector3 Velocity { get; set; }

        public bool IsOnGround { get; set; } = true;

        public override Vector3 GetVelocity() => Velocity;

        public override Vector3 GetMovementVelocity() => Velocity;

        public override bool IsGrounded() => IsOnGround;
    }
}
