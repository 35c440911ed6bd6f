/*
 * One cycle is a chain of callbacks: fade out, drop the floor, wait, restore the floor, fade in.
 * With the defaults it takes 1 + 1 + 1 = 3 seconds. _isFading holds from the first fade to the end
 * of the last, so entries in between are ignored.
 */
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Platforms;

/// <summary>Fades away under the player and comes back. Its first box is its floor.</summary>
public sealed class FadingPart : Component, ITriggerEnter
{
    /// <summary>The seconds that a fade takes.</summary>
    public float fadeSpeed = 1;
    public float unfadeDelay = 1;

    private bool _isFading;
    private BoxCollider _boxCollider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!_isFading && other.IsPlayer && SceneObject.Get<MeshRenderer>() is { } renderer)
        {
            Fade(renderer.OwnMaterial());
        }
    }

    protected override void OnCreate() => _boxCollider = SceneObject.Require<BoxCollider>();

    private void Fade(Material material)
    {
        // Read before the fade, so a part that began at 0.6 returns to 0.6 and not to full
        // opacity.
        var alpha = material.Color.A;
        _isFading = true;
        material.TweenAlpha(this, 0, fadeSpeed).Eased(Ease.OutSine).Then(() =>
        {
            // The floor still carries the player during the fade and goes only at its end.
            _boxCollider.Enabled = false;
            CallAfter(unfadeDelay, () => Return(material, alpha));
        });
    }

    private void Return(Material material, float alpha)
    {
        _boxCollider.Enabled = true;
        material.TweenAlpha(this, alpha, fadeSpeed).Eased(Ease.OutSine).Then(() => _isFading = false);
    }
}
