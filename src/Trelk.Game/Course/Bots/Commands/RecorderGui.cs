namespace Trelk.Game.Course.Bots.Commands;

/// <summary>The mark that a recording tool shows while it records; nothing in the game records, so no scene has one.</summary>
public sealed class RecorderGui : Component
{
    public const string Text = "Recording...";

    public static readonly Color TextColor = new(1, 0, 0, 1);

    /// <summary>Where the mark is drawn; it is empty while nothing is recorded.</summary>
    public Label? label;

    public bool Recording { get; set; }

    protected override void OnFrame()
    {
        if (label is not null)
        {
            (label.Text, label.Color) = (Recording ? Text : "", TextColor);
        }
    }
}
