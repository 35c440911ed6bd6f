using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Course.Bots.Playback;

namespace Trelk.Game.Course.Bots.Views;

/// <summary>Grows a bot's model as it comes, and shrinks it as it goes and wherever it would fill the picture.</summary>
public sealed class BotPresence : Component, IReusablePart
{
    public const float FadeSeconds = 0.35f;

    private const float GoneWithin = 2;
    private const float WholeBeyond = 3.5f;

    /// <summary>A scale of nothing has no inverse.</summary>
    private const float Speck = 0.001f;

    private float _age;
    private float _shadowRadius;

    public required BotController Bot { get; init; }

    public required BlobShadow Shadow { get; init; }

    /// <summary>It grows in again, from the full size and shadow that a new one has until its first frame.</summary>
    public void Renew()
    {
        _age = 0;
        Transform.LocalScale = Vector3.One;
        Shadow.Radius = _shadowRadius;
    }

    protected override void OnCreate() => _shadowRadius = Shadow.Radius;

    protected override void OnLateFrame()
    {
        _age += Time.Delta;
        var share = Scalar.Clamp01(MathF.Min(_age, Bot.SecondsLeft) / FadeSeconds);
        if (Host.Rendering.MainCamera is { } camera)
        {
            var distance = Vector3.Distance(camera.Transform.Position, Transform.Position + Vector3.Up);
            share *= Scalar.InverseLerp(GoneWithin, WholeBeyond, distance);
        }

        var size = MathF.Max(share * (2 - share), Speck);
        Transform.LocalScale = new Vector3(size);
        Shadow.Radius = _shadowRadius * size;
    }
}
