namespace Trelk.Game.Course.LevelEditor;

/// <summary>Marks the object that stands for all of its parts when one of them is picked.</summary>
public sealed class SelectionBase : Component;
