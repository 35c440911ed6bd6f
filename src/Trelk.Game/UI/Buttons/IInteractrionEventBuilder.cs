namespace Trelk.Game.UI.Buttons;

public interface IInteractrionEventBuilder<T>
{
    /// <summary>Gets each button message before it is published. Chain onto it with +=.</summary>
    Action<T>? BuiltInteractionEvent { get; set; }
}
