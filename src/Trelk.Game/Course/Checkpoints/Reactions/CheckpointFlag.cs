using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Turns green when the checkpoint on its object is claimed.</summary>
public sealed class CheckpointFlag : Component
{
    public required Material greenFlag;
    public required List<MeshRenderer> meshRenderers;

    protected override void OnCreate() => SceneObject.Require<TrelkCheckpoint>().OnTouch += TurnGreen;

    private void TurnGreen(CheckpointBase checkpoint) => meshRenderers.ForEach(renderer => renderer.Material = greenFlag);
}
