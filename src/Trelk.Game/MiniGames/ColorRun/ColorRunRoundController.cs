/*
 * Drives one endless step, started in OnStart, that paints the floor, publishes Run, counts down,
 * hides the blocks of other colours, publishes Stop, waits and shows them again. Painting refills
 * the list of blocks to hide, and the same list brings them back, so it must not change in
 * between. The floor itself comes from the generator, which builds it in OnCreate; bots, sounds
 * and the interface follow the rounds through the published events.
 */
namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>
/// Runs the rounds, for as long as the scene lasts: each names a colour, lets everyone run for a while, and then takes
/// away every block of another colour for a few seconds.
/// </summary>
public sealed class ColorRunRoundController : Component
{
    /// <summary>How long the floor is gone at the start, so that it is seen to arrive.</summary>
    public const float OpeningSeconds = 0.7f;

    [Inject] private readonly ColorRunGenerator _colorRunGenerator = null!;
    [Inject] private readonly ColorRunConfig _config = null!;
    [Inject] private readonly IPublisher<ColorRunRoundEvent> _roundPublisher = null!;
    [Inject] private readonly IPublisher<ColorRunTimerEvent> _timerPublisher = null!;

    private readonly List<ColorRunPlatform> _validPlatforms = [];
    private readonly List<ColorRunPlatform> _invalidPlatforms = [];
    private readonly List<int> _rows = [];
    private readonly List<ColorBlockData> _others = [];
    private ColorBlockData? _selectedColor;

    protected override void OnStart() => StartStep(RunRounds());

    private static IEnumerator<Wait> WholeSeconds(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> RunRounds()
    {
        yield return Wait.NextFrame;
        SetViews(_colorRunGenerator.Platforms, isShown: false);
        yield return Wait.Seconds(OpeningSeconds);
        SetViews(_colorRunGenerator.Platforms, isShown: true);
        var (active, disabled) = (_config.RoundSettings.ActiveDuration, _config.RoundSettings.DisabledDuration);
        // Checked once the floor is back, so without colours the floor stays whole and no round is
        // published.
        if (_config.Colors.Count == 0)
        {
            Log.Warning("[ColorRunRoundController] No colours to play with.");
            yield break;
        }

        while (true)
        {
            // Comes before the Run event, which carries the colour picked here and sends the bots
            // looking for blocks by IsSafe.
            DoRound();
            _roundPublisher.Publish(new ColorRunRoundEvent(_selectedColor!, ColorRunRoundType.Run));
            yield return Wait.For(RunTimer(active));
            SetViews(_invalidPlatforms, isShown: false);
            _roundPublisher.Publish(new ColorRunRoundEvent(_selectedColor!, ColorRunRoundType.Stop));
            yield return Wait.For(WholeSeconds(disabled));
            // Must come before the next DoRound clears the list, or a hidden block that then
            // turned safe would stay away.
            SetViews(_invalidPlatforms, isShown: true);
        }
    }

    private IEnumerator<Wait> RunTimer(int seconds)
    {
        // With 5 seconds this publishes 5, 4, 3, 2 and 1, a second apart, and 0 a second after the
        // 1; with 0 seconds it publishes just the 0.
        for (var left = seconds; left > 0; left--)
        {
            _timerPublisher.Publish(new ColorRunTimerEvent(left));
            yield return Wait.Seconds(1);
        }

        _timerPublisher.Publish(new ColorRunTimerEvent(0));
    }

    private void DoRound()
    {
        _validPlatforms.Clear();
        _invalidPlatforms.Clear();
        _selectedColor = Host.Random.Pick(_config.Colors);
        ApplyColorsToGrid();
    }

    private void ApplyColorsToGrid()
    {
        if (_colorRunGenerator.Grid is not { } grid)
        {
            return;
        }

        _others.Clear();
        foreach (var color in _config.Colors)
        {
            // Records compare by value, so an entry equal to the chosen one in all its properties
            // is left out too.
            if (color != _selectedColor)
            {
                _others.Add(color);
            }
        }

        for (var column = 0; column < grid.Columns; column++)
        {
            Shuffle(grid.Rows);
            // Gives 1 or 2, as the upper bound is exclusive. With two rows, a draw of 2 makes the
            // whole column safe.
            var safeCount = Host.Random.Range(1, 3);
            for (var index = 0; index < _rows.Count; index++)
            {
                if (grid.GetPlatform(_rows[index], column) is not { } platform)
                {
                    continue;
                }

                // The rows are shuffled, so the first safeCount entries are a random choice. When
                // there is no other colour, the remaining blocks are neither painted nor listed,
                // and so don't vanish.
                if (index < safeCount)
                {
                    Paint(platform, _selectedColor!, isSafe: true);
                    _validPlatforms.Add(platform);
                }
                else if (_others.Count > 0)
                {
                    Paint(platform, Host.Random.Pick(_others), isSafe: false);
                    _invalidPlatforms.Add(platform);
                }
            }
        }
    }

    private static void Paint(ColorRunPlatform platform, ColorBlockData color, bool isSafe)
    {
        platform.SetMaterial(color.Material);
        platform.IsSafe = isSafe;
    }

    /// <summary>Puts the row numbers in a random order: each is given a random key, and they are sorted by it.</summary>
    private void Shuffle(int rows)
    {
        _rows.Clear();
        Span<float> keys = stackalloc float[rows];
        for (var row = 0; row < rows; row++)
        {
            keys[row] = Host.Random.Value();
            var at = _rows.Count;
            // Steps back past the rows with larger keys, which keeps the list sorted. Keys 0.7,
            // 0.2 and 0.5 for rows 0, 1 and 2 give 0, then 1 0, then 1 2 0.
            while (at > 0 && keys[_rows[at - 1]] > keys[row])
            {
                at--;
            }

            _rows.Insert(at, row);
        }
    }

    private static void SetViews(IReadOnlyList<ColorRunPlatform> platforms, bool isShown)
    {
        foreach (var platform in platforms)
        {
            if (isShown)
            {
                platform.Reappear();
            }
            else
            {
                platform.Vanish();
            }
        }
    }
}
