/*
 * Holds the templates of the player's effects; one left null never shows.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Effects;

public sealed class VisualEffectsConfig : ConfigBase
{
    public Template? smokeJumpEffectTemplate;
    public Template? windRunEffectTemplate;
}
