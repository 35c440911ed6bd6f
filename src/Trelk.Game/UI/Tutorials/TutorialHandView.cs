/*
 * Shows, turns and places the pointing hand for the tutorial playback. Visibility is switched on
 * the view object, while position, rotation and scale are set on the component's own object. The
 * animator is taken from the view in OnCreate, so SetHandState needs that to have run.
 */
using Trelk.Engine.Animation;

namespace Trelk.Game.UI.Tutorials;

/// <summary>The way the finger points.</summary>
public enum TutorialHandRotation
{
    RightUp = 0,
    RightDown = 1,
    LeftUp = 2,
    LeftDown = 3,
}

public enum TutorialHandState
{
    PointerUp = 0,
    PointerDown = 1,
}

/// <summary>The pointing hand. Its fingertip is at its origin, and unturned it points down and to the left.</summary>
public sealed class TutorialHandView : Component
{
    public static readonly int PointerDown = Animator.Hash(nameof(PointerDown));
    public static readonly int PointerUp = Animator.Hash(nameof(PointerUp));

    public required SceneObject view;

    private TutorialHandRotation _currentRotation;

    public Animator Animator { get; private set; } = null!;

    public void ShowHand() => view.SetActive(true);

    public void HideHand()
    {
        // The hand hangs under its target and can be destroyed with it, so hiding it afterwards
        // has to do nothing.
        if (!view.IsDestroyed)
        {
            view.SetActive(false);
        }
    }

    public void SetHandRotation(TutorialHandRotation rotation)
    {
        _currentRotation = rotation;
        // LeftDown takes the default branch: it is the way the unturned hand already points.
        Transform.LocalEulerAngles = rotation switch
        {
            TutorialHandRotation.RightUp => new Vector3(180, 0, -270),
            TutorialHandRotation.RightDown => new Vector3(0, 0, 90),
            TutorialHandRotation.LeftUp => new Vector3(0, 0, -90),
            _ => Vector3.Zero,
        };
    }

    public void SetHandState(TutorialHandState state)
    {
        // PointerUp has its own trigger and any other state presses the finger down. The
        // remembered rotation is then applied again.
        Animator.SetTrigger(state == TutorialHandState.PointerUp ? PointerUp : PointerDown);
        SetHandRotation(_currentRotation);
    }

    public void SetHandPosition(Vector2 position) => SceneObject.RectTransform.AnchoredPosition = position;

    public void ResetHandScale() => Transform.LocalScale = Vector3.One;

    protected override void OnCreate() => Animator = view.Require<Animator>();
}
