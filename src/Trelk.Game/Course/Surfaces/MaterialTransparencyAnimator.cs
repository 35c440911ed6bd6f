/*
 * Takes the renderer's own material at creation and remembers its colour property and starting
 * alpha. Enabling schedules the tween after the start delay; disabling stops it and, if asked,
 * puts the alpha back. Without a usable material the component disables itself, and _material
 * stays null, which keeps the animation from starting.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Surfaces;

/// <summary>Pulses its renderer between its own colour and a translucent white.</summary>
public sealed class MaterialTransparencyAnimator : Component
{
    /// <summary>
    /// Tried in this order: a shader with both _Color and _BaseColor is handled through _Color.
    /// </summary>
    private static readonly string[] ColorProperties = ["_Color", "_BaseColor", "_MainColor", "_TintColor"];

    private Material? _material;
    private string _property = "";
    private float _initialAlpha;
    private DelayedCall? _start;
    private Tween? _tween;

    public TransparencyLoop Loop { get; init; } = new();

    protected override void OnCreate()
    {
        if (SceneObject.Get<MeshRenderer>()?.OwnMaterial() is not { } material)
        {
            Fail($"'{SceneObject.Name}' has no renderer.");
        }
        else if (GetAlphaProperty(material) is not { } property)
        {
            Fail($"Shader '{material.ShaderName}' does not have a recognized color/alpha property.");
        }
        else
        {
            (_material, _property, _initialAlpha) = (material, property, material.GetColor(property).A);
        }
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    private static string? GetAlphaProperty(Material material) => Array.Find(ColorProperties, material.Has);

    private void StartAnimation()
    {
        if (_material is { } material)
        {
            _start = CallAfter(Loop.startDelay, () => AnimateTransparency(material));
        }
    }

    private void AnimateTransparency(Material material) => _tween = material
        .TweenColor(this, Color.White.WithAlpha(Loop.targetAlpha), Loop.speed)
        .Looped(Loop.loops, Loop.loopType)
        .Eased(Loop.ease);

    private void StopAnimation()
    {
        // Disabling can come during the delay, when this enabling has no tween yet, or after it,
        // so both are stopped. The alpha is written last, or a live tween could overwrite it.
        _start?.Cancel();
        _tween?.Kill();
        if (Loop.shouldReset)
        {
            _material?.SetColor(_property, _material.GetColor(_property).WithAlpha(_initialAlpha));
        }
    }

    private void Fail(string reason)
    {
        Log.Error($"[{nameof(MaterialTransparencyAnimator)}] {reason}", this);
        Enabled = false;
    }
}

/// <summary>
/// With the defaults, a leg out and a leg back take 1 s each, without end.
/// </summary>
public sealed record TransparencyLoop
{
    public float targetAlpha = 0.5f;

    /// <summary>The seconds that one leg takes.</summary>
    public float speed = 1;

    public float startDelay;
    public int loops = Tween.Endless;
    public bool shouldReset = true;
    public LoopType loopType = LoopType.Yoyo;
    public Ease ease = Ease.InOutCubic;
}
