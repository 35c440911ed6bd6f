/*
 * Answers each spawn message with a burst of coins, made one at a time from the template by a
 * timed step. The message's amount sets how many, and each lands at a random offset. Messages are
 * heard from start until destruction and are not queued, so bursts can overlap.
 */
namespace Trelk.Game.UI.Coins;

/// <summary>Scatters a burst of coins over the middle of its rectangle.</summary>
public sealed class UICoinSpawner : UIComponent
{
    private const float SpawnAreaWidthMultiplier = 0.5f;
    private const float SpawnAreaHeightMultiplier = 0.5f;
    private const float SpawnAreaOffsetDivider = 2;

    public required Template coinTemplate;
    public float spawnDelay = 0.1f;

    private readonly DisposableBag _disposable = new();

    [Inject] private readonly ISubscriber<SpawnUICoinsEvent> _spawnUICoinsSubscriber = null!;

    public static int GetCoinsAmount(CoinsAmount amount) => amount switch
    {
        CoinsAmount.Low => 5,
        CoinsAmount.Moderate => 10,
        CoinsAmount.High => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(amount), amount, null),
    };

    /// <summary>
    /// Gives an offset around zero: a size of 200 yields a value between -100 and 100.
    /// </summary>
    public static float GetRandomArea(float size) =>
        Host.EffectsRandom.Range(-size / SpawnAreaOffsetDivider, size / SpawnAreaOffsetDivider);

    public void SpawnUICoins(SpawnUICoinsEvent message) => StartStep(SpawnCoinsStep(message));

    protected override void OnStart() => _disposable.Subscribe(_spawnUICoinsSubscriber, SpawnUICoins);

    protected override void OnDestroy() => _disposable.Dispose();

    private IEnumerator<Wait> SpawnCoinsStep(SpawnUICoinsEvent message)
    {
        // Measured once per burst. A rectangle of 400 by 200 gives an area of 200 by 100, so coins
        // land up to 100 sideways and 50 up or down from the middle.
        var area = RectTransform.Size * new Vector2(SpawnAreaWidthMultiplier, SpawnAreaHeightMultiplier);
        for (var left = GetCoinsAmount(message.CoinsAmount); left > 0; left--)
        {
            var coin = coinTemplate.Create(SceneObject);
            coin.RectTransform.AnchoredPosition = new Vector2(GetRandomArea(area.X), GetRandomArea(area.Y));
            // Spaces the coins out: at 0.1 seconds, the last of 10 appears about 0.9 seconds after
            // the first.
            yield return Wait.Seconds(spawnDelay);
        }
    }
}
