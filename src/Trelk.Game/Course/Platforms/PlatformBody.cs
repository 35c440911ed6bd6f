using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Platforms;

internal static class PlatformBody
{
    /// <summary>The object's body, set up to go only where it is sent.</summary>
    public static RigidBody TakeKinematicBody(this SceneObject platform)
    {
        var body = platform.Require<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.FreezeRotation = true;
        return body;
    }
}
