namespace Trelk.Game.UI.StateSystem;

/// <summary>One part of the look of a two-state button.</summary>
public interface IState
{
    /// <summary>Shows the on look.</summary>
    void Start();

    /// <summary>Shows the off look.</summary>
    void Quit();
}
