using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Audio;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>
/// One pane of the bridge. Its own box is a trigger just above the glass, which feels a step; the glass itself carries a
/// character only if the pane is safe, and an unsafe one shatters under its first step.
/// </summary>
public sealed class GlassPlatform : PlatformBase, ITriggerEnter
{
    public Template? glassBreakEffect;
    public Material? safeMaterial;
    public Material? unsafeMaterial;

    private bool _isDebugMaterialActive;
    private float _fallChance;

    /// <summary>It has broken; the argument tells whether under the player.</summary>
    public event Action<GlassPlatform, bool>? Broken;

    public bool IsSafe { get; private set; }

    public bool IsBroken { get; private set; }

    /// <param name="fallChance">Percent: how likely an unsafe pane is to break under its first step.</param>
    public void Initialize(bool isSafe, float fallChance)
    {
        IsSafe = isSafe;
        _fallChance = fallChance;
        if (!isSafe && platform?.Get<BoxCollider>() is { } glass)
        {
            glass.IsTrigger = true;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<PlayerReference>() is not null)
        {
            StepOn(byPlayer: true);
            SendAnalyticsEvent();
        }
        else if (IsBot(other))
        {
            StepOn(byPlayer: false);
        }
    }

    public override void StepOn() => StepOn(byPlayer: false);

    public override void SendAnalyticsEvent()
    {
        if (IsSafe && !HasSentEvent)
        {
            AnalyticsEventsHandler.SendGlassBridgePlatformStep(GridPosition.X + 1);
            HasSentEvent = true;
        }
    }

    /// <summary>Shows whether the pane is safe, or its own look again. For a debug control: the game calls it nowhere.</summary>
    public void ToggleDebugMaterial()
    {
        if (PlatformRenderer is not { } view || safeMaterial is null || unsafeMaterial is null)
        {
            return;
        }

        view.Material = (_isDebugMaterialActive ? OriginalMaterial : null) ?? (IsSafe ? safeMaterial : unsafeMaterial);
        _isDebugMaterialActive = !_isDebugMaterialActive;
    }

    private static bool IsBot(Collider other) => other.SceneObject.GetInChildren<BotViewRoot>() is not null;

    private void StepOn(bool byPlayer)
    {
        if (IsBroken || WasStepOn)
        {
            return;
        }

        if (!IsSafe && Host.Random.Range(0f, 100f) <= _fallChance)
        {
            BreakPlatform(byPlayer);
        }

        WasStepOn = true;
    }

    private void BreakPlatform(bool byPlayer)
    {
        IsBroken = true;
        platform?.SetActive(false);
        Collider?.Enabled = false;
        PlayBreakEffect();
        AudioManager.PlaySound(SoundNames.GlassBreak);
        Broken?.Invoke(this, byPlayer);
    }

    private void PlayBreakEffect() => glassBreakEffect?.Create(prepare: effect => effect.Transform.Position = Transform.Position);
}
