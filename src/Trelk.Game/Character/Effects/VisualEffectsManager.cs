/*
 * Builds the player's effects from the config on injection, and owns them until it is destroyed.
 * Other code switches them by name, and an effect may also react to the controller by itself.
 */
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Effects;

/// <summary>The player's effects, each under the name of its class.</summary>
public sealed class VisualEffectsManager : Component
{
    private readonly Dictionary<string, IVisualEffect> _effects = [];

    public required Controller PlayerController { get; init; }

    [Inject]
    public void Initialize(VisualEffectsConfig config)
    {
        RegisterEffect(new SmokeJumpEffect(config.smokeJumpEffectTemplate, PlayerController));
        RegisterEffect(new WindRunEffect(config.windRunEffectTemplate, PlayerController));
    }

    /// <summary>Of two effects of one class, the first stays.</summary>
    public void RegisterEffect(IVisualEffect effect) => _effects.TryAdd(effect.GetType().Name, effect);

    /// <summary>
    /// The key is the bare class name, such as "WindRunEffect"; an unknown one does nothing.
    /// </summary>
    public void ActivateEffect(string key) => _effects.GetValueOrDefault(key)?.Activate();

    public void DeactivateEffect(string key) => _effects.GetValueOrDefault(key)?.Deactivate();

    protected override void OnDestroy()
    {
        // Disposing removes the effect objects and ends subscriptions such as the one to the
        // controller's jumps.
        foreach (var effect in _effects.Values.OfType<IDisposable>())
        {
            effect.Dispose();
        }
    }
}
