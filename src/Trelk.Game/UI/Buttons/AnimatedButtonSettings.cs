using Trelk.Game.Framework.Audio;

namespace Trelk.Game.UI.Buttons;

public enum ButtonAnimationType
{
    None,
    Scale,
}

/// <summary>Sits beside an <see cref="AnimatedButton"/>.</summary>
public sealed class AnimatedButtonSettings : Component
{
    /// <summary>The name in analytics. Without one, clicks are not reported.</summary>
    public string buttonName = "";
    public string clickSound = SoundNames.ButtonClick;
    public ButtonAnimationType animationType = ButtonAnimationType.Scale;
    public Vector2 scaleDown = new(0.95f);
    public Vector2 scaleUp = Vector2.One;
}
