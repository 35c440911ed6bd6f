namespace Trelk.Game.UI.Buttons;

/// <summary>A control that can report its clicks to analytics. Nothing calls it; the buttons that report do so from their own settings.</summary>
public interface ITrackableClick
{
    void ReportClickEvent();
}
