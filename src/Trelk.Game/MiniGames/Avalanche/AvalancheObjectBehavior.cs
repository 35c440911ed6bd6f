using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Extensions;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// One tumbling object: it grows in, is driven down the slope up to a top speed, and shrinks away in the end. Then it leaves
/// the scene, or waits out of sight for its factory to send it down again.
/// </summary>
public sealed class AvalancheObjectBehavior : Component
{
    public const float GrowSeconds = 0.5f;
    public const float ShrinkSeconds = 0.25f;
    public const float DefaultLifetime = 15;

    /// <summary>Seconds from the start of one with the default lifetime until it has shrunk away.</summary>
    public const float LongestLife = DefaultLifetime + ShrinkSeconds;

    public RigidBody rigidBody = null!;

    /// <summary>In metres per second.</summary>
    public float maxMoveSpeed = 25;

    /// <summary>Seconds from the start until it removes itself.</summary>
    public float autoDestroyTime = DefaultLifetime;

    private Vector3 _moveDirection;
    private float _speed;
    private bool _canMove;
    private bool _isShrinking;
    private Vector3? _fullScale;
    private DelayedCall? _expiry;
    private List<Renderer>? _looks;

    // Made once: the factory sends each object down again and again.
    private Action? _animateDestroy;
    private Action? _remove;

    /// <summary>Takes the object when it has shrunk away, in place of its removal.</summary>
    public Action<AvalancheObjectBehavior>? Removed { get; set; }

    public Vector3 MoveDirection => _moveDirection;

    public bool IsShrinking => _isShrinking;

    /// <summary>Kept aside by its factory: hidden, still and far below the slope, until it is sent down again.</summary>
    public bool IsStowed { get; private set; }

    /// <param name="speed">The acceleration along the direction, whatever the mass.</param>
    public void Initialize(Vector3 moveDirection, float speed)
    {
        _moveDirection = moveDirection.Normalized;
        _speed = speed;
        _isShrinking = false;
        Transform.RandomizeRotation();
        _fullScale ??= Transform.LocalScale;
        Transform.LocalScale = new Vector3(0.1f);
        Transform.TweenScale(_fullScale.Value, GrowSeconds).Eased(Ease.OutBounce);
        _canMove = true;
        _expiry = CallAfter(autoDestroyTime, _animateDestroy ??= AnimateDestroy);
    }

    /// <summary>Shrinks it to nothing, then removes it. A second call changes nothing.</summary>
    public void AnimateDestroy()
    {
        if (_isShrinking || SceneObject.IsDestroyed)
        {
            return;
        }

        _isShrinking = true;
        _expiry?.Cancel();
        Transform.KillTweens();
        Transform.TweenScale(Vector3.Zero, ShrinkSeconds).Eased(Ease.OutBounce).Then(_remove ??= Remove);
    }

    /// <summary>Takes it out of play at once, as if it had shrunk away.</summary>
    internal void Park() => Remove();

    /// <summary>
    /// Puts it out of play at <paramref name="place"/>, which no other object shares. The object stays active: a body that is
    /// switched off and on again is built anew in the simulation, with its colliders, and the old one is garbage.
    /// </summary>
    internal void Stow(Vector3 place)
    {
        IsStowed = true;
        rigidBody.IsKinematic = true;
        rigidBody.Teleport(place, Quaternion.Identity);
        Show(false);
    }

    /// <summary>Brings a stowed one back into play at rest.</summary>
    internal void Unstow(Vector3 position, Quaternion rotation)
    {
        IsStowed = false;
        rigidBody.IsKinematic = false;
        rigidBody.Teleport(position, rotation);
        rigidBody.Velocity = rigidBody.AngularVelocity = Vector3.Zero;
        Show(true);
    }

    private void Show(bool shown)
    {
        if (_looks is null)
        {
            _looks = [];
            SceneObject.CollectInChildren(_looks);
        }

        foreach (var look in _looks)
        {
            look.Enabled = shown;
        }
    }

    private void Remove()
    {
        _canMove = false;
        if (Removed is { } removed)
        {
            removed(this);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!_canMove)
        {
            return;
        }

        rigidBody.Velocity += _moveDirection * (_speed * Time.PhysicsStep);
        if (rigidBody.Velocity.Length() > maxMoveSpeed)
        {
            rigidBody.Velocity = rigidBody.Velocity.Normalized * maxMoveSpeed;
        }
    }
}
