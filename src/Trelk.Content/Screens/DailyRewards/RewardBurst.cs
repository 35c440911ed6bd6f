/*
 * Plays a one-off reward animation: Show lays a RewardBurst over the given canvas, and OnStart
 * does the rest. It dims the screen, throws the sparks and adds the prize, whose tween sequences
 * then run side by side. The prize's sequence ends by destroying the whole object, so the sparks
 * must finish before it does. Whether reward.Coins is above zero decides the spark's picture, the
 * flight to the counter and the kind of caption.
 */
using System.Globalization;
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Popups;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Audio;
using Trelk.Game.UI.Coins;

namespace Trelk.Content.Screens.DailyRewards;

/// <summary>
/// Shows off a claimed reward in the middle of the screen, in a burst of coins that fly to the counter, or of stars. It lets
/// the pointer through, and runs on game time so that it waits for an ad to close.
/// </summary>
public sealed class RewardBurst(ClaimedReward reward) : UIComponent
{
    private const int SparkCount = 18;
    private const float ScatterSeconds = 0.45f;
    private const float FlightSeconds = 0.45f;
    /// <summary>
    /// The last spark, index 17, waits 17 × 0.035 = 0.595 s; with scatter, flight and the 0.12 s
    /// shrink it ends at about 1.62 s. The prize's sequence destroys everything at 0.35 + 1.2 +
    /// 0.25 = 1.8 s, so keep the sparks' total below that.
    /// </summary>
    private const float SparkGapSeconds = 0.035f;
    private const float ShowSeconds = 1.2f;

    public static void Show(ClaimedReward reward, SceneObject canvas) =>
        Template.ForRect("RewardBurst", root => root.Stretch().Add(new RewardBurst(reward))).Create(canvas);

    protected override void OnStart()
    {
        AudioManager.PlaySound(SoundNames.CheckpointReached);
        var veil = SceneObject.AddRect("Veil").Stretch().Add<CanvasGroup>();
        veil.SceneObject.Add(new Image { Color = Palette.Ink.WithAlpha(0.68f), IsRaycastTarget = false });
        // Null without coins, or when the active scene has no PanelCoinsView; the sparks then
        // shrink where they landed.
        var counter = reward.Coins > 0 ? Host.Scenes.Active.Find<PanelCoinsView>()?.SceneObject.RectTransform : null;
        for (var index = 0; index < SparkCount; index++)
        {
            Throw(index, counter is null ? null : RectTransform.FromScreen(counter.ScreenRect.Center));
        }

        var prize = AddPrize().Transform;
        prize.LocalScale = Vector3.Zero;
        Tween.Sequence(this)
            .Append(prize.TweenScale(Vector3.One, 0.35f).Eased(Ease.OutBack))
            .Interval(ShowSeconds)
            .Append(prize.TweenScale(Vector3.Zero, 0.25f).Eased(Ease.InBack))
            .Join(veil.TweenAlpha(0, 0.25f))
            .Then(SceneObject.Destroy);
    }

    private SceneObject AddPrize()
    {
        var prize = SceneObject.AddRect("Prize").At(Anchor.Center, default, new(220));
        prize.AddRect("Rays").Stretch(-130).AddRays();
        var pictures = prize.AddRect("Pictures").Stretch(Margins.Symmetric(-300, 0)).Row(10);
        foreach (var item in reward.Items)
        {
            pictures.AddRect("Item").Sized(260, 260).AddPicture(item.GetIcon(IconSize.Square));
        }

        if (reward.Coins > 0)
        {
            pictures.AddRect("Coin").Sized(190, 190).AddPicture(Icon.Coin);
        }

        prize.AddRect("Caption").At(Anchor.Bottom, new(0, -84), new(760, 80))
            .AddLabel(TextLook.Amount with { Size = 64 }, Caption());
        return prize;
    }

    /// <summary>
    /// Coins take precedence: 250 coins with an item read "+250", although both are pictured. The
    /// already-owned text needs a reward with neither.
    /// </summary>
    private string Caption() =>
        reward.Coins > 0 ? string.Create(CultureInfo.InvariantCulture, $"+{reward.Coins}")
        : reward.Items.Count == 0 ? Host.Translations.Translate("DailyRewards/AlreadyOwned")
        : string.Join(" + ", reward.Items.Select(item => Host.Translations.Translate(item.LocalizationPath)));

    private void Throw(int index, Vector2? counter)
    {
        // Each spark gets its own slice of 360 / 18 = 20 degrees: for a random value from 0 to 1,
        // spark 3 leaves between 60 and 80 degrees.
        var angle = MathF.Tau * (index + Host.EffectsRandom.Value()) / SparkCount;
        var landing = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Host.EffectsRandom.Range(170f, 300f);
        var spark = SceneObject.AddRect("Spark").At(Anchor.Center, default, new(Host.EffectsRandom.Range(48f, 70f)));
        spark.AddPicture(reward.Coins > 0 ? Icon.Coin : Icon.StarLit);

        var rect = spark.RectTransform;
        var flight = Tween.Sequence(this)
            .Append(rect.TweenAnchoredPosition(landing, ScatterSeconds).Eased(Ease.OutCubic))
            .Interval(index * SparkGapSeconds);
        if (counter is { } target)
        {
            flight.Append(rect.TweenAnchoredPosition(target, FlightSeconds).Eased(Ease.InBack));
        }

        flight.Append(rect.TweenScale(Vector3.Zero, 0.12f));
        // Indexes 0, 3, 6 and so on to 15 sound once they have shrunk away: six pickups for 18
        // coins.
        if (counter is not null && index % 3 == 0)
        {
            flight.Then(() => AudioManager.PlaySound(SoundNames.CoinPickup));
        }
    }
}
