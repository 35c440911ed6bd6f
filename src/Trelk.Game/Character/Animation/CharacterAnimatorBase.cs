using Trelk.Engine.Animation;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Character.Animation;

public enum CharacterState
{
    Idle,
    Running,
    Jumping,
    Stunned,
}

/// <summary>Drives the animator of whichever skin a character wears. Overrides of the creation step call this one.</summary>
public abstract class CharacterAnimatorBase : Component
{
    public static readonly int Idle = Animator.Hash(nameof(Idle));
    public static readonly int Running = Animator.Hash(nameof(Running));
    public static readonly int Jumping = Animator.Hash(nameof(Jumping));
    public static readonly int Falling = Animator.Hash(nameof(Falling));
    public static readonly int Landing = Animator.Hash(nameof(Landing));
    public static readonly int Ladder = Animator.Hash(nameof(Ladder));
    public static readonly int Skateboarding = Animator.Hash(nameof(Skateboarding));
    public static readonly int Attack = Animator.Hash(nameof(Attack));
    public static readonly int Stunned = Animator.Hash(nameof(Stunned));

    public required CharacterViewRootBase characterView;

    public Animator? Animator { get; private set; }

    public CharacterState CurrentState { get; private set; }

    /// <summary>The trigger set last; 0 for none.</summary>
    public int CurrentAnimation { get; private set; }

    /// <summary>Sets a trigger once for each change, however often it is asked for.</summary>
    public void PlayAnimation(int id)
    {
        if (id != CurrentAnimation && Animator is not null)
        {
            Animator.ResetTrigger(CurrentAnimation);
            Animator.SetTrigger(id);
            CurrentAnimation = id;
        }
    }

    public void PlayAnimationByName(string animationName) => Animator?.Play(animationName);

    public void Stun() => CurrentState = CharacterState.Stunned;

    public void RecoverFromStun() => CurrentState = CharacterState.Idle;

    protected override void OnCreate() => SubscribeToSkinChanges();

    protected override void OnDestroy() => characterView.OnSkinChanged -= OnSkinChanged;

    protected virtual void SubscribeToSkinChanges()
    {
        characterView.OnSkinChanged += OnSkinChanged;

        // Whatever was created earlier may have put a skin on already.
        if (characterView.CurrentSkin is not null)
        {
            OnSkinChanged();
        }
    }

    protected virtual void OnSkinChanged()
    {
        Animator = characterView.CurrentSkin?.Get<Animator>();
        CurrentAnimation = 0;
    }

    /// <summary>The choice that every walker's driver makes each frame. A fall changes nothing.</summary>
    /// <param name="stillSpeed">Up to this speed along X and along Z, the character is standing.</param>
    protected void ShowMotion(Vector3 velocity, bool isGrounded, float stillSpeed = 0)
    {
        if (CurrentState == CharacterState.Stunned)
        {
            PlayAnimation(Stunned);
        }
        else if (velocity.Y > 0)
        {
            Enter(CharacterState.Jumping, Jumping);
        }
        else if (isGrounded && MathF.Max(MathF.Abs(velocity.X), MathF.Abs(velocity.Z)) > stillSpeed)
        {
            Enter(CharacterState.Running, Running);
        }
        else if (isGrounded)
        {
            Enter(CharacterState.Idle, Idle);
        }
    }

    protected void OnJump(Vector3 momentum) => ReactUnlessStunned(Jumping);

    protected void OnLand(Vector3 momentum) => ReactUnlessStunned(Landing);

    /// <summary>Plays an animation for an event, dropping a request for it that is still waiting.</summary>
    protected void React(int id)
    {
        Animator?.ResetTrigger(id);
        PlayAnimation(id);
    }

    private void ReactUnlessStunned(int id)
    {
        if (CurrentState != CharacterState.Stunned)
        {
            React(id);
        }
    }

    private void Enter(CharacterState state, int id)
    {
        if (Animator is not null)
        {
            PlayAnimation(id);
            CurrentState = state;
        }
    }
}
