using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Levels;

/// <summary>Marks where a level's stages begin, for a level-building tool; play does not read it.</summary>
public sealed class StagesStartPoint : Component;

/// <summary>Marks a scene's reload control for a level-building tool; play does not read it.</summary>
public sealed class SceneReloader : Component;

/// <summary>A level as a level-building tool lists it; play does not read it.</summary>
public sealed class Level : ConfigBase;

/// <summary>The input kind that a level-building tool builds for; play reads the input type of the scene instead.</summary>
public sealed class InputTypeConfig : ConfigBase;

public enum GameplayInputType
{
    Mobile = 0,
    Keyboard = 1,
}
