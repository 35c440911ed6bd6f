using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Progress;

namespace Trelk.Content.Screens.Hud;

/// <summary>The pieces along the top of the HUD that a kind of game can ask for.</summary>
public static class ProgressHud
{
    public static Template Timer { get; } = Template.ForRect("Timer", BuildTimer);

    private static void BuildTimer(SceneObject timer)
    {
        timer.At(Anchor.TopLeft, new(34, -28), new(160, 48)).AddPicture(Surfaces.Pill);
        timer.AddRect("Clock").At(Anchor.Left, new(-14, 0), new(60)).AddPicture(Icon.Clock);
        timer.AddRect("Time").Stretch(new Margins(50, 4, 14, 4)).AddLabel(new TextLook(28)).SceneObject.Add<TimerView>();
    }
}
