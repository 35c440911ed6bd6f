namespace Trelk.Game.Course.LevelEditor;

/// <summary>Marks the root that a level editor selects when one of its parts is clicked; play does not read it.</summary>
public sealed class SelectionBase : Component;
