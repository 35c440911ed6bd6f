using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Bosses;
using Trelk.Game.Course.Hazards;

namespace Trelk.Content.Courses.Machinery;

/// <summary>What a boss looks like and how it fights.</summary>
/// <param name="Build">Builds the model on its parent's origin, facing +Z, and gives its animator, with "Attack" and "Death".</param>
/// <param name="Height">Where its warning hangs.</param>
public sealed record BossLook(Func<SceneObject, Animator> Build, float Height)
{
    /// <summary>The radius of an attack at its full size.</summary>
    public float Reach { get; init; } = 9;

    /// <summary>How long an attack grows, and lasts.</summary>
    public float GrowthSeconds { get; init; } = 1.2f;

    /// <summary>From one attack to the warning of the next.</summary>
    public (float Min, float Max) Cooldown { get; init; } = (3, 4.5f);
}

/// <summary>A boss that has been placed: add buttons to it, and what its death opens to <see cref="Win"/>.</summary>
public sealed record BossFight(BossController Boss, BossAttackAlert Alert, BossFightWin Win, float Reach)
{
    /// <summary>No attack is under way nor has been warned of: what a player sees before a dash to a button.</summary>
    public bool IsQuiet() =>
        (!Boss.IsAlive || !Alert.icon.IsActive) && Boss.SceneObject.Scene.Find<BossFightAttack>() is null;
}

public static class BossFights
{
    private const string Cap = "Cap";

    private const string Lit = "Lit";

    /// <summary>Below this the caps are hidden in the button's base.</summary>
    private const float Hidden = -0.45f;

    // The yellow cap goes down into the base, and a green one, which rests hidden there, comes up in its place: pressed buttons
    // show from afar. Poses move joints from where they rest.
    private static readonly Clip Sink = new("Sink", 0.45f, static (pose, phase) =>
    {
        pose[Cap].Position.Y = phase.Keys((0, 0), (0.45f, Hidden), (1, Hidden));
        pose[Lit].Position.Y = phase.Keys((0, 0), (0.45f, 0), (0.8f, 0.31f), (1, 0.27f));
    });

    private static Material Glow => new(Palette.Yellow) { Emission = 0.5f, Gloss = 0.7f };

    extension(Site site)
    {
        /// <summary>A boss standing on a floor, facing the way the site comes from, with its warning and its attacks.</summary>
        /// <param name="at">Counted from the middle of the floor.</param>
        /// <param name="hearingDistance">Its fight is heard only while the player is this near; by default, the whole course long.</param>
        public BossFight Boss(Slab floor, Vector3 at, BossLook look, float hearingDistance = float.PositiveInfinity)
        {
            var stand = floor.SceneObject.Group("Boss", at, yaw: 180);
            look.Build(stand.AddChild("Model"));
            var attack = AttackTemplate(site.Theme.Deadly, look);
            var boss = stand.Add(new BossController
            {
                attackTemplate = attack,
                attackCooldownMin = look.Cooldown.Min,
                attackCooldownMax = look.Cooldown.Max,
            });
            var alert = stand.Add(new BossAttackAlert { icon = AddWarning(stand, look.Height + 1.6f, look.Reach) });
            stand.Add(new BossFightController { boss = boss });
            stand.Add(new BossFightSounds { hearingDistance = hearingDistance });
            var win = stand.Add(new BossFightWin());
            return new BossFight(boss, alert, win, look.Reach);
        }

        /// <summary>A button set into a floor, which counts for the boss when the player steps on it.</summary>
        public BossFightButton BossButton(Slab floor, Vector3 at)
        {
            var plate = floor.SceneObject.Group("BossButton", at);
            plate.Part(Shapes.Cylinder, site.Theme.Paint(site.Theme.Machinery), Vector3.Up * 0.08f, new(2.2f, 0.16f, 2.2f));
            plate.AddChild(Cap).Part(Shapes.Cylinder, Glow, Vector3.Up * 0.28f, new(1.6f, 0.3f, 1.6f));
            var pressed = new Material(Palette.Green) { Emission = 0.5f, Gloss = 0.7f };
            plate.AddChild(Lit, Vector3.Up * Hidden).Part(Shapes.Cylinder, pressed, Vector3.Up * 0.28f, new(1.6f, 0.3f, 1.6f));
            plate.Add(new BoxCollider { Center = Vector3.Up * 1, Size = new(2.2f, 2, 2.2f), IsTrigger = true });
            return plate.Add(new BossFightButton { animation = plate.Animate(Sink, Cap, Lit) });
        }
    }

    /// <summary>A red dome that swells from the boss's feet.</summary>
    private static Template AttackTemplate(Material deadly, BossLook look) => new("BossAttack", root =>
    {
        root.Transform.LocalScale = new Vector3(0.05f);
        var dome = root.Part(Shapes.Hemisphere, deadly, default, new(1, 0.5f, 1));
        dome.CastsShadow = false;
        root.Part(Shapes.Torus, deadly, default, new(1.02f, 0.12f, 1.02f)).CastsShadow = false;
        root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        root.Add(new BossFightAttack
        {
            scale = new Vector3(look.Reach * 2),
            speed = 1 / look.GrowthSeconds,
            killPart = root.Add<KillPart>(),
        });
    });

    /// <summary>
    /// A red "!" that turns above the boss, and the reach of the coming attack marked on the floor, which shows even when the
    /// boss's head is out of view.
    /// </summary>
    private static SceneObject AddWarning(SceneObject stand, float height, float reach)
    {
        var icon = stand.AddChild("Warning", Vector3.Up * height).Spinning(Vector3.Up * 180);
        var red = new Material(Palette.Red) { Emission = 0.8f, Gloss = 0.6f };
        icon.Part(Shapes.Capsule, red, Vector3.Up * 0.9f, new(0.7f, 1.9f, 0.7f)).CastsShadow = false;
        icon.Part(Shapes.Sphere, red, Vector3.Down * 0.6f, new(0.75f)).CastsShadow = false;
        var floor = Vector3.Down * height;
        icon.Part(Shapes.Disc, red, floor + (Vector3.Up * 0.04f), new(reach * 2, 1, reach * 2)).CastsShadow = false;
        var inside = new Material(Palette.Red.Darken(0.3f)) { Emission = 0.2f };
        icon.Part(Shapes.Disc, inside, floor + (Vector3.Up * 0.06f), new((reach * 2) - 1, 1, (reach * 2) - 1)).CastsShadow = false;
        return icon;
    }
}
