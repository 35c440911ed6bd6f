using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.MiniGames.Avalanche;
using static Trelk.Content.Arenas.Avalanche.AvalanchePalette;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>What comes down the mountain. Each carries red glowing marks, since a touch stuns.</summary>
internal static class AvalancheObjects
{
    public const float SnowballDiameter = 4.2f;
    public const float BoulderSize = 3.4f;
    public const float IceBallDiameter = 3.2f;

    public const float GiantDiameter = 6.4f;

    // Shared by every copy: an object comes down every moment or so, and each new material would be garbage soon after.
    private static readonly Material Hurts = Glow();
    private static readonly Material Packed = Powder(Snow);
    private static readonly Material Lumps = Powder(SnowShade);
    private static readonly Material Stone = new(Boulder) { Gloss = 0.15f };
    private static readonly Material Clear = new(Ice) { Gloss = 0.9f, Emission = 0.2f };

    /// <summary>The turns that point a cone, which stands along +Y, along each of the six axes.</summary>
    private static readonly Vector3[] Spikes = [default, new(180, 0, 0), new(0, 0, 90), new(0, 0, -90), new(90, 0, 0), new(-90, 0, 0)];

    private static readonly (Vector3 Face, Vector3 Across, Vector3 Along)[] Faces =
        [(Vector3.Up, Vector3.Right, Vector3.Forward), (Vector3.Right, Vector3.Up, Vector3.Forward), (Vector3.Forward, Vector3.Right, Vector3.Up)];

    public static IReadOnlyList<Template> All { get; } =
        [Snowball("Snowball", SnowballDiameter, mass: 14), Rockfall(), SpikyIceBall(), Snowball("GiantSnowball", GiantDiameter, mass: 30)];

    private static Template Snowball(string name, float diameter, float mass) =>
        Tumbling(name, () => new SphereCollider { Radius = diameter / 2 }, mass, diameter / 2, ball =>
        {
            var band = new Vector3(diameter * 1.03f, diameter * 0.17f, diameter * 1.03f);
            ball.Part(Shapes.Sphere, Packed, default, new(diameter));
            ball.Part(Shapes.Torus, Hurts, default, band);
            ball.Part(Shapes.Torus, Hurts, default, band, new(90, 0, 0));
            for (var lump = 0; lump < 3; lump++)
            {
                var way = Modelling.Around((lump * 120) + 45, diameter * 0.42f, diameter * (lump - 1) * 0.2f);
                ball.Part(Shapes.Sphere, Lumps, way, new(diameter * 0.32f));
            }
        });

    private static Template Rockfall() => Tumbling("Boulder", () => new BoxCollider { Size = new(BoulderSize) }, mass: 18, BoulderSize / 2, rock =>
    {
        rock.Part(Shapes.RoundedBox, Stone, default, new(BoulderSize)).Bevel = 0.6f;
        // A glowing cross of cracks on three faces, and one crack on each of the others.
        foreach (var (face, across, along) in Faces)
        {
            var (length, thin) = (BoulderSize * 0.7f, 0.26f);
            var depth = face * 0.3f;
            rock.Part(Shapes.Box, Hurts, face * (BoulderSize / 2), Abs((across * length) + (along * thin) + depth));
            rock.Part(Shapes.Box, Hurts, face * (BoulderSize / 2), Abs((along * length) + (across * thin) + depth));
            rock.Part(Shapes.Box, Hurts, -face * (BoulderSize / 2), Abs((across * length) + (along * thin) + depth), face * 30);
        }

        rock.Part(Shapes.Box, Packed, new(0, BoulderSize * 0.48f, 0), new(BoulderSize * 0.8f, 0.35f, BoulderSize * 0.8f));
    });

    private static Template SpikyIceBall() => Tumbling("IceBall", () => new SphereCollider { Radius = IceBallDiameter / 2 }, mass: 10, IceBallDiameter / 2, ball =>
    {
        ball.Part(Shapes.Sphere, Clear, default, new(IceBallDiameter));
        foreach (var turn in Spikes)
        {
            var tip = Quaternion.Euler(turn.X, turn.Y, turn.Z).Rotate(Vector3.Up) * ((IceBallDiameter / 2) + 0.3f);
            ball.Part(Shapes.Cone, Hurts, tip, new(0.9f, 1.1f, 0.9f), turn);
        }
    });

    private static Vector3 Abs(Vector3 vector) => new(MathF.Abs(vector.X), MathF.Abs(vector.Y), MathF.Abs(vector.Z));

    /// <param name="reach">From the middle to the ground, for the shadow that ties it down on Low.</param>
    private static Template Tumbling(string name, Func<Collider> collider, float mass, float reach, Action<SceneObject> dress) =>
        new(name, root =>
        {
            // The camera looks through them, or each that rolls past behind the player would pull it in close. Its parts
            // take the layer as they are added.
            root.Layer = Layer.IgnoreRaycast;
            var body = new RigidBody { Mass = mass };
            root.With(body).With(collider()).With(new AvalancheStunPart()).Add(new AvalancheObjectBehavior { rigidBody = body });
            root.Add(new BlobShadow { Radius = reach * 0.85f, Opacity = 0.35f, MaxHeight = 40, GroundMask = Layers.World });
            dress(root);
        });
}
