using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// What a participant's actions look and sound like: the arc of a swing, the flash and jolt of a hit and the puff of a
/// disguise. Sounds fade with the distance from the player.
/// </summary>
public sealed class HideNSeekFeedback : Component
{
    private const float NearSound = 6;
    private const float FarSound = 30;

    public required HideNSeekPlayer participant;

    /// <summary>The arc shown in front of a swing; hidden between swings.</summary>
    public SceneObject? swingArc;

    /// <summary>Shown for a moment over a hit participant.</summary>
    public SceneObject? hitFlash;

    /// <summary>Shown for a moment round a new disguise.</summary>
    public SceneObject? poof;

    /// <summary>Worn while the participant seeks, so that seekers read as such from across the house.</summary>
    public SceneObject? seekerMark;

    private Transform? _listener;
    private Action? _sweep;

    protected override void OnStart()
    {
        _listener = SceneObject.Scene.Find<PlayerReference>()?.Transform;
        participant.Swung += OnSwung;
        participant.Transformed += OnTransformed;
        participant.Health.OnTakeDamage += OnHit;
        swingArc?.SetActive(false);
        hitFlash?.SetActive(false);
        poof?.SetActive(false);
    }

    protected override void OnFrame()
    {
        var isSeeking = participant.Role == HideNSeekRole.Seeker && !participant.IsDead;
        if (seekerMark is not null && seekerMark.IsActiveSelf != isSeeking)
        {
            seekerMark.SetActive(isSeeking);
        }
    }

    protected override void OnDestroy()
    {
        participant.Swung -= OnSwung;
        participant.Transformed -= OnTransformed;
        participant.Health.OnTakeDamage -= OnHit;
    }

    private void OnSwung()
    {
        Play(SoundNames.HideNSeekSwing);

        // The swing lands after the participant's delay; the arc sweeps just before it.
        CallAfter(MathF.Max(participant.attackDelay - 0.15f, 0), _sweep ??= () => Flash(swingArc, 0.3f, new Vector3(0.5f, 1, 0.5f), Vector3.One));
    }

    private void OnTransformed()
    {
        Play(SoundNames.HideNSeekPoof);
        Flash(poof, 0.45f, new Vector3(0.4f), new Vector3(1.3f));
    }

    private void OnHit(DamageInfo damage)
    {
        Play(SoundNames.HideNSeekHit);
        Flash(hitFlash, 0.3f, new Vector3(0.6f), new Vector3(1.4f));
        var view = participant.characterView.Transform;
        view.KillTweens();
        view.LocalScale = new Vector3(1.3f, 0.7f, 1.3f);
        view.TweenScale(Vector3.One, 0.35f).Eased(Ease.OutBack);
    }

    private static void Flash(SceneObject? effect, float seconds, Vector3 from, Vector3 to)
    {
        if (effect is null)
        {
            return;
        }

        effect.Transform.KillTweens();
        effect.SetActive(true);
        effect.Transform.LocalScale = from;
        effect.Transform.TweenScale(to, seconds).Eased(Ease.OutQuad).Then(() => effect.SetActive(false));
    }

    private void Play(string sound)
    {
        var distance = _listener is null ? 0 : Vector3.Distance(_listener.Position, Transform.Position);
        var loudness = 1 - Scalar.Clamp01((distance - NearSound) / (FarSound - NearSound));
        if (loudness > 0)
        {
            AudioManager.PlaySound(sound, 0, loudness);
        }
    }
}
