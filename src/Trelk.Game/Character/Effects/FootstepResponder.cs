/*
 * Passes the footstep events of the listener on the same object to the two handlers of a subclass.
 * Each enable subscribes and each disable unsubscribes, so switching the component off and on does
 * not double the steps.
 */
using Trelk.Game.Character.Animation;

namespace Trelk.Game.Character.Effects;

/// <summary>Hears the footsteps of the body it is on while it is enabled.</summary>
public abstract class FootstepResponder : Component
{
    private FootstepFrameListener? _feet;

    protected abstract void OnLeftFoot();

    protected abstract void OnRightFoot();

    protected override void OnEnable()
    {
        _feet = SceneObject.Require<FootstepFrameListener>();
        _feet.OnLeftFoot += OnLeftFoot;
        _feet.OnRightFoot += OnRightFoot;
    }

    protected override void OnDisable()
    {
        // Still null if no enable has come first.
        if (_feet is not null)
        {
            _feet.OnLeftFoot -= OnLeftFoot;
            _feet.OnRightFoot -= OnRightFoot;
        }
    }
}
