/*
 * Writes its configured quality level into each message, so a subscriber learns from the message
 * alone which level is asked for.
 */
using Trelk.Game.Framework.Graphics;

namespace Trelk.Game.UI.Buttons;

/// <summary>Asks for one graphics quality level.</summary>
public sealed class GraphicButton : InteractableUIElement<QualityButtonEvent>
{
    public required ManualGraphicsQualityLevel ManualGraphicsQualityLevel { get; init; }

    protected override void BuildInteractionEvent(QualityButtonEvent message) =>
        message.manualGraphicsQualityLevel = ManualGraphicsQualityLevel;
}
