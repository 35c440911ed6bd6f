using Trelk.Content.Screens.Kit;
using Trelk.Game.Course.Pickups;

namespace Trelk.Content.Screens;

public static class PickupBar
{
    /// <summary>Fills a rectangle of about 260 × 40 with a quest's bar, its icon over the left end.</summary>
    public static PickupProgressBar AddPickupBar(this SceneObject rect)
    {
        var controller = rect.Add(new ProgressBarController
        {
            ProgressBar = rect.AddProgressBar(Tone.Gold),
            ProgressText = rect.AddRect("Count").Stretch(new Margins(44, 2, 12, 2)).AddLabel(TextLook.Heading),
        });
        return rect.Add(new PickupProgressBar
        {
            iconImage = rect.AddRect("Icon").At(Anchor.Left, new(-20, 0), new(62)).AddPicture(null),
            progressBarController = controller,
        });
    }
}
