/*
 * Gives way by handing the body over to physics until the base puts it back.
 */
namespace Trelk.Game.Course.Platforms;

public sealed class FallingPlatform : BaseFallingPlatform
{
    protected override void OnFall() => Body.IsKinematic = false;
}
