using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Trelk.Engine.Storage;
using Trelk.Game.Economy.Items;

namespace Trelk.Tools.Endurance;

/// <summary>
/// Starts a <see cref="SavingGame"/> on one data folder again and again, kills it at a random moment, and checks after
/// each kill that the files are whole and that the next start finds all progress but the change that was under way.
/// </summary>
/// <param name="describe">Describes the process of a saving game: its folder, its seed and how many changes it makes (null for
/// no end).</param>
public sealed class KillRun(Func<string, int, int?, ProcessStartInfo> describe, TextWriter complaints)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly List<string> _faults = [];
    private Progress? _stable;
    private List<Progress> _pending = [];
    private double _bootMs = 1500;
    private bool _lastFoundWasStable;
    private int _pendingAtStart;

    /// <param name="freshEvery">Starts on an empty folder after this many kills, so that the shop has items again.</param>
    public KillReport Run(string location, int kills, int seed, int freshEvery = int.MaxValue)
    {
        var random = new RandomSource(seed);
        var bought = 0;
        var (duringBoot, lost) = (0, 0);
        Dictionary<string, int> duringChange = [];
        for (var kill = 1; kill <= kills; kill++)
        {
            if (kill % freshEvery == 0 && Directory.Exists(location))
            {
                bought += _stable?.Items.Length ?? 0;
                Directory.Delete(location, recursive: true);
                (_stable, _pending) = (null, []);
            }

            var delay = random.Range((float)(_bootMs * 0.6), (float)_bootMs + 600);
            var lines = RunChild(location, seed + kill, changes: null, delay, out var exit);
            if (exit is not null)
            {
                Fault(kill, $"the game ended by itself with code {exit}");
            }

            var (found, change) = Judge(kill, lines);
            duringBoot += found ? 0 : 1;

            // A kill before the start was over says that starts take longer than was thought.
            _bootMs *= found ? 1 : 1.2;
            if (change is not null)
            {
                duringChange[change] = duringChange.GetValueOrDefault(change) + 1;
            }

            lost += found && _lastFoundWasStable && _pendingAtStart > 0 ? 1 : 0;
            CheckFiles(kill, location);
        }

        // A last start that is left alone must boot, find everything and end by itself.
        var last = RunChild(location, seed, changes: 3, killAfterMs: 60_000, out var lastExit);
        if (lastExit != 0)
        {
            Fault(kills + 1, lastExit is null ? "the last start had to be killed" : $"the last start ended with code {lastExit}");
        }

        Judge(kills + 1, last);
        return new KillReport(kills, duringBoot, duringChange, lost, bought + (_stable?.Items.Length ?? 0), [.. _faults]);
    }

    private List<(double Ms, string Line)> RunChild(string location, int seed, int? changes, float killAfterMs, out int? exit)
    {
        List<(double Ms, string Line)> lines = [];
        var start = Stopwatch.GetTimestamp();
        var info = describe(location, seed, changes);
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (lines)
                {
                    lines.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, text));
                }
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
            {
                complaints.WriteLine($"stderr: {text}");
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var hasEnded = process.WaitForExit(TimeSpan.FromMilliseconds(killAfterMs));
        if (!hasEnded)
        {
            // SIGKILL: nothing of the game runs after it.
            process.Kill();
        }

        process.WaitForExit();
        exit = hasEnded ? process.ExitCode : null;
        return lines;
    }

    /// <summary>Checks what the start found against what the runs before it saved, and learns what this one saved.</summary>
    private (bool Found, string? Change) Judge(int kill, List<(double Ms, string Line)> lines)
    {
        _lastFoundWasStable = false;
        _pendingAtStart = _pending.Count;
        var found = false;
        string? change = null;
        foreach (var (ms, line) in lines)
        {
            var (kind, text) = line.IndexOf(' ') is var space and > 0 ? (line[..space], line[(space + 1)..]) : (line, "");

            // The kill can cut the last line short.
            if (line == lines[^1].Line && kind is SavingGame.Found or SavingGame.Intend or SavingGame.Saved
                && !IsWhole(kind == SavingGame.Intend ? text[(text.IndexOf(' ') + 1)..] : text))
            {
                break;
            }

            switch (kind)
            {
                case SavingGame.Error:
                    Fault(kill, $"logged an error: {text}");
                    break;
                case SavingGame.Found:
                    found = true;
                    _bootMs = (_bootMs + ms) / 2;
                    var state = Progress.Parse(text);
                    if (_stable is { } stable && !stable.Matches(state) && !_pending.Exists(state.Matches))
                    {
                        Fault(kill, state.Against(stable));
                    }

                    _lastFoundWasStable = _stable?.Matches(state) ?? false;
                    (_stable, _pending) = (state, []);
                    break;
                case SavingGame.Intend:
                    var (name, intended) = (text[..text.IndexOf(' ')], text[(text.IndexOf(' ') + 1)..]);
                    _pending.Add(Progress.Parse(intended));
                    change = name;
                    break;
                case SavingGame.Saved:
                    (_stable, _pending, change) = (Progress.Parse(text), [], null);
                    break;
                default:
                    Fault(kill, $"said '{line}'");
                    break;
            }
        }

        return (found, change);
    }

    private static bool IsWhole(string json)
    {
        try
        {
            Progress.Parse(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Every file of the progress and its backup is whole JSON, and nothing had to be set aside.</summary>
    private void CheckFiles(int kill, string location)
    {
        foreach (var path in Directory.GetFiles(location, "*.corrupt*"))
        {
            Fault(kill, $"{Path.GetFileName(path)} was set aside");
        }

        string[] names = [SettingsStore.FileName, Inventory.FileName];
        foreach (var name in names.SelectMany(name => new[] { name, name + ".bak" }))
        {
            var path = Path.Combine(location, name);
            try
            {
                if (File.Exists(path))
                {
                    using var json = JsonDocument.Parse(File.ReadAllText(path, StrictUtf8));
                    if (name.StartsWith(SettingsStore.FileName, StringComparison.Ordinal)
                        && json.RootElement.TryGetProperty("snapshot", out var snapshot))
                    {
                        JsonDocument.Parse(snapshot.GetString()!).Dispose();
                    }
                }
            }
            catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
            {
                Fault(kill, $"{name} is not whole: {exception.Message}");
            }
        }
    }

    private void Fault(int kill, string fault)
    {
        var line = $"kill {kill}: {fault}";
        _faults.Add(line);
        complaints.WriteLine(line);
    }
}

/// <param name="DuringBoot">Kills before the game had found its progress.</param>
/// <param name="DuringChange">Kills between a change's start and its arrival on the disk, by the kind of change.</param>
/// <param name="LostChanges">Starts that found the progress from before the change that was under way.</param>
/// <param name="OwnedItems">Items owned at the end of each folder's life, added up.</param>
public sealed record KillReport(
    int Kills, int DuringBoot, Dictionary<string, int> DuringChange, int LostChanges, int OwnedItems, string[] Faults)
{
    private static readonly JsonSerializerOptions Layout = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string ToJson() => JsonSerializer.Serialize(this, Layout);
}
