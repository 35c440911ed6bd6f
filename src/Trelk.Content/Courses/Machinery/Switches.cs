using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Courses.Machinery;

/// <summary>
/// What is worked with E. The part to work is always glowing yellow, under a floating key that says what it does.
/// </summary>
public static class Switches
{
    private const string Cap = "Cap";
    private const string Handle = "Handle";
    private const float ZoneHeight = 5;

    /// <summary>Metres from which the cue's caption is drawn: from the porch before a gate, and a little beyond.</summary>
    private const float CaptionRange = 30;

    public const string OpenDoorTerm = "Switches/OpenDoor";
    public const string LowerBridgeTerm = "Switches/LowerBridge";

    private static readonly Clip Push = new("Push", 0.3f, static (pose, phase) =>
        pose[Cap].Position.Y = phase.Keys((0, 0), (0.3f, -0.34f), (0.65f, -0.18f), (1, -0.26f)));

    private static readonly Clip Pull = new("Pull", 0.35f, static (pose, phase) =>
        pose[Handle].Roll = phase.Keys((0, 0), (0.45f, -82), (0.75f, -64), (1, -70)));

    private static Material Grip => new(Palette.Yellow) { Emission = 0.45f, Gloss = 0.7f };

    extension(Site site)
    {
        /// <summary>A big button on a pedestal, which works once. The caller adds what it does.</summary>
        /// <param name="floor">It can be used from anywhere on this, and the route does so.</param>
        /// <param name="at">Where it stands, counted from the middle of the floor.</param>
        /// <param name="action">The term of what it does, shown under its key.</param>
        public InteractController Button(Slab floor, Vector3 at, string sound, string action)
        {
            var stand = site.Block(at, new(1.5f, 0.9f, 1.5f), site.Theme.Machinery, Outline.Round, floor.SceneObject);
            stand.Layer(site.Theme.Paint(site.Theme.Trim), top: 0.1f, thickness: 0.25f, inset: -0.12f);
            stand.SceneObject.AddChild(Cap).Part(Shapes.Hemisphere, Grip, Vector3.Up * 0.38f, new(1.3f, 0.6f, 1.3f));
            return site.Switch(floor, stand, stand.SceneObject.Animate(Push, Cap), sound, action);
        }

        /// <summary>A lever on a housing, which works once. The caller adds what it does.</summary>
        /// <inheritdoc cref="Button"/>
        public InteractController Lever(Slab floor, Vector3 at, string sound, string action)
        {
            var stand = site.Block(at, new(1.4f, 0.55f, 1), site.Theme.Machinery, on: floor.SceneObject);
            var trim = site.Theme.Paint(site.Theme.Trim);
            stand.SceneObject.Part(Shapes.Cylinder, trim, default, new(0.8f, 0.6f, 0.8f), new(90, 0, 0));
            var handle = stand.SceneObject.AddChild(Handle);
            handle.Transform.LocalEulerAngles = new Vector3(0, 0, 35);
            handle.Part(Shapes.Cylinder, trim, Vector3.Up * 0.75f, new(0.18f, 1.5f, 0.18f));
            handle.Part(Shapes.Sphere, Grip, Vector3.Up * 1.5f, new(0.65f));
            return site.Switch(floor, stand, stand.SceneObject.Animate(Pull, Handle), sound, action);
        }

        private InteractController Switch(Slab floor, Slab stand, InteractAnimation motion, string sound, string action)
        {
            var zone = site.Zone("Switch", Vector3.Up * ZoneHeight / 2, floor.Size with { Y = ZoneHeight }, floor.SceneObject);
            var noise = stand.SceneObject.AddChild("Noise").With(new Noise(sound));
            noise.SetActive(false);
            site.Use(floor.At(stand.Transform.LocalPosition.X * 0.2f, stand.Transform.LocalPosition.Z - 0.5f));
            return zone.Add(new InteractController
            {
                animations = [motion],
                objects = [new(noise, true), new(AddCue(stand.SceneObject, action), false), new(zone, false)],
            });
        }
    }

    /// <summary>Readies a clip that moves joints below an object and leaves them as it ends.</summary>
    public static InteractAnimation Animate(this SceneObject model, Clip clip, params string[] joints)
    {
        var graph = new AnimatorGraph(joints, [new(new Clip("Rest", 1, static (_, _) => { })), new(clip, Loops: false)]);
        return new InteractAnimation(model.Add(new Animator(graph)), clip);
    }

    private static SceneObject AddCue(SceneObject stand, string action)
    {
        var cue = stand.AddChild("Cue", Vector3.Up * 2.6f)
            .With(new Sway(1.2f) { Offset = Vector3.Up * 0.15f, Angles = Vector3.Up * 10 });
        var rim = new Material(Palette.Ink);
        cue.Part(Shapes.RoundedBox, rim, Vector3.Forward * 0.06f, new(1.36f, 1.36f, 0.2f)).CastsShadow = false;
        cue.Part(Shapes.RoundedBox, Grip, default, new(1.15f, 1.15f, 0.24f)).CastsShadow = false;
        cue.Part(Shapes.Cone, rim, new(0, -0.85f, 0.06f), new(0.45f, 0.4f, 0.2f), new(0, 0, 180)).CastsShadow = false;
        cue.AddChild("Key", Vector3.Back * 0.16f).Add(new WorldText("E"));
        cue.AddChild("Caption", Vector3.Down * 1.35f)
            .With(new WorldText { Size = 0.55f, FacesCamera = true, Range = CaptionRange })
            .Add(new Caption(action));
        return cue;
    }

    /// <summary>Keeps the world text of its object on a term, in whatever the current language is.</summary>
    private sealed class Caption(string term) : Component
    {
        protected override void OnEnable()
        {
            Host.Translations.Changed += Translate;
            Translate();
        }

        protected override void OnDisable() => Host.Translations.Changed -= Translate;

        private void Translate() => SceneObject.Require<WorldText>().Text = Host.Translations.Translate(term);
    }

    /// <summary>Sounds when it is first shown, and not again when its stage comes back into range.</summary>
    private sealed class Noise(string soundName) : Component
    {
        protected override void OnStart() => AudioManager.PlaySound(soundName);
    }
}
