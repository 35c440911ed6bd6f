using Trelk.Game.Character.Animation;

namespace Trelk.Game.Character.Effects;

/// <summary>Hears the footsteps while it is enabled.</summary>
public abstract class FootstepResponder : Component
{
    protected abstract void OnLeftFoot();

    protected abstract void OnRightFoot();

    protected override void OnEnable()
    {
        FootstepFrameListener.OnLeftFoot += OnLeftFoot;
        FootstepFrameListener.OnRightFoot += OnRightFoot;
    }

    protected override void OnDisable()
    {
        FootstepFrameListener.OnLeftFoot -= OnLeftFoot;
        FootstepFrameListener.OnRightFoot -= OnRightFoot;
    }
}
