/*
 * Builds a cluster of four fixed shards, each a prism with a cone on top, under one group, which
 * it returns to the caller.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Ember;

/// <summary>Glowing crystals that grow from the rock in clusters.</summary>
internal static class CrystalClusters
{
    extension(SceneObject ground)
    {
        public SceneObject Crystals(Vector3 at, float scale = 1, Color? color = null)
        {
            var cluster = ground.Group("Crystals", at, scale: scale);
            var glow = EmberTheme.Glow(color ?? EmberTheme.Crystal, 0.8f);
            (float Yaw, float Lean, float Height)[] shards = [(0, 0, 2.2f), (110, 24, 1.5f), (230, 28, 1.2f), (320, 18, 0.9f)];
            foreach (var (yaw, lean, height) in shards)
            {
                var shard = cluster.Group("Shard", Modelling.Around(yaw, lean / 60), yaw);
                // Replaces the rotation by yaw alone with lean and yaw together. The offset of
                // lean / 60 sets steeper shards further out: 0.4 for a lean of 24.
                shard.Transform.LocalEulerAngles = new Vector3(lean, yaw, 0);
                shard.Part(Shapes.Prism(6), glow, Vector3.Up * height * 0.4f, new(0.5f, height * 0.8f, 0.5f));
                shard.Part(Shapes.Cone, glow, Vector3.Up * height * 0.9f, new(0.58f, height * 0.3f, 0.58f));
            }

            return cluster;
        }
    }
}
