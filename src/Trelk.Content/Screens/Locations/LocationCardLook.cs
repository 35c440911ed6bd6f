/*
 * Keeps the look of a card in step with its shop element and the player's coins. An update of the
 * card runs Refresh, which repaints everything; a change of coins runs RefreshPrice alone; a
 * refusal only rattles the padlock. Refresh compares the lock state with the one it saw last, and
 * a change from locked to bought sets off the celebration. The painting goes through PaintCard and
 * PaintPrice, so one class serves cards built differently.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Locations;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Screens.Locations;

/// <summary>Colours a location card, greys a price that is too high, and celebrates the unlock.</summary>
public sealed class LocationCardLook(BaseLocationShopElement card, SceneObject padlock, SceneObject playMark, Label price)
    : Component
{
    private const int StarCount = 10;
    private const float BurstSeconds = 0.7f;
    private const float RattleDegrees = 16;

    /// <summary>
    /// Handed out by a location's position in the active list and reused from the start: the sixth
    /// takes the first tone again.
    /// </summary>
    private static readonly Tone[] Tones = [new(Pink), new(Orange), new(Teal), new(Violet), new(Blue)];
    private static readonly Color TooDear = Color.Hex(0xFFB3B3);

    [Inject] private readonly PurchaseService _purchases = null!;
    [Inject] private readonly ScenesConfig _scenesConfig = null!;

    /// <summary>
    /// The state at the last refresh. It starts as false, so a card that is already bought when
    /// first shown does not celebrate.
    /// </summary>
    private bool _isLocked;

    public required Func<LocationId, string> NameOf { get; init; }

    public required Action<Tone> PaintCard { get; init; }

    public required Action<Tone> PaintPrice { get; init; }

    protected override void OnCreate()
    {
        card.Updated += Refresh;
        card.Refused += Rattle;
        _purchases.Coins.OnValueChange += RefreshPrice;
        Refresh();
    }

    /// <summary>
    /// The coins belong to an injected service. Left subscribed, a destroyed card could still be
    /// called when they change.
    /// </summary>
    protected override void OnDestroy() => _purchases.Coins.OnValueChange -= RefreshPrice;

    private void Refresh()
    {
        if (card.SceneData is not { } location)
        {
            return;
        }

        SceneObject.Name = NameOf(location.LocationId);
        // Counting the scenes before this one gives its index. A location missing from the list
        // counts them all, which still yields a valid tone.
        PaintCard(Tones[_scenesConfig.GetActiveGameScenes().TakeWhile(other => other != location).Count() % Tones.Length]);

        var wasLocked = _isLocked;
        _isLocked = !card.IsBought();
        playMark.SetActive(!_isLocked);
        padlock.SetActive(_isLocked);
        RefreshPrice();
        if (wasLocked && !_isLocked)
        {
            Celebrate();
        }
    }

    private void RefreshPrice()
    {
        // A card without location data counts as too dear.
        var isAffordable = card.LocationData is { } data && _purchases.CanAfford(data);
        PaintPrice(isAffordable ? Tone.Gold : Tone.Disabled);
        price.Color = isAffordable ? Color.White : TooDear;
    }

    /// <summary>
    /// The value left falls from 1 to 0 and drives both swing and strength: three full swings that
    /// fade out and end upright. At 11/12 the angle is about -14.7 degrees.
    /// </summary>
    private void Rattle()
    {
        padlock.Transform.KillTweens();
        Tween.Value(padlock, 1, 0, 0.45f, left =>
            padlock.Transform.LocalEulerAngles = new Vector3(0, 0, RattleDegrees * left * MathF.Sin(left * 3 * MathF.Tau)));
    }

    /// <summary>
    /// Refresh has already hidden the padlock and shown the play mark. A copy of the lock, as tall
    /// as the padlock, flies off in its stead, and the mark waits 0.3 seconds before it pops up
    /// from nothing.
    /// </summary>
    private void Celebrate()
    {
        AudioManager.PlaySound(SoundNames.CheckpointReached);
        playMark.Transform.LocalScale = Vector3.Zero;
        playMark.Transform.TweenScale(Vector3.One, 0.35f).Eased(Ease.OutBack).After(0.3f);

        Fling(Icon.Lock, padlock.RectTransform.Size.Y, new(20, 70));
        for (var star = 0; star < StarCount; star++)
        {
            // Ten stars, 36 degrees apart, on a flattened ring with alternating reach. Star 0 goes
            // straight up to (0, 87.5), star 1 to about (50, 48).
            var (sine, cosine) = MathF.SinCos(MathF.Tau * star / StarCount);
            Fling(Icon.StarLit, 46, new Vector2(sine, 0.7f * cosine) * (star % 2 == 0 ? 125 : 85));
        }
    }

    private void Fling(Sprite picture, float size, Vector2 way)
    {
        // Added to the padlock's parent, because the padlock is inactive by now and would hide its
        // children.
        var spark = padlock.Parent!.AddRect("Spark").At(Anchor.Center, default, new(size));
        spark.AddPicture(picture);
        Tween.Value(spark, 0, 1, BurstSeconds, flown =>
        {
            spark.Transform.LocalPosition = new Vector3(way * Ease.OutSine.At(flown), 0);
            spark.Transform.LocalEulerAngles = new Vector3(0, 0, -way.X * flown);
            // The cube keeps the spark near full size for most of the flight: 0.875 at half time,
            // 0 at the end, when it is destroyed.
            spark.Transform.LocalScale = new Vector3(1 - (flown * flown * flown));
        }).Then(spark.Destroy);
    }
}
