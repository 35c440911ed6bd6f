/*
 * The player's entry starts the blinking and schedules Explode and PutBack, by default 1 and 4
 * seconds later. Explode throws those in the trigger area, then hides the view and disables the
 * floor, while this object itself stays active. PutBack undoes that and clears _hasStarted, which
 * until then keeps a second cycle from starting.
 */
using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Platforms;

/// <summary>Blinks under the player, blows everybody on it into the air, and comes back. Its first box is its floor.</summary>
public sealed class ExplosivePlatform : Component, ITriggerEnter
{
    public required SceneObject view;
    public required Template explosionParticle;
    public required SceneObject blinkingCube;
    public int explosionPower = 3;
    public float explosionDelay = 1;
    public float blinkingCooldown = 0.3f;
    public float backCooldown = 3;

    private bool _hasStarted;
    private TriggerArea _triggerArea = null!;
    private BoxCollider _boxCollider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (_hasStarted || !other.IsPlayer)
        {
            return;
        }

        // Delayed calls, unlike steps, go on if the stage is hidden meanwhile.
        _hasStarted = true;
        StartStep(Blink());
        CallAfter(explosionDelay, Explode);
        CallAfter(explosionDelay + backCooldown, PutBack);
    }

    protected override void OnCreate()
    {
        _boxCollider = SceneObject.Require<BoxCollider>();
        _triggerArea = SceneObject.GetInChildren<TriggerArea>()!;
    }

    private IEnumerator<Wait> Blink()
    {
        // By default the cube toggles at 0, 0.3, 0.6 and 0.9 seconds, and the loop ends at about
        // 1.2, shortly after the explosion.
        for (var elapsed = 0f; elapsed < explosionDelay; elapsed += blinkingCooldown)
        {
            blinkingCube.SetActive(!blinkingCube.IsActiveSelf);
            yield return Wait.Seconds(blinkingCooldown);
        }

        // An odd number of toggles would leave the cube lit.
        blinkingCube.SetActive(false);
    }

    private void Explode()
    {
        JumpPad.ApplyJumpToEntities(_triggerArea, explosionPower);
        explosionParticle.Create(Transform.Position, Quaternion.Identity);
        view.SetActive(false);
        _boxCollider.Enabled = false;
    }

    private void PutBack()
    {
        // Blinking is a step and may have been cut short with the cube lit, so it is switched off
        // here too.
        blinkingCube.SetActive(false);
        view.SetActive(true);
        _boxCollider.Enabled = true;
        _hasStarted = false;
    }
}
