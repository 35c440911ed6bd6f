using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Gives the camera on its object a fixed range, whatever the quality level.</summary>
public sealed class CameraRenderDistanceReduce : Component
{
    public required float MobileMaxDistance { get; init; }

    protected override void OnCreate() => SceneObject.Require<Camera>().Far = MobileMaxDistance;
}
