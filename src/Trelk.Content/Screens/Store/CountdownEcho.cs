namespace Trelk.Content.Screens.Store;

/// <summary>Shows what another countdown shows, in the same frame, so that the two never read a second apart.</summary>
public sealed class CountdownEcho(Label source, Label echo) : Component
{
    protected override void OnLateFrame()
    {
        if (!ReferenceEquals(echo.Text, source.Text))
        {
            echo.Text = source.Text;
        }
    }
}
