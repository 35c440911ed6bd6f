/*
 * Types with no members of their own, told apart by type alone, and an enum of two input kinds.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Levels;

// Markers, with neither data nor behaviour.

public sealed class StagesStartPoint : Component;

public sealed class SceneReloader : Component;

public sealed class Level : ConfigBase;

public sealed class InputTypeConfig : ConfigBase;

public enum GameplayInputType
{
    Mobile,
    Keyboard,
}
