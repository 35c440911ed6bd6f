/*
 * Passes a quest's progress on to the bar: Initialize sets the icon and the goal, and each
 * collected pickup then adds one. Initialize has to come first, as it sets the count back to zero.
 */
namespace Trelk.Game.Course.Pickups;

/// <summary>Shows how many of a quest's pickups the player has.</summary>
public sealed class PickupProgressBar : Component
{
    public required Image iconImage;
    public required ProgressBarController progressBarController;

    public void Initialize(int totalPickups, Sprite pickupIcon)
    {
        iconImage.Sprite = pickupIcon;
        progressBarController.SetMaxValue(totalPickups);
    }

    public void OnPickupCollected() => AddProgress();

    public void AddProgress() => progressBarController.AddProgress();

    public void Hide() => SceneObject.SetActive(false);
}
