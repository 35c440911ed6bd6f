/*
 * Writes the number to the label whenever the checkpoint is given one. Listening begins at
 * creation, since the controller hands out numbers at its start.
 */
using System.Globalization;
using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Shows the number of the checkpoint on its object.</summary>
public sealed class CheckpointNumber : Component
{
    public required WorldText numberLabel;

    protected override void OnCreate() => SceneObject.Require<CheckpointBase>().OnInitialize += Show;

    private void Show(CheckpointBase checkpoint) => numberLabel.Text = checkpoint.Number.ToString(CultureInfo.InvariantCulture);
}
