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

    public static IReadOnlyList<Template> All { get; } =
        [Snowball("Snowball", SnowballDiameter, mass: 14), Boulder(), SpikyIceBall(), Snowball("GiantSnowball", GiantDiameter, mass: 30)];

    private static Template Snowball(string name, float diameter, float mass) =>
        Tumbling(name, () => new SphereCollider { Radius = diameter / 2 }, mass, diameter / 2, ball =>
        {
            var band = new Vector3(diameter * 1.03f, diameter * 0.17f, diameter * 1.03f);
            ball.Part(Shapes.Sphere, Powder(Snow), default, new(diameter));
            ball.Part(Shapes.Torus, Glow(), default, band);
            ball.Part(Shapes.Torus, Glow(), default, band, new(90, 0, 0));
            for (var lump = 0; lump < 5; lump++)
            {
                var way = Modelling.Around((lump * 72) + 36, diameter * 0.42f, diameter * (lump % 2 == 0 ? 0.2f : -0.2f));
                ball.Part(Shapes.Sphere, Powder(SnowShade), way, new(diameter * 0.3f));
            }
        });

    private static Template Boulder() => Tumbling("Boulder", () => new BoxCollider { Size = new(BoulderSize) }, mass: 18, BoulderSize / 2, rock =>
    {
        rock.Part(Shapes.RoundedBox, new Material(Rock) { Gloss = 0.2f }, default, new(BoulderSize)).Bevel = 0.6f;
        foreach (var face in (Vector3[])[Vector3.Up, Vector3.Right, Vector3.Forward])
        {
            var crack = face * (BoulderSize / 2);
            var size = Vector3.One * 0.3f + ((Vector3.One - Abs(face)) * BoulderSize * 0.7f);
            rock.Part(Shapes.Box, Glow(), crack, size with { Y = face == Vector3.Up ? 0.3f : size.Y * 0.3f });
            rock.Part(Shapes.Box, Glow(), -crack, size with { X = face == Vector3.Right ? 0.3f : size.X * 0.3f });
        }

        rock.Part(Shapes.Box, Powder(Snow), new(0, BoulderSize * 0.48f, 0), new(BoulderSize * 0.8f, 0.35f, BoulderSize * 0.8f));
    });

    private static Template SpikyIceBall() => Tumbling("IceBall", () => new SphereCollider { Radius = IceBallDiameter / 2 }, mass: 10, IceBallDiameter / 2, ball =>
    {
        ball.Part(Shapes.Sphere, new Material(Ice) { Gloss = 0.9f, Emission = 0.2f }, default, new(IceBallDiameter));
        foreach (var axis in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var spike = ball.AddChild("Spike", axis * IceBallDiameter * 0.5f);
            spike.Transform.LocalRotation = Quaternion.FromTo(Vector3.Up, axis);
            spike.Part(Shapes.Cone, Glow(), new(0, 0.3f, 0), new(0.9f, 1.1f, 0.9f));
        }
    });

    private static Vector3 Abs(Vector3 vector) => new(MathF.Abs(vector.X), MathF.Abs(vector.Y), MathF.Abs(vector.Z));

    /// <param name="reach">From the middle to the ground, for the shadow that ties it down on Low.</param>
    private static Template Tumbling(string name, Func<Collider> collider, float mass, float reach, Action<SceneObject> dress) =>
        new(name, root =>
        {
            var body = new RigidBody { Mass = mass };
            root.With(body).With(collider()).With(new AvalancheStunPart()).Add(new AvalancheObjectBehavior { rigidBody = body });
            root.Add(new BlobShadow { Radius = reach * 0.85f, Opacity = 0.35f, MaxHeight = 40, GroundMask = Layers.World });
            dress(root);
        });
}
