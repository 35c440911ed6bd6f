/*
 * Mirrors the state of the ad mediation into a card with one label per format. It polls: at the
 * end of each frame the card follows IsDebuggerOpen, and while that is true each label gets one of
 * four terms. The Close button only calls the mediation, and a later poll then hides the card.
 */
using Trelk.Engine.Localization;
using Trelk.Engine.UI.Controls;

namespace Trelk.Services.Ads.Local.Views;

/// <summary>Lists the state of each format while the debugger is open.</summary>
public sealed class MediationDebuggerView : Component
{
    public const string EmptyTerm = "Ads/Debugger/Empty";

    private const string LoadingTerm = "Ads/Debugger/Loading";
    private const string ReadyTerm = "Ads/Debugger/Ready";
    private const string OnScreenTerm = "Ads/Debugger/OnScreen";

    [Inject] private readonly LocalAdMediation _mediation = null!;

    public required SceneObject Card { get; init; }

    public required Button Close { get; init; }

    public required LocalizedLabel Banner { get; init; }

    public required LocalizedLabel Interstitial { get; init; }

    public required LocalizedLabel Rewarded { get; init; }

    public required LocalizedLabel AppOpen { get; init; }

    protected override void OnCreate() => Close.Clicked += _mediation.CloseDebugger;

    protected override void OnLateFrame()
    {
        Card.SetActive(_mediation.IsDebuggerOpen);
        if (_mediation.IsDebuggerOpen)
        {
            // The banner is not passed as LocalFullScreenAds, so its flags go in singly. With
            // loading fixed at false it reads as empty until it is loaded.
            Show(Banner, _mediation.Banner.IsOnScreen, _mediation.Banner.IsLoaded, isLoading: false);
            Show(Interstitial, _mediation.Interstitial);
            Show(Rewarded, _mediation.Rewarded);
            Show(AppOpen, _mediation.AppOpen);
        }
    }

    private static void Show(LocalizedLabel state, LocalFullScreenAds ads) =>
        Show(state, ads.IsOnScreen, ads.IsLoaded, ads.IsLoading);

    /// <summary>
    /// The first true flag wins, so an ad that is loaded while also marked as loading shows
    /// ReadyTerm.
    /// </summary>
    private static void Show(LocalizedLabel state, bool isOnScreen, bool isLoaded, bool isLoading) =>
        state.Show(isOnScreen ? OnScreenTerm : isLoaded ? ReadyTerm : isLoading ? LoadingTerm : EmptyTerm);
}
