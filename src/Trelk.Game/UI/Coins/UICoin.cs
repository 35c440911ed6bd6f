/*
 * Plays out a coin's whole life unprompted: it is created at zero scale, grows on start, waits,
 * then fades and shrinks at once and destroys its object. With the default values that takes 0.5 +
 * 2 + 0.5 = 3 seconds.
 */
using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.UI.Coins;

/// <summary>One coin of a burst: it pops up, stays a while and shrinks away.</summary>
public sealed class UICoin : Component
{
    public float spawnScaleDuration = 0.5f;
    public Ease spawnScaleEase = Ease.OutBack;
    public float lifetime = 2;
    public float fadeOutDuration = 0.5f;

    private CanvasGroup _canvasGroup = null!;

    public void PlaySpawnAnimation() => Transform.TweenScale(Vector3.One, spawnScaleDuration)
        .Eased(spawnScaleEase)
        .Then(() => CallAfter(lifetime, PlayDisappearAnimation));

    public void PlayDisappearAnimation() => Tween.Sequence(this)
        .Append(_canvasGroup.TweenAlpha(0, fadeOutDuration))
        .Join(Transform.TweenScale(Vector3.Zero, fadeOutDuration))
        .Then(SceneObject.Destroy);

    protected override void OnCreate()
    {
        // Set on creation, so the coin is not seen at full size before it grows.
        Transform.LocalScale = Vector3.Zero;
        _canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
    }

    protected override void OnStart() => PlaySpawnAnimation();
}
