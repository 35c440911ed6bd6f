/*
 * Shows one sprite on a day's card and disables the image when the sprite is null; without an
 * assigned image, SetIcon logs an error and changes nothing.
 */
namespace Trelk.Game.Economy.DailyRewards;

/// <summary>One picture on a day's card.</summary>
public sealed class RewardIconScript : Component
{
    public Image? iconImage;

    public void SetIcon(Sprite? sprite)
    {
        if (iconImage is null)
        {
            Log.Error("Icon Image is not assigned in RewardIconScript.");
            return;
        }

        iconImage.Sprite = sprite;
        iconImage.Enabled = sprite is not null;
    }

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);
}
