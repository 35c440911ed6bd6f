/*
 * Keeps the applied boosters that are an IFOVModifier in a list, which the applied and removed
 * messages update through Follow. Each change adds the list's sum to the field of view read in
 * OnCreate and starts a tween to that target. Without a camera, Follow does nothing.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Boosters;

/// <summary>Widens the view by the sum of what the active boosters ask for.</summary>
public sealed class CameraFOVController : Component
{
    public readonly List<IFOVModifier> activeFOVModifiers = [];
    public float fovChangeDuration = 0.5f;
    public float originalFOV;
    public Tween? fovTweener;

    private readonly DisposableBag _subscriptions = new();

    /// <summary>The main camera when none is given.</summary>
    public Camera? Camera { get => field ??= Host.Rendering.MainCamera; init; }

    [Inject]
    public void Construct(ISubscriber<BoosterAppliedEvent> applied, ISubscriber<BoosterRemovedEvent> removed)
    {
        _subscriptions.Subscribe(applied, message => Follow(message.Booster, isActive: true));
        _subscriptions.Subscribe(removed, message => Follow(message.Booster, isActive: false));
    }

    protected override void OnCreate() => originalFOV = Camera?.FieldOfView ?? 0;

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void Follow(IBooster booster, bool isActive)
    {
        if (booster is not IFOVModifier modifier || Camera is not { } camera)
        {
            return;
        }

        // Removing first keeps a modifier that is applied twice from counting twice.
        activeFOVModifiers.Remove(modifier);
        if (isActive)
        {
            activeFOVModifiers.Add(modifier);
        }

        // The old tween would go on writing the field of view; the new one starts from wherever it
        // stopped.
        fovTweener?.Kill();
        // From 60, two modifiers of 20 give 100; when one ends, the target is 80.
        var target = originalFOV + activeFOVModifiers.Sum(active => active.FOVIncrease);
        fovTweener = Tween.Value(this, camera.FieldOfView, target, fovChangeDuration, degrees => camera.FieldOfView = degrees);
    }
}
