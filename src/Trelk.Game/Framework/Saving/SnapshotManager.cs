namespace Trelk.Game.Framework.Saving;

/// <summary>Marks the place of saving on the project object; the work is the data loader's.</summary>
public sealed class SnapshotManager : Component;
