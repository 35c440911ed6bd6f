using System.Security.Cryptography;
using Trelk.Engine.Input;
using Trelk.Engine.Navigation;
using Trelk.Engine.Physics;

namespace Trelk.Tools.Play;

/// <summary>
/// Lies on the persistent objects and writes down, physics step by physics step, what the player held and where the
/// pointer was; or, given such a tape, feeds it back in frames of any length, each change before the frame whose first
/// step met it. At the steps that <see cref="IsMark"/> picks it also keeps a hash of the game's state.
/// </summary>
public sealed class InputTape : Component
{
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E, Key.F];

    private Touching? _fed;

    /// <summary>The input that each physics step met, by the step's number since the game began.</summary>
    public Dictionary<long, Touching> Steps { get; } = [];

    /// <summary>If set, the tape is played instead of being written.</summary>
    public IReadOnlyDictionary<long, Touching>? Playing { get; init; }

    /// <summary>Asked at the start of each step whether the state that the last step left is to be hashed.</summary>
    public Func<bool> IsMark { get; set; } = () => false;

    /// <summary>By the number of the step that left the state.</summary>
    public List<(long Step, string Hash)> Marks { get; } = [];

    /// <summary>Steps that met other input than the tape holds for them: a fault of the playing, not of the game.</summary>
    public List<long> Misses { get; } = [];

    /// <summary>Feeds the input of the step that a frame of <paramref name="seconds"/> is going to run first, if any.</summary>
    public void Feed(float seconds)
    {
        var next = Time.PhysicsStepCount + 1;
        var runsStep = !Host.IsSuspended && (next * (double)Time.PhysicsStep) <= Time.Now + (seconds * Time.Scale) + 1e-6;
        if (!runsStep || Playing is null || !Playing.TryGetValue(next, out var touching) || touching == _fed)
        {
            return;
        }

        for (var index = 0; index < Keys.Length; index++)
        {
            Host.Input.Feed(Keys[index], (touching.Keys & (1 << index)) != 0);
        }

        Host.Input.Feed(PointerButton.Left, touching.IsPressing);
        Host.Input.FeedPointer(touching.Pointer);
        _fed = touching;
    }

    /// <summary>Of every body's and every agent's place and turn, and of every saved value.</summary>
    public string HashState()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var scene in new[] { Host.Scenes.Persistent, Host.Scenes.Active }.Distinct())
        {
            foreach (var body in scene.FindAll<RigidBody>().Where(body => body.IsRunning))
            {
                Write(writer, body.Position);
                Write(writer, body.Rotation);
            }

            foreach (var agent in scene.FindAll<NavMeshAgent>().Where(agent => agent.IsRunning))
            {
                Write(writer, agent.Transform.Position);
            }
        }

        foreach (var key in Host.Settings.Keys.Order(StringComparer.Ordinal))
        {
            writer.Write(key);
            writer.Write(Host.Settings.Get(key) ?? "");
        }

        writer.Flush();
        return Convert.ToHexString(SHA256.HashData(bytes.ToArray()), 0, 8);
    }

    /// <summary>Before everything else in the step, so that it sees what the last step left.</summary>
    protected override int Order => int.MinValue;

    protected override void OnPhysicsStep()
    {
        var step = Time.PhysicsStepCount;
        if (IsMark())
        {
            Marks.Add((step - 1, HashState()));
        }

        var met = Touching.Of(Host.Input);
        if (Playing is null)
        {
            Steps[step] = met;
        }
        else if (Playing.TryGetValue(step, out var wanted) && wanted != met)
        {
            Misses.Add(step);
        }
    }

    private static void Write(BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }

    private static void Write(BinaryWriter writer, Quaternion rotation)
    {
        writer.Write(rotation.X);
        writer.Write(rotation.Y);
        writer.Write(rotation.Z);
        writer.Write(rotation.W);
    }

    /// <param name="Keys">One bit for each of <see cref="InputTape.Keys"/>, held.</param>
    public readonly record struct Touching(int Keys, bool IsPressing, Vector2 Pointer)
    {
        public static Touching Of(InputState input)
        {
            var keys = 0;
            for (var index = 0; index < InputTape.Keys.Length; index++)
            {
                keys |= input.IsHeld(InputTape.Keys[index]) ? 1 << index : 0;
            }

            return new Touching(keys, input.IsHeld(PointerButton.Left), input.PointerPosition);
        }
    }
}
