/*
 * Holds the state of a single banner. The public calls only record the ad unit, the look and
 * whether it is wanted; Tick loads it once it is wanted and the mediation fills. Hiding keeps it
 * loaded, so showing it again pays nothing more, while Destroy resets it.
 */
namespace Trelk.Services.Ads.Local;

/// <summary>The one banner. It pays once, when it first comes on screen.</summary>
public sealed class LocalBannerAds(LocalAdMediation mediation) : IBannerAds
{
    private const double Revenue = 0.0002;

    private string? _adUnitId;
    private bool _isWanted;

    public event Action<string, AdInfo>? RevenuePaid;

    public bool IsLoaded { get; private set; }

    public bool IsOnScreen => _isWanted && IsLoaded;

    public float Width { get; private set; }

    public Color BackgroundColor { get; private set; }

    public void Create(string adUnitId) => _adUnitId = adUnitId;

    public void SetWidth(string adUnitId, float width) => Width = adUnitId == _adUnitId ? width : Width;

    public void SetBackgroundColor(string adUnitId, Color color) =>
        BackgroundColor = adUnitId == _adUnitId ? color : BackgroundColor;

    public void Show(string adUnitId) => _isWanted |= adUnitId == _adUnitId;

    /// <summary>
    /// For the created ad unit the right side is false and clears the wish; for another it is true
    /// and changes nothing.
    /// </summary>
    public void Hide(string adUnitId) => _isWanted &= adUnitId != _adUnitId;

    public void Destroy(string adUnitId)
    {
        if (adUnitId == _adUnitId)
        {
            (_adUnitId, _isWanted, IsLoaded) = (null, false, false);
        }
    }

    internal void Tick()
    {
        if (_isWanted && !IsLoaded && mediation.Fills)
        {
            IsLoaded = true;
            // The ad unit is set here, because Show has to match it before the banner is wanted
            // and Destroy clears both together.
            RevenuePaid?.Invoke(_adUnitId!, LocalAdMediation.Describe(_adUnitId!, "BANNER", Revenue));
        }
    }
}
