using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.UI.Coins;

namespace Trelk.Content.Screens;

/// <summary>The coin counters. Each turns a rectangle that is already placed, of about <see cref="Size"/>, into one.</summary>
public static class CoinCounters
{
    public static readonly Vector2 Size = new(180, 52);

    extension(SceneObject rect)
    {
        /// <summary>Always in view.</summary>
        public SceneObject AsPanelCoinCounter() => rect.With(new PanelCoinsView { AmountLabel = rect.AddCoinPill() });

        /// <summary>In view only for a moment after the balance changes.</summary>
        public SceneObject AsGameCoinCounter() =>
            rect.With(new CanvasGroup()).With(new GameCoinsView { AmountLabel = rect.AddCoinPill() });
    }
}
