namespace Trelk.Engine.Physics.Simulation;

/// <summary>Two colliders that overlap or touch in one step. The older one is <see cref="First"/>.</summary>
internal readonly struct Touch
{
    private readonly Collision _asFirstSeesIt;

    private Touch(Volume one, Volume other, bool isTrigger, ReadOnlySpan<Contact> towardsOne)
    {
        var isInOrder = one.Id < other.Id;
        First = new Party(isInOrder ? one : other);
        Second = new Party(isInOrder ? other : one);
        IsTrigger = isTrigger;
        Key = ((long)First.Collider.Volume.Id << 32) | (uint)Second.Collider.Volume.Id;
        _asFirstSeesIt = new Collision(Second.Collider, towardsOne, isInOrder ? 1 : -1);
    }

    public Party First { get; }

    public Party Second { get; }

    public bool IsTrigger { get; }

    /// <summary>Names the pair, and orders pairs the same way in every run.</summary>
    public long Key { get; }

    /// <summary>Neither collider has been disabled since the touch was found.</summary>
    public bool IsLive => First.IsLive && Second.IsLive;

    public Collision ForFirst => _asFirstSeesIt;

    public Collision ForSecond => new(First.Collider, _asFirstSeesIt.Contacts, -1);

    public static Touch Trigger(Volume one, Volume other) => new(one, other, isTrigger: true, []);

    public static Touch Solid(Volume one, Volume other, ReadOnlySpan<Contact> towardsOne) => new(one, other, false, towardsOne);

    /// <summary>Whether this is the same touch as one of the step before, with no change of body or kind in between.</summary>
    public bool Continues(in Touch earlier) =>
        First == earlier.First && Second == earlier.Second && IsTrigger == earlier.IsTrigger;

    /// <summary>One side of a touch, as it was when the touch was found.</summary>
    public readonly record struct Party(Collider Collider, RigidBody? Body, int Run)
    {
        public Party(Volume volume)
            : this(volume.Collider, volume.Body, volume.Collider.Run)
        {
        }

        public bool IsLive => Collider.IsRunning && Collider.Run == Run;
    }
}
