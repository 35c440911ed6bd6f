using Trelk.Game.UI.Tutorials;

namespace Trelk.Tools.Driving;

/// <summary>What a player does about the pointing hand.</summary>
public static class TutorialDriving
{
    extension(GameDriver game)
    {
        /// <summary>What the hand points at, if it can be seen.</summary>
        public SceneObject? PointedAt => game.FindActive("HandPicture")?.GetInParents<TutorialHandView>()!.SceneObject.Parent;

        /// <summary>Waits for the hand, and taps where it points.</summary>
        public void FollowHand()
        {
            game.RunUntil(() => game.PointedAt is not null);
            game.RunSeconds(0.5f);
            game.ClickAt(game.PointedAt!.RectTransform.ScreenRect.Center);
        }
    }
}
