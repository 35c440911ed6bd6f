using Trelk.Engine.Physics;
using Trelk.Game.Character.Effects;
using Trelk.Game.Character.Walking;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Utilities;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// A participant, the player or a bot: its side, its lock and its Health. Hiders turn into props when the hiding begins and
/// are pushed away by hits; the player as a seeker swings a cone in front of it.
/// </summary>
public sealed class HideNSeekPlayer : Component
{
    /// <summary>Metres round a hider within which the transform button finds props.</summary>
    public const float TransformCheckRadius = 2.0f;

    /// <summary>The participant's hit points.</summary>
    public required Health Health { get; init; }

    /// <summary>Holds the model, and the prop in its place.</summary>
    public required CharacterViewRootBase characterView;

    /// <summary>Seconds from the start of a swing to its blow.</summary>
    public float attackDelay = 0.5f;

    /// <summary>Raises the apex of the swing's cone above the feet.</summary>
    public Vector3 attackConePositionOffset = new(0, 1, 0);

    public ParticleSystemHelper? hitEffect;

    [Inject] private readonly HideNSeekMiniGame _miniGame = null!;
    [Inject] private readonly ISubscriber<HideNSeekTransformEvent> _hideNSeekTransformButtonEventSubscriber = null!;
    [Inject] private readonly ISubscriber<HideNSeekPhaseEvent> _phaseEventSubscriber = null!;
    [Inject] private readonly IPublisher<HideNSeekRoleChangedMessage> _roleChangedPublisher = null!;

    private readonly DisposableBag _disposable = new();
    private readonly List<Collider> _nearby = [];
    private readonly List<TransformableObject> _candidates = [];
    private TransformableObject[] _transformableObjects = [];
    private Transform? _view;
    private PlayerWalkerController? _walkerController;
    private IPushable? _pushable;
    private RigidBody? _rigidbody;
    private Action? _landSwing;

    /// <summary>A swing was begun.</summary>
    public event Action? Swung;

    /// <summary>A prop was put on.</summary>
    public event Action? Transformed;

    /// <summary>Whose position its hits are pushed away from.</summary>
    public Transform View { get => _view ?? Transform; set => _view = value; }

    public HideNSeekConfig Config { get; private set; } = new();

    public HideNSeekRole Role { get; set; }

    public bool isLocalPlayer { get; set; }

    public bool CanMove { get; set; }

    public int SeekerAttacksRemaining { get; private set; }

    public int SeekerDamage { get; private set; }

    public bool IsTransformed { get; private set; }

    public SceneObject? CurrentPropInstance { get; private set; }

    public bool IsDead => Health.IsDead;

    /// <summary>Called by the round right after the participant is made.</summary>
    public void Setup(HideNSeekRole role, int hiderHP, int seekerAttackCount, int seekerDamage, bool isLocal)
    {
        Role = role;
        isLocalPlayer = isLocal;
        Config = _miniGame.Config;
        Health.Initialize(hiderHP);
        SeekerDamage = seekerDamage;
        SeekerAttacksRemaining = seekerAttackCount;
    }

    /// <summary>Tells the views that a swing has begun, whoever swings.</summary>
    public void AnnounceSwing() => Swung?.Invoke();

    public void SwitchRole()
    {
        Role = Role == HideNSeekRole.Hider ? HideNSeekRole.Seeker : HideNSeekRole.Hider;
        _roleChangedPublisher.Publish(new HideNSeekRoleChangedMessage(Role, this));
    }

    /// <summary>Puts on one of the props that stand within reach, if any.</summary>
    public void TryTransformIntoProp()
    {
        if (IsDead || !CanMove || Role != HideNSeekRole.Hider)
        {
            return;
        }

        Host.Physics.OverlapSphere(Transform.Position, TransformCheckRadius, _nearby);
        _candidates.Clear();
        foreach (var collider in _nearby)
        {
            if (collider is ConvexCollider && collider.SceneObject.Get<TransformableObject>() is { propTemplate: not null } prop)
            {
                _candidates.Add(prop);
            }
        }

        _nearby.Clear();
        if (_candidates.Count > 0)
        {
            TransformIntoProp(_candidates[Host.Random.Range(0, _candidates.Count)]);
        }
    }

    public void TransformIntoProp(TransformableObject prop)
    {
        characterView.SetActiveSkin(false);
        CurrentPropInstance?.Destroy();
        var copy = prop.propTemplate!.Create(characterView.SceneObject);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        foreach (var part in copy.GetAllInChildren<TransformableObject>())
        {
            part.Destroy();
        }

        foreach (var part in copy.GetAllInChildren<Collider>())
        {
            part.Destroy();
        }

        foreach (var part in copy.GetAllInChildren<RigidBody>())
        {
            part.Destroy();
        }

        CurrentPropInstance = copy;
        IsTransformed = true;
        Transformed?.Invoke();
    }

    /// <summary>The player's swing as a seeker: the first damageable target in the cone takes the blow.</summary>
    public void AttackInCone()
    {
        if (Role != HideNSeekRole.Seeker || !CanMove || SeekerAttacksRemaining <= 0)
        {
            return;
        }

        SeekerAttacksRemaining--;
        var apex = characterView.Transform.Position + attackConePositionOffset;
        var targets = ConeSearch.FindTargetsInConeParent<IDamageable>(
            apex, characterView.Transform.Forward, Config.ConeDistance, Config.ConeAngle, enableDebug: true);
        targets.Remove(Health);
        foreach (var target in targets)
        {
            if (target.CanTakeDamage)
            {
                target.TakeDamage(new DamageInfo { Amount = SeekerDamage, Attacker = View });
                return;
            }
        }
    }

    /// <summary>The push of a hit, as a change of speed: away from the attacker, and up.</summary>
    public static Vector3 Knockback(Vector3 own, Vector3 attacker, float force, float upFactor)
    {
        var away = own - attacker;
        var direction = away.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
        return new Vector3(direction.X * force, force * (direction.Y + upFactor), direction.Z * force);
    }

    protected override void OnStart()
    {
        _walkerController = SceneObject.Get<PlayerWalkerController>();
        _pushable = SceneObject.Get<IPushable>();
        _rigidbody = SceneObject.Get<RigidBody>();
        _transformableObjects = [.. SceneObject.Scene.FindAll<TransformableObject>().Where(prop => prop.SceneObject.IsActive)];
        _disposable.Subscribe(_hideNSeekTransformButtonEventSubscriber, OnHideNSeekTransformButtonEvent);
        _disposable.Subscribe(_phaseEventSubscriber, OnChangePhase);
        Health.OnDeath += OnPlayerDeath;
        Health.OnTakeDamageWithAttacker += OnPlayerTakeDamageWithAttacker;
        if (_walkerController is not null)
        {
            _walkerController.OnAttack += OnAttack;
            _walkerController.CanMove = false;
        }
    }

    protected override void OnDestroy()
    {
        _disposable.Dispose();
        Health.OnDeath -= OnPlayerDeath;
        Health.OnTakeDamageWithAttacker -= OnPlayerTakeDamageWithAttacker;
        _walkerController?.OnAttack -= OnAttack;
    }

    private void OnChangePhase(HideNSeekPhaseEvent message)
    {
        switch (message.Phase)
        {
            case HideNSeekGamePhase.Hiding when Role == HideNSeekRole.Hider:
                if (_transformableObjects.Length > 0)
                {
                    TransformIntoProp(_transformableObjects[Host.Random.Range(0, _transformableObjects.Length)]);
                }

                Health.CanTakeDamage = true;
                Release();
                break;
            case HideNSeekGamePhase.Seeking when Role == HideNSeekRole.Seeker:
                Release();
                break;
        }
    }

    private void Release()
    {
        CanMove = true;
        _walkerController?.CanMove = true;
    }

    private void OnHideNSeekTransformButtonEvent(HideNSeekTransformEvent message)
    {
        if (message.InteractionState == ButtonInteractionState.Click && isLocalPlayer)
        {
            TryTransformIntoProp();
        }
    }

    private void OnAttack()
    {
        if (Role != HideNSeekRole.Seeker || !CanMove || SeekerAttacksRemaining <= 0)
        {
            return;
        }

        AnnounceSwing();

        // On game time, so that a pause holds the blow back; the call ends with this component.
        CallAfter(attackDelay, _landSwing ??= LandSwing);
    }

    private void LandSwing()
    {
        if (Role == HideNSeekRole.Seeker && !IsDead && CanMove && isLocalPlayer
            && _miniGame.CurrentPhase == HideNSeekGamePhase.Seeking)
        {
            AttackInCone();
        }
    }

    private void OnPlayerTakeDamageWithAttacker(int damage, Vector3 attacker)
    {
        hitEffect?.EmitOnce(1);
        if (Role != HideNSeekRole.Hider)
        {
            return;
        }

        var push = Knockback(Transform.Position, attacker, Config.KnockbackForce, Config.KnockbackUpFactor);
        if (_walkerController is not null)
        {
            _walkerController.Shove(push);
        }
        else if (_pushable is not null)
        {
            _pushable.Push(push);
        }
        else
        {
            _rigidbody?.AddImpulse(push * (_rigidbody?.Mass ?? 1));
        }
    }

    private void OnPlayerDeath()
    {
        if (Role == HideNSeekRole.Hider)
        {
            _miniGame.OnPlayerDied(this);
        }

        if (!isLocalPlayer)
        {
            SceneObject.SetActive(false);
            return;
        }

        CanMove = false;
        characterView.SkinParent.SceneObject.SetActive(false);
    }
}

/// <summary>Something that a hit can shove, other than the player's walker.</summary>
public interface IPushable
{
    /// <param name="velocityChange">In m/s.</param>
    void Push(Vector3 velocityChange);
}
