using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens;
using Trelk.Content.Screens.Hud;
using Trelk.Engine.Animation;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Gates;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Course.Stages;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Courses.Machinery;

/// <summary>Doors that open on what has been picked up in their stage: a keycard, or three pieces of meat.</summary>
public static class QuestGates
{
    private const string Leaf = "Leaf";
    private const string BarName = "PickupBar";

    /// <summary>The share of an open gate's leaf that is rolled up.</summary>
    private const float RolledUp = 0.9f;

    private static readonly Color Card = Palette.Orange;
    private static readonly Color Raw = Color.Hex(0xE0525E);

    extension(Site site)
    {
        /// <summary>A door in a wall across the way, which one keycard of its stage opens.</summary>
        /// <param name="at">The middle of the door's foot.</param>
        public KeycardController KeycardGate(Vector3 at, float width = 4, float height = 5) =>
            site.PickupGate(new KeycardController
            {
                stageEnterTrigger = site.StageEntry(),
                pickupProgressBar = site.PickupBar(),
                icon = QuestIcons.Keycard,
            }, at, width, height, Card);

        /// <summary>A door in a wall across the way, which three pieces of meat from its stage open.</summary>
        /// <inheritdoc cref="KeycardGate"/>
        public MeatController MeatGate(Vector3 at, float width = 4, float height = 5) =>
            site.PickupGate(new MeatController
            {
                stageEnterTrigger = site.StageEntry(),
                pickupProgressBar = site.PickupBar(),
                icon = QuestIcons.Meat,
            }, at, width, height, Raw);

        /// <summary>A keycard hovering over a floor, and the route's touch of it.</summary>
        /// <param name="at">Counted from the middle of the floor, at its top.</param>
        public void Keycard(Slab floor, Vector3 at)
        {
            // Large enough to be seen across a room at once.
            var card = site.Pickup(floor, at, new KeycardPickup { pickupSound = SoundNames.KeycardPickup });
            card.Part(Shapes.RoundedBox, new Material(Card) { Emission = 0.45f, Gloss = 0.6f }, default, new(1.35f, 0.9f, 0.1f));
            card.Part(Shapes.Box, Palette.Ink, new(0, 0.18f, 0.04f), new(1.38f, 0.18f, 0.07f));
            card.Part(Shapes.Box, Palette.Yellow, new(-0.3f, -0.18f, 0.05f), new(0.38f, 0.22f, 0.05f));
        }

        /// <summary>A piece of meat on the bone hovering over a floor, and the route's touch of it.</summary>
        /// <inheritdoc cref="Keycard"/>
        public void Meat(Slab floor, Vector3 at)
        {
            var meat = site.Pickup(floor, at, new MeatPickup { pickupSound = SoundNames.MeatPickup });
            meat.Part(Shapes.Sphere, new Material(Raw) { Gloss = 0.5f }, default, new(0.9f, 0.7f, 0.7f));
            meat.Part(Shapes.Cylinder, Palette.Cream, new(0.55f, 0, 0), new(0.18f, 0.6f, 0.18f), new(0, 0, 90));
            meat.Part(Shapes.Sphere, Palette.Cream, new(0.85f, 0, 0), new(0.3f));
        }

        private SceneObject Pickup(Slab floor, Vector3 at, Pickup pickup)
        {
            var holder = floor.SceneObject.Group(pickup.GetType().Name, at + (Vector3.Up * 1.2f));
            holder.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
            holder.Add(pickup);
            site.Walk(floor.At(at.X, at.Z));
            return holder.AddChild("Model").With(new Sway(1.6f) { Offset = Vector3.Up * 0.2f }).Spinning(Vector3.Up * 90);
        }

        private T PickupGate<T>(T gate, Vector3 at, float width, float height, Color accent)
            where T : PickupGate
        {
            var door = site.Root.Group("PickupGate", at);
            var leaf = door.AddChild(Leaf);
            leaf.Part(Shapes.Box, site.Theme.Paint(site.Theme.Machinery), Vector3.Up * height / 2, new(width, height, 0.5f));
            foreach (var stripe in (float[])[0.3f, 0.55f, 0.8f])
            {
                leaf.Part(Shapes.Box, site.Theme.Paint(accent), new(0, height * stripe, 0), new(width - 0.4f, 0.3f, 0.56f));
            }

            // A dark reader with a lit slot, so that it is not taken for what opens it.
            var reader = new Vector3((width / 2) + 0.6f, 1.6f, -0.4f);
            door.Part(Shapes.RoundedBox, site.Theme.Paint(site.Theme.Machinery), reader, new(0.6f, 0.8f, 0.3f));
            door.Part(Shapes.Box, new Material(accent) { Emission = 0.6f }, reader + new Vector3(0, 0.15f, -0.16f), new(0.4f, 0.08f, 0.04f));
            var barrier = door.AddChild("Barrier", Vector3.Up * height / 2).Add(new BoxCollider { Size = new(width, height, 0.5f) });
            // The leaf rolls up into the top of its doorway, out of the way of the camera that follows the player through.
            var lift = new Clip("Lift", 0.8f, (pose, phase) =>
            {
                var rolled = RolledUp * phase.Keys((0, 0), (0.7f, 1.03f), (0.85f, 0.97f), (1, 1));
                pose[Leaf].Position.Y = height * rolled;
                pose[Leaf].Scale.Y = 1 - rolled;
            });
            gate.animations.Add(door.Animate(lift, Leaf));
            gate.colliders.Add(new(barrier, false));
            door.Add(gate);
            return gate;
        }

        private StageEnterTrigger StageEntry() =>
            site.Zone("StageEntry", new Vector3(0, 2, 1), new(8, 4, 2)).Add<StageEnterTrigger>();

        /// <summary>The HUD's bar for a quest's pickups, which all gates of the scene share.</summary>
        private PickupProgressBar PickupBar()
        {
            var hud = site.Root.Scene.Roots.First(root => root.Name == GameHud.Name);
            if (hud.Find(BarName)?.Get<PickupProgressBar>() is { } shared)
            {
                return shared;
            }

            var bar = hud.AddRect(BarName).At(Anchor.Top, new(0, -100), new(260, 40)).AddPickupBar();
            bar.SceneObject.SetActive(false);
            return bar;
        }
    }
}
