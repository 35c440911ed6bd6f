using Trelk.Engine.Localization;
using Trelk.Game.Character.Life;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>
/// Tells the player what went wrong: a word after each fall, a row of marks for the falls that are left before the lose
/// popup, and on that popup why it came up.
/// </summary>
public sealed class GlassBridgeHudView : Component
{
    /// <summary>As many as the falls that bring up the lose popup; one goes dark with each fall.</summary>
    public List<SceneObject> fallMarks = [];

    /// <summary>What each mark turns into once its fall is spent.</summary>
    public List<SceneObject> spentMarks = [];

    /// <summary>Holds a <see cref="LocalizedLabel"/>, and shows for a moment after a fall.</summary>
    public required SceneObject toast;

    public float toastSeconds = 3.5f;

    [Inject] private readonly ISubscriber<PlayerDeathEvent> _deaths = null!;
    [Inject] private readonly ISubscriber<PlayerRespawnEvent> _respawns = null!;
    [Inject] private readonly PopupService _popups = null!;

    private readonly DisposableBag _subscriptions = new();
    private GlassBridgeGenerator? _generator;
    private bool _hasBrokenUnderPlayer;
    private int _falls;
    private DelayedCall? _hideToast;

    public int Falls => _falls;

    protected override void OnCreate()
    {
        _subscriptions.Subscribe(_deaths, OnPlayerDeath);
        _subscriptions.Subscribe(_respawns, OnPlayerRespawn);
        _generator = SceneObject.Scene.Find<GlassBridgeGenerator>();
        _generator?.PaneBroken += OnPaneBroken;
        toast.SetActive(false);
        ShowMarks();
    }

    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        _generator?.PaneBroken -= OnPaneBroken;
    }

    private void OnPaneBroken(GlassPlatform pane, bool byPlayer) => _hasBrokenUnderPlayer |= byPlayer;

    private void OnPlayerDeath(PlayerDeathEvent death)
    {
        var cause = _hasBrokenUnderPlayer ? GlassBridgeTerms.FellThroughGlass : GlassBridgeTerms.FellIntoGap;
        _hasBrokenUnderPlayer = false;
        _falls++;
        ShowMarks();

        toast.GetInChildren<LocalizedLabel>()?.Show(cause);
        toast.SetActive(true);
        _hideToast?.Cancel();
        _hideToast = CallAfter(toastSeconds, () => toast.SetActive(false));

        // The respawn opens the popup on the same message, before or after this.
        StartStep(ExplainLoss(cause));
    }

    /// <summary>The respawn after the lose popup starts a fresh count.</summary>
    private void OnPlayerRespawn(PlayerRespawnEvent respawn)
    {
        if (_falls >= fallMarks.Count)
        {
            _falls = 0;
            ShowMarks();
        }
    }

    private IEnumerator<Wait> ExplainLoss(string cause)
    {
        yield return Wait.NextFrame;
        if (_popups.TryGetExistingPopup<LosePopup>(out var popup))
        {
            var why = cause == GlassBridgeTerms.FellThroughGlass ? GlassBridgeTerms.LostToGlass : GlassBridgeTerms.LostToGap;
            popup.ShowMessage(why);
        }
    }

    private void ShowMarks()
    {
        for (var index = 0; index < fallMarks.Count; index++)
        {
            var isSpent = index < _falls;
            fallMarks[index].SetActive(!isSpent);
            if (index < spentMarks.Count)
            {
                spentMarks[index].SetActive(isSpent);
            }
        }
    }
}
