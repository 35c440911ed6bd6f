/*
 * Checks effects that change over time by running the game for set spans and sampling the state in
 * between. The first test follows the opacity of the death flash, the second the emitters under
 * one particle helper.
 */
using Trelk.Content.Characters;
using Trelk.Content.Screens;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Character.Effects;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Tests.Character;

public sealed class CharacterEffectTests : GameTest
{
    [Fact]
    public void TheDeathFlashFadesInHoldsAndFadesOut()
    {
        StartInMenu();
        var scene = Host.Scenes.LoadNow(new SceneDefinition("Flash", scene => scene.AddDeathFlash()));
        var image = scene.Find<BloodOverlay>()!.SceneObject.Require<Graphic>();
        Publish(new PlayerDeathEvent(new Player()));

        // The samples fall at 0.28 s (full), 0.40 s (fading) and 0.55 s (gone).
        Game.RunSeconds(0.28f);
        Assert.Equal(1, image.Color.A);
        Game.RunSeconds(0.12f);
        Assert.InRange(image.Color.A, 0.05f, 0.95f);
        Game.RunSeconds(0.15f);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void TheHelperDrivesNestedEmittersOnceOrPeriodically()
    {
        StartInMenu();
        // Puts a second puff inside the first, so the helper has a nested emitter to reach as
        // well.
        var effect = CharacterEffects.JumpPuff.Create(prepare: root => CharacterEffects.JumpPuff.Create(root));
        var (helper, emitters) = (effect.Require<ParticleSystemHelper>(), effect.GetAllInChildren<ParticleEmitter>());
        helper.EmitOnce(5);
        Assert.Equal([5, 5], emitters.Select(emitter => emitter.Count));

        helper.StartPeriodicEmission(delay: 1, interval: 1);
        foreach (var isPlaying in (bool[])[true, false, true, false])
        {
            // The extra 0.03 s puts each sample just past a switch: 1.03, 2.06, 3.09 and 4.12 s.
            Game.RunSeconds(1.03f);
            Assert.All(emitters, emitter => Assert.Equal(isPlaying, emitter.IsPlaying));
        }

        helper.StopPeriodicEmission();
        // At about 5.15 s the emitters would be playing again, had the emission not been stopped.
        Game.RunSeconds(1.03f);
        Assert.DoesNotContain(emitters, emitter => emitter.IsPlaying);
    }
}
