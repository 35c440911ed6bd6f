using Trelk.Engine.Animation;
using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Interaction;

/// <param name="animationClip">One of the states of the animator's graph.</param>
public sealed class InteractAnimation(Animator animation, Clip animationClip)
{
    public bool playOnce = true;

    private bool _played;

    public void Play()
    {
        if (playOnce && _played)
        {
            return;
        }

        animation.Play(animationClip.Name, blendSeconds: 0);
        _played = true;
    }
}

/// <param name="state">True makes the collider solid, and false passable.</param>
public sealed class InteractCollider(Collider collider, bool state)
{
    public void Interact() => collider.IsTrigger = !state;
}

/// <param name="state">True shows the object, and false hides it.</param>
public sealed class InteractObject(SceneObject go, bool state)
{
    public void Interact() => go.SetActive(state);
}

internal static class InteractActions
{
    public static void Run(List<InteractAnimation> animations, List<InteractCollider> colliders, List<InteractObject> objects)
    {
        animations.ForEach(static animation => animation.Play());
        colliders.ForEach(static collider => collider.Interact());
        objects.ForEach(static shown => shown.Interact());
    }
}
