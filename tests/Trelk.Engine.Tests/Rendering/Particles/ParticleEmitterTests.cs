/*
 * Checks how many particles an emitter holds, how they move and look, and when an effect ends.
 * Tests vary one base setting, run the clock for a set time, and read either the emitter's count
 * or the instances that reach the renderer. The expected numbers follow from rates, burst times
 * and lifetimes, and must not depend on the frame rate.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Particles;

namespace Trelk.Engine.Tests.Rendering.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// With a lifetime of 100, no particle dies during a short test, so the count equals the number
    /// emitted.
    /// </summary>
    private static readonly ParticleSettings Plain = new(Shapes.Cube, new Material()) { Lifetime = 100 };

    public ParticleEmitterTests() => Scene.Add("Camera", new Vector3(0, 0, -20)).Add<Camera>();

    [Theory]
    [InlineData(false, 60, 256, 18)]
    [InlineData(true, 60, 256, 41)]
    [InlineData(true, 12, 256, 41)]
    [InlineData(true, 60, 20, 20)]
    public void Bursts_and_rate_emit_the_same_at_any_frame_rate(bool loops, float fps, int most, int expected)
    {
        // A single run emits 10 by rate and 3 + 5 in bursts, which is 18. Looping for 2.25 s gives
        // 22 by rate, and 8 + 8 + 3 from bursts as the third round has only begun, which is 41.
        // The cap cuts this to 20.
        var emitter = Add(Plain with { Loops = loops, Rate = 10.2f, Bursts = [new(3), new(5, 0.5f)], MaxParticles = most });
        RunSeconds(2.25f, fps);
        Assert.Equal(expected, emitter.Count);
    }

    [Fact]
    public void Stopping_lets_particles_run_out_and_disabling_clears_them()
    {
        var emitter = Add(Plain with { Loops = true, Rate = 50, Lifetime = 1 });
        RunSeconds(0.5f);
        emitter.Stop();
        // The last particles are born at about 0.5 s and live for 1 s, so some are left at 1.4 s
        // and none at 1.6 s.
        RunSeconds(0.9f);
        Assert.True(emitter.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(emitter.IsPlaying);

        emitter.IsEmissionEnabled = false;
        emitter.Play();
        // Switching emission off stops the rate, but particles asked for by hand must still
        // appear.
        emitter.Emit(5);
        RunSeconds(0.5f);
        Assert.Equal(5, emitter.Count);
        emitter.Enabled = false;
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void A_particle_is_drawn_on_its_arc_with_the_size_and_alpha_of_its_age(bool isLocal, float x)
    {
        var emitter = Add(Plain with
        {
            Shape = EmitterShape.Cone(0),
            Speed = 6,
            Gravity = 10,
            Lifetime = 2,
            Size = 2,
            SizeOverLife = [(0, 1), (0.5f, 0.25f), (1, 0)],
            AlphaOverLife = [(0, 1), (1, 0)],
            IsLocal = isLocal,
        });
        emitter.Emit(1);
        // The emitter moves after the particle is born, so only a local particle follows it to x =
        // 3.
        emitter.Transform.Position = new Vector3(3, 0, 0);
        RunSeconds(1, fps: 20);

        var drawn = Assert.Single(Drawn());
        Assert.Equal(x, drawn.WorldX.W, 1e-3f);
        // After one second the height is 6 - 10 / 2 = 1. Adding up moves frame by frame at 20 fps
        // would miss this by far more than the tolerance.
        Assert.Equal(1, drawn.WorldY.W, 1e-3f);
        // The particle is at half its life, where the curve gives 0.25 of the size 2, and alpha is
        // halfway to 0.
        Assert.Equal(0.5f, drawn.WorldX.AsVector3().Length(), 1e-3f);
        Assert.Equal(0.5f, drawn.Color.W, 1e-3f);
    }

    [Fact]
    public void An_effect_destroys_itself_only_when_all_its_emitters_are_finished()
    {
        var puff = Plain with { Duration = 0.1f, Bursts = [new(4)], Lifetime = 0.2f };
        var effect = Scene.Add("Effect");
        effect.Add(new ParticleEmitter(puff) { DestroysWhenFinished = true });
        effect.AddChild("Smoke").Add(new ParticleEmitter(puff with { Lifetime = 1 }));
        // The parent's own particles are gone after 0.2 s, but the child's live for 1 s and must
        // hold off the destruction until then.
        RunSeconds(0.9f);
        Assert.False(effect.IsDestroyed);
        RunSeconds(0.2f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Replaying_an_effect_makes_no_garbage()
    {
        var emitter = Add(Plain with { Bursts = [new(30)], Lifetime = (0.1f, 0.3f), Shape = EmitterShape.Ring(1) });
        Garbage.AssertNone(() =>
        {
            emitter.Play();
            RunSeconds(1);
        });
    }

    private ParticleEmitter Add(ParticleSettings settings) => Scene.Add("Effect").Add(new ParticleEmitter(settings));

    private Instance[] Drawn()
    {
        Instance[] instances = [];
        // The instances are copied into an array of their own, so they can be read after the draw
        // call has returned.
        Host.Rendering.Draw(picture => instances = [.. picture.Visible.Instances]);
        return instances;
    }
}
