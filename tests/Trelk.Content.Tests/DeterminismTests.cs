/*
 * Plays the showcase game with seeded random key presses and compares where everything ends up.
 * Equal seeds must give exactly equal matrices.
 */
using Trelk.Content.Showcase;
using Trelk.Engine;
using Trelk.Engine.Input;

namespace Trelk.Content.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_keys_give_the_same_world_after_ten_thousand_steps()
    {
        var first = Play(keySeed: 1);

        Assert.Equal(first, Play(keySeed: 1));
        // Shows that the keys matter at all; a world that ignored them would pass the check above.
        Assert.NotEqual(first, Play(keySeed: 2));
    }

    private static Matrix4x4[] Play(int keySeed)
    {
        using var host = new GameHost(ShowcaseGame.Options);
        var random = new RandomSource(keySeed);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D];
        // Counts physics steps rather than frames.
        while (Time.PhysicsStepCount < 10_000)
        {
            host.Input.Feed(random.Pick(keys), random.Chance(0.5f));
            host.RunFrame(1 / 60f);
        }

        // The comparison is ordered, so FindAll must list the components in the same order each
        // time.
        return [.. host.Scenes.Active.FindAll<Component>().Select(component => component.Transform.LocalToWorld)];
    }
}
