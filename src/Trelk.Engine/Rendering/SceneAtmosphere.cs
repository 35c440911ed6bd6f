namespace Trelk.Engine.Rendering;

/// <summary>The scene's sky and directional light. Of several, the one enabled last holds.</summary>
public sealed class SceneAtmosphere(Atmosphere atmosphere) : Component
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;

    public float SunIntensity
    {
        get => Atmosphere.SunIntensity;
        set => Atmosphere = Atmosphere with { SunIntensity = value };
    }

    protected override void OnEnable() => Host.Rendering.Atmospheres.Add(this);

    protected override void OnDisable() => Host.Rendering.Atmospheres.Remove(this);
}
